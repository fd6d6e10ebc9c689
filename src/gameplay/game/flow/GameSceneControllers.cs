/*
 * Wires the scene's controllers to one another and to the current GameStateBody, mostly by
 * subscribing one side's methods to the other's events. Init links the scene to the state and
 * arranges the unlinking for when the scene goes. SetPlayer hands the player to the controllers
 * that need it, and SetPoints takes in the spawn points. SetPlayerPosition comes last, since it
 * does nothing until both of those have succeeded.
 */
namespace Vorn.Gameplay;

/// <summary>
/// The game scene's hub: it connects the scene's controllers to each other and to the game in progress, and places the
/// player. A <see cref="SceneComponentHolder"/> drives it.
/// </summary>
public sealed class GameSceneControllers : Component
{
    const int OpeningCutScene = 0;

    public required PlayerParameters playerParameters { get; init; }
    public required PlayerControls playerControls { get; init; }
    public JoystickController? joystickController { get; init; }
    public required BotsController botsController { get; init; }
    public required RoundController roundController { get; init; }
    public required AbilityManager abilityManager { get; init; }
    public required ShelterController shelterController { get; init; }
    public required SceneObjectManager objectManager { get; init; }
    public ObjectPointManager? pointManager { get; init; }
    public required DialogManager dialogManager { get; init; }
    public required CutSceneManager cutSceneManager { get; init; }
    public required MainViewController mainViewController { get; init; }
    public required BattleViewController battleViewController { get; init; }
    public required RoundViewController roundViewController { get; init; }
    public required PlayerViewController playerViewController { get; init; }
    public ShelterViewController? shelterViewController { get; init; }
    public required ToolViewController toolViewController { get; init; }
    public required LobbyController lobbyView { get; init; }
    public AdditionalParamsViewer? additionalParamsViewer { get; init; }

    public Transform? startPoint { get; private set; }
    public PlayerBehaviour? playerBehaviour { get; private set; }
    public PointsController? pointsController { get; private set; }

    /// <summary>
    /// Read afresh at each use, so a handler acts on the state that is current when it runs.
    /// </summary>
    static GameStateBody State => GameStateBody.Current;

    public void Init()
    {
        // These lines log before anything is subscribed, so a missing state or round controller
        // shows up ahead of the code that depends on it.
        Log.Warning($"GameController.I.GameState: {GameStateBody.Instance is not null}");
        Log.Warning($"consumablesController: {GameStateBody.Instance?.consumablesController is not null}");
        Log.Warning($"roundController: {roundController.IsLive}");

        // The state was made for this opening of the scene, so handlers on it don't pile up.
        dialogManager.OnColumnActivated += State.reactorManager.ActivateColumn;
        State.reactorManager.OnReactorBoosted += HandleReactorBoosted;
        State.toolManager.OnToolUpgrade += HandleToolUpgrade;
        State.consumablesController.AddPointsEvent += roundController.AddPoints;
        State.tutorialManager.TutorialStateChanged += GameController.Current.SaveWithPlayerRecord;

        InventoryManager.I.OnDropObjectEvent += objectManager.PlaceObject;

        // The state lasts through the menu, where it would keep the whole scene in memory.
        var state = State;
        // The captured local makes the removals reach the very state that was subscribed to,
        // whatever GameStateBody.Current returns by then. The handlers removed are those whose
        // target is this component or one of its scene controllers.
        WhenDestroyed(() =>
        {
            state.reactorManager.OnReactorBoosted -= HandleReactorBoosted;
            state.toolManager.OnToolUpgrade -= HandleToolUpgrade;
            state.consumablesController.AddPointsEvent -= roundController.AddPoints;
            InventoryManager.I.OnDropObjectEvent -= objectManager.PlaceObject;
        });
    }

    /// <summary>
    /// Meant for one live player per scene: each call adds the handlers again, so after a second
    /// one a single shelter entry would pause the bots twice.
    /// </summary>
    public void SetPlayer(PlayerBehaviour? player)
    {
        if (!player.IsLive)
            return;

        GameController.Current.SetGameParams(playerParameters.parameters);
        playerBehaviour = player;
        playerControls.SetPlayer(player);
        player.OnEnableControls += playerControls.SetControls;
        roundViewController.SetPlayer(player.playerMotion);
        additionalParamsViewer?.playerMove = player.playerMotion;

        // Entering is bracketed by a pause and a continue, with the bots told of the target in
        // between; leaving makes just one call, at its end.
        shelterController.OnShelterEnterStarted += botsController.Pause;
        shelterController.OnShelterEntered += botsController.TargetEnterToShelter;
        shelterController.OnShelterEnterEnded += botsController.Continue;
        shelterController.OnShelterLeaveEnded += botsController.TargetExitFromShelter;
        abilityManager.OnShockWaveUsed += botsController.CheckStun;

        botsController.SetPlayer(player.playerTrigger);
        shelterController.SetPlayer(player.playerMotion.Transform);
        playerViewController.SetPlayer(player);
        toolViewController.SetPlayer(player);
        battleViewController.SetPlayer(player);
        State.playerController.SetView(player);
    }

    public void SetPoints(Transform? container)
    {
        // A null container, or one without a PointsController, leaves pointsController as it was,
        // so SetPlayerPosition may still have nothing to work with.
        if (container?.Object.Get<PointsController>() is not { } points)
            return;

        pointsController = points;
        points.CheckZonesContainers();
        mainViewController.SetPoints(points);
    }

    public void SetPlayerPosition()
    {
        if (pointsController is not { } points || playerBehaviour is not { } player)
            return;

        // In the tutorial the placing is handed to the cut scene as a callback, so startPoint
        // stays unset until that runs. Otherwise the player is placed at once, which needs at
        // least one zone spawn point.
        if (State.tutorialManager.IsTutorial)
            cutSceneManager.ShowCutScene(OpeningCutScene, () => Place(player, points.tutorialSpawnPoint.Transform));
        else
            Place(player, points.zoneSpawnPoints[0].Transform);
    }

    /// <summary>
    /// Keeps the transform itself in startPoint, while the player gets only its position at this
    /// moment.
    /// </summary>
    void Place(PlayerBehaviour player, Transform point)
    {
        startPoint = point;
        player.SetPosition(point.Position);
    }

    void HandleReactorBoosted()
    {
        // Only the next upgrade opens the door again, so without a part to take it must stay open.
        if (State.reactorManager.CanActivateColumn())
            lobbyView.SetLobbyDoorActive(false);
        // Activated whether or not the door was shut above.
        DialogManager.ActivateStep(DialogStep.find_tool, true);
    }

    /// <summary>
    /// Undoes the closing done in HandleReactorBoosted: stage 2 opens the door, while stage 1
    /// leaves it as it stands.
    /// </summary>
    void HandleToolUpgrade(int stage)
    {
        // The first stage belongs to the tutorial, which opens the door itself.
        if (stage > 1)
            lobbyView.SetLobbyDoorActive(true);
    }
}
