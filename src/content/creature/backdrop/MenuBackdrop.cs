namespace Vorn.Content;

/// <summary>
/// The view behind the menu: the vorn broods over its eggs on the ice at night, with the station's lamps far off. It is
/// the first thing that the game draws, so it has no textures and no baked light.
/// </summary>
public sealed class MenuBackdrop : Component
{
    const float SwaySeconds = 38, SwayDegrees = 7;
    const float Distance = 6.2f;

    /// <summary>The camera looks this far past the vorn, which leaves the left of the screen to the menu.</summary>
    const float AsideDegrees = 12;

    static readonly Vector3 subject = new(0, 1.75f, 0);

    static readonly (Vector3 At, float Size)[] eggs =
        [(new(-1.75f, 0, 0.1f), 0.68f), (new(1.6f, 0, 0.2f), 0.78f), (new(-1.15f, 0, 1.3f), 0.46f)];

    readonly List<MeshRenderer> clutch = [];
    float seconds;

    public static MenuBackdrop Build()
    {
        var set = new SceneObject("Backdrop");
        set.Add(new Atmosphere { FogColor = IceField.Haze, FogDensity = 0.022f, Ambient = new(0.17f, 0.23f, 0.36f) });
        IceField.Model.AddTo(set);
        set.Child("Moonlight", new(-8, 5, -4)).Add(new Light { Color = Color.Hex(0x90D8FF), Intensity = 0.75f, Range = 24 });
        set.Child("Snow", new(-3, 5, 1)).Add(new ParticleEmitter
        {
            Color = Palette.ColdLight.WithAlpha(0.8f),
            Rate = 110,
            Lifetime = 6,
            Area = new(18, 5, 12),
            Velocity = new(0.7f, -0.85f, 0),
            Scatter = 0.2f,
            Sway = 0.15f,
            Size = 0.04f,
        });
        VornFigure.AddTo(set.Child("Vorn", yaw: 200), Acts.Brood);

        var camera = set.Child("Camera");
        camera.Add(new Camera { FieldOfView = 42 });
        var backdrop = camera.Add(new MenuBackdrop());
        foreach (var (at, size) in eggs)
            backdrop.Lay(set.Child("Egg", at), size);
        backdrop.Update();
        return backdrop;
    }

    protected override void Update()
    {
        seconds += Time.Delta;
        var (sin, cos) = MathF.SinCos(seconds / SwaySeconds * MathF.Tau);
        Transform.Position = subject + Quaternion.Euler(-6 + 1.5f * cos, SwayDegrees * sin, 0) * Vector3.Back * Distance;
        Transform.Rotation = Quaternion.Euler(0, -AsideDegrees, 0) * Quaternion.Facing(subject - Transform.Position);

        // Each egg beats in its own time.
        for (var egg = 0; egg < clutch.Count; egg++)
            clutch[egg].GlowStrength = 0.75f + 0.45f * MathF.Sin(seconds * (1.3f + 0.2f * egg) + 2 * egg);
    }

    void Lay(SceneObject egg, float size)
    {
        egg.Transform.LocalScale = new(size);
        egg.Transform.Rotate(5, 100 * clutch.Count, 0);
        egg.Glow(Vector3.Up * 0.7f, Stance.Violet, radius: 1.2f * size, strength: 0.3f);
        egg.Add(new HoverShadow { Radius = size });
        clutch.Add(EggModels.Whole.AddTo(egg));
        clutch[^1].GlowTint = Stance.Violet;
    }
}
