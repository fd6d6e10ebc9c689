namespace Vorn.Content;

/// <summary>What the vorn is made of. Its light is painted grey, and takes the colour of its mood from the renderer.</summary>
static class Carapace
{
    static readonly Surface surface = new(() => new() { Gloss = 0.8f, Rim = new(0.3f, 0.3f, 0.3f), TwoSided = true });

    public static readonly Paint Pitch = surface.In(0x100E18);
    public static readonly Paint Chitin = surface.In(0x1E2034);
    public static readonly Paint Slate = surface.In(0x464E6C);
    public static readonly Paint Bone = surface.In(0xC4C8CC) with { Glow = 0.05f };
    public static readonly Paint Smoulder = surface.In(0x484848) with { Glow = 2 };
    public static readonly Paint Ember = surface.In(0x585858) with { Glow = 12 };
    public static readonly Paint Blaze = surface.In(0x909090) with { Glow = 18 };

    public static readonly Blush Armour = new(Pitch, Chitin, Chitin, Slate, Bone * 0.7f);
    public static readonly Blush Horn = new(Chitin, Slate, Bone, Bone);
    public static readonly Blush Sting = new(Chitin, Chitin, Smoulder, Ember);

    /// <summary>Thickest in the middle, and closed at both ends.</summary>
    public static float Swollen(float share) => MathF.Sqrt(Math.Max(0, 4 * share * (1 - share)));

    /// <summary>Pointed at both ends.</summary>
    public static float Almond(float share) => 4 * share * (1 - share);

    /// <summary>A sharp tip, and a belly near the root.</summary>
    public static float Bladed(float share) => (1 - share) * (0.55f + 3 * share * (1 - 0.5f * share));
}
