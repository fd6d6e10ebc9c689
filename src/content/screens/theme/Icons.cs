/*
 * Draws small symbols from path text in SVG's notation, where M starts a new line and Z closes a
 * shape. An icon is a white picture in its own right, made through its base class, and DrawOn can
 * also put it into another sketch in a given colour. Both ways end in the same Draw, so they share
 * paths and line width.
 */
using static Vorn.Content.Sketch;

namespace Vorn.Content;

/// <summary>A white symbol on a grid of 24 by 24, for an image to colour: some stroked lines and some solid shapes.</summary>
public sealed class Icon(string lines = "", string solid = "")
    : Drawing(() => Paint(Grid, Grid, sketch => Draw(sketch, lines, solid, Color.White), PixelsPerCell))
{
    /// <summary>
    /// Paths are written in cells: 24 of them at 4 pixels make 96 pixels a side. A stroke reaches
    /// 0.95 cells to either side of its path, so points nearer than that to 0 or 24 would lose part
    /// of it.
    /// </summary>
    const float Grid = 24, PixelsPerCell = 4, LineWidth = 1.9f;

    /// <summary>Draws the symbol into a larger picture, centred on a point.</summary>
    public void DrawOn(Sketch sketch, float x, float y, float size, Color color) =>
        sketch.At(x - size / 2, y - size / 2, grid => Draw(grid, lines, solid, color), size / Grid);

    /// <summary>
    /// Static, with the paths passed in, because the lambda handed to the base constructor cannot
    /// use the instance.
    /// </summary>
    static void Draw(Sketch sketch, string lines, string solid, Color color)
    {
        // Either text may be empty and is then skipped. The fill goes first, so that strokes lie
        // over it.
        if (solid.Length > 0)
            sketch.Fill(solid, color);
        if (lines.Length > 0)
            sketch.Stroke(lines, color, LineWidth);
    }
}

/// <summary>The symbols that several screens share.</summary>
public static class Icons
{
    public static readonly Icon Play = new("M8 5L19 12L8 19Z", "M8 5L19 12L8 19Z");
    public static readonly Icon Pause = new(solid: Box(6, 4.5f, 4.2f, 15, 1.2f) + Box(13.8f, 4.5f, 4.2f, 15, 1.2f));
    public static readonly Icon Close = new("M6 6L18 18M18 6L6 18");
    public static readonly Icon Check = new("M5 12.5L10 17.5L19 7");
    public static readonly Icon Plus = new("M12 5V19M5 12H19");
    public static readonly Icon Back = new("M19 12H5M11 6L5 12L11 18");
    public static readonly Icon Down = new("M6 9L12 15L18 9");
    /// <summary>
    /// The flags 1 1 take the arc the long way round, clockwise, which leaves the gap at the left
    /// for the arrowhead.
    /// </summary>
    public static readonly Icon Restart = new("M5 8.5A8 8 0 1 1 4.4 14.5M4.5 3.5V8.8H9.8");
    public static readonly Icon Home = new("M3.5 11.5L12 4L20.5 11.5M6 10V20H10V14.5H14V20H18V10");
    public static readonly Icon Power = new("M12 3V11.5M7.2 6.2A8 8 0 1 0 16.8 6.2");
    public static readonly Icon Flag = new("M6 21V4H19L16 8.5L19 13H6");
    public static readonly Icon Pencil = new("M4 20L5 15.5L16.5 4L20 7.5L8.5 19ZM14 6.5L17.5 10");
    public static readonly Icon Person = new(Circle(12, 8, 4) + "M4.5 20.5C5 13 19 13 19.5 20.5");
    public static readonly Icon Clock = new(Circle(12, 12, 8.7f) + "M12 7V12L15.5 14");
    public static readonly Icon Bolt = new(solid: "M14 1.5L4.5 13.8H10.8L9.5 22.5L19.5 9.8H13Z");

    /// <summary>A beat of the heart, for the stamina that starting a story costs: not the multitool's bolt.</summary>
    public static readonly Icon Heartbeat = new("M2 12.5H6.5L9 7L13 18.5L15.8 12.5H22");
    public static readonly Icon Shield =
        new("M12 3L19.5 6V12C19.5 16.5 16 19.6 12 21C8 19.6 4.5 16.5 4.5 12V6ZM9 12L11.2 14.2L15.2 9.6");
    public static readonly Icon Warning = new("M12 3.5L21.5 20H2.5ZM12 10V13.8", Circle(12, 16.9f, 1.15f));
    public static readonly Icon Info = new(Circle(12, 12, 9) + "M12 11.5V16.5", Circle(12, 7.9f, 1.25f));
    public static readonly Icon Bell = new("M4.5 17H19.5L17.8 14V10A5.8 5.8 0 0 0 6.2 10V14ZM10.2 20.3H13.8");
    public static readonly Icon Lock = new(Box(5, 10.5f, 14, 10, 2) + "M8 10.5V7.5A4 4 0 0 1 16 7.5V10.5M12 14.5V16.5");
    public static readonly Icon Speaker =
        new("M15.5 9A4.2 4.2 0 0 1 15.5 15M18.3 6A8.4 8.4 0 0 1 18.3 18", "M3 9H7L12.5 4.5V19.5L7 15H3Z");
    public static readonly Icon Note = new("M9.5 17.5V6L19 4V15.5", Circle(7.2f, 17.6f, 3.2f) + Circle(16.7f, 15.6f, 3.2f));
    public static readonly Icon Film = new(Box(3, 5, 18, 14, 2.5f), "M10 8.6L15.8 12L10 15.4Z");
    public static readonly Icon Star =
        new(solid: "M12 2L15 8.6L22 9.4L16.8 14.2L18.2 21.2L12 17.7L5.8 21.2L7.2 14.2L2 9.4L9 8.6Z");
    public static readonly Icon Token = new(Circle(12, 12, 9), "M12 6.5L16.8 9.2V14.8L12 17.5L7.2 14.8V9.2Z");
    /// <summary>
    /// Such a curve gets only halfway to its control point: the lids, pulled towards 0 and 24, turn
    /// at 6 and 18.
    /// </summary>
    public static readonly Icon Eye = new("M2 12Q12 0 22 12Q12 24 2 12Z", "M12 6.5Q16 12 12 17.5Q8 12 12 6.5Z");
    public static readonly Icon Gate = new("M3 20.5H21M5 20.5V8L8.5 4H15.5L19 8V20.5M12 4V10L10 12L12 14V20.5");

    /// <summary>
    /// Each line breaks off where its knob sits: the upper knob spans 15 - 2.5 = 12.5 to 17.5,
    /// exactly the gap. Move a knob and its gap together.
    /// </summary>
    public static readonly Icon Sliders =
        new("M4 7H12.5M17.5 7H20M4 17H6.5M11.5 17H20" + Circle(15, 7, 2.5f) + Circle(9, 17, 2.5f));

    public static readonly Icon Trophy =
        new("M7.5 4H16.5V10A4.5 4.5 0 0 1 7.5 10ZM7.5 6H4Q4 11 7.8 11.5M16.5 6H20Q20 11 16.2 11.5M12 14.5V20M8 20H16");
}
