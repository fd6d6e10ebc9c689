/*
 * Paints the picture back to front on one sketch: sky and peaks, then ice, then the lift, and last
 * the rooms, so that later layers cover the joins of earlier ones. Coordinates are those of the
 * whole picture, with y growing downwards, except inside At, where they count from the new origin.
 * Rooms calls Hall three times, with a callback that furnishes each hall.
 */
using static Vorn.Content.Brushes;
using static Vorn.Content.Sketch;

namespace Vorn.Content;

/// <summary>The station in cross-section, from the night sky down to the nest. Its left is kept calm, for words.</summary>
static class Glacier
{
    const float Shaft = 800;

    public static void Draw(Sketch sketch)
    {
        Surface(sketch);
        Ice(sketch);
        Lift(sketch);
        // Raises the rooms by 22, so numbers in Rooms read 22 lower than what is painted: the
        // first hall's top, 372, lands at 350.
        sketch.At(0, -22, Rooms);
    }

    static void Rooms(Sketch sketch)
    {
        Hall(sketch, 836, 372, Theme.Accent, room => room.At(0, 4, core => Things.Reactor(core, batteries: 1), scale: 0.4f));
        Hall(sketch, 1010, 400, Palette.AmberLight, room => room
            .At(-36, 4, Things.LootBox, scale: 0.3f).At(34, 4, Things.Shelter, scale: 0.34f));
        Hall(sketch, 866, 486, Labs, room => room.At(0, 0, gate => Things.Gate(gate, gap: 0), scale: 0.42f));
        // Both lines join halls that are 150 wide: one runs from 836 + 150 = 986 to the next
        // hall's left edge at 1010, the other from that hall's foot to 866 + 150 = 1016. If a hall
        // moves, its line must follow.
        sketch.Limb("M986 438H1010M1040 482V510H1016", Iron, 7)
            .Fill("M1050 560L1074 518L1130 500L1192 512L1228 552L1206 592L1130 604L1068 592Z",
                Color.Hex(0x1D1030), Color.Hex(0x3A1A5C))
            .At(1140, 544, vorn => Cast.Vorn(vorn, Theme.Creature), scale: 0.5f);
    }

    static void Surface(Sketch sketch) => sketch
        .Fill(Box(0, 0, Screen.Width, 270), Color.Hex(0x040A14), Color.Hex(0x12405A))
        .Specks(120, 0, 0, Screen.Width, 200, Color.White, size: 1)
        .Blur("M400 130Q640 20 900 60T1280 10V60Q1130 140 900 100T400 130Z", Theme.Accent.WithAlpha(0.26f), 14)
        .Fill("M0 236L150 206L300 232L470 170L560 214L640 150L760 226L900 186L1030 112L1130 190L1200 156L1280 204V280H0Z",
            Color.Hex(0x9CC6DC), Color.Hex(0x1B4460))
        .Fill("M470 170L486 270H330L300 232ZM640 150L660 270H540L560 214ZM1030 112L1010 190L1050 270H860L900 186Z",
            Theme.Night.WithAlpha(0.32f));

    /// <summary>
    /// The three Night tints overlap towards the foot, so the ice darkens in steps: beneath all
    /// three, 0.78 × 0.74 × 0.66, about 38%, of the gradient shows.
    /// </summary>
    static void Ice(Sketch sketch) => sketch
        .Fill("M0 262Q300 240 620 256T1280 246V720H0Z", Color.Hex(0x14506A), Theme.Night)
        .Fill("M0 262Q300 240 620 256T1280 246V262Q960 288 640 270T0 274Z", Color.Hex(0xCFE8F2), Color.Hex(0x6FA6C0))
        .Fill("M0 340L210 318L430 356L700 322L960 350L1280 312V720H0Z", Theme.Night.WithAlpha(0.22f))
        .Fill("M0 420L260 446L520 410L820 462L1080 430L1280 456V720H0Z", Theme.Night.WithAlpha(0.26f))
        .Fill("M0 560L320 530L640 574L940 600L1280 560V720H0Z", Theme.Night.WithAlpha(0.34f))
        .Stroke("M560 276L584 330L566 372L600 440M584 330L630 352M1180 274L1156 322L1190 376M250 272L270 316L252 350",
            Palette.ColdLight.WithAlpha(0.13f), 1.5f);

    /// <summary>
    /// The zigzag is inside Mirrored too, so it crosses its own reflection and makes a lattice.
    /// </summary>
    static void Lift(Sketch sketch) => sketch.At(Shaft, 250, shaft => shaft
        .Glow(0, -14, 90, Palette.AmberLight.WithAlpha(0.45f))
        .Fill(Box(-26, 0, 52, 188), Dark)
        .Mirrored(side => side.Stroke("M25 0V188", Steel * 0.7f, 3)
        .Stroke("M25 8L-25 44L25 80L-25 116L25 152L-25 188", Iron, 1.5f))
        .Solid(Box(24, 164, 14, 20), Iron)
        .Stroke("M0 0V70M24 -36V-76M18 -66H30", Steel, 1.5f).Lit(Circle(24, -78, 2.5f), Palette.RedLight)
        .Solid("M-40 6V-26L-26 -40H26L40 -26V6Z", Iron * 1.4f).Stroke("M-40 -27L-26 -41H26L40 -27", Color.White, 4)
        .Lit(Box(-11, -22, 22, 27, 2), Palette.AmberLight)
        .Glow(0, 96, 110, Palette.AmberLight.WithAlpha(0.5f))
        .Solid(Box(-22, 68, 44, 56, 4), Hazard).Fill(Box(-18, 74, 36, 44, 2), Color.Hex(0xFFF2CE), Palette.AmberLight)
        .At(-2, 118, Cast.Reaching, scale: 0.38f));

    static void Hall(Sketch sketch, float x, float y, Color light, Action<Sketch> furnish)
    {
        var outline = Box(x, y, 150, 86, 8);
        // The outline comes after the room, which would otherwise cover its inner half. Furniture
        // gets an origin 75 from either side, 74 below the top and 12 above the foot.
        sketch.Glow(x + 75, y + 43, 130, light.WithAlpha(0.28f))
            .Within(outline, inside => inside.At(x + 75, y + 74, room => furnish(room.Room(light, 75, 74, 12))))
            .Stroke(outline, Iron * 1.3f, 4)
            .Lit(Box(x + 14, y + 4, 22, 2.5f) + Box(x + 114, y + 4, 22, 2.5f), light, 3);
    }
}
