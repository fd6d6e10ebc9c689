namespace Vorn.Gameplay;

/// <summary>A kind of action that quests can count, with the keywords that a record of that kind carries.</summary>
public enum QuestType
{
    /// <summary>The object's id; not needed when the sender is the object itself.</summary>
    USE_OBJECT,
    COLLECT_OBJECT,

    /// <summary>The object's id.</summary>
    REACH_OBJECT,

    /// <summary>The consumable's id, then the source's id or <see cref="QuestTags.Any"/>.</summary>
    COLLECT_RESOURCE,

    /// <inheritdoc cref="COLLECT_RESOURCE"/>
    SPEND_RESOURCE,

    /// <summary>The ability's id.</summary>
    USE_ABILITY,
    COLLECT_POINTS,
    QUEST_DONE,
}

/// <summary>Which class of live step a step template builds.</summary>
public enum StepType
{
    TARGET,
    ABILITY,
    CONSUMABLE,
}

public enum QuestDifficulty
{
    EASY,
    MEDIUM,
    HARD,
}

/// <summary>The keywords on which the quests and those who report to them must agree.</summary>
public static class QuestTags
{
    /// <summary>In a step, accepts every target or source; in a record, names no source in particular.</summary>
    public const string Any = "any";

    /// <summary>The item id of the reactor.</summary>
    public const string Reactor = "workbench";
    public const string KeyCard = "key_card";
    public const string ChargeStation = "charge_station";
}
