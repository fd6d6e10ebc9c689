/*
 * Checks what survives of the player's profile and of other small settings when a game ends, a
 * store is lost or a box is closed. The profile lives in a file, and a mirror of its energy and
 * records lives in Prefs beside a check value, svcs, which decides on load which of the two
 * counts. Tests change one store through Prefs or File, load again and compare game.Profile. The
 * last tests follow the autosave of a challenge and the seeding of consumables, both seen in
 * Prefs.
 */
using VornGame.Controllers;
using VornGame.Encoding;

namespace Vorn.Gameplay.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void The_first_start_makes_a_named_profile_and_its_mirror()
    {
        using var game = new BareGame();

        game.LoadProfile();
        var name = game.Profile.playerName;
        // A name drawn again at the second start would most likely differ, so an equal one shows
        // that the first was stored.
        game.Restart();
        game.LoadProfile();

        Assert.Matches(@"^Player-\d{3,5}$", name);
        Assert.Equal(name, game.Profile.playerName);
        Assert.Equal(("NTA=", "MA==", "MA=="), (Prefs.GetString("knrg"), Prefs.GetString("kbpnts"), Prefs.GetString("kbtm")));
        Assert.Equal(game.Profile.GetSum(), StoredNumber.Read("svcs"));
    }

    /// <summary>
    /// With the sum left alone, or unreadable, the file's 50 and 120 stand and the altered mirror
    /// is ignored. With a readable sum that differs, the mirror replaces them: energy comes out as
    /// 12, or as 50 in the last row, and the deleted kbtm counts as 0. The points are 3 either way,
    /// since both stores hold them.
    /// </summary>
    [Theory]
    [InlineData(null, "MTI=", 50, 120)]
    [InlineData("not base64", "MTI=", 50, 120)]
    [InlineData("MQ==", "MTI=", 12, 0)]
    [InlineData("MQ==", "OTk5", 50, 0)]
    public void The_mirror_wins_only_when_its_check_value_differs(string? sum, string mirroredEnergy, int energy, int time)
    {
        using var game = new BareGame();
        game.LoadProfile();
        DataController.SetChallengeRecord(time: 120, points: 3);
        Prefs.SetString("knrg", mirroredEnergy);
        Prefs.DeleteKey("kbtm");
        // A null row writes back the value just read, which keeps the sum matching.
        Prefs.SetString("svcs", sum ?? Prefs.GetString("svcs"));

        game.LoadProfile();

        Assert.Equal((energy, time, 3), (game.Profile.energy, game.Profile.bestChallengeTime, game.Profile.bestChallengePoints));
    }

    [Fact]
    public void A_mirror_lost_with_the_settings_is_written_again_so_that_a_profile_lost_later_keeps_its_records()
    {
        using var game = new BareGame();
        game.LoadProfile();
        DataController.SetChallengeRecord(time: 120, points: 3);
        Array.ForEach(["svcs", "knrg", "kbpnts", "kbtm"], Prefs.DeleteKey);

        // This load has to come before the file is deleted: it rewrites the mirror from the
        // profile, and afterwards the mirror is the only copy left.
        game.LoadProfile();
        Assert.Equal(game.Profile.GetSum(), StoredNumber.Read("svcs"));

        File.Delete(DataFolder.PathOf(DataController.FileName));
        game.LoadProfile();

        Assert.Equal((120, 3), (game.Profile.bestChallengeTime, game.Profile.bestChallengePoints));
    }

    /// <summary>
    /// The second record is worse in time and better in points, so the bests combine to 120 and 5.
    /// After the restart, SaveData runs while no profile is loaded and must not replace the stored
    /// one.
    /// </summary>
    [Fact]
    public void Each_best_rises_by_itself_and_a_save_before_the_load_harms_neither()
    {
        using var game = new BareGame();
        game.LoadProfile();
        DataController.SetChallengeRecord(time: 120, points: 3);
        DataController.SetChallengeRecord(time: 100, points: 5);

        game.Restart();
        DataController.SaveData();
        game.LoadProfile();

        Assert.Equal((120, 5), (game.Profile.bestChallengeTime, game.Profile.bestChallengePoints));
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void A_typed_name_is_kept_however_the_box_is_closed(Key closing)
    {
        using var game = new BareGame();
        game.LoadProfile();
        // Backspace acts on the old name and not on the letter queued before it, so Player-123
        // becomes Player-12ü.
        var expected = game.Profile.playerName[..^1] + "ü";

        game.Add(new ChangeNameController()).OpenKeyboard();
        Input.Queue.Type("ü");
        game.Press(Key.Backspace);
        game.Press(closing);
        game.Restart();
        game.LoadProfile();

        Assert.Equal(expected, game.Profile.playerName);
    }

    /// <summary>
    /// Zero time with zero points counts as nothing to report, while a negative time is passed on
    /// unchanged. A round stopped in the regular way is not reported either.
    /// </summary>
    [Theory]
    [InlineData(125, 40, false, true)]
    [InlineData(-9, 7, false, true)]
    [InlineData(0, 0, false, false)]
    [InlineData(125, 40, true, false)]
    public void An_interrupted_challenge_is_reported_once(int time, int points, bool finished, bool reported)
    {
        using var game = new BareGame();
        var autosave = game.Add(new AutoSaveManager { saveParameters = new() });
        autosave.SetParameters(time, points);
        game.Run(seconds: 1.1f);
        if (finished)
            autosave.StopChallengeRound();

        game.Restart();
        var loader = game.Add(new LoadSaveManager());
        List<(int, int)> reports = [];
        loader.GetAutosavedParametersEvent += (t, p) => reports.Add((t, p));
        loader.Load();
        // The second call must find nothing, as the first one uses up the saved values.
        loader.Load();

        Assert.Equal(reported ? [(time, points)] : [], reports);
        // A missing key would return the default, so the three keys must still exist after the
        // reports.
        Assert.All(["StartChallenge", "ChallengeTime", "ChallengePoints"],
            key => Assert.Equal("", Prefs.GetString(key, "unset")));
    }

    [Fact]
    public void The_challenge_consumables_are_seeded_only_when_absent()
    {
        using var game = new BareGame();

        // Adding the component is enough to run the check.
        game.Add(new ConsumablesChecker());
        Assert.Equal("e30=", Prefs.GetString("ConsumablesChallenge"));
        Prefs.SetString("ConsumablesChallenge", "mine");
        game.Add(new ConsumablesChecker());

        Assert.Equal("mine", Prefs.GetString("ConsumablesChallenge"));
    }
}
