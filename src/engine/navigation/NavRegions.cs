namespace Vorn.Engine;

/// <summary>
/// Which patches of a mesh are open, and which are joined to which. Knowing that beforehand spares a search for an
/// unreachable target from flooding the whole level.
/// </summary>
sealed class NavRegions
{
    public const int Closed = 0;

    const int Unvisited = -1;

    readonly NavMesh mesh;
    readonly int[] blockers;
    readonly int[] regions;
    readonly Stack<NavPatch> frontier;
    readonly Dictionary<Shape, NavPatch[]> footprints = [];
    bool stale = true;

    public NavRegions(NavMesh mesh)
    {
        this.mesh = mesh;
        blockers = new int[mesh.Patches.Length];
        regions = new int[mesh.Patches.Length];
        frontier = new Stack<NavPatch>(mesh.Patches.Length);
    }

    /// <summary>A number shared by all patches that can be walked between, or <see cref="Closed"/>.</summary>
    public int this[NavPatch patch]
    {
        get
        {
            if (stale)
                Flood();
            return regions[patch.Index];
        }
    }

    public bool IsOpen(NavPatch patch) => blockers[patch.Index] == 0;

    public void Block(in Shape obstacle, int change)
    {
        if (!footprints.TryGetValue(obstacle, out var patches))
            footprints[obstacle] = patches = mesh.PatchesBlockedBy(obstacle);

        foreach (var patch in patches)
            blockers[patch.Index] += change;
        stale = true;
    }

    void Flood()
    {
        stale = false;
        foreach (var patch in mesh.Patches)
            regions[patch.Index] = IsOpen(patch) ? Unvisited : Closed;

        foreach (var seed in mesh.Patches)
        {
            Visit(seed, seed.Index + 1);
            while (frontier.TryPop(out var patch))
            {
                foreach (var portal in patch.Portals)
                    Visit(portal.To, seed.Index + 1);
            }
        }
    }

    void Visit(NavPatch patch, int region)
    {
        if (regions[patch.Index] != Unvisited)
            return;

        regions[patch.Index] = region;
        frontier.Push(patch);
    }
}
