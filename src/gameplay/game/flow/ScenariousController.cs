namespace Vorn.Gameplay;

/// <summary>
/// Offers the menu's scenarios and decides whether one may start. The scenario view controller wires its events.
/// </summary>
public sealed class ScenariousController : Component
{
    readonly Dictionary<int, Scenario> scenarioDictionary = [];

    /// <summary>Of two with the same id, the first is the one that opens.</summary>
    public List<Scenario> scenarious { get; init; } = [];

    /// <summary>Hands out a scenario and the action for a tap on its card.</summary>
    public event Action<Scenario, Action<int>>? GetScenarioEvent;
    public event Action<int>? CompleteScenarioEvent;
    public event Action<Scenario>? OpenScenarioInfoEvent;
    public event Action? OpenEnergyPanelEvent;
    public event Action? StartRoundEvent;

    protected override void OnCreate()
    {
        foreach (var scenario in scenarious)
            scenarioDictionary.TryAdd(scenario.innerID, scenario);
    }

    public void GetScenarious()
    {
        foreach (var scenario in scenarious)
            GetScenarioEvent?.Invoke(scenario, CheckAndStartScenario);
    }

    public void CheckAndStartScenario(int scenarioID)
    {
        if (!scenarioDictionary.TryGetValue(scenarioID, out var scenario))
            return;

        OpenScenarioInfoEvent?.Invoke(scenario);
        UIPanelsController.SetState(PanelStates.ScenarioInfo);
    }

    public void CheckEnergyForCampaign()
    {
        if (!EnergyController.CheckCampaign())
        {
            OpenEnergyPanelEvent?.Invoke();
            return;
        }

        EnergyController.ChangeEnergyRoundStart(isCampaign: true);
        StartRoundEvent?.Invoke();
    }

    /// <summary>A challenge is free.</summary>
    public void CheckEnergyForChallenge() => StartRoundEvent?.Invoke();

    public void CompleteScenario(int id)
    {
        if (scenarioDictionary.ContainsKey(id))
            CompleteScenarioEvent?.Invoke(id);
    }

    /// <summary>Lists a scenario. Only those listed at creation can be opened.</summary>
    public void AddScenario(Scenario sc) => scenarious.Add(sc);
}
