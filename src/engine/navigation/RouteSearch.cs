namespace Vorn.Engine;

/// <summary>A* over the patches of a mesh. All its buffers are made once.</summary>
sealed class RouteSearch(NavMesh mesh, NavRegions regions)
{
    readonly Visit[] visits = new Visit[mesh.Patches.Length];
    readonly PriorityQueue<NavPatch, float> open = new(mesh.Patches.Sum(patch => patch.Portals.Count) + 1);
    readonly List<NavPortal> route = new(mesh.Patches.Length + 1);
    long search;

    /// <summary>
    /// The portals to pass between two places of one region, ending with a portal of no width at the goal.
    /// The list is reused by the next search.
    /// </summary>
    public List<NavPortal> Between(NavPatch first, Vector2 start, NavPatch last, Vector2 goal)
    {
        search++;
        open.Clear();
        visits[first.Index] = new Visit(search, start);
        for (var patch = first; patch != last; patch = open.Dequeue())
            Expand(patch, goal);

        route.Clear();
        route.Add(new NavPortal(last, goal, goal));
        for (var visit = visits[last.Index]; visit.From is not null; visit = visits[visit.From.Index])
            route.Add(visit.Through);
        route.Reverse();
        return route;
    }

    void Expand(NavPatch patch, Vector2 goal)
    {
        ref var here = ref visits[patch.Index];
        if (here.IsExpanded)
            return;

        here.IsExpanded = true;
        foreach (var portal in patch.Portals)
        {
            ref var there = ref visits[portal.To.Index];
            var known = there.Search == search;
            if ((known && there.IsExpanded) || !regions.IsOpen(portal.To))
                continue;

            var entry = portal.Crossing(here.Entry, goal);
            var walked = here.Walked + Vector2.Distance(here.Entry, entry);
            var estimate = walked + Vector2.Distance(entry, goal);
            if (known && estimate >= there.Estimate)
                continue;

            there = new Visit(search, entry, patch, portal, walked, estimate);
            open.Enqueue(portal.To, estimate);
        }
    }

    /// <summary>The best way into a patch that a search has found. Stamped with the search, so nothing needs clearing.</summary>
    record struct Visit(
        long Search, Vector2 Entry, NavPatch? From = null, NavPortal Through = default, float Walked = 0, float Estimate = 0)
    {
        public bool IsExpanded { get; set; }
    }
}
