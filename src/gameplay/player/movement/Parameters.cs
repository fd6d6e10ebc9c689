using System.ComponentModel.DataAnnotations;

namespace VornGame;

/// <summary>The player's tuning, with the range that makes sense for each value. Stored as JSON in this order.</summary>
public sealed record Parameters
{
    /// <summary>Full forward speed, in metres a second.</summary>
    [Range(0f, 20f)] public float directionalSpeed { get; set; } = 5.3f;

    /// <summary>Full sideways speed, in metres a second.</summary>
    [Range(0f, 20f)] public float strafeSpeed { get; set; } = 2;

    /// <summary>Twice the degrees of yaw for one unit of look drag.</summary>
    [Range(0f, 360f)] public float rotationAxisY { get; set; } = 15;

    /// <summary>Degrees of pitch for one unit of look drag.</summary>
    [Range(0f, 360f)] public float rotationAxisX { get; set; } = 15;

    /// <summary>The share of full speed given as soon as an axis passes its threshold.</summary>
    [Range(0f, 1f)] public float minimumSpeed { get; set; }

    [Range(0f, 1f)] public float backwardSpeedRate { get; set; } = 0.5f;
    [Range(-180f, 0f)] public float minAngle { get; set; } = -45;
    [Range(0f, 180f)] public float maxAngle { get; set; } = 45;

    /// <summary>Scales the camera shake of a slow creep.</summary>
    [Range(0f, 2f)] public float shakeRate { get; set; } = 1;

    /// <summary>The pixels a touch must move in one frame to count as a swipe.</summary>
    [Range(0f, 10f)] public float threshold { get; set; } = 1;

    [Range(0.5f, 10f)] public float runningSpeedIncrease { get; set; } = 1;

    /// <summary>Above zero, the player coasts to a halt when the joystick is let go.</summary>
    [Range(0f, 3f)] public float brakeRate { get; set; }

    [Range(0f, 1f)] public float mainTimerScale { get; set; } = 1;

    /// <summary>The least sideways push of the joystick that moves the player.</summary>
    [Range(0f, 1f)] public float thresholdStrafe { get; set; } = 0.05f;

    /// <summary>The least forward or backward push of the joystick that moves the player.</summary>
    [Range(0f, 1f)] public float thresholdMovement { get; set; } = 0.05f;

    [Range(0f, 2f)] public float animMoveSpeed { get; set; } = 1.1f;
    [Range(0f, 0.2f)] public float animRotateSpeed { get; set; } = 0.1f;

    public bool saveEnabled { get; set; }
}

/// <summary>The asset that the player's components share, so that replacing the tuning takes effect everywhere at once.</summary>
public sealed class PlayerParameters
{
    public Parameters parameters { get; set; } = new();
}
