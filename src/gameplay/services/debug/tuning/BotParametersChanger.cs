using System.Text.Json;

namespace VornGame.Tools;

/// <summary>
/// Tunes the creature. Every save stores the record and has the creature copy it again; nothing reads the stored record
/// back, so every run starts from the asset's values. Needs its <c>panel</c> set to be hidden.
/// </summary>
public sealed class BotParametersChanger : TuningPanel
{
    const string filePath = "botData";

    /// <summary>Raised by every save, so that the creature derives its parameters anew.</summary>
    public event Action? CheckParamsAfterSaveEvent;

    public required BotParametersObject botParameters { get; init; }

    public Slider? directionalSpeedSlider { get; init; }
    public Label? directionalSpeedText { get; init; }
    public Slider? rotateAngleSpeedSlider { get; init; }
    public Label? rotateAngleSpeedText { get; init; }
    public Slider? angleSectorSlider { get; init; }
    public Label? angleSectorText { get; init; }
    public Slider? visibilityRangeSlider { get; init; }
    public Label? visibilityRangeText { get; init; }
    public Slider? flashlightVisibilityRangeSlider { get; init; }
    public Label? flashlightVisibilityRangeText { get; init; }
    public Slider? nearDistanceVisibilityRangeSlider { get; init; }
    public Label? nearDistanceVisibilityRangeText { get; init; }
    public Slider? speedKoefSlider { get; init; }
    public Label? speedKoefText { get; init; }
    public Slider? nMaxSlider { get; init; }
    public Label? nMaxText { get; init; }
    public Slider? flashlightKoefSlider { get; init; }
    public Label? flashlightKoefText { get; init; }

    protected override SceneObject? DefaultPanel => null;

    BotParameters Tuning => botParameters.parameters;

    public override void Init()
    {
        Bind(directionalSpeedSlider, directionalSpeedText,
            () => Tuning.directionalSpeed, value => Tuning.directionalSpeed = value);
        Bind(rotateAngleSpeedSlider, rotateAngleSpeedText,
            () => Tuning.rotateAngleSpeed, value => Tuning.rotateAngleSpeed = value);
        Bind(angleSectorSlider, angleSectorText,
            () => Tuning.angleSector, value => Tuning.angleSector = value);
        Bind(visibilityRangeSlider, visibilityRangeText,
            () => Tuning.visibilityRange, value => Tuning.visibilityRange = value);
        Bind(flashlightVisibilityRangeSlider, flashlightVisibilityRangeText,
            () => Tuning.flashlightVisibilityRange, value => Tuning.flashlightVisibilityRange = value);
        Bind(nearDistanceVisibilityRangeSlider, nearDistanceVisibilityRangeText,
            () => Tuning.nearDistanceRange, value => Tuning.nearDistanceRange = value);
        Bind(nMaxSlider, nMaxText, () => Tuning.nMax, value => Tuning.nMax = (int)value, Whole);
        nMaxSlider?.WholeNumbers = true;
        Bind(flashlightKoefSlider, flashlightKoefText,
            () => Tuning.flashlightKoef, value => Tuning.flashlightKoef = value);

        // The record has no field for this one: only its label follows it.
        speedKoefSlider?.ValueChanged += value => Show(speedKoefText, value);
        Show(speedKoefText, speedKoefSlider?.Value ?? 0);
        Open();
    }

    public override void Save() => SaveData();

    public void SaveData()
    {
        Prefs.SetString(filePath, JsonSerializer.Serialize(Tuning, Json.Compact));
        CheckParamsAfterSaveEvent?.Invoke();
    }
}
