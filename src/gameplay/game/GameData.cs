/*
 * Gathers the constants and lookup tables that the game's rules read, such as the ids by which a
 * consumable or an ability is named. The tables are built once, when the type is initialised, with
 * the help of Level and ByDifficulty, and are exposed as read-only. The save path is the
 * exception: it is worked out at each read.
 */
using System.Collections.Frozen;

namespace Vorn.Gameplay;

/// <summary>The game's fixed values: ids, limits, rewards and the ability table.</summary>
public static class GameData
{
    public const string playerTag = "Player";
    public const string vornTag = "Vorn";

    public const int toolMaxStage = 5;
    public const int toolMaxProgress = 5;
    public const int defaultScoreMode = 1;
    public const int doubleScoreMode = 2;
    public const int minZoneForBot = 0;
    public const int playerMaxLifesCount = 3;
    public const float shockWaveDistance = 15f;
    public const int maxBotComplexity = 5;
    public const int maxZoneCount = 3;
    public const int mainQuestCount = 4;
    public const int minRegularQuestCount = 3;
    public const int maxRegularQuestCount = 3;
    public const int battleCoeff = 2;

    /// <summary>
    /// BattleManager charges this consumable for each spark; the play energy that EnergyController
    /// keeps is a separate reserve.
    /// </summary>
    public const string energyId = "energy";
    public const string pointsId = "points";
    public const string tokenId = "token";
    public const string diamondId = "gem";

    /// <summary>Stands for every target or source in a quest's keywords.</summary>
    public const string anyId = "any";

    public const string lootboxId = "lootbox";
    public const string shelterId = "shelter";
    public const string switcherId = "switcher";

    public const string loadingScene = "loading";
    public const string menuScene = "menu";
    public const string gameScene = "game";

    public const int cheatEnergy = 5;
    public const int cheatToken = 200;
    public const int cheatPoints = 100;
    public const int toolRechargeTime = 2;

    public const string toolActionId = "tool_action";
    public const string smartHintId = "smart_hint";
    public const string doubleScoreId = "double_score";
    public const string converterId = "converter";
    public const string shockWaveId = "shock_wave";

    /// <summary>The points that each zone's main gate asks for.</summary>
    public static readonly IReadOnlyList<int> gatesScore = [1000, 3000, 6000, 10000, 15000];

    public static readonly IReadOnlyDictionary<QuestDifficulty, int> questTokensReward = ByDifficulty(15, 20, 25);
    public static readonly IReadOnlyDictionary<QuestDifficulty, int> questPointsReward = ByDifficulty(100, 150, 200);

    /// <summary>
    /// Each row leaves its own cost at 0 and prices its levels instead: the third level of the tool
    /// action costs 10 energy and carries 60 and 45.
    /// </summary>
    public static readonly IReadOnlyList<AbilityInfo> Abilities =
    [
        // Seconds and reach, by tool progress.
        new(toolActionId, energyId, [Level(10, 40, 30), Level(10, 40, 30), Level(10, 60, 45), Level(10, 60, 45)]),
        new(smartHintId, tokenId, [Level(25, 2000, 999999)]),
        // Seconds.
        new(doubleScoreId, tokenId, [Level(25, 60)]),
        // Energy yielded.
        new(converterId, tokenId, [new(cost: 25, intValues: [10], floatValues: null)]),
        // Seconds of stun and radius, by tool progress less one.
        new(shockWaveId, "", [Level(0, 10, 10), Level(0, 10, 10), Level(0, 20, 20)]),
    ];

    public static string savePath => DataFolder.PathOf("localSave.json");

    /// <summary>
    /// Leaves intValues null, so a level with whole-number values, like the converter's, has to
    /// call the constructor itself. Level(25, 60) costs 25 and holds the single value 60.
    /// </summary>
    static AbilityParamInfo Level(int cost, params IReadOnlyList<float> floatValues) => new(cost, null, floatValues);

    /// <summary>
    /// The arguments are all plain ints, so only their order ties them to a difficulty: (15, 20,
    /// 25) gives 20 for MEDIUM. Indexing with a difficulty that has no entry here throws.
    /// </summary>
    static FrozenDictionary<QuestDifficulty, int> ByDifficulty(int easy, int medium, int hard) =>
        new Dictionary<QuestDifficulty, int>
        {
            [QuestDifficulty.EASY] = easy,
            [QuestDifficulty.MEDIUM] = medium,
            [QuestDifficulty.HARD] = hard,
        }.ToFrozenDictionary();
}
