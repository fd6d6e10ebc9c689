namespace Vorn.Content;

/// <summary>
/// What things cost and what they pay. The gates ask for 1000, 2000, 3000 and 4000 points more each. A player who opens the
/// boxes along the way to five batteries opens about 9, 15, 20 and, as the last five lie close to home, only 3; side quests add
/// some 30 points a box. The boxes therefore pay by quest, wherever they stand. They give back about the energy that they cost,
/// and the stations cover the rest. The playthroughs measure all this.
/// </summary>
public static class Economy
{
    public const int LootBoxCost = 3;
    public const int ShelterCost = 2;
    public const int VaultSwitchCost = 2;

    /// <summary>A charge station holds a full tank, and refills by one unit in this many seconds.</summary>
    public const int StationCharge = 20, StationSecondsPerUnit = 4;

    /// <summary>What a loot box pays when the draw falls past its table.</summary>
    public static ConsumablesSet CommonLoot { get; } = Set(points: 100, tokens: 5);

    static readonly IReadOnlyList<SearchPattern> LootByQuest =
        [Table(points: 70), Table(points: 80), Table(points: 120), Table(points: 500)];

    public static SearchPattern LootAfter(int gatesOpened) => LootByQuest[Math.Min(gatesOpened, LootByQuest.Count - 1)];

    /// <summary>On average 1.3 times the points, 6 tokens and 3 energy.</summary>
    static SearchPattern Table(int points) => new()
    {
        info =
        [
            new(0.4f, Set(points, tokens: 5)),
            new(0.3f, Set(points, energy: 7)),
            new(0.2f, Set(points * 3 / 2, tokens: 15)),
            new(0.1f, Set(points * 3, tokens: 10, energy: 10)),
        ],
    };

    static ConsumablesSet Set(int points, int tokens = 0, int energy = 0)
    {
        ConsumablesPairStruct[] all =
            [new(GameData.pointsId, points), new(GameData.tokenId, tokens), new(GameData.energyId, energy)];
        return new() { consumables = Array.FindAll(all, pair => pair.count > 0) };
    }
}
