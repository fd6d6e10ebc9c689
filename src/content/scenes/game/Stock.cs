namespace Vorn.Content;

/// <summary>The loot boxes and shelters that the spawner deals out over the zones.</summary>
static class Stock
{
    public static void AddPools(SceneRules rules, SpawnedObject lootBox, SpawnedObject shelter)
    {
        rules.Add(new PoolManager
        {
            poolConfig = new()
            {
                pools =
                [
                    new(lootBox, Tuning.Zones.Sum(zone => zone.maxLootBoxCount - 1), GameData.lootboxId),
                    new(shelter, Tuning.Zones.Sum(zone => zone.maxShelterCount - 1), GameData.shelterId),
                ],
            },
        });
    }
}
