using System.Collections.Immutable;
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;

namespace VornGame;

/// <summary>The player's tuning, with a sensible range and a heading for its values. Stored as JSON in this order.</summary>
public sealed record Parameters
{
    static readonly ImmutableArray<(PropertyInfo Field, float Min, float Max)> Ranges =
    [
        .. from field in typeof(Parameters).GetProperties()
           let range = field.GetCustomAttribute<RangeAttribute>()
           where range is not null
           select (field, ToFloat(range.Minimum), ToFloat(range.Maximum)),
    ];

    /// <summary>Full forward speed, in metres a second.</summary>
    [Range(0f, 20f), Display(GroupName = "Stick speed parameters:")]
    public float directionalSpeed { get; set; } = 5.3f;

    /// <summary>Full sideways speed, in metres a second.</summary>
    [Range(0f, 20f)]
    public float strafeSpeed { get; set; } = 2;

    /// <summary>Twice the degrees of yaw for one unit of look drag.</summary>
    [Range(0f, 360f), Display(GroupName = "Rotation Y speed parameter:")]
    public float rotationAxisY { get; set; } = 15;

    /// <summary>Degrees of pitch for one unit of look drag.</summary>
    [Range(0f, 360f), Display(GroupName = "Rotation X speed parameter:")]
    public float rotationAxisX { get; set; } = 15;

    /// <summary>The share of full speed given as soon as an axis passes its threshold.</summary>
    [Range(0f, 1f), Display(GroupName = "Minimum speed (0-1):")]
    public float minimumSpeed { get; set; }

    [Range(0f, 1f), Display(GroupName = "Minimum speed (0-1):")]
    public float backwardSpeedRate { get; set; } = 0.5f;

    [Range(-180f, 0f), Display(GroupName = "Player angle min:")]
    public float minAngle { get; set; } = -45;

    [Range(0f, 180f)]
    public float maxAngle { get; set; } = 45;

    /// <summary>Scales the camera shake of a slow creep.</summary>
    [Range(0f, 2f), Display(GroupName = "Shake rate:")]
    public float shakeRate { get; set; } = 1;

    /// <summary>The pixels a touch must move in one frame to count as a swipe.</summary>
    [Range(0f, 10f), Display(GroupName = "Threshold rate:")]
    public float threshold { get; set; } = 1;

    [Range(0.5f, 10f), Display(GroupName = "Increase rotate when running:")]
    public float runningSpeedIncrease { get; set; } = 1;

    /// <summary>Above zero, the player coasts to a halt when the joystick is let go.</summary>
    [Range(0f, 3f), Display(GroupName = "Brake rate:")]
    public float brakeRate { get; set; }

    [Range(0f, 1f), Display(GroupName = "Main timer scale:")]
    public float mainTimerScale { get; set; } = 1;

    /// <summary>The least sideways push of the joystick that moves the player.</summary>
    [Range(0f, 1f), Display(GroupName = "Strafe threshold:")]
    public float thresholdStrafe { get; set; } = 0.05f;

    /// <summary>The least forward or backward push of the joystick that moves the player.</summary>
    [Range(0f, 1f), Display(GroupName = "Movement threshold:")]
    public float thresholdMovement { get; set; } = 0.05f;

    [Range(0f, 2f), Display(GroupName = "Animation parameters")]
    public float animMoveSpeed { get; set; } = 1.1f;

    [Range(0f, 0.2f)]
    public float animRotateSpeed { get; set; } = 0.1f;

    [Display(GroupName = "Save enabled")]
    public bool saveEnabled { get; set; }

    /// <summary>A value brought inside the range of the named field.</summary>
    public static float Limit(string field, float value)
    {
        var (_, min, max) = Ranges.Single(each => each.Field.Name == field);
        return Math.Clamp(value, min, max);
    }

    /// <summary>A copy with every value inside its range. A stored tuning that was damaged or edited by hand may hold any number.</summary>
    public Parameters Limited()
    {
        var copy = this with { };
        foreach (var (field, min, max) in Ranges)
            field.SetValue(copy, Math.Clamp((float)field.GetValue(copy)!, min, max));
        return copy;
    }

    static float ToFloat(object bound) => Convert.ToSingle(bound, CultureInfo.InvariantCulture);
}

/// <summary>The asset that the player's components share, so that replacing the tuning takes effect everywhere at once.</summary>
public sealed class PlayerParameters
{
    public Parameters parameters { get; set; } = new();
}
