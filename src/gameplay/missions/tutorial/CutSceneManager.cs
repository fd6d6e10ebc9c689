namespace Vorn.Gameplay;

/// <summary>Runs the scene's cut scenes, handing the view to the cut-scene camera and back.</summary>
public sealed class CutSceneManager : Component
{
    CutSceneBehaviour? _activeCutScene;

    public SceneCameraController? sceneCameraController { get; init; }

    /// <summary>The first is the one that opens the tutorial.</summary>
    public required CutSceneBehaviour[] cutScenes { get; init; }

    /// <summary>Stops the cut scene that ran last and runs another. An index with no cut scene does nothing.</summary>
    public void ShowCutScene(int index = 0, Action? callback = null)
    {
        if (cutScenes.ElementAtOrDefault(index) is not { } cutScene)
            return;

        _activeCutScene?.Stop();
        ShowCutScene(cutScene, callback);
    }

    /// <summary>Runs a cut scene without stopping the one before.</summary>
    public void ShowCutScene(CutSceneBehaviour cutScene, Action? callback = null)
    {
        _activeCutScene = cutScene;
        cutScene.Run(callback);
    }

    protected override void OnCreate()
    {
        if (sceneCameraController is null)
            return;

        foreach (var cutScene in cutScenes)
        {
            cutScene.OnCutSceneBegin += sceneCameraController.EnableCutSceneMode;
            cutScene.OnCutSceneCompleted += sceneCameraController.EnableGameMode;
        }
    }
}
