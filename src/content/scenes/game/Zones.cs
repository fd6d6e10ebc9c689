namespace Vorn.Content;

/// <summary>Makes the zones of the floor plan: cells and their points, and the volumes that follow the player about.</summary>
static class Zones
{
    public static PointsController Build(Level level)
    {
        var root = new SceneObject("Zones");
        var zones = Enumerable.Range(0, GameData.maxZoneCount).ToArray();
        foreach (var doorway in FloorPlan.Doorways.Where(doorway => doorway.From.Zone != doorway.To.Zone))
        {
            // A detector reports when it is left, so each end of a passage has its own, and the last one left counts.
            foreach (var side in (Room[])[doorway.From, doorway.To])
                Volumes.Threshold(root, doorway, side).Add(new ZoneDetector { ID = side.Zone });
        }

        foreach (var (index, room) in FloorPlan.Rooms.Index())
        {
            foreach (var box in Tile.Cover(room.Tiles, 0, room.Height))
                Volumes.Add(root, $"Map of {room}", box).Add(new OpenMapTrigger { zoneID = index });
        }

        return root.Add(new PointsController
        {
            zonesContainerArray = [.. zones.Select(zone => Zone(root, zone))],
            enemyPointsParents = [.. zones.Select(zone => PatrolPoints(root, zone))],
            tutorialSpawnPoint = level.At(SpotKind.TutorialStart).Add<SpawnPoint>(),
            zoneSpawnPoints = [level.At(SpotKind.Start).Add<SpawnPoint>()],
        });
    }

    static ZonesContainer Zone(SceneObject root, int zone)
    {
        var obj = root.Child($"Zone {zone}");
        var rooms = FloorPlan.Rooms.Where(room => room.IsCell && room.Zone == zone);
        return obj.Add(new ZonesContainer
        {
            id = zone,
            info = Tuning.Zones[zone],
            cells = [.. rooms.Select((room, index) => Cell(obj.Child(room.Name), room, id: index + 1))],
        });
    }

    static ZoneOnScene Cell(SceneObject cell, Room room, int id)
    {
        return cell.Add(new ZoneOnScene
        {
            Id = id,
            zoneName = room.Name,
            lootBoxPoints = [.. Points(SpotKind.Loot).Select(point => point.Add<SpawnPoint>())],
            shelterPoints = [.. Points(SpotKind.Shelter).Select(point => point.Add<SpawnPoint>())],
            spawnPoints = IsEntrance(room) ? [] : [.. Points(SpotKind.Hatch).Select(point => point.Transform)],
        });

        IEnumerable<SceneObject> Points(SpotKind kind) =>
            Facility.Whole.Spots(kind).Where(spot => spot.Room == room).Select(spot => spot.Pose.Child(cell, $"{kind} point"));
    }

    /// <summary>
    /// No egg is laid in an area's first room. It would appear before the player's eyes, or in the exit hall behind a shut gate.
    /// </summary>
    static bool IsEntrance(Room room) => room == FloorPlan.Rooms.First(first => first.Area == room.Area);

    static Transform PatrolPoints(SceneObject root, int zone)
    {
        var parent = root.Child($"Patrol of zone {zone}");
        foreach (var spot in Facility.Whole.Spots(SpotKind.Patrol).Where(spot => spot.Room.Zone == zone))
            spot.Pose.Child(parent, spot.Room.Name);
        return parent.Transform;
    }
}
