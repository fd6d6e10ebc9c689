/*
 * Draws the figures as chains of strokes and fills in which later calls cover earlier ones, so the
 * order of the calls is the order of depth. Wenda's two poses stand on y = 0 with up being
 * negative; each draws the far limbs darkened, then the shared Torso, then the near arm. Torso has
 * its origin at the hips and reaches 63 units above it, so hips at -35 make the standing figure
 * about 98 tall. The vorn is written as one half and mirrored about x = 0, and its glow colour
 * comes from the caller.
 */
using static Vorn.Content.Brushes;
using static Vorn.Content.Sketch;

namespace Vorn.Content;

/// <summary>Wenda and the vorn, as the illustrations show them.</summary>
static class Cast
{
    /// <summary>
    /// The open outer edge of the right half, with tips at 13 -72, 42 -55, 61 -26 and 57 6. The
    /// four spines that Vorn strokes from the origin end just beyond these tips, so moving a tip
    /// means moving its spine too. The rim is stroked 9 wide but clipped to Frill, which leaves
    /// only the inner half of the line, about 4.5 units, to be seen.
    /// </summary>
    const string FrillRim = "M0 -46Q10 -52 13 -72Q22 -44 42 -55Q38 -30 61 -26Q44 -10 57 6Q38 6 28 20";
    /// <summary>
    /// Closes the rim through 0 10 and back up the middle line, so the mirrored halves meet without
    /// a gap. The glow is stroked along FrillRim and not along this outline, or a bright seam would
    /// run down the middle.
    /// </summary>
    const string Frill = FrillRim + "L0 10Z";

    /// <summary>
    /// Fur is also the colour of the small points round the vorn's mouth, so a change to it shows
    /// on both figures.
    /// </summary>
    static readonly Color Parka = Color.Hex(0xF0642C), Fur = Color.Hex(0xF3E6CE), Skin = Color.Hex(0xD9A07C);
    /// <summary>
    /// Shell is the base for most of the vorn's body: parts multiply it by 1.3 to 1.9 to stand out
    /// from each other, so one change here shifts them together.
    /// </summary>
    static readonly Color Trousers = Color.Hex(0x46566A), Shell = Color.Hex(0x3A2858), Bone = Color.Hex(0xDCC4B4);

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

    /// <summary>The vorn from the front, centred between its eyes, with its tendrils hanging a hundred units down.</summary>
    public static void Vorn(Sketch sketch, Color glow) => sketch
        .Glow(0, 6, 125, glow.WithAlpha(0.45f))
        .Mirrored(side => side
            .Stroke("M4 36C14 60 -4 80 10 104M9 36C30 56 14 76 34 94M13 32C40 44 40 68 58 74", glow, 1.4f)
            .Lit(Circle(10, 104, 2.2f) + Circle(34, 94, 2.2f) + Circle(58, 74, 2.2f), glow, 2)
            .Lit(Circle(6, 70, 1.5f) + Circle(22, 66, 1.5f) + Circle(36, 53, 1.5f), glow, 2)
            .Solid("M14 22L50 22Q74 40 70 72Q64 44 48 30L14 30Z", Shell * 1.3f)
            .Fill(Frill, Dark).Within(Frill, web => web.Stroke(FrillRim, glow, 9))
            .Stroke("M0 0L14 -78M0 0L46 -60M0 0L66 -28M0 0L62 6", Shell * 1.9f, 1.8f)
            .Lit("M19 -36L24 -39L25 -48L19 -43ZM33 -25L39 -26L44 -33L37 -31ZM39 -7L45 -5L52 -9L45 -10Z", glow, 1.5f)
            .Limb("M16 18L62 -4", Shell * 1.3f, 9)
            .Fill("M76 10L70 20L81 15ZM85 23L78 32L89 28Z", glow)
            .Solid("M58 -9Q106 -10 102 66Q92 16 60 3Z", Shell * 1.7f)
            .Fill("M100 30Q103 46 102 66Q99 48 93 33Z", Bone).Solid(Circle(60, -3, 5), glow * 0.7f))
        .Solid(Oval(0, 26, 17, 18), Color.Lerp(Shell, glow, 0.4f))
        .Solid("M0 -22L20 -16L28 0L18 16L0 22L-18 16L-28 0L-20 -16Z", Shell * 1.4f)
        .Fill(Circle(0, 22, 10), Dark).Lit(Circle(0, 22, 3.5f), glow, 2)
        .Mirrored(side => side
            .Fill("M2 12L3 20L7 14ZM10 19L4 23L10 25ZM7 30L2 26L2 32Z", Fur)
            .Solid("M13 -16Q34 -34 14 -58Q24 -36 7 -20Z", Bone)
            .Solid("M18 12Q38 28 20 52Q28 30 14 17Z", Bone)
            .Lit("M4 3Q12 -8 26 -8Q22 8 4 3Z", glow, 3).Fill("M15 -6Q17.5 -1 15 4Q13 -1 15 -6Z", Dark)
            .Lit(Circle(7, -15, 1.8f) + Circle(12, -19, 1.4f), glow, 1)
            .Fill("M0 -5Q12 -12 34 -17Q14 -6 3 3L0 16Z", Bone, Bone * 0.75f));

    /// <summary>Her pack, parka and hood, from the hips up.</summary>
    static void Torso(Sketch sketch) => sketch
        .Solid(Box(-21, -37, 13, 25, 4), Teal)
        .Solid("M-10 -34Q0 -43 10 -34L13 0H-13Z", Parka)
        .Stroke("M-12 -1H12", Fur, 4)
        .Solid(Circle(0, -50, 13), Parka)
        .Fill(Oval(6, -50, 9, 12), Fur)
        .Fill(Oval(8.5f, -49.5f, 6, 8), Skin)
        .Fill(Box(5, -54, 10.5f, 5.5f, 2.5f), Dark)
        .Stroke("M9 -52H13", Theme.Accent, 1.5f);
}
