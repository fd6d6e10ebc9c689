namespace Vorn.Content;

/// <summary>The game scene's plain controllers: those that need nothing of the level, the player or the screens.</summary>
public sealed class SceneRules
{
    readonly SceneObject root = new("Rules");

    public SceneRules()
    {
        ParametersChanger.StoreIfFirst(PlayerTuning.parameters);
        Add(new TimeController());
        Add(new AnalyticsStartGame());
        Pause = Add(new PauseController());
        Round = Add(new RoundController { playerParameters = PlayerTuning });
        Battle = Add(new BattleManager());
        Abilities = Add(new AbilityManager());
        Shelters = Add(new ShelterController
        {
            m_ProcessDelay = ShelterProp.DoorSeconds,
            m_MoveSpeedCoef = 1.5f,
            m_AnimSpeedCoef = 2,
        });
        Add(new SwitchManager());
        Map = Add(new MiniMapController());
        ItemPoints = Add(new ObjectPointManager());
        Objects = Add(new SceneObjectManager { pointManager = ItemPoints });
        Spawner = Add(new ZoneObjectsSpawner());
        Spawned = Add(new SpawnedObjectManager());
        if (!Challenge.IsOn)
            return;

        Autosave = Add(new AutoSaveManager { saveParameters = Challenge.Autosave });
        Add(Challenge.Consumables());
    }

    public PlayerParameters PlayerTuning { get; } = new() { parameters = Tuning.Player };
    public PauseController Pause { get; }
    public RoundController Round { get; }
    public BattleManager Battle { get; }
    public AbilityManager Abilities { get; }
    public ShelterController Shelters { get; }

    /// <summary>The map's zones are the rooms, numbered as in <see cref="FloorPlan.Rooms"/>.</summary>
    public MiniMapController Map { get; }

    public ObjectPointManager ItemPoints { get; }
    public SceneObjectManager Objects { get; }
    public ZoneObjectsSpawner Spawner { get; }
    public SpawnedObjectManager Spawned { get; }

    /// <summary>Only in a challenge.</summary>
    public AutoSaveManager? Autosave { get; }

    /// <summary>Puts a controller on an object of its own, among the first to wake.</summary>
    public T Add<T>(T controller) where T : Component => root.Child(typeof(T).Name).Add(controller);
}
