namespace Vorn.Engine;

/// <summary>
/// The air of a scene: fog, general light and exposure. Put one on any object of the scene, and change it at any
/// time. The one enabled last counts; without one there is no fog and a plain grey light.
/// </summary>
public sealed class Atmosphere : Component
{
    public static Atmosphere Current => Stage.Current.Atmospheres[^1];

    /// <summary>What distant things fade to, and the background where nothing is drawn.</summary>
    public Color FogColor { get; set; } = Color.Black;

    /// <summary>
    /// Per metre: half of a surface's light is lost over 1 / density metres, and all of it over three times that.
    /// </summary>
    public float FogDensity { get; set; }

    /// <summary>Lights whatever has no baked light and no probe near it.</summary>
    public Color Ambient { get; set; } = new(0.7f, 0.7f, 0.7f);

    /// <summary>Multiplies all light before the tone curve.</summary>
    public float Exposure { get; set; } = 1;

    public LightProbes? Probes { get; set; }

    /// <summary>The light on a moving thing at a point.</summary>
    public AmbientCube LightAt(Vector3 point) => Probes?.Sample(point) ?? AmbientCube.FromAbove(Ambient.Linear);

    protected override void OnEnable() => Stage.Current.Atmospheres.Add(this);

    protected override void OnDisable() => Stage.Current.Atmospheres.Remove(this);
}
