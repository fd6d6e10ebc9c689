using R3;

namespace Vorn.Gameplay;

public enum LiftState
{
    WAIT = 0,
    MOVE = 1,
    BROKEN = 2,
}

/// <summary>
/// A platform that rises or sinks to a stage point when the level calls it. It carries the player if its rays found them at the
/// last check; checks are a second apart, so run <see cref="CheckPlayer"/> just before <see cref="CallLift"/>.
/// </summary>
public sealed class Lift : Component
{
    const float CheckSeconds = 1;
    const float CheckDistance = 3.5f;
    const float StopTolerance = 0.1f;

    readonly CompositeDisposable disposables = [];
    PlayerMove? playerMove;

    /// <summary>The moving platform.</summary>
    public required Transform liftTransform { get; init; }

    /// <summary>An enclosure, shown only while the platform moves.</summary>
    public Transform? doorTransform { get; init; }

    /// <summary>Each casts a ray along its forward direction. Without any, the player is never carried.</summary>
    public Transform[] checkerPoints { get; init; } = [];

    /// <summary>The layers that the rays meet.</summary>
    public int mask { get; init; }

    /// <summary>Metres for each second of physics time; the platform moves one physics step's worth each frame.</summary>
    public float speed { get; init; } = 3;

    public LiftState state { get; private set; }

    /// <summary>A move has started (true) or ended.</summary>
    public event Action<bool>? ActivateLiftEvent;

    /// <summary>Starts a move to the stage's height, unless the lift is busy.</summary>
    public bool CallLift(Transform? stage)
    {
        if (state != LiftState.WAIT || stage is not { IsLive: true })
            return false;

        state = LiftState.MOVE;
        StartRoutine(Move(stage));
        return true;
    }

    public void CheckPlayer()
    {
        playerMove = null;
        foreach (var point in checkerPoints)
        {
            if (Physics.Raycast(point.Position, point.Forward, out var hit, CheckDistance, mask, hitTriggers: false))
                playerMove = hit.Collider.Object.Get<PlayerMove>();
            if (playerMove is not null)
                return;
        }
    }

    /// <summary>Stops the regular checks for good, and lets go of a player whom no check would ever release.</summary>
    public void Deactivate()
    {
        disposables.Clear();
        playerMove = null;
    }

    /// <summary>Has no effect: the lift moves only when it is called.</summary>
    public void Switch() { }

    protected override void OnCreate() => doorTransform?.SetActive(false);

    protected override void Start()
    {
        if (checkerPoints.Length > 0)
            disposables.Add(Ticks.Every(CheckSeconds).Subscribe(_ => CheckPlayer()));
    }

    protected override void OnDisable() => Deactivate();

    IEnumerator Move(Transform stage)
    {
        ActivateLiftEvent?.Invoke(true);
        doorTransform?.SetActive(true);

        var direction = liftTransform.Position.Y > stage.Position.Y ? -1 : 1;
        var step = Vector3.UnitY * (direction * speed * Time.PhysicsStep);

        // The distance is signed, so that a fast lift stops past its stage rather than never.
        while ((stage.Position.Y - liftTransform.Position.Y) * direction > StopTolerance)
        {
            liftTransform.Position += liftTransform.Rotation * step;
            playerMove?.Transform.Position += playerMove.Transform.Rotation * step;
            yield return null;
        }

        doorTransform?.SetActive(false);
        state = LiftState.WAIT;
        ActivateLiftEvent?.Invoke(false);
    }
}
