using System.Text.Json;

namespace VornGame.Tools;

/// <summary>Tunes the player's movement. It also stores and restores the player's whole tuning record.</summary>
public sealed class ParametersChanger : TuningPanel
{
    const string filePath = "playerData";

    public required PlayerParameters playerParameters { get; init; }

    public Slider? directionalSpeedSlider { get; init; }
    public Label? directionalSpeedValueText { get; init; }
    public Slider? strafeSpeedSlider { get; init; }
    public Label? strafeSpeedValueText { get; init; }
    public Slider? minimumSpeedSlider { get; init; }
    public Label? minimumSpeedValueText { get; init; }
    public Slider? backwardSpeedRateSlider { get; init; }
    public Label? backwardSpeedRateValueText { get; init; }
    public Slider? shakeRateSlider { get; init; }
    public Label? shakeRateValueText { get; init; }
    public Slider? brakeRateSlider { get; init; }
    public Label? brakeRateValueText { get; init; }
    public Slider? animMoveSpeedSlider { get; init; }
    public Label? animMoveSpeedValueText { get; init; }
    public Slider? animRotateSpeedSlider { get; init; }
    public Label? animRotateSpeedValueText { get; init; }
    public Toggle? saveEnablingToggle { get; init; }

    Parameters Tuning => playerParameters.parameters;

    /// <summary>Stores a tuning for a first start to play with, in place of the panel's own, which is made for thumbs.</summary>
    public static void StoreIfFirst(Parameters tuning)
    {
        if (!Prefs.HasKey(filePath))
            Store(tuning);
    }

    public override void Init()
    {
        Bind(directionalSpeedSlider, directionalSpeedValueText,
            () => Tuning.directionalSpeed, value => Tuning.directionalSpeed = value);
        Bind(strafeSpeedSlider, strafeSpeedValueText,
            () => Tuning.strafeSpeed, value => Tuning.strafeSpeed = value);
        // Shares of a speed, which a tenth would round by as much as a twentieth of the range.
        Bind(minimumSpeedSlider, minimumSpeedValueText,
            () => Tuning.minimumSpeed, value => Tuning.minimumSpeed = value, Hundredths);
        Bind(backwardSpeedRateSlider, backwardSpeedRateValueText,
            () => Tuning.backwardSpeedRate, value => Tuning.backwardSpeedRate = value, Hundredths);
        Bind(shakeRateSlider, shakeRateValueText,
            () => Tuning.shakeRate, value => Tuning.shakeRate = value);
        Bind(brakeRateSlider, brakeRateValueText,
            () => Tuning.brakeRate, value => Tuning.brakeRate = value);
        Bind(animMoveSpeedSlider, animMoveSpeedValueText,
            () => Tuning.animMoveSpeed, value => Tuning.animMoveSpeed = value);
        Bind(animRotateSpeedSlider, animRotateSpeedValueText,
            () => Tuning.animRotateSpeed, value => Tuning.animRotateSpeed = value, Hundredths);
        saveEnablingToggle?.ValueChanged += ChangeSaves;

        LoadData();
        Open();
    }

    public override void Open()
    {
        base.Open();
        saveEnablingToggle?.IsOn = Tuning.saveEnabled;
    }

    public override void Save() => SaveData();

    public void SaveData() => Store(Tuning);

    public void ChangeSaves(bool enabled) => Tuning.saveEnabled = enabled;

    static void Store(Parameters tuning) => Prefs.SetString(filePath, JsonSerializer.Serialize(tuning, Json.Compact));

    void LoadData()
    {
        if (!Prefs.HasKey(filePath))
        {
            SetDefaults();
            SaveData();
            return;
        }

        try
        {
            // A negative speed would be limited to none at all, and she could never walk or turn again. Any other value
            // beyond its range is limited to it: a speed of 1e38 would fling her out of the facility.
            var stored = JsonSerializer.Deserialize<Parameters>(Prefs.GetString(filePath), Json.Compact);
            if (stored is { directionalSpeed: >= 0, strafeSpeed: >= 0, rotationAxisX: >= 0, rotationAxisY: >= 0 })
                playerParameters.parameters = stored.Limited();
        }
        catch (JsonException error)
        {
            Log.Warning($"The stored tuning cannot be read: {error.Message}", this);
        }
    }

    /// <summary>What a first start plays with.</summary>
    void SetDefaults()
    {
        Tuning.directionalSpeed = 5.3f;
        Tuning.strafeSpeed = 2;
        Tuning.rotationAxisY = 20;
        Tuning.rotationAxisX = 10;
        Tuning.minimumSpeed = 0.5f;
        Tuning.backwardSpeedRate = 0.4f;
        Tuning.minAngle = -60;
        Tuning.maxAngle = 60;
        Tuning.shakeRate = 1;
        Tuning.threshold = 1;
        Tuning.runningSpeedIncrease = 1;
        Tuning.brakeRate = 0;
        Tuning.saveEnabled = false;
    }
}
