namespace Vorn.Content;

/// <summary>Works out which doorway of each room is the way to the reactor, and which to the zone's gate.</summary>
static class Signposts
{
    static readonly Room Reactor = FloorPlan.Room('R');
    static readonly IReadOnlyDictionary<Tile, int> ToReactor =
        Tile.Flood(Reactor.Tiles, tile => FloorPlan.SpaceAt(tile) is not null);

    /// <summary>What the sign over a doorway should point to, beyond the next room's name.</summary>
    public static (string Name, Color Color)? GoalThrough(Doorway doorway, Room room)
    {
        if (room == Reactor || doorway.Beyond(room) == Reactor)
            return null;
        if (doorway == Nearest(room, ToReactor))
            return ("REACTOR", Palette.TealLight);
        if (!room.IsCell)
            return null;

        var number = room.Area - Area.Depot;
        var gate = FloorPlan.Doorway(DoorKind.Gate0 + number);
        var toGate = Tile.Flood(gate.Tiles, tile => FloorPlan.SpaceAt(tile) is Room or Doorway { Kind: DoorKind.Open });
        return doorway == Nearest(room, toGate) ? ($"GATE {number + 1}", Palette.Yellow.Color) : null;
    }

    static Doorway? Nearest(Room room, IReadOnlyDictionary<Tile, int> steps) =>
        room.Doorways.MinBy(doorway => steps.GetValueOrDefault(doorway.Tiles[0], int.MaxValue));
}
