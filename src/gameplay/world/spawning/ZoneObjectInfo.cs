namespace Vorn.Gameplay;

/// <summary>The saved loot boxes and shelters of one zone.</summary>
public sealed class ZoneObjectInfo
{
    public ZoneObjectInfo() { }

    public ZoneObjectInfo(int zoneId) => this.zoneId = zoneId;

    public int zoneId { get; set; }
    public List<ObjectInfo> lootboxInfo { get; set; } = [];
    public List<ObjectInfo> shelterInfo { get; set; } = [];

    /// <summary>The current game's record of a zone, if it keeps one.</summary>
    public static ZoneObjectInfo? Find(int zoneId) => GameStateBody.Current.zonesObjectState.Find(zone => zone.zoneId == zoneId);
}
