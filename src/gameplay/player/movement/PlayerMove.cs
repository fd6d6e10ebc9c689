namespace VornGame;

/// <summary>
/// Walks and turns the player's body. It needs a <see cref="CharacterMotor"/> on its object, whose origin must stand less than
/// <see cref="FloorReach"/> above the floor for footsteps to sound.
/// </summary>
public sealed partial class PlayerMove : Component
{
    public const float FloorReach = 1.1f;

    const float MovedSquaredInput = 0.1f;
    const float BrakeRateWeight = 0.3f;

    // The look pad reports a drag to the right as negative.
    const float YawPerDrag = -0.5f;

    readonly WalkShake walkShake = new();
    Vector2 vecMove;
    bool isLocked;
    YawSector? yawSector;

    public required PlayerParameters playerParameters { get; init; }

    /// <summary>Shakes the view during a slow creep; the main one when not set.</summary>
    public ViewShake? cameraShaker { get; set; }

    /// <summary>Gets the joystick's forward axis as its float <see cref="PlayerAnimator.SpeedParameter"/>.</summary>
    public Animator? handsAnimator { get; set; }

    public int defaultLayerMask { get; init; } = GameLayers.DefaultMask;
    public int locationLayerMask { get; init; } = GameLayers.LocationMask;

    /// <summary>Every frame while unlocked: the speed along the ground, and the floor underfoot.</summary>
    public event Action<float, FloorType>? OnPlayerMoving;
    public Action<Collider?>? GetColliderEvent { get; set; }

    /// <summary>The velocity last asked of the body.</summary>
    public Vector3 Move { get; private set; }
    public bool IsMoved => vecMove.LengthSquared() >= MovedSquaredInput;
    public FloorType floorMaterial { get; private set; }

    /// <summary>The last touch position or look drag.</summary>
    public Vector2 startPos { get; private set; }

    CharacterMotor Motor => field ??= Object.Require<CharacterMotor>();
    Parameters Tuning => playerParameters.parameters;

    /// <summary>The layers on which a floor is looked for.</summary>
    int finalMask => defaultLayerMask | locationLayerMask;

    /// <summary>Takes the joystick: X strafes, Y walks. With a brake rate, a released stick eases off call by call.</summary>
    public void SetMove(Vector2 move) => vecMove = move == Vector2.Zero && Tuning.brakeRate > 0
        ? Vector2.Lerp(vecMove, Vector2.Zero, Time.PhysicsStep * (1 - BrakeRateWeight * Tuning.brakeRate))
        : move;

    public void SetRotate(Vector3 vecMouse, bool isActive)
    {
        if (isActive && vecMouse.X != 0)
        {
            var turn = vecMouse.X * Tuning.rotationAxisY * YawPerDrag;
            if (yawSector is { } sector && !sector.Contains(Transform.EulerAngles.Y + turn))
                return;
            Transform.Rotate(0, turn, 0);
        }
        SetStartPosition(vecMouse);
    }

    /// <summary>
    /// Keeps the yaw between two angles, read clockwise from their Y components. A zero for either lifts the limit, so that
    /// a sector that happens to begin at 0 turns freely.
    /// </summary>
    public void SetRestriction(Vector3 minAngles, Vector3 maxAngles) =>
        yawSector = minAngles.Y == 0 || maxAngles.Y == 0 ? null : new(minAngles.Y, maxAngles.Y);

    public void SetStartPosition(Vector3 vec) => startPos = vec.XY;

    public void SetLock(bool locked)
    {
        isLocked = locked;
        if (locked)
            Stop();
    }

    public void Stop() => vecMove = Vector2.Zero;

    public void Play() => SetMove(Vector2.Zero);

    /// <summary>Stops feeding the hands' animator.</summary>
    public void Disable() => handsAnimator = null;

    /// <summary>Stands the body upright, keeping its yaw.</summary>
    public void ResetAngle() => Transform.EulerAngles = new(0, Transform.EulerAngles.Y, 0);

    protected override void Start() => cameraShaker ??= ViewShake.Main;

    protected override void Update()
    {
        if (isLocked)
            return;

        if (vecMove == Vector2.Zero)
            Stand();
        else
            Walk();
        OnPlayerMoving?.Invoke(Motor.Enabled ? Motor.Velocity.XZ.Length() : 0, floorMaterial);
    }

    protected override void LateUpdate() => handsAnimator?.SetFloat(PlayerAnimator.SpeedParameter, vecMove.Y);

    void Walk()
    {
        if (Physics.Raycast(Transform.Position, -Transform.Up, out var floor, FloorReach, finalMask, hitTriggers: false))
            floorMaterial = floor.Collider.Object.Get<FloorMaterial>()?.materialName ?? FloorType.Unknown;

        var forward = Speed(vecMove.Y, Tuning.thresholdMovement, Tuning.directionalSpeed);
        var sideways = Speed(vecMove.X, Tuning.thresholdStrafe, Tuning.strafeSpeed);
        Move = Transform.Forward * forward + Transform.Right * sideways;
        if (Motor.Enabled)
        {
            Motor.Walk(Move);
            if (!Motor.IsGrounded)
                Move += Fall();
        }
        walkShake.Step(cameraShaker, MathF.Abs(forward), Tuning.shakeRate);
    }

    void Stand()
    {
        if (Motor is { Enabled: true, IsGrounded: true })
        {
            Move = Vector3.Zero;
            Motor.Walk(Move);
        }
        else if (Motor.Enabled)
        {
            Move = Fall();
        }
        walkShake.Stop();
    }

    Vector3 Fall()
    {
        var drop = Physics.Gravity * Time.Delta;
        Motor.Move(drop);
        return drop;
    }

    float Speed(float axis, float threshold, float fullSpeed) => MathF.Abs(axis) < threshold
        ? 0
        : float.Lerp(Tuning.minimumSpeed, 1, MathF.Abs(axis)) * (axis > 0 ? fullSpeed : -fullSpeed);

    readonly record struct YawSector(float From, float To)
    {
        const float FullTurn = 360;

        public bool Contains(float yaw) => To - From >= FullTurn || ClockwiseTo(yaw) <= ClockwiseTo(To);

        float ClockwiseTo(float yaw) => Maths.Repeat(yaw - From, FullTurn);
    }
}
