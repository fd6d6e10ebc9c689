/*
 * Checks the tutorial slides and the tint that fades in behind them. Slides builds a panel with
 * two hidden slides and writes its shown and hidden events to run.Heard, so the tests can compare
 * the exact order of events. ShowStep asks for a slide, a press on the tint closes it, and the
 * tests step time between the two to land before, within or after the fades.
 */
namespace Vorn.Gameplay.Tests;

public sealed class SlideTests : IDisposable
{
    /// <summary>
    /// Registers the six texts of slide 5 that the last test expects on its labels.
    /// </summary>
    readonly PanelBench run = new PanelBench().WithTexts([.. Enumerable.Range(1, 6).Select(n => TutorialPanel.SlideText(5, n))]);

    public void Dispose() => run.Dispose();

    UITint Tint(bool builtHidden = false)
    {
        var rect = run.Layer();
        // Must come before the tint is added, so that the tint is put on an object that is already
        // inactive.
        rect.Object.SetActive(!builtHidden);
        return rect.Add(new UITint { tintColor = Color.Blue, tintImage = rect.Add(new Image()) });
    }

    SceneObject Hidden()
    {
        var panel = run.Panel();
        panel.SetActive(false);
        return panel;
    }

    TutorialPanel Slides()
    {
        var panel = run.Add(new TutorialPanel { back = Tint(), stepObjects = [Hidden(), Hidden()], skipLabel = Hidden() });
        panel.OnPanelShowed += index => run.Heard.Add($"shown {index}");
        panel.OnPanelHide += index => run.Heard.Add($"hidden {index}");
        // Fades and delays have to go on while the game is paused.
        Time.Scale = 0;
        return panel;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tint_that_is_hidden_and_at_once_shown_again_stays(bool builtHidden)
    {
        var tint = Tint(builtHidden);
        // A new tint ends up hidden in both cases, whether or not its object was active when it
        // was built.
        Assert.False(tint.Object.IsActive);
        tint.Show();
        run.Run(1);
        Assert.True(tint.Object.IsActive);

        // The fade begun by Hide must not switch the object off once Show has been called in the
        // same frame. A second is long enough for a leftover fade to do its harm.
        tint.Hide();
        tint.Show();
        run.Run(1);

        Assert.True(tint.Object.IsActive && tint.IsActive);
        Assert.Equal(Color.Blue.WithAlpha(0.95f), tint.tintImage.Color);
    }

    [Fact]
    public void A_slide_appears_after_the_fade_and_closes_only_on_a_tap_after_the_delay()
    {
        var panel = Slides();
        panel.ShowStep(1);
        // The slide is not up yet, so this tap is neither heard nor remembered for later.
        run.Click(Screen.Center);
        Assert.Empty(run.Heard);

        // At 1.6 seconds the slide is visible but the delay still runs, so the tap is ignored. At
        // 2.0 the skip label is on and a tap closes the slide.
        run.Run(1.6f);
        run.Click(Screen.Center);
        Assert.Equal((true, false), (panel.stepObjects[1].IsActive, panel.skipLabel.IsActive));
        Assert.False(Ui.CanPress(panel.back));

        run.Run(0.4f);
        Assert.True(panel.skipLabel.IsActive);
        run.Click(Screen.Center);
        run.Run(0.1f);
        // Tapping again during the fade-out must not raise the hidden event twice.
        run.Click(Screen.Center);
        run.Run(1);

        Assert.Equal(["shown 1", "hidden 1"], run.Heard);
        Assert.DoesNotContain([panel.back.Object, panel.skipLabel, .. panel.stepObjects], part => part.IsActive);
    }

    [Fact]
    public void A_slide_that_comes_while_another_fades_out_replaces_it_and_can_be_closed()
    {
        var panel = Slides();
        panel.ShowStep(0);
        run.Run(2);
        Ui.Press(panel.back);
        // 0.1 seconds after the press the first slide is still fading out when the next is asked
        // for. The end of that fade must not hide the new slide or leave its tint unable to take a
        // press.
        run.Run(0.1f);

        panel.ShowStep(1);
        run.Run(2);
        Assert.Equal([false, true], panel.stepObjects.Select(slide => slide.IsActive));
        Ui.Press(panel.back);
        run.Run(1);

        Assert.Equal(["shown 0", "hidden 0", "shown 1", "hidden 1"], run.Heard);
    }

    [Fact]
    public void A_slide_held_back_waits_and_is_not_lost_when_the_slide_on_screen_is_closed()
    {
        var panel = Slides();
        var isHeld = false;
        // The panel asks this function again as time goes on, so changing isHeld later is enough
        // to let a waiting slide through.
        panel.HoldBack = () => isHeld;
        panel.ShowStep(0);
        run.Run(2);

        isHeld = true;
        // Slide 1 is asked for while slide 0 is still up. Closing slide 0 must leave the request
        // standing, though nothing may appear until isHeld is false.
        panel.ShowStep(1);
        Ui.Press(panel.back);
        run.Run(2);
        Assert.Equal(["shown 0", "hidden 0"], run.Heard);

        isHeld = false;
        run.Run(2);
        Assert.Equal(["shown 0", "hidden 0", "shown 1"], run.Heard);
        Assert.Equal([false, true], panel.stepObjects.Select(slide => slide.IsActive));
    }

    /// <summary>
    /// Previous needs an index above 0 and next an index below last. With 0 of 2 only next works,
    /// with 2 of 2 only previous, and with 0 of 0 neither.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(0, 2, false, true)]
    [InlineData(2, 2, true, false)]
    public void The_help_buttons_show_only_where_they_lead_somewhere(int index, int last, bool previous, bool next)
    {
        var (prevBtn, nextBtn) = (run.Button(), run.Button());
        var panel = run.Add(
            new TutorialPanel { back = Tint(), stepObjects = [], skipLabel = Hidden(), prevBtn = prevBtn, nextBtn = nextBtn });
        panel.OnPrevSlide += run.Note("previous");
        panel.OnNextSlide += run.Note("next");
        panel.Init(last);

        panel.UpdateButtons(index);

        // Ui.Press tells whether the button took the press; the line after it checks that the
        // matching event was raised too.
        Assert.Equal((previous, next), (Ui.Press(prevBtn), Ui.Press(nextBtn)));
        Assert.Equal((previous, next), (run.Heard.Contains("previous"), run.Heard.Contains("next")));
    }

    [Fact]
    public void The_fifth_slide_spreads_six_texts_over_eight_labels()
    {
        Label[] labels = [.. Enumerable.Range(0, 8).Select(_ => run.Label())];
        run.Add(new TutorialPanel
        {
            back = Tint(),
            stepObjects = [],
            skipLabel = Hidden(),
            screen_5_text_1 = labels[0],
            screen_5_text_2 = labels[1],
            screen_5_text_3 = labels[2],
            screen_5_text_4 = labels[3],
            screen_5_text_5 = labels[4],
            screen_5_text_6 = labels[5],
            screen_5_text_7 = labels[6],
            screen_5_text_8 = labels[7],
        });

        // Each digit is the number of the text on the label at that place: labels 2, 3 and 4 all
        // carry text 2, and labels 5 to 8 carry texts 3 to 6. Adding the panel is enough to fill
        // them.
        Assert.Equal("12223456".Select(n => $"tutorial/Screen_5_text_{n}"), labels.Select(label => label.Text));
    }
}
