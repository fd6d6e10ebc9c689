namespace VornGame.Tools;

/// <summary>
/// Tunes the player's look. The <see cref="ParametersChanger"/> stores the values. Needs its <c>panel</c> set to be hidden.
/// </summary>
public sealed class RotationParametersChanger : TuningPanel
{
    public required PlayerParameters playerParameters { get; init; }

    public Slider? rotationXspeedSlider { get; init; }
    public Label? rotationXvalueText { get; init; }
    public Slider? rotationYspeedSlider { get; init; }
    public Label? rotationYvalueText { get; init; }
    public Slider? minValueAngleSlider { get; init; }
    public Label? minValueAngleText { get; init; }
    public Slider? maxValueAngleSlider { get; init; }
    public Label? maxValueAngleText { get; init; }
    public Slider? thresholdRateSlider { get; init; }
    public Label? thresholdRateText { get; init; }
    public Slider? increaseSpeedRotateSlider { get; init; }
    public Label? increaseSpeedRotateText { get; init; }

    protected override SceneObject? DefaultPanel => null;

    Parameters Tuning => playerParameters.parameters;

    public override void Init()
    {
        Bind(rotationXspeedSlider, rotationXvalueText,
            () => Tuning.rotationAxisX, value => Tuning.rotationAxisX = value);
        Bind(rotationYspeedSlider, rotationYvalueText,
            () => Tuning.rotationAxisY, value => Tuning.rotationAxisY = value);
        // The record keeps the upward limit as a pitch below zero. Shown so, its handle would stand further to the right the
        // less one may look up, the other way from the downward limit's; so its slider takes degrees above level.
        Bind(minValueAngleSlider, minValueAngleText,
            () => -Tuning.minAngle, value => Tuning.minAngle = -value);
        Bind(maxValueAngleSlider, maxValueAngleText,
            () => Tuning.maxAngle, value => Tuning.maxAngle = value);
        Bind(thresholdRateSlider, thresholdRateText,
            () => Tuning.threshold, value => Tuning.threshold = value);
        Bind(increaseSpeedRotateSlider, increaseSpeedRotateText,
            () => Tuning.runningSpeedIncrease, value => Tuning.runningSpeedIncrease = value);
        Open();
    }
}
