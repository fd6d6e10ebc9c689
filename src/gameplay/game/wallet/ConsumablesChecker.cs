using System.Text.Json;

namespace Vorn.Gameplay;

/// <summary>Seeds the stored setting of the challenge mode's consumables, the first time that it is created.</summary>
public sealed class ConsumablesChecker : Component
{
    readonly Dictionary<int, int> consumablesData = [];

    public ConsumableInfo[] consumablesInfo { get; init; } = [];
    public PlayerPrefsNames playerPrefsNames { get; init; } = new();
    public ConsumableInfo? energyConsumableInfo { get; init; }
    public Dictionary<ConsumableInfo, int> playerConsumables { get; } = [];

    protected override void OnCreate()
    {
        var key = playerPrefsNames.challengeConsumablesStr;
        if (Prefs.HasKey(key))
            return;

        foreach (var consumable in playerConsumables.Keys)
            playerConsumables[consumable] = consumable == energyConsumableInfo ? EnergyController.GetEnergy() : 0;
        Prefs.SetString(key, Base64.Encode(JsonSerializer.Serialize(consumablesData, Json.Compact)));
    }

    /// <summary>Does nothing: the stored map is never read back.</summary>
    public void CheckData() { }
}
