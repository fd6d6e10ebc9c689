using System.Text.Json.Serialization;

namespace Vorn.Gameplay;

/// <summary>One kind of carried item.</summary>
public sealed record InventoryItemInfo
{
    public string id { get; init; } = "";
    public int count { get; set; }
}

/// <summary>What the player carries, as saved with the game. Change it through <see cref="InventoryManager"/>.</summary>
public sealed class Inventory
{
    public List<InventoryItemInfo> items { get; set; } = [];

    [JsonIgnore]
    public bool IsEmpty => items is [];

    public bool AddItem(string id, int quantity)
    {
        if (GetItem(id) is { } item)
            item.count += quantity;
        else
            items.Add(new() { id = id, count = quantity });
        return true;
    }

    /// <summary>Takes some of an item away, and its entry with the last of it. False if it is not carried.</summary>
    public bool RemoveItem(string id, int quantity)
    {
        if (GetItem(id) is not { } item)
            return false;

        item.count -= quantity;
        if (item.count <= 0)
            items.Remove(item);
        return true;
    }

    /// <summary>Takes all of an item away. False if it is not carried.</summary>
    public bool ClearItem(string id) => GetItem(id) is { } item && items.Remove(item);

    public InventoryItemInfo? GetItem(string itemId) => items.Find(item => item.id == itemId);

    /// <summary>A snapshot of the carried items, or null when there are none.</summary>
    public List<InventoryItemInfo>? GetItems() => items.FindAll(item => item.count > 0) is [_, ..] carried ? carried : null;
}
