/*
 * Checks the debug panels: the host that opens and closes them, the tabs that tune the player,
 * joystick and creature, the cheats and the frame rate displays. A test stores text in the
 * preferences, builds panels on a bench and passes them to Host, which loads them; it then moves
 * sliders or clicks buttons and closes the host, which saves. The tuning tabs work on one shared
 * player record, so the order in which tabs load and save matters. Opening also pauses the game,
 * and closing returns it to the tuned time scale.
 */
using VornGame;
using VornGame.Bots;
using VornGame.Tools;

namespace Vorn.Gameplay.Tests;

public sealed class DebugHostTests : IDisposable
{
    readonly PanelBench bench = new PanelBench().WithGame();
    /// <summary>
    /// The record that the tabs of a test share. Its values in memory are what remains when the
    /// stored text cannot be read.
    /// </summary>
    readonly PlayerParameters player = new();

    public DebugHostTests() => bench.Add(new TimeController());

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Opening_pauses_on_the_first_tab_and_closing_saves_every_panel()
    {
        // This tab has a panel of its own, while the movement tab below has none and is shown by
        // switching its object. The checks follow both ways.
        var bot = bench.Add(new BotParametersChanger { botParameters = new(), panel = bench.Panel() });
        bot.CheckParamsAfterSaveEvent += bench.Note("saved");
        var movement = bench.Add(new ParametersChanger { playerParameters = player });
        var host = Host(movement, bot);
        var counter = bench.Add(new FpsCounter());

        host.OpenPanel();
        Assert.Equal(
            (true, false, TimeController.PausedScale), (movement.Object.IsSwitchedOn, bot.panel?.IsSwitchedOn, Time.Scale));

        // Index 1 is the creature's tab, since Host keeps the order of its arguments.
        bench.Click(host.debugPanels[1].button ?? throw new InvalidOperationException());
        Assert.Equal((false, true), (movement.Object.IsSwitchedOn, bot.panel?.IsSwitchedOn));
        // Green marks the chosen tab.
        Assert.Equal([Color.White, Color.Green], host.debugPanels.Select(tab => tab.button?.Object.Require<Image>().Color));

        host.ClosePanel();
        // A little over a second, so that the frame counter completes a full one.
        bench.Run(seconds: 1.1f);
        Assert.Equal((false, false, 1, 60), (host.IsOpen, bot.panel?.IsSwitchedOn, Time.Scale, counter.MaxFrameRate));
        Assert.Equal(["saved", "saved"], bench.Heard);
    }

    [Fact]
    public void A_host_not_in_use_touches_nothing()
    {
        // Paused beforehand, so that a host which is not in use but still sets the time scale
        // would be noticed.
        TimeController.Pause();
        var panel = bench.Add(new ParametersChanger { playerParameters = player });
        var host = bench.Add(new DebugPanelsController
        {
            isUsing = false,
            topPanel = bench.Panel(),
            debugPanels = [new(bench.Button(), panel)],
        });

        bench.Step();

        // The panel alone neither loads nor stores anything; that is the host's doing, and this
        // host has removed itself.
        Assert.Equal((false, false, TimeController.PausedScale), (host.IsLive, Prefs.HasKey("playerData"), Time.Scale));
    }

    /// <summary>
    /// With nothing stored, the starting tuning of 5.3 and 20 applies. Readable text replaces the
    /// record, with 15 for a look speed it doesn't mention and 99 cut to 20. Text such as "null" or
    /// a word in place of a number leaves the record's own 3 and 15.
    /// </summary>
    [Theory]
    [InlineData(null, 5.3f, 20)]
    [InlineData("""{"directionalSpeed":7,"unknown":1}""", 7, 15)]
    [InlineData("""{"directionalSpeed":15}""", 15, 15)]
    [InlineData("""{"directionalSpeed":99}""", 20, 15)]
    [InlineData("null", 3, 15)]
    [InlineData("""{"directionalSpeed":"fast"}""", 3, 15)]
    [InlineData("", 3, 15)]
    public void The_stored_tuning_replaces_the_record_when_it_can_be_read(string? stored, float speed, float look)
    {
        // A value that none of the stored texts contains, so a 3 at the end means that the record
        // was left alone.
        player.parameters.directionalSpeed = 3;
        if (stored is not null)
            Prefs.SetString("playerData", stored);

        // Limited by the record's range, beyond which a stored value must have been damaged, and not by the slider's.
        Host(bench.Add(new ParametersChanger { playerParameters = player, directionalSpeedSlider = Slider(max: 10) }));

        Assert.Equal((speed, look), (player.parameters.directionalSpeed, player.parameters.rotationAxisY));
        // The outcome is written back in each case, also over text that could not be read. The
        // invariant culture keeps 5.3 from being written with a comma.
        Assert.StartsWith(
            FormattableString.Invariant($$"""{"directionalSpeed":{{speed}},"strafeSpeed":2,"""), Prefs.GetString("playerData"));
    }

    [Fact]
    public void A_slider_takes_effect_at_once_on_the_restored_record_and_is_stored_on_closing()
    {
        // Readable but without fields, so the look speed is the record's 15 and not the 20 used
        // when nothing is stored.
        Prefs.SetString("playerData", "{}");
        var (slider, label) = (Slider(max: 360), bench.Label());
        var look = bench.Add(new RotationParametersChanger
        {
            playerParameters = player,
            rotationYspeedSlider = slider,
            rotationYvalueText = label,
        });
        var host = Host(look, bench.Add(new ParametersChanger { playerParameters = player }));
        Assert.Equal("15.0", label.Text);

        // The label rounds to one decimal while the record keeps the exact value. The store must
        // not have it until the host closes.
        slider.Value = 42.26f;
        Assert.Equal((42.26f, "42.3"), (player.parameters.rotationAxisY, label.Text));
        Assert.DoesNotContain("42.26", Prefs.GetString("playerData"));

        host.ClosePanel();
        Assert.Contains("\"rotationAxisY\":42.26,", Prefs.GetString("playerData"));
    }

    [Fact]
    public void The_joystick_keeps_its_thresholds_in_steps_and_hands_them_to_the_record_on_saving()
    {
        // One slider step is 0.05, so this stored threshold puts the slider at 2.
        Prefs.SetFloat("joystickThresholdMovement", 0.1f);
        var (strafe, movement, label) = (Slider(max: 20), Slider(max: 20), bench.Label());
        var host = Host(bench.Add(new JoystickChanger
        {
            playerParameters = player,
            thresholdForStrafeSlider = strafe,
            thresholdForStrafeText = label,
            thresholdForMovementSlider = movement,
        }));
        Assert.Equal((2, 0.1f), (movement.Value, player.parameters.thresholdMovement));

        strafe.Value = 3;
        // The tolerance is for 3 * 0.05, which floats don't hold exactly.
        Assert.Equal(0.15f, Prefs.GetFloat("joystickThresholdStrafe"), 1e-6f);
        // The new threshold is stored and shown at once, but the record keeps 0.05 until the host
        // closes.
        Assert.Equal(("0.15", 0.05f), (label.Text, player.parameters.thresholdStrafe));

        host.ClosePanel();
        Assert.Equal(0.15f, player.parameters.thresholdStrafe, 1e-6f);
    }

    [Fact]
    public void The_stored_timer_scale_survives_a_joystick_tab_that_comes_before_the_record_is_loaded()
    {
        // The maximum lies well above 0.4, so the slider's own limit cannot alter the stored
        // scale.
        var slider = Slider(max: 10);
        var host = JoystickFirst(storedScale: "0.4", slider);

        // The joystick tab was set up before the record was loaded. Opening must show the loaded
        // 0.4 and not write an earlier slider value over it.
        host.OpenPanel();

        Assert.Equal((0.4f, 0.4f), (player.parameters.mainTimerScale, slider.Value));
    }

    [Fact]
    public void The_timer_scale_slows_play_from_the_start_and_as_it_moves_but_never_stops_it()
    {
        var slider = Slider(max: 1);
        var host = JoystickFirst(storedScale: "0.25", slider);
        // The scale applies as soon as the host has loaded, before any panel is opened.
        Assert.Equal(0.25f, Time.Scale);

        host.OpenPanel();
        // Moved while the game is paused, so the pause must hold and the new scale waits for the
        // closing.
        slider.Value = 0.5f;
        Assert.Equal(TimeController.PausedScale, Time.Scale);
        host.ClosePanel();
        Assert.Equal(0.5f, Time.Scale);

        // A later pause must return to the tuned 0.5 and not to full speed.
        TimeController.Pause();
        TimeController.Unpause();
        Assert.Equal(0.5f, Time.Scale);

        // The lowest slider position gives the slowest play, so the slider by itself cannot bring
        // time to a halt.
        slider.Value = 0;
        Assert.Equal(TimeController.SlowestPlay, Time.Scale);
    }

    [Fact]
    public void The_creature_tuning_is_edited_in_whole_numbers_where_it_must_be_and_written_out()
    {
        var (creature, slider, label) = (new BotParametersObject(), Slider(max: 100), bench.Label());
        var host = Host(bench.Add(new BotParametersChanger { botParameters = creature, nMaxSlider = slider, nMaxText = label }));

        // The slider isn't limited to whole steps; the tab rounds to 12 before the value reaches
        // the record, the label and the store.
        slider.Value = 12.3f;
        host.ClosePanel();

        Assert.Equal((12, "12"), (creature.parameters.nMax, label.Text));
        Assert.Contains("\"nMax\":12,", Prefs.GetString("botData"));
    }

    /// <summary>
    /// A click adds 5 and the limit is 20: 17 would come to 22 and is held at 20.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(17, 20)]
    [InlineData(20, 20)]
    public void The_energy_cheat_stops_at_the_limit(int before, int after)
    {
        Holdings.Gain("energy", before);
        var cheats = bench.Add(new CheatPanel
        {
            gatesOpenButton = bench.Button(),
            addEnergyButton = bench.Button(),
            addBookletButton = bench.Button(),
            evolveToolButton = bench.Button(),
            addPointsButton = bench.Button(),
            enableDebugPanelButton = bench.Button(),
            enableVornButton = bench.Button(),
        });
        Host(cheats).OpenPanel();

        bench.Click(cheats.addEnergyButton);

        Assert.Equal(after, Holdings.Energy);
    }

    [Fact]
    public void The_frame_time_label_settles_on_real_time()
    {
        // Frames of 0.02 seconds make the expected 20.0 ms and 50 fps.
        bench.FrameSeconds = 0.02f;
        bench.Add(new FPSDisplay());
        // With the game paused, scaled time would give a wildly different figure, so the label has
        // to measure real time.
        TimeController.Pause();

        // Leaves the displayed average time to settle on the steady frame length.
        bench.Run(seconds: 3);

        // The label is read back from what is drawn: the glyphs of the last batch, joined into a
        // string.
        var drawn = new UiDrawList();
        Ui.Draw(drawn);
        Assert.Equal(
            "20.0ms(50fps)", string.Concat(drawn.GlyphsOf(drawn.Batches[^1]).ToArray().Select(glyph => glyph.Character)));
    }

    Slider Slider(float max)
    {
        var slider = bench.Slider();
        slider.Max = max;
        return slider;
    }

    /// <summary>A host whose joystick tab, holding the timer scale's slider, comes before the tab that loads the stored record.</summary>
    DebugPanelsController JoystickFirst(string storedScale, Slider slider)
    {
        // Stored before the panels are built, because Host loads them at once.
        Prefs.SetString("playerData", $$"""{"mainTimerScale":{{storedScale}}}""");
        return Host(
            bench.Add(new JoystickChanger { playerParameters = player, mainTimerScaleSlider = slider }),
            bench.Add(new ParametersChanger { playerParameters = player }));
    }

    /// <summary>
    /// Gives each panel its own button and keeps the order of the arguments, which is the order of
    /// the tabs and of their loading. Tests read the loaded record right after this call without a
    /// step, so loading has to happen while the host is being added.
    /// </summary>
    DebugPanelsController Host(params DebugPanel[] panels) => bench.Add(new DebugPanelsController
    {
        topPanel = bench.Panel(),
        debugPanels = [.. panels.Select(panel => new DebugPanelAndButton(bench.Button(), panel))],
    });
}
