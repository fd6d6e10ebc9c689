/*
 * Shows a caller's figures in two labels until the close button, wired up on creation, hides them.
 */
namespace VornGame.UI;

/// <summary>The points and the playing time of a saved game. It starts hidden.</summary>
public sealed class LoadSavesPanel : Component
{
    public required SceneObject panel { get; init; }
    public required Button closePanelButton { get; init; }
    public required Label savePointsText { get; init; }
    public required Label saveTimeText { get; init; }

    /// <summary>
    /// Seconds come first; both arguments are ints, so a swapped call still compiles.
    /// </summary>
    public void OpenPanel(int seconds, int points)
    {
        panel.SetActive(true);
        savePointsText.Text = TextFormat.Number(points);
        saveTimeText.Text = TextFormat.MinutesAndSeconds(seconds);
    }

    public void ClosePanel() => panel.SetActive(false);

    public bool GetPanelStatus() => panel.IsSwitchedOn;

    protected override void OnCreate()
    {
        closePanelButton.Clicked += ClosePanel;
        // Hides the panel even if already open, so OpenPanel must come after creation.
        ClosePanel();
    }
}
