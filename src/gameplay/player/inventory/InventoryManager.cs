namespace VornGame;

/// <summary>
/// Changes the current game's <see cref="Inventory"/> and tells listeners. The player holds one item at a time.
/// It lasts the whole run, so a scene must remove its listeners when it ends.
/// </summary>
public sealed class InventoryManager : Singleton<InventoryManager>
{
    /// <summary>An item has left the hand and belongs at the point with this id.</summary>
    public event Action<string, int>? OnDropObjectEvent;
    public event Action? OnInventoryChanged;

    static Inventory Carried => GameStateBody.Current.playerInventory;

    public InventoryItemInfo? CheckItem(string itemId) => Carried.GetItem(itemId);

    public void AddItem(string itemId, int count)
    {
        Carried.AddItem(itemId, count);
        OnInventoryChanged?.Invoke();
        Log.Info("collect and save item");
    }

    public bool RemoveItem(string itemId, int count)
    {
        if (!Carried.RemoveItem(itemId, count))
            return false;

        OnInventoryChanged?.Invoke();
        return true;
    }

    public void ClearItem(string itemId)
    {
        if (Carried.ClearItem(itemId))
            OnInventoryChanged?.Invoke();
    }

    public void ReleaseItem(string itemId, int pointId)
    {
        Log.Info($"drop item {itemId}");
        OnDropObjectEvent?.Invoke(itemId, pointId);
    }

    /// <summary>Takes an item from a point and leaves whatever was in the hand there in its place.</summary>
    public void TakeObject(string itemId, int amount, int pointId) => Swap(itemId, amount, pointId);

    /// <summary>Takes an item; whatever was in the hand is gone.</summary>
    public void TakeObject(string itemId, int amount) => Swap(itemId, amountGivenUp: 1, dropPointId: null);

    void Swap(string itemId, int amountGivenUp, int? dropPointId)
    {
        Log.Info($"try add object to inventory {itemId}");
        foreach (var held in Carried.GetItems() ?? [])
        {
            RemoveItem(held.id, amountGivenUp);
            if (dropPointId is { } pointId)
                ReleaseItem(held.id, pointId);
        }
        AddItem(itemId, 1);
    }
}
