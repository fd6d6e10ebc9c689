/*
 * Plays whole games and works the debug pages as a player would, then checks what the live tuning,
 * the labels and the stored preferences hold. F1 opens and closes the host of the pages; Open
 * presses it and lets Select click the tab of the wanted page, and Slide clicks a point on a
 * slider's track. Some changes count at once and others only when the host closes, so the place of
 * the closing F1 in a test matters. Restart begins a new run on the same Prefs, which separates
 * what is merely stored from what is read back.
 */
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorn.Content.Tests;

public sealed class DebugScreensTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each theory row, so no test plays
    /// on in another's game. Energy and tokens start at zero, which lets the totals after the
    /// cheats be compared with the cheat amounts directly.
    /// </summary>
    readonly TestGame game = TestGame.PastTutorial(new() { Energy = 0, Tokens = 0 });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cheats_reach_the_game()
    {
        var cheats = Open<CheatPanel>();
        foreach (var cheat in cheats.Object.GetAllInChildren<Button>().Where(button => button != cheats.gatesOpenButton))
            game.Click(cheat);
        game.Press(Key.F1);

        Assert.Equal(
            (GameData.cheatEnergy, GameData.cheatToken, GameData.cheatPoints, 2),
            (game.Energy, game.Tokens, game.Points, TestGame.ToolStage));
        Assert.True(game.Find<BotsController>().GetBotTransform().IsLive && game.Find<AdditionalParamsViewer>().IsRunning);
        // The host has been closed by now, so time must run at its normal rate again.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_players_tuning_takes_effect_at_once_and_outlives_the_run()
    {
        var before = MetresInHalfASecond();
        Slide(Open<ParametersChanger>().directionalSpeedSlider, to: 0.1f);
        game.Press(Key.F1);
        var tuned = MetresInHalfASecond();
        // A tenth of the track must slow the player to six tenths of the first distance or less,
        // while the lower bound rules out that she merely stands still.
        Assert.InRange(tuned, 0.1f, before * 0.6f);

        // No slider is touched after this, so the slowed distance can come back in the new run
        // only from stored tuning.
        game.Restart();
        game.Run(seconds: 3);
        Assert.Equal(tuned, MetresInHalfASecond(), tolerance: 0.1f);

        // Starts from the same spot and heading on each call, so that the distances can be
        // compared. The 0.3 seconds after the key is released let her come to rest, and height is
        // left out of the distance.
        float MetresInHalfASecond()
        {
            var hall = FloorPlan.Doorway(DoorKind.LobbyDoor);
            game.PutAt(hall.From.Center, facing: hall.Center);
            var start = game.Position;
            game.Hold(Key.W, seconds: 0.5f);
            game.Run(seconds: 0.3f);
            return Vector2.Distance(start.XZ, game.Position.XZ);
        }
    }

    [Fact]
    public void The_creatures_tuning_takes_effect_on_closing_and_is_stored_but_not_restored()
    {
        game.LeaveLobby();
        var bots = game.Find<BotsController>();
        // Read before the slider moves, as the value that the restarted game must show again.
        var shipped = bots.m_BotParameters.parameters.visibilityRange;
        Slide(Open<BotParametersChanger>().visibilityRangeSlider, to: 0.9f);
        game.Press(Key.F1);

        // A click at 0.9 of the track should give about 180. The bounds allow for the coarseness
        // of a screen position, and the pattern for the stored text looks only at the first two
        // digits for the same reason.
        Assert.InRange(bots.GetParams().visibilityRange, 170, 190);
        Assert.Matches("\"visibilityRange\":1[789]", Prefs.GetString("botData"));

        game.Restart();
        game.Step(3);
        // The controller is looked up again after the restart. Its tuning is back at the shipped
        // value although the changed one was written to Prefs.
        Assert.Equal(shipped, game.Find<BotsController>().m_BotParameters.parameters.visibilityRange);
    }

    /// <summary>
    /// The first value is the stem of two property names on the page, its slider and its text; the
    /// second is the member of the tuning that must change. The two can differ, as with
    /// nearDistanceVisibilityRange and nearDistanceRange, and null means that no member may change.
    /// </summary>
    [Theory]
    [InlineData("directionalSpeed", "directionalSpeed", "#0.0")]
    [InlineData("rotateAngleSpeed", "rotateAngleSpeed", "#0.0")]
    [InlineData("angleSector", "angleSector", "#0.0")]
    [InlineData("visibilityRange", "visibilityRange", "#0.0")]
    [InlineData("flashlightVisibilityRange", "flashlightVisibilityRange", "#0.0")]
    [InlineData("nearDistanceVisibilityRange", "nearDistanceRange", "#0.0")]
    [InlineData("speedKoef", null, "#0.0")]
    [InlineData("nMax", "nMax", "#0")]
    [InlineData("flashlightKoef", "flashlightKoef", "#0.0")]
    public void Each_slider_of_the_creatures_page_sets_its_own_value_of_the_live_creatures_tuning_and_its_label(
        string pair, string? field, string format)
    {
        game.LeaveLobby();
        var tuning = game.Find<BotsController>().m_BotParameters;
        // Serialising takes a snapshot that does not move with the live object, and lets the whole
        // tuning be compared member by member. A slider wired to a second value would show up as
        // an extra name in the list.
        var before = JsonSerializer.SerializeToNode(tuning.parameters)!.AsObject();
        var page = Open<BotParametersChanger>();
        var slider = Assert.IsType<Slider>(Member(pair + "Slider"));
        Slide(slider, to: 0.7f);

        // The page is still open here, so the tuning has to follow the slider without waiting for
        // the host to close.
        var after = JsonSerializer.SerializeToNode(tuning.parameters)!.AsObject();
        var changed = after.Where(member => !JsonNode.DeepEquals(member.Value, before[member.Key])).Select(member => member.Key);
        Assert.Equal(field is null ? [] : [field], changed);
        if (field is not null)
            Assert.Equal(slider.Value, after[field]!.GetValue<float>());
        var label = Assert.IsType<Label>(Member(pair + "Text"));
        // With "#0.0" a value of 12.34 reads 12.3, and with "#0" it reads 12. The invariant
        // culture keeps the decimal point whatever the machine's settings are.
        Assert.Equal(slider.Value.ToString(format, CultureInfo.InvariantCulture), label.Text);
        // Without this check a click that missed the handle could pass, since an unmoved slider
        // also agrees with its label.
        Assert.InRange(slider.Fraction, 0.65f, 0.75f);

        // Looks the property up by name, so a name that the page does not have fails the test with
        // an exception.
        object? Member(string name) => typeof(BotParametersChanger).GetProperty(name)!.GetValue(page);
    }

    [Fact]
    public void A_base_speed_of_nothing_holds_the_patrolling_creature_still_and_its_read_out_follows_the_base_speed()
    {
        game.LeaveLobby();
        // The vorn has to be walking its round before the speed is taken away, or standing still
        // would prove nothing.
        game.RunUntil(() => BotsController.CurrState == BehaviourType.PATROL, maxSeconds: 40);
        game.Click(Open<CheatPanel>().enableDebugPanelButton);
        var speed = game.Find<AdditionalParamsViewer>().vornSpeedText!;
        // The host is open already, so this changes tabs with Select; Open would press F1 again
        // and close it.
        var baseSpeed = Select<BotParametersChanger>().directionalSpeedSlider!;
        Slide(baseSpeed, to: 0);
        game.Press(Key.F1);

        var vorn = game.Find<BotsController>().GetBotTransform()!;
        // Taken once the host is closed and before the two seconds run, as the start that both
        // distances below are measured from.
        var (at, state) = (vorn.Position, BotsController.CurrState);
        game.Run(seconds: 2);
        Assert.Equal(BehaviourType.PATROL, state);
        Assert.Equal(0, Vector2.Distance(at.XZ, vorn.Position.XZ), tolerance: 0.01f);
        Assert.Equal("0", speed.Text);

        game.Press(Key.F1);
        // Set directly and not by a click, because the read-out is compared as exact text and a
        // click would land only near 0.5.
        baseSpeed.Value = 0.5f;
        game.Press(Key.F1);
        game.Run(seconds: 2);
        Assert.Equal((VornTuning.Parameters.patrolSpeed * 0.5f).ToString(CultureInfo.InvariantCulture), speed.Text);
        Assert.True(Vector2.Distance(at.XZ, vorn.Position.XZ) > 1, "It stood still at half its speed.");
    }

    /// <summary>
    /// A row stores one value and names the slider and label that show it, with the handle's place
    /// as a fraction of the track. The lower limit is stored as -45 but shown without its sign, as
    /// 45.0.
    /// </summary>
    [Theory]
    [InlineData("minAngle", -45, "minValueAngleSlider", "minValueAngleText", 0.25f, "45.0")]
    [InlineData("maxAngle", 45, "maxValueAngleSlider", "maxValueAngleText", 0.25f, "45.0")]
    [InlineData("mainTimerScale", 0.25f, "mainTimerScaleSlider", "mainTimerScaleText", 0.25f, "0.25")]
    [InlineData("backwardSpeedRate", 0.65f, "backwardSpeedRateSlider", "backwardSpeedRateValueText", 0.65f, "0.65")]
    [InlineData("rotationAxisY", 90, "rotationYspeedSlider", "rotationYvalueText", 0.25f, "90.0")]
    public void A_stored_value_puts_its_sliders_handle_where_its_label_says(
        string field, float value, string slider, string label, float fraction, string text)
    {
        // Writes a record with a single member, such as {"minAngle":-45}, before the restart that
        // reads it. The invariant culture keeps 0.25 from being written with a comma, which would
        // not be valid JSON.
        Prefs.SetString("playerData", $"{{\"{field}\":{value.ToString(CultureInfo.InvariantCulture)}}}");
        game.Restart();
        game.Run(seconds: 3);

        game.Press(Key.F1);
        var tabs = game.Find<DebugPanelsController>().debugPanels;
        // Finds the page by asking which one has a property of the slider's name. Exactly one may
        // match, and tabs without a panel are passed over.
        var (tab, panel) = Assert.Single(tabs, tab => tab.panel?.GetType().GetProperty(slider) is not null);
        game.Click(Assert.IsType<Button>(tab));

        var shown = Assert.IsType<Slider>(Member(slider));
        Assert.Equal(fraction, shown.Fraction, tolerance: 0.001f);
        Assert.Equal(text, Assert.IsType<Label>(Member(label)).Text);

        object? Member(string name) => panel!.GetType().GetProperty(name)!.GetValue(panel);
    }

    [Fact]
    public void The_save_toggle_sets_its_flag_in_the_stored_tuning()
    {
        var page = Open<ParametersChanger>();
        game.Click(Assert.IsType<Toggle>(page.saveEnablingToggle));
        // The stored text is read only after the host has closed.
        game.Press(Key.F1);

        Assert.True(page.playerParameters.parameters.saveEnabled);
        Assert.Contains("\"saveEnabled\":true", Prefs.GetString("playerData"));
    }

    [Fact]
    public void The_joystick_modes_read_as_words_and_choosing_one_sets_the_stick_and_is_stored()
    {
        var page = Open<JoystickChanger>();
        var modes = page.joystickTypeDropdown!;
        Assert.Equal(["Normal", "Two positions"], modes.Options);

        modes.Value = 1;
        // The host stays open, so the choice must reach both the joystick and Prefs as soon as it
        // is made.
        Assert.Equal((JoystickType.TWO_POSITION, 1), (page.joystickController!.joystickType, Prefs.GetInt("joystickType")));
    }

    [Fact]
    public void Every_value_of_the_players_tuning_has_a_slider_across_the_range_that_its_record_gives()
    {
        // Drives each slider to both ends and watches which member of the record moves, so the
        // link between slider and member is found by effect and not by name. The spans found this
        // way must match the Range attributes exactly.
        var host = game.Find<DebugPanelsController>();
        var tuning = game.Find<ParametersChanger>().playerParameters;
        var fields = typeof(Parameters).GetProperties().Where(field => field.IsDefined(typeof(RangeAttribute), inherit: false)).ToArray();
        // Inactive sliders are included, so the pages need not be opened one after the other.
        var sliders = host.debugPanels.Select(tab => tab.panel)
            .Where(panel => panel is ParametersChanger or RotationParametersChanger or JoystickChanger)
            .SelectMany(panel => panel!.Object.GetAllInChildren<Slider>(includeInactive: true));

        Dictionary<string, (float, float)> spans = [];
        foreach (var slider in sliders)
        {
            // The joystick's thresholds reach the record when the host closes.
            slider.Value = slider.Max;
            // The handle was just put at its upper end, so going to the lower one is a real move
            // even if it had rested there.
            var (low, high) = (Reach(slider.Min), Reach(slider.Max));
            // A slider may run either way along its value: the upward limit's takes degrees above level.
            var field = Assert.Single(fields, field => Of(low, field) != Of(high, field));
            // Adding a name twice throws, so two sliders that move the same member fail the test.
            spans.Add(field.Name, (MathF.Min(Of(low, field), Of(high, field)), MathF.Max(Of(low, field), Of(high, field))));

            // Returns a copy of the record, because the next call changes the live one and both
            // ends are needed side by side.
            Parameters Reach(float end)
            {
                slider.Value = end;
                host.ClosePanel();
                return tuning.parameters with { };
            }
        }

        // Compared by content, so a ranged member without a slider fails here, as does a slider
        // whose span is too short or too long.
        Assert.Equal(fields.ToDictionary(field => field.Name, RangeOf), spans);

        // Rounding to four places keeps float noise from counting as a change. The cast requires
        // the ranged members to be floats.
        static float Of(Parameters record, PropertyInfo field) =>
            MathF.Round((float)field.GetValue(record)!, 4);

        static (float, float) RangeOf(PropertyInfo field) =>
            field.GetCustomAttributes(typeof(RangeAttribute), false) is [RangeAttribute range]
                ? (Convert.ToSingle(range.Minimum), Convert.ToSingle(range.Maximum))
                : throw new InvalidOperationException(field.Name);
    }

    [Fact]
    public void Neither_a_start_nor_a_look_at_every_tab_changes_a_stored_value()
    {
        const string Stored = """
            {"directionalSpeed":17.3,"strafeSpeed":0.7,"rotationAxisY":300,"rotationAxisX":200,"minimumSpeed":0.33,
            "backwardSpeedRate":0.91,"minAngle":-150,"maxAngle":150,"shakeRate":1.7,"threshold":8.5,"runningSpeedIncrease":7,
            "brakeRate":2.2,"mainTimerScale":0.4,"thresholdStrafe":0.07,"thresholdMovement":0.13,"animMoveSpeed":1.7,
            "animRotateSpeed":0.15,"saveEnabled":true}
            """;
        // The thresholds are stored twice, in the record and under keys of their own, with equal
        // values. All of it has to be in place before the restart.
        Prefs.SetString("playerData", Stored);
        Prefs.SetFloat("joystickThresholdStrafe", 0.07f);
        Prefs.SetFloat("joystickThresholdMovement", 0.13f);
        game.Restart();
        game.Run(seconds: 3);

        game.Press(Key.F1);
        foreach (var tab in game.Find<DebugPanelsController>().debugPanels.Select(tab => tab.button).OfType<Button>())
            game.Click(tab);
        game.Press(Key.F1);

        // Both sides are compared as records, so line breaks and the order of members in the
        // stored text do not matter.
        var expected = JsonSerializer.Deserialize<Parameters>(Stored);
        Assert.Equal(expected, game.Find<ParametersChanger>().playerParameters.parameters);
        Assert.Equal(expected, JsonSerializer.Deserialize<Parameters>(Prefs.GetString("playerData")));
        Assert.Equal((0.07f, 0.13f), (Prefs.GetFloat("joystickThresholdStrafe"), Prefs.GetFloat("joystickThresholdMovement")));
    }

    [Fact]
    public void The_host_does_not_open_over_the_map_whose_pause_its_closing_would_end()
    {
        game.Press(Key.M);
        game.Press(Key.F1);
        Assert.False(game.Find<DebugPanelsController>().IsOpen);
    }

    /// <summary>
    /// The host must be closed when this is called, since F1 would otherwise close it. It is left
    /// open, and the caller presses F1 when the change has to take effect.
    /// </summary>
    T Open<T>() where T : DebugPanel
    {
        game.Press(Key.F1);
        return Select<T>();
    }

    /// <summary>
    /// Needs the host to be open. Single throws if no tab, or more than one, holds a page of this
    /// type.
    /// </summary>
    T Select<T>() where T : DebugPanel
    {
        var (tab, panel) = game.Find<DebugPanelsController>().debugPanels.Single(each => each.panel is T);
        game.Click(Assert.IsType<Button>(tab));
        return Assert.IsType<T>(panel);
    }

    /// <summary>
    /// Clicks at the given fraction of the track's width and at half its height. On a track that
    /// starts at x 100 and is 200 wide, 0.9 clicks at x 280. A missing slider fails the assertion.
    /// </summary>
    void Slide(Slider? slider, float to)
    {
        var track = Assert.IsType<Slider>(slider).Rect.ScreenBounds;
        game.Click(track.Min + track.Size * new Vector2(to, 0.5f));
    }
}
