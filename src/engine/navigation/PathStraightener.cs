namespace Vorn.Engine;

/// <summary>Turns a row of portals into the few corners of a taut line through them.</summary>
sealed class PathStraightener(NavMesh mesh, NavRegions regions)
{
    const float Tolerance = 1e-4f;

    readonly List<Bend> bends = new(mesh.Patches.Length + 2);

    public void Straighten(NavPatch first, Vector2 start, List<NavPortal> route, List<Vector3> corners)
    {
        PullTaut(new Bend(first, start), route);

        // The string also catches on patches that the search merely didn't choose; such bends can be seen past.
        corners.Add(mesh.PointOn(first, start));
        for (var from = 0; from < bends.Count - 1;)
        {
            var to = bends.Count - 1;
            while (to > from + 1 && !IsClear(bends[from], bends[to]))
                to--;
            corners.Add(mesh.PointOn(bends[to].Patch, bends[to].Point));
            from = to;
        }
    }

    /// <summary>The funnel: narrow the view from the last bend portal by portal, and bend where its two sides cross.</summary>
    void PullTaut(Bend start, List<NavPortal> route)
    {
        bends.Clear();
        bends.Add(start);
        var (apex, left, right) = (start.Point, start.Point, start.Point);
        var (leftIndex, rightIndex) = (0, 0);
        for (var i = 0; i < route.Count; i++)
        {
            var portal = route[i];

            // A portal that the apex stands in is already passed, and would open the funnel to a half circle.
            if (portal.Clamp(apex) == apex)
                continue;

            var passesLeft = GroundPlane.Side(apex, left, portal.Right) > 0;
            if (passesLeft || GroundPlane.Side(apex, right, portal.Left) < 0)
            {
                (apex, i) = passesLeft ? (left, leftIndex) : (right, rightIndex);
                (left, right) = (apex, apex);
                bends.Add(new Bend(route[i].To, apex));
                continue;
            }

            if (GroundPlane.Side(apex, left, portal.Left) <= 0)
                (left, leftIndex) = (portal.Left, i);
            if (GroundPlane.Side(apex, right, portal.Right) >= 0)
                (right, rightIndex) = (portal.Right, i);
        }

        bends.Add(new Bend(route[^1].To, route[^1].Left));
    }

    /// <summary>Whether the straight line between two bends stays on open floor.</summary>
    bool IsClear(Bend from, Bend to)
    {
        var height = mesh.PointOn(to.Patch, to.Point).Y;
        for (var patch = from.Patch; patch is not null; patch = Beyond(patch, from.Point, to.Point))
        {
            if (patch.Clamp(to.Point) == to.Point)
                return MathF.Abs(mesh.PointOn(patch, to.Point).Y - height) <= mesh.Settings.StepHeight;
        }

        return false;
    }

    /// <summary>The open patch into which a line leaves this one.</summary>
    NavPatch? Beyond(NavPatch patch, Vector2 from, Vector2 to)
    {
        foreach (var (next, left, right) in patch.Portals)
        {
            var (toLeft, toRight) = (GroundPlane.Side(from, to, left), GroundPlane.Side(from, to, right));
            if (toLeft > -Tolerance && toRight < Tolerance && toLeft - toRight > Tolerance && regions.IsOpen(next))
                return next;
        }

        return null;
    }

    readonly record struct Bend(NavPatch Patch, Vector2 Point);
}
