/*
 * Yields a line of text for each place where the open scene breaks a rule on zones, pools, spawn
 * points or room to stand. The checks find their objects through the static scene, so a game must
 * be running with the level open. They are lazy: nothing is examined until the caller goes through
 * the results. OffTheMesh, NoRoom and WalkedThrough are the shared tests for a single point or
 * prop.
 */
namespace Vorn.Content.Tests;

/// <summary>Checks the open scene's zones, pools and points against what the rules take for granted.</summary>
static class LayoutLint
{
    const int MostCells = 9, MostPointsInCell = 10;
    /// <summary>
    /// OnTheMesh is how far a point may lie from the navigation mesh, and also the height below
    /// which a prop counts as standing on the floor. Graze is the nearness at which the mesh counts
    /// as running under a prop. ClearMetres gives eleven probes beyond a doorway, from 0.5 to 5.5
    /// metres, and a result of 0 there means that none was blocked.
    /// </summary>
    const float OnTheMesh = 0.3f, Graze = 0.1f, ClearMetres = 5.5f;

    static PointsController Points =>
        Scenes.Find<PointsController>() ?? throw new InvalidOperationException("There are no zones.");
    static IEnumerable<ZoneOnScene> Cells => Points.zonesContainerArray.SelectMany(zone => zone.cells);

    public static IEnumerable<string> Zones()
    {
        foreach (var (position, zone) in Points.zonesContainerArray.Index())
        {
            // Zones are numbered from 0 by their place in the array, whereas the cells below are
            // numbered from 1.
            if (zone.id != position || zone.cells.Length > MostCells)
                yield return $"{zone}: is zone {zone.id} at position {position}, with {zone.cells.Length} cells";
            // At least one cell must stay empty at the minimum: with four cells, a minimum of
            // three passes and four does not.
            if (zone.info.minLootBoxCount >= zone.cells.Length)
                yield return $"{zone}: has no free cell to refill";
            // The patterns ask for two patrol points and one spawn point at the least, and a null
            // list fails them too.
            if (Points.GetEnemyPoints(position) is not [_, _, ..] || Points.GetEnemySpawnPoints(position) is not [_, ..])
                yield return $"{zone}: the creature has nowhere to hatch or patrol";

            foreach (var (index, cell) in zone.cells.Index())
            {
                var (boxes, shelters) = (cell.lootBoxPoints.Length, cell.shelterPoints.Length);
                if (cell.Id != index + 1 || boxes == 0 || shelters == 0 || boxes + shelters > MostPointsInCell)
                    yield return $"{cell}: is cell {cell.Id} at position {index}, with {boxes} + {shelters} points";
            }
        }
    }

    /// <summary>
    /// A pool must hold enough for all the zones at their fullest. The upper count is treated as
    /// exclusive, but a zone never takes less than its minimum: 4 to 6 gives 5, 3 to 3 gives 3, and
    /// a pool for those two zones needs 8. Any tag but the loot box's is reckoned by the shelter
    /// counts.
    /// </summary>
    public static IEnumerable<string> Pools() =>
        from pool in PoolManager.Instance?.poolConfig?.pools ?? throw new InvalidOperationException("There are no pools.")
        let most = Points.zonesContainerArray.Select(zone => zone.info).Sum(info => pool.objectTag == GameData.lootboxId
            ? Math.Max(info.minLootBoxCount, info.maxLootBoxCount - 1)
            : Math.Max(info.minShelterCount, info.maxShelterCount - 1))
        where pool.count < most || pool.template.Object.Tag != pool.objectTag
        select $"Pool {pool.objectTag}: holds {pool.count} tagged {pool.template.Object.Tag}, and the zones may take {most}";

    /// <summary>
    /// Covers both the cells' spawn points and the children of the patrol parents.
    /// </summary>
    public static IEnumerable<string> CreaturePoints() => Cells.SelectMany(cell => cell.spawnPoints)
        .Concat(Points.enemyPointsParents.SelectMany(parent => parent.Children))
        .SelectMany(OffTheMesh);

    /// <summary>Out of each doorway in the depot, a player who walks straight on meets nothing for a few strides.</summary>
    public static IEnumerable<string> Thresholds() =>
        from doorway in FloorPlan.Doorways
        where doorway.Kind is not DoorKind.DisplayWall
        from room in (Room[])[doorway.From, doorway.To]
        where room.Area == Area.Depot
        let mouth = doorway.MouthIn(room)
        let blocked = Enumerable.Range(1, (int)(2 * ClearMetres)).Select(halves => halves / 2f)
            .FirstOrDefault(metres => Reach.Obstruction(mouth.Position + mouth.Forward * metres) is not null)
        where blocked > 0
        select $"{doorway}: the way into the {room.Name.ToLowerInvariant()} is blocked {blocked} m on by "
            + Reach.Obstruction(mouth.Position + mouth.Forward * blocked);

    /// <summary>The navigation mesh is made before the props are, from footprints that have to keep up with them.</summary>
    public static IEnumerable<string> Footprints() =>
        Scenes.FindAll<PlayableObject>().Where(prop => prop.Transform.Position.Y < OnTheMesh).SelectMany(WalkedThrough);

    /// <summary>Scripted walks ignore collisions, so wherever one ends there must be room.</summary>
    public static IEnumerable<string> PlayerPoints() => Scenes.FindAll<PlayableObject>()
        .Select(used => (used as ChargeStation)?.animPoint ?? (used as ApplicableObject)?.animationPoint)
        .Concat(Points.zoneSpawnPoints.Append(Points.tutorialSpawnPoint).Select(point => point.Transform))
        .OfType<Transform>()
        .SelectMany(NoRoom);

    /// <summary>Stands a loot box and a shelter on every point that a game could draw for them.</summary>
    public static IEnumerable<string> SpawnPoints()
    {
        var spawned = Scenes.FindAll<SpawnedObject>();
        // What the scene has already spawned is cleared away first, or it could stand in the way
        // of the two that are tried. The same box and shelter then serve for every point.
        Array.ForEach(spawned, each => each.SetDefault());
        var (box, shelter) = (spawned.First(each => each is SpawnedLootBox), spawned.First(each => each is not SpawnedLootBox));
        var points = from cell in Cells from point in cell.lootBoxPoints.Concat(cell.shelterPoints) select (cell, point);
        foreach (var (cell, point) in points)
        {
            var placed = cell.lootBoxPoints.Contains(point) ? box : shelter;
            placed.SetToPoint(null, point.Transform.Position, point.Transform.Rotation, cell.Id, point);
            string[] faults = Reach.StandingPlaces(placed.Object.Require<PlayableObject>()).Any() ? [] : ["is out of reach"];
            // Only a shelter has these further points: the player needs room at two of them, and
            // the creature must be able to get to the third. The faults are gathered into an
            // array, so they are found while the object still stands here.
            if (placed.Object.Get<Shelter>() is { } it)
                faults = [.. faults, .. NoRoom(it.m_StartPoint), .. NoRoom(it.m_OuterPoint), .. OffTheMesh(it.m_AttackPoint)];
            foreach (var fault in faults)
                yield return $"{point}: {fault}";
            // Takes the object off the point again before the next is tried.
            placed.SetDefault();
        }
    }

    /// <summary>
    /// Probes nine points of each solid box: the corners, the middles of the sides and the centre.
    /// A box 2 wide is probed at -1, 0 and 1 from its centre. Height is dropped, because the mesh
    /// is looked for under the prop. One prop can give the same line several times, and the test's
    /// report merges them.
    /// </summary>
    static IEnumerable<string> WalkedThrough(PlayableObject prop) =>
        from body in prop.Object.Components.OfType<BoxCollider>()
        where !body.IsTrigger
        from x in (float[])[-0.5f, 0, 0.5f]
        from z in (float[])[-0.5f, 0, 0.5f]
        where Navigation.Sample(prop.Transform.ToWorld(body.Center + body.Size * new Vector3(x, 0, z)).Flat, Graze, out _)
        select $"{prop}: the creature would walk through it; see {nameof(HuntingGround)}";

    static string Name(Transform point) => $"{point.Object} at {point.Position}";

    static IEnumerable<string> OffTheMesh(Transform point) =>
        Navigation.Sample(point.Position, OnTheMesh, out _) ? [] : [$"{Name(point)}: is off the navigation mesh"];

    /// <summary>
    /// A point outside every space is reported as in a wall. Otherwise a body of the player's
    /// radius must fit there.
    /// </summary>
    static IEnumerable<string> NoRoom(Transform point) =>
        FloorPlan.SpaceAt(point.Position) is null ? [$"{Name(point)}: is inside a wall"]
        : Reach.Obstruction(point.Position, PlayerRig.Radius) is { } solid ? [$"{Name(point)}: is inside {solid}"]
        : [];
}
