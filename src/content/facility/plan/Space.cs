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
