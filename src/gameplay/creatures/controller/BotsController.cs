using static VornGame.Bots.BehaviourType;

namespace VornGame.Controllers;

/// <summary>
/// The scene's one creature, and all that the rest of the game sees of it. This file holds its making and removal; the
/// others its cycle, its hunt, and what interrupts them. The scene must set <see cref="Navigation.Mesh"/>, and call
/// <see cref="SetPlayer"/>, <see cref="SetPoints"/> and <see cref="SetSpawnPoints"/> before the first spawn.
/// </summary>
public sealed partial class BotsController : MonoSingleton<BotsController>
{
    const float CaptureSlack = 1.625f;

    readonly VornParams m_VornParams = new();
    Transform[] m_Points = [], m_SpawnPoints = [];
    Transform[]? m_FlightPoints;
    BotBehaviour? m_BotBehaviour;
    Transform? m_PlayerTransform;

    /// <summary>The battle begins.</summary>
    public event Action? OnCatchPlayerEvent;

    /// <summary>The player's and the creature's transforms, after every hatching.</summary>
    public event Action<Transform, Transform>? GetTransformsEvent;

    public event Action<bool>? OnPlayerChased;
    public event Action<bool>? OnPlayerVisible;

    /// <summary>The player is seized; the argument is the place to bring them to for the battle.</summary>
    public event Action<Transform>? OnPlayerAttacked;

    /// <summary>A shock wave went out in a chase, and fell short: its reach, and how far off the creature was.</summary>
    public event Action<float, float>? OnShockWaveFellShort;

    public event Action<Transform>? OnBotCreated;
    public event Action<Transform>? OnBotDestroyed;
    public event Action? OnMaxComplexityGet;

    /// <summary>Asks for the patrol points of the player's zone; answer at once with <see cref="SetPoints"/>.</summary>
    public event Action? OnPointsNeedUpdate;

    /// <summary>The creature to copy, made with <see cref="Template"/>.</summary>
    public BotBehaviour? template { get; init; }

    public required BotParametersObject m_BotParameters { get; init; }
    public PlayerParameters? m_PlayerParameters { get; init; }
    public BotParametersChanger? m_BotParametersChanger { get; set; }
    public GameplayTimeParameters? m_TimeParameters { get; init; }

    /// <summary>The seconds for which the creature stays stunned after a battle.</summary>
    public float m_FightOffInterval { get; init; } = 10;

    /// <summary>
    /// The seconds for which the first chase of a scene holds off once the slide that introduces the creature has closed, so
    /// that a new player who has just read it can still get away.
    /// </summary>
    public float FirstSightingSeconds { get; init; }

    /// <summary>The seconds between two ticks.</summary>
    public float m_ReloadTimer { get; init; } = 0.2f;

    /// <summary>The layers that sight can hit: the player's, and those of whatever hides the player.</summary>
    public int m_LayerMask { get; init; } = Physics.AllLayers;

    public BotRoadDebugger? m_RoadDebugger { get; set; }

    public static BehaviourType CurrState => I?.State ?? HATCHING;

    /// <summary>The seconds left of the current state, where it has a limit.</summary>
    public float SpawnTime => MathF.Max(0, currTimerValue);

    /// <summary>The difficulty level.</summary>
    public int Complexity => m_VornParams.complexityValue;

    bool m_IsBotExist => m_BotBehaviour.IsLive;

    Transform? m_EnemyTransform => m_IsBotExist ? Body.Transform : null;

    /// <summary>For the states and routines, which all end when the creature is removed.</summary>
    BotBehaviour Body => m_BotBehaviour ?? throw new InvalidOperationException("There is no creature.");

    Transform Player => m_PlayerTransform ?? throw new InvalidOperationException($"{nameof(SetPlayer)} was never called.");

    public Transform? GetBotTransform() => m_EnemyTransform;

    public VornParams GetParams() => m_VornParams;

    /// <summary>The point to look at and to chase. It must lie inside the player's solid collider.</summary>
    public void SetPlayer(Transform player) => m_PlayerTransform = player;

    public void SetPoints(Transform[]? pointsArray, bool isFlightPoints)
    {
        if (isFlightPoints)
        {
            m_FlightPoints = pointsArray;
        }
        else if (pointsArray is not null)
        {
            m_Points = pointsArray;
            m_BotBehaviour?.SetPoints(m_Points, m_FlightPoints);
        }
    }

    public void SetSpawnPoints(Transform[]? pointsArray) => m_SpawnPoints = pointsArray ?? m_SpawnPoints;

    /// <summary>Copies the tuning again, and lets a creature that is on its way move at the base speed it now has.</summary>
    public void CheckParameters()
    {
        m_VornParams.CheckParameters(m_BotBehaviour, m_BotParameters, m_TimeParameters);
        if (m_IsBotExist)
            Body.ApplySpeed();
    }

    /// <summary>Lays an egg if there is no creature. One that exists is woken after the hatching time, if asleep.</summary>
    public void SpawnBot()
    {
        Log.Error("Trying to spawn the creature.");
        if (!CanSpawnBot())
        {
            Log.Error("The creature cannot spawn: its zone is not open yet.");
            return;
        }

        Log.Error("The creature may spawn.");
        CreateBotOnStart();
        if (!m_IsBotExist)
            return;

        Body.SetType(HATCHING);
        StartRoutine(HatchingRoutine(hasPause: true));
    }

    /// <summary>Removes the creature. The next one takes over its difficulty level.</summary>
    public void DestroyBot()
    {
        if (!m_IsBotExist)
            return;

        var body = Body;
        m_BotBehaviour = null;
        StopChecking();
        StopAllRoutines();
        CancelStun();
        ClearIndicators();
        body.StopChecking();
        OnBotDestroyed?.Invoke(body.Transform);
        body.Object.Destroy();
        Log.Info("DestroyBot()");
    }

    public void SpawnOrDestroyBotCheat()
    {
        if (m_IsBotExist)
            DestroyBot();
        else
            SpawnBot();
    }

    public void SetStartTransform(Transform startPoint)
    {
        if (!m_IsBotExist)
            return;

        Body.Transform.Position = startPoint.Position;
        Body.Object.SetActive(true);
        AnnounceCreature();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (I != this)
            return;

        m_BotParametersChanger?.CheckParamsAfterSaveEvent += CheckParameters;
        Init();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_BotParametersChanger?.CheckParamsAfterSaveEvent -= CheckParameters;
        StopChecking();
        CancelStun();
    }

    static bool CanSpawnBot()
    {
        var lastZone = GameDataController.I.GetValues().lastOpenedZoneNum;
        Log.Warning("Check zone...");
        Log.Warning($"lastZone = {lastZone}");
        Log.Warning($"minZone = {GameData.minZoneForBot}");
        return lastZone >= GameData.minZoneForBot;
    }

    void CreateBotOnStart()
    {
        if (m_IsBotExist)
            return;

        m_VornParams.hasEnemy = false;
        if (m_SpawnPoints.Length > 0)
            CreateBot(Rng.Rules.Pick(m_SpawnPoints));
        if (!m_IsBotExist)
            return;

        var stoppingDistance = Body.movement.agent.StoppingDistance;
        m_VornParams.captureSqr = stoppingDistance * stoppingDistance * CaptureSlack;
        Body.animator.Hibernation();
        m_BotLogicFSM.SetStateForce(HATCHING);
    }

    void CreateBot(Transform point)
    {
        if (template is null)
            return;

        var body = m_BotBehaviour = template.Copy(point.Position, point.LocalRotation);
        m_VornParams.hasEnemy = true;
        CheckParameters();
        body.Init(m_VornParams);
        body.SetPoints(m_Points, m_FlightPoints);
        body.SetWalkingParameters(Player, m_VornParams.sqrDistance);
        body.GetSpawnTransformEvent += SetStartTransform;
        body.OnPlayerDetected += DetectPlayer;
        body.OnPlayerCatched += CatchPlayer;
        body.movement.ReachTargetEvent += ReachDestinationPoint;
        OnBotCreated?.Invoke(body.Transform);
    }

    void AnnounceCreature()
    {
        m_VornParams.isEnemyActive = true;
        GetTransformsEvent?.Invoke(Player, Body.Transform);
    }
}
