namespace Vorn.Gameplay;

/// <summary>One row of the <see cref="QuestPanel"/>.</summary>
public sealed class QuestItemView : Component
{
    public required Label progressText { get; init; }

    public required Label descriptionText { get; init; }
    public Image? progressImage { get; init; }
    public bool isActive { get; set; }

    /// <summary>Raised when the row has been filled, for a layout that shows more than the two labels.</summary>
    public event Action<QuestStep, QuestPriority>? Updated;

    public void UpdateInfo(QuestStep step, QuestPriority questType)
    {
        var area = questType == QuestPriority.MAIN ? LocalizedArea.main_quest : LocalizedArea.side_quest;
        progressText.Text = $"{step.CurrProgress}/{step.TotalProgress}";
        descriptionText.Text = new TextKey(area, step.GetQuestDescription()).Text;
        Updated?.Invoke(step, questType);
    }
}
