namespace Vorn.Content;

/// <summary>
/// Finds a furnished cell's places for loot, shelters and the creature in whatever floor was left free, so that moving
/// a crate can never bury one.
/// </summary>
sealed class SpotFinder(Room room, IReadOnlyList<Solid> solids, IReadOnlyList<Spot> marked)
{
    const float ApartFromOtherSpots = 2.6f;
    const float ApartFromDoorways = 3.4f;

    // How far each stands from the wall, and the free radius that it and its approach need.
    const float ShelterFromWall = 1.05f, ShelterRadius = 0.95f;
    const float LootFromWall = 0.9f, LootRadius = 0.8f;
    const float CreatureRadius = 1.3f;

    readonly List<Spot> spots = [.. marked];

    public IReadOnlyList<Spot> WithFoundSpots()
    {
        var forShelters = AgainstWalls(ShelterFromWall, ShelterRadius, beforePillars: false);
        Pose[] forLoot = [.. AgainstWalls(LootFromWall, LootRadius, false), .. AgainstWalls(LootFromWall, LootRadius, true)];
        var forCreature = InTheOpen();

        // Every cell needs one of each, so a crowded room gives those before any choice.
        Choose(SpotKind.Shelter, count: 1, forShelters);
        Choose(SpotKind.Loot, count: 1, forLoot);
        Choose(SpotKind.Hatch, count: 1, forCreature);
        Choose(SpotKind.Patrol, count: 2, forCreature);
        Choose(SpotKind.Shelter, count: 1, forShelters);
        Choose(SpotKind.Loot, count: 2, forLoot);
        return spots;
    }

    /// <summary>Takes, each time, the candidate that is furthest from the doorways and from every spot so far.</summary>
    void Choose(SpotKind kind, int count, Pose[] candidates)
    {
        for (var i = 0; i < count; i++)
        {
            Pose[] free = [.. candidates.Where(pose => Elbowroom(pose) >= ApartFromOtherSpots)];
            if (free.Length > 0)
                spots.Add(new(kind, free.MaxBy(pose => Math.Min(Elbowroom(pose), ToDoorway(pose))), room));
        }
    }

    Pose[] AgainstWalls(float fromWall, float radius, bool beforePillars) =>
    [
        .. from wall in Wall.Of(room)
           where wall.Bottom == 0
           from offset in wall.Stations(beforePillars)
           let pose = wall.Pose with { Position = wall.Pose.Position + wall.Along * offset + wall.Pose.Forward * fromWall }
           where ToDoorway(pose) > ApartFromDoorways && IsFree(pose.Position, radius)
           where IsFree(pose.Position + pose.Forward * 2 * radius, radius)
           select pose,
    ];

    Pose[] InTheOpen() =>
    [
        .. from tile in room.Tiles
           from point in (Vector3[])[tile.Corner, tile.Center]
           where IsFree(point, CreatureRadius)
           select new Pose(point, Quaternion.Facing(room.Center - point)),
    ];

    bool IsFree(Vector3 floor, float radius) =>
        Enumerable.Range(0, 8).All(
            i => FloorPlan.SpaceAt(floor + Vector3.FromYaw(45 * i) * radius) == room)
        && solids.All(
            solid => solid.DistanceTo(floor with { Y = 0.2f }) > radius && solid.DistanceTo(floor with { Y = 1.5f }) > radius);

    float Elbowroom(Pose pose) =>
        spots.Select(spot => (spot.Position - pose.Position).Flat.Length()).DefaultIfEmpty(float.MaxValue).Min();

    float ToDoorway(Pose pose) => room.Doorways.Min(doorway => Vector3.Distance(doorway.Center, pose.Position));
}
