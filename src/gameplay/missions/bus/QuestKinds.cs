namespace Vorn.Gameplay;

/// <summary>A kind of action that quests can count, with the keywords that a record of that kind carries.</summary>
public enum QuestType
{
    /// <summary>The object's id; not needed when the sender is the object itself.</summary>
    USE_OBJECT,
    COLLECT_OBJECT,

    /// <summary>The object's id.</summary>
    REACH_OBJECT,

    /// <summary>The consumable's id, then the source's id or <see cref="GameData.anyId"/>.</summary>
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
