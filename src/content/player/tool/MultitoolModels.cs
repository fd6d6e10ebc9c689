/*
 * Holds the multitool's meshes as static models, with the points where its flash and price attach.
 * Each stage is a separate model that holds only its own additions, so a full tool is several
 * stages shown together about one origin. Static fields are set from top to bottom, so the anchors
 * and paints must stay above the models whose builders read them.
 */
namespace Vorn.Content;

/// <summary>The multitool's parts, about the middle of its grip, pointing along +Z. Its right side is never seen.</summary>
public static class MultitoolModels
{
    /// <summary>The height of the barrel's axis.</summary>
    const float Bore = 0.082f;

    const float OwnLight = 0.1f;

    /// <summary>
    /// On the barrel's axis, 0.01 beyond the tip that Barrel draws, which ends at 0.19.
    /// </summary>
    public static readonly Vector3 Muzzle = new(0, Bore, 0.2f);

    /// <summary>Where the price is projected from.</summary>
    public static readonly Vector3 Lens = new(0, Bore + 0.036f, -0.012f);

    static readonly Paint Shell = Finish(0xE6ECEE), Trim = Finish(0x2F9A9C), Frame = Finish(0x343B45), Alloy = Finish(0x98A4AE);
    static readonly Paint Copper = Finish(0xD98A4E), Warning = Finish(0xF0BC2E);
    static readonly Paint Power = Paint.Glowing(Palette.TealLight, 1.6f);

    /// <summary>What each stage adds. Each also lights one more pip on the back plate.</summary>
    public static readonly IReadOnlyList<Model> Stages =
    [
        .. new Action<ModelBuilder>[] { Body, Coils, Canister, Prongs, Crown }.Select((part, stage) => Model.Of(m =>
        {
            // Lifts the origin to the barrel's axis, so the part methods measure from there and
            // not from the grip. Anything given from the grip, such as Lens, must have Bore taken
            // off again.
            using (m.At(Vector3.Up * Bore))
            {
                part(m);
                // Standing 0.0004 proud puts the lit pip's face just behind the plate's dull one,
                // at -0.0588 against -0.0584, so the two don't share a plane and the lit one
                // covers the other.
                Pip(m, Power, stage, proud: 0.0004f);
            }
        })),
    ];

    /// <summary>A ring of light of radius one, across Z.</summary>
    public static readonly Model Wave = Model.Of(m =>
    {
        const int Sides = 40, Bands = 7;
        const float BandWidth = 0.035f;

        // Brightest at its leading edge, with a wake that fades inwards.
        for (var band = 0; band < Bands; band++)
        {
            // Bands touch without overlapping: the first spans radius 1 to 0.965 and the last 0.79
            // to 0.755, while the factor on the colour falls from 0.75 to about 0.14. With an
            // outer radius of one, the scale that Multitool animates is the wave's radius.
            var outer = 1 - band * BandWidth;
            var light = new Paint(Surface.Energy, Color.Hex(0x30E8E0) * (0.75f / (1 + band * 0.7f)));
            m.Loft(light, Sides, 0, new(0, outer), new(0, outer - BandWidth));
        }
    });

    static void Body(ModelBuilder m)
    {
        Casing(m);
        Projector(m);
        Barrel(m);
        Handle(m);
    }

    static void Coils(ModelBuilder m)
    {
        // A glowing sleeve, wider than the barrel's 0.012, that hides the metal behind the coils.
        m.Loft(Power, 10, 0, new(0.07f, 0.0145f), new(0.134f, 0.0145f));
        for (var turn = 0; turn < 4; turn++)
        {
            // The pitch turns each ring to encircle the barrel. They stand at 0.08, 0.096, 0.112
            // and 0.128, all within the sleeve.
            using (m.At(Vector3.Forward * (0.08f + turn * 0.016f), pitch: 90))
                m.Ring(Copper, default, 0.025f, 0.01f, sides: 12);
        }
    }

    static void Canister(ModelBuilder m)
    {
        // Hung on the left, since the right side is not seen. Positions below are from the tank's
        // rear end.
        using (m.At(new Vector3(-0.042f, -0.006f, 0.006f)))
        {
            m.Cylinder(Paint.Glowing(Color.Hex(0xFF9438), 1.5f), default, new(0, 0, 0.05f), 0.0115f, sides: 8);
            foreach (var end in (float[])[-0.006f, 0.048f])
            {
                m.Cylinder(Frame, new(0, 0, end), new(0, 0, end + 0.012f), 0.0145f);
                // A bracket that reaches from the cap into the casing: it spans -0.036 to -0.02
                // across, and the shell's side is at about -0.028 or nearer the axis.
                m.Box(Alloy, new(0.014f, 0, end + 0.006f), new(0.016f, 0.012f, 0.008f));
            }

            m.Cylinder(Alloy, new(0, 0, -0.011f), default, 0.007f, sides: 6);
            // The pipe starts inside the front cap. Its last point lies about 0.016 from the
            // barrel's axis, inside the collar that Barrel draws there, so no open end shows.
            m.Tube(Warning, RoundShapes.Arc(new(0, 0, 0.058f), new(0, -0.03f, 0.12f), new(0.03f, -0.004f, 0.135f)), 0.0035f);
        }
    }

    static void Prongs(ModelBuilder m)
    {
        for (var prong = 0; prong < 3; prong++)
        {
            // Each prong is built above the barrel and rolled into place, 120 degrees apart. Its
            // foot is sunk in the muzzle collar and its tip passes Muzzle, so the flash appears
            // between the prongs.
            using (m.At(roll: 120 * prong))
            {
                m.Beam(Frame, new(0, 0.016f, 0.142f), new(0, 0.046f, 0.168f), 0.011f, 0.008f);
                m.Ball(Warning, new(0, 0.046f, 0.168f), new(0.016f), sides: 6);
                m.Cylinder(Shell, new(0, 0.046f, 0.168f), new(0, 0.034f, 0.232f), 0.007f, 0.004f, sides: 6);
                m.Ball(Power, new(0, 0.034f, 0.234f), new(0.01f), sides: 6);
            }
        }
    }

    static void Crown(ModelBuilder m)
    {
        const int Facets = 6;
        var crystal = Paint.Glowing(Palette.VioletLight, 1.7f);
        using (m.At(new Vector3(0, 0.05f, 0.048f)))
        {
            m.Box(Frame, new(0, -0.024f, 0), new(0.02f, 0.012f, 0.03f), bevel: 0.003f);
            for (var facet = 0; facet < Facets; facet++)
            {
                // Neighbouring facets share a corner, and the last one ends at 360 degrees, where
                // the first began, which closes the crystal.
                var (a, b) = (Girdle(facet), Girdle(facet + 1));
                // The sum of two corners points outwards midway between them. The shades alternate
                // around the crystal and differ between its back and front halves; Facets must
                // stay even, or two equal shades would meet where the ring closes.
                m.Polygon(crystal * (facet % 2 == 0 ? 1 : 0.7f), a + b, a, b, Vector3.Back * 0.028f);
                m.Polygon(crystal * (facet % 2 == 0 ? 0.6f : 0.85f), a + b, a, b, Vector3.Forward * 0.046f);
            }

            using (m.At(pitch: 90))
                m.Ring(Warning, default, 0.02f, 0.006f, sides: 12);
        }

        // Outside the crystal's block, so this aerial is again measured from the barrel's axis.
        m.Cylinder(Alloy, new(0.024f, 0.016f, -0.036f), new(0.034f, 0.075f, -0.05f), 0.003f, 0.0015f, sides: 5);
        m.Ball(crystal, new(0.034f, 0.077f, -0.05f), new(0.008f), sides: 6);

        static Vector3 Girdle(int corner) => Quaternion.Euler(0, 0, 360f * corner / Facets) * Vector3.Up * 0.016f;
    }

    /// <summary>
    /// Stage 2 sits in the middle and the others 0.007 apart, so stages 0 to 4 run from -0.014 to
    /// 0.014. Casing's dull pips and the lit ones both come from here, which keeps them aligned.
    /// </summary>
    static void Pip(ModelBuilder m, Paint paint, int stage, float proud) =>
        m.Box(paint, new((stage - 2) * 0.007f, 0.005f, -0.058f - proud), new(0.0042f, 0.014f, 0.0008f));

    static Paint Finish(uint rgb) => Surface.Smooth.In(rgb) with { Glow = OwnLight };

    /// <summary>The white shell, with the stage pips on its back plate and vents down its side.</summary>
    static void Casing(ModelBuilder m)
    {
        // Each point is a place along Z, then the half width and half height there.
        m.Loft(Shell, 16, 0.5f,
            new(-0.05f, 0.024f, 0.024f), new(-0.04f, 0.028f, 0.029f), new(0.03f, 0.028f, 0.029f), new(0.066f, 0.023f, 0.022f),
            new(0.07f, 0.016f, 0.016f));
        m.Loft(Frame, 16, 0.5f, new(-0.058f, 0), new(-0.058f, 0.019f), new(-0.057f, 0.023f), new(-0.048f, 0.0262f));
        // Stands 0.0008 clear of the shell, and only where the shell keeps one width; past 0.03 it
        // tapers.
        m.Loft(Trim, 16, 0.5f, new(0.012f, 0.0288f, 0.0298f), new(0.03f, 0.0288f, 0.0298f));
        // One dull pip for each stage, so toolMaxStage has to match the number of Stages for every
        // lit pip to cover one.
        for (var stage = 0; stage < GameData.toolMaxStage; stage++)
            Pip(m, Alloy * 0.6f, stage, proud: 0);
        m.Box(Power, new(0, -0.01f, -0.058f), new(0.03f, 0.003f, 0.002f));
        for (var vent = 0; vent < 4; vent++)
            m.Box(Frame, new(-0.0275f, 0.004f, -0.032f + vent * 0.011f), new(0.002f, 0.02f, 0.005f));
    }

    static void Projector(ModelBuilder m)
    {
        m.Cylinder(Frame, new(0, 0.026f, Lens.Z), new(0, 0.035f, Lens.Z), 0.015f, 0.012f);
        // Lens is measured from the grip, so the lift to the barrel's axis is taken off, leaving
        // the dome 0.036 above it, at the top of its mount.
        m.Ball(Power, Lens - Vector3.Up * Bore, new(0.016f, 0.007f, 0.016f), sides: 8);
    }

    static void Barrel(ModelBuilder m)
    {
        m.Cylinder(Alloy, new(0, 0, 0.06f), new(0, 0, 0.15f), 0.012f);
        m.Loft(Frame, 12, 0, new(0.136f, 0.012f), new(0.142f, 0.019f), new(0.16f, 0.019f), new(0.172f, 0.011f));
        m.Loft(Power, 12, 0, new(0.148f, 0.0196f), new(0.154f, 0.0196f));
        m.Cylinder(Power, new(0, 0, 0.17f), new(0, 0, 0.19f), 0.008f, 0.002f, sides: 6);
    }

    /// <summary>The grip, its butt and the trigger.</summary>
    static void Handle(ModelBuilder m)
    {
        // Taking off Bore returns to the grip's middle. The top of the box ends 0.0145 below the
        // barrel's axis, inside the casing, so no gap shows.
        m.Box(Frame, new(0, -Bore + 0.005f, 0), new(0.028f, 0.125f, 0.036f), bevel: 0.009f);
        m.Box(Trim, new(0, -Bore - 0.06f, 0.002f), new(0.036f, 0.014f, 0.048f), bevel: 0.005f);
        m.Box(Warning, new(0, -0.044f, 0.026f), new(0.01f, 0.026f, 0.012f), bevel: 0.003f);
    }
}
