/*
 * Drives flights by listening to the movement's ReachPointEvent. SetProjector queues two legs in
 * pointsActionList, and CheckPointReach runs the actions of each point as it is reached, until
 * EndMoving clears the list and lands the creature if idleTimer has no time left. Otherwise a
 * later CheckIdle call starts the landing. Leaving is a separate path with its own listener:
 * SetDespawnPoint picks a flight point, and CheckDespawnPoint reports the arrival.
 */
namespace VornGame.Bots;

/// <summary>Flies off the navigation mesh: up to a searchlight, or away to a flight point. No state uses it at present.</summary>
public sealed class FlyingBehaviour : MoveBehaviour
{
    const float LegDelay = 0.5f;
    const float DespawnDelay = 2;

    /// <summary>What to do on reaching each point of the flight under way.</summary>
    readonly Dictionary<Transform, Action?[]> pointsActionList = [];

    Transform[] spawnPoints = [];
    Transform? target;
    /// <summary>
    /// Changes only through SetTimer; nothing in this class counts it down.
    /// </summary>
    float idleTimer;

    public event Action? ReachDespawnPointEvent;
    public event Action? StartDespawnEvent;

    public void SetPoints(Transform[]? points) => spawnPoints = points ?? [];

    public void SetTimer(float t) => idleTimer = t;

    public Transform? GetRandomFlightPoint() => spawnPoints.Length == 0 ? null : Rng.Rules.Pick(spawnPoints);

    public override void MoveToTarget(Transform? target) => movement.SetDestination(target, isFlight: true);

    public void MoveToFlyingTarget(Transform? target)
    {
        // A request made while the movement is busy is dropped, not queued.
        if (!movement.CheckBusyState())
            MoveToTarget(target);
    }

    public void FlyToLand() => animator.ChangeMoveType(isFlight: false);

    public void StartLanding() => movement.StartLanding();

    public void NextPoint(Transform point, bool isFlight) => movement.NextPoint(point, isFlight, LegDelay);

    /// <summary>Rises straight to the height of a searchlight, flies over to it, and lands unless told to linger.</summary>
    public void SetProjector(Projector projectorComponent)
    {
        var light = projectorComponent.lightPoint;
        var waypoint = new SceneObject("temp_point");
        // From (2, 0, 5) to a light at height 8, the first leg ends at (2, 8, 5), straight
        // overhead.
        waypoint.Transform.Position = Transform.Position with { Y = light.Position.Y };
        // The leg to the light is requested before the temporary waypoint is destroyed.
        pointsActionList[waypoint.Transform] = [() => NextPoint(light, isFlight: true), () => waypoint.Destroy()];
        pointsActionList[light] = [EndMoving];

        // Unsubscribing first keeps a single subscription when a second flight is set before the
        // first has ended.
        movement.ReachPointEvent -= CheckPointReach;
        movement.ReachPointEvent += CheckPointReach;
        NextPoint(waypoint.Transform, isFlight: true);
        animator.ChangeMoveType(isFlight: true);
    }

    public void CheckPointReach(Transform point)
    {
        // Removing the entry before running its actions makes them fire once, and leaves EndMoving
        // free to clear the dictionary. Points outside this flight are ignored.
        if (!pointsActionList.Remove(point, out var actions))
            return;

        foreach (var action in actions)
            action?.Invoke();
    }

    public void EndMoving()
    {
        pointsActionList.Clear();
        movement.ReachPointEvent -= CheckPointReach;
        if (idleTimer <= 0)
            StartLanding();
    }

    public void CheckIdle()
    {
        // An empty list means that no searchlight leg is still pending.
        if (isActive && pointsActionList.Count == 0 && idleTimer <= 0)
            StartLanding();
    }

    public override void SetDespawnPoint()
    {
        // Without flight points nothing starts, and StartDespawnEvent is not raised.
        if (GetRandomFlightPoint() is not { } point)
            return;

        target = point;
        movement.ReachPointEvent -= CheckDespawnPoint;
        movement.ReachPointEvent += CheckDespawnPoint;
        movement.NextPoint(point, isFlight: true, DespawnDelay);
        StartDespawnEvent?.Invoke();
    }

    public void CheckDespawnPoint(Transform point)
    {
        // The same event also reports searchlight points, so only the chosen way out counts.
        if (point != target)
            return;

        movement.ReachPointEvent -= CheckDespawnPoint;
        ReachDespawnPointEvent?.Invoke();
    }
}
