namespace Vorn.Content;

/// <summary>A line of the blueprint's room table.</summary>
public sealed record RoomDesign(char Symbol, string Name, Area Area, float Height, RoomStyle Style, Action<RoomBuilder> Furnish)
{
    /// <summary>A room that is only ever entered for its own purpose: it gets no loot, shelter or patrol.</summary>
    public bool IsSideRoom { get; init; }
}

public sealed class Room(RoomDesign design, IEnumerable<Tile> tiles) : Space(tiles, design.Height)
{
    public RoomDesign Design => design;

    public override string Name => design.Name;

    public override RoomStyle Style => design.Style;

    public Area Area => design.Area;

    /// <summary>The zone's number. The lobby counts as the depot's, and the exit hall as the excavation's.</summary>
    public int Zone => Math.Clamp(Area - Area.Depot, 0, GameData.maxZoneCount - 1);

    /// <summary>Whether loot, shelters and the creature belong here.</summary>
    public bool IsCell => Area != Area.Lobby && !design.IsSideRoom;

    public IEnumerable<Doorway> Doorways => FloorPlan.Doorways.Where(doorway => doorway.From == this || doorway.To == this);
}
