/*
 * Plays the main menu from hand-built parts: Open creates the panels, windows and controllers,
 * lets time run and hands back the view whose buttons the tests press. The tests then look at what
 * a press changed, such as the current game state, the stored consent or the sound volumes. xUnit
 * makes a new instance for every test, so the bench in run is not shared between them, and Dispose
 * takes it down. The test of the privacy address needs no menu and calls the static method inside
 * a run of its own.
 */
using VornGame;
using VornGame.Controllers;
using VornGame.UI;
using VornGame.ViewControllers;

namespace Vorn.Gameplay.Tests;

public sealed class MenuSceneTests : IDisposable
{
    readonly PanelBench run = new PanelBench().WithTexts().WithGame();

    public void Dispose() => run.Dispose();

    /// <summary>Builds the menu and plays it up to the moment when its buttons come to life.</summary>
    UIMenuViewController Open(bool policyAccepted = true, SettingsPanel? settings = null, bool wait = true)
    {
        // Consent has to be in place before the controllers are added, or the privacy window would
        // cover the buttons that most callers want to press.
        if (policyAccepted)
            GameController.Current.AcceptPolicy();

        var menu = run.Add(new MenuPanel
        {
            playButton = run.Button(),
            continueButton = run.Button(),
            playButtonText = run.Label(),
            continueButtonText = run.Label(),
            headerText = run.Label(),
            descrText = run.Label(),
        });
        var counters =
            run.Add(new InterfacePanel { consumables = [], addGemsButton = run.Button(), addTokenButton = run.Button() });
        var (tint, privacy, message) = (run.Layer(), run.Layer(), run.Layer());
        var view = run.Add(new UIMenuViewController
        {
            menuPanel = menu,
            interfacePanel = counters,
            back = tint.Add(new UITint { tintImage = tint.Add(new Image()) }),
            messageWindow = message.Add(new MessageWindow { description = run.Label(), closeButton = run.Button(message) }),
            privacyWindow = privacy.Add(new PrivacyPolicyWindow
            {
                description = run.Label(),
                readBtnText = run.Label(),
                acceptBtnText = run.Label(),
                readPrivacyBtn = run.Button(privacy),
                acceptBtn = run.Button(privacy),
            }),
        });
        var states = run.Add(new UIPanelsController { panels = [new(PanelStates.Menu, [run.Panel()])] });
        run.Add(new MenuController { uiPanelsController = states, uIMenuViewController = view, settingsPanel = settings });
        // 1.1 seconds gets past the first second, in which the buttons ignore clicks, while 0.1
        // stops inside it.
        run.Run(wait ? 1.1f : 0.1f);
        return view;
    }

    [Fact]
    public void A_new_game_needs_no_advertisement_but_waits_for_the_menus_first_second()
    {
        // With the time scale at 0 the wait must still run out. The first click comes after 0.1
        // seconds and changes nothing; the second comes after 1.1 and replaces the game state
        // object.
        Time.Scale = 0;
        var play = Open(wait: false).menuPanel.playButton;
        var before = GameStateBody.Current;

        run.Click(play);
        Assert.Equal(PanelStates.Menu, UIPanelsController.GetStateName());
        Assert.Same(before, GameStateBody.Current);

        run.Run(1);
        run.Click(play);
        Assert.NotSame(before, GameStateBody.Current);
        Assert.Equal((GameData.gameScene, false), (GameStateBody.Current.currLoadedScene, play.IsLive));
    }

    [Fact]
    public void Continuing_loads_the_game_only_once_an_advertisement_has_finished()
    {
        var resume = Open().menuPanel.continueButton;
        resume.Object.SetActive(true);
        var before = GameStateBody.Current;

        // This click, made before ADS.Initialize, gets 5 seconds, more than the 4 that are enough
        // for the second click. Had it led to a load, the Same check below would fail.
        run.Click(resume);
        run.Run(5);
        ADS.Initialize();
        run.Click(resume);
        run.Run(2);
        Assert.Same(before, GameStateBody.Current);

        // The advertisement of the second click is still running after 2 seconds and has ended by
        // 4.
        run.Run(2);
        Assert.NotSame(before, GameStateBody.Current);
        Assert.Equal((GameData.gameScene, false), (GameStateBody.Current.currLoadedScene, resume.IsLive));
    }

    [Fact]
    public void The_policy_blocks_the_menu_until_it_is_accepted()
    {
        var view = Open(policyAccepted: false);
        Assert.False(Ui.CanPress(view.menuPanel.playButton));

        run.Click(((PrivacyPolicyWindow)view.privacyWindow).acceptBtn);
        // The window needs this time to close before the play button can be pressed.
        run.Run(0.3f);

        Assert.True(PlayerDataController.I.GetValues().policyAccepted);
        Assert.True(Ui.CanPress(view.menuPanel.playButton));
    }

    [Fact]
    public void Asking_for_gems_or_tokens_brings_the_message_window()
    {
        var view = Open();
        foreach (var button in (Button?[])[view.interfacePanel.addGemsButton, view.interfacePanel.addTokenButton])
        {
            Assert.True(Ui.Press(button));
            Assert.True(view.back.Object.IsActive);
            Assert.True(Ui.Press(view.messageWindow.closeButton));
            // The window and its tint must be gone before the next round, whose button has to take
            // a press again.
            run.Run(0.3f);
        }
    }

    [Fact]
    public void The_settings_start_at_the_stored_volumes_and_change_them()
    {
        var sound = run.Add(new SoundController());
        // The volume is set before Open so that the panel finds it when it starts; the slider then
        // has to show 0.25 without being touched.
        sound.SetMusic(0.25f);
        var (music, effects) = (run.Slider(), run.Slider());
        Open(settings: run.Add(new SettingsPanel { musicSlider = music, soundSlider = effects }));

        // The click lands in the middle of the slider, which gives a sound volume of 0.5 and must
        // leave the music at 0.25.
        run.Click(effects);

        Assert.Equal((0.25f, 0.25f, 0.5f), (music.Value, sound.MusicVolume, sound.SoundVolume));
    }

    [Theory]
    [InlineData(null, "/privacy.html")]
    [InlineData("https://example.org/policy", "https://example.org/policy")]
    [InlineData("ssh://example.org", null)]
    [InlineData("/bin/sh", null)]
    public void The_privacy_setting_opens_only_a_page(string? setting, string? opened)
    {
        Uri? page = null;
        // The replaced OpenAddress keeps the address in page and reports success, so no browser
        // opens.
        using var own = new TestRun(host: host => host with { OpenAddress = address => (page = address) is not null });
        if (setting is not null)
            Prefs.SetString(UIMenuViewController.PrivacyAddressSetting, setting);

        UIMenuViewController.OpenPrivacy();

        // Compares only the end of the address, 13 characters for "/privacy.html", since the
        // default's beginning does not matter here. Where nothing may open, page has to stay null:
        // an opened page would give an empty string, which is not equal to null.
        Assert.Equal(opened, page?.AbsoluteUri[^(opened?.Length ?? 0)..]);
    }
}
