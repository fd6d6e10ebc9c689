namespace Vorn.Gameplay;

/// <summary>
/// The wallet. Every gain and spend goes through <see cref="HandleConsumableChange(string, int, ChangeType)"/>. The static
/// operations act on the wallet that was constructed last.
/// </summary>
public sealed class ConsumablesController
{
    static readonly PerRun<ConsumablesController?> Current = new();

    readonly OrderedDictionary<string, ConsumableInfo> consumables = [];
    readonly Dictionary<string, float> consumablesCoefs = [];

    public ConsumablesController() => Current.Value = this;

    /// <summary>Reports an id and its gain, after bonuses and before the limit.</summary>
    public event Action<string, int>? AddConsumableEvent;

    /// <summary>Reports an id, its value and its limit.</summary>
    public event Action<string, int, int>? UpdateConsumableEvent;

    /// <summary>Reports the id of a spend that found too little.</summary>
    public event Action<string>? OnNeedConsumable;

    /// <summary>Never raised: points are reported by <see cref="AddConsumableEvent"/> like every other gain.</summary>
    public event Action<int> AddPointsEvent { add { } remove { } }

    public static bool HandleConsumableChange(string id, int amount, ChangeType operationType) =>
        Current.Value?.Change(id, amount, operationType) ?? false;

    public static bool HandleConsumableChange(ConsumablesSet? set)
    {
        if (set is null || Current.Value is not { } wallet)
            return false;

        wallet.TakeConsumableSet(set);
        return true;
    }

    public static int GetConsumableCount(string id) => Current.Value?.GetConsumablesValue(id) ?? 0;

    /// <summary>Whether the wallet holds a price, which a spend of it would then take.</summary>
    public static bool CanPay(string id, int amount) => GetConsumableCount(id) >= amount;

    public static int GetMissingConsumableNumber(string id) => Current.Value?.GetConsumableMissedNumber(id) ?? 0;

    public static void SetActiveResourceBonus(ResourceBonus bonus, bool active) =>
        Current.Value?.HandleResourceBonus(bonus, active);

    /// <summary>Fills the wallet from the player record as it is on disk, which drops whatever was not saved.</summary>
    public void Init()
    {
        PlayerDataController.I.LoadData();
        InitConsumables(PlayerDataController.I.GetValues().consumablesInfo);
    }

    public void InitConsumables(ConsumableInfo[]? info)
    {
        consumables.Clear();
        consumablesCoefs.Clear();
        foreach (var entry in info ?? [])
        {
            consumables.TryAdd(entry.Id, entry);
            consumablesCoefs.TryAdd(entry.Id, 1f);
        }
    }

    public void AddConsumable(string id, int amount)
    {
        if (!consumables.TryGetValue(id, out var entry))
            return;

        var gain = (int)MathF.Floor(consumablesCoefs[id] * amount);

        // Quests hear of the gain first: one that starts now takes the points owned as its beginning.
        var before = entry.Value;
        if (id is GameData.pointsId or GameData.energyId)
            Report(id is GameData.pointsId ? QuestPriority.MAIN : QuestPriority.REGULAR, QuestType.COLLECT_RESOURCE, id, gain);

        entry.SetValue(int.CreateSaturating((long)before + gain));
        AddConsumableEvent?.Invoke(id, gain);
    }

    public void SpendConsumable(string id, int amount)
    {
        if (!consumables.TryGetValue(id, out var entry))
            return;

        // The value is read afterwards, since a quest that this completes pays its reward at once.
        if (id is GameData.tokenId or GameData.energyId)
            Report(QuestPriority.REGULAR, QuestType.SPEND_RESOURCE, id, amount);

        entry.SetValue(entry.Value - amount);
        UpdateSingleConsumables(id);
    }

    public void TakeConsumable(string id, int value) => AddConsumable(id, value);

    public void TakeConsumableSet(ConsumablesSet set)
    {
        foreach (var pair in set.consumables)
            AddConsumable(pair.consumable, pair.count);
    }

    public int GetConsumablesValue(string id) => consumables.TryGetValue(id, out var entry) ? entry.Value : 0;

    /// <summary>The room left below the limit; 0 without one.</summary>
    public int GetConsumableMissedNumber(string id) =>
        consumables.TryGetValue(id, out var entry) && entry.HasLimit ? entry.GetLimit() - entry.Value : 0;

    public void HandleResourceBonus(ResourceBonus bonus, bool active) =>
        consumablesCoefs[bonus.BonusId] = active ? bonus.BonusValue : 1f;

    public void UpdateSingleConsumables(string id)
    {
        if (consumables.TryGetValue(id, out var entry))
            UpdateConsumableEvent?.Invoke(id, entry.Value, entry.GetLimit());
    }

    public void UpdateConsumables()
    {
        foreach (string id in consumables.Keys)
            UpdateSingleConsumables(id);
    }

    bool Change(string id, int amount, ChangeType operationType)
    {
        if (!consumables.TryGetValue(id, out var entry))
            return false;

        switch (operationType)
        {
            case ChangeType.INCREASE:
                AddConsumable(id, amount);
                return true;
            case ChangeType.DECREASE when entry.Value >= amount:
                SpendConsumable(id, amount);
                return true;
            case ChangeType.DECREASE:
                OnNeedConsumable?.Invoke(id);
                return false;
            default:
                return false;
        }
    }

    void Report(QuestPriority priority, QuestType type, string id, int amount) =>
        MissionEventManager.TriggerEvent(new(priority, type, StepType.CONSUMABLE, this, amount, id, GameData.anyId));
}
