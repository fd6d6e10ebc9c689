namespace Vorn.Content;

/// <summary>Whether the game in progress counts for the records. The menu says so each time that it starts one.</summary>
public static class Challenge
{
    static readonly PerRun<bool> isOn = new();

    /// <summary>The stored settings in which a challenge round keeps its time and points, and the menu finds them.</summary>
    public static readonly AutoSaveParameters Autosave = new();

    static readonly PlayerPrefsNames Keys = new();

    public static bool IsOn
    {
        get => isOn.Value;
        set => isOn.Value = value;
    }

    public static void Record(int seconds, int points)
    {
        DataController.SetChallengeRecord(seconds, points);
        if (Scenes.Find<LeaderboardsController>() is not { } boards)
            return;

        boards.PostingScore(points, boards.bestPointsLeaderboard);
        boards.PostingScore(seconds, boards.bestTimeLeaderboard);
    }

    /// <summary>The challenge's own consumables, seeded in the stored settings by its first round.</summary>
    public static ConsumablesChecker Consumables()
    {
        var energy = new ConsumableInfo(GameData.energyId);
        return new()
        {
            playerPrefsNames = Keys,
            consumablesInfo = [energy, new(GameData.tokenId), new(GameData.diamondId), new(GameData.pointsId)],
            energyConsumableInfo = energy,
        };
    }
}
