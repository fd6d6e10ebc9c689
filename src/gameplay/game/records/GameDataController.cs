namespace Vorn.Gameplay;

/// <summary>Owns the progress record, which reaches its file at the first run and with each tool upgrade.</summary>
public sealed class GameDataController : Singleton<GameDataController>
{
    public const string gameDataFileName = "gameData";

    GameValues gameValues = new();

    public GameDataController() => LoadData();

    /// <summary>The live record, not a copy. A new game replaces it, so don't keep it across scenes.</summary>
    public GameValues GetValues() => gameValues;

    /// <summary>Starts the record afresh, in memory only.</summary>
    public void InitData() => gameValues = new GameValues();

    public void LoadData()
    {
        if (DataSaver.LoadData<GameValues>(gameDataFileName) is { } loaded)
        {
            // Both index tables.
            loaded.lastOpenedZoneNum = Math.Clamp(loaded.lastOpenedZoneNum, 0, GameData.gatesScore.Count);
            loaded.toolProgressValue = Math.Clamp(loaded.toolProgressValue, 0, GameData.toolMaxProgress);
            gameValues = loaded;
        }
        else
        {
            InitData();
            SaveData();
        }
    }

    public void SaveData() => DataSaver.SaveData(gameValues, gameDataFileName);

    public sealed class GameValues
    {
        public int roundScore { get; set; }

        /// <summary>How many main gates are open; the creature hatches in the zone of that number.</summary>
        public int lastOpenedZoneNum { get; set; }
        public int currZoneIndex { get; set; }

        /// <summary>The multitool's stage; 0 before it is found.</summary>
        public int toolProgressValue { get; set; }
        public int currVornZoneIndex { get; set; }
    }
}
