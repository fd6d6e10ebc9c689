namespace Vorn.Content;

/// <summary>
/// Says under a closed column's display when it will open: the next at the reactor's fifth battery, the others in turn. The
/// first opens in the tutorial, which says so itself.
/// </summary>
public sealed class ColumnNotice : Component
{
    int shownStage = -1;
    bool wasOpen = true;

    public required WorkbenchColumn Column { get; init; }

    /// <summary>What the text is written on, shown only while there is something to say.</summary>
    public required SceneObject Plate { get; init; }

    public required WorldText Text { get; init; }

    static int Stage => GameDataController.I.GetValues().toolProgressValue;

    protected override void Update()
    {
        // The stage moves on when a part is taken, and the column opens when the reactor boosts: both are rare.
        var (stage, isOpen) = (Stage, Column.IsActive() || Column.IsSpent);
        if (stage == shownStage && isOpen == wasOpen)
            return;

        (shownStage, wasOpen) = (stage, isOpen);
        Text.Text = isOpen || Column.ID == 0 ? ""
            : Column.ID == stage ? Texts.Game("Workbench_opens_next")
            : Texts.Fill(Texts.Game("Workbench_opens_after"), Column.ID);
        Plate.SetActive(Text.Text != "");
    }
}
