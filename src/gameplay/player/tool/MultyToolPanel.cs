namespace Vorn.Gameplay;

/// <summary>A screen about the multitool. It starts closed.</summary>
public sealed class MultyToolPanel : Component
{
    public required SceneObject panel { get; init; }
    public required Button closeButton { get; init; }
    public Label? currStageText { get; init; }
    public Label? currStageProgressText { get; init; }

    public event Action? OpenPanelEvent;
    public event Action? ClosePanelEvent;

    public void ActivatePanel()
    {
        SetOpen(true);
        ShowInfo();
    }

    public void DeactivatePanel() => SetOpen(false);

    /// <summary>Leaves the two labels as they were built: the stages have no texts of their own.</summary>
    public void ShowInfo() { }

    protected override void OnCreate()
    {
        closeButton.Clicked += DeactivatePanel;
        DeactivatePanel();
    }

    void SetOpen(bool open)
    {
        panel.SetActive(open);
        (open ? OpenPanelEvent : ClosePanelEvent)?.Invoke();
    }
}
