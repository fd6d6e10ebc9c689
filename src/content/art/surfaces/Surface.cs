namespace Vorn.Content;

/// <summary>
/// What something is made of. The textures are grey and take their colour from a <see cref="Paint"/>, so a handful
/// serve the whole game and a room is drawn in a few calls. Each is painted the first time it is needed.
/// </summary>
/// <param name="make">Makes the material.</param>
/// <param name="metres">The width of one repeat of its texture.</param>
public sealed class Surface(Func<Material> make, float metres = 1)
{
    const int PixelsPerMetre = 128;

    readonly Lazy<Material> material = new(make);

    public static Surface Smooth { get; } = new(() => new() { Gloss = 0.4f });

    public static Surface Painted { get; } = Textured(Patterns.Paintwork, metres: 2, gloss: 0.35f);

    public static Surface Panels { get; } = Textured(Patterns.Panels, metres: 4, gloss: 0.3f);

    public static Surface Tread { get; } = Textured(Patterns.Tread, metres: 4, gloss: 0.5f);

    public static Surface Grating { get; } = Textured(Patterns.Grating, metres: 2, gloss: 0.3f);

    public static Surface Planks { get; } = Textured(Patterns.Planks, metres: 4, gloss: 0.1f);

    public static Surface Tiles { get; } = Textured(Patterns.Tiles, metres: 4, gloss: 0.6f);

    public static Surface Concrete { get; } = Textured(Patterns.Concrete, metres: 4);

    public static Surface Ribs { get; } = Textured(Patterns.Ribs, metres: 2, gloss: 0.3f);

    public static Surface Ice { get; } = Textured(Patterns.Ice, metres: 4, gloss: 0.9f);

    public static Surface Snow { get; } = Textured(Patterns.Snow, metres: 4);

    public static Surface Rock { get; } = Textured(Patterns.Rock, metres: 4);

    public static Surface Gravel { get; } = Textured(Patterns.Gravel, metres: 4);

    public static Surface Stripes { get; } = Textured(Patterns.Stripes, metres: 2, gloss: 0.2f);

    /// <summary>See-through by its paint's alpha.</summary>
    public static Surface Glass { get; } = new(() => new() { Blend = Blend.Transparent, Gloss = 1 });

    /// <summary>Pure light that adds to what is behind it: force fields, lasers, holograms.</summary>
    public static Surface Energy { get; } = new(() => new() { Blend = Blend.Additive, Unlit = true, TwoSided = true });

    public Material Material => material.Value;

    public float Metres => metres;

    /// <summary>This surface in a colour written as 0xRRGGBB.</summary>
    public Paint In(uint rgb, float alpha = 1) => new(this, Color.Hex(rgb, alpha));

    static Surface Textured(Func<Vector2, Relief> pattern, int metres, float gloss = 0) =>
        new(() => new() { Texture = Relief.Paint(metres * PixelsPerMetre, pattern), Gloss = gloss }, metres);
}
