namespace VornGame.UI;

/// <summary>A named set of objects shown together. An additive state opens over the others; the rest replace them.</summary>
public readonly record struct UIPanel(string panelName, SceneObject[] panels, bool isAdditive = false);

/// <summary>
/// Switches a scene's screen between its <see cref="PanelStates"/>. The static operations act on the controller that the open
/// scene has initialised, and do nothing while there is none.
/// </summary>
public sealed class UIPanelsController : Component
{
    static readonly PerRun<UIPanelsController?> registered = new();

    readonly OrderedDictionary<string, UIPanel> panelsDictionary = [];
    readonly Stack<UIPanel> activePanelsStack = [];
    readonly Stack<string> viewedPanelsStack = [];

    public static UIPanelsController? Instance => registered.Value.IsLive ? registered.Value : null;

    public required UIPanel[] panels { get; init; }

    public static void SetState(string panelName)
    {
        if (!string.IsNullOrEmpty(panelName))
            Instance?.SetStateByName(panelName);
    }

    public static void SetState(int index) => Instance?.SetStateByIndex(index);

    public static void CloseCurrentState() => Instance?.CloseState(openNextPanel: false);

    public static void OpenPreviousState() => Instance?.CloseState(openNextPanel: true);

    public static void ReturnToPreviousState() => Instance?.CloseStateAndOpenPrevious();

    public static void OpenLoading() => SetState(PanelStates.Loading);

    public static string GetStateName() => Instance?.GetActiveStateName() ?? "";

    /// <summary>Makes this the scene's controller. A second one hides its panels and removes itself.</summary>
    public void Init()
    {
        if (Instance is null)
            registered.Value = this;
        else if (Instance != this)
            Object.Destroy();
        CheckPanels();
    }

    /// <summary>On first use, builds the table of states and hides them all, whatever the scene left showing.</summary>
    public void CheckPanels()
    {
        if (panelsDictionary.Count > 0)
            return;

        foreach (var state in panels)
        {
            panelsDictionary.Add(state.panelName, state);
            SetShown(state, false);
        }
    }

    public void SetStateByName(string panelName)
    {
        CheckPanels();
        if (panelsDictionary.TryGetValue(panelName, out var state))
            Open(state);
    }

    public void SetStateByIndex(int index)
    {
        CheckPanels();
        if (index >= 0 && index < panelsDictionary.Count)
            Open(panelsDictionary.GetAt(index).Value);
    }

    /// <param name="openNextPanel">Shows the state below again, in case it shared objects with the closed one.</param>
    public void CloseState(bool openNextPanel)
    {
        if (CloseTop() && openNextPanel && activePanelsStack.TryPeek(out var below))
            SetShown(below, true);
    }

    /// <summary>Steps back through the history, which also remembers the states that were replaced.</summary>
    public void CloseStateAndOpenPrevious()
    {
        if (!CloseTop())
            return;

        viewedPanelsStack.TryPop(out _);
        if (viewedPanelsStack.TryPeek(out var name))
            Push(panelsDictionary[name]);
    }

    /// <summary>The name of the top state; empty when none is shown.</summary>
    public string GetActiveStateName() => activePanelsStack.TryPeek(out var top) ? top.panelName : "";

    void Open(UIPanel state)
    {
        while (!state.isAdditive && activePanelsStack.Count > 0)
            CloseTop();

        Push(state);
        viewedPanelsStack.Push(state.panelName);
    }

    void Push(UIPanel state)
    {
        SetShown(state, true);
        activePanelsStack.Push(state);
    }

    bool CloseTop()
    {
        if (!activePanelsStack.TryPop(out var top))
            return false;
        SetShown(top, false);
        return true;
    }

    static void SetShown(UIPanel state, bool shown)
    {
        foreach (var panel in state.panels)
            panel.SetActive(shown);
    }
}
