namespace Vorn.Gameplay;

/// <summary>One goal of a live quest, and the progress made towards it.</summary>
public abstract class QuestStep(StepTemplate template, StepTemplate? accepted)
{
    public event Action? OnCompleted;

    /// <summary>The kind of record that advances the step.</summary>
    public QuestType ActionType { get; } = accepted?.actionType ?? QuestType.USE_OBJECT;

    public int CurrProgress { get; private set; }

    public int TotalProgress { get; } = template.stepParams[0].needCount;

    public bool IsComplete { get; private set; }

    public static QuestStep From(StepTemplate template) => template.stepType switch
    {
        StepType.TARGET => new TargetStep(template),
        StepType.CONSUMABLE => new ConsumableStep(template),
        _ => new GeneralStep(template),
    };

    /// <summary>The key of the step's text.</summary>
    public string GetQuestDescription() => accepted?.descriptionTag ?? "";

    /// <summary>Adds to the progress, unless the step is complete.</summary>
    public void DoStep(int progress)
    {
        if (IsComplete)
            return;

        CurrProgress = (int)Math.Clamp((long)CurrProgress + progress, 0, TotalProgress);
        template.onProgressAction?.Invoke(CurrProgress);
        // The callback may have completed the step already, through a record of its own.
        if (CurrProgress >= TotalProgress && !IsComplete)
        {
            IsComplete = true;
            template.onCompleteAction?.Invoke();
            OnCompleted?.Invoke();
        }

        Log.Info($"step currProgress {CurrProgress} totalProgress {TotalProgress}");
    }

    /// <summary>Gives a fresh step the progress it starts with, running its callbacks as play would have.</summary>
    public void SetProgress(int progress) => DoStep(progress);
}

public sealed class TargetStep(StepTemplate template) : QuestStep(template, template as TargetStepTemplate)
{
    readonly TargetStepTemplate? stepInfo = template as TargetStepTemplate;

    public bool IsTarget(string targetId) => stepInfo is { targetTag: var tag } && (tag == GameData.anyId || tag == targetId);
}

public sealed class ConsumableStep(StepTemplate template) : QuestStep(template, template as ConsumableStepTemplate)
{
    readonly ConsumableStepTemplate? stepInfo = template as ConsumableStepTemplate;

    public bool IsTarget(string targetId, string senderId, ChangeType changeType) =>
        stepInfo is not null
        && stepInfo.consumableTag == targetId
        && (stepInfo.senderTag == GameData.anyId || stepInfo.senderTag == senderId)
        && stepInfo.changeType == changeType;
}

public sealed class GeneralStep(StepTemplate template) : QuestStep(template, template as GeneralStepTemplate)
{
    readonly GeneralStepTemplate? stepInfo = template as GeneralStepTemplate;

    public bool IsTarget(string targetId) => stepInfo is not null && stepInfo.paramTag == targetId;
}
