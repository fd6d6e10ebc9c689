/*
 * Holds the slides' pictures as static Drawings, composed from Things, Cast and the private
 * helpers below. Scene wraps a drawing callback in the common frame: it clips to the cut outline,
 * moves the origin and paints the room before the callback runs. Setting up the fields paints
 * nothing; a picture is painted when its sprite is first read and then kept. From the origin the
 * sheet reaches 148 to either side, 178 up and 46 down.
 */
using static Vorn.Content.Brushes;
using static Vorn.Content.Sketch;

namespace Vorn.Content;

/// <summary>The small scenes on the slides. Each is drawn about an origin in the middle of the foot of its back wall.</summary>
static class SlidePictures
{
    public const float Width = 296, Height = 224;

    /// <summary>
    /// Height of the strip of floor in front of the wall. Things at a positive y, up to 46, stand
    /// on it, nearer to the viewer.
    /// </summary>
    const float Floor = 46;

    /// <summary>
    /// Must stay above the drawings: static fields are set in the order they are written, and Scene
    /// takes the colour by value, so one declared further down would still be the default colour.
    /// </summary>
    static readonly Color Lobby = Theme.Accent, Depot = Palette.AmberLight;

    public static readonly Drawing Walk = Scene(Lobby, sketch => sketch
        .Key("W", -62, -104).Key("A", -108, -56).Key("S", -62, -56).Key("D", -16, -56)
        .At(76, 24, Cast.Running, scale: 1.3f));

    public static readonly Drawing Look = Scene(Lobby, sketch => sketch
        .At(0, -80, Things.Mouse, scale: 1.15f)
        .Mirrored(side => side.Arrow("M44 -82Q82 -84 104 -70", 107, -68, degrees: 30))
        .Key("←", -26, 12, shines: false).Key("→", 26, 12, shines: false));

    public static readonly Drawing Map = Scene(Lobby, sketch => sketch
        .At(-32, -68, Chart, degrees: -4).Key("M", 104, -94).Key("Esc", 104, -40, shines: false));

    /// <summary>
    /// The table's top lies at 26 - 50 = -24, which is where the battery stands.
    /// </summary>
    public static readonly Drawing TakeBattery = Scene(Palette.RedLight, sketch => sketch
        .At(-62, 26, Cast.Reaching, scale: 1.35f)
        .At(40, 26, table => table.Shadow(70).Solid("M-22 0L-8 -10V-44H8V-10L22 0Z", Iron).Solid(Box(-38, -50, 76, 9, 3), Steel))
        .At(40, -24, Things.Battery).Key("E", 40, -136));

    /// <summary>
    /// The arrow ends just above the reactor's first empty slot, whose centre is at 42 - 48 = -6.
    /// </summary>
    public static readonly Drawing FeedReactor = Scene(Lobby, sketch => sketch
        .At(42, 14, reactor => Things.Reactor(reactor, batteries: 0))
        .At(-108, 30, Cast.Reaching, scale: 1.05f).At(-73, 0, Things.Battery, scale: 0.42f)
        .Arrow("M-60 -34Q-36 -56 -16 -38", -14, -35, degrees: 50).Key("E", -96, -124));

    public static readonly Drawing Workbench = Scene(Lobby, sketch => sketch.At(-16, 26, Column).Key("E", 76, -70));

    /// <summary>
    /// The spark runs from the tool's tip, at -44 + 58 × 0.3, about -27, to the station's round
    /// socket at (44, 16 - 70 = -54).
    /// </summary>
    public static readonly Drawing Charge = Scene(Lobby, sketch => sketch
        .At(44, 16, Things.ChargeStation)
        .At(-84, 30, Cast.Reaching, scale: 1.1f).At(-44, -42, Things.Multitool, scale: 0.3f)
        .Stroke("M-26 -43L-12 -54L-2 -42L14 -60L24 -48L42 -54", Color.White, 2).Key("E", -84, -126));

    /// <summary>
    /// The waves are centred at the tool's tip: -62 - 4 × 1.05 is about -66.
    /// </summary>
    public static readonly Drawing Pulse = Scene(Lobby, sketch => sketch
        .At(-12, -66, Waves).At(-68, -62, Things.Multitool, scale: 1.05f)
        .At(98, 14, Things.LootBox, scale: 0.6f).Key("1", -104, -136));

    public static readonly Drawing Quests = Scene(Lobby, sketch => sketch.At(-30, -68, Checklist).Key("Tab", 104, -68));

    public static readonly Drawing FiveBatteries = Scene(Lobby, sketch => sketch
        .At(-44, 14, reactor => Things.Reactor(reactor, batteries: 5))
        .At(92, -36, Things.Battery).Text("× 5", 92, -14, 24, Theme.Ink));

    public static readonly Drawing Search = Scene(Depot, sketch => sketch.At(0, 22, Spoils).Key("E", 108, -30));

    public static readonly Drawing KeyCard = Scene(Depot, sketch => sketch
        .At(46, 0, gate => Things.Gate(gate, gap: 0), scale: 1.1f)
        .At(-100, -96, Things.KeyCard, scale: 1.15f, degrees: -14)
        .Arrow("M-98 -62Q-92 -40 -62 -42", -60, -42));

    public static readonly Drawing Hint = Scene(Depot, sketch => sketch
        .At(84, -10, Things.Battery).Stroke(Circle(84, -46, 50), Theme.Accent, 2, dash: 5)
        .At(-96, 30, Cast.Running).Arrow("M-52 14Q0 22 30 -8", 32, -10, degrees: -42).Key("2", -96, -128));

    public static readonly Drawing DoubleScore = Scene(Depot, sketch => sketch
        .Glow(-14, -60, 90, Theme.Energy.WithAlpha(0.5f))
        .Symbol(Icons.Star, -44, -44, 60, Theme.Energy * 0.8f).Symbol(Icons.Star, -4, -66, 84, Theme.Energy)
        .Text("×2", 78, -58, 52, Theme.Ink).Key("3", -96, -128));

    public static readonly Drawing Converter = Scene(Depot, sketch => sketch
        .At(-84, -30, Things.Token, scale: 1.3f).At(-56, -54, Things.Token, scale: 1.5f)
        .Arrow("M-16 -50H26", 30, -50)
        .Glow(82, -52, 70, Theme.Energy.WithAlpha(0.5f)).Symbol(Icons.Bolt, 82, -52, 84, Theme.Energy).Key("4", -96, -128));

    /// <summary>
    /// The opening is 56 × 1.15, about 64, wide, and a gap above zero also turns the gate's lamp
    /// green.
    /// </summary>
    public static readonly Drawing OpenGate = Scene(Labs, sketch => sketch
        .At(20, 0, gate => Things.Gate(gate, gap: 56), scale: 1.15f).At(-92, 32, Cast.Running));

    public static readonly Drawing WayHome = Scene(Labs, sketch => sketch.At(-32, -68, Chart, degrees: 3).Key("M", 104, -68));

    public static readonly Drawing Stronger = Scene(Theme.Creature, sketch => sketch
        .At(0, -88, vorn => Cast.Vorn(vorn, Theme.Creature), scale: 1.05f));

    public static readonly Drawing Flee = Scene(Theme.Danger, sketch => sketch
        .At(-54, -94, vorn => Cast.Vorn(vorn, Theme.Danger), scale: 0.76f, degrees: 10).At(80, 30, Cast.Running, scale: 1.1f));

    public static readonly Drawing TakeCover = Scene(Labs, sketch => sketch
        .At(62, 16, Things.Shelter, scale: 1.08f).At(-62, 30, Cast.Running, scale: 1.05f).Key("E", -62, -128));

    public static readonly Drawing Stun = Scene(Theme.Creature, sketch => sketch
        .At(74, -80, vorn => Cast.Vorn(vorn, Theme.Accent), scale: 0.66f, degrees: 26)
        .At(-52, -44, Waves, scale: 0.8f)
        .At(-108, 30, Cast.Reaching, scale: 1.1f).At(-68, -42, Things.Multitool, scale: 0.3f).Key("1", -104, -128));

    static Drawing Scene(Color light, Action<Sketch> draw) => new(Width, Height, sheet => sheet.Within(
        Covers.Cut(Width, Height),
        inside => inside.At(Width / 2, Height - Floor, sketch => draw(sketch.Room(light, Width / 2, Height - Floor, Floor)))));

    static void Waves(Sketch sketch)
    {
        for (var wave = 1; wave <= 4; wave++)
        {
            // Alpha falls from 0.9 for the first arc to 0.3 for the fourth.
            var color = Theme.Accent.WithAlpha(1.1f - 0.2f * wave);
            // Scaling enlarges the stroke as well, so dividing the width by the same number keeps
            // every arc 4 thick. The 4f matters: whole-number division would make the third arc 1
            // × 3 thick.
            sketch.At(0, 0, arc => arc.Stroke("M16 -16Q27 0 16 16", color, 4f / wave), scale: wave);
        }
    }

    static void Spoils(Sketch sketch) => sketch
        .Glow(0, -100, 80, Theme.Energy.WithAlpha(0.35f))
        .At(0, 0, Things.LootBox, scale: 1.2f)
        .At(-52, -112, Things.Token)
        .Symbol(Icons.Star, 0, -134, 48, Theme.Energy).Symbol(Icons.Bolt, 52, -112, 40, Accents.Charge);

    static void Column(Sketch sketch) => sketch
        .Shadow(100)
        .Fill(Box(-30, -132, 60, 80), Theme.Accent.WithAlpha(0.15f), Theme.Accent.WithAlpha(0.5f))
        .Glow(0, -90, 70, Theme.Accent.WithAlpha(0.5f))
        .At(-2, -98, Things.Multitool, scale: 0.48f, degrees: -18)
        .Solid(Box(-10, -210, 20, 40), Teal)
        .Solid("M-34 -132V-162L-18 -182H18L34 -162V-132Z", Enamel)
        .Fill(Box(-29, -162, 58, 22, 3), Dark).Text("opened", 0, -152, 13, Palette.GreenLight)
        .Solid("M-34 -52H34L28 -6H-28Z", Enamel).Solid(Box(-38, -8, 76, 8, 3), Iron)
        .Lit(Box(-35, -55, 70, 4, 2), Theme.Accent)
        .Fill(Box(-10, -41, 20, 23, 3), Dark).Text("1", 0, -29.5f, 15, Theme.Accent);

    /// <summary>
    /// Centred on the origin, with a screen that reaches 87 to either side and 65 up and down,
    /// which its contents must keep within. Returns the sketch so that a caller can go on drawing.
    /// </summary>
    static Sketch Tablet(Sketch sketch) =>
        sketch.Solid(Box(-94, -72, 188, 144, 10), Iron * 1.3f).Fill(Box(-87, -65, 174, 130, 5), Dark);

    static void Chart(Sketch sketch)
    {
        // Two outlines in one path. The upper one's passages end at y = 8, exactly on the lower
        // one's top edge; if they overlapped, Fill would leave a hole there.
        const string Rooms = "M-74 8H-36V22H-20V2H26V18H42V8H76V52H42V32H26V46H-20V34H-36V52H-74Z"
            + "M-64 -52H-14V-38H12V-54H68V-14H44V8H54V-14H12V-26H-14V-16H-50V8H-60V-16H-64Z";
        Tablet(sketch).Fill(Rooms, Theme.Accent.WithAlpha(0.2f)).Stroke(Rooms, Theme.Accent, 1.5f)
            .Stroke("M-54 28H2H58", Theme.Ink, 1.5f, dash: 3)
            .Lit("M-44 28L-62 37L-58 28L-62 19Z", Theme.Energy, 3).Lit(Circle(60, 28, 5), Accents.Battery, 3);
    }

    static void Checklist(Sketch sketch)
    {
        Tablet(sketch);
        // Each number is the share of a task that is done, and its index is the row.
        foreach (var (row, done) in ((float[])[1, 0.6f, 0.25f]).Index())
        {
            // Rows are centred on -40, 0 and 40. The progress line is 112 long from x = -40, so
            // 0.6 ends at 112 × 0.6 - 40 = 27.2 and 1 ends at 72, level with the track.
            var y = row * 40 - 40;
            sketch.Stroke(Box(-75, y - 11, 22, 22, 5), Theme.Accent, 1.5f)
                .Stroke(Segment(-40, y - 6, 60 - row * 17, y - 6), Theme.Ink * 0.85f, 5)
                .Stroke(Segment(-40, y + 8, 72, y + 8), Iron, 4)
                .Stroke(Segment(-40, y + 8, 112 * done - 40, y + 8), Theme.Accent, 4);
        }

        // Ticks the first row's box, centred at (-75 + 11, -40), as that row alone is complete.
        // Should the shares change order, the tick must move with them.
        sketch.Symbol(Icons.Check, -64, -40, 20, Theme.Accent);
    }
}
