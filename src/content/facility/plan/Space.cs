namespace Vorn.Content;

/// <summary>A connected piece of the floor plan under one ceiling: a room or a doorway.</summary>
public abstract class Space
{
    protected Space(IEnumerable<Tile> tiles, float height)
    {
        Tiles = [.. tiles.OrderBy(tile => (tile.Z, tile.X))];
        Bounds = Tile.Cover(Tiles, 0, height).Aggregate((all, box) => all.Including(box));
    }

    public abstract string Name { get; }

    public abstract RoomStyle Style { get; }

    public IReadOnlyList<Tile> Tiles { get; }

    public Bounds Bounds { get; }

    public float Height => Bounds.Max.Y;

    /// <summary>The middle of the floor.</summary>
    public Vector3 Center => Bounds.Center.Flat;

    public override string ToString() => Name;
}

/// <summary>The five places, each with its own look and sound.</summary>
public enum Area
{
    Lobby,
    Depot,
    Labs,
    Excavation,
    Exit,
}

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
    public int Zone => Math.Clamp(Area - Area.Depot, 0, 2);

    /// <summary>Whether loot, shelters and the creature belong here.</summary>
    public bool IsCell => Area != Area.Lobby && !design.IsSideRoom;

    public IEnumerable<Doorway> Doorways => FloorPlan.Doorways.Where(doorway => doorway.From == this || doorway.To == this);
}
