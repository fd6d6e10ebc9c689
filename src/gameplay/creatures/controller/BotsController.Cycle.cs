using R3;
using static VornGame.Bots.BehaviourType;

namespace VornGame.Controllers;

// The state machine, its tick, and the undisturbed life: hatch, then wake, patrol and sleep, a level harder each time.
public sealed partial class BotsController
{
    const float HatchSeconds = 15;
    const float WakeSeconds = 2;
    const float FallAsleepSeconds = 2;
    const float NoCountdown = -1;

    /// <summary>Forgives the rounding in a countdown, so that ten ticks of a fifth make two seconds.</summary>
    const float CountdownTolerance = 1e-3f;

    static readonly BehaviourType[] m_BaseStateCycle = [AWAKE, PATROL, SLEEP, IDLE];

    readonly FsmMachine<BehaviourType> m_BotLogicFSM = new();

    /// <summary>The tick, while it runs.</summary>
    IDisposable? m_Disposable;

    /// <summary>The place in the base cycle; -1 until the first waking.</summary>
    int m_CurrStateNum;

    float currTimerValue;

    /// <summary>Whether a creature has slept yet; from then on every waking raises the level.</summary>
    bool m_IsBotSleep;

    /// <summary>A routine with which a scripted scene times the cycle. The tick needs none.</summary>
    public Routine? m_CycleTimer { get; set; }

    bool m_IsTimerWorking => m_CycleTimer is { IsDone: false };

    BehaviourType State => m_BotLogicFSM.CurrState;

    public void BreakTimer()
    {
        if (m_IsTimerWorking)
            m_CycleTimer?.Stop();
    }

    /// <summary>One step of the state's countdown. A spent countdown stays at 0 and so tries again on the next tick.</summary>
    public void CheckTimer()
    {
        if (!m_IsBotExist || currTimerValue < 0)
            return;

        currTimerValue -= m_ReloadTimer;
        if (currTimerValue > CountdownTolerance)
            return;

        currTimerValue = 0;
        SetNextState();
    }

    /// <summary>Stops the tick.</summary>
    public void StopChecking()
    {
        m_Disposable?.Dispose();
        m_Disposable = null;
    }

    /// <summary>Cuts the falling asleep short.</summary>
    public IEnumerator HibernationRoutine()
    {
        if (!m_IsBotExist)
            yield break;

        (currTimerValue, isPlayerInShelter) = (FallAsleepSeconds, false);
        m_BotLogicFSM.TryChangeState(IDLE);
        ResumeTick();
    }

    void Init()
    {
        (m_CurrStateNum, isPlayerDetected) = (-1, false);
        InitBotLogic();
    }

    void InitBotLogic()
    {
        m_BotLogicFSM.Init();
        m_BotLogicFSM.AddTransition(HATCHING, AWAKE, DoAwake);
        m_BotLogicFSM.AddTransition(AWAKE, PATROL, DoPatrol);
        m_BotLogicFSM.AddTransition(PATROL, CHASE, DoChase);
        m_BotLogicFSM.AddTransition(PATROL, SLEEP, DoSleep);
        m_BotLogicFSM.AddTransition(SLEEP, IDLE, DoIdle);
        m_BotLogicFSM.AddTransition(IDLE, AWAKE, DoAwake);
        m_BotLogicFSM.AddTransition(CHASE, PATROL, DoPatrol);
        m_BotLogicFSM.AddTransition(CHASE, ATTACK, DoAttack);
        m_BotLogicFSM.AddTransition(WALK_TO_POINT, SLEEP, DoSleep);
        m_BotLogicFSM.AddTransition(WALK_TO_POINT, ATTACK_SHELTER, DoAttackShelter);
        m_BotLogicFSM.AddTransition(WALK_TO_POINT, LOSE_TARGET, DoLostTarget);
        m_BotLogicFSM.AddTransition(STUNNED, CHASE, DoChase);
        m_BotLogicFSM.AddTransition(STUNNED, PATROL, DoPatrol);
        m_BotLogicFSM.AddTransition(ATTACK, BATTLE, DoBattle);
        m_BotLogicFSM.AddTransition(BATTLE, PATROL, DoPatrol);
    }

    void InitProcess() => m_Disposable = Ticks.Every(m_ReloadTimer).Subscribe(_ =>
    {
        CheckPositions();

        // What the creature saw may have stopped the tick: a catch, or a listener that paused the game.
        if (m_Disposable is not null)
            CheckTimer();
    });

    /// <summary>Starts the tick unless it runs.</summary>
    void CheckDisposables()
    {
        if (m_Disposable is null)
            InitProcess();
    }

    /// <summary>The same, except in the states that an old countdown must not end.</summary>
    void ResumeTick()
    {
        if (m_IsBotExist && State is not (HATCHING or ATTACK or BATTLE or STUNNED or PAUSE))
            CheckDisposables();
    }

    void StartChecking()
    {
        CheckParameters();
        CheckDisposables();
        m_VornParams.SetSpawnTimer();
    }

    void SetNextState()
    {
        if (State == CHASE)
            m_BotLogicFSM.SetStateForce(SLEEP, DoSleep);
        if (m_CurrStateNum < 0)
            return;

        m_CurrStateNum = (m_CurrStateNum + 1) % m_BaseStateCycle.Length;
        m_BotLogicFSM.TryChangeState(m_BaseStateCycle[m_CurrStateNum]);
    }

    void EnterCycle(BehaviourType state, float seconds)
    {
        (m_CurrStateNum, currTimerValue) = (Array.IndexOf(m_BaseStateCycle, state), seconds);
        Body.SetType(state);
    }

    IEnumerator HatchingRoutine(bool hasPause)
    {
        yield return WaitOutOfPause(HatchSeconds);
        Body.SetParameters(m_BotParameters.parameters, m_VornParams);
        m_BotLogicFSM.TryChangeState(AWAKE);

        yield return hasPause ? null : Wait.Seconds(WakeSeconds);
        AnnounceCreature();
        ResumeTick();
    }

    void DoAwake()
    {
        EnterCycle(AWAKE, WakeSeconds);
        StartChecking();
        if (m_IsBotSleep)
            IncreaseComplexity();
        OnPointsNeedUpdate?.Invoke();
    }

    void DoPatrol()
    {
        // Whatever hunt came before is over, so the rings may find the player again.
        isPlayerDetected = false;
        EnterCycle(PATROL, m_VornParams.SetPatrolTimer());
        SetPlayerChasing(false);
    }

    void DoSleep()
    {
        CheckDisposables();
        isPlayerDetected = false;
        EnterCycle(SLEEP, FallAsleepSeconds);
        m_IsBotSleep = true;
        ClearIndicators();
    }

    void DoIdle()
    {
        EnterCycle(IDLE, m_VornParams.SetSpawnTimer());
        isPlayerInShelter = false;
    }

    void IncreaseComplexity()
    {
        if (++m_VornParams.complexityValue > m_VornParams.maxComplexityValue)
            RemoveComplexity();
        if (Complexity == m_VornParams.maxComplexityValue)
            OnMaxComplexityGet?.Invoke();
    }

    void RemoveComplexity() => m_VornParams.complexityValue = m_VornParams.minComplexityValue;
}
