using System.Runtime.CompilerServices;

namespace Vorn.Engine;

/// <summary>The level seen from above as square cells, each with the floors that lie one over another in it.</summary>
sealed class FloorGrid
{
    public const int None = 0;

    /// <summary>Keeps a face that lies exactly on a cell's edge out of the cell beyond.</summary>
    const float Slack = 1e-3f;

    readonly int[] heads;
    Floor[] floors;

    public FloorGrid(Bounds bounds, float cellSize)
    {
        CellSize = cellSize;

        // One empty cell all round, so that every floor has four neighbouring cells.
        Origin = (Vector2.Round(bounds.Min.XZ / cellSize) - new Vector2(2)) * cellSize;
        Width = (int)((bounds.Max.X - Origin.X) / cellSize) + 3;
        Depth = (int)((bounds.Max.Z - Origin.Y) / cellSize) + 3;
        heads = new int[Width * Depth];

        // Room for a floor and a roof in most cells.
        floors = new Floor[heads.Length * 5 / 2];
    }

    /// <summary>Takes one cell of a shape's footprint, with the heights between which the shape fills it.</summary>
    public delegate void CellVisitor(int cell, float bottom, float top, float topFlatness);

    public float CellSize { get; }

    public Vector2 Origin { get; }

    public int Width { get; }

    public int Depth { get; }

    /// <summary>One more than the highest floor index.</summary>
    public int FloorCount { get; private set; } = 1;

    public ref Floor this[int floor] => ref floors[floor];

    /// <summary>The first floor of a cell; the rest follow by <see cref="Floor.Next"/>.</summary>
    public int First(int cell) => (uint)cell < heads.Length ? heads[cell] : None;

    /// <summary>The cell under a point. Points off the grid get the nearest cell of its empty rim.</summary>
    public int CellAt(Vector2 point)
    {
        var at = (point - Origin) / CellSize;
        return (int)Math.Clamp(at.X, 0, Width - 1) + (int)Math.Clamp(at.Y, 0, Depth - 1) * Width;
    }

    public Vector2 CornerOf(int cell) => Origin + new Vector2(cell % Width, cell / Width) * CellSize;

    /// <summary>Gives back the room that was kept for more floors.</summary>
    public void Trim() => Array.Resize(ref floors, FloorCount);

    public void Add(int cell, float height)
    {
        if (FloorCount == floors.Length)
            Array.Resize(ref floors, floors.Length * 2);
        floors[FloorCount] = new Floor { Height = height, Next = heads[cell] };
        heads[cell] = FloorCount++;
    }

    /// <summary>Removes a cell's floors that lie strictly between two heights.</summary>
    public void Remove(int cell, float above, float below)
    {
        if ((uint)cell >= heads.Length)
            return;

        ref var link = ref heads[cell];
        while (link != None)
        {
            ref var floor = ref floors[link];
            if (floor.Height > above && floor.Height < below)
                link = floor.Next;
            else
                link = ref floor.Next;
        }
    }

    /// <summary>A floor of the cell within <paramref name="tolerance"/> of a height, or <see cref="None"/>.</summary>
    public int Find(int cell, float height, float tolerance)
    {
        var floor = First(cell);
        while (floor != None && MathF.Abs(floors[floor].Height - height) > tolerance)
            floor = floors[floor].Next;
        return floor;
    }

    /// <summary>The height of a patch in one of its cells.</summary>
    public float HeightOf(NavPatch patch, int cell)
    {
        var floor = heads[cell];
        while (floor != None && floors[floor].Patch != patch)
            floor = floors[floor].Next;
        return floors[floor].Height;
    }

    /// <summary>Visits the floors on which the walker would touch an obstacle.</summary>
    public void FloorsBlockedBy(in Shape obstacle, NavSettings walker, Action<int> visit) =>
        Cover(obstacle, walker.Radius, (cell, bottom, top, _) =>
        {
            for (var floor = heads[cell]; floor != None; floor = floors[floor].Next)
            {
                if (floors[floor].Height > bottom - walker.Height && floors[floor].Height < top)
                    visit(floor);
            }
        });

    /// <summary>Visits every cell that a shape, widened sideways by a margin, touches. A round shape counts as its box.</summary>
    // A mesh is built once, while the player waits, so there is no time to warm up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Cover(in Shape shape, float margin, CellVisitor visit)
    {
        // Growing the box by half a cell lets one plumb line through the cell's middle stand for the whole cell.
        var extents = shape.Extents + new Vector3(shape.Radius);
        var halfCell = CellSize / 2 - Slack;
        var (east, north) = (shape.ToLocal(Vector3.UnitX), shape.ToLocal(Vector3.UnitZ));
        var grown = extents + (Vector3.Abs(east) + Vector3.Abs(north)) * halfCell
            + Vector3.SquareRoot(east * east + north * north) * margin;
        var down = shape.ToLocal(-Vector3.UnitY);

        var reach = new Vector2(Vector3.Dot(Vector3.Abs(east), extents), Vector3.Dot(Vector3.Abs(north), extents))
            + new Vector2(margin);
        var (first, last) = (CellAt(shape.Center.XZ - reach), CellAt(shape.Center.XZ + reach));
        var rise = Vector3.Dot(Vector3.Abs(down), extents);
        var ((firstRow, firstColumn), (lastRow, lastColumn)) = (Math.DivRem(first, Width), Math.DivRem(last, Width));
        for (var row = firstRow; row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                var offset = Origin + new Vector2(column + 0.5f, row + 0.5f) * CellSize - shape.Center.XZ;
                if (Sweep.Pierce(east * offset.X + north * offset.Y, down, grown, out var entry, out var exit, out var face))
                {
                    var (bottom, top) = (float.MaxNative(-exit, -rise), float.MinNative(-entry, rise));
                    visit(column + row * Width, shape.Center.Y + bottom, shape.Center.Y + top, MathF.Abs(down[face]));
                }
            }
        }
    }

    public struct Floor
    {
        public float Height;
        public int Next;

        /// <summary>The patch that this floor is part of.</summary>
        public NavPatch? Patch;
    }
}
