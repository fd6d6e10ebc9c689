namespace Vorn.Gameplay;

/// <summary>The stages of a main gate. The numbers are saved, and the names are shown on the gate's sign.</summary>
public enum GateState
{
    CLOSED = 0,
    AVAILABLE = 1,
    OPENED = 2,
}

/// <summary>The saved state of one zone's main gate.</summary>
public sealed class GateObjectInfo
{
    public int zoneIndex { get; set; }
    public GateState state { get; set; }
    public int currPoints { get; set; }
}

/// <summary>The points that a gate asks for, as data of its own.</summary>
public sealed record GateInfo(int points);
