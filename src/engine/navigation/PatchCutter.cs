namespace Vorn.Engine;

/// <summary>The second half of building a navigation mesh: joining the cells into rectangles, and those by portals.</summary>
sealed class PatchCutter
{
    /// <summary>Small, squarish patches keep the route that a search picks close to the shortest.</summary>
    const int MaxCells = 24;

    readonly FloorGrid grid;
    readonly NavSettings settings;
    readonly List<NavPatch> patches = [];
    readonly List<(int Cell, int Width, int Depth)> outlines = [];

    /// <summary>For each floor, a number that it shares only with floors under the same obstacles.</summary>
    readonly int[] covers;

    /// <summary>The floors of the patch being grown, row by row.</summary>
    readonly int[] growing = new int[MaxCells * MaxCells];

    PatchCutter(FloorGrid grid, NavSettings settings)
    {
        (this.grid, this.settings) = (grid, settings);
        covers = new int[grid.FloorCount];
    }

    public static NavPatch[] Run(FloorGrid grid, NavSettings settings)
    {
        var cutter = new PatchCutter(grid, settings);
        cutter.MarkObstacles();
        for (var cell = 0; cell < grid.Width * grid.Depth; cell++)
        {
            for (var floor = grid.First(cell); floor != FloorGrid.None; floor = grid[floor].Next)
            {
                if (grid[floor].Patch is null)
                    cutter.Grow(cell, floor);
            }
        }

        cutter.patches.ForEach(cutter.Link);
        return [.. cutter.patches];
    }

    void MarkObstacles()
    {
        var numbers = new Dictionary<(int Earlier, int Obstacle), int>();
        foreach (var (index, obstacle) in settings.Obstacles.Index())
        {
            grid.FloorsBlockedBy(obstacle, settings, floor =>
            {
                numbers.TryAdd((covers[floor], index), numbers.Count + 1);
                covers[floor] = numbers[(covers[floor], index)];
            });
        }
    }

    /// <summary>Grows a patch from its south-west cell, east and north in turn, until neither way is free.</summary>
    void Grow(int cell, int floor)
    {
        growing[0] = floor;
        var (width, depth, east, north) = (1, 1, true, true);
        while (east || north)
        {
            east = east && width < MaxCells && TryStrip(cell, width, 0, depth, dx: 0, dz: 1);
            width += east ? 1 : 0;
            north = north && depth < MaxCells && TryStrip(cell, 0, depth, width, dx: 1, dz: 0);
            depth += north ? 1 : 0;
        }

        var patch = new NavPatch(patches.Count, grid.CornerOf(cell), grid.CornerOf(cell + width + depth * grid.Width));
        for (var z = 0; z < depth; z++)
        {
            foreach (var member in growing.AsSpan(z * MaxCells, width))
                grid[member].Patch = patch;
        }

        patches.Add(patch);
        outlines.Add((cell, width, depth));
    }

    /// <summary>Tries to add the strip of cells that runs from (x, z) along (dx, dz).</summary>
    bool TryStrip(int origin, int x, int z, int length, int dx, int dz)
    {
        for (var i = 0; i < length; i++, x += dx, z += dz)
        {
            var inner = growing[x - dz + (z - dx) * MaxCells];
            var floor = grid.Find(origin + x + z * grid.Width, grid[inner].Height, settings.StepHeight);
            if (floor == FloorGrid.None || grid[floor].Patch is not null || covers[floor] != covers[inner])
                return false;
            growing[x + z * MaxCells] = floor;
        }

        return true;
    }

    /// <summary>Portals work both ways, so a patch need only look east and north.</summary>
    void Link(NavPatch patch)
    {
        var (cell, width, depth) = outlines[patch.Index];
        LinkEdge(patch, cell + width - 1, depth, along: grid.Width, outward: 1);
        LinkEdge(patch, cell + (depth - 1) * grid.Width, width, along: 1, outward: grid.Width);
    }

    void LinkEdge(NavPatch patch, int first, int length, int along, int outward)
    {
        NavPatch? neighbour = null;
        var start = Vector2.Zero;
        for (var (i, cell) = (0, first); i <= length; i++, cell += along)
        {
            var beyond = i < length
                ? grid[grid.Find(cell + outward, grid.HeightOf(patch, cell), settings.StepHeight)].Patch
                : null;
            if (beyond == neighbour)
                continue;

            var end = grid.CornerOf(cell + outward);
            if (neighbour is not null)
            {
                var (left, right) = outward == 1 ? (end, start) : (start, end);
                patch.Portals.Add(new NavPortal(neighbour, left, right));
                neighbour.Portals.Add(new NavPortal(patch, right, left));
            }

            (neighbour, start) = (beyond, end);
        }
    }
}
