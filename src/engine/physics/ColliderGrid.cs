namespace Vorn.Engine;

/// <summary>
/// The broad phase: square columns over the ground, each listing the colliders that reach into it. The columns repeat
/// every 256 m, so the world needs no edge and the grid no hashing.
/// </summary>
sealed class ColliderGrid
{
    public const float CellSize = 4;

    const int Side = 64;
    const int None = 0;

    readonly int[] heads = new int[Side * Side];

    // All lists share one pool, so a collider that wanders into a fresh column allocates nothing.
    Entry[] entries = new Entry[1024];
    int lastEntry;
    int freeEntry;
    long searches;

    /// <summary>Encloses every collider that was ever filed.</summary>
    public Bounds Reach { get; private set; }

    public void Add(Collider collider, Bounds bounds)
    {
        Reach = Reach.Including(bounds);
        for (var cells = new CellWalk(bounds); cells.MoveNext();)
        {
            var index = TakeEntry();
            entries[index] = new Entry { Bounds = bounds, Collider = collider, Next = heads[cells.Current] };
            heads[cells.Current] = index;
        }
    }

    public void Remove(Collider collider, Bounds bounds)
    {
        for (var cells = new CellWalk(bounds); cells.MoveNext();)
        {
            ref var link = ref heads[cells.Current];
            while (entries[link].Collider != collider)
                link = ref entries[link].Next;

            var index = link;
            link = entries[index].Next;
            entries[index] = new Entry { Next = freeEntry };
            freeEntry = index;
        }
    }

    /// <summary>Fills <paramref name="found"/> with the colliders whose bounds meet the given ones, each once.</summary>
    public void Find(Bounds bounds, List<Collider> found)
    {
        found.Clear();
        searches++;
        for (var cells = new CellWalk(bounds); cells.MoveNext();)
        {
            for (var index = heads[cells.Current]; index != None; index = entries[index].Next)
            {
                ref var entry = ref entries[index];
                if (entry.Bounds.Overlaps(bounds) && entry.Collider.LastSearch != searches)
                {
                    entry.Collider.LastSearch = searches;
                    found.Add(entry.Collider);
                }
            }
        }
    }

    int TakeEntry()
    {
        if (freeEntry != None)
        {
            var index = freeEntry;
            freeEntry = entries[index].Next;
            return index;
        }

        if (++lastEntry == entries.Length)
            Array.Resize(ref entries, entries.Length * 2);
        return lastEntry;
    }

    struct Entry
    {
        public Bounds Bounds;
        public Collider Collider;
        public int Next;
    }

    /// <summary>Visits the columns under some bounds.</summary>
    struct CellWalk
    {
        readonly int left, near, width, count;
        int visited = -1;

        public CellWalk(Bounds bounds)
        {
            (left, width) = Cover(bounds.Min.X, bounds.Max.X);
            (near, var depth) = Cover(bounds.Min.Z, bounds.Max.Z);
            count = width * depth;
        }

        public readonly int Current => ((left + visited % width) & (Side - 1)) + ((near + visited / width) & (Side - 1)) * Side;

        public bool MoveNext() => ++visited < count;

        static (int First, int Count) Cover(float from, float to)
        {
            var first = MathF.Floor(from / CellSize);
            return ((int)first, (int)MathF.Min(Side, MathF.Floor(to / CellSize) - first + 1));
        }
    }
}
