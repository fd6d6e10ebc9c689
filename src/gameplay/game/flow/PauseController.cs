namespace Vorn.Gameplay;

/// <summary>
/// Pauses, resumes and leaves the game scene. Pauses aren't counted. It needs a <see cref="TimeController"/> in the
/// scene.
/// </summary>
public sealed class PauseController : Component
{
    public event Action? OnGamePaused;
    public event Action? OnGameContinued;

    public void PauseGame()
    {
        TimeController.Pause();
        OnGamePaused?.Invoke();
    }

    public void ContinueGame()
    {
        TimeController.Unpause();
        OnGameContinued?.Invoke();
    }

    public void RestartGame()
    {
        GameController.Current.LoadGame();
        LeaveFor(GameData.gameScene);
    }

    public void OpenMenu() => LeaveFor(GameData.menuScene);

    static void LeaveFor(string scene)
    {
        GameStateBody.Current.currLoadedScene = scene;
        Scenes.Load(GameData.loadingScene);
    }
}
