using static Vorn.Content.Brushes;
using static Vorn.Content.Sketch;

namespace Vorn.Content;

/// <summary>Wenda and the vorn, as the illustrations show them.</summary>
static class Cast
{
    static readonly Color Parka = Color.Hex(0xF0642C), Fur = Color.Hex(0xF3E6CE), Skin = Color.Hex(0xD9A07C);
    static readonly Color Trousers = Color.Hex(0x46566A), Shell = Color.Hex(0x3A2858);

    /// <summary>Wenda in full stride towards the right, a hundred units tall.</summary>
    public static void Running(Sketch sketch) => sketch
        .Shadow(70)
        .Limb("M8 -69L21 -58L33 -67", Parka * 0.7f, 8.5f).Solid(Circle(35, -69, 5), Iron)
        .Limb("M-4 -42L-12 -24L-31 -26", Trousers * 0.75f, 10).Limb("M-33 -28L-37 -17", Iron, 8)
        .Limb("M0 -42L19 -29L15 -8", Trousers, 10).Limb("M13 -4H24", Iron, 8)
        .At(-2, -36, Torso, degrees: 14)
        .Limb("M5 -68L-12 -62L-15 -49", Parka, 8.5f).Stroke("M-5 -68L-3 -61", Fur, 2.5f).Solid(Circle(-15, -46, 5), Iron);

    /// <summary>Wenda standing, with one hand held out to the right at a height of 58.</summary>
    public static void Reaching(Sketch sketch) => sketch
        .Shadow(56)
        .Limb("M-4 -40L-8 -8", Trousers * 0.75f, 10).Limb("M-10 -4H-1", Iron, 8)
        .Limb("M4 -40L8 -22L8 -8", Trousers, 10).Limb("M6 -4H16", Iron, 8)
        .At(0, -35, Torso, degrees: 2)
        .Limb("M1 -67L13 -55L28 -58", Parka, 8.5f).Stroke("M9 -64L4 -58", Fur, 2.5f).Solid(Circle(31, -58, 5), Iron);

    /// <summary>The vorn from the front, centred on its great eye, with its tendrils hanging a hundred units down.</summary>
    public static void Vorn(Sketch sketch, Color glow) => sketch
        .Glow(0, 6, 125, glow.WithAlpha(0.45f))
        .Mirrored(side => side
            .Fill("M2 24C14 52 -4 70 9 108C4 76 22 56 13 22Z", Shell * 1.3f, glow)
            .Fill("M15 20C36 44 18 66 36 94C27 66 44 46 25 14Z", Shell, glow * 0.8f)
            .Solid("M28 -18L62 -52L68 -50Q96 -24 98 12Q84 -20 65 -39L33 -7Z", Shell * 1.15f)
            .Solid("M31 0L66 -12L71 -8Q86 20 76 54Q74 22 64 -2L31 10Z", Shell * 1.35f)
            .Solid("M26 12L50 22L53 27Q58 50 45 72Q50 48 45 29L22 21Z", Shell * 1.5f)
            .Lit(Circle(65, -46, 2) + Circle(67, -7, 2) + Circle(49, 25, 1.6f), glow, 2)
            .Solid("M12 -38L30 -68L29 -28Z", Shell * 1.7f))
        .Solid("M0 -52L24 -40L39 -14L36 10L18 32L0 40L-18 32L-36 10L-39 -14L-24 -40Z", Shell * 1.5f)
        .Fill("M0 -52L24 -40L39 -14L20 -20L0 -10L-20 -20L-39 -14L-24 -40Z", Shell * 2.1f, Shell * 1.5f)
        .Mirrored(side => side
            .Stroke("M0 -50V-30M9 -44L16 -26", glow.WithAlpha(0.7f), 1.2f)
            .Lit("M18 -6L32 -11L28 -2Z", glow, 2.5f).Lit("M18 7L29 4L24 11Z", glow, 2)
            .Fill("M4 26L8 40L11 24Z", Fur))
        .Fill(Circle(0, 3, 16), Dark)
        .Lit(Circle(0, 3, 13), glow, 6)
        .Fill("M0 -9Q6 3 0 15Q-6 3 0 -9Z", Dark);

    /// <summary>Her pack, parka and hood, from the hips up.</summary>
    static void Torso(Sketch sketch) => sketch
        .Solid(Box(-21, -37, 13, 25, 4), Color.Hex(0x2F8F92))
        .Solid("M-10 -34Q0 -43 10 -34L13 0H-13Z", Parka)
        .Stroke("M-12 -1H12", Fur, 4)
        .Solid(Circle(0, -50, 13), Parka)
        .Fill(Oval(6, -50, 9, 12), Fur)
        .Fill(Oval(8.5f, -49.5f, 6, 8), Skin)
        .Fill(Box(5, -54, 10.5f, 5.5f, 2.5f), Dark)
        .Stroke("M9 -52H13", Theme.Accent, 1.5f);
}
