/*
 * Steers the creature through the air and brings it back to the navigation mesh. NextPoint starts
 * a steering routine that ends by raising ReachPointEvent; StartLanding stops it and starts a
 * descent, which hands control back to the agent through SetPoint. Both routines move by
 * StepTowards and read their speed from the agent, so SetNavMesh sets the pace here too.
 */
namespace VornGame.Bots;

// In flight the agent is off and the transform is steered directly, through whatever is in the way.
public sealed partial class BotMovement
{
    const float ReachedSqr = 0.1f;
    const float LandingRayLean = 0.1f;
    const float OnMeshDistance = 0.1f;
    /// <summary>
    /// Distance per physics step for each unit of agent speed: at speed 2 the descent moves 0.2 a
    /// step.
    /// </summary>
    const float LandingStepPerSpeed = 0.1f;
    const float RestAfterLanding = 2;

    Routine? steering, flightLanding;

    /// <summary>Raised when a flight reaches the point that it was steering for.</summary>
    public event Action<Transform>? ReachPointEvent;

    public Action? ReachFlyingLayerEvent { get; set; }

    public bool onAir { get; private set; }

    public void NextPoint(Transform point, bool isFlight, float delay)
    {
        onAir = isFlight;
        Stop();
        agent.Enabled = false;
        CheckAndStopWalkingRoutine();
        steering = StartRoutine(MoveToPoint(point, delay));
    }

    public void StartLanding()
    {
        if (!onAir || CheckBusyState())
            return;

        CheckAndStopWalkingRoutine();
        flightLanding = StartRoutine(MoveToEarthOLd());
    }

    /// <summary>Whether a landing is under way.</summary>
    public bool CheckBusyState() => flightLanding is { IsDone: false };

    public void CheckAndStopWalkingRoutine() => steering?.Stop();

    public void CheckAndStopLandingRoutine() => flightLanding?.Stop();

    IEnumerator MoveToPoint(Transform point, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        while (StepTowards(point.Position, Time.Delta * agent.Speed))
        {
            var (ahead, turn) = ((point.Position - selfTransform.Position).Flat, Time.Delta * agent.AngularSpeed);
            // With the point straight above or below there is no heading to face, so the rotation
            // is kept.
            if (ahead != default)
                selfTransform.Rotation = Quaternion.RotateTowards(selfTransform.Rotation, Quaternion.Facing(ahead), turn);
            yield return null;
        }

        ReachPointEvent?.Invoke(point);
    }

    IEnumerator MoveToEarthOLd()
    {
        var landingPoint = FindLandingPoint();
        while (StepTowards(landingPoint, LandingStepPerSpeed * agent.Speed))
            yield return Wait.PhysicsStep;

        yield return Wait.Seconds(RestAfterLanding);
        // Until the next line onAir still holds, so a destination set by a listener is only
        // stored, and SetPoint then takes it up.
        ReachEarthEvent?.Invoke();
        (onAir, flightLanding) = (false, null);
        SetPoint();
    }

    /// <summary>Moves one step nearer to a point; false once it is there.</summary>
    bool StepTowards(Vector3 point, float step)
    {
        // Squared, so arrival is at about 0.32 units, and the body stays there without snapping. A
        // step of 0 never arrives.
        if (Vector3.DistanceSquared(selfTransform.Position, point) <= ReachedSqr)
            return false;

        selfTransform.Position = Vector3.MoveTowards(selfTransform.Position, point, step);
        return true;
    }

    /// <summary>
    /// Tries straight down first, then four rays leaning about 6 degrees, and takes the first hit
    /// that lies on the mesh; failing all, the stored destination.
    /// </summary>
    Vector3 FindLandingPoint()
    {
        var (forward, right) = (selfTransform.Forward * LandingRayLean, selfTransform.Right * LandingRayLean);
        foreach (var lean in (ReadOnlySpan<Vector3>)[default, forward, -forward, right, -right])
        {
            if (Physics.Raycast(selfTransform.Position, lean - selfTransform.Up, out var hit, hitTriggers: false)
                && Navigation.Sample(hit.Point, OnMeshDistance, out _))
                return hit.Point;
        }

        return destinationPoint;
    }
}
