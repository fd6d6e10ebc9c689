namespace Vorn.Gameplay;

/// <summary>
/// The loading scene: loads the scene that the game state names, behind a bar that shows for three seconds at least.
/// </summary>
public sealed class LoadingManager : Component
{
    public const float MinimumSeconds = 3f;

    SceneLoad? currentLoadingOperation;

    /// <summary>Scaled along x from 0 to 1, so its pivot belongs on its left edge.</summary>
    public required Transform loadingBar { get; init; }

    protected override void Start() =>
        Show(GameController.I is { IsInited: true } game ? game.GameState.currLoadedScene : GameData.menuScene);

    public void Show(string sceneName) => StartRoutine(ShowProcess(sceneName));

    public void Hide()
    {
        StopAllRoutines();
        currentLoadingOperation = null;
    }

    public void SetProgress(float progress) => loadingBar.LocalScale = new Vector3(progress, 1, 1);

    public IEnumerator ShowProcess(string sceneName)
    {
        var load = currentLoadingOperation = Scenes.LoadInBackground(sceneName);
        load.MayOpen = false;
        for (float timeElapsed = 0; timeElapsed < MinimumSeconds; timeElapsed += Time.RealDelta)
        {
            SetProgress(load.Progress / SceneLoad.Built);
            yield return null;
        }

        load.MayOpen = true;
        while (!load.IsDone)
        {
            // On a slow machine the work outlasts the minimum.
            SetProgress(load.Progress / SceneLoad.Built);
            yield return null;
        }

        Hide();
    }
}
