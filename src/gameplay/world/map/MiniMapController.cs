using System.Globalization;

namespace VornGame.Controllers;

/// <summary>
/// What the map shows: the creatures and the zones uncovered so far, which are kept in a stored setting. It should be created
/// before the <see cref="OpenMapTrigger"/>s, which otherwise register late.
/// </summary>
public sealed class MiniMapController : Component
{
    static readonly PerRun<MiniMapController?> instance = new();

    readonly List<Transform> m_Enemies = [];
    readonly HashSet<OpenMapTrigger> triggersList = [];
    readonly OrderedDictionary<OpenMapTrigger, MapZone> mapZones = [];
    readonly OrderedDictionary<int, bool> logicZones = [];

    /// <summary>May be left empty. If it is not, a trigger whose zone it lacks uncovers nothing.</summary>
    public List<MapZone> mapZonesList { get; init; } = [];

    public string mapPlayerPrefs { get; init; } = "mapVornGame";

    /// <summary>A zone was uncovered, or found uncovered by <see cref="Load"/>.</summary>
    public event Action<int>? OpenZoneEvent;

    /// <summary>Registers a trigger; false while the scene has no controller yet.</summary>
    public static bool Add(OpenMapTrigger trigger)
    {
        if (instance.Value is not { IsLive: true } controller)
            return false;

        controller.AddTrigger(trigger);
        return true;
    }

    public static void CheckNulls(List<Transform> list) => list.RemoveAll(entry => !entry.IsLive);

    public void AddTrigger(OpenMapTrigger trigger)
    {
        if (!triggersList.Add(trigger))
            return;

        var zone = mapZonesList.Count == 0
            ? new MapZone { zoneID = trigger.zoneID }
            : mapZonesList.Find(listed => listed.zoneID == trigger.zoneID);
        if (zone is null)
            return;

        mapZones.Add(trigger, zone);
        trigger.OpenMapEvent += OpenZone;
        logicZones.TryAdd(zone.zoneID, false);
    }

    public void OpenZone(OpenMapTrigger trigger)
    {
        if (!mapZones.TryGetValue(trigger, out var opened))
            return;

        opened.isOpen = true;
        logicZones[opened.zoneID] = true;
        OpenZoneEvent?.Invoke(opened.zoneID);
        foreach (var (sibling, zone) in mapZones.Where(entry => entry.Value.zoneID == opened.zoneID))
        {
            zone.isOpen = true;
            sibling.DisableTrigger();
        }

        Save();
    }

    /// <summary>Stores "zone:state" for every trigger. A zone that was loaded as uncovered stays so.</summary>
    public void Save()
    {
        var entries = mapZones.Values.Select(
            zone => FormattableString.Invariant($"{zone.zoneID}:{(zone.isOpen || logicZones[zone.zoneID] ? 1 : 0)}"));
        Prefs.SetString(mapPlayerPrefs, Base64.Encode(string.Join(',', entries)));
    }

    /// <summary>Announces the zones that were uncovered before. Damaged entries are skipped.</summary>
    public void Load()
    {
        ReadRecord();
        foreach (var (zoneId, _) in logicZones.Where(zone => zone.Value))
            OpenZoneEvent?.Invoke(zoneId);
    }

    public void AddEnemy(Transform? tr)
    {
        if (tr is null || m_Enemies.Contains(tr))
            return;

        m_Enemies.Add(tr);
        CheckNulls(m_Enemies);
    }

    public void RemoveEnemy(Transform? tr)
    {
        if (tr is null)
            return;

        CheckNulls(m_Enemies);
        m_Enemies.Remove(tr);
    }

    /// <summary>A live view of the creatures to draw.</summary>
    public IReadOnlyList<Transform> GetEnemies()
    {
        CheckNulls(m_Enemies);
        return m_Enemies;
    }

    protected override void OnCreate()
    {
        instance.Value = this;
        // A player who starts inside a trigger causes a save before the load, which would wipe the record.
        ReadRecord();
    }

    void ReadRecord()
    {
        if (!Prefs.HasKey(mapPlayerPrefs) || !Base64.TryDecode(Prefs.GetString(mapPlayerPrefs), out var text))
            return;

        foreach (var entry in text.Split(','))
        {
            if (entry.Split(':') is [var id, var state, ..]
                && int.TryParse(id, CultureInfo.InvariantCulture, out var zoneId)
                && int.TryParse(state, CultureInfo.InvariantCulture, out var flag))
                logicZones[zoneId] = flag == 1;
        }
    }
}
