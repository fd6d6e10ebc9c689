namespace Vorn.Content;

/// <summary>The multitool in Wenda's right hand: its stages, its price panel and its flashes.</summary>
sealed class Multitool
{
    const float FlashRadius = 0.13f;
    const float CrackleRate = 60;

    /// <summary>Upright in a right hand that is held thumb up.</summary>
    static readonly Pose InFist = new(Hand.InFist, Quaternion.Euler(0, 0, 90));

    readonly AnimatedFloat flash, waveSize, waveLight;

    public Multitool(SceneObject palm)
    {
        var mount = InFist.Child(palm, "Multitool");
        var model = mount.Child("Model");
        SceneObject[] parts = [.. MultitoolModels.Stages.Select((part, i) => model.Piece($"Stage {i + 1}", part).Object)];
        foreach (var hidden in parts.Append(model))
            hidden.SetActive(false);

        var halo = model.Child("Flash", MultitoolModels.Muzzle).Add(new Halo { Radius = FlashRadius, Enabled = false });
        flash = new(0, strength => (halo.Color, halo.Enabled) = (Palette.TealLight.WithAlpha(strength), strength > 0));

        var wave = model.Piece("Wave", MultitoolModels.Wave, MultitoolModels.Muzzle);
        wave.Enabled = false;
        waveSize = new(0, radius => wave.Transform.LocalScale = new(radius));
        waveLight = new(0, strength => (wave.Tint, wave.Enabled) = (Color.White * strength, strength > 0));

        var price = new PricePanel(model.Child("Projector", MultitoolModels.Lens));
        View = mount.Add(new ToolView
        {
            toolView = model,
            stageParts = parts,
            infoPanel = price.Panel,
            infoText = price.Text,
            holoLight = price.Glow,
            inactiveColor = Color.Hex(0xFF5A4A),
        });
    }

    public ToolView View { get; }

    /// <summary>Has a clip loose the shock wave at a moment.</summary>
    public void Fire(AnimationClip clip, float at) => clip
        .Drive(flash, (at, 0.3f), (at + 0.03f, 1), (clip.Length, 0))
        .Drive(waveSize, (at, 0.02f), (clip.Length, 0.7f, Ease.Out))
        .Drive(waveLight, (at, 0), (at + 0.02f, 1), (clip.Length, 0));

    /// <summary>Has the tip crackle through a stretch of a clip, as when it draws power or picks a lock.</summary>
    public void Draw(AnimationClip clip, float from, float until) =>
        clip.Drive(flash, time => time > from && time < until ? 0.65f + 0.2f * MathF.Sin(time * CrackleRate) : 0);
}
