namespace VornGame.SocialServices;

/// <summary>
/// Signs the player in, posts scores and opens the leaderboard screen. All but signing in need a signed-in player.
/// </summary>
public sealed class LeaderboardsController : Component
{
    public string bestPointsLeaderboard { get; init; } = "best_points";
    public string bestTimeLeaderboard { get; init; } = "best_time";
    public string bestExpaLeaderboard { get; init; } = "best_experience";

    public event Action<bool>? GetAuthStatusEvent;

    static SocialService Social => SocialService.Current;

    public void StartAuth() => Social.Authenticate(ProcessAuthentication);

    public void ProcessAuthentication(bool success) => GetAuthStatusEvent?.Invoke(success);

    public void PostingScore(long value, string leaderboardID, Action<bool>? callback = null)
    {
        if (Social.IsAuthenticated)
            Social.ReportScore(value, leaderboardID, callback);
    }

    public void ViewLeaderboards()
    {
        if (Social.IsAuthenticated)
            Social.ShowLeaderboards();
    }

    /// <summary>
    /// Asks for the profiles behind a board's scores. The scores carry their names, so the answer changes nothing.
    /// </summary>
    public void LoadUsersAndDisplay(Leaderboard lb)
    {
        if (Social.IsAuthenticated)
            Social.LoadUsers(lb.Scores.Select(score => score.User.Id), _ => { });
    }

    // The screen shows all boards at once and nobody signs out, so these do nothing.
    public void ViewLeaderboardByID(string leaderboardID) { }
    public void ViewBestScores() { }
    public void ViewBestTime() { }
    public void ViewBestExperience() { }
    public void OnLogOut() { }
}
