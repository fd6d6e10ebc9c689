/*
 * Drives the services for ads, analytics, scores, notifications, text entry and web pages through
 * a TestRun, which steps frames and moves the clock without real waiting. Requests are answered
 * through callbacks that may need a later frame, so the tests collect answers in lists and step
 * before they compare. Where data must outlast a run, Restart comes between writing and checking,
 * and the service is fetched again from Current afterwards.
 */
using System.Text.Json;

namespace Vorn.Engine.Tests;

public sealed class ServicesTests
{
    [Theory]
    [InlineData("video", AdResult.Skipped)]
    [InlineData("rewardedVideo", AdResult.Finished)]
    public void A_placard_lasts_three_real_seconds_unless_its_placement_can_be_skipped(string placement, AdResult expected)
    {
        using var run = new TestRun();
        var ads = AdService.Current;
        List<AdResult> results = [];
        ads.Initialize("1", testMode: false);
        // With game time stopped, only a placard that counts real time can end.
        Time.Scale = 0;

        ads.Show(placement, results.Add);
        run.Run(seconds: 2.9f);
        Assert.True(ads.IsShowing && !ads.IsReady);
        // Skip ends "video" at 2.9 seconds. "rewardedVideo" ignores it and runs out within the
        // next 0.2, at three seconds.
        ads.Skip();
        run.Run(seconds: 0.2f);

        Assert.Equal([expected], results);
        Assert.True(ads.IsReady);
    }

    [Fact]
    public void An_answer_comes_in_the_frame_after_its_request_even_when_asked_from_an_answer()
    {
        using var run = new TestRun();
        List<(int, AdResult)> answers = [];
        // Without Initialize each Show fails, and each failure asks again. Were new requests
        // answered in the same frame, this would never end; instead the request from frame 1 is
        // answered in frame 2.
        void Retry() => AdService.Current.Show("video", result =>
        {
            answers.Add((Time.FrameCount, result));
            Retry();
        });

        Retry();
        run.Step(2);

        Assert.Equal([(1, AdResult.Failed), (2, AdResult.Failed)], answers);
    }

    [Fact]
    public void The_analytics_file_keeps_the_newest_events_across_runs()
    {
        using var run = new TestRun();
        var path = DataFolder.PathOf(AnalyticsService.FileName);
        // The log is filled to its limit with events "0", "1" and so on, so a single new one must
        // push out "0" and leave "1" in front.
        File.WriteAllLines(path, Enumerable.Range(0, AnalyticsService.MaxEvents).Select(i => $$"""{"event":"{{i}}"}"""));

        // The line break in the name must be escaped in the file, or one event would take two
        // lines and fail to parse below.
        AnalyticsService.CheckAvailability(service => service?.Send("two\nlines", "Time", "75"));
        run.Step();

        var events = File.ReadAllLines(path).Select(line => JsonElement.Parse(line)).ToArray();
        Assert.Equal((AnalyticsService.MaxEvents, "1"), (events.Length, events[0].GetProperty("event").GetString()));
        Assert.Equal("75", events[^1].GetProperty("parameters").GetProperty("Time").GetString());
    }

    [Fact]
    public void Boards_keep_their_ten_best_and_achievements_never_fall()
    {
        using var run = new TestRun();
        var social = SocialService.Current;
        List<bool> answers = [];
        // Reported before signing in, so it is answered with false, and 999 must not turn up on
        // the board.
        social.ReportScore(999, "points", answers.Add);
        social.Authenticate(answers.Add);
        run.Step();

        social.ReportScore(1, "time", null);
        // As 5 and 12 share no factor, i * 5 % 12 gives each of 0 to 11 once, out of order: 0, 5,
        // 10, 3 and so on. The ten best are then 11 down to 2.
        for (var i = 0; i < 12; i++)
            social.ReportScore(i * 5 % 12, "points", null);
        social.ReportProgress("explorer", 60, null);
        social.ReportProgress("explorer", 40, null);
        run.Restart();

        Assert.Equal([false, true], answers);
        var best = SocialService.Current.GetLeaderboard("points").Scores;
        Assert.Equal([11, 10, 9, 8, 7, 6, 5, 4, 3, 2], best.Select(score => score.Value));
        Assert.Single(SocialService.Current.GetLeaderboard("time").Scores);
        Assert.Equal([new Achievement("explorer", 60)], SocialService.Current.Achievements);
    }

    [Fact]
    public void Only_a_notification_that_falls_due_in_play_gets_a_banner()
    {
        using var run = new TestRun();
        NotificationService.Current.Schedule(TimeSpan.FromMinutes(1), "Missed", "", Color.Red);
        NotificationService.Current.Schedule(TimeSpan.FromMinutes(1), "Seen", "", Color.Red);
        // The same title as the one before, so this replaces it: "Seen" is listed once, in blue,
        // due after ten minutes.
        NotificationService.Current.Schedule(TimeSpan.FromMinutes(10), "Seen", "", Color.Blue);
        // The clock moves while the game is down, to one second before the ten minutes. "Missed"
        // falls due in that gap and is listed without a banner.
        run.Restart(() => run.Clock.Advance(TimeSpan.FromMinutes(10) - TimeSpan.FromSeconds(1)));
        List<Notification> banners = [];
        NotificationService.Current.FellDue += banners.Add;

        run.Step(5);
        // These 35 frames stay short of the last second, and waiting for a due time must not
        // allocate.
        Assert.Equal(0, run.BytesAllocatedIn(frames: 30));
        Assert.Empty(banners);
        run.Run(seconds: 1);

        Assert.Equal(Color.Blue, Assert.Single(banners).IconColor);
        Assert.Equal(["Missed", "Seen"], NotificationService.Current.Shown.Select(shown => shown.Title));
        run.Restart();
        Assert.Empty(NotificationService.Current.Shown);
    }

    [Fact]
    public void A_schedule_with_absurd_values_can_still_be_added_to()
    {
        using var run = new TestRun();
        // The entries are a null, a date at the end of what DateTime can hold, and a number beyond
        // the range of float. The restart then shows that the new entry could still be written
        // beside whatever was kept.
        File.WriteAllText(DataFolder.PathOf(NotificationService.FileName),
            """[null, { "DueUtc": "9999-12-31T00:00:00Z", "Title": "", "Text": "", "IconColor": { "R": 1e999 } }]""");

        NotificationService.Current.Schedule(TimeSpan.FromMinutes(1), "New", "", Color.Red);
        run.Restart();

        Assert.Contains(NotificationService.Current.Scheduled, waiting => waiting.Title == "New");
    }

    [Theory]
    [InlineData(Key.Enter, TextEntryStatus.Done)]
    [InlineData(Key.Escape, TextEntryStatus.Canceled)]
    public void The_text_box_takes_the_keyboard_from_the_game_until_its_closing_key_is_up(Key closing, TextEntryStatus status)
    {
        using var run = new TestRun();
        var entry = TextKeyboard.Current.Open("Ab🙂", maxLength: 5);

        // Backspace removes the emoji whole, though it is two UTF-16 units, and leaves "Ab".
        run.Press(Key.Backspace);
        // The tab is dropped. After "Abcd" one unit is left of the five, too little for the emoji
        // but enough for "e"; "f" finds no room.
        Input.Queue.Type("c\td🙂ef");
        Input.Queue.KeyDown(closing);
        run.Step();
        // The box closes on the key's press, yet the game must see neither that press nor the
        // release in the next frame.
        Assert.False(Input.WasPressed(closing));
        Input.Queue.KeyUp(closing);
        run.Step();

        Assert.False(Input.WasReleased(closing) || TextKeyboard.Current.IsOpen);
        Assert.Equal(("Abcde", status), (entry.Text, entry.Status));
    }

    [Fact]
    public void A_held_backspace_repeats_after_a_pause()
    {
        using var run = new TestRun();
        var entry = TextKeyboard.Current.Open("Wenda", maxLength: 64);

        Input.Queue.KeyDown(Key.Backspace);
        // Only the press itself has counted after 0.3 seconds; the other four letters go by
        // repetition in the second that follows.
        run.Run(seconds: 0.3f);
        Assert.Equal("Wend", entry.Text);
        run.Run(seconds: 1);

        Assert.Equal("", entry.Text);
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("pages/privacy.html", true)]
    [InlineData("/usr/bin/yes", false)]
    [InlineData("file://server/share/page.html", false)]
    [InlineData("ssh://example.org", false)]
    [InlineData("", false)]
    public void Only_pages_reach_the_system_browser(string address, bool opens)
    {
        HashSet<Uri> opened = [];
        // HashSet.Add returns true for a new item, so it stands in for a browser that reports
        // success.
        using var run = new TestRun(host: host => host with { OpenAddress = opened.Add });

        Assert.Equal(opens, Device.OpenAddress(address));
        // The relative address must reach the host as an absolute one.
        Assert.Equal(opens, opened.Any(page => page.IsAbsoluteUri));
    }
}
