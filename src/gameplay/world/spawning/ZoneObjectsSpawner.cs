namespace Vorn.Gameplay;

/// <summary>
/// Fills the zones with loot boxes and shelters from the <see cref="PoolManager"/>: at random in a new game, exactly as saved
/// in a continued one. Afterwards it keeps each zone's loot boxes from falling below their minimum.
/// </summary>
public sealed class ZoneObjectsSpawner : Component
{
    const string RootName = "ObjectsRoot";

    readonly Dictionary<int, HashSet<int>> lootBoxBusyCells = [];
    Transform? rootTransform;

    /// <summary>The zones, by number.</summary>
    public ZonesContainer[] zonesContainers { get; set; } = [];

    public event Action? StartSpawnEvent;
    public event Action? CompleteSpawnEvent;

    /// <summary>An object was placed: its zone, its point and the record it was restored from, if any.</summary>
    public event Action<SpawnedObject, int, int, ObjectInfo?>? SpawnObjectEvent;

    /// <summary>Waits for the pool, then fills one zone a frame.</summary>
    public void SpawnObjects()
    {
        lootBoxBusyCells.Clear();
        StartRoutine(GenerateObjects());
    }

    public void GenerateObjectsAtZone(ZonesContainer zone)
    {
        Scatter(GameData.lootboxId, zone, Rng.Rules.Range(zone.info.minLootBoxCount, zone.info.maxLootBoxCount));
        Scatter(GameData.shelterId, zone, Rng.Rules.Range(zone.info.minShelterCount, zone.info.maxShelterCount));
    }

    public void RestoreObjectAtZone(ZonesContainer zone, ZoneObjectInfo objectsInfo)
    {
        Restore(GameData.lootboxId, zone, objectsInfo.lootboxInfo);
        Restore(GameData.shelterId, zone, objectsInfo.shelterInfo);
    }

    /// <summary>After a box in the given cell was searched, refills the player's zone, though never that very cell.</summary>
    public void RestoreObjectOnScene(string objectTag, int zoneId, int cellId)
    {
        if (objectTag != GameData.lootboxId || zonesContainers.ElementAtOrDefault(ZoneChecker.PlayerZone) is not { } zone)
            return;

        var busy = BusyCells(zone.id);
        var free = Array.FindAll(zone.cells, cell => (zone.id != zoneId || cell.Id != cellId) && !busy.Contains(cell.Id));
        if (free is [var first, ..] && busy.Count < zone.info.minLootBoxCount)
            PlaceInCell(objectTag, zone, first);
    }

    /// <summary>Frees a cell of a zone.</summary>
    public void ReleaseCellPoints(string objectTag, int zoneId, int cellId)
    {
        if (objectTag != GameData.lootboxId)
            return;

        BusyCells(zoneId).Remove(cellId);
        FindCell(zoneId, cellId)?.ReleaseCell(objectTag);
    }

    /// <summary>Marks a cell as holding a loot box. Shelters occupy nothing.</summary>
    public void OccupyCellPoints(string objectTag, int cellId, int zoneId)
    {
        if (objectTag != GameData.lootboxId)
            return;

        BusyCells(zoneId).Add(cellId);
        FindCell(zoneId, cellId)?.OccupyCell(objectTag);
    }

    /// <summary>Places new objects on randomly drawn, distinct points.</summary>
    public void CreateObjectByTag(
        string objectTag, List<SpawnPoint> points, int cellId, int needCount, int zoneId, Transform? parentObj,
        List<int>? zoneBusyPointsId = null)
    {
        foreach (var point in VornUtils.GetRandomElements(points, needCount))
            CreateObjectByTag(objectTag, point, cellId, zoneId, info: null, parentObj, zoneBusyPointsId);
    }

    /// <summary>Places one object, unless the pool has run out.</summary>
    public void CreateObjectByTag(
        string objectTag, SpawnPoint point, int cellId, int zoneId, ObjectInfo? info, Transform? parentObj,
        List<int>? zoneBusyPointsId = null)
    {
        if (PoolManager.Instance?.GetObject(objectTag) is not { } obj)
            return;

        obj.SetToPoint(parentObj, point.Transform.Position, point.Transform.Rotation, cellId, point);
        OccupyCellPoints(objectTag, cellId, zoneId);
        SpawnObjectEvent?.Invoke(obj, zoneId, point.Id, info);
    }

    public List<SpawnPoint>? CheckPointsForObject(string objectTag, ZoneOnScene cell) => objectTag switch
    {
        GameData.lootboxId => [.. cell.lootBoxPoints],
        GameData.shelterId => [.. cell.shelterPoints],
        _ => null,
    };

    public SpawnPoint? CheckPointForObject(string objectTag, ZoneOnScene cell, int pointId) =>
        CheckPointsForObject(objectTag, cell)?.Find(point => point.Id == pointId);

    IEnumerator GenerateObjects()
    {
        StartSpawnEvent?.Invoke();
        yield return new WaitWhile(() => PoolManager.Instance is not { IsInited: true });

        rootTransform = new SceneObject(RootName).Transform;
        foreach (var zone in zonesContainers)
        {
            lootBoxBusyCells.Add(zone.id, []);
            if (!zone.IsLive)
                continue;

            if (ZoneObjectInfo.Find(zone.id) is { } saved && saved.lootboxInfo.Count + saved.shelterInfo.Count > 0)
                RestoreObjectAtZone(zone, saved);
            else
                GenerateObjectsAtZone(zone);
            yield return Wait.EndOfFrame;
        }

        yield return Wait.EndOfFrame;
        CompleteSpawnEvent?.Invoke();
    }

    void Scatter(string objectTag, ZonesContainer zone, int count)
    {
        foreach (var cell in VornUtils.GetRandomElements(zone.cells, count))
            PlaceInCell(objectTag, zone, cell);
    }

    void PlaceInCell(string objectTag, ZonesContainer zone, ZoneOnScene cell) =>
        CreateObjectByTag(objectTag, CheckPointsForObject(objectTag, cell) ?? [], cell.Id, needCount: 1, zone.id, rootTransform);

    void Restore(string objectTag, ZonesContainer zone, List<ObjectInfo> records)
    {
        foreach (var record in records.FindAll(record => record.objectId == objectTag))
        {
            var cell = zone.FindCell(PointsController.CellIdOf(record.pointId));
            if (cell is not null && CheckPointForObject(objectTag, cell, record.pointId) is { } point)
                CreateObjectByTag(objectTag, point, cell.Id, zone.id, record, rootTransform);
        }
    }

    ZoneOnScene? FindCell(int zoneId, int cellId) => zonesContainers.ElementAtOrDefault(zoneId)?.FindCell(cellId);

    HashSet<int> BusyCells(int zoneId) => lootBoxBusyCells.GetValueOrDefault(zoneId) ?? [];
}
