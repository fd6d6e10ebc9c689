namespace Vorn.Gameplay;

/// <summary>
/// The gates of one game. The main quest drives it: enough points make the next gate available, using that gate counts as the
/// key-card step, and finishing the step opens it. Only the records are saved; the scene's gates register when they start.
/// </summary>
public sealed class GatesController
{
    static readonly PerRun<GatesController?> instance = new();

    readonly List<Gate> mainGates = [];
    readonly List<MinorGate> minorGates = [];

    public GatesController() => instance.Value = this;

    public List<GateObjectInfo> gatesObjectState { get; set; } = [];

    /// <summary>A main gate has opened.</summary>
    public event Action? OnOpenGatesEvent;

    /// <summary>The count of unlocked zones has grown. Raised before <see cref="OnOpenGatesEvent"/>.</summary>
    public event Action? OnZoneIndexChanged;

    /// <summary>The next gate may now be opened with the key card.</summary>
    public event Action? OnGatesAvailable;

    /// <summary>The gate state of the game that was made or loaded last.</summary>
    public static GatesController? GetInstance() => instance.Value;

    public static void RegisterGate(Gate gate) => instance.Value?.AddNewGate(gate);

    public static void RegisterGate(MinorGate gate) => instance.Value?.AddNewMinorGate(gate);

    /// <summary>Readies the records for a game: those that were loaded are kept.</summary>
    public void Init() => gatesObjectState ??= [];

    /// <summary>The gates need no start of their own: each registers itself.</summary>
    public void InitGates() { }

    public void AddNewGate(Gate gate)
    {
        if (mainGates.Contains(gate))
            return;

        mainGates.Add(gate);
        if (RecordOf(gate) is null)
            gatesObjectState.Add(new() { zoneIndex = gate.ZoneIndex, state = GateState.CLOSED });
        gate.OnGateOpenEvent += CheckGatesForOpened;
    }

    public void AddNewMinorGate(MinorGate gate) => minorGates.Add(gate);

    /// <summary>The unopened main gate of the lowest zone.</summary>
    public Gate? GetNextGates() => mainGates.Where(gate => !gate.IsActivated()).MinBy(gate => gate.ZoneIndex);

    public int CountOpened() => gatesObjectState.Count(record => record.state == GateState.OPENED);

    public GateObjectInfo? GetNextGateInfo() => GetNextGates() is { } gate ? RecordOf(gate) : null;

    /// <summary>Shows the player's points on every gate's sign.</summary>
    public void UpdateGates(int points)
    {
        foreach (var gate in mainGates)
            gate.UpdateInfo(points, null);
    }

    public void ActivateNextGates()
    {
        if (GetNextGates() is { } gate)
            Refresh(gate, ConsumablesController.GetConsumableCount(GameData.pointsId), earned: true);
    }

    /// <summary>Makes the gate available if the points meet its zone's score, whatever the quest says.</summary>
    public void CheckGates(Gate gate, int points) => Refresh(gate, points, earned: points >= GameData.gatesScore[gate.ZoneIndex]);

    /// <summary>Reports the use of an available gate to the main quest, which decides whether it opens.</summary>
    public void CheckGatesForOpened(Gate gate)
    {
        if (!mainGates.Contains(gate) || RecordOf(gate) is not { state: GateState.AVAILABLE })
            return;

        var lastOpenedZone = GameDataController.I.GetValues().lastOpenedZoneNum;
        Log.Info($"maxZoneID: {lastOpenedZone} / zoneIndex = {gate.ZoneIndex}");
        if (gate.ZoneIndex >= lastOpenedZone)
            WorldQuestEvents.KeyCardUsed(this);
    }

    public void ActivateKeyCardToNextGates() => WorldQuestEvents.KeyCardReached(this);

    public void OpenNextGates()
    {
        if (GetNextGates() is { } gate)
            OpenGates(gate);
    }

    /// <summary>Opens a main gate with its zone's minor gates, and unlocks the next zone.</summary>
    public void OpenGates(Gate gate)
    {
        if (!mainGates.Contains(gate) || RecordOf(gate) is not { } record)
            return;

        gate.OpenGate();
        foreach (var minor in minorGates.Where(minor => minor.zoneIndex == gate.ZoneIndex))
            minor.OpenGate();

        record.state = GateState.OPENED;
        gate.UpdateInfo(0, record);
        GameDataController.I.GetValues().lastOpenedZoneNum++;
        OnZoneIndexChanged?.Invoke();
        OnOpenGatesEvent?.Invoke();

        // The player watches the gate rise, and the zone behind it leaves behind the garbage of the one before.
        Runtime.Current.Host.GiveBackMemory?.Invoke();
    }

    void Refresh(Gate gate, int points, bool earned)
    {
        if (RecordOf(gate) is not { } record)
            return;

        if (earned && record.state == GateState.CLOSED)
        {
            record.state = GateState.AVAILABLE;
            OnGatesAvailable?.Invoke();
        }

        gate.UpdateInfo(points, record);
    }

    GateObjectInfo? RecordOf(Gate gate) => gatesObjectState.Find(record => record.zoneIndex == gate.ZoneIndex);
}
