namespace Vorn.Gameplay;

/// <summary>A quest being played: it walks through the blocks of its template, one at a time.</summary>
public abstract class AbstractQuest(QuestTemplate questInfo, QuestDifficulty difficulty, Action? completeCallback)
{
    readonly List<StepPack> stepPacks = InitSteps(questInfo);

    /// <summary>For an owner to raise. The registry announces completions through its own events.</summary>
    public Action? OnCompleted { get; set; }

    /// <summary>The number of blocks passed.</summary>
    public int CurrProgress { get; private set; }

    public int TotalProgress => stepPacks.Count;

    /// <summary>The index of the current block. A complete quest stays on its last.</summary>
    public int CurrStepIndex { get; private set => field = Math.Clamp(value, 0, stepPacks.Count - 1); }

    public bool IsComplete { get; private set; }

    public QuestDifficulty Difficulty => difficulty;

    public int GetTemplateId() => questInfo.id;

    public IReadOnlyList<StepPack> GetBlocks() => stepPacks;

    public StepPack GetCurrentBlock() => stepPacks[CurrStepIndex];

    /// <summary>Restores a fresh quest from its saved progress. Another quest's record changes nothing.</summary>
    public void Init(QuestInfo? info)
    {
        if (info?.templateId != questInfo.id)
            return;

        CurrProgress = info.currQuestProgress;
        CurrStepIndex = info.currBlockNumber;
        GetCurrentBlock().SetProgress(info);
        IsComplete = info.isCompleted;
    }

    public void SetNextBlock()
    {
        if (CurrProgress >= TotalProgress)
            return;

        CurrStepIndex++;
        CurrProgress++;
        Check();
    }

    public void Check()
    {
        if (CurrProgress < TotalProgress)
            return;

        IsComplete = true;
        Complete();
    }

    public void Complete() => completeCallback?.Invoke();

    static List<StepPack> InitSteps(QuestTemplate template) => [.. template.stepsInfo.Select(block => new StepPack(block))];
}

/// <summary>A quest of the story.</summary>
public sealed class MainQuest(QuestTemplate info, QuestDifficulty questLevel = QuestDifficulty.EASY)
    : AbstractQuest(info, questLevel, completeCallback: null)
{
    /// <summary>Lets the points that the player already owns count towards the points goal.</summary>
    public void SetPointProgress(int amount) =>
        GetBlocks()[0].GetSteps().FirstOrDefault(step => step.ActionType == QuestType.COLLECT_RESOURCE)?.SetProgress(amount);
}

/// <summary>A side quest.</summary>
public sealed class RegularQuest(QuestTemplate info, QuestDifficulty currLevel, Action? callback = null)
    : AbstractQuest(info, currLevel, callback);
