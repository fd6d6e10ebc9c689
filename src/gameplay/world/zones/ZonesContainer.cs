namespace Vorn.Gameplay;

/// <summary>One zone of the facility: a row of at most nine cells.</summary>
public sealed class ZonesContainer : Component
{
    /// <summary>Must equal the zone's position in <see cref="PointsController.zonesContainerArray"/>.</summary>
    public int id { get; init; }

    public required ZoneOnScene[] cells { get; init; }
    public required ZoneInfo info { get; init; }

    public ZoneOnScene? FindCell(int cellId) => Array.Find(cells, cell => cell.Id == cellId);
}

/// <summary>A place where a loot box, a shelter or the player may be put.</summary>
public sealed class SpawnPoint : ObjectPoint
{
    /// <summary>True while the point's cell holds a loot box.</summary>
    public bool isUsed { get; set; }
}
