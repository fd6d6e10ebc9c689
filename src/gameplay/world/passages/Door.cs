namespace Vorn.Gameplay;

public enum DoorState
{
    OPEN = 0,
    CLOSE = 1,
    NONE = 2,
}

/// <summary>
/// A hinged door, worked by the level's bindings. It sets its own local rotation outright, so it belongs under a parent that
/// stands at the hinge and faces the way the closed door does.
/// </summary>
public sealed class Door : Component, ITriggerListener
{
    /// <summary>The time range on which <see cref="curve"/> is read.</summary>
    public const float SwingSeconds = 0.5f;

    const float CrashDelaySeconds = 1;
    const float CrashMass = 3;
    const float CrashPush = 2;
    const float CrashLift = 0.1f;

    Routine? openDoorRoutine;
    DoorState nextDoorAction = DoorState.NONE;

    /// <summary>Degrees about the vertical axis when open.</summary>
    public required float angle { get; init; }

    /// <summary>The share of <see cref="angle"/> at each moment of an opening swing.</summary>
    public required Curve curve { get; init; }

    public Vector3 axis { get; init; }
    public float openSpeed { get; init; } = 10;
    public float activateTime { get; init; } = 1;
    public Transform? doorPoint { get; init; }

    /// <summary>The looks of the door, from whole to most damaged.</summary>
    public SceneObject[] doorObjects { get; init; } = [];

    public bool isOpened { get; private set; }

    /// <summary>A swing has ended, with the door open (true) or closed.</summary>
    public event Action<bool>? OpenDoorEvent;

    /// <summary>The player entered (true, with their transform) or left a trigger on the door's object.</summary>
    public event Action<bool, Transform?>? PlayerInTriggerEvent;

    public void OpenDoor() => Request(DoorState.OPEN);

    public void CloseDoor() => Request(DoorState.CLOSE);

    /// <summary>Shows the look for the hit points left: the last one at 0.</summary>
    public void HitDoor(int hp) => doorObjects.SetActiveOne(doorObjects.Length - hp - 1, true);

    /// <summary>Breaks the door for good. A second later its rigid body, if it has one, is pushed over.</summary>
    public void CrashDoor()
    {
        foreach (var collider in Object.Components.OfType<Collider>())
            collider.Enabled = !collider.IsTrigger;
        StartRoutine(Fall());
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<PlayerMove>() is not null)
            PlayerInTriggerEvent?.Invoke(true, other.Transform);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Get<PlayerMove>() is not null)
            PlayerInTriggerEvent?.Invoke(false, null);
    }

    bool NeedsSwing(DoorState request) => request == (isOpened ? DoorState.CLOSE : DoorState.OPEN);

    void Request(DoorState request)
    {
        if (openDoorRoutine is not null)
            nextDoorAction = request;
        else if (NeedsSwing(request))
            openDoorRoutine = StartRoutine(Swing());
    }

    void ShowShare(float share) => Transform.LocalEulerAngles = new(0, share * angle, 0);

    IEnumerator Swing()
    {
        // One physics step's worth each frame, so a swing takes a fixed number of frames.
        var frames = (int)MathF.Ceiling(SwingSeconds / Time.PhysicsStep);
        for (var frame = 0; frame < frames; frame++)
        {
            var timer = frame * Time.PhysicsStep;
            ShowShare(curve.Evaluate(isOpened ? SwingSeconds - timer : timer));
            yield return null;
        }

        isOpened = !isOpened;
        OpenDoorEvent?.Invoke(isOpened);
        ShowShare(isOpened ? 1 : 0);
        openDoorRoutine = null;

        // A request that this swing has already met keeps waiting for the end of the next one.
        if (NeedsSwing(nextDoorAction))
        {
            nextDoorAction = DoorState.NONE;
            openDoorRoutine = StartRoutine(Swing());
        }
    }

    IEnumerator Fall()
    {
        yield return Wait.RealSeconds(CrashDelaySeconds);
        if (Object.GetInChildren<RigidBody>() is not { } body)
            yield break;

        body.Mass = CrashMass;
        body.IsKinematic = false;
        body.UseGravity = true;
        body.AddLocalImpulse((Transform.Forward * CrashPush + Transform.Up * CrashLift) * body.Mass);
    }
}
