/*
 * Builds the quest card and gives its QuestPanel a template from which rows are made. Each row
 * repaints itself on its view's Updated event, which brings the step and the priority. A row's
 * first update as a main quest also moves it above the errands and marks it with a StoryRow.
 */
namespace Vorn.Content;

/// <summary>The card of live quests: the story's goals first and bright, the errands under them.</summary>
static class QuestList
{
    const float RowHeight = 25, ProgressWidth = 82;

    public static QuestPanel Build(UiRect column, UiRect owner)
    {
        var card = column.Item("Quests").Sheet(spacing: 5);
        return owner.Add(new QuestPanel
        {
            panel = card.Object,
            questPanelTransform = card,
            questViewTemplate = Template.Asset(Row),
        });
    }

    static QuestItemView Row()
    {
        var row = UiRect.Create("Quest").At(0, 0, 0, RowHeight);
        var mark = row.Child("Mark").At(0, 2, 15, 15).Icon(Icons.Flag);
        var text = row.Child("Text").Stretch(new(22, 6, ProgressWidth, 0)).Label("", Theme.Small.At(14));
        (text.Wrap, text.MinFontSize) = (false, 12);
        var progress = row.Child("Progress").Stretch(new(0, 6, 0, 0)).Label("", Theme.Small.At(13), Alignment.Right);
        var bar = row.Child("Bar").Stretch(new(22, 1, 0, RowHeight - 3)).Bar();

        var view = row.Add(new QuestItemView { descriptionText = text, progressText = progress });
        view.Updated += (step, priority) =>
        {
            var isStory = priority == QuestPriority.MAIN;
            // The priority is known only once an update arrives, so the move waits until then; the
            // marker keeps later updates from repeating it.
            if (isStory && row.Object.Get<StoryRow>() is null)
                MoveAboveErrands(row);
            mark.Sprite = step.IsComplete ? Icons.Check : isStory ? Icons.Flag : Icons.Star;
            mark.Color = bar.Color = isStory ? Theme.Accent : Theme.Muted;
            text.Color = progress.Color = isStory && !step.IsComplete ? Theme.Ink : Theme.Muted;
            bar.FillAmount = step.CurrProgress / (float)step.TotalProgress;
        };
        return view;
    }

    static void MoveAboveErrands(UiRect row)
    {
        // The number of marked siblings is the index just behind the last of them: with two story
        // rows, this one lands at 2. The marker is added afterwards, or the row would count
        // itself.
        row.SiblingIndex = row.Parent?.Children.Count(sibling => sibling.Object.Get<StoryRow>() is not null) ?? 0;
        row.Add(new StoryRow());
    }

    /// <summary>
    /// Carries no data; its presence alone tells a story row from an errand.
    /// </summary>
    sealed class StoryRow : Component;
}
