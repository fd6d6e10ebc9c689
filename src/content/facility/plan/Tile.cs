namespace Vorn.Content;

/// <summary>One square of the floor plan. X grows to the east and Z to the north, as in the world.</summary>
public readonly record struct Tile(int X, int Z)
{
    public const float Metres = 2;

    /// <summary>One step north, east, south and west.</summary>
    public static IReadOnlyList<Tile> Steps { get; } = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    /// <summary>The south-west corner, on the floor.</summary>
    public Vector3 Corner => new(X * Metres, 0, Z * Metres);

    public Vector3 Center => Corner + new Vector3(Metres / 2, 0, Metres / 2);

    public IEnumerable<Tile> Neighbours => [new(X, Z + 1), new(X + 1, Z), new(X, Z - 1), new(X - 1, Z)];

    public static Tile At(Vector3 point) => new((int)MathF.Floor(point.X / Metres), (int)MathF.Floor(point.Z / Metres));

    public static Tile operator +(Tile a, Tile b) => new(a.X + b.X, a.Z + b.Z);

    public static Tile operator -(Tile a, Tile b) => new(a.X - b.X, a.Z - b.Z);

    /// <summary>Covers tiles with few boxes, from one height to another.</summary>
    public static IEnumerable<Bounds> Cover(IEnumerable<Tile> tiles, float bottom, float top)
    {
        var left = tiles.ToHashSet();
        foreach (var first in left.OrderBy(tile => (tile.Z, tile.X)).ToArray().Where(left.Contains))
        {
            int width = 0, depth = 1;
            while (left.Remove(first + new Tile(width, 0)))
                width++;
            for (; Row(first + new Tile(0, depth), width) is var row && left.IsSupersetOf(row); depth++)
                left.ExceptWith(row);
            yield return new(first.Corner with { Y = bottom }, (first + new Tile(width, depth)).Corner with { Y = top });
        }
    }

    /// <summary>The fewest steps from any of <paramref name="starts"/> to every tile that can be reached.</summary>
    public static Dictionary<Tile, int> Flood(IEnumerable<Tile> starts, Func<Tile, bool> isPassable)
    {
        var steps = starts.ToDictionary(tile => tile, _ => 0);
        var frontier = new Queue<Tile>(steps.Keys);
        while (frontier.TryDequeue(out var tile))
        {
            foreach (var next in tile.Neighbours.Where(next => isPassable(next) && steps.TryAdd(next, steps[tile] + 1)))
                frontier.Enqueue(next);
        }

        return steps;
    }

    static IEnumerable<Tile> Row(Tile first, int width) => Enumerable.Range(first.X, width).Select(x => first with { X = x });
}
