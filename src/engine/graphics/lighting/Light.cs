namespace Vorn.Engine;

/// <summary>
/// A live light, added per pixel to the baked light; it casts no shadow. Each mesh takes only the few that matter most
/// to it. At distance d it gives linear colour x intensity x (1 - (d / range)^2)^2.
/// </summary>
public sealed class Light : Visual
{
    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>The distance in metres at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full width in degrees of a spot light's cone, which points forward.</summary>
    public float SpotAngle { get; set; } = 45;

    /// <summary>The share of the cone, from its edge inwards, over which the light fades.</summary>
    public float SpotSoftness { get; set; } = 0.7f;

    private protected override void Enter(Stage stage) => stage.Lights.Add(this);

    private protected override void Leave(Stage stage) => stage.Lights.Remove(this);
}

public enum LightKind { Point, Spot }
