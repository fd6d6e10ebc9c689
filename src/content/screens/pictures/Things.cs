/*
 * Paints props about the sketch's current origin, so that callers place, size and turn them with
 * Sketch.At. Things that stand have their foot at y = 0 and rise into negative y; the multitool,
 * key card, token and mouse lie around the origin instead. The order of calls is the depth: what
 * is drawn later covers what came before. Methods that take just a sketch can be handed to At by
 * name, while Reactor and Gate need a lambda for their extra number. No state is kept between
 * calls.
 */
using static Vorn.Content.Brushes;
using static Vorn.Content.Sketch;

namespace Vorn.Content;

/// <summary>Portraits of the things that the player has to recognise, in their own colours. Each stands on the origin.</summary>
static class Things
{
    /// <summary>
    /// The caps come after the cell to hide its ends: the cell runs from -52 to -10, the top cap
    /// reaches down to -49 and the foot starts at -12. Overall it is 40 wide and 76 high, which
    /// callers rely on when they scale it.
    /// </summary>
    public static void Battery(Sketch sketch) => sketch
        .Glow(0, -34, 62, Accents.Battery.WithAlpha(0.45f))
        .Limb("M-13 -58Q-15 -76 -5 -76H5Q15 -76 13 -58", Iron, 3.5f)
        .Solid(Box(-6, -67, 12, 6, 1), Color.Hex(0xD98A4E))
        .Lit(Box(-14, -52, 28, 42), Accents.Battery)
        .Stroke("M-14 -38H14M-14 -25H14", Dark, 2)
        .Mirrored(side => side.Solid(Box(12, -52, 5, 42), Steel))
        .Solid("M-20 -49V-57L-14 -62H14L20 -57V-49Z", Enamel)
        .Solid("M-20 -12H20V-4L16 0H-16L-20 -4Z", Steel * 0.8f);

    /// <summary>
    /// Fills the first of five slots up to the count, from the left; zero leaves them all empty,
    /// and more than five looks the same as five.
    /// </summary>
    public static void Reactor(Sketch sketch, int batteries)
    {
        // The crystal spans -126 to -62, so its middle is -94. Both rings are drawn inside At(0,
        // -94) because the turn is about the origin, and would otherwise swing them away from the
        // crystal.
        sketch.Shadow(170)
            .Glow(0, -94, 105, Accents.Reactor.WithAlpha(0.6f))
            .Mirrored(side => side
                .Limb("M40 -38L56 -72V-112L26 -148", Enamel * 0.9f, 9)
                .Solid(Box(49, -114, 14, 42, 3), Teal)
                .Lit(Box(54.5f, -106, 3, 26, 1), Accents.Reactor, 2))
            .Solid("M-32 -160H32V-148L16 -134H-16L-32 -148Z", Enamel)
            .Lit(Box(-33, -154, 66, 3, 1), Accents.Reactor, 2)
            .Lit("M0 -126L17 -94L0 -62L-17 -94Z", Accents.Reactor, 9)
            .At(0, -94, ring => ring.Stroke(Oval(0, 0, 36, 11), Enamel, 2.5f), degrees: -24)
            .At(0, -94, ring => ring.Stroke(Oval(0, 0, 33, 13), Hazard, 2), degrees: 52)
            .Solid("M-52 -44H52L68 -8V0H-68V-8Z", Iron * 1.3f);
        for (var slot = 0; slot < 5; slot++)
        {
            // Centres the five slots on the origin, at -48, -24, 0, 24 and 48; being 20 wide, they
            // stand 4 apart.
            var x = (slot - 2) * 24;
            sketch.Solid(Box(x - 10, -22, 20, 21, 3), Iron).Text($"{slot + 1}", x, -11, 12, Accents.Battery);
            // A battery stands on the slot's top edge at -22 and is 40 × 0.38, about 15, wide, so
            // neighbours 24 apart do not touch.
            if (slot < batteries)
                sketch.At(x, -22, Battery, scale: 0.38f);
            else
                sketch.Fill(Box(x - 6, -41, 12, 17, 2), Dark);
        }
    }

    /// <summary>
    /// Points right, with its lit tip ending at x = 58 and centred on y = -4. Slides start sparks
    /// and waves at that tip, so moving it means moving those too.
    /// </summary>
    public static void Multitool(Sketch sketch) => sketch
        .Solid("M-22 8H-2L-8 52H-32Z", Iron * 1.2f)
        .Solid(Box(-36, 49, 32, 8, 3), Color.Hex(0x2FAFA8))
        .Stroke("M-3 13Q9 14 6 25", Hazard, 3.5f)
        .Solid(Box(26, -12, 26, 16, 2), Steel)
        .Solid(Box(44, -16, 8, 24, 2), Iron)
        .Solid("M-44 -16L-36 -22H22L32 -14V6L24 12H-44Z", Enamel)
        .Fill("M10 -22H18V12H10Z", Color.Hex(0x2FAFA8))
        .Solid(Box(-50, -17, 9, 27, 2), Iron)
        .Fill(Box(-32, -13, 34, 15, 2), Dark)
        .Lit(Box(-29, -10, 5, 9) + Box(-21, -10, 5, 9) + Box(-13, -10, 5, 9), Theme.Accent, 1.5f)
        .Lit(Box(53, -11, 5, 14, 2), Theme.Accent);

    /// <summary>
    /// The cable and the two coils come before the body, which hides their lower or inner ends. The
    /// white spark stays outside Mirrored, since it already spans both coils, from x = -24 to 24;
    /// mirrored, it would be drawn twice.
    /// </summary>
    public static void ChargeStation(Sketch sketch) => sketch
        .Shadow(100)
        .Glow(0, -110, 90, Accents.Charge.WithAlpha(0.3f))
        .Limb("M-32 -66Q-52 -62 -50 -30Q-49 -8 -36 -8", Dark, 4)
        .Mirrored(side => side.Stroke("M25 -118V-150M20 -127H30M20 -134H30M21 -141H29", Color.Hex(0xD98A4E), 2.5f)
            .Lit(Circle(25, -152, 4), Accents.Charge))
        .Stroke("M-24 -153L-14 -159L-7 -151L3 -160L11 -152L24 -154", Color.White, 1.5f)
        .Solid(Circle(0, -130, 14), Iron).Symbol(Icons.Bolt, 0, -130, 20, Accents.Charge)
        .Solid("M-28 -118H28L35 -108V-62L27 -6H-27L-35 -62V-108Z", Accents.Charge)
        .Fill(Box(-28, -108, 56, 48, 4), Dark)
        .Text("CHARGE", 0, -99, 11, Accents.Charge)
        .Stroke("M-20 -88V-82M-12 -88V-82M-4 -88V-82M4 -88V-82M12 -88V-82M20 -88V-82", Accents.Charge, 4)
        .Stroke(Circle(0, -70, 4), Steel)
        .Symbol(Icons.Bolt, 0, -34, 34, Dark)
        .Solid(Box(-38, -8, 76, 8, 2), Iron);

    /// <summary>
    /// Text is centred on its point, so the word sits at -21.5, the middle of a plate that runs
    /// from -30 to -13.
    /// </summary>
    public static void LootBox(Sketch sketch) => sketch
        .Shadow(120)
        .Glow(0, -34, 80, Accents.Loot.WithAlpha(0.3f))
        .Solid("M-46 -42H46L43 -2H-43Z", Accents.Loot)
        .Solid("M-48 -42V-54L-38 -66H38L48 -54V-42Z", Accents.Loot * 1.05f)
        .Lit(Box(-48, -43, 96, 2.5f), Accents.Charge, 2)
        .Mirrored(side => side.Solid(Box(27, -66, 9, 66, 1), Iron).Solid(Box(26, -48, 11, 14, 2), Enamel))
        .Fill(Box(-23, -30, 46, 17, 2), Dark)
        .Text("SUPPLY", 0, -21.5f, 10, Accents.Loot);

    /// <summary>
    /// The figure on the door is a circle and a box joined into one path. They must not overlap, as
    /// Fill leaves a hole where outlines do: the head ends at -38.5 and the body starts at -37.
    /// </summary>
    public static void Shelter(Sketch sketch) => sketch
        .Shadow(100)
        .Glow(0, -140, 70, Accents.Shelter.WithAlpha(0.5f))
        .Lit(Box(-6, -156, 12, 14, 5), Accents.Shelter)
        .Solid(Box(-34, -130, 68, 130, 3), Accents.Shelter * 0.75f)
        .Solid("M-38 -124V-138L-30 -145H30L38 -138V-124Z", Accents.Shelter * 0.6f)
        .Text("SHELTER", 0, -133, 11, Color.White)
        .Solid(Box(-26, -118, 52, 112, 3), Accents.Shelter * 0.9f)
        .Fill(Box(-19, -109, 38, 32, 2), Dark)
        .Stroke("M-18 -101H18M-18 -93H18M-18 -85H18", Accents.Shelter * 0.7f, 2.5f)
        .Stroke("M-14 -44L0 -58L14 -44M20 -70V-60", Color.White, 3.5f)
        .Fill(Circle(0, -43, 4.5f) + Box(-6, -37, 12, 15, 3), Color.White);

    /// <summary>
    /// Centred on the origin, 27 to either side and 18 up and down, so that a tilt turns it about
    /// its own middle.
    /// </summary>
    public static void KeyCard(Sketch sketch) => sketch
        .Glow(0, 0, 52, Accents.Key.WithAlpha(0.35f))
        .Solid(Box(-27, -18, 54, 36, 4), Color.White)
        .Fill(Box(-27, -12, 54, 7), Color.Hex(0xD8423A))
        .Fill(Box(-21, 1, 12, 10, 2), Hazard)
        .Stroke("M-3 3H20M-3 9H11", Steel);

    /// <summary>A main gate whose leaves stand <paramref name="gap"/> apart.</summary>
    public static void Gate(Sketch sketch, float gap) => sketch
        .Within("M-66 0V-98L-46 -118H46L66 -98V0Z", opening => opening
            .Fill(Box(-66, -118, 132, 118), Color.White, Palette.ColdLight * 0.8f)
            .Mirrored(side => side.At(gap / 2, 0, leaf => leaf
                .Solid(Box(0, -120, 70, 122), Steel * 0.85f)
                .Stroke(Box(18, -94, 36, 34, 3) + Box(18, -48, 36, 34, 3), Iron, 1.5f)
                .Fill(Box(0, -120, 10, 120), Hazard)
                .Stroke("M5 -116V0", Dark, 8, dash: 8))))
        .Solid("M-80 0V-104L-52 -132H52L80 -104V0H66V-98L46 -118H-46L-66 -98V0Z", Iron * 1.3f)
        .Lit(Box(-18, -128, 36, 5, 2), gap > 0 ? Palette.GreenLight : Palette.RedLight)
        .Glow(0, -50, 1 + gap * 2, Color.White.WithAlpha(0.4f));

    /// <summary>A token, centred on the origin.</summary>
    public static void Token(Sketch sketch) => sketch
        .Solid(Circle(0, 0, 17), Theme.Accent)
        .Symbol(Icons.Token, 0, 0, 33, Theme.Accent * 0.35f);

    /// <summary>A computer's mouse, centred on the origin.</summary>
    public static void Mouse(Sketch sketch) => sketch
        .Blur(Box(-26, -36, 52, 80, 26), Theme.Accent.WithAlpha(0.5f), 7)
        .Fill(Box(-26, -40, 52, 80, 25), Color.White, Color.Hex(0xB4C8CF))
        .Stroke("M0 -39V-6M-25 -6H25", Steel, 1.5f)
        .Fill(Box(-3.5f, -30, 7, 15, 3), Iron);
}
