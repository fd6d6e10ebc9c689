namespace Vorn.Engine;

/// <summary>
/// Where a walker of one size can go. A mesh never changes once built, so runs and threads may share it; ask it
/// questions through a <see cref="Pathfinder"/>.
/// </summary>
public sealed class NavMesh
{
    /// <summary>How far a point on a patch's edge is nudged to find a cell of that patch.</summary>
    const float Nudge = 0.01f;

    readonly FloorGrid grid;

    NavMesh(IReadOnlyList<Shape> solids, NavSettings settings)
    {
        Settings = settings;
        grid = FloorSurvey.Run(solids, settings);
        grid.Trim();
        Patches = PatchCutter.Run(grid, settings);
    }

    public NavSettings Settings { get; }

    internal NavPatch[] Patches { get; }

    public static NavMesh Build(IEnumerable<Shape> solids, NavSettings settings) => new([.. solids], settings);

    /// <summary>
    /// Builds from colliders as they stand now, awake or not, leaving out triggers. Leave out the colliders of anything
    /// that opens, and give it a <see cref="NavObstacle"/>.
    /// </summary>
    public static NavMesh Build(IEnumerable<Collider> colliders, NavSettings settings) =>
        Build(colliders.Where(collider => !collider.IsTrigger).Select(collider => collider.Shape), settings);

    /// <summary>The point of a patch that is nearest to a point of the ground plane.</summary>
    internal Vector3 PointOn(NavPatch patch, Vector2 near)
    {
        var point = patch.Clamp(near);
        var inside = Vector2.Clamp(point, patch.Min + new Vector2(Nudge), patch.Max - new Vector2(Nudge));
        return new Vector3(point.X, grid.HeightOf(patch, grid.CellAt(inside)), point.Y);
    }

    /// <summary>The patch straight above or below a point, within a tolerance; its edges count.</summary>
    internal NavPatch? PatchAt(Vector3 point, float tolerance)
    {
        ReadOnlySpan<Vector2> nudges = [default, new(Nudge, Nudge), new(-Nudge, Nudge), new(Nudge, -Nudge), new(-Nudge, -Nudge)];
        foreach (var nudge in nudges)
        {
            if (grid[grid.Find(grid.CellAt(point.XZ + nudge), point.Y, tolerance)].Patch is { } patch)
                return patch;
        }

        return null;
    }

    internal NavPatch[] PatchesBlockedBy(in Shape obstacle)
    {
        var floors = new List<int>();
        grid.FloorsBlockedBy(obstacle, Settings, floors.Add);
        return [.. floors.Select(floor => grid[floor].Patch).OfType<NavPatch>().Distinct()];
    }
}
