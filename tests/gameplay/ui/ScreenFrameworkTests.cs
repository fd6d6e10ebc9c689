using Common.UI;
using static Common.UI.UIDialog.OptionType;

namespace Vorn.Gameplay.Tests;

public sealed class ScreenFrameworkTests : IDisposable
{
    readonly PanelBench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_group_fades_in_real_time_and_takes_input_only_when_fully_shown()
    {
        var group = Announcing(new UICanvasGroup());
        var button = bench.Button((UiRect)group.Transform);
        button.Clicked += bench.Note("click");
        Time.Scale = TimeController.PausedScale;
        group.Hide(0);

        group.Show(0.5f);
        bench.Run(seconds: 0.25f);
        Assert.Equal(0.5f, group.CanvasGroup.Alpha, tolerance: 0.01f);
        Assert.True(group.CanvasGroup.BlocksPointer);
        bench.ClickOver(button);

        bench.Run(seconds: 0.3f);
        bench.ClickOver(button);
        group.Hide(0.5f);
        bench.ClickOver(button);

        Assert.Equal(["BeforeHide", "AfterHide", "BeforeShow", "AfterShow", "click", "BeforeHide"], bench.Heard);
    }

    [Fact]
    public void A_show_that_is_cut_short_never_ends()
    {
        var group = Announcing(new UICanvasGroup());

        group.Show(0.3f);
        bench.Step(3);
        group.Hide(0.1f);
        bench.Run(seconds: 1);

        Assert.Equal(["BeforeShow", "BeforeHide", "AfterHide"], bench.Heard);
        Assert.Equal((0, false), (group.CanvasGroup.Alpha, group.CanvasGroup.Interactable));
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 3)]
    [InlineData(true, true, 1)]
    public void The_back_key_reaches_a_group_only_while_it_is_shown(bool repeatable, bool hidesItself, int answers)
    {
        var group = bench.Layer().Add(new UIEscapeableCanvasGroup { IsEscapeRepeatable = repeatable });
        group.OnEscape = bench.Note("escape") + (hidesItself ? () => group.Hide(0) : null);

        group.Show(0);
        for (var press = 0; press < 3; press++)
            bench.Press(Key.Escape);
        group.Hide(0);
        bench.Press(Key.Escape);

        Assert.Equal(answers, bench.Heard.Count);
    }

    [Fact]
    public void An_animated_popup_takes_the_animations_time()
    {
        var popup = Announcing(new UIPopup());
        popup.Object.Add(new Swell(bench));
        popup.Hide(0);
        bench.Heard.Clear();
        Assert.Empty(bench.Log);

        popup.Show(5);
        bench.Run(Swell.Seconds + 0.05f);

        Assert.Equal(["BeforeShow", "swelling", "swollen", "AfterShow"], bench.Heard);
        Assert.Equal((new Vector3(2), true), (popup.Transform.LocalScale, popup.CanvasGroup.Interactable));
        Assert.Equal(
            ["UIPopup Show() ignored \"time\" parameter, as it has the animation time."],
            bench.Logged(LogLevel.Warning));
    }

    [Fact]
    public void A_dialog_defined_again_forgets_the_first_question()
    {
        var (yes, no) = (bench.Button(), bench.Button());
        yes.Clicked += bench.Note("sound");
        var dialog = bench.Layer().Add(new UIDialog { buttons = [new(Yes, yes), new(No, no)] });

        dialog.Define([new(Yes, bench.Note("old"), isEscapeAction: true)]);
        dialog.Define([new(Yes, bench.Note("yes")), new(No, bench.Note("no"), isEscapeAction: true)]);
        dialog.Show(0);
        bench.Click(yes);
        bench.Click(no);
        bench.Press(Key.Escape);

        Assert.Equal(["sound", "yes", "no", "no"], bench.Heard);
    }

    [Fact]
    public void Screens_follow_each_other_and_can_be_returned_to()
    {
        var (menu, settings) = (bench.Layer().Add(new UIScreen()), bench.Layer().Add(new UIScreen()));
        var ui = bench.Add(new UIController
        {
            screenSetups = [new(NewUIWindowType.MainMenu, menu), new(NewUIWindowType.MainSettings, settings)],
            popupSetups = [new(NewUIWindowType.MainSettings, bench.Layer().Add(new UIPopup()))],
        });
        bench.Step();
        Assert.Equal((1, 0), (menu.CanvasGroup.Alpha, settings.CanvasGroup.Alpha));

        ui.Show(NewUIWindowType.MainSettings);
        bench.Run(seconds: 0.05f);
        Assert.Equal(0, settings.CanvasGroup.Alpha);
        bench.Run(seconds: 0.2f);
        Assert.Equal((0, 1), (menu.CanvasGroup.Alpha, settings.CanvasGroup.Alpha));
        Assert.True(ui.TestNowShownScreen(settings) && ui.TestPreviouslyShownScreen(NewUIWindowType.MainMenu));

        ui.ShowPreviousScreen();
        bench.Run(seconds: 0.25f);
        Assert.Equal((1, 0), (menu.CanvasGroup.Alpha, settings.CanvasGroup.Alpha));
    }

    [Fact]
    public void The_menu_asks_for_privacy_and_popups_close_from_the_top()
    {
        var ui = bench.Add(new UIController
        {
            screenSetups = [new(NewUIWindowType.MainMenu, bench.Layer().Add(new MenuScreenUI()))],
            popupSetups =
            [
                new(NewUIWindowType.PrivacyPolicy, bench.Layer().Add(new UIPopup())),
                new(NewUIWindowType.Exit, bench.Layer().Add(new UICanvasGroup())),
            ],
        });
        bench.Step();

        ui.Show(NewUIWindowType.Exit);
        Assert.False(ui.TestAndHidePopup(NewUIWindowType.PrivacyPolicy));
        ui.HidePopup();
        Assert.True(ui.TestAndHidePopup(NewUIWindowType.PrivacyPolicy));
        Assert.DoesNotContain(bench.Log, entry => entry.Context == ui);

        ui.HidePopup();
        ui.Show(NewUIWindowType.RateApp);
        Assert.Collection(bench.Logged(LogLevel.Error)[^2..],
            error => Assert.Contains("no popup", error),
            error => Assert.Contains("RateApp", error));
    }

    T Announcing<T>(T group) where T : ShowHideBehaviour
    {
        foreach (var moment in Enum.GetValues<ShowHideEvent>())
            group.Subscribe(moment, bench.Note(moment.ToString()));
        return bench.Layer().Add(group);
    }

    sealed class Swell(PanelBench bench) : UIPopupAnimation
    {
        public const float Seconds = 0.4f;

        public override float ShowTime => Seconds;
        public override float HideTime => Seconds;

        protected override void OnCreate() => (BeforeShow, AfterShow) = (bench.Note("swelling"), bench.Note("swollen"));

        protected override Tween ShowTween() => Transform.TweenScale(new(2), Seconds);

        protected override Tween HideTween() => Transform.TweenScale(Vector3.One, Seconds);
    }
}
