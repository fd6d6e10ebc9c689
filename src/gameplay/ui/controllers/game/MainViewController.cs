namespace VornGame.ViewControllers;

/// <summary>
/// Starts the game scene's interface over two frames: first the loading state, then all wiring and the game itself.
/// </summary>
public sealed class MainViewController : ViewController
{
    public required ZonesViewController zonesViewController { get; init; }
    public required UIViewController uiViewController { get; init; }

    /// <summary>
    /// All other view controllers of the scene, started in this order. List <see cref="RoundViewController"/> before
    /// <see cref="MissionsViewController"/>, so that it hears of the first main quest.
    /// </summary>
    public ViewController[] viewControllers { get; init; } = [];

    public ZoneObjectsSpawner? objectsSpawner { get; init; }

    /// <summary>Gives the spawner its zones; called while the scene is being created.</summary>
    public void SetPoints(PointsController? pointsCtrl)
    {
        if (pointsCtrl is not null)
            objectsSpawner?.zonesContainers = pointsCtrl.zonesContainerArray;
    }

    public void StartInitialize()
    {
        uiViewController.InitPanels();
        UIPanelsController.SetState(PanelStates.Loading);
    }

    public override void Initialize()
    {
        uiViewController.Initialize();
        zonesViewController.Initialize();
        foreach (var controller in viewControllers)
            controller.Initialize();

        UIPanelsController.SetState(PanelStates.Game);
        TimeController.Unpause();
    }

    protected override void Start() => StartRoutine(StartUp());

    IEnumerator StartUp()
    {
        StartInitialize();
        yield return null;
        Initialize();
    }
}
