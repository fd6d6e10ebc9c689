namespace VornGame.Missions;

/// <summary>
/// The quests of one game: one main quest and up to three side quests, advanced by the records of the quest bus.
/// Part of the saved game; its progress records are kept up to date, so it can be saved at any moment.
/// </summary>
public sealed partial class MissionManager
{
    static readonly PerRun<MissionManager?> m_Instance = new();

    readonly List<AbstractQuest> m_MainQuests = [];
    readonly List<AbstractQuest> m_RegularQuests = [];
    readonly QuestGenerator m_QuestGenerator = new();

    public MissionManager()
    {
        m_Instance.Value = this;
        OnQuestCompleteEvent += HandleQuestComplete;
        OnStepCompletedEvent += HandleStepComplete;
    }

    /// <summary>Also raised for a side quest that was refused because three are live.</summary>
    public event Action<AbstractQuest, QuestPriority>? OnQuestRegistered;
    public event Action<AbstractQuest, QuestPriority>? OnQuestUnRegistered;

    /// <summary>Raised for every quest that a record reached, whether or not it matched a step.</summary>
    public event Action<AbstractQuest, QuestPriority>? OnQuestsUpdated;
    public event Action<AbstractQuest, QuestPriority> OnQuestCompleteEvent;

    /// <summary>Raised with the step that ended a block.</summary>
    public event Action<AbstractQuest, QuestStep, QuestPriority> OnStepCompletedEvent;
    public event Action<AbstractQuest>? OnMainQuestProgressed;

    public List<QuestInfo> m_MainQuestInfo { get; set; } = [];

    public List<QuestInfo> m_RegularQuestInfo { get; set; } = [];

    /// <summary>The table index of the next main quest to start.</summary>
    public int currMainQuestIndex { get; set; }

    /// <summary>How many side quests are live. <see cref="Init"/> counts them afresh, whatever the saved game says.</summary>
    public int currRegularQuestCount { get; set; }

    /// <summary>The registry constructed last.</summary>
    public static MissionManager? GetInstance() => m_Instance.Value;

    /// <summary>Starts listening, and restores or starts the quests. Called once for each game scene.</summary>
    public void Init()
    {
        m_MainQuests.Clear();
        m_RegularQuests.Clear();
        currRegularQuestCount = 0;
        m_QuestGenerator.UpdateTemplates();
        foreach (var type in Enum.GetValues<QuestType>())
        {
            // A second scene on the same game must not count every record twice.
            MissionEventManager.StopListening(type, HandleQuestProgress);
            MissionEventManager.StartListening(type, HandleQuestProgress);
        }

        LoadQuest();
    }

    /// <summary>Draws the side quests, unless some are live already.</summary>
    public void Run()
    {
        if (m_RegularQuests.Count == 0)
            SetRegularMission();
    }

    public QuestInfo? GetCurrentMainQuestState() => m_MainQuestInfo.FirstOrDefault();

    /// <summary>Whether the main quest's current block asks for that object to be used.</summary>
    public bool CheckQuestById(string id) =>
        m_MainQuests is [var quest, ..]
        && quest.GetCurrentBlock().GetSteps().OfType<TargetStep>()
            .Any(step => step.ActionType == QuestType.USE_OBJECT && step.IsTarget(id));

    public void RegisterQuest(AbstractQuest quest, QuestPriority priority)
    {
        if (priority == QuestPriority.MAIN || currRegularQuestCount < GameData.maxRegularQuestCount)
        {
            LiveQuests(priority).Add(quest);
            currRegularQuestCount = m_RegularQuests.Count;
            if (RecordOf(quest, priority) is null)
                Records(priority).Add(new QuestInfo { templateId = quest.GetTemplateId() });
            UpdateQuestInfo(quest, priority);
        }

        OnQuestRegistered?.Invoke(quest, priority);
    }

    public void UnRegisterQuest(AbstractQuest quest, QuestPriority priority)
    {
        if (LiveQuests(priority).Remove(quest) && RecordOf(quest, priority) is { } record)
            Records(priority).Remove(record);
        currRegularQuestCount = m_RegularQuests.Count;
        OnQuestUnRegistered?.Invoke(quest, priority);
    }

    /// <summary>Brings the quest's saved record up to date; false when it has none.</summary>
    public bool UpdateQuestInfo(AbstractQuest quest, QuestPriority priority)
    {
        var record = RecordOf(quest, priority);
        record?.CopyFrom(quest);
        return record is not null;
    }

    List<AbstractQuest> LiveQuests(QuestPriority priority) => priority == QuestPriority.MAIN ? m_MainQuests : m_RegularQuests;

    List<QuestInfo> Records(QuestPriority priority) => priority == QuestPriority.MAIN ? m_MainQuestInfo : m_RegularQuestInfo;

    QuestInfo? RecordOf(AbstractQuest quest, QuestPriority priority) =>
        Records(priority).Find(record => record.templateId == quest.GetTemplateId());

    void LoadQuest()
    {
        if (m_MainQuestInfo.Count == 0)
            SetMainMission();
        else if (!RestoreMainQuests())
            return;

        // A record that no quest can take up would otherwise stay in the saved game for good.
        m_RegularQuestInfo.RemoveAll(record => !m_QuestGenerator.HasRegularQuest(record.templateId));
        foreach (var record in m_RegularQuestInfo.TakeWhile(record => !record.isCompleted).ToArray())
        {
            var quest = new RegularQuest(m_QuestGenerator.GetRegularQuest(record.templateId), QuestDifficulty.EASY);
            quest.Init(record);
            RegisterQuest(quest, QuestPriority.REGULAR);
        }
    }

    /// <summary>Returns false on meeting a completed record, which ends the whole load.</summary>
    bool RestoreMainQuests()
    {
        foreach (var record in m_MainQuestInfo.ToArray())
        {
            if (record.isCompleted)
                return false;
            if (m_QuestGenerator.GetMainQuestById(record.templateId) is not { } template)
                continue;

            var quest = new MainQuest(template);
            quest.Init(record);
            OnMainQuestProgressed?.Invoke(quest);
            RegisterQuest(quest, QuestPriority.MAIN);
        }

        return true;
    }

    void SetMainMission()
    {
        if (currMainQuestIndex >= GameData.mainQuestCount)
            return;

        var quest = new MainQuest(m_QuestGenerator.GetMainQuest(currMainQuestIndex));
        quest.SetPointProgress(ConsumablesController.GetConsumableCount(GameData.pointsId));
        currMainQuestIndex++;
        RegisterQuest(quest, QuestPriority.MAIN);
    }

    void SetRegularMission()
    {
        while (currRegularQuestCount < GameData.minRegularQuestCount)
        {
            var template = m_QuestGenerator.GetRegularQuest();
            if (!m_RegularQuests.Exists(live => live.GetTemplateId() == template.id))
                RegisterQuest(new RegularQuest(template, QuestDifficulty.EASY), QuestPriority.REGULAR);
        }
    }
}
