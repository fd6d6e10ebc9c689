namespace Vorn.Gameplay.Tests;

public sealed class PopupTests : IDisposable
{
    readonly PanelBench bench = new PanelBench().WithTexts().WithGame();
    readonly PauseController pause;

    public PopupTests()
    {
        bench.Add(new TimeController());
        pause = bench.Add(new PauseController());
    }

    static bool IsPaused => Time.Scale < 1;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_window_can_be_shown_from_its_registration_until_it_is_destroyed()
    {
        var first = NoCoins();
        Assert.Null(PopupController.Show(WindowType.no_coins));

        var second = NoCoins();
        bench.Step();
        Assert.False(first.Object.IsSwitchedOn);
        Assert.Same(first, PopupController.Show(WindowType.no_coins));
        Assert.Equal((true, false), (first.Object.IsSwitchedOn, second.Object.IsSwitchedOn));

        Scenes.Load(0);
        bench.Step(2);
        Assert.Null(PopupController.Show(WindowType.no_coins));
    }

    [Fact]
    public void An_answer_comes_after_the_window_has_hidden()
    {
        var window = NoCoins();
        bench.Step();
        window.OnHided += bench.Note("hidden");
        window.OnConfirmClicked += bench.Note("yes");
        window.OnDeclineClicked += bench.Note("no");

        foreach (var button in new[] { window.m_ConfirmBtn, window.m_DeclineBtn })
        {
            PopupController.Show(WindowType.no_coins);
            bench.Click(button);
        }

        Assert.Equal(["hidden", "yes", "hidden", "no"], bench.Heard);
    }

    [Fact]
    public void The_privacy_window_stays_while_it_is_read_and_hides_once_accepted()
    {
        var root = bench.Layer();
        var window = root.Add(new PrivacyPolicyWindow
        {
            readPrivacyBtn = bench.Button(root),
            acceptBtn = bench.Button(root),
            readBtnText = bench.Label(),
            acceptBtnText = bench.Label(),
            description = bench.Label(),
        });
        window.OnReadPrivacyBtnClicked += bench.Note("read");
        window.OnAcceptClicked += bench.Note("accepted");
        window.OnHided += bench.Note("hidden");

        PopupController.Show(WindowType.privacy);
        bench.Click(window.readPrivacyBtn);
        bench.Click(window.acceptBtn);

        Assert.Equal(["read", "accepted", "hidden"], bench.Heard);
        Assert.Equal(
            ("popups/Open_privacy", "popups/Accept_privacy", "popups/Privacy_text"),
            (window.readBtnText.Text, window.acceptBtnText.Text, window.description.Text));
    }

    [Fact]
    public void Restoring_by_shop_continues_the_game_with_five_more_tokens()
    {
        var (restore, _, _) = ShowRestoreWindow();
        var before = Holdings.Tokens;
        Assert.True(IsPaused);

        bench.Click(restore.restoreByShop);

        Assert.False(IsPaused);
        Assert.Equal(before + 5, Holdings.Tokens);
    }

    [Fact]
    public void Restoring_by_advert_leads_to_a_message_over_the_paused_and_tinted_game()
    {
        var (restore, message, tint) = ShowRestoreWindow();

        bench.Click(restore.restoreByAd);
        bench.Run(seconds: 1);
        Assert.Equal("No internet connection", message.description.Text);
        Assert.Equal((false, true, true), (restore.Object.IsSwitchedOn, IsPaused, tint.Object.IsSwitchedOn));

        bench.Click(Assert.IsType<Button>(message.closeButton));
        bench.Run(seconds: 1);
        Assert.Equal((false, false, false), (message.Object.IsSwitchedOn, IsPaused, tint.Object.IsSwitchedOn));
    }

    (RestoreCoinsWindow, MessageWindow, UITint) ShowRestoreWindow()
    {
        var backdrop = bench.Layer().Add(new Image());
        var tint = backdrop.Object.Add(new UITint { tintImage = backdrop });
        var (restoreRoot, messageRoot) = (bench.Layer(), bench.Layer());
        var restore = restoreRoot.Add(new RestoreCoinsWindow
        {
            restoreByAd = bench.Button(restoreRoot),
            restoreByShop = bench.Button(restoreRoot),
            description = bench.Label(),
        });
        var message = messageRoot.Add(new MessageWindow { closeButton = bench.Button(messageRoot), description = bench.Label() });
        bench.Add(new PopupViewController
        {
            restoreCoinsWindow = restore,
            messageWindow = message,
            pauseController = pause,
            back = tint,
        }).Initialize();

        bench.Step();
        PopupController.Show(WindowType.restore_tokens);
        bench.Run(seconds: 1);
        return (restore, message, tint);
    }

    NoCoinsPopupWindow NoCoins()
    {
        var root = bench.Layer();
        return root.Add(new NoCoinsPopupWindow { m_ConfirmBtn = bench.Button(root), m_DeclineBtn = bench.Button(root) });
    }
}
