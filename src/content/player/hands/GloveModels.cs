namespace Vorn.Content;

/// <summary>
/// The pieces of a gloved hand, each with its joint on the origin. The fingers point along +Z and the back of the hand is up;
/// a right hand, whose side is 1, has its thumb towards -X.
/// </summary>
public static class GloveModels
{
    /// <summary>From a knuckle to the next joint.</summary>
    public const float PhalanxLength = 0.042f;

    const float FingerRadius = 0.0122f;

    /// <summary>The hands are always in view, so a little glow and a rim keep them from going black in the dark.</summary>
    const float OwnLight = 0.09f;

    static readonly Surface Cloth = new(
        () => new() { Texture = Relief.Paint(128, Weave), Gloss = 0.1f, Rim = Color.Hex(0x343C46) }, metres: 0.1f);

    static readonly Paint Glove = Dyed(0x62768F);
    static readonly Paint Padding = Dyed(0x2E3744);
    static readonly Paint Leather = Dyed(0xC99B62);
    static readonly Paint Parka = Dyed(0xF0701E);
    static readonly Paint Fleece = Dyed(0xF2E8D4);
    static readonly Paint Reflector = Dyed(0xD8E4EA) with { Glow = 0.35f };

    public static readonly Model LeftPalm = Palm(side: -1);

    public static readonly Model RightPalm = Palm(side: 1);

    public static readonly Model Phalanx = Model.Of(m =>
    {
        const float R = FingerRadius;
        m.Loft(Glove, 8, 0.15f,
            new(-R, 0), new(-R * 0.6f, R * 0.8f), new(0, R * 1.04f), new(PhalanxLength * 0.6f, R * 0.96f), new(PhalanxLength, R),
            new(PhalanxLength + R * 0.6f, R * 0.75f), new(PhalanxLength + R * 0.95f, 0));
        Pad(m, Padding, new(0, R * 0.8f, PhalanxLength * 0.55f), new(0.016f, 0.009f, 0.026f));
    });

    /// <summary>The last two bones of a finger, a little bent.</summary>
    public static readonly Model Fingertip = Model.Of(m =>
    {
        const float R = FingerRadius * 0.95f;
        m.Loft(Glove, 8, 0.15f, new(0, R), new(0.011f, R * 0.97f), new(0.022f, R, R, -0.001f));
        m.Loft(Leather, 8, 0.15f,
            new(0.02f, R * 0.8f, R * 0.8f, -0.001f), new(0.022f, R * 1.04f, R * 1.04f, -0.001f),
            new(0.036f, R, R * 0.92f, -0.005f), new(0.044f, R * 0.68f, R * 0.6f, -0.008f), new(0.047f, 0, 0, -0.009f));
    });

    /// <summary>A quilted sleeve with a fleece cuff, which runs back from the wrist to well out of sight.</summary>
    public static readonly Model Sleeve = Model.Of(m =>
    {
        const int Sides = 12, Quilts = 7;
        const float Cuff = -0.052f, QuiltLength = 0.062f;
        for (var quilt = 0; quilt < Quilts; quilt++)
        {
            var (front, girth) = (Cuff - quilt * QuiltLength, 0.049f + quilt * 0.0045f);
            m.Loft(Parka * (1 - quilt * 0.04f), Sides, 0.05f,
                new(front - QuiltLength, girth * 0.9f), new(front - QuiltLength * 0.75f, girth * 1.03f),
                new(front - QuiltLength * 0.25f, girth), new(front, girth * 0.83f));
        }

        m.Loft(Reflector, Sides, 0.05f, new(Cuff - 0.038f, 0.0508f), new(Cuff - 0.026f, 0.0503f));
        m.Loft(Fleece, Sides, 0,
            new(Cuff - 0.004f, 0.036f), new(Cuff + 0.003f, 0.046f), new(-0.028f, 0.046f), new(-0.018f, 0.028f));
        for (var tuft = 0; tuft < Sides; tuft++)
        {
            using (m.At(roll: 360f * tuft / Sides))
            {
                var size = new Vector3(0.032f, 0.019f, 0.034f) * m.Rng.Range(0.9f, 1.15f);
                m.Ball(Fleece * m.Rng.Range(0.93f, 1), new(0, 0.04f, -0.038f + m.Rng.Range(-0.003f, 0.003f)), size, sides: 6);
            }
        }

        m.Loft(Glove, 10, 0.1f, new(-0.03f, 0.033f), new(0, 0.03f), new(0.012f, 0.022f), new(0.018f, 0));
    });

    static Model Palm(float side) => Model.Of(m =>
    {
        m.Loft(Glove, 14, 0.3f,
            new(-0.022f, 0, 0), new(-0.012f, 0.027f, 0.021f), new(0.008f, 0.034f, 0.024f), new(0.04f, 0.045f, 0.021f),
            new(0.075f, 0.049f, 0.018f), new(0.094f, 0.047f, 0.014f), new(0.102f, 0.036f, 0.007f), new(0.103f, 0, 0));
        m.Ball(Glove, new(side * -0.029f, -0.009f, 0.036f), new(0.046f, 0.038f, 0.066f));
        Pad(m, Leather, new(0, -0.014f, 0.056f), new(0.08f, 0.02f, 0.074f));

        // A strap round the wrist, ribs down the back and a guard over each knuckle.
        m.Loft(Padding, 14, 0.3f,
            new(0.002f, 0.03f, 0.022f), new(0.003f, 0.036f, 0.0265f), new(0.018f, 0.0405f, 0.026f), new(0.019f, 0.034f, 0.021f));
        m.Box(Parka, new(side * 0.008f, 0.026f, 0.0105f), new(0.024f, 0.005f, 0.012f), bevel: 0.002f);
        for (var finger = 0; finger < Hand.FingerCount; finger++)
        {
            var knuckle = Hand.KnuckleOf(finger, side);
            Pad(m, Padding, knuckle + new Vector3(0, 0.012f, -0.007f), new(0.021f, 0.014f, 0.024f));
            using (m.At(new(knuckle.X * 0.74f, 0.018f, 0.05f), yaw: knuckle.X * 260, pitch: 5))
                Pad(m, Leather, default, new(0.011f, 0.007f, 0.044f));
        }
    });

    static void Pad(ModelBuilder m, Paint paint, Vector3 center, Vector3 size)
    {
        var (width, height, length) = (size.X / 2, size.Y / 2, size.Z / 2);
        using (m.At(center))
        {
            m.Loft(paint, 6, 0.3f,
                new(-length, 0, 0), new(-length * 0.7f, width, height), new(length * 0.7f, width, height), new(length, 0, 0));
        }
    }

    static Paint Dyed(uint rgb) => Cloth.In(rgb) with { Glow = OwnLight };

    static Relief Weave(Vector2 uv) =>
        new(0.86f + 0.08f * Noise.Blotches(uv, 64, 64, seed: 41) + 0.08f * Noise.Clouds(uv, 4, 3, seed: 42), 0);
}
