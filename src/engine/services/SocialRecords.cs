namespace Vorn.Engine;

public sealed record UserProfile(string Id, string Name);

/// <summary>One posted result, under the name that the player had at the time.</summary>
public sealed record LeaderboardScore(string LeaderboardId, UserProfile User, long Value, DateTime Date);

/// <summary>The best results of one board, highest first.</summary>
public sealed record Leaderboard(string Id, IReadOnlyList<LeaderboardScore> Scores);

public sealed record Achievement(string Id, double Percent);
