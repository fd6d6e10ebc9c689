/*
 * Drives the panels with clicks, slider moves and plain calls, and reads back their labels, their
 * events and the state held by UIPanelsController. The bench is made WithTexts, so localized
 * labels show up as area and key, such as "common/New_game". Tests that depend on states register
 * them first through bench.States. The saved game and the player record are put in place before
 * the panel that reads them is added.
 */
using VornGame.UI;

namespace Vorn.Gameplay.Tests;

/// <summary>The panels that stand still: the menu, the settings, the pause and the end of a round.</summary>
public sealed class MenuPanelTests : IDisposable
{
    readonly PanelBench bench = new PanelBench().WithTexts();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Minutes are not carried over into hours: 3725 s is 62 minutes and 5 seconds. Scores are
    /// padded to three digits, and longer ones are shown in full.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "00:00", "000")]
    [InlineData(65, 7, "01:05", "007")]
    [InlineData(600, 100, "10:00", "100")]
    [InlineData(3725, 1234, "62:05", "1234")]
    public void The_end_panel_pads_its_times_and_scores(int seconds, int score, string timeText, string scoreText)
    {
        var end = bench.Add(new EndGamePanel
        {
            restartButton = bench.Button(),
            mainMenuButton = bench.Button(),
            timerText = bench.Label(),
            scoreText = bench.Label(),
            bestTimerText = bench.Label(),
            bestScoreText = bench.Label(),
            energySlider = bench.Slider(),
            energyRateText = bench.Label(),
        });

        end.SetTimerText(seconds);
        end.SetScoreText(score);
        // Takes the score before the time, and both are whole numbers here, so swapped arguments
        // would compile and show only in the texts.
        end.SetBestParameters(score, seconds);
        end.SetEnergy(3, 5);

        Assert.Equal((timeText, scoreText), (end.timerText.Text, end.scoreText.Text));
        Assert.Equal((timeText, scoreText), (end.bestTimerText.Text, end.bestScoreText.Text));
        Assert.Equal((0.6f, "3 / 5"), (end.energySlider?.Value, end.energyRateText?.Text));
    }

    /// <summary>
    /// The settings button raises none of the three events, hence the null report; it only changes
    /// the state.
    /// </summary>
    [Theory]
    [InlineData(0, "menu in Pause", "Loading")]
    [InlineData(1, "continue in Pause", "Game")]
    [InlineData(2, "restart in Pause", "Loading")]
    [InlineData(3, null, "Settings")]
    public void A_pause_button_reports_and_then_switches_the_state(int button, string? report, string state)
    {
        bench.States("Pause", "Game", "Loading", "Settings");
        Button[] buttons = [bench.Button(), bench.Button(), bench.Button(), bench.Button()];
        var pause = bench.Add(new PausePanel
        {
            mainMenuButton = buttons[0],
            continueButton = buttons[1],
            restartButton = buttons[2],
            settingsButton = buttons[3],
        });
        // Reads the state when the event fires, not when the handler is made, which shows that the
        // panel reports first and leaves "Pause" afterwards.
        Action Report(string what) => () => bench.Heard.Add($"{what} in {UIPanelsController.GetStateName()}");
        pause.MainMenuEvent += Report("menu");
        pause.ContinueEvent += Report("continue");
        pause.RestartEvent += Report("restart");
        UIPanelsController.SetState("Pause");

        bench.Click(buttons[button]);

        Assert.Equal((report, state), (bench.Heard.SingleOrDefault(), UIPanelsController.GetStateName()));
    }

    [Fact]
    public void The_mute_button_toggles_the_volume_that_was_last_stored()
    {
        var (mute, slider) = (bench.Button(), bench.Slider());
        var settings = bench.Add(new SettingsPanel { musicButton = mute, musicSlider = slider });
        settings.Init();
        settings.SetSettings(sound: 1, music: 0.4f);
        List<float> volumes = [];
        settings.GetMusicVolumeEvent += volumes.Add;

        // Muting turns the stored 0.4 into 0. The slider then reports 0.5, but the mute button
        // still goes by its own 0 and so answers with 1, full volume rather than the earlier 0.4.
        bench.Click(mute);
        bench.ClickOver(slider);
        bench.Click(mute);

        Assert.Equal([0, 0.5f, 1], volumes);
    }

    /// <summary>
    /// A move of 0.1 is silent and one of 0.3 either way is heard; the step from 0.9 to 1 is just
    /// as small but plays because it ends at full volume.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.6f, false)]
    [InlineData(0.5f, 0.8f, true)]
    [InlineData(0.5f, 0.2f, true)]
    [InlineData(0.9f, 1, true)]
    public void The_sound_sample_plays_only_after_a_clear_move_or_at_full_volume(float from, float to, bool plays)
    {
        var slider = bench.Slider();
        // The old volume is given only to the sample, so that is what the panel measures the move
        // against. The sample takes the new volume only when it plays.
        var sample = bench.Add(new AudioSource { Clip = AudioClip.Synthesize("beep", 1, _ => { }), Volume = from });
        var settings = bench.Add(new SettingsPanel { soundSlider = slider, soundAudioSource = sample });
        settings.Init();
        List<float> volumes = [];
        settings.GetSoundVolumeEvent += volumes.Add;

        slider.Value = to;

        Assert.Equal([to], volumes);
        Assert.Equal((plays, plays ? to : from), (sample.IsPlaying, sample.Volume));
    }

    [Fact]
    public void The_settings_report_the_quality_and_close_their_state_before_reporting_that()
    {
        bench.States("Menu", "+Settings");
        Button[] buttons = [bench.Button(), bench.Button(), bench.Button(), bench.Button()];
        var settings = bench.Add(new SettingsPanel
        {
            lowQualityButton = buttons[0],
            middleQualityButton = buttons[1],
            highQualityButton = buttons[2],
            closeSettingsButton = buttons[3],
            middleGraphicsText = bench.Label(),
        });
        settings.Init();
        settings.QualitySettingsEvent += level => bench.Heard.Add($"{level}");
        // Closing goes back to the earlier state first, so the handler already finds "Menu".
        settings.ClosePanelEvent += () => bench.Heard.Add(UIPanelsController.GetStateName());
        UIPanelsController.SetState("Menu");
        UIPanelsController.SetState("Settings");

        foreach (var button in buttons)
            bench.Click(button);

        Assert.Equal(["0", "1", "2", "Menu"], bench.Heard);
        Assert.Equal("setting_screen/Graphics_medium", settings.middleGraphicsText?.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Continue_is_offered_only_with_a_saved_game(bool saved)
    {
        // An empty JSON object is enough to count as a saved game.
        if (saved)
            File.WriteAllText(Path.Combine(bench.DataPath, "localSave.json"), "{}");
        var menu = bench.Add(new MenuPanel
        {
            playButton = bench.Button(),
            continueButton = bench.Button(),
            playButtonText = bench.Label(),
            continueButtonText = bench.Label(),
            headerText = bench.Label(),
            descrText = bench.Label(),
        });
        menu.OnStartBtnClicked += bench.Note("new");
        menu.OnContinueBtnClicked += bench.Note("continue");
        bench.Step();

        bench.ClickOver(menu.playButton);
        // Without a save this press must raise no event, though the button's label still gets its
        // text.
        bench.ClickOver(menu.continueButton);

        Assert.Equal(saved ? ["new", "continue"] : ["new"], bench.Heard);
        Assert.Equal(
            ["play_screen/Header", "play_screen/Description", "common/New_game", "common/Continue"],
            new[] { menu.headerText, menu.descrText, menu.playButtonText, menu.continueButtonText }.Select(label => label.Text));
    }

    [Fact]
    public void The_menu_counts_what_the_player_record_holds()
    {
        var (tokens, other) = (bench.Label(), bench.Label("untouched"));
        // No label is given for "gem", so it is passed over; of the two pairs for "token" the
        // first is filled and the second left as it was.
        PlayerDataController.I.GetValues().consumablesInfo = [new("token", 12), new("gem", 3)];

        bench.Add(new InterfacePanel { consumables = [new("token", tokens), new("token", other)] });
        bench.Step();

        Assert.Equal(("12", "untouched"), (tokens.Text, other.Text));
    }

    [Fact]
    public void The_energy_advert_is_offered_at_the_next_check_after_energy_is_needed()
    {
        var (advert, close) = (bench.Button(), bench.Button());
        var energy = bench.Add(new EnergyPanel { panel = bench.Panel(), closeButton = close, viewEnergyAdsButton = advert });
        bench.Step();

        // Asking for energy changes nothing at once: the button is still off after 4.9 s and is
        // set by 5.1 s, which fits a check every five seconds.
        energy.SetEnergyStatus(true);
        bench.Run(seconds: 4.9f);
        Assert.False(advert.Interactable);

        bench.Run(seconds: 0.2f);
        // Offline the advert stays shut, so the expected value follows the device the test runs
        // on.
        Assert.Equal(Device.IsOnline, advert.Interactable);
    }

    [Fact]
    public void A_tab_is_highlighted_while_its_page_is_open()
    {
        bench.States("Menu", "Settings");
        var (lit, dark) = (Dummy.Sprite(), Dummy.Sprite());
        Button[] tabs = [bench.Button(), bench.Button(), bench.Button()];
        // The changers are in place before BookMarksPanel, which lights the first tab as soon as
        // it is added.
        var looks = Array.ConvertAll(tabs, tab => tab.Rect.Add(new ButtonChanger { activeSprite = lit, disableSprite = dark }));
        var message = bench.Layer().Add(new MessageWindow { description = bench.Label() });
        var (menu, settings, shop) = (tabs[0], tabs[1], tabs[2]);
        bench.Add(new BookMarksPanel { menuButton = menu, settingsButton = settings, shopButton = shop, buttonsList = tabs });
        Assert.Equal([lit, dark, dark], looks.Select(look => look.image.Sprite));

        // Settings opens a page and takes the highlight; shop only brings up the message window,
        // so state and highlight stay with Settings.
        bench.Click(settings);
        bench.Click(shop);

        Assert.Equal([dark, lit, dark], looks.Select(look => look.image.Sprite));
        Assert.Equal(("Settings", true), (UIPanelsController.GetStateName(), message.Object.IsSwitchedOn));
    }

    /// <summary>
    /// Turns past either end are ignored rather than wrapped: three steps forward from page 1 of 3
    /// stop at 3. With a single page neither arrow can be pressed.
    /// </summary>
    [Theory]
    [InlineData(1, "><", "1/1", false, false)]
    [InlineData(3, ">", "2/3", true, true)]
    [InlineData(3, ">>>", "3/3", true, false)]
    [InlineData(3, "><<", "1/3", false, true)]
    public void The_shop_shows_one_page_and_the_arrows_that_lead_on(int pages, string turns, string page, bool left, bool right)
    {
        SceneObject[] shopPages = [.. Enumerable.Range(0, pages).Select(_ => bench.Panel())];
        // All pages start switched off, so the single one found on at the end was switched on by
        // the shop.
        Array.ForEach(shopPages, each => each.SetActive(false));
        var shop = bench.Add(new ShopPanel
        {
            shopPages = shopPages,
            leftButton = bench.Button(),
            rightButton = bench.Button(),
            pageIndicator = bench.Label(),
            headerText = bench.Label(),
            limitText = bench.Label(),
        });

        foreach (var turn in turns)
            shop.DoChangePage(increase: turn == '>');

        Assert.Equal((page, left, right), (shop.pageIndicator.Text, Ui.CanPress(shop.leftButton), Ui.CanPress(shop.rightButton)));
        Assert.Same(shopPages[shop.currPageIndex], Assert.Single(shopPages, each => each.IsSwitchedOn));
    }
}
