/*
 * Keeps scores and achievements in two lists that load with the service, and saves a list whole
 * after each accepted report. A report is judged and stored during the call; only its answer waits
 * for the next frame. Authenticate has to come first, and its answer has to arrive: until then
 * reports are refused and change nothing.
 */
namespace Vorn.Engine;

/// <summary>
/// The social service: one local profile, with its leaderboards and achievements in files. Requests are answered in the
/// next frame. The game draws the leaderboard screen.
/// </summary>
public sealed class SocialService
{
    public const string ScoresFile = "leaderboards.json";
    public const string AchievementsFile = "achievements.json";
    public const int ScoresPerBoard = 10;
    const double Complete = 100;

    static readonly PerRun<SocialService> current = new(() => new());

    readonly List<Achievement> achievements = Json.LoadList<Achievement>(AchievementsFile);
    readonly List<LeaderboardScore> scores = Json.LoadList<LeaderboardScore>(ScoresFile);

    SocialService() { }

    public event Action? LeaderboardsRequested;

    public static SocialService Current => current.Value;

    /// <summary>Who plays on this machine. The game puts in the name that the player chose.</summary>
    public UserProfile LocalUser { get; set; } = new("local", "Player");
    public bool IsAuthenticated { get; private set; }
    public IReadOnlyList<Achievement> Achievements => achievements;

    /// <summary>
    /// The flag turns true on delivery, just before the caller's answer runs, so that answer can
    /// already report scores.
    /// </summary>
    public void Authenticate(Action<bool> answer) => DeviceServices.AnswerNextFrame(success =>
    {
        IsAuthenticated = success;
        answer(success);
    }, true);

    public Leaderboard GetLeaderboard(string id) => new(id, [.. Ranked(id).Take(ScoresPerBoard)]);

    public void ShowLeaderboards() => LeaderboardsRequested?.Invoke();

    public void ReportScore(long value, string leaderboardId, Action<bool>? answer) =>
        DeviceServices.AnswerNextFrame(answer, IsAuthenticated && Post(new(leaderboardId, LocalUser, value, Clock.Now)));

    /// <summary>Raises an achievement to a percentage; it never falls.</summary>
    public void ReportProgress(string achievementId, double percent, Action<bool>? answer) =>
        DeviceServices.AnswerNextFrame(answer, IsAuthenticated && !double.IsNaN(percent) && Raise(achievementId, percent));

    public void LoadUsers(IEnumerable<string> ids, Action<UserProfile[]> answer) =>
        DeviceServices.AnswerNextFrame(answer, [.. ids.Where(id => id == LocalUser.Id).Select(_ => LocalUser)]);

    IEnumerable<LeaderboardScore> Ranked(string id) =>
        scores.Where(score => score.LeaderboardId == id).OrderByDescending(score => score.Value);

    bool Post(LeaderboardScore score)
    {
        scores.Add(score);
        // The sort is stable, so among equal scores the older stay: an eleventh score that ties
        // the tenth is itself removed. The array is needed because Ranked reads the list lazily,
        // and removing during that would throw.
        foreach (var beaten in Ranked(score.LeaderboardId).Skip(ScoresPerBoard).ToArray())
            scores.Remove(beaten);
        return Json.Save(ScoresFile, scores);
    }

    bool Raise(string id, double percent)
    {
        var reached = achievements.Find(achievement => achievement.Id == id)?.Percent ?? 0;
        achievements.RemoveAll(achievement => achievement.Id == id);
        // With 40 reached, a report of 25 keeps 40 and one of 130 stores 100. NaN would pass
        // through both Max and Clamp, so ReportProgress stops it beforehand.
        achievements.Add(new(id, Math.Clamp(Math.Max(reached, percent), 0, Complete)));
        return Json.Save(AchievementsFile, achievements);
    }
}
