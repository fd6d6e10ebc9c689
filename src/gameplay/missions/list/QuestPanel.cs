namespace Vorn.Gameplay;

/// <summary>
/// The quest list of the game screen: one row for each step of every live quest's current block. It starts hidden.
/// </summary>
public sealed class QuestPanel : Component
{
    readonly Dictionary<int, List<QuestItemView>> m_QuestViewItems = [];

    /// <summary>What is shown and hidden.</summary>
    public required SceneObject panel { get; init; }

    /// <summary>The parent of the rows, which lays them out.</summary>
    public required Transform questPanelTransform { get; init; }

    /// <summary>The template of a row.</summary>
    public required QuestItemView questViewTemplate { get; init; }

    public void Activate() => panel.SetActive(true);

    public void Deactivate() => panel.SetActive(false);

    public void ShowHidePanel() => panel.SetActive(!panel.IsSwitchedOn);

    public void AddQuest(AbstractQuest quest, QuestPriority priority)
    {
        if (!m_QuestViewItems.ContainsKey(quest.GetTemplateId()))
        {
            var rows = Enumerable.Range(0, quest.GetBlocks().Max(block => block.GetSteps().Count));
            m_QuestViewItems[quest.GetTemplateId()] = [.. rows.Select(_ => questViewTemplate.Copy(questPanelTransform))];
        }

        UpdateQuest(quest, priority);
    }

    public void UpdateQuest(AbstractQuest quest, QuestPriority priority)
    {
        var steps = quest.GetCurrentBlock().GetSteps();
        foreach (var (index, row) in RowsOf(quest).Index())
        {
            if (index < steps.Count)
                row.UpdateInfo(steps[index], priority);
            row.Object.SetActive(index < steps.Count);
        }
    }

    public void RemoveQuest(AbstractQuest quest, QuestPriority priority)
    {
        foreach (var row in RowsOf(quest))
            row.Object.SetActive(false);

        // Drawn again later, a side quest gets new rows at the bottom of the list.
        if (priority == QuestPriority.REGULAR)
            m_QuestViewItems.Remove(quest.GetTemplateId());
    }

    protected override void OnCreate() => Deactivate();

    List<QuestItemView> RowsOf(AbstractQuest quest) => m_QuestViewItems.GetValueOrDefault(quest.GetTemplateId()) ?? [];
}
