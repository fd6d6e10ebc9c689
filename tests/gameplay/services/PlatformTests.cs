/*
 * Checks the game's use of platform services: advertisements, analytics, leaderboards, video
 * quality, version and orientation. Each test opens its own game, acts through the game's static
 * classes or controllers, and lets time run so that the service can answer. Restart plays the part
 * of the next launch, with stored preferences and files kept, which is how once-only behaviour is
 * tested.
 */
using System.Text.Json.Nodes;
using VornGame.Controllers;
using VornGame.SocialServices;

namespace Vorn.Gameplay.Tests;

public sealed class PlatformTests
{
    static string AnalyticsFile => DataFolder.PathOf(AnalyticsService.FileName);

    /// <summary>
    /// Each line of the file is one JSON object. An event is shown as its name and its Time
    /// parameter; without one the trailing space is trimmed, so "GMS_NewGame" stands next to
    /// "GMT_Time_FirstSession 5".
    /// </summary>
    static string[] SentEvents => [.. File.ReadLines(AnalyticsFile).Select(line => JsonNode.Parse(line))
        .Select(sent => $"{sent?["event"]} {sent?["parameters"]?["Time"]}".Trim())];

    [Theory]
    [InlineData(true, "video", "skipped")]
    [InlineData(false, "rewardedVideo", "completed")]
    public void An_advertisement_silences_the_game_and_runs_one_callback(bool allowSkip, string placement, string expected)
    {
        using var game = new BareGame();
        var outcome = "";

        // An advertisement may be requested before the service is ready, as the next call shows.
        Assert.False(ADS.IsReady);
        Assert.True(ADS.Show(allowSkip, () => outcome += "completed", () => outcome += "skipped"));
        // One is already up, so this is refused and its callbacks must not run. Outcomes are
        // appended, so a callback run twice would show as well.
        Assert.False(ADS.Show(allowSkip, () => outcome += "intruder", () => outcome += "intruder"));
        Assert.Equal((placement, true), (AdService.Current.Placement, AudioListener.Paused));
        // Ends only the advertisement that allows skipping; the rewarded one ignores it and runs
        // to completion within the seven seconds.
        AdService.Current.Skip();
        game.Run(seconds: 7);

        Assert.Equal((expected, false), (outcome, AudioListener.Paused));
    }

    [Fact]
    public void A_callback_may_show_the_next_advertisement()
    {
        using var game = new BareGame();
        var done = false;

        // The second request comes from inside the first one's callback. It succeeds only if the
        // first counts as over before its callback is run.
        ADS.Show(false, () => ADS.Show(false, () => done = true));
        game.Run(seconds: 7);

        Assert.True(done);
    }

    [Fact]
    public void A_device_without_the_service_refuses_and_keeps_its_sound()
    {
        using var run = new TestRun();
        // Set before Initialize, which then finds no service to start.
        AdService.Current.IsSupported = false;

        ADS.Initialize();

        // Fails if an advertisement is accepted or if the sound is left paused.
        Assert.False(ADS.Show(false) || AudioListener.Paused);
    }

    [Fact]
    public void Events_reach_the_file_in_order_and_the_first_time_ones_once_per_installation()
    {
        using var game = new BareGame();
        // Logged before the service is up. The events are held back and no file exists yet, but
        // they must come first once it does.
        UserAnalytics.LogEvent("early");
        AnalyticsTutorial.OpenLobbyDoorFirst();
        Assert.False(File.Exists(AnalyticsFile));

        // The first launch sends quest 3 once although it is finished twice; the second repeats 3
        // in silence and sends only 4. The door, already logged above, is not sent again, and
        // neither is the event for the very first new game.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Add(new AnalyticsStartGame());
            // The session's length is sent in whole seconds, cut off and not rounded, so 5.9
            // appears as 5. Only the first session reports it.
            game.Run(seconds: 5.9f);
            AnalyticsTutorial.OpenLobbyDoorFirst();
            AnalyticsQuests.FinishQuest(3);
            AnalyticsQuests.FinishQuest(3 + launch);
            game.Restart();
        }

        Assert.Equal(
            [
                "early", "GME_UU_Player_OpenZeroGate", "GMS_NewGame", "GMS_UU_NewGame", "GME_UU_Player_MainQuest_Complete_Q3",
                "GMT_Time_FirstSession 5", "GMS_NewGame", "GME_UU_Player_MainQuest_Complete_Q4",
            ],
            SentEvents);
        // The fallback of 9 tells a stored 0 from a missing key.
        Assert.Equal((0, 1), (Prefs.GetInt("FirstStart", 9), Prefs.GetInt("GME_UU_Player_OpenZeroGate")));
    }

    [Fact]
    public void Without_the_service_events_are_dropped_but_count_as_sent()
    {
        // The disk fails from its first step, so the analytics file cannot be made.
        using var game = new BareGame(new FailingDisk { StepsLeft = 0 }.Mount);

        AnalyticsTutorial.OpenLobbyDoorFirst();
        game.Step();
        UserAnalytics.LogEvent("late");

        Assert.False(DataFolder.Exists(AnalyticsFile));
        // The once-only mark is set although the event was lost, so it will not be sent on a later
        // launch.
        Assert.Equal(1, Prefs.GetInt("GME_UU_Player_OpenZeroGate"));
    }

    [Fact]
    public void Scores_and_the_leaderboard_screen_need_a_signed_in_player()
    {
        using var run = new TestRun();
        var boards = run.Add(new LeaderboardsController());
        List<string> events = [];
        boards.GetAuthStatusEvent += success => events.Add($"signed in {success}");
        SocialService.Current.LeaderboardsRequested += () => events.Add("screen");

        // In the first round nobody is signed in, so posting and viewing leave no trace, and only
        // then is sign-in started. The second round repeats both with a player present, and 2 is
        // the only score stored.
        foreach (var points in (int[])[1, 2])
        {
            boards.PostingScore(points, boards.bestPointsLeaderboard, success => events.Add($"posted {success}"));
            boards.ViewLeaderboards();
            if (points == 1)
                boards.StartAuth();
            run.Step();
        }

        Assert.Equal(["signed in True", "screen", "posted True"], events);
        Assert.Equal(2, Assert.Single(SocialService.Current.GetLeaderboard(boards.bestPointsLeaderboard).Scores).Value);
    }

    /// <summary>
    /// The level is one above the stored choice. Without a choice 0 is stored, which gives level 1,
    /// and of these cases only choice 3 turns vertical sync on.
    /// </summary>
    [Theory]
    [InlineData(null, 1, false)]
    [InlineData(2, 3, false)]
    [InlineData(3, 4, true)]
    public void The_stored_quality_is_applied_in_the_next_run(int? choice, int level, bool verticalSync)
    {
        using var run = new TestRun();
        if (choice is { } chosen)
            run.Add(new QualitySettingsController()).SetQualitySettings(chosen);

        run.Restart();
        run.Add(new QualitySettingsController());

        Assert.Equal((level, verticalSync), (Video.QualityLevel, Video.VerticalSync));
        // The fallback of -1 would reveal that nothing had been stored.
        Assert.Equal(choice ?? 0, Prefs.GetInt("Quality", -1));
    }

    [Fact]
    public void A_version_is_new_for_one_run()
    {
        using var game = new BareGame();
        Assert.True(VersionChecker.IsDifferentVersion);

        // The first run leaves the current version on record, so the next one finds it unchanged.
        game.Restart();

        Assert.False(VersionChecker.IsDifferentVersion);
    }

    [Fact]
    public void The_orientation_is_reported_at_first_and_at_each_turn_in_any_scene()
    {
        using var game = new BareGame();
        Video.Orientation = ScreenOrientation.Portrait;
        List<ScreenOrientation> seen = [];
        DeviceScreenOrientation.OnOrientationChange += seen.Add;

        // The handler is attached before the scene opens and stays through it. Three frames
        // without a turn must add no second report.
        game.Open(GameData.gameScene);
        game.Step(3);
        Video.Orientation = ScreenOrientation.Landscape;
        game.Step(3);

        Assert.Equal([ScreenOrientation.Portrait, ScreenOrientation.Landscape], seen);
    }
}
