/*
 * Turns solids into a grid of standable floors by laying candidates and then removing the unfit.
 * The order matters: headroom is checked once all floors are laid, since any solid can block
 * another's floor, and edges come last, since lost floors make new edges.
 */
namespace Vorn.Engine;

/// <summary>The first half of building a navigation mesh: finding every cell on which the walker can stand.</summary>
static class FloorSurvey
{
    /// <summary>Surfaces closer than this are one.</summary>
    const float SameHeight = 0.01f;

    public static FloorGrid Run(IReadOnlyList<Shape> solids, NavSettings settings)
    {
        // Aggregate throws on an empty sequence, so a default shape stands in when there are no
        // solids.
        var bounds = solids.Select(solid => solid.Bounds).DefaultIfEmpty().Aggregate((all, one) => all.Including(one));
        var grid = new FloorGrid(bounds, settings.CellSize);
        LayFloors(grid, solids, settings);
        RequireHeadroom(grid, solids.Concat(settings.Excluded), settings);
        KeepOffEdges(grid, settings);
        return grid;
    }

    static void LayFloors(FloorGrid grid, IReadOnlyList<Shape> solids, NavSettings settings)
    {
        // Flatness is 1 for a level face; a limit of 60 degrees accepts 0.5 and up.
        var leastFlatness = MathF.Cos(settings.SlopeLimit * Maths.DegToRad);
        foreach (var solid in solids)
        {
            // Round shapes give no floor, but still take headroom below.
            if (!solid.IsRound)
                grid.Cover(solid, 0, Lay);
        }

        void Lay(int cell, float bottom, float top, float flatness)
        {
            if (flatness >= leastFlatness && grid.Find(cell, top, SameHeight) == FloorGrid.None)
                grid.Add(cell, top);
        }
    }

    static void RequireHeadroom(FloorGrid grid, IEnumerable<Shape> solids, NavSettings settings)
    {
        // With a walker 1.8 high, a solid from 2 to 3 removes floors between 0.2 and 2.99, sparing
        // its own top.
        foreach (var solid in solids)
            grid.Cover(solid, 0, (cell, bottom, top, _) => grid.Remove(cell, bottom - settings.Height, top - SameHeight));
    }

    /// <summary>Removes the floors within the walker's radius of any cell that it cannot step onto.</summary>
    static void KeepOffEdges(FloorGrid grid, NavSettings settings)
    {
        ReadOnlySpan<int> sides = [-1, 1, -grid.Width, grid.Width];
        var edges = new List<(int Cell, float Height)>();
        for (var cell = 0; cell < grid.Width * grid.Depth; cell++)
        {
            for (var floor = grid.First(cell); floor != FloorGrid.None; floor = grid[floor].Next)
            {
                foreach (var side in sides)
                {
                    // Edges are only collected here; removing floors during the scan would create
                    // further edges and eat inwards.
                    if (grid.Find(cell + side, grid[floor].Height, settings.StepHeight) == FloorGrid.None)
                        edges.Add((cell + side, grid[floor].Height));
                }
            }
        }

        var disc = Disc(grid, settings.Radius);
        // The height limit spares storeys well above or below the edge.
        var rise = settings.Radius + settings.StepHeight;
        foreach (var (cell, height) in edges)
        {
            foreach (var offset in disc)
                grid.Remove(cell + offset, height - rise, height + rise);
        }
    }

    /// <summary>The offsets to all cells that come closer to a cell than the radius.</summary>
    static int[] Disc(FloorGrid grid, float radius)
    {
        // A radius of two cells gives 1.999, so step 3, with a gap of exactly 2, stays out. A zero
        // radius gives no offsets.
        var cells = radius / grid.CellSize - 1e-3f;
        var steps = Enumerable.Range(-(int)cells - 1, 2 * (int)cells + 3);
        return [.. from x in steps from z in steps where float.Hypot(Between(x), Between(z)) < cells select x + z * grid.Width];

        static int Between(int step) => Math.Max(0, Math.Abs(step) - 1);
    }
}
