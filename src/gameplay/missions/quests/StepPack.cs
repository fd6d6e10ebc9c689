namespace Vorn.Gameplay;

/// <summary>One block of a live quest. It is complete when all its steps are.</summary>
public sealed class StepPack
{
    readonly List<QuestStep> steps;
    readonly bool isParallel;
    int currProgress;

    public StepPack(StepBlock block)
    {
        isParallel = block.parallel;
        steps = [.. block.steps.Select(QuestStep.From)];
        foreach (var step in steps)
            step.OnCompleted += CheckCondition;
    }

    /// <summary>Carries the new number of completed steps.</summary>
    public event Action<int>? OnProgress;

    /// <summary>Runs when the last step completes.</summary>
    public Action? completeCallback { get; set; }

    public bool IsComplete { get; private set; }

    public IReadOnlyList<QuestStep> GetSteps() => steps;

    /// <summary>The live steps that count a kind of record. A parallel block always gives a list, if only an empty one.</summary>
    public List<QuestStep>? GetStepsByType(QuestType questType)
    {
        if (isParallel)
            return steps.FindAll(step => step.ActionType == questType);
        return steps is [var first, ..] && first.ActionType == questType ? [first] : null;
    }

    /// <summary>Replays saved progress, with the steps' callbacks.</summary>
    public void SetProgress(QuestInfo info)
    {
        foreach (var (step, progress) in steps.Zip(info.currStepProgress))
            step.SetProgress(progress);
    }

    void CheckCondition()
    {
        if (IsComplete)
            return;

        currProgress++;
        OnProgress?.Invoke(currProgress);
        IsComplete = currProgress >= steps.Count;
        if (IsComplete)
            completeCallback?.Invoke();
    }
}
