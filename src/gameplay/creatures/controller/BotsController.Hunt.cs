using static VornGame.Bots.BehaviourType;

namespace VornGame.Controllers;

// Seeing, chasing and catching the player.
public sealed partial class BotsController
{
    const float SeizeSeconds = 0.5f;

    /// <summary>Set when the outer detector starts a chase, or when the creature sees the player hide.</summary>
    bool isPlayerDetected;

    /// <summary>The routine that will end the current state. Whatever else ends that state stops it.</summary>
    Routine? stateRoutine;

    /// <summary>The player came into the outer ring.</summary>
    public void DetectPlayer()
    {
        if (!m_IsBotExist || isPlayerDetected || isPlayerInShelter || IsRespite
            || State is not (PATROL or WALK_TO_POINT or LOSE_TARGET or ATTACK_SHELTER))
            return;

        isPlayerDetected = true;
        GiveChase();
    }

    /// <summary>The player is in the inner ring. A chase catches only once its warning has had its time.</summary>
    public void CatchPlayer()
    {
        if (!m_IsBotExist || State != CHASE || isPlayerInShelter || IsRespite || !IsWarned
            || MathF.Abs(Player.Position.Y - Body.Transform.Position.Y) > m_VornParams.heightDifference)
            return;

        OnPlayerAttacked?.Invoke(Body.playerTrigger);
        m_BotLogicFSM.TryChangeState(ATTACK);
    }

    void CheckPositions()
    {
        if (!m_VornParams.hasEnemy || State is not (PATROL or WALK_TO_POINT or CHASE or NOTICE))
            return;

        var visible = CanSeePlayer(m_VornParams.angleSector);
        SetPlayerVisible(visible);
        if (visible && !isPlayerInShelter && !IsRespite && State is PATROL or WALK_TO_POINT)
        {
            GiveChase();
        }
        else if (Body.innerDetector.isDetected)
        {
            // The ring reports only an arrival, and so would miss a player who stood in it before the chase began.
            CatchPlayer();
        }
    }

    bool CanSeePlayer(float angle) => BotVisibleArea.IsVisibleObject(
        Body.Transform, Player.Position, GameData.playerTag, angle, m_VornParams.visibilityRange, m_LayerMask);

    void ChaseOnSight()
    {
        m_BotLogicFSM.SetStateForce(CHASE, DoChase);
        Body.SetPlayerVisible(true);
    }

    void DoChase()
    {
        stateRoutine?.Stop();
        if (isPlayerInShelter)
        {
            DoWalkToPoint(ShelterController.GetCurrentShelter()?.AttackPoint);
            return;
        }

        currTimerValue = m_VornParams.SetChaseTimer();
        Body.SetType(CHASE);
        SetPlayerChasing(true);
    }

    void DoAttack()
    {
        StopChecking();
        Body.SetType(ATTACK);
        stateRoutine = StartRoutine(AttackPlayerRoutine());
    }

    IEnumerator AttackPlayerRoutine()
    {
        Body.SetPlayerVisible(true);
        yield return WaitOutOfPause(SeizeSeconds);
        m_BotLogicFSM.TryChangeState(BATTLE);
        OnCatchPlayerEvent?.Invoke();
    }

    void DoBattle() => Body.SetType(BATTLE);

    void SetPlayerVisible(bool visible) => OnPlayerVisible?.Invoke(visible && !isPlayerInShelter);

    void SetPlayerChasing(bool chase) => OnPlayerChased?.Invoke(chase);

    void ClearIndicators()
    {
        SetPlayerChasing(false);
        SetPlayerVisible(false);
    }
}
