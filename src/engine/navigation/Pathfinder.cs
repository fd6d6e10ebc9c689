namespace Vorn.Engine;

/// <summary>
/// Answers questions about a mesh without allocating. It holds the obstacles and the search buffers, so it belongs to one
/// thread. <see cref="Navigation.PathfinderFor"/> gives one that follows the scene's obstacles.
/// </summary>
public sealed class Pathfinder
{
    const int AnyRegion = -1;

    /// <summary>Targets stand or hover on a floor, so height above one counts for little when choosing the nearest.</summary>
    const float HoverWeight = 0.25f;

    readonly NavRegions regions;
    readonly RouteSearch search;
    readonly PathStraightener straightener;

    public Pathfinder(NavMesh mesh)
    {
        Mesh = mesh;
        regions = new NavRegions(mesh);
        search = new RouteSearch(mesh, regions);
        straightener = new PathStraightener(mesh, regions);
    }

    public NavMesh Mesh { get; }

    public void Block(in Shape obstacle) => regions.Block(obstacle, +1);

    public void Unblock(in Shape obstacle) => regions.Block(obstacle, -1);

    /// <summary>Finds the nearest open point of the mesh, if there is one within a distance.</summary>
    public bool Sample(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var patch = Nearest(point, AnyRegion, hoverWeight: 1);
        nearest = patch is null ? point : Mesh.PointOn(patch, point.XZ);
        return patch is not null && Vector3.Distance(point, nearest) <= maxDistance;
    }

    /// <summary>Whether a walker that starts at <paramref name="from"/> can get within a distance of a point.</summary>
    public bool CanReach(Vector3 from, Vector3 to, float within) =>
        Nearest(from, AnyRegion, HoverWeight) is { } first
        && Nearest(to, regions[first], hoverWeight: 1) is { } last
        && Vector3.Distance(to, Mesh.PointOn(last, to.XZ)) <= within;

    /// <summary>
    /// Fills <paramref name="corners"/> with the way from the floor nearest one point to the nearest place to another
    /// that can be reached. False only when the mesh has no open floor at all.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Nearest(from, AnyRegion, HoverWeight) is not { } first || Nearest(to, regions[first], HoverWeight) is not { } last)
            return false;

        var start = first.Clamp(from.XZ);
        straightener.Straighten(first, start, search.Between(first, start, last, last.Clamp(to.XZ)), corners);
        return true;
    }

    NavPatch? Nearest(Vector3 point, int region, float hoverWeight)
    {
        // Nearly every point is on or just over a floor, which needs no search.
        var hover = Mesh.Settings.Height / 2;
        if (Mesh.PatchAt(point - Vector3.UnitY * (hover / 2), hover) is { } under && IsIn(under, region))
            return under;

        NavPatch? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var patch in Mesh.Patches)
        {
            var distance = Vector2.DistanceSquared(point.XZ, patch.Clamp(point.XZ));
            if (distance >= least || !IsIn(patch, region))
                continue;

            var rise = point.Y - Mesh.PointOn(patch, point.XZ).Y;
            rise *= rise > 0 ? hoverWeight : 1;
            if (distance + rise * rise < least)
                (nearest, least) = (patch, distance + rise * rise);
        }

        return nearest;
    }

    bool IsIn(NavPatch patch, int region) => region == AnyRegion ? regions.IsOpen(patch) : regions[patch] == region;
}
