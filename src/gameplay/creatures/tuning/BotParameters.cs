using System.ComponentModel.DataAnnotations;

namespace VornGame.Bots;

/// <summary>The creature's tuning. Each array needs five entries, one for each difficulty level.</summary>
public sealed class BotParameters
{
    [Range(0f, 20f)] public float directionalSpeed { get; set; } = 1;
    [Range(0f, 360f)] public float rotateAngleSpeed { get; set; } = 180;

    /// <summary>Half the width of the cone of sight, in degrees.</summary>
    [Range(0f, 360f)] public float angleSector { get; set; } = 60;
    [Range(0f, 200f)] public float visibilityRange { get; set; } = 10;
    [Range(0f, 200f)] public float flashlightVisibilityRange { get; set; } = 10;
    [Range(0f, 100f)] public float nearDistanceRange { get; set; } = 7;
    [Range(0, 100)] public int nMax { get; set; } = 10;
    [Range(0f, 2f)] public float flashlightKoef { get; set; } = 1.1f;

    public float shockWaveDistance { get; set; } = 10;

    /// <summary>The speed of every move but a chase.</summary>
    public float patrolSpeed { get; set; } = 10;

    public float[] chaseSpeed { get; set; } = [];

    public float[] patrolTime { get; set; } = [];

    /// <summary>The seconds after which a chase is given up.</summary>
    public float[] chaseTime { get; set; } = [];

    /// <summary>The seconds of sleep between two patrols.</summary>
    public float[] hiberhationTime { get; set; } = [];
}

/// <summary>The one tuning record that the controller and the tuning panel share.</summary>
public sealed class BotParametersObject
{
    public BotParameters parameters { get; set; } = new();
}
