using System.Globalization;

namespace Vorn.Gameplay;

/// <summary>Reports every start of the scene that holds it, and the installation's first. It belongs in the game scene.</summary>
public sealed class AnalyticsStartGame : Component
{
    const string FirstStartKey = "FirstStart";

    protected override void Start()
    {
        UserAnalytics.LogEvent(UserAnalytics.Messages.new_game);
        if (UserAnalytics.TakeFlag(FirstStartKey, unsent: 1))
            UserAnalytics.LogEvent(UserAnalytics.Messages.new_game_first);
    }
}

/// <summary>Reports how long the installation's first run lasted.</summary>
public static class AnalyticsEndGame
{
    /// <summary>The start-up hook.</summary>
    public static void Init() => Runtime.Current.Quitting += LogEndGame;

    public static void LogEndGame()
    {
        const string Name = UserAnalytics.Messages.new_game_first_time;
        if (UserAnalytics.TakeFlag(Name, unsent: 1))
            UserAnalytics.LogEvent(Name, "Time", ((int)Time.Real).ToString(CultureInfo.InvariantCulture));
    }
}

/// <summary>Reports the first finished tutorial.</summary>
public static class AnalyticsTutorial
{
    /// <summary>Does nothing: the tutorial calls in by itself.</summary>
    public static void Init() { }

    public static void OpenLobbyDoorFirst() => UserAnalytics.LogEventOnce(UserAnalytics.Messages.zero_gate_open_first);
}

/// <summary>Does nothing: it marks the object from which a developer tries events out.</summary>
public sealed class TestAnalytics : Component;
