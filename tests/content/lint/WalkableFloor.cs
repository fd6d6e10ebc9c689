namespace Vorn.Content.Tests;

/// <summary>All the ground that the player could walk to from a point, with the colliders as they stand now.</summary>
public sealed class WalkableFloor
{
    const float Stride = 0.25f;

    /// <summary>With the strides that lead to each.</summary>
    readonly Dictionary<(int X, int Z), int> reached = [];

    public WalkableFloor(Vector3 from)
    {
        HashSet<(int X, int Z)> tried = [];
        Queue<((int X, int Z) Cell, int Strides)> frontier = new([(CellAt(from), 0)]);
        while (frontier.TryDequeue(out var next))
        {
            var (cell, strides) = next;
            var point = PointOf(cell);
            if (!tried.Add(cell) || Reach.Obstruction(point, PlayerRig.Radius) is not null)
                continue;

            if (!Physics.Raycast(point + Vector3.Up, Vector3.Down, out _, 1.5f, GameLayers.LocationMask, hitTriggers: false))
            {
                Gaps.Add(point);
                continue;
            }

            reached.Add(cell, strides);
            foreach (var step in Tile.Steps)
                frontier.Enqueue(((cell.X + step.X, cell.Z + step.Z), strides + 1));
        }
    }

    /// <summary>Where the player would fall out of the level.</summary>
    public List<Vector3> Gaps { get; } = [];

    public IEnumerable<Room> Rooms =>
        reached.Keys.Select(cell => FloorPlan.SpaceAt(PointOf(cell))).OfType<Room>().Distinct();

    public bool Holds(Vector3 point) => reached.ContainsKey(CellAt(point));

    /// <summary>The walk to within a reach of a point. It goes only along the axes, so a player's is never longer.</summary>
    public float MetresTo(Vector3 point, float reach) => reached
        .Where(cell => Vector3.Distance(PointOf(cell.Key), point.Flat) <= reach)
        .Select(cell => cell.Value * Stride)
        .DefaultIfEmpty(float.PositiveInfinity)
        .Min();

    static (int X, int Z) CellAt(Vector3 point) => ((int)MathF.Round(point.X / Stride), (int)MathF.Round(point.Z / Stride));

    static Vector3 PointOf((int X, int Z) cell) => new(cell.X * Stride, 0, cell.Z * Stride);
}
