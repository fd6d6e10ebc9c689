namespace Vorn.Gameplay;

/// <summary>Turns every <see cref="Switcher"/> of the scene green for a moment whenever one of them is used.</summary>
public sealed class SwitchManager : Component
{
    static readonly PerRun<SwitchManager?> _instance = new();

    readonly List<Switcher> totalSwitchers = [];
    Switcher? activeSwitcher;

    /// <summary>Seconds of game time that the switches stay green.</summary>
    public float delay { get; init; } = 0.5f;

    public event Action? OnSwitchActivated;
    public event Action? OnSwitchDeactivated;

    public static void AddSwitcher(Switcher? switcher)
    {
        if (switcher is not null && _instance.Value is { IsLive: true } manager && !manager.totalSwitchers.Contains(switcher))
            manager.totalSwitchers.Add(switcher);
    }

    public static void SwitherTurnOn(Switcher? switcher)
    {
        if (switcher is null || _instance.Value is not { IsLive: true } manager)
            return;

        manager.activeSwitcher = switcher;
        manager.StartRoutine(manager.StartSwitcherInteraction());
    }

    /// <summary>Has no effect: the switches turn red by themselves.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006", Justification = "The name its callers know it by.")]
    public static void switcherTurnOff() { }

    protected override void OnCreate() => _instance.Value = this;

    IEnumerator StartSwitcherInteraction()
    {
        TurnAll(true);
        OnSwitchActivated?.Invoke();
        yield return Wait.Seconds(delay);
        EndSwitcherInteraction();
    }

    void EndSwitcherInteraction()
    {
        TurnAll(false);
        activeSwitcher?.Stop();
        activeSwitcher = null;
        OnSwitchDeactivated?.Invoke();
    }

    void TurnAll(bool turned)
    {
        foreach (var switcher in totalSwitchers)
            switcher.SetTurned(turned);
    }
}
