namespace Vorn.Gameplay;

/// <summary>
/// Sets the game scene's hub going. Add it after the components that the hub wires, so that it is created last.
/// </summary>
public sealed class SceneComponentHolder : Component
{
    public PlayerBehaviour? playerBehaviour { get; init; }
    public GameSceneControllers? sceneControllers { get; init; }

    /// <summary>The transform of the object that carries the <see cref="PointsController"/>.</summary>
    public Transform? pointsContainer { get; init; }

    protected override void OnCreate()
    {
        if (sceneControllers is null)
            return;

        Log.Info("set player to sceneC");
        sceneControllers.Init();
        sceneControllers.SetPlayer(playerBehaviour);
        sceneControllers.SetPoints(pointsContainer);
    }

    protected override void Start() => sceneControllers?.SetPlayerPosition();
}
