/*
 * Draws the game's name and the window's icon from vector paths. Title fills and scores the
 * letters, then lays Eye over the hole of the O; Mark sets the same O and Eye on a tile. Both rely
 * on EyeX and EyeY being the middle of the O.
 */
namespace Vorn.Content;

/// <summary>The game's name, cut from ice with an eye for its O, and the window's icon.</summary>
public static class Logo
{
    /// <summary>Room round the letters for their glow.</summary>
    public const float Padding = 30;

    /// <summary>
    /// The V hangs down to 128, past the 112 counted here, so its tip uses 16 units of the lower
    /// padding and leaves 14 for the glow.
    /// </summary>
    public const float Width = 372 + 2 * Padding, Height = 112 + 2 * Padding;

    /// <summary>
    /// O runs from 96 to 180 across and from 0 to 92 down, which puts its middle at 138, 46. Change
    /// these together with the path.
    /// </summary>
    const float EyeX = 138, EyeY = 46;
    const int IconPixels = 128;

    const string V = "M0 0H22L43 72L64 0H86L43 128Z";
    const string O = "M116 0H160L180 20V72L160 92H116L96 72V20ZM125 17H151L162 28V64L151 75H125L114 64V28Z";
    const string R = "M198 0H254L272 18V42L258 56L277 92H255L238 59H217V104L198 92ZM217 17H246L253 24V35L246 42H217Z";
    const string N = "M292 0H311L353 60V0H372V118L311 32V92H292Z";
    const string Letters = V + O + R + N;

    public static readonly Drawing Title = new(Width, Height, sheet => sheet.At(Padding, Padding, sketch =>
    {
        sketch.Blur(Letters, Theme.Accent.WithAlpha(0.4f), 9)
            .Fill(Letters, Color.White, Color.Hex(0x3DB9BE))
            .Within(Letters, ice => ice
                .Fill("M0 58L52 44L96 60L170 38L226 56L300 36L372 54V130H0Z", Color.Hex(0x0E6C86, 0.25f))
                .Fill("M20 130L70 66L120 84L200 70L250 88L330 64L372 84V130Z", Color.Hex(0x0A4A6E, 0.28f))
                .Stroke(Letters, Color.White.WithAlpha(0.7f), 2)
                .Stroke("M0 58L52 44L96 60L114 55M162 40L170 38L226 56L300 36L372 54", Theme.Night.WithAlpha(0.75f), 1.3f)
                .Stroke("M52 44L66 22M170 38L176 14M206 49L210 76M300 36L304 12", Theme.Night.WithAlpha(0.5f), 0.8f));
        // Drawn last, so that the eye and its glow lie over the finished ice.
        sketch.At(EyeX, EyeY, Eye);
    }));

    /// <summary>The eye alone, on a tile.</summary>
    public static readonly Drawing Mark = new(() => Sketch.Paint(IconPixels, IconPixels, pixelsPerUnit: 1, draw: sketch => sketch
        .Fill(Sketch.Box(2, 2, 124, 124, 28), Color.Hex(0x12303C), Theme.Night)
        .At(64, 64, mark => mark.At(-EyeX, -EyeY, ring => ring.Fill(O, Color.White, Theme.Accent * 0.8f)), scale: 1.08f)
        .At(64, 64, Eye, scale: 1.08f)));

    /// <summary>
    /// Drawn round the origin, so that callers place it with At. It is 52 high in a hole of 58,
    /// which leaves 3 units above and below.
    /// </summary>
    static void Eye(Sketch sketch) => sketch
        .Glow(0, 0, 40, Theme.Creature.WithAlpha(0.75f))
        .Fill("M0 -26Q26 0 0 26Q-26 0 0 -26Z", Color.Hex(0xF6DEFF), Color.Hex(0xA04CF5))
        .Fill("M0 -19Q8 0 0 19Q-8 0 0 -19Z", Color.Hex(0x14061F));
}
