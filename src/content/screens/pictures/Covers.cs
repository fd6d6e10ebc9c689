/*
 * Holds the large pictures as drawings, each made from a painting delegate by FullScreen or
 * Framed. FullScreen paints the whole screen, while Framed clips the painting to the outline from
 * Cut. Most scenes move the origin to a point on the floor and enlarge it, then place the figures
 * of Cast and Things there from back to front.
 */
using static Vorn.Content.Brushes;
using static Vorn.Content.Sketch;

namespace Vorn.Content;

/// <summary>The large pictures of the menus.</summary>
static class Covers
{
    /// <summary>One to one in a 1080p window.</summary>
    const float PixelsPerUnit = 1.5f;

    /// <summary>
    /// Steam fades to this same white with an alpha of 0, so only its opacity changes along the
    /// plume.
    /// </summary>
    static readonly Color Steam = Color.White.WithAlpha(0.6f);

    /// <summary>
    /// These must stay above the drawings. Static fields are set in the order of the text, and
    /// Framed copies the size at once, so a size declared further down would still be zero.
    /// ScenarioPages also uses Wide and Square for its layout.
    /// </summary>
    public static readonly Vector2 Tall = new(340, 472), Wide = new(920, 434), Square = new(450, 434);

    public static readonly Drawing Descent = FullScreen(Glacier.Draw);

    /// <summary>
    /// Scaled so that the full-screen glacier is exactly as wide as the card. The shift of -66
    /// chooses which band of its height shows, and the frame cuts off the rest.
    /// </summary>
    public static readonly Drawing Station =
        Framed(Wide, sketch => sketch.At(0, -66, Glacier.Draw, scale: Wide.X / Screen.Width));

    /// <summary>
    /// The room just covers the frame: 133 * 1.7 is 226 for a half width of 225, and 200 * 1.7 is
    /// the 340 above the floor line. The battery belongs to Wenda's hand, at -92 + 31 * 0.85, or
    /// about -65, so move both together.
    /// </summary>
    public static readonly Drawing Reactor = Framed(Square, sheet => sheet.At(225, 340, scale: 1.7f, draw: sketch => sketch
        .Room(Theme.Accent, 133, 200, 56)
        .Solid(Box(12, -202, 36, 56), Iron)
        .Stroke(Oval(30, 14, 92, 15), Hazard * 0.8f, 3, dash: 5)
        .At(30, 14, reactor => Things.Reactor(reactor, batteries: 4))
        .At(-92, 42, Cast.Reaching, scale: 0.85f).At(-65, 16, Things.Battery, scale: 0.32f)
        .Specks(30, -130, -200, 260, 200, Theme.Accent, size: 0.8f)));

    /// <summary>
    /// Here 196 * 1.7 gives 333 for the 330 above the floor and 62 * 1.7 gives 105 for the 104
    /// below it. A smaller scale would bare the edges.
    /// </summary>
    public static readonly Drawing Hunt = Framed(Square, sheet => sheet.At(225, 330, scale: 1.7f, draw: sketch => sketch
        .Room(Theme.Creature, 133, 196, 62)
        .At(-20, -110, vorn => Cast.Vorn(vorn, Theme.Danger), scale: 0.92f, degrees: -8)
        .At(-92, 16, Things.LootBox, scale: 0.5f)
        .At(72, 46, Cast.Running, scale: 0.9f)
        .Specks(30, -130, -196, 260, 220, Theme.Creature, size: 0.8f)));

    /// <summary>
    /// The same fit for the tall frame: 107 * 1.6 is 171 for a half width of 170. The battery comes
    /// after the vorn, so it lies in front of the tendrils.
    /// </summary>
    public static readonly Drawing Grip = Framed(Tall, sheet => sheet.At(170, 380, scale: 1.6f, draw: sketch => sketch
        .Room(Theme.Creature * 0.7f, 107, 238, 58)
        .At(0, -122, vorn => Cast.Vorn(vorn, Theme.Creature), scale: 0.98f)
        .At(-24, 28, Things.Battery, scale: 0.55f, degrees: 84)
        .Specks(36, -106, -238, 212, 260, Theme.Creature, size: 0.8f)));

    /// <summary>
    /// Uses the frame's own units, with no room and no moved origin. The sky stops at 330, which
    /// works because the mountains and the first snowfield already cover that height.
    /// </summary>
    public static readonly Drawing Daylight = Framed(Tall, sketch => sketch
        .Fill(Box(0, 0, 340, 330), Color.Hex(0x4F8FD0), Color.Hex(0xFFDDB0))
        .Glow(226, 214, 220, Color.Hex(0xFFF2CE, 0.9f)).Fill(Circle(226, 214, 30), Color.White)
        .Fill("M0 236L52 178L104 232L140 206L206 270L268 226L300 246L340 208V340H0Z", Color.Hex(0xF5F1FA), Color.Hex(0x8FA9D6))
        .Fill("M52 178L40 240L70 300H0V236ZM140 206L128 250L150 300H100L104 232ZM268 226L258 290H206V270Z",
            Color.Hex(0x5F7FB8, 0.45f))
        .Fill("M0 304Q90 276 190 302T340 292V472H0Z", Color.Hex(0xFFF6EA), Color.Hex(0xB4CBEC))
        .Fill("M0 400Q120 360 340 420V472H0Z", Color.Hex(0xFFFFFF), Color.Hex(0xC4D8F2))
        .Stroke("M20 462Q60 430 130 412", Color.Hex(0x8FA9D6), 6, dash: 9)
        .At(160, 404, Cast.Reaching, scale: 1.3f)
        .Specks(60, 0, 0, 340, 472, Color.White));

    /// <summary>
    /// The specks come before the mug and so stay behind it.
    /// </summary>
    public static readonly Drawing Cocoa = FullScreen(sketch => sketch
        .Fill(Box(0, 0, Screen.Width, Screen.Height), Color.Hex(0x3A1A12), Color.Hex(0x190B0A))
        .Glow(900, 370, 420, Color.Hex(0xFF9A48, 0.5f))
        .Specks(90, 0, 0, Screen.Width, Screen.Height, Color.White.WithAlpha(0.45f), size: 2.4f)
        .At(890, 560, Mug, scale: 2.6f));

    /// <summary>The outline of a picture: a rectangle with the theme's two cut corners.</summary>
    public static string Cut(float width, float height) =>
        FormattableString.Invariant($"M10 0H{width}V{height - 10}L{width - 10} {height}H0V10Z");

    static Drawing FullScreen(Action<Sketch> draw) => new(() => Paint(Screen.Width, Screen.Height, draw, PixelsPerUnit));

    static Drawing Framed(Vector2 size, Action<Sketch> draw) =>
        new(() => Paint(size.X, size.Y, sheet => sheet.Within(Cut(size.X, size.Y), draw), PixelsPerUnit));

    /// <summary>
    /// The origin is on the table under the mug. The handle comes first so that the body hides its
    /// ends, and the rim's half width of 52 matches the top of the body. The cocoa's 46 leaves 6
    /// units of rim at each side.
    /// </summary>
    static void Mug(Sketch sketch) => sketch
        .Shadow(170)
        .Limb("M46 -78C88 -84 86 -24 42 -28", Enamel, 11)
        .Solid("M-52 -96H52L47 -14Q45 0 30 0H-30Q-45 0 -47 -14Z", Color.Hex(0xFFF6E8))
        .Fill("M-50.6 -72Q0 -62 50.6 -72L48.2 -32Q0 -20 -48.2 -32Z", Color.Hex(0x37A9AB), Color.Hex(0x1F7378))
        .At(0, -46, flake => flake.Mirrored(half => half.Stroke("M0 -13V13M-11 -6.5L11 6.5M0 -8L4 -11M0 8L4 11", Color.White, 2)))
        .Solid(Oval(0, -96, 52, 12), Color.White).Fill(Oval(0, -95, 46, 9), Color.Hex(0x4A2415), Color.Hex(0x8A4A28))
        .At(-14, -99, sweet => sweet.Solid(Box(-9, -7, 18, 13, 4), Color.White), degrees: -14)
        .At(12, -97, sweet => sweet.Solid(Box(-8, -6, 16, 12, 4), Color.Hex(0xFFD9E0)), degrees: 12)
        .Fill("M-22 -114C-40 -134 -8 -142 -22 -168C2 -142 -28 -134 -22 -114Z", Steam.WithAlpha(0), Steam)
        .Fill("M2 -116C-18 -142 20 -152 2 -186C32 -152 -4 -140 2 -116Z", Steam.WithAlpha(0), Steam)
        .Fill("M25 -114C10 -132 40 -140 27 -162C50 -140 21 -132 25 -114Z", Steam.WithAlpha(0), Steam);
}
