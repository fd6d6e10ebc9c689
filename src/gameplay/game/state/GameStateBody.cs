using System.Text.Json.Serialization;

namespace Vorn.Gameplay;

/// <summary>
/// Everything that a saved game restores, in the order of the file. Constructing one makes its quest registry, reactor,
/// gates and wallet the current ones.
/// </summary>
public sealed class GameStateBody
{
    static readonly PerRun<GameStateBody?> current = new();

    /// <summary>The state of the game in progress; null before the first one starts.</summary>
    public static GameStateBody? Instance => current.Value;

    /// <summary>The same, for code that only runs during a game.</summary>
    public static GameStateBody Current => Instance ?? throw new InvalidOperationException("No game was started.");

    // These three come from Init, or from the file and its repair, before a state becomes current.
    public Inventory playerInventory { get; set; } = null!;
    public List<ObjectInfo> uniqueObjectsState { get; set; } = null!;
    public List<ZoneObjectInfo> zonesObjectState { get; set; } = null!;

    public PlayerController playerController { get; set; } = new();
    public MissionManager missionManager { get; set; } = new();
    public ReactorManager reactorManager { get; set; } = new();
    public GatesController gatesManager { get; set; } = new();
    public ConsumablesController consumablesController { get; set; } = new();
    public ToolManager toolManager { get; set; } = new();
    public TutorialManager tutorialManager { get; set; } = new();

    /// <summary>The scene that the loading scene opens next.</summary>
    [JsonIgnore]
    public string currLoadedScene { get; set; } = GameData.menuScene;

    /// <summary>Makes a loaded state the current one, or a new game's when given none.</summary>
    public static void Init(GameStateBody? body)
    {
        current.Value = body ?? new GameStateBody();
        if (body is null)
            current.Value.Init();
    }

    public void Init()
    {
        playerInventory = new Inventory();
        uniqueObjectsState = [];
        zonesObjectState = [.. Enumerable.Range(0, GameData.maxZoneCount).Select(zone => new ZoneObjectInfo(zone))];
    }
}
