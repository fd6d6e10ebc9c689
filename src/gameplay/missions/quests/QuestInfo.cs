namespace Vorn.Gameplay;

/// <summary>The saved progress of one live quest.</summary>
public sealed class QuestInfo
{
    public int templateId { get; set; }

    /// <summary>The number of blocks passed.</summary>
    public int currQuestProgress { get; set; }

    /// <summary>The progress of each step of the current block.</summary>
    public int[] currStepProgress { get; set; } = [];

    public int currBlockNumber { get; set; }

    public bool isCompleted { get; set; }

    internal void CopyFrom(AbstractQuest quest)
    {
        currQuestProgress = quest.CurrProgress;
        currStepProgress = [.. quest.GetCurrentBlock().GetSteps().Select(step => step.CurrProgress)];
        currBlockNumber = quest.CurrStepIndex;
        isCompleted = quest.IsComplete;
    }
}
