namespace Vorn.Gameplay;

/// <summary>Keeps the saved zone records in step with the placed objects, and clears searched loot boxes away.</summary>
public sealed class SpawnedObjectManager : Component
{
    readonly List<SpawnedObject> lootBoxList = [];
    readonly List<SpawnedObject> shelterList = [];

    public IReadOnlyList<SpawnedObject> LootBoxes => lootBoxList;
    public IReadOnlyList<SpawnedObject> Shelters => shelterList;

    /// <summary>A searched object is back in the pool: its tag, and the zone and cell it stood in.</summary>
    public event Action<string, int, int>? ObjectRemoved;

    /// <summary>A searched object's record has been dropped: its tag, zone and cell.</summary>
    public event Action<string, int, int>? OnPointReleased;

    /// <param name="info">The record that the object was restored from; null for a new one.</param>
    public void RegisterObject(SpawnedObject obj, int zoneId, int pointId, ObjectInfo? info)
    {
        if (!obj.IsLive)
            return;

        var zone = ZoneObjectInfo.Find(zoneId);
        switch (obj.Object.Tag)
        {
            case GameData.lootboxId when obj is SpawnedLootBox box && !lootBoxList.Contains(box):
                lootBoxList.Add(box);
                box.OnDestroyEvent += UnRegisterObject;
                box.Reset();
                Record(zone?.lootboxInfo, GameData.lootboxId, pointId);
                break;
            case GameData.shelterId when !shelterList.Contains(obj):
                shelterList.Add(obj);
                Record(zone?.shelterInfo, GameData.shelterId, pointId);
                break;
            case not GameData.shelterId:
                return;
        }

        if (info is { isActive: false })
            obj.Object.Get<PlayableObject>()?.Deactivate();
    }

    /// <summary>
    /// Takes a searched loot box out of its own zone, which need not be the one that the player stands in: a box can be
    /// searched from across a zone's edge.
    /// </summary>
    public void UnRegisterObject(SpawnedObject obj)
    {
        if (obj is not SpawnedLootBox { IsLive: true } box || !lootBoxList.Contains(box))
            return;

        var (zoneId, cellId) = (PointsController.ZoneIdOf(box.IdPoint), box.IdCell);
        var records = ZoneObjectInfo.Find(zoneId)?.lootboxInfo;
        if (records?.Find(record => record.pointId == box.IdPoint) is { } searched)
            records.Remove(searched);

        OnPointReleased?.Invoke(GameData.lootboxId, zoneId, cellId);
        box.OnDestroyEvent -= UnRegisterObject;
        lootBoxList.Remove(box);
        box.Remove();
        ObjectRemoved?.Invoke(GameData.lootboxId, zoneId, cellId);
    }

    static void Record(List<ObjectInfo>? records, string objectTag, int pointId)
    {
        if (records is not null && !records.Exists(record => record.pointId == pointId))
            records.Add(new() { objectId = objectTag, pointId = pointId, isActive = true });
    }
}
