namespace Vorn.Bot.Newcomers;

/// <summary>
/// What the map tells: every room's outline and doorways from the start, and the furniture of each room once the player has
/// been in it. Routes are planned on that, with the things that were seen standing about and the doors that were seen shut.
/// </summary>
sealed class Chart
{
    const float Clearance = PlayerRig.Radius + 0.1f;
    const float RebuildSeconds = 1.5f;

    /// <summary>Room for a loot box or a shelter, whichever way it was seen to face.</summary>
    static readonly Vector3 PropSize = new(1.3f, 2, 1.3f);

    static readonly Doorway[] Doors = [.. FloorPlan.Doorways.Where(doorway => doorway.Kind != DoorKind.Open)];

    /// <summary>Walls and floors: the outline that the map draws of every room from the start.</summary>
    static readonly Shape[] Outline =
    [
        .. Tile.Cover(FloorPlan.AllTiles.Where(IsWall), -1, FloorPlan.Top + 1).Select(box => Shape.Box(box.Center, box.Size)),
        .. FloorPlan.Spaces.SelectMany(space => Tile.Cover(space.Tiles, -1, 0)).Select(box => Shape.Box(box.Center, box.Size)),
        .. Facility.Whole.Sections.Where(section => section.Space is Doorway).SelectMany(section => SolidsOf(section)),
    ];

    readonly HashSet<Room> visited = [];
    /// <summary>A door that has been seen to open may have opened again this long after it was seen shut.</summary>
    const float ReopenSeconds = 20;

    readonly HashSet<Doorway> shut = [.. Doors];
    readonly HashSet<Doorway> opens = [];
    readonly Dictionary<Doorway, double> shutAt = [];
    readonly List<Shape> props = [];
    readonly List<Vector3> corners = [];
    Pathfinder? pathfinder;
    double builtAt = double.NegativeInfinity;
    bool isStale = true;

    /// <summary>The player has stood in a room, and so has its furniture on the map.</summary>
    public void Visit(Room room) => isStale |= visited.Add(room);

    /// <summary>Something solid was seen standing on the floor.</summary>
    public void Note(Vector3 place, Quaternion facing, Vector3? size = null)
    {
        var box = size ?? PropSize;
        if (props.Exists(prop => Vector3.Distance(prop.Center, place + Vector3.Up * box.Y / 2) < 0.5f))
            return;
        props.Add(Shape.Box(place + Vector3.Up * box.Y / 2, box, facing));
        isStale = true;
    }

    /// <summary>A door was seen open or shut.</summary>
    public void See(Doorway door, bool isShut)
    {
        if (isShut)
            shutAt[door] = Time.Real;
        else
            opens.Add(door);
        Mark(door, isShut);
    }

    void Mark(Doorway door, bool isShut)
    {
        if (isShut == shut.Contains(door))
            return;
        if (isShut)
            shut.Add(door);
        else
            shut.Remove(door);
        if (pathfinder is null)
            return;
        if (isShut)
            pathfinder.Block(ShapeOf(door));
        else
            pathfinder.Unblock(ShapeOf(door));
    }

    /// <summary>The corners of the way to the reachable floor nearest a point, valid until the next question.</summary>
    public IReadOnlyList<Vector3> Route(Vector3 from, Vector3 to)
    {
        foreach (var door in opens)
        {
            if (shut.Contains(door) && !IsFreshlyShut(door))
                Mark(door, isShut: false);
        }

        Mesh.FindPath(from, to, corners);

        // A door that was shut when last seen, long enough ago, may have opened since: a person would go and look.
        if (!Leads(to) && shut.Any(door => !IsFreshlyShut(door)))
        {
            foreach (var door in shut.Where(door => !IsFreshlyShut(door)).ToArray())
                Mark(door, isShut: false);
            Mesh.FindPath(from, to, corners);
        }

        return corners;
    }

    bool IsFreshlyShut(Doorway door) =>
        shutAt.TryGetValue(door, out var at) && Time.Real - at <= ReopenSeconds;

    bool Leads(Vector3 to) => corners is [.., var end] && (end - to).Flat.Length() <= Tile.Metres;

    /// <summary>The metres to walk; infinite if the way ends further than <paramref name="within"/> from the point.</summary>
    public float Distance(Vector3 from, Vector3 to, float within = 1.6f) =>
        Route(from, to) is [.., var end] && (end - to).Flat.Length() <= within && MathF.Abs(end.Y - to.Y) < PlayerRig.Height
            ? corners.Prepend(from).Zip(corners, Vector3.Distance).Sum()
            : float.PositiveInfinity;

    Pathfinder Mesh
    {
        get
        {
            if (pathfinder is null || (isStale && Time.Real - builtAt > RebuildSeconds))
                Build();
            return pathfinder!;
        }
    }

    void Build()
    {
        (isStale, builtAt) = (false, Time.Real);
        var furniture = Facility.Whole.Sections.Where(section => section.Space is Room room && visited.Contains(room));
        var mesh = NavMesh.Build(Outline.Concat(furniture.SelectMany(SolidsOf)), new()
        {
            Radius = Clearance,
            Height = PlayerRig.Height,
            StepHeight = 0.25f,
            Obstacles = [.. Doors.Select(ShapeOf)],
            Excluded = [.. props],
        });
        pathfinder = new(mesh);
        foreach (var door in shut)
            pathfinder.Block(ShapeOf(door));
    }

    static IEnumerable<Shape> SolidsOf(Section section) =>
        section.Model.Solids.Select(solid => Shape.Box(solid.Pose.Position, solid.Size, solid.Pose.Rotation));

    static Shape ShapeOf(Doorway door) => Shape.Box(door.Bounds.Center, door.Bounds.Size);

    static bool IsWall(Tile tile) => FloorPlan.SpaceAt(tile) is null
        && Enumerable.Range(0, 9).Any(i => FloorPlan.SpaceAt(tile + new Tile(i % 3 - 1, i / 3 - 1)) is not null);
}
