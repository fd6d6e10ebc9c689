namespace Vorn.Content;

/// <summary>
/// All that the vorn does. Each mood has its own outline and colour, to be read across a hall: a low blue heap asleep,
/// violet on patrol, spread and red in a chase, upright and yellow when puzzled, on its back and sparking when stunned.
/// </summary>
public static class Acts
{
    /// <summary>Between two blows on a shelter. Four fill the time in which it gives way.</summary>
    public const float BlowSeconds = 1.25f;

    static readonly Stance calm = new();

    static readonly Stance curled = calm with
    {
        Height = 0.4f,
        Lean = new(4, 0, 0),
        Look = new(28, 20, 10),
        Alertness = 0.1f,
        Gape = 0,
        Frill = 0,
        Arms = new(42, 24, 140),
        Legs = new(58, 66, 146),
        Tail = new(-3, 36),
        Stroke = 2,
        Tempo = 0.22f,
        Bristle = 0,
        Color = Color.Hex(0x3070FF),
        Berth = 1.7f,
    };

    static readonly Stance rampant = calm with
    {
        Height = 1.45f,
        Lean = new(-8, 0, 0),
        Look = default,
        Stare = 1,
        Gape = 1,
        Frill = 1,
        Arms = new(42, 58, 78),
        Legs = new(6, 72, 52),
        Tail = new(24, 0),
        Stroke = 15,
        Tempo = 1.7f,
        Bristle = 0.6f,
        Color = Color.Hex(0xFF2430),
        Glow = 1.4f,
    };

    static readonly Stance looming = rampant with
    {
        Height = 1.27f,
        Lean = new(-28, 0, 0),
        Arms = new(4, 50, 92),
        Legs = new(4, 52, 62),
        Stroke = 6,
        Tempo = 1.2f,
        Glow = 1.1f,
    };

    static readonly Stance upright = calm with
    {
        Height = 1.65f,
        Lean = new(-66, 0, 0),
        Frill = 0.8f,
        LeftArm = new(-50, 22, 130),
        RightArm = new(-50, 22, 130),
        Legs = new(-30, 95, 60),
        Tail = new(2, 0),
        Stroke = 5,
        Color = Color.Hex(0xFFC42C),
        Glow = 0.85f,
    };

    static readonly Stance felled = calm with
    {
        Height = 0.36f,
        Lean = new(0, 0, 152),
        Look = new(-8, 30, 105),
        Alertness = 0.4f,
        Gape = 0.7f,
        Frill = 0.1f,
        LeftArm = new(-10, 60, 70),
        RightArm = new(-25, 50, 115),
        Legs = new(-28, 70, 88),
        Tail = new(-6, 14),
        Stroke = 4,
        Tempo = 4.5f,
        Bristle = 0.3f,
        Color = Color.Hex(0x70FFE0),
        Berth = 0,
    };

    /// <summary>Small enough to lie inside its egg, which shines by its light.</summary>
    public static Act Unborn { get; } = new("unborn", Bearing.Lying, Snap: 12, t =>
        curled with { Size = 0.15f, Height = 0.7f, Berth = 0, Color = Stance.Violet, Glow = 0.5f + 0.7f * Egg.Heartbeat(t) });

    public static Act Sleep { get; } = new("sleep", Bearing.Lying, Snap: 2, t =>
        curled with { Glow = 0.85f + 0.3f * Wave(t, 4.5f) });

    /// <summary>It rears, screams and settles. It faces Wenda meanwhile, so that its outstretched arms go past her.</summary>
    public static Act Wake { get; } = new("wake", Bearing.Confronting, Snap: 4.5f, t => t > 1.4f ? calm : rampant with
    {
        Height = 1.65f,
        Lean = new(-50, 0, 0),
        Look = new(-22, 0, 14 * Wave(t, 0.2f)),
        Stare = 0,
        Arms = new(15, 80, 35),
        Tail = new(8, 0),
        Bristle = 1,
        Color = Stance.Violet,
        Glow = 1.5f,
    });

    public static Act Prowl { get; } = new("prowl", Bearing.Roaming, Snap: 4, t =>
        calm with { Look = new(6, 24 * Wave(t, 5), 0), Stare = 0.4f, Gape = 0.15f + 0.15f * Wave(t, 1.3f) });

    /// <summary>It has found Wenda: it rears up at her, red, and screams, before it gives chase.</summary>
    public static Act Spot { get; } = new("spot", Bearing.Confronting, Snap: 10, t => rampant with
    {
        Height = 1.6f,
        Lean = new(-40, 0, 0),
        Gape = 1.1f,
        Bristle = 1,
        Glow = 1.6f + 0.3f * Wave(t, 0.25f),
    });

    public static Act Hunt { get; } = new("hunt", Bearing.Roaming, Snap: 8, t =>
        rampant with { Gape = 0.75f + 0.35f * Wave(t, 0.4f) });

    public static Act Seize { get; } = new("seize", Bearing.Confronting, Snap: 11, t => looming with
    {
        Lunge = 0.1f * Wave(t, 1.7f),
        Look = new(0, 0, 16 * Wave(t, 3.1f)),
        Gape = 0.7f + 0.4f * Wave(t, 0.55f),
    });

    /// <summary>One scythe falls while the other is drawn back.</summary>
    public static Act Smash { get; } = new("smash", Bearing.Confronting, Snap: 14, t =>
    {
        var blow = 1 - Maths.SmoothStep(0.15f, 0.7f, t / BlowSeconds % 1);
        var swung = LimbPose.Lerp(new(62, 45, 60), new(-28, 30, 62), blow);
        var side = (int)(t / BlowSeconds) % 2 * 2 - 1;
        var lean = new Vector3(-38 + 18 * blow, 0, side * (12 - 24 * blow));
        var stance = looming with { Lunge = 0.45f * blow - 0.2f, Lean = lean, Gape = blow };
        return side < 0 ? stance with { LeftArm = swung } : stance with { RightArm = swung };
    });

    /// <summary>It peers to one side and then the other, with its head cocked.</summary>
    public static Act Puzzle { get; } = new("puzzle", Bearing.Roaming, Snap: 7, t =>
    {
        var side = Math.Clamp(3 * Wave(t, 1.9f), -1, 1);
        return upright with { Look = new(4, 42 * side, -26 * side), Lean = upright.Lean with { Y = 14 * side } };
    });

    public static Act Convulse { get; } = new("convulse", Bearing.Lying, Snap: 7, t =>
        felled with { Glow = 0.6f + 1.1f * Noise.Hash((int)(t * 7), 0) });

    /// <summary>For its portrait: at ease, on full display, and aware of being looked at.</summary>
    public static Act Brood { get; } = new("brood", Bearing.Roaming, Snap: 3, t => calm with
    {
        Height = 2,
        Lean = new(-36, 0, 0),
        Look = new(10, 14 * Wave(t, 11), 7 * Wave(t, 7)),
        Stare = 0.75f,
        Gape = 0.35f + 0.3f * Wave(t, 3.7f),
        Frill = 0.92f + 0.08f * Wave(t, 6),
        Arms = new(8, 62, 92),
        Legs = new(2, 72, 66),
        Tail = new(14, 8),
        Stroke = 9,
        Tempo = 0.25f,
        Bristle = 0.3f,
        Glow = 1.1f + 0.15f * Wave(t, 4),
    });

    static float Wave(float time, float seconds) => MathF.Sin(time / seconds * MathF.Tau);
}
