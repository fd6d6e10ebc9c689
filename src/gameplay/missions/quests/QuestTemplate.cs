namespace Vorn.Gameplay;

/// <summary>The definition of a quest: its blocks, in playing order.</summary>
public sealed record QuestTemplate(int id, params StepBlock[] stepsInfo)
{
    public string descriptionTag { get; init; } = "";
}

/// <summary>Steps that are all live at once when <paramref name="parallel"/>; otherwise only the first is.</summary>
public sealed record StepBlock(bool parallel, params StepTemplate[] steps);

/// <summary>How much a step needs at one difficulty.</summary>
public sealed record StepParameters(QuestDifficulty difficulty, int needCount);

/// <summary>The definition of one countable goal.</summary>
public record StepTemplate
{
    /// <summary>The key of the step's text.</summary>
    public required string descriptionTag { get; init; }

    public required QuestType actionType { get; init; }

    /// <summary>
    /// Decides the class of the live step. If that does not suit this template's class, the step never advances.
    /// </summary>
    public StepType stepType { get; init; }

    /// <summary>Easiest first. Quests are only played on the first.</summary>
    public required StepParameters[] stepParams { get; init; }

    /// <summary>A nominal count; play goes by <see cref="stepParams"/>.</summary>
    public int needCount { get; init; } = 1;

    public Action? onCompleteAction { get; init; }

    /// <summary>Runs after every advance, with the new progress.</summary>
    public Action<int>? onProgressAction { get; init; }
}

/// <summary>Counts the objects with an id, or any object.</summary>
public sealed record TargetStepTemplate(string targetTag) : StepTemplate;

/// <summary>Counts the gains or the spends of a consumable, from one source or from any.</summary>
public sealed record ConsumableStepTemplate(string consumableTag, string senderTag, ChangeType changeType) : StepTemplate;

/// <summary>Counts the uses of an ability.</summary>
public sealed record GeneralStepTemplate(string paramTag) : StepTemplate;
