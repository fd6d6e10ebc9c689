namespace Vorn.Gameplay;

/// <summary>
/// The reactor of one game. The main quest counts the batteries and reports here; a full reactor boosts, which opens the
/// workbench column of the current tool stage. Only the battery count is saved.
/// </summary>
public sealed class ReactorManager
{
    static readonly PerRun<ReactorManager?> instance = new();

    readonly List<WorkbenchColumn> columns = [];
    ReactorView? reactorView;

    public ReactorManager() => instance.Value = this;

    /// <summary>The reactor of the game that was made or loaded last.</summary>
    public static ReactorManager? Instance => instance.Value;

    public int currBatteryCount { get; set; }

    /// <summary>A boost has started.</summary>
    public event Action? OnReactorBoosted;

    ReactorView? View => reactorView.IsLive ? reactorView : null;

    public void Init() => columns.Clear();

    /// <summary>Takes the scene's reactor and, once the tutorial is over, puts the saved batteries back into it.</summary>
    public void RegisterView(ReactorView view)
    {
        if (View is not null)
            return;

        reactorView = view;
        view.OnWorkBenchActivated += HandleBoost;
        view.OnBeginWorking += () => DialogManager.ActivateStep(DialogStep.activate_reactor);
        if (GameStateBody.Current.tutorialManager.IsTutorial || currBatteryCount <= 0)
            return;

        view.Activate();
        view.TurnOn();
        SetProgress(currBatteryCount);
    }

    /// <summary>Takes a workbench column; any other object is ignored.</summary>
    public void RegisterView(ActivatedObject view)
    {
        if (view is not WorkbenchColumn column)
            return;

        columns.Add(column);
        if (column.IsSpent)
            column.SetEmpty();
    }

    /// <summary>Shows the quest's battery count. A boosting reactor ignores it.</summary>
    public void SetProgress(int value)
    {
        AnalyticsQuests.FinishQuest(value);
        if (View is not { } view || !view.IsActive())
            return;

        if (value > 0)
            currBatteryCount = value;
        view.SetProgress(value);
        DialogManager.ActivateStep(DialogStep.turn_on_reactor);
    }

    public void ActivateReactor() => View?.ActivateBoost();

    /// <summary>False once every part has been taken, when a boost opens nothing and no upgrade will follow it.</summary>
    public bool CanActivateColumn() => NextColumn() is not null;

    public void ActivateColumn() => NextColumn()?.Activate();

    /// <summary>Lets the reactor take batteries again, for a new main quest.</summary>
    public void CheckState() => View?.Activate();

    /// <summary>A part has been taken. The boost has already emptied the slots, so nothing is left to reset.</summary>
    public void SetDefault() { }

    WorkbenchColumn? NextColumn() =>
        columns.Find(column => column.IsLive && column.ID == GameDataController.I.GetValues().toolProgressValue);

    void HandleBoost()
    {
        View?.Deactivate();
        OnReactorBoosted?.Invoke();
        ActivateColumn();
    }
}
