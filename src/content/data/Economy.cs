namespace Vorn.Content;

/// <summary>What things cost and what they pay.</summary>
public static class Economy
{
    public const int LootBoxCost = 3;
    public const int ShelterCost = 2;

    /// <summary>A charge station holds a full tank, and refills by one unit in this many seconds.</summary>
    public const int StationCharge = 20, StationSecondsPerUnit = 4;

    /// <summary>What a loot box pays when the draw falls past <see cref="Loot"/>.</summary>
    public static ConsumablesSet CommonLoot { get; } = Set(points: 100, tokens: 5);

    public static SearchPattern Loot { get; } = new()
    {
        info =
        [
            new(0.3f, Set(points: 100, energy: 6)),
            new(0.2f, Set(points: 150, tokens: 15)),
            new(0.1f, Set(points: 300, tokens: 10, energy: 10)),
        ],
    };

    /// <summary>For working out how to reach an earned battery.</summary>
    public static ConsumablesSet PuzzleReward { get; } = Set(points: 150);

    static ConsumablesSet Set(int points, int tokens = 0, int energy = 0)
    {
        ConsumablesPairStruct[] pairs = [new(GameData.pointsId, points), new(GameData.tokenId, tokens), new(GameData.energyId, energy)];
        return new() { consumables = Array.FindAll(pairs, pair => pair.count > 0) };
    }
}
