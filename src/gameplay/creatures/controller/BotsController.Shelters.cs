using static VornGame.Bots.BehaviourType;

namespace VornGame.Controllers;

// The walk to a shelter that the player fled into, what happens there, and the walk away from it.
public sealed partial class BotsController
{
    const float ShelterHitSeconds = 5;
    const float ConfusedSeconds = 3;

    bool isPlayerInShelter;

    /// <summary>Where to stand to attack the shelter that the player is in.</summary>
    Transform? shelterTransform;

    /// <summary>The state that began the current walk. The machine's own previous state does not outlast a pause.</summary>
    BehaviourType stateBeforeWalk;

    /// <summary>The player is climbing into the shelter with this attack point; the creature may be watching.</summary>
    public void TargetEnterToShelter(Transform? point)
    {
        if (!m_IsBotExist || point is null || State is not (CHASE or PAUSE))
            return;

        (isPlayerInShelter, shelterTransform) = (true, point);
        isPlayerDetected = CanSeePlayer(m_VornParams.sectorAngle);
        ClearIndicators();
    }

    public void TargetExitFromShelter()
    {
        if (!isPlayerInShelter)
            return;

        (isPlayerInShelter, shelterTransform) = (false, null);
        ResumeTick();
    }

    /// <summary>Walks to a point, or with none to the next point of the patrol.</summary>
    void DoWalkToPoint(Transform? point)
    {
        (currTimerValue, stateBeforeWalk) = (NoCountdown, State);
        m_BotLogicFSM.SetStateForce(WALK_TO_POINT);
        WalkTo(point);
    }

    void WalkTo(Transform? point)
    {
        Body.SetType(WALK_TO_POINT);
        if (point is null)
            Body.SetPatrolRandomPoint();
        else
            Body.SetTarget(point, PATROL, isPlayer: false);
    }

    void ReachDestinationPoint()
    {
        switch (State, stateBeforeWalk)
        {
            case (WALK_TO_POINT, CHASE):
                CheckShelter();
                break;
            case (WALK_TO_POINT, ATTACK_SHELTER or LOSE_TARGET):
                m_BotLogicFSM.TryChangeState(SLEEP);
                break;
            case (WALK_TO_POINT, _):
                m_BotLogicFSM.SetStateForce(PATROL, DoPatrol);
                break;
            // Short of a player whom it cannot get at, there is nothing to renew: the movement keeps following.
            case (CHASE, _) when Body.movement.IsAtDestination:
                Body.SetTarget(Player, CHASE, isPlayer: true);
                break;
            case (PATROL, _):
                OnPointsNeedUpdate?.Invoke();

                // A creature that stood for want of points sets off as soon as it gets some.
                if (Body.target is null)
                    Body.SetPatrolRandomPoint();
                break;
        }
    }

    void CheckShelter() => m_BotLogicFSM.TryChangeState(isPlayerDetected ? ATTACK_SHELTER : LOSE_TARGET);

    void DoAttackShelter() => stateRoutine = StartRoutine(AttackShelterRoutine());

    void DoLostTarget() => stateRoutine = StartRoutine(LoseTargetRoutine());

    IEnumerator AttackShelterRoutine()
    {
        // At least one frame, since the change into this state is not complete until the routine first yields.
        Body.SetInactive();
        do
            yield return null;
        while (ShelterController.IsShelterProcess || m_IsPaused);

        // The player may have left meanwhile, and even be hiding in another shelter by now.
        if (ShelterController.GetCurrentShelter() is not { } shelter || shelter.AttackPoint != Body.target)
        {
            m_BotLogicFSM.SetStateForce(LOSE_TARGET, DoLostTarget);
            yield break;
        }

        Body.SetType(ATTACK_SHELTER);
        while (shelter.IsAlive)
        {
            shelter.Hit();
            yield return WaitOutOfPause(ShelterHitSeconds);
        }

        WalkAway(stillChasing: true);
    }

    IEnumerator LoseTargetRoutine()
    {
        Body.SetType(LOSE_TARGET);
        yield return WaitOutOfPause(ConfusedSeconds);
        WalkAway(stillChasing: false);
    }

    /// <summary>Leaves the shelter behind: the hunt for the player in it is over, and the rings may find her again.</summary>
    void WalkAway(bool stillChasing)
    {
        isPlayerDetected = false;
        OnPointsNeedUpdate?.Invoke();
        DoWalkToPoint(null);
        SetPlayerChasing(stillChasing);
        SetPlayerVisible(false);
    }
}
