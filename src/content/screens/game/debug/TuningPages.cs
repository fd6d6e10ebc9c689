/*
 * Builds four pages of sliders and returns for each the panel component that connects them to the
 * parameters being tuned. Row makes a named slider with a value label, and takes its limits from
 * the caller. Most limits come from RangeOf, which reads the range attribute on the record's
 * property, so the limits are kept in one place. Nothing here moves values between sliders and
 * parameters: the pages only hand both to the returned component, together with the labels.
 */
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;

namespace Vorn.Content;

/// <summary>The pages of sliders. Each slider spans the range that its record gives the value.</summary>
static class TuningPages
{
    /// <summary>
    /// The fullest pages have nine rows: 9 * 34 + 8 gaps of 4 = 338, against a page height of 510 -
    /// 28 - 136 = 346 in the debug window. A tenth row would run over.
    /// </summary>
    const float RowHeight = 34, NameWidth = 230, ValueWidth = 70;

    /// <summary>In steps of a twentieth of the stick's travel.</summary>
    const float ThresholdSteps = 20;

    /// <summary>The creature's record keeps no speed factor, so its slider's span is the page's own.</summary>
    static readonly (float Min, float Max) SpeedFactor = (0, 2);

    /// <summary>
    /// Each Row call yields a slider and, through its out variable, the label to go with it, so the
    /// two assignments belong together. The initializer runs from top to bottom, which makes the
    /// order of the lines the order of the rows. The names given by nameof must be those of
    /// properties that carry a range, or building the page throws.
    /// </summary>
    public static ParametersChanger Movement(UiRect page, PlayerParameters tuning)
    {
        page.Column(spacing: 4);
        return new()
        {
            playerParameters = tuning,
            directionalSpeedSlider = Row(page, "Tune_forward", Player(nameof(Parameters.directionalSpeed)), out var forward),
            directionalSpeedValueText = forward,
            strafeSpeedSlider = Row(page, "Tune_sideways", Player(nameof(Parameters.strafeSpeed)), out var sideways),
            strafeSpeedValueText = sideways,
            minimumSpeedSlider = Row(page, "Tune_least_speed", Player(nameof(Parameters.minimumSpeed)), out var least),
            minimumSpeedValueText = least,
            backwardSpeedRateSlider = Row(page, "Tune_backward", Player(nameof(Parameters.backwardSpeedRate)), out var backward),
            backwardSpeedRateValueText = backward,
            shakeRateSlider = Row(page, "Tune_shake", Player(nameof(Parameters.shakeRate)), out var shake),
            shakeRateValueText = shake,
            brakeRateSlider = Row(page, "Tune_coasting", Player(nameof(Parameters.brakeRate)), out var coasting),
            brakeRateValueText = coasting,
            animMoveSpeedSlider = Row(page, "Tune_walk_to", Player(nameof(Parameters.animMoveSpeed)), out var walkTo),
            animMoveSpeedValueText = walkTo,
            animRotateSpeedSlider = Row(page, "Tune_turn_to", Player(nameof(Parameters.animRotateSpeed)), out var turnTo),
            animRotateSpeedValueText = turnTo,
            saveEnablingToggle = page.Item("Tune_save", height: RowHeight).Toggle(Texts.Game("Tune_save")),
        };
    }

    /// <summary>
    /// The panel line also sets up the column, so it stays first, ahead of the calls that add rows.
    /// The upward limit is kept as a negative pitch but shown as a positive angle: Above turns a
    /// range of -80 to -10 into 10 to 80, changing the signs and swapping the ends so that Min
    /// stays the smaller.
    /// </summary>
    public static RotationParametersChanger Look(UiRect page, PlayerParameters tuning) => new()
    {
        panel = page.Column(spacing: 4).Object,
        playerParameters = tuning,
        rotationYspeedSlider = Row(page, "Tune_turn", Player(nameof(Parameters.rotationAxisY)), out var turn),
        rotationYvalueText = turn,
        rotationXspeedSlider = Row(page, "Tune_tilt", Player(nameof(Parameters.rotationAxisX)), out var tilt),
        rotationXvalueText = tilt,
        minValueAngleSlider = Row(page, "Tune_highest", Above(Player(nameof(Parameters.minAngle))), out var highest),
        minValueAngleText = highest,
        maxValueAngleSlider = Row(page, "Tune_lowest", Player(nameof(Parameters.maxAngle)), out var lowest),
        maxValueAngleText = lowest,
        thresholdRateSlider = Row(page, "Tune_swipe", Player(nameof(Parameters.threshold)), out var swipe),
        thresholdRateText = swipe,
        increaseSpeedRotateSlider = Row(page, "Tune_running_turn", Player(nameof(Parameters.runningSpeedIncrease)), out var running),
        increaseSpeedRotateText = running,
    };

    /// <summary>
    /// The two dead-zone sliders take no range from the record but count steps from 0 to 20, so 5
    /// means a quarter of the stick's travel. The dropdown needs no value label, so it is built on
    /// a bare Named row, in the same span that a slider would have.
    /// </summary>
    public static JoystickChanger Joystick(UiRect page, PlayerParameters tuning, JoystickController joystick) => new()
    {
        panel = page.Column(spacing: 4).Object,
        playerParameters = tuning,
        joystickController = joystick,
        joystickTypeDropdown = Named(page, "Tune_stick").Child("Mode").Stretch(new(NameWidth, 3, ValueWidth, 3)).Dropdown(),
        ModeNames = [Texts.Game("Tune_stick_normal"), Texts.Game("Tune_stick_two_positions")],
        thresholdForMovementSlider = Row(page, "Tune_dead_forward", (0, ThresholdSteps), out var forward),
        thresholdForMovementText = forward,
        thresholdForStrafeSlider = Row(page, "Tune_dead_sideways", (0, ThresholdSteps), out var sideways),
        thresholdForStrafeText = sideways,
        mainTimerScaleSlider = Row(page, "Tune_timer_scale", Player(nameof(Parameters.mainTimerScale)), out var timerScale),
        mainTimerScaleText = timerScale,
    };

    /// <summary>
    /// Shares its name with the helper that looks up a range; the arguments tell the two apart. The
    /// speed factor is the one slider here with a starting value, 1, which is the middle of its
    /// span of 0 to 2.
    /// </summary>
    public static BotParametersChanger Creature(UiRect page, BotParametersObject tuning) => new()
    {
        panel = page.Column(spacing: 4).Object,
        botParameters = tuning,
        directionalSpeedSlider = Row(page, "Tune_base_speed", Creature(nameof(BotParameters.directionalSpeed)), out var speed),
        directionalSpeedText = speed,
        rotateAngleSpeedSlider = Row(page, "Tune_turn", Creature(nameof(BotParameters.rotateAngleSpeed)), out var turn),
        rotateAngleSpeedText = turn,
        angleSectorSlider = Row(page, "Tune_sight_angle", Creature(nameof(BotParameters.angleSector)), out var angle),
        angleSectorText = angle,
        visibilityRangeSlider = Row(page, "Tune_sight_range", Creature(nameof(BotParameters.visibilityRange)), out var range),
        visibilityRangeText = range,
        flashlightVisibilityRangeSlider = Row(
            page, "Tune_lantern_range", Creature(nameof(BotParameters.flashlightVisibilityRange)), out var lanternRange),
        flashlightVisibilityRangeText = lanternRange,
        nearDistanceVisibilityRangeSlider = Row(
            page, "Tune_near_range", Creature(nameof(BotParameters.nearDistanceRange)), out var near),
        nearDistanceVisibilityRangeText = near,
        speedKoefSlider = Row(page, "Tune_speed_factor", SpeedFactor, out var speedFactor, start: 1),
        speedKoefText = speedFactor,
        nMaxSlider = Row(page, "Tune_most_spawns", Creature(nameof(BotParameters.nMax)), out var spawns),
        nMaxText = spawns,
        flashlightKoefSlider = Row(page, "Tune_lantern_factor", Creature(nameof(BotParameters.flashlightKoef)), out var lantern),
        flashlightKoefText = lantern,
    };

    /// <summary>
    /// Makes a row with only its name on the left and returns it, so that the caller can add the
    /// control. The key serves both as the item's name and as the key of its text.
    /// </summary>
    static UiRect Named(UiRect page, string key)
    {
        var row = page.Item(key, height: RowHeight);
        row.Child("Name").Label(Texts.Game(key), Theme.Body.At(16));
        return row;
    }

    /// <summary>
    /// The slider leaves 230 free on the left for the name and 70 on the right for the value. The
    /// label starts empty and is not tied to the slider here; whoever receives the two has to write
    /// the value into it.
    /// </summary>
    static Slider Row(UiRect page, string key, (float Min, float Max) range, out Label value, float? start = null)
    {
        var row = Named(page, key);
        value = row.Child("Value").Label("", HudWidgets.Words, Alignment.Right);
        var slider = row.Child("Slider").Stretch(new(NameWidth, 0, ValueWidth, 0)).Slider();
        (slider.Min, slider.Max) = range;
        // The limits are set before the value, so a starting value reaches a slider that already
        // spans its range. Without one, the slider is given back the value it has.
        slider.Value = start ?? slider.Value;
        return slider;
    }

    /// <summary>A range of pitches below zero, as degrees above level.</summary>
    static (float Min, float Max) Above((float Min, float Max) pitch) => (-pitch.Max, -pitch.Min);

    /// <summary>
    /// Reads the attributes of the Parameters type, not of the tuning object passed to the page, so
    /// the limits are the same whichever object is being tuned.
    /// </summary>
    static (float Min, float Max) Player(string field) => RangeOf(typeof(Parameters), field);

    static (float Min, float Max) Creature(string field) => RangeOf(typeof(BotParameters), field);

    /// <summary>
    /// GetProperty finds public properties only, so a plain field, a misspelt name and a property
    /// without a range all end in the exception. As the debug window builds its pages in its
    /// constructor, that happens there and not when a tab is opened. The limits are held as
    /// objects, whole numbers or fractions alike, and the invariant culture keeps the conversion
    /// independent of the player's regional settings.
    /// </summary>
    static (float Min, float Max) RangeOf(Type record, string field) =>
        record.GetProperty(field)?.GetCustomAttribute<RangeAttribute>() is { } range
            ? (Convert.ToSingle(range.Minimum, CultureInfo.InvariantCulture), Convert.ToSingle(range.Maximum, CultureInfo.InvariantCulture))
            : throw new ArgumentException($"{record.Name}.{field} has no range.", nameof(field));
}
