namespace VornGame.UI;

/// <summary>The map overlay. It starts hidden; whoever listens fills it and pauses the game.</summary>
public sealed class MinimapPanel : Component
{
    public event Action? OpenPanelEvent;
    public event Action? ClosePanelEvent;

    public required SceneObject panel { get; init; }
    public required Button closeButton { get; init; }

    public void Open()
    {
        panel.SetActive(true);
        OpenPanelEvent?.Invoke();
    }

    public void Close()
    {
        panel.SetActive(false);
        ClosePanelEvent?.Invoke();
    }

    /// <summary>Does nothing: the map has no details to show.</summary>
    public void ShowInfo() { }

    protected override void OnCreate()
    {
        closeButton.Clicked += Close;
        Close();
    }
}
