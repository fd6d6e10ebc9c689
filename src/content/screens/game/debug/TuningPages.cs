namespace Vorn.Content;

/// <summary>The pages of sliders. Values that no rule reads get none.</summary>
static class TuningPages
{
    const float RowHeight = 40, NameWidth = 230, ValueWidth = 70;

    /// <summary>In steps of a twentieth of the stick's travel.</summary>
    const float ThresholdSteps = 20;

    public static ParametersChanger Movement(UiRect page, PlayerParameters tuning)
    {
        page.Column(spacing: 4);
        return new()
        {
            playerParameters = tuning,
            directionalSpeedSlider = Row(page, "Tune_forward", 0, 20, out var forward),
            directionalSpeedValueText = forward,
            strafeSpeedSlider = Row(page, "Tune_sideways", 0, 20, out var sideways),
            strafeSpeedValueText = sideways,
            minimumSpeedSlider = Row(page, "Tune_least_speed", 0, 1, out var least),
            minimumSpeedValueText = least,
            backwardSpeedRateSlider = Row(page, "Tune_backward", 0, 1, out var backward),
            backwardSpeedRateValueText = backward,
            shakeRateSlider = Row(page, "Tune_shake", 0, 2, out var shake),
            shakeRateValueText = shake,
            brakeRateSlider = Row(page, "Tune_coasting", 0, 3, out var coasting),
            brakeRateValueText = coasting,
        };
    }

    public static RotationParametersChanger Look(UiRect page, PlayerParameters tuning) => new()
    {
        panel = page.Column(spacing: 4).Object,
        playerParameters = tuning,
        rotationYspeedSlider = Row(page, "Tune_turn", 0, 100, out var turn),
        rotationYvalueText = turn,
        rotationXspeedSlider = Row(page, "Tune_tilt", 0, 100, out var tilt),
        rotationXvalueText = tilt,
        minValueAngleSlider = Row(page, "Tune_highest", -90, 0, out var highest),
        minValueAngleText = highest,
        maxValueAngleSlider = Row(page, "Tune_lowest", 0, 90, out var lowest),
        maxValueAngleText = lowest,
    };

    public static JoystickChanger Joystick(UiRect page, PlayerParameters tuning, JoystickController joystick) => new()
    {
        panel = page.Column(spacing: 4).Object,
        playerParameters = tuning,
        joystickController = joystick,
        joystickTypeDropdown = Named(page, "Tune_stick").Child("Mode").Stretch(new(NameWidth, 3, ValueWidth, 3)).Dropdown(),
        thresholdForMovementSlider = Row(page, "Tune_dead_forward", 0, ThresholdSteps, out var forward),
        thresholdForMovementText = forward,
        thresholdForStrafeSlider = Row(page, "Tune_dead_sideways", 0, ThresholdSteps, out var sideways),
        thresholdForStrafeText = sideways,
    };

    public static BotParametersChanger Creature(UiRect page, BotParametersObject tuning) => new()
    {
        panel = page.Column(spacing: 4).Object,
        botParameters = tuning,
        directionalSpeedSlider = Row(page, "Tune_base_speed", 0, 20, out var speed),
        directionalSpeedText = speed,
        rotateAngleSpeedSlider = Row(page, "Tune_turn", 0, 720, out var turn),
        rotateAngleSpeedText = turn,
        angleSectorSlider = Row(page, "Tune_sight_angle", 0, 180, out var angle),
        angleSectorText = angle,
        visibilityRangeSlider = Row(page, "Tune_sight_range", 0, 100, out var range),
        visibilityRangeText = range,
    };

    static UiRect Named(UiRect page, string key)
    {
        var row = page.Item(key, height: RowHeight);
        row.Child("Name").Label(Texts.Game(key), Theme.Body.At(16));
        return row;
    }

    static Slider Row(UiRect page, string key, float min, float max, out Label value)
    {
        var row = Named(page, key);
        value = row.Child("Value").Label("", HudWidgets.Words, Alignment.Right);
        var slider = row.Child("Slider").Stretch(new(NameWidth, 0, ValueWidth, 0)).Slider();
        (slider.Min, slider.Max) = (min, max);
        return slider;
    }
}
