/*
 * Defines the game scene's symbols as SVG path data, on a grid centred on 12 with y growing
 * downwards. Each is built once and shared, and callers choose size and colour as they draw. Where
 * an icon has two arguments, the first holds the outline and the second a smaller shape inside it.
 */
namespace Vorn.Content;

/// <summary>The symbols that only the game scene needs.</summary>
public static class HudIcons
{
    /// <summary>
    /// The upper arcs meet at 12, 6.4. Their ends lie about 10.24 apart, so a radius of 5.3 is just
    /// enough to span them.
    /// </summary>
    public static readonly Icon Heart =
        new(solid: "M12 21C3 14.5 2 11 2 8.6A5.3 5.3 0 0 1 12 6.4A5.3 5.3 0 0 1 22 8.6C22 11 21 14.5 12 21Z");
    public static readonly Icon Battery =
        new(Sketch.Box(6.5f, 5, 11, 16.5f, 2) + "M10.3 2.6H13.7", Sketch.Box(9, 11, 6, 8, 0.6f));
    public static readonly Icon KeyCard =
        new(Sketch.Box(2.5f, 5, 19, 14, 2.4f) + "M13.5 10.2H18M13.5 14H16.5", Sketch.Box(5.6f, 9, 5, 6, 1));
    public static readonly Icon Map = new("M3 6.5L9 4L15 6.5L21 4V17.5L15 20L9 17.5L3 20ZM9 4V17.5M15 6.5V20");
    public static readonly Icon List = new("M3.5 6.5L5.2 8.2L8 4.8M3.5 15.5L5.2 17.2L8 13.8M12 7H20.5M12 16H20.5");
    public static readonly Icon Crate = new("M3.5 9L6 5H18L20.5 9V19H3.5ZM3.5 10.5H20.5", Sketch.Box(10, 9.5f, 4, 5, 1));
    public static readonly Icon Cupboard = new(Sketch.Box(6, 2.8f, 12, 18.4f, 1.6f) + "M9.5 7H14.5M9.5 10H14.5M14.5 14V16");
    public static readonly Icon Lever = new("M5 20H19V16H5ZM11 16L15.5 7", Sketch.Circle(16.2f, 5.6f, 3));
    public static readonly Icon Target =
        new(Sketch.Circle(12, 12, 6.8f) + "M12 2V6M12 18V22M2 12H6M18 12H22", Sketch.Circle(12, 12, 2.4f));
    public static readonly Icon Double =
        new("M2.8 10.5L9.3 17.5M9.3 10.5L2.8 17.5M13.2 9.3C13.5 4.6 21 4.8 20.8 9.5C20.6 12 16 14 13.3 18H21.2");

    /// <summary>
    /// The arcs share the centre 12, 12: ends 4.2 away on both axes give a radius of about 6, and
    /// 7.2 gives about 10.2. The sweep flag, 0 on the left and 1 on the right, makes them bulge
    /// outwards.
    /// </summary>
    public static readonly Icon Pulse =
        new("M7.8 7.8A6 6 0 0 0 7.8 16.2M16.2 7.8A6 6 0 0 1 16.2 16.2M4.8 4.8A10.2 10.2 0 0 0 4.8 19.2"
            + "M19.2 4.8A10.2 10.2 0 0 1 19.2 19.2",
            Sketch.Circle(12, 12, 2.6f));

    public static readonly Icon Convert =
        new("M3.4 10A8.8 8.8 0 0 1 19.5 7.2M20.2 3V7.6H15.8M20.6 14A8.8 8.8 0 0 1 4.5 16.8M3.8 21V16.4H8.2",
            "M13 7L8.6 12.9H11.5L10.9 17L15.4 11H12.5Z");

    public static readonly Icon Reactor =
        new("M12 2.5L20.2 7.2V16.8L12 21.5L3.8 16.8V7.2ZM12 2.5V6M20.2 16.8L17.2 15M3.8 16.8L6.8 15",
            Sketch.Circle(12, 12, 3.6f));
}
