namespace Vorn.Gameplay;

/// <summary>Owns the player record and, inside it, the wallet's entries.</summary>
public sealed class PlayerDataController : Singleton<PlayerDataController>
{
    public const string playerDataFileName = "playerData";

    GameValues gameValues = new();

    public PlayerDataController() => LoadData();

    public event Action? OnDataWasLoaded;

    /// <summary>The live record, not a copy. Every game start reads it anew, so don't keep it across scenes.</summary>
    public GameValues GetValues() => gameValues;

    public void LoadData()
    {
        if (DataSaver.LoadData<GameValues>(playerDataFileName) is { } loaded)
        {
            loaded.currPlayerZoneIndex = Math.Clamp(loaded.currPlayerZoneIndex, 0, GameData.maxZoneCount - 1);
            loaded.consumablesInfo = Repaired(loaded.consumablesInfo ?? []);
            gameValues = loaded;
            OnDataWasLoaded?.Invoke();
        }
        else
        {
            gameValues = NewRecord();
            SaveData();
        }
    }

    public void SaveData()
    {
        Log.Error("SAVE_PLAYER_DATA");
        DataSaver.SaveData(gameValues, playerDataFileName);
    }

    /// <summary>
    /// The record of a first run; or, when it is lost beside a save, the record as the save's moment left it, as far as that
    /// is known, so that the two agree again. A save is written only as the tutorial ends, which its charger leaves with a
    /// full tool, and a game starts only once the policy is accepted.
    /// </summary>
    static GameValues NewRecord()
    {
        var record = new GameValues { playerName = "Wenda", playerLevel = 1, consumablesInfo = NewWallet() };
        if (SaveLoadManager.HoldsFinishedTutorial())
        {
            record.policyAccepted = true;
            record.consumablesInfo.First(entry => entry.Id == GameData.energyId).SetValue(ChargeStation.TutorialCharge);
        }

        return record;
    }

    static ConsumableInfo[] NewWallet() =>
    [
        new(GameData.energyId, value: 0, limitValue: 20),
        new(GameData.tokenId, value: 50),
        new(GameData.diamondId),
        new(GameData.pointsId),
    ];

    /// <summary>
    /// Makes a stored wallet fit to play with. A consumable without an entry could never be earned, energy without a limit
    /// never recharged, and points with one might never reach a gate's score.
    /// </summary>
    static ConsumableInfo[] Repaired(ConsumableInfo?[] stored)
    {
        List<ConsumableInfo> wallet = [.. stored.OfType<ConsumableInfo>()];
        foreach (var standard in NewWallet())
        {
            var index = wallet.FindIndex(entry => entry.Id == standard.Id);
            if (index < 0)
            {
                wallet.Add(standard);
            }
            else if (wallet[index].HasLimit != standard.HasLimit)
            {
                standard.SetValue(wallet[index].Value);
                wallet[index] = standard;
            }
        }

        foreach (var inDebt in wallet.Where(entry => entry.Value < 0))
            inDebt.SetValue(0);
        return [.. wallet];
    }

    public sealed class GameValues
    {
        public bool policyAccepted { get; set; }
        public int totalScores { get; set; }
        public long playerXp { get; set; }
        public string playerName { get; set; } = "";
        public int playerLevel { get; set; }
        public int playerLifes { get; set; }

        /// <summary>The zone that the player stands in.</summary>
        public int currPlayerZoneIndex { get; set; }

        /// <summary>The very objects that the wallet changes, so writing the record writes the wallet.</summary>
        public ConsumableInfo[]? consumablesInfo { get; set; }
    }
}
