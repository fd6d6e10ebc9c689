/*
 * Plays through the menu as a player does, by button captions and keys, from the privacy policy to
 * the start of a game. Each test starts its own TestGame, mostly through AtTitle, which has
 * already accepted the policy, and disposes of it at the end. Tests of what is kept change
 * something, call Restart, wait with ArriveIn for the menu scene and read it back. Balances and
 * settings are read from the game's static controllers, and the rest from the captions on show.
 */
namespace Vorn.Content.Tests;

public sealed class MenuTests
{
    [Fact]
    public void The_first_start_asks_for_the_policy_once_and_no_key_gets_round_it()
    {
        List<Uri> opened = [];
        using var game = TestGame.AtMenu(host: host => host with { OpenAddress = page => { opened.Add(page); return true; } });
        // Presses the key in each frame while the menu comes up, to catch a moment when it would
        // slip past the policy. The limit of 120 frames ends the loop if the window never appears.
        for (var frame = 0; frame < 120 && !game.Offers("Accept"); frame++)
            game.Press(Key.Space);

        Assert.False(game.Offers("New game"));
        game.Choose("Read the policy");
        // Assert.Single also demands that the page was opened exactly once.
        Assert.True(File.Exists(Assert.Single(opened).LocalPath));

        // The same key starts a new game, on the page that this uncovers.
        game.Answer(Key.Space);
        Assert.Equal(GameData.menuScene, Scenes.Active.Name);
        Assert.False(game.Offers("Continue"));

        // The answer has to outlast a restart, so the policy must not be asked for again.
        game.Restart();
        game.ArriveIn(GameData.menuScene);
        Assert.False(game.Offers("Accept"));
        game.Choose("Quit");
        Assert.True(game.Runtime.QuitRequested);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Where_no_browser_can_show_the_policy_its_window_says_so_and_where_the_policy_is(bool opens)
    {
        using var game = TestGame.AtMenu(host: host => host with { OpenAddress = _ => opens });
        var page = Path.Join(AppContext.BaseDirectory, UIMenuViewController.ShippedPrivacyPage);
        var note = Texts.Fill(Texts.Popup("Privacy_unopened"), page);

        game.Choose("Read the policy");

        // The note appears only where opening failed: for true the pair is (false, true), for
        // false (true, true). The policy can be accepted in both cases.
        Assert.Equal((!opens, true), (game.Shows(note), game.Offers("Accept")));
        Assert.True(File.Exists(page));
    }

    /// <summary>
    /// Play energy starts at 50. A new game and the challenge leave it there, and a scenario for 3
    /// leaves 47; only the challenge switches Challenge.IsOn on.
    /// </summary>
    [Theory]
    [InlineData(50, false, "New game")]
    [InlineData(47, false, "Scenarios", "Read the briefing", "Begin for 3 stamina")]
    [InlineData(50, true, "Scenarios", "Challenge", "Take the challenge")]
    public void Each_way_in_starts_the_tutorial_at_its_own_price(int playEnergy, bool counts, params string[] path)
    {
        using var game = AtTitle();
        // Shows that the two events at the end come from the chosen path and not from opening the
        // menu.
        Assert.Empty(Analytics.Events);
        Array.ForEach(path, game.Choose);
        game.ArriveIn(GameData.gameScene);

        Assert.True(TestGame.State.tutorialManager.IsTutorial);
        Assert.Equal(PanelStates.Game, UIPanelsController.GetStateName());
        Assert.Equal((playEnergy, counts), (EnergyController.GetEnergy(), Challenge.IsOn));
        Assert.Equal(["GMS_NewGame", "GMS_UU_NewGame"], Analytics.Events);
    }

    [Fact]
    public void Continue_loads_the_save_after_a_placard_that_no_key_skips()
    {
        using var game = AtTitle();
        // Written before the restart, so that the menu comes up with a save to continue.
        new PreparedSave().Write();
        game.Restart();
        game.ArriveIn(GameData.menuScene);

        // Enter takes the menu's choice, and the two keys after it fall on the placard, which must
        // still be standing.
        game.Answer(Key.Enter);
        game.Answer(Key.Escape);
        game.Answer(Key.Space);
        Assert.True(game.Shows("ADVERTISEMENT"));

        game.ArriveIn(GameData.gameScene);
        Assert.False(game.Shows("ADVERTISEMENT"));
        // Every new start has the tutorial on, so its absence shows that the save was loaded.
        Assert.False(TestGame.State.tutorialManager.IsTutorial);
    }

    [Fact]
    public void A_story_without_play_energy_offers_an_advertisement_that_pays_for_it()
    {
        using var game = AtTitle();
        // Leaves 50 - 49 = 1, too little for the price of 3. The advertisement adds 5, which makes
        // 6.
        EnergyController.ChangeEnergy(-49);
        game.Choose("Scenarios");
        game.Choose("Read the briefing");
        game.Choose("Begin for 3 stamina");
        Assert.True(game.Shows("1 / 50"));

        game.Choose("Watch an advert for 5 more");
        game.Run(AdService.PlacardSeconds);
        Assert.True(game.Shows("6 / 50"));

        // One press closes one window.
        game.Answer(Key.Escape);
        Assert.True(game.Offers("Begin for 3 stamina"));
    }

    [Fact]
    public void Settings_take_effect_and_are_still_shown_after_a_restart()
    {
        using var game = AtTitle();
        game.Choose("Settings");
        game.Choose("High");
        // This one click is expected to set the music to 0.5, read back below as "50%", and the
        // next to turn the sound off.
        game.Click(game.Find<SettingsPanel>().musicSlider!);
        game.Click(game.Find<SettingsPanel>().soundButton!);
        game.Answer(Key.Escape);
        Assert.True(game.Offers("New game"));

        game.Restart();
        game.ArriveIn(GameData.menuScene);
        game.Choose("Settings");
        Assert.Equal((3, 0, 0.5f), (Video.QualityLevel, SoundController.GetSound(), SoundController.GetMusic()));
        Assert.All(["Off", "50%", Texts.Settings("Graphics_note_2")], text => Assert.True(game.Shows(text), text));
    }

    [Fact]
    public void A_typed_name_is_kept_and_stands_on_the_leaderboards()
    {
        using var game = AtTitle();
        game.Choose(DataController.GetData()!.playerName);
        // Held long enough to clear the old name, or the new one would be added to it.
        game.Hold(Key.Backspace, seconds: 2);
        // The angle brackets must come back as typed and not be taken for markup.
        Input.Queue.Type("Ada <b>");
        // While a name is being typed, this key must not press a button, and the name is expected
        // back without a space at its end.
        game.Answer(Key.Space);
        game.Answer(Key.Enter);
        Assert.Equal(GameData.menuScene, Scenes.Active.Name);

        game.Restart();
        game.ArriveIn(GameData.menuScene);
        Assert.True(game.Offers("Ada <b>"));
        Challenge.Record(seconds: 75, points: 1234);
        game.Choose("Leaderboards");
        var board = game.Find<ServiceScreens>().Object.GetAllInChildren<Label>().Select(label => label.Text).ToHashSet();
        // The first set is the one that must be contained, so the board may show other texts too.
        // The 75 seconds appear as 01:15.
        Assert.Superset(new HashSet<string> { "Ada <b>", "1234", "01:15" }, board);

        game.Answer(Key.Escape);
        Assert.True(game.Offers("New game"));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_announced_without_getting_in_the_way()
    {
        using var game = TestGame.AtMenu(host: host =>
        {
            // A file stands where a parent folder would be needed, so the data folder cannot be
            // made, whatever rights the test runs with.
            var file = Path.Combine(host.DataPath, "a file");
            File.WriteAllText(file, "");
            return host with { DataPath = Path.Combine(file, "Vorn") };
        });

        game.Choose("Accept");
        Assert.True(game.Shows("Your progress cannot be saved"));
        game.Run(seconds: 10);
        Assert.False(game.Shows("Your progress cannot be saved"));
    }

    [Fact]
    public void Every_text_of_the_menu_and_the_windows_fits_its_place()
    {
        using var game = AtTitle();
        GameController.Current.StartGame();
        var rules = new SceneObject("Rules");
        // Built only for the windows it adds to the scene. The labels are gathered afterwards, or
        // those windows would be missed.
        _ = new GameMenus(rules.Add(new PauseController()), rules.Add(new RoundController()), rules.Add(new BattleManager()));
        var labels = game.All<Label>();
        foreach (var label in labels)
        {
            // Switches on the label and everything above it, since a label under a hidden parent
            // is not on show to be measured.
            for (var part = label.Transform; part is not null; part = part.Parent)
                part.Object.SetActive(true);

            UiLayout.Settle();
        }

        // Lists each offender with its text, so a failure names every label that is too long at
        // once.
        Assert.Empty(labels.Where(label => label.Overflows).Select(label => $"{label}: {label.Text}"));
    }

    [Fact]
    public void The_menu_names_what_a_story_costs_otherwise_than_the_multitool_s_energy()
    {
        using var game = AtTitle();
        game.Choose("50 stamina");
        game.Run(seconds: 0.5f);

        string[] shown = [.. Scenes.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text)];
        Assert.Contains("Stamina", shown);
        // Ignores case and looks inside longer texts, so the multitool's word may not turn up even
        // as part of a sentence.
        Assert.DoesNotContain(shown, text => text.Contains(Texts.Game("Energy"), StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Passes the policy that a first start puts in front of the menu. The caller owns the game and
    /// has to dispose of it.
    /// </summary>
    static TestGame AtTitle()
    {
        var game = TestGame.AtMenu();
        game.Choose("Accept");
        return game;
    }
}
