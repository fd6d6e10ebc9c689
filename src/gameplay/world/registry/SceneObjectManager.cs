namespace Vorn.Gameplay;

/// <summary>
/// The game scene's registry of interactive objects. It hands each to the manager of its kind, puts point-linked objects where
/// the saved game last saw them, and keeps those records as items are taken and dropped. Objects that share an item id share
/// one record.
/// </summary>
public sealed class SceneObjectManager : Component
{
    static readonly PerRun<SceneObjectManager?> instance = new();

    readonly List<PlayableObject> sceneObjects = [];
    readonly List<PlayableObject>[] zoneObjects =
        [.. Enumerable.Range(0, GameData.maxZoneCount).Select(_ => new List<PlayableObject>())];

    public required ObjectPointManager pointManager { get; init; }

    static List<ObjectInfo> Records => GameStateBody.Current.uniqueObjectsState;

    public static void Register(PlayableObject obj) => instance.Value?.RegisterObject(obj);

    public static IEnumerable<T>? FindZoneActiveObjects<T>(int zoneIndex, bool subclassed) where T : PlayableObject =>
        instance.Value?.GetActiveObjectsFromZone<T>(zoneIndex, subclassed);

    public static T? FindZoneActiveObject<T>(int zoneIndex) where T : PlayableObject =>
        instance.Value?.GetActiveObjectFromZone<T>(zoneIndex);

    public static T? FindObjectById<T>(string id) where T : PlayableObject => instance.Value?.GetObjectById<T>(id);

    /// <summary>The zone's active collectables and applicable objects of a type; null for a zone that has no list.</summary>
    public IEnumerable<T>? GetActiveObjectsFromZone<T>(int zoneIndex, bool subclassed) where T : PlayableObject =>
        zoneObjects.ElementAtOrDefault(zoneIndex) is { } zone
            ? (subclassed ? zone.OfType<T>() : Exactly<T>(zone)).Where(obj => obj.IsActive())
            : null;

    public T? GetActiveObjectFromZone<T>(int zoneIndex) where T : PlayableObject =>
        GetActiveObjectsFromZone<T>(zoneIndex, subclassed: false)?.FirstOrDefault();

    /// <summary>The first object of exactly this type and item id in any zone's list, active or not.</summary>
    public T? GetObjectById<T>(string id) where T : PlayableObject =>
        Exactly<T>(zoneObjects.SelectMany(zone => zone)).FirstOrDefault(obj => obj.itemInfo.id == id);

    public T? GetObject<T>() where T : PlayableObject => Exactly<T>(sceneObjects).FirstOrDefault();

    public void RegisterObject(PlayableObject obj)
    {
        if (sceneObjects.Contains(obj))
            return;

        sceneObjects.Add(obj);
        switch (obj)
        {
            case CollectedObject item: CollectManager.RegisterObject(item); break;
            case ApplicableObject applicable: ApplicableManager.RegisterObject(applicable); break;
            case ActivatedObject activated: ActivableManager.RegisterObject(activated); break;
        }

        if (obj is not IZoneObject member)
            return;
        if (member.pointLinked)
            CheckPointForObject(obj);
        if (zoneObjects.ElementAtOrDefault(member.ZoneIndex) is { } zone && !zone.Contains(obj))
            zone.Add(obj);
    }

    /// <summary>Stops the object's taps from being handled. It stays in its zone's list.</summary>
    public void UnRegisterObject(PlayableObject obj)
    {
        if (!sceneObjects.Remove(obj))
            return;

        switch (obj)
        {
            case CollectedObject item: CollectManager.UnRegisterObject(item); break;
            case ApplicableObject applicable: ApplicableManager.UnRegisterObject(applicable); break;
            case ActivatedObject activated: ActivableManager.UnRegisterObject(activated); break;
        }
    }

    /// <summary>Puts a point-linked object where its record says or, without a record, at its own point.</summary>
    public void CheckPointForObject(PlayableObject obj)
    {
        var record = FindRecord(obj.itemInfo.id);
        PlaceObjectToPoint(obj, obj switch
        {
            CollectedObject when record is not null => pointManager.GetReleasePoint(record.pointId),
            CollectedObject item => pointManager.GetPickPoint(item.PointId),
            ApplicableObject applicable => pointManager.GetRewardPoint(record?.pointId ?? applicable.PointId),
            _ => null,
        });

        if (record is { isActive: true })
            obj.Activate();
        else if (record is not null)
            obj.Deactivate();
    }

    /// <summary>Puts the carried item down at the release point that belongs to the given pick point.</summary>
    public void PlaceObject(string itemId, int pointId)
    {
        var dropped = sceneObjects.Find(obj => obj is CollectedObject { PointId: WorldIds.NoPoint } && obj.itemInfo.id == itemId);
        WriteRecord(itemId, pointId, active: true);
        if (dropped is not null)
            PlaceObjectToPoint(dropped, pointManager.GetReleasePoint(pointId));
    }

    public void PlaceObjectToPoint(PlayableObject obj, ObjectPoint? point)
    {
        if (point is null)
            return;

        (obj as IZoneObject)?.UpdatePointId(point.Id);
        obj.PlaceToPoint(point);
    }

    public void UpdateObjectStatus(PlayableObject obj, int pointId, bool active) => WriteRecord(obj.itemInfo.id, pointId, active);

    protected override void OnCreate() => instance.Value = this;

    protected override void Start() => CollectManager.GetInstance()?.OnUpdateCollectedObject += HandleCollected;

    protected override void OnDestroy()
    {
        CollectManager.GetInstance()?.OnUpdateCollectedObject -= HandleCollected;
        if (instance.Value == this)
            instance.Value = null;
    }

    static IEnumerable<T> Exactly<T>(IEnumerable<PlayableObject> objects) =>
        objects.Where(obj => obj.GetType() == typeof(T)).Cast<T>();

    static ObjectInfo? FindRecord(string itemId) => Records.Find(record => record.objectId == itemId);

    static void WriteRecord(string itemId, int pointId, bool active)
    {
        if (FindRecord(itemId) is { } record)
            (record.pointId, record.isActive) = (pointId, active);
        else
            Records.Add(new() { objectId = itemId, pointId = pointId, isActive = active });
    }

    void HandleCollected(PlayableObject obj, int pointId) => UpdateObjectStatus(obj, pointId, active: false);
}
