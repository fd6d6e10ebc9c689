namespace Vorn.Content;

/// <summary>Whether the game in progress counts for the records. The menu says so each time that it starts one.</summary>
public static class Challenge
{
    static readonly PerRun<bool> isOn = new();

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
}
