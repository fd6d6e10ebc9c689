namespace Vorn.Gameplay;

/// <summary>The level's zones and start points. It numbers the loot-box and shelter points and lists the creature's.</summary>
public sealed class PointsController : Component
{
    const int FirstPointId = 110;
    const int IdsPerZone = 100;
    const int IdsPerCell = 10;

    readonly Dictionary<int, Transform[]> enemyPointsDictionary = [];
    readonly Dictionary<int, List<Transform>> enemySpawnPointsDictionary = [];

    /// <summary>The zones, by number. When left empty, the zones found below this object are taken.</summary>
    public ZonesContainer[] zonesContainerArray { get; set; } = [];

    /// <summary>Where the player starts while the tutorial runs.</summary>
    public required SpawnPoint tutorialSpawnPoint { get; init; }

    /// <summary>The player's start points; every game after the tutorial starts at the first.</summary>
    public required SpawnPoint[] zoneSpawnPoints { get; init; }

    /// <summary>One for each zone: every active object below it is one of the creature's patrol points.</summary>
    public Transform[] enemyPointsParents { get; init; } = [];

    /// <summary>The <see cref="ZoneOnScene.Id"/> of the cell that a numbered point lies in.</summary>
    public static int CellIdOf(int pointId) => pointId % IdsPerZone / IdsPerCell;

    /// <summary>The number of the zone that a numbered point lies in.</summary>
    public static int ZoneIdOf(int pointId) => (pointId - FirstPointId) / IdsPerZone;

    /// <summary>Numbers the points. Saved games keep these numbers, so reordering cells or points moves saved objects.</summary>
    public void CheckZonesContainers()
    {
        if (zonesContainerArray.Length == 0)
            zonesContainerArray = Object.GetAllInChildren<ZonesContainer>();

        foreach (var (zoneIndex, zone) in zonesContainerArray.Index())
        {
            foreach (var (cellIndex, cell) in zone.cells.Index())
            {
                var id = FirstPointId + IdsPerZone * zoneIndex + IdsPerCell * cellIndex;
                foreach (var point in cell.lootBoxPoints.Concat(cell.shelterPoints))
                    point.Id = id++;
            }
        }
    }

    public Transform[]? GetEnemySpawnPoints(int zoneId) => enemySpawnPointsDictionary.GetValueOrDefault(zoneId)?.ToArray();

    /// <summary>The zone's patrol points: the same array on every call.</summary>
    public Transform[]? GetEnemyPoints(int zoneId) => enemyPointsDictionary.GetValueOrDefault(zoneId);

    protected override void OnCreate()
    {
        CheckZonesContainers();
        foreach (var (zoneIndex, parent) in enemyPointsParents.Index())
            enemyPointsDictionary[zoneIndex] = [.. parent.Object.SelfAndDescendants().Skip(1).Select(obj => obj.Transform)];
        foreach (var (zoneIndex, zone) in zonesContainerArray.Index())
            enemySpawnPointsDictionary[zoneIndex] = [.. zone.cells.SelectMany(cell => cell.spawnPoints)];
    }
}
