using R3;
using static VornGame.Bots.BehaviourType;

namespace VornGame.Controllers;

// Pauses and stuns. Game time runs on while the player climbs into a shelter, so anything can fall due in a pause.
public sealed partial class BotsController
{
    IDisposable? stunTimer;

    /// <summary>The end of a stun that ran out during the current pause.</summary>
    Action? overdueRecovery;

    bool m_IsPaused => State == PAUSE;

    public void Pause()
    {
        if (m_IsBotExist && !m_IsPaused)
            m_BotLogicFSM.SetStateForce(PAUSE, DoActivatePause);
    }

    public void Continue()
    {
        if (m_IsBotExist && m_IsPaused)
            DeactivatePause();
    }

    /// <summary>Ends a pause once a condition no longer holds.</summary>
    public IEnumerator ShelterAnimationPause(Func<bool> condition, Action? delayCallback)
    {
        while (condition())
            yield return null;

        Continue();
        delayCallback?.Invoke();
    }

    /// <summary>A shock wave went out from the player. It stuns a creature that is on the move and within its reach.</summary>
    public void CheckStun()
    {
        var toolStage = GameDataController.I.GetValues().toolProgressValue;

        // One that has just noticed the player is as good as on the chase.
        var interrupted = State == NOTICE ? CHASE : State;
        if (!m_IsBotExist || toolStage < 1 || interrupted is not (PATROL or CHASE or WALK_TO_POINT))
            return;

        var wave = AbilityTable.Row(GameData.shockWaveId).Level(toolStage - 1);
        var distance = Vector3.Distance(Player.Position, Body.Transform.Position);
        if (distance > wave.Reach)
        {
            if (interrupted == CHASE)
                OnShockWaveFellShort?.Invoke(wave.Reach, distance);
            return;
        }

        Stun(wave.Seconds, () =>
        {
            OnPointsNeedUpdate?.Invoke();
            if (interrupted == CHASE)
                TakeUpTrail(GiveChase);
            else if (interrupted == WALK_TO_POINT)
                DoWalkToPoint(null);
            else
                m_BotLogicFSM.TryChangeState(PATROL);
        });
    }

    /// <summary>
    /// The battle is over, either way: the creature is stunned, starts again from the first level, and leaves the player be for
    /// the respite.
    /// </summary>
    public void ShockAfterBattle()
    {
        RemoveComplexity();
        if (!m_IsBotExist)
            return;

        GrantRespite();
        Stun(m_FightOffInterval, () => TakeUpTrail(() => m_BotLogicFSM.TryChangeState(PATROL)));
    }

    void DoActivatePause()
    {
        StopChecking();
        Body.SetType(PAUSE);
    }

    /// <summary>Returns to the interrupted state without entering it anew, so its countdown goes on where it stopped.</summary>
    void DeactivatePause()
    {
        m_BotLogicFSM.SetStateForce(m_BotLogicFSM.PrevState);
        ResumeTick();

        if (State == CHASE && isPlayerInShelter)
            DoWalkToPoint(shelterTransform);
        else if (State == WALK_TO_POINT)
            WalkTo(Body.target);
        else if (overdueRecovery is { } recovery)
            Recover(recovery);
        else
            Body.SetType(State);
    }

    IEnumerator WaitOutOfPause(float seconds)
    {
        yield return Wait.Seconds(seconds);
        while (m_IsPaused)
            yield return null;
    }

    void Stun(float seconds, Action recovery)
    {
        CancelStun();
        stunTimer = Ticks.After(seconds).Subscribe(_ =>
        {
            if (m_IsPaused)
                overdueRecovery = recovery;
            else
                Recover(recovery);
        });
        m_BotLogicFSM.SetStateForce(STUNNED, DoStun);
    }

    void DoStun()
    {
        stateRoutine?.Stop();
        Body.SetType(STUNNED);
        StopChecking();
        isPlayerDetected = false;

        // A stunned chase will be taken up again, so its indicator stays on.
        if (m_BotLogicFSM.PrevState is not (CHASE or NOTICE))
            SetPlayerChasing(false);
        SetPlayerVisible(false);
    }

    /// <summary>
    /// A creature that comes to from a stun hunts on only if it can see the player, whichever way it faces. Otherwise it has
    /// lost the trail, as it has in the respite after a fight: it sets off for the patrol point furthest from the player and
    /// patrols on from there, so that a stun buys the time to get out of its sight.
    /// </summary>
    void TakeUpTrail(Action hunt)
    {
        if (!isPlayerInShelter && !IsRespite && CanSeePlayer(m_VornParams.sectorAngle))
        {
            hunt();
            return;
        }

        // A walk that begins in a stun goes on as a patrol when it arrives.
        OnPointsNeedUpdate?.Invoke();
        var furthest = m_Points.Length == 0 ? null
            : m_Points.MaxBy(point => Vector3.DistanceSquared(point.Position, Player.Position));
        DoWalkToPoint(furthest);
    }

    void Recover(Action recovery)
    {
        CancelStun();
        CheckDisposables();
        Body.SetActive();
        recovery();
    }

    void CancelStun()
    {
        stunTimer?.Dispose();
        overdueRecovery = null;
    }
}
