namespace Vorn.Gameplay;

/// <summary>How urgent a scripted move is. The newest move always wins, whatever its priority.</summary>
public enum TaskPriorityEnum { Default, High, Interrupt }

/// <summary>
/// The one handle by which the rest of the game drives the player. It shares its object with the <see cref="PlayerMove"/>
/// and the <see cref="CharacterMotor"/>. Without a player the static commands do nothing and the queries answer false.
/// </summary>
public sealed class PlayerBehaviour : Component
{
    static readonly PerRun<PlayerBehaviour?> Registered = new();

    CharacterMotor? charController;
    Walk? walk;
    bool isInteract;
    bool isMovingToPoint;
    bool isBattle;
    bool areControlsOff;

    /// <summary>The transform of the collider that the creature looks for.</summary>
    public required Transform playerTrigger { get; init; }
    public required CameraController cameraController { get; init; }
    public required ToolView playerTool { get; init; }
    public required PlayerView playerView { get; init; }
    public required PlayerMove playerMotion { get; init; }
    public required PlayerSoundController playerSounds { get; init; }

    /// <summary>The full width of the view from inside a shelter, in degrees. Only the yaw, Y, is limited.</summary>
    public Vector3 shelterViewSector { get; init; } = new(0, 100, 0);

    public bool shelterMode { get; private set; }

    /// <summary>The direction in which the last shelter faced.</summary>
    public Quaternion initAngleShelter { get; private set; } = Quaternion.Identity;

    public event Action<bool>? OnEnableControls;
    public Action? OnStartMoving { get; set; }
    public Action? OnEndMoving { get; set; }

    public static bool IsInteractProcess => Player is { isInteract: true };
    public static bool IsMovingProcess => Player is { isMovingToPoint: true };
    public static bool IsAnimationProcess => Player is { playerView.isAnimatedProcess: true };
    public static bool IsInBattle => Player is { isBattle: true };
    public static bool AreControlsOff => Player is { areControlsOff: true };

    static PlayerBehaviour? Player => Registered.Value.IsLive ? Registered.Value : null;

    Transform Body => playerMotion.Transform;

    /// <summary>Walks and turns the player onto a point; <see cref="IsMovingProcess"/> holds until then.</summary>
    public static bool SetToPoint(Transform? point, TaskPriorityEnum priority, float spCoef)
    {
        if (point.IsLive)
            Player?.StartWalk(point, spCoef, onArrival: null);
        return true;
    }

    /// <summary>Walks the player onto a point and there holds out <paramref name="handObject"/>.</summary>
    public static bool Interact(string animationId, Transform? animPoint, object? handObject)
    {
        if (Player is not { } player)
            return true;

        if (!animPoint.IsLive)
        {
            player.isMovingToPoint = false;
            return true;
        }

        player.StartWalk(animPoint, spCoef: 1, onArrival: () =>
        {
            player.cameraController.ResetRotation();
            player.playerView.InteractToObject(animationId, handObject);
        });
        player.isInteract = true;
        return true;
    }

    /// <summary>In a shelter the player neither walks nor falls, and can turn only so far from the way it faces.</summary>
    public static void ActivateShelterMode(bool active, Quaternion shelterRotation)
    {
        if (Player is not { } player)
            return;

        player.charController?.Enabled = !active;
        player.shelterMode = active;
        if (!active)
        {
            player.playerMotion.SetRestriction(Vector3.Zero, Vector3.Zero);
            return;
        }

        player.Body.Rotation = player.initAngleShelter = shelterRotation;
        var facing = player.Body.EulerAngles;
        player.playerMotion.SetRestriction(facing - player.shelterViewSector / 2, facing + player.shelterViewSector / 2);
    }

    public static void ActivateBattleState(bool state)
    {
        Player?.isBattle = state;
        ActivatePlayerControls(!state);
    }

    /// <summary>Switches the controls. During a battle they stay off, whatever else comes to an end meanwhile.</summary>
    public static void ActivatePlayerControls(bool active)
    {
        if (Player is not { } player || (active && player.isBattle))
            return;

        player.areControlsOff = !active;
        player.OnEnableControls?.Invoke(active);
        player.playerMotion.SetLock(!active);
    }

    /// <summary>Plays one of the <see cref="HandsStates"/>, with the controls off until it ends.</summary>
    public static void PlayAnimState(string stateName, float spCoef) => Player?.playerView.PlayState(stateName, spCoef);

    // The hands can give the controls back in mid-walk, and a player who steered then would never arrive. They do so too
    // while a shelter opens between the walk up and the walk in, which would drag her back through whatever is between.
    public void Move(Vector2 direction) =>
        playerMotion.SetMove(walk is null && !ShelterController.IsShelterProcess ? direction : Vector2.Zero);

    public void Rotate(Vector3 vecMouse, bool isActive)
    {
        playerMotion.SetRotate(vecMouse, isActive && walk is null);
        cameraController.SetRotate(vecMouse, isActive);
    }

    public void StandPosition(Vector3 position)
    {
        playerMotion.SetStartPosition(position);
        cameraController.SetStartPosition(position);
    }

    public void SetPosition(Vector3 pos) => Body.Position = pos;

    public void SetPoint(Transform point)
    {
        Body.Position = point.Position;
        Body.Rotation = point.LocalRotation;
    }

    public void EndInteractProcess()
    {
        playerMotion.ResetAngle();
        isInteract = false;
        ActivatePlayerControls(true);
    }

    protected override void OnCreate() => Registered.Value = this;

    protected override void Start()
    {
        playerView.OnHandReleased += EndInteractProcess;
        playerView.OnAnimationPlayed += () => ActivatePlayerControls(false);
        playerView.OnAnimationEnded += () => ActivatePlayerControls(true);
        playerView.ActivateAbilityCollider(false);
        charController = Object.Get<CharacterMotor>();
        playerSounds.SetPlayer(this);
    }

    // The scheduler outlives the scene, and would wait for ever for a move that ended with it.
    protected override void OnDestroy() => walk?.Watch.Stop();

    void StartWalk(Transform point, float spCoef, Action? onArrival)
    {
        // Two moves would pull against each other for ever, so the one under way counts as having arrived.
        FinishWalk();
        var move = StartRoutine(playerMotion.MoveAndRotateToPoint(point, point.Rotation, spCoef));
        walk = new(move, CorouWaiter.WaitFor(move, FinishWalk), onArrival);
        isMovingToPoint = true;
    }

    void FinishWalk()
    {
        if (walk is not { } finished)
            return;

        walk = null;
        isMovingToPoint = false;
        finished.Move.Stop();
        finished.Watch.Stop();
        finished.OnArrival?.Invoke();
    }

    sealed record Walk(Routine Move, Routine Watch, Action? OnArrival);
}
