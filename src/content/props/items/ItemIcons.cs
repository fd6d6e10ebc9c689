/*
 * Draws the icons of the carried things as vector shapes on a 64 by 64 canvas, for Items to put
 * into its catalogue. Each sketch is a chain of calls laid down from back to front, so their order
 * decides what covers what.
 */
using static Vorn.Content.Sketch;

namespace Vorn.Content;

/// <summary>What is carried, as the screen shows it.</summary>
static class ItemIcons
{
    const float Size = 64;

    static readonly Color Pale = Palette.Enamel.Color, Metal = Palette.Steel.Color, Gold = Palette.Yellow.Color;

    /// <summary>
    /// The caps come last to cover the ends of the handle, which stop at 16, within the upper cap's
    /// 14 to 23.
    /// </summary>
    public static readonly Drawing Battery = new(Size, Size, sketch => sketch
        .Glow(32, 37, 30, Accents.Battery.WithAlpha(0.45f))
        .Stroke("M23 16V11Q23 6 28 6H36Q41 6 41 11V16", Metal, 3)
        .Fill(Box(20, 20, 24, 33), Color.Lerp(Accents.Battery, Color.White, 0.5f), Accents.Battery)
        .Stroke("M20 32H44M20 42H44", Palette.Iron.Color)
        .Stroke("M19.5 22V52M44.5 22V52", Metal, 3)
        .Fill(Box(16, 14, 32, 9, 3), Pale)
        .Fill(Box(16, 51, 32, 9, 3), Metal));

    /// <summary>
    /// The metal band must follow the shaft's straight part, from (13, 52) to (40, 12): at x 18
    /// that line is at 44.6.
    /// </summary>
    public static readonly Drawing Crowbar = new(Size, Size, sketch => sketch
        .Stroke("M13 52L8 59M55 21L54 29", Pale, 3.5f)
        .Stroke("M13 52L40 12Q45 5 52 10Q57 14 55 21", Color.Hex(0xE8503E), 6)
        .Stroke("M18 44.5L26 32.8", Metal, 7.5f));

    public static readonly Drawing ChessQueen = new(Size, Size, sketch => sketch
        .Fill("M27 28H37Q37 42 44 51H20Q27 42 27 28Z", Accents.Key, Palette.Canvas.Color)
        .Fill(Box(22, 26, 20, 4.5f, 2) + Box(16, 51, 32, 8, 3), Accents.Key)
        .Fill("M25 25L18 9L27 16L32 7L37 16L46 9L39 25Z", Gold)
        .Fill(Circle(32, 6, 3), Gold));

    public static readonly Drawing KeyCard = new(Size, Size, sketch => sketch
        .Fill(Box(6, 15, 52, 34, 4), Accents.Key)
        .Fill(Box(6, 20, 52, 7), Palette.RedLight)
        .Fill(Box(12, 33, 11, 10, 2), Gold)
        .Stroke("M29 35H51M29 41H45", Palette.Iron.Color));
}
