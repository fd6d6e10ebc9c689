namespace VornGame.Tools;

/// <summary>A tab and the panel that it shows.</summary>
public readonly record struct DebugPanelAndButton(Button? button, DebugPanel? panel);

/// <summary>
/// The debug host: a row of tabs that pauses the game while it is open. It matters even unopened, since on waking it
/// initialises and saves every panel, and that is what loads the stored tuning. It must not sit under its own top panel.
/// </summary>
public sealed class DebugPanelsController : Component
{
    const int FrameRate = 60;
    const float FpsCounterRetrySeconds = 1;

    readonly OrderedDictionary<Button, DebugPanel> panelsDictionary = [];

    /// <summary>Switched off, the host destroys its object and touches nothing.</summary>
    public bool isUsing { get; init; } = true;

    /// <summary>The frame that holds the tabs.</summary>
    public required SceneObject topPanel { get; init; }

    /// <summary>In the order in which they are shown and saved.</summary>
    public DebugPanelAndButton[] debugPanels { get; init; } = [];

    public bool IsOpen => topPanel.IsSwitchedOn;

    public void OpenPanel()
    {
        topPanel.SetActive(true);
        if (debugPanels is [{ button: { } first }, ..])
            OnClick(first);
        TimeController.Pause();
    }

    public void ClosePanel()
    {
        foreach (var panel in panelsDictionary.Values.Where(panel => panel.IsLive))
        {
            panel.Save();
            panel.SetActivePanel(false);
        }

        topPanel.SetActive(false);
        TimeController.Unpause();
    }

    /// <summary>Selects a tab.</summary>
    public void OnClick(Button button)
    {
        if (!panelsDictionary.TryGetValue(button, out var selected))
            return;

        foreach (var (tab, panel) in panelsDictionary)
        {
            panel.SetActivePanel(tab == button);
            (tab.Face ?? tab.Object.Get<Image>())?.Color = tab == button ? Color.Green : Color.White;
        }

        selected.Open();
    }

    protected override void OnCreate()
    {
        if (!isUsing)
        {
            Object.Destroy();
            return;
        }

        foreach (var (button, panel) in debugPanels)
        {
            if (button is null || panel is null || !panelsDictionary.TryAdd(button, panel))
                continue;
            button.Clicked += () => OnClick(button);
            panel.Init();
        }

        ClosePanel();
        StartRoutine(CheckFpsCounter());
    }

    static IEnumerator CheckFpsCounter()
    {
        var retry = Wait.Seconds(FpsCounterRetrySeconds);
        while (FpsCounter.Instance is null)
            yield return retry;
        FpsCounter.Instance.MaxFrameRate = FrameRate;
    }
}
