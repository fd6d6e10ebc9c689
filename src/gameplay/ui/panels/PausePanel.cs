namespace VornGame.UI;

/// <summary>
/// The buttons of the pause state. They report and then switch the panel state; loading a scene or letting time run again is up
/// to whoever listens.
/// </summary>
public sealed class PausePanel : Component
{
    public event Action? MainMenuEvent;
    public event Action? ContinueEvent;
    public event Action? RestartEvent;

    public Button? mainMenuButton { get; init; }
    public Button? continueButton { get; init; }
    public Button? restartButton { get; init; }
    public Button? settingsButton { get; init; }

    public void MainMenuButtonClick() => Leave(MainMenuEvent, PanelStates.Loading);

    public void ContinueButtonClick() => Leave(ContinueEvent, PanelStates.Game);

    public void RestartButtonClick() => Leave(RestartEvent, PanelStates.Loading);

    public void SettingsButtonClick() => UIPanelsController.SetState(PanelStates.Settings);

    protected override void OnCreate()
    {
        mainMenuButton?.Clicked += MainMenuButtonClick;
        continueButton?.Clicked += ContinueButtonClick;
        restartButton?.Clicked += RestartButtonClick;
        settingsButton?.Clicked += SettingsButtonClick;
    }

    static void Leave(Action? report, string nextState)
    {
        report?.Invoke();
        UIPanelsController.SetState(nextState);
    }
}
