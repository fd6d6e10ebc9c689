/*
 * Starts the game on the files of a finished first session with one of them changed, and checks
 * that the rest survives. The theories choose a file and a kind of damage, and PlayWith does the
 * common work: it starts the game, compares the menu's messages with the file that was set aside,
 * plays on, and compares the folder with the earlier one. Two tests drive the menu themselves,
 * because they need a restart.
 */
using System.Text.Json;

namespace Vorn.Content.Tests;

/// <summary>Whatever one file holds, the game can be played, and the others come to no harm.</summary>
public sealed class DamagedFileTests
{
    const string Save = "localSave.json", Wallet = "data/playerData.json", Progress = "data/gameData.json";

    /// <summary>Starting and playing a little gives the game no cause to write these.</summary>
    static readonly string[] Resting =
    [
        Save, Wallet, Progress, DataController.FileName, SaveFile.SpareKeyFile,
        SocialService.ScoresFile, SocialService.AchievementsFile,
    ];

    /// <summary>
    /// Files listed here but not in Resting may change during ordinary play, so PlayWith allows
    /// them to exist but does not compare their bytes.
    /// </summary>
    static readonly string[] All =
        [.. Resting, Prefs.FileName, NotificationService.FileName, AnalyticsService.FileName, "troll.face"];

    /// <summary>What the menu says of each file that could not be read; the wallet is lost beside a save.</summary>
    static readonly Dictionary<string, string> Told = new()
    {
        [Save] = "Damaged_save",
        [Wallet] = "Damaged_wallet_saved",
        [Progress] = "Damaged_progress",
        [DataController.FileName] = "Damaged_profile",
        [SaveFile.SpareKeyFile] = "Damaged_key",
        [SocialService.ScoresFile] = "Damaged_scores",
        [SocialService.AchievementsFile] = "Damaged_achievements",
        [Prefs.FileName] = "Damaged_settings",
        [NotificationService.FileName] = "Damaged_reminders",
        [AnalyticsService.FileName] = "Damaged_events",
        ["troll.face"] = "Damaged_store",
    };

    public static IEnumerable<object[]> Damages => FileDamage.Cases(All);

    /// <summary>
    /// Pairs each .json file with each of the six replacements. Kind selects the values to be
    /// replaced and Json is the raw text put in their place, so "many" in quotes puts a text where
    /// a number was.
    /// </summary>
    public static IEnumerable<object[]> WrongValues =>
        from file in All.Where(name => name.EndsWith(".json", StringComparison.Ordinal))
        from change in ((JsonValueKind Kind, string Json)[])
        [
            (JsonValueKind.Number, "-2147483648"), (JsonValueKind.Number, "2147483647"), (JsonValueKind.Number, "1e38"),
            (JsonValueKind.Number, "\"many\""), (JsonValueKind.String, "\"LTE=\""), (JsonValueKind.String, "null"),
        ]
        select new object[] { file, change.Kind, change.Json };

    /// <summary>
    /// Guards the lists above: a file that the game starts to keep fails here until it is added to
    /// All, and so gets damaged too.
    /// </summary>
    [Fact]
    public void These_are_all_the_files_that_the_game_keeps() => Assert.Equal(All.Order(), KeptFiles.OfAVeteran.Keys.Order());

    /// <summary>
    /// An emptied analytics file is the one case that must not be reported as damaged.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_costs_only_what_it_held(string file, Damage damage) => PlayWith(
        file, path => damage.Apply(path), isDamage: (file, damage) is not (AnalyticsService.FileName, Damage.Empty));

    /// <summary>
    /// No isDamage is passed, since the file is still valid JSON: the game may set it aside or make
    /// do with it, as long as the menu agrees.
    /// </summary>
    [Theory]
    [MemberData(nameof(WrongValues))]
    public void So_does_a_file_with_all_its_numbers_or_texts_wrong(string file, JsonValueKind kind, string json) =>
        PlayWith(file, path => JsonDamage.Apply(path, value => value.GetValueKind() == kind ? json : null));

    /// <summary>
    /// Only the value at the given path is replaced; null leaves the others as they are. Paths
    /// start at the root of the JSON being walked, so in JSON held within a text "$" is the root of
    /// that inner text.
    /// </summary>
    [Theory]
    [InlineData("templateId", "0")]
    [InlineData("currStepProgress[0]", "0")]
    [InlineData("currBlockNumber", "3")]
    public void A_save_with_a_wrong_main_quest_still_leads_to_the_first_gate(string member, string json) => PlayWith(
        Save,
        path => JsonDamage.Apply(path, value => value.GetPath() == $"$.missionManager.m_MainQuestInfo[0].{member}" ? json : null),
        then: game => game.PlayOn(until: () => Senses.GatesOpened == 1));

    [Fact]
    public void A_stored_least_speed_far_below_its_slider_does_not_fling_her_away() => PlayWith(
        Prefs.FileName,
        path => JsonDamage.Apply(path, value => value.GetPath() == "$.minimumSpeed" ? "-2147483648" : null),
        then: game => Assert.Equal(0, game.Player.playerMotion.playerParameters.parameters.minimumSpeed));

    [Fact]
    public void The_menu_tells_of_a_damaged_file_once()
    {
        using var game = KeptFiles.OfAVeteran.Start(folder => Damage.Huge.Apply(Path.Join(folder, Wallet)));
        game.ArriveIn(GameData.menuScene);
        game.Choose(Texts.Common("All_right"));
        // After the message is closed, and again after a restart, it must be gone; the save was
        // not touched, so Continue is still offered.
        Assert.False(game.Shows(Texts.Popup("Damaged_title")));

        game.Restart();
        game.ArriveIn(GameData.menuScene);
        Assert.False(game.Shows(Texts.Popup("Damaged_title")));
        Assert.True(game.Offers("Continue"));
    }

    [Fact]
    public void A_wallet_lost_before_there_is_a_save_is_told_as_a_fresh_start()
    {
        using var game = TestGame.AtMenu();
        game.Choose("Accept");
        // Only the policy has been accepted, so there is no save yet to bring the wallet back, and
        // the other message must be used.
        game.Restart(() => Damage.Random.Apply(Path.Join(game.DataPath, Wallet)));
        game.ArriveIn(GameData.menuScene);

        Assert.Equal(
            (true, false), (game.Shows(Texts.Popup("Damaged_wallet")), game.Shows(Texts.Popup("Damaged_wallet_saved"))));
    }

    /// <summary>
    /// Plays on with one file changed. What could not be read is told, Continue is offered only where there is a game to
    /// go on with, and a file lost from a set comes back as its twin knows it.
    /// </summary>
    /// <param name="isDamage">Whether the menu must find the file damaged; null where either may be right.</param>
    static void PlayWith(string file, Action<string> damage, Action<TestGame>? then = null, bool? isDamage = null)
    {
        // Must be asked for before the game starts, as the first request plays a session of its
        // own.
        var before = KeptFiles.OfAVeteran;
        using var game = before.Start(folder => damage(Path.Join(folder, file)));
        game.ArriveIn(GameData.menuScene);
        // The copy set aside under the damaged suffix shows that the game gave the file up; the
        // checks below hang on this.
        var lost = File.Exists(Path.Join(game.DataPath, file + DataFolder.DamagedSuffix));
        // When isDamage is null, this compares lost with itself and so accepts either outcome.
        Assert.Equal(isDamage ?? lost, lost);
        Assert.Equal(lost, game.Shows(Texts.Popup("Damaged_title")));
        // The lookup throws for a file that has no entry in Told, so a new file needs one there.
        Assert.Equal(lost, game.Shows(Texts.Popup(Told[file])));
        if (lost)
            game.Choose(Texts.Common("All_right"));
        Assert.Equal(!(lost && file == Save), game.Offers("Continue"));
        Assert.False(game.Offers("Accept"), "The privacy policy was asked for again.");
        game.AssertPlayable();

        var after = KeptFiles.In(game.DataPath);
        Assert.Empty(after.Keys.Except([.. All, file + DataFolder.DamagedSuffix]));
        // The changed file is left out of the comparison, except for a lost wallet: that must come
        // back byte for byte as it was.
        Assert.All(Resting.Except(lost && file == Wallet ? [] : [file]), other => Assert.Equal(before[other], after[other]));
        Assert.True(file == Save || !TestGame.State.tutorialManager.IsTutorial, "The save was not continued.");
        // The name may be gone only if the profile was the changed file. If the profile was lost,
        // the challenge records, 75 seconds and 1234 points, must still have been recovered.
        Assert.True(file == DataController.FileName || DataController.GetData()?.playerName == KeptFiles.PlayerName);
        if (lost && file == DataController.FileName)
        {
            var profile = DataController.GetData();
            Assert.Equal(
                (KeptFiles.ChallengeSeconds, KeptFiles.ChallengePoints), (profile?.bestChallengeTime, profile?.bestChallengePoints));
        }

        then?.Invoke(game);
    }
}
