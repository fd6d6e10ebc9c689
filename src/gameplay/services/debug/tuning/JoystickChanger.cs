namespace VornGame.Tools;

/// <summary>Tunes the joystick. Its mode and thresholds have stored settings of their own, written as they change.</summary>
public sealed class JoystickChanger : TuningPanel
{
    const string TypeKey = "joystickType";
    const string StrafeKey = "joystickThresholdStrafe";
    const string MovementKey = "joystickThresholdMovement";

    /// <summary>The threshold that one unit of its slider stands for, and its default.</summary>
    const float ThresholdStep = 0.05f;

    JoystickType joystickType;
    float strafeVal = ThresholdStep;
    float movementVal = ThresholdStep;

    public PlayerParameters? playerParameters { get; init; }
    public JoystickController? joystickController { get; init; }

    public Dropdown? joystickTypeDropdown { get; init; }

    /// <summary>What the mode list calls each mode, in the order of their values; the modes' own names if not given.</summary>
    public IReadOnlyList<string>? ModeNames { get; init; }

    public Slider? mainTimerScaleSlider { get; init; }
    public Label? mainTimerScaleText { get; init; }
    public Slider? thresholdForStrafeSlider { get; init; }
    public Label? thresholdForStrafeText { get; init; }
    public Slider? thresholdForMovementSlider { get; init; }
    public Label? thresholdForMovementText { get; init; }

    Parameters? Tuning => playerParameters?.parameters;

    public override void Init()
    {
        if (joystickTypeDropdown is not null && joystickController is not null)
        {
            joystickTypeDropdown.ValueChanged += SetJoystickType;
            joystickTypeDropdown.Options = ModeNames ?? Enum.GetNames<JoystickType>();
        }

        Bind(mainTimerScaleSlider, mainTimerScaleText,
            () => Tuning?.mainTimerScale ?? 1, SetTimerScale, Hundredths);
        WhenMoved(thresholdForStrafeSlider, steps => strafeVal = Store(StrafeKey, steps, thresholdForStrafeText));
        WhenMoved(thresholdForMovementSlider, steps => movementVal = Store(MovementKey, steps, thresholdForMovementText));
        LoadData();
    }

    public override void Save() => SaveData();

    /// <summary>
    /// Hands the thresholds to the record, and plays at the record's timer scale. The scale gets into the record as its slider
    /// moves: copied here, a slider that was set before the stored record had loaded would overwrite the stored value.
    /// </summary>
    public void SaveData()
    {
        Prefs.SetInt(TypeKey, (int)joystickType);
        Tuning?.thresholdStrafe = strafeVal;
        Tuning?.thresholdMovement = movementVal;
        TimeController.SetPlayScale(Tuning?.mainTimerScale ?? 1);
    }

    public void SetJoystickType(int type)
    {
        Prefs.SetInt(TypeKey, type);
        joystickType = (JoystickType)type;
        joystickController?.SetJoystickType(joystickType);
    }

    static float Store(string key, float steps, Label? label)
    {
        var threshold = steps * ThresholdStep;
        Prefs.SetFloat(key, threshold);
        Show(label, threshold, Hundredths);
        return threshold;
    }

    /// <summary>Reads a threshold, limited to its range in the record, as the setting may have been damaged.</summary>
    float Restore(string key, string field, Slider? slider, Label? label)
    {
        var threshold = Parameters.Limit(field, Prefs.GetFloat(key, ThresholdStep));
        Show(slider, threshold / ThresholdStep);
        Show(label, threshold, Hundredths);
        return threshold;
    }

    /// <summary>Slows the game down, for watching it closely, and keeps that in the record.</summary>
    void SetTimerScale(float scale)
    {
        Tuning?.mainTimerScale = scale;
        TimeController.SetPlayScale(scale);
    }

    void LoadData()
    {
        SetJoystickType(Prefs.GetInt(TypeKey));
        joystickTypeDropdown?.Value = (int)joystickType;
        strafeVal = Restore(StrafeKey, nameof(Parameters.thresholdStrafe), thresholdForStrafeSlider, thresholdForStrafeText);
        movementVal = Restore(
            MovementKey, nameof(Parameters.thresholdMovement), thresholdForMovementSlider, thresholdForMovementText);
        Open();
    }
}
