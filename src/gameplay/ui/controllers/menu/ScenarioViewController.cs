namespace VornGame.ViewControllers;

/// <summary>
/// Fills the scenario screen from the scenario list, and makes its start buttons load the game. It acts when it is created, so
/// keep it outside the panel states.
/// </summary>
public sealed class ScenarioViewController : Component
{
    public ScenariousController? scenariousController { get; init; }
    public ScenarioView? scenarioView { get; init; }
    public ScenarioInfoPanel? infoPanel { get; init; }
    public required EnergyPanel energyPanel { get; init; }

    protected override void OnCreate()
    {
        if (scenariousController is not { } scenarios || scenarioView is null)
            return;

        scenarios.GetScenarioEvent += scenarioView.AddPanel;
        if (infoPanel is not null)
        {
            scenarios.OpenScenarioInfoEvent += infoPanel.SetScenarioInfo;
            infoPanel.StartScenarioEvent += SceneManager.StartGame;
        }

        scenarioView.challengeScenarioPanel?.StartScenarioEvent += scenarios.CheckEnergyForChallenge;
        scenarios.OpenEnergyPanelEvent += energyPanel.OpenPanel;
        scenarios.StartRoundEvent += UIPanelsController.OpenLoading;
        scenarios.StartRoundEvent += SceneManager.StartGame;
        scenarios.GetScenarious();
    }
}
