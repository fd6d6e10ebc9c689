using R3;

namespace VornGame;

/// <summary>
/// Draws the lantern arm in when it would poke into something, and lets it out again when the way is clear. It feels ahead
/// with a ray once <see cref="SetLighter"/> has been called, and with the trigger on its own object if there is one.
/// </summary>
public sealed class LanternCheckTrigger : Component, ITriggerListener
{
    const float dt = 0.1f;
    const int ChecksToHold = 20;
    const float AtRestSquaredDistance = 0.01f;

    // Letting out needs more room than drawing in, or the arm would pump at one distance from a wall.
    const float ClearanceFactor = 1.5f;

    Lighter? lighter;
    IDisposable? checks;
    Routine? armRoutine;
    Vector3 startPos;
    float currentShift;
    int checksHeld;
    bool hasObstacle;

    public required Transform armTransform { get; init; }

    /// <summary>Where the ray starts, and which way it goes.</summary>
    public required Transform checkPointTransform { get; init; }
    public float rayLength { get; init; } = 0.5f;
    public int layerMask { get; init; } = GameLayers.LocationMask;

    /// <summary>How far the arm is drawn in, along its own Z.</summary>
    public float maxShift { get; init; } = 0.5f;

    /// <summary>The arm's velocity on its way out, in its own axes.</summary>
    public Vector3 shiftSpeed { get; init; } = new(0, 0, 2);

    public void SetLighter(Lighter playerLighter)
    {
        lighter = playerLighter;
        checks?.Dispose();
        checks = Ticks.Every(dt).Subscribe(_ => Check());
    }

    public void OnTriggerEnter(Collider other) => SetObstacle(true);

    public void OnTriggerExit(Collider other) => SetObstacle(false);

    protected override void OnCreate() => startPos = armTransform.LocalPosition;

    protected override void OnDisable() => checks?.Dispose();

    void Check()
    {
        var isLit = lighter is { IsOn: true };
        if (isLit && checksHeld > 0)
        {
            checksHeld--;
        }
        else if (isLit && Feels(rayLength))
        {
            if (currentShift < maxShift)
                SetObstacle(true);
        }
        else if (currentShift > 0 && !Feels(rayLength * ClearanceFactor))
        {
            SetObstacle(false);
        }
    }

    bool Feels(float distance) =>
        Physics.Raycast(checkPointTransform.Position, checkPointTransform.Forward, out _, distance, layerMask);

    void SetObstacle(bool present)
    {
        if (hasObstacle == present)
            return;

        hasObstacle = present;
        armRoutine?.Stop();
        armRoutine = StartRoutine(present ? PullBack() : LetOut());
    }

    IEnumerator PullBack()
    {
        while (currentShift < maxShift)
        {
            Shift(Time.PhysicsStep);
            yield return null;
        }
        checksHeld = ChecksToHold;
    }

    IEnumerator LetOut()
    {
        while (currentShift > 0 && Vector3.DistanceSquared(startPos, armTransform.LocalPosition) > AtRestSquaredDistance)
        {
            Shift(-Time.PhysicsStep);
            yield return null;
        }
        (armTransform.LocalPosition, currentShift) = (startPos, 0);
    }

    void Shift(float secondsInwards)
    {
        currentShift += shiftSpeed.Z * secondsInwards;
        armTransform.Position -= armTransform.Rotation * shiftSpeed * secondsInwards;
    }
}
