namespace VornGame.Bots;

// Moves and hooks for scripted scenes. None of the controller's states uses them.
public sealed partial class BotBehaviour
{
    const float ScriptedSpeed = 1.5f;
    const float SnapDistanceSqr = 0.5f;
    const float SnapDegrees = 0.1f;

    bool pointDestinated;

    public event Action? ReachEarthAfterFlightEvent;

    public Action<float>? SetIdleTimerEvent { get; set; }
    public Action? IdleTimerEndEvent { get; set; }
    public Action? ReachPointToSleepEvent { get; set; }
    public Action? ReachPatrolPointEvent { get; set; }
    public Action? ReachWalkPointEvent { get; set; }
    public Action<SoundType, Transform>? PlaySoundByTransformEvent { get; set; }
    public Action<Transform>? GetSpawnTransformEvent { get; set; }

    /// <summary>Whether the last <see cref="RotateToPos"/> has arrived.</summary>
    public bool IsPointDestinated => pointDestinated;

    /// <summary>Comes down from a flight and forgets the target, at once whatever the timer says.</summary>
    public void SetInactive(float timer)
    {
        FastLanding();
        DropTarget();
    }

    public void FastLanding()
    {
        if (currentBehaviour == flightBehaviour)
            flightBehaviour.StartLanding();
    }

    /// <summary>Stops and sinks to the ground, ready to strike.</summary>
    public void Attack() => Settle().SetMove(0);

    public void EndCupboardAttack()
    {
        attackBehaviour.EndCupboardAttackEvent -= EndCupboardAttack;
        SetPatrolBehaviour();
    }

    public void FlyToLandAndPatrol()
    {
        SetPatrolBehaviour();
        ReachEarthAfterFlightEvent?.Invoke();
    }

    public void FindFlightPoint() => SetNewBehaviour(flightBehaviour);

    /// <summary>Does nothing: the current behaviour chooses the place to vanish.</summary>
    public void SetDespawnPoint(bool isFlight) { }

    /// <summary>Does nothing: the creature has only one way of vanishing.</summary>
    public void SetDespawnType() { }

    /// <summary>Does nothing: a searchlight is given to the <see cref="flightBehaviour"/>.</summary>
    public void SetProjector(Transform? projector) { }

    /// <summary>Does nothing: the controller remembers the shelter.</summary>
    public void SetShelter(Transform? shelter) { }

    /// <summary>Does nothing: the controller hears of arrivals and puts the creature to sleep.</summary>
    public void ReachSleepPoint() { }

    /// <summary>Does nothing: <see cref="SetType"/> takes up the battle.</summary>
    public void SetBattleMode() { }

    /// <summary>Glides to a pose in a straight line. Stop the creature first, or its walk pulls it away.</summary>
    public void RotateToPos(Vector3 destination, Quaternion targetRot) =>
        StartRoutine(MoveAndRotateTo(Transform, targetRot, destination));

    IEnumerator MoveAndRotateTo(Transform body, Quaternion targetRot, Vector3 point)
    {
        pointDestinated = false;
        while (Vector3.DistanceSquared(body.Position, point) > SnapDistanceSqr
            || Quaternion.Angle(body.Rotation, targetRot) > SnapDegrees)
        {
            (body.Position, body.Rotation) = (Vector3.MoveTowards(body.Position, point, ScriptedSpeed * Time.Delta), targetRot);
            yield return null;
        }

        (body.Position, body.Rotation) = (point, targetRot);
        pointDestinated = true;
    }
}
