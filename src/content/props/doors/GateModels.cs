/*
 * Builds the meshes of the main gates out of boxes, plates, cylinders and stencils. The static
 * Model fields are the separate pieces that MainGateProp places and animates, while Housing writes
 * the fixed parts into a builder that its caller supplies and calls Pylon for both sides. Gates
 * count from 0 in Leaves and Housing, but from 1 in the number that Leaf paints on. In all of them
 * x runs across the doorway from its middle and +Z is the front.
 */
using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>
/// The shapes of the main gates. The housing and the reader stand on the wall plane, the leaves in the doorway.
/// </summary>
static class GateModels
{
    /// <summary>
    /// MainGateProp reads these too, to set the reader on a pylon's front face and the live texts
    /// in the plane of the sign, so a change here moves the fixed and the moving parts together.
    /// </summary>
    public const float PylonX = 2.62f, PylonDepth = 0.5f, SignY = 4.72f, SignFront = 0.78f, LeafDepth = 0.5f;

    const float Half = Doorway.Width / 2, Height = Doorway.GateHeight;

    static readonly Color Daylight = Color.Hex(0xE6F1FF);

    /// <summary>By gate, the left leaf and the right.</summary>
    public static readonly Model[][] Leaves =
        [.. Enumerable.Range(1, GameData.mainQuestCount).Select(gate => new[] { Leaf(gate, side: -1), Leaf(gate, side: 1) })];

    public static readonly Model Wheel = Model.Of(m => m.Wheel(Red, default, 0.3f));

    /// <summary>
    /// Spans 0.8 to either side of the seam, and so reaches through the brackets at x = ±0.5 on
    /// both leaves. The clip draws it 0.95 sideways, which leaves it between 0.15 and 1.75 on its
    /// own leaf, clear of the other.
    /// </summary>
    public static readonly Model Bolt = Model.Of(m =>
    {
        m.Cylinder(Enamel, new(-0.8f, 0, 0), new(0.8f, 0, 0), 0.085f, sides: 8);
        m.Cylinder(Copper, new(-0.1f, 0, 0), new(0.1f, 0, 0), 0.105f, sides: 8);
    });

    public static readonly Model Reader = Model.Of(m =>
    {
        m.Box(Gunmetal, new(0, 0, 0.06f), new(0.42f, 0.56f, 0.12f), bevel: 0.025f);
        m.Plate(Paint.Glowing(Yellow.Color * 0.3f, 1), new(0, 0.14f, 0.123f), 0.32f, 0.16f);
        m.Stencil("CARD ↓", new(0, 0.14f, 0.13f), 0.065f, Yellow.Color, glow: 2);
        // The card slot. Its height of -0.04 is repeated in MainGateProp.Swipe, which slides the
        // card in at that level.
        m.Box(Rubber, new(0, -0.04f, 0.13f), new(0.3f, 0.08f, 0.05f), bevel: 0.012f);
        m.Plate(Paint.Glowing(Yellow.Color), new(0, -0.04f, 0.157f), 0.22f, 0.016f);
        // Two rows of four: key % 4 gives the column and the whole-number division key / 4 the
        // row. Key 5 is in column 1 of row 1, at x = -0.0375 and y = -0.205.
        for (var key = 0; key < 8; key++)
            m.Box(Steel, new(key % 4 * 0.075f - 0.1125f, -0.145f - key / 4 * 0.06f, 0.125f), new(0.055f, 0.04f, 0.02f));
    });

    public static readonly Model Card = Model.Of(m =>
    {
        m.Box(Enamel with { Glow = 0.4f }, default, new(0.18f, 0.008f, 0.26f));
        m.Patch(Yellow with { Glow = 0.6f }, new(0, 0.006f, 0.07f), 0.18f, 0.06f);
    });

    /// <summary>Hangs from its hinge.</summary>
    public static readonly Model Cover = Model.Of(m =>
    {
        // The hinge is the origin and the glass hangs from -0.01 to -0.65, so turning the model
        // about x swings it up without any offset.
        m.Box(Surface.Glass.In(0xE04030, alpha: 0.45f), new(0, -0.33f, 0.1f), new(0.5f, 0.64f, 0.2f));
        m.Cylinder(Steel, new(-0.28f, 0, 0.02f), new(0.28f, 0, 0.02f), 0.03f, sides: 6);
        m.Box(Red with { Glow = 0.2f }, new(0, -0.52f, 0.205f), new(0.53f, 0.27f, 0.02f));
        m.Stencil("OPEN THE", new(0, -0.46f, 0.22f), 0.08f, WhiteLight, glow: 0.8f);
        m.Stencil("LOCKER", new(0, -0.57f, 0.22f), 0.1f, WhiteLight, glow: 0.8f);
        foreach (var side in ModelBuilder.Sides)
            m.Box(Red, new(side * 0.255f, -0.2f, 0.2f), new(0.025f, 0.4f, 0.025f));
    });

    /// <summary>The day outside, leaking under the last gate and through its seam.</summary>
    public static readonly Model Leak = Model.Of(m =>
    {
        // Puts the light 0.1 in front of the leaf face, when the model stands in the plane of the
        // leaves.
        const float Front = LeafDepth / 2 + 0.1f;
        m.Plate(Paint.Glowing(Daylight, 6), new(0, 0.05f, Front), Doorway.Width, 0.1f);
        m.Glare(Daylight.WithAlpha(0.5f), new(0, 0.03f, Front), Vector3.Right * Doorway.Width, new(0, 0, 3.5f), spread: 1.4f);
        m.Glare(Daylight.WithAlpha(0.45f), new(0, 0.1f, Front), Vector3.Right * Doorway.Width, new(0, 0.7f, 0.05f));
    });

    /// <summary>What never moves, and so is built and lit with the room.</summary>
    public static void Housing(ModelBuilder m, int gate)
    {
        m.Box(Gunmetal, new(0, SignY, 0.35f), new(2 * PylonX + 1, 1.3f, 0.7f), bevel: 0.1f);
        // The sign is stacked in thin layers so that no two faces share a plane: this box ends at
        // 0.76, the screen lies at 0.764, the dividing line at 0.77 and the lettering at 0.78.
        m.Box(Rubber, new(0, SignY, SignFront - 0.07f), new(4.5f, 1.06f, 0.1f), bevel: 0.03f);
        m.Plate(Machinery.BlankScreen, new(0, SignY, SignFront - 0.016f), 4.34f, 0.92f);
        m.Plate(Paint.Glowing(Yellow.Color, 0.8f), new(0.1f, SignY, SignFront - 0.01f), 0.025f, 0.74f);
        // Only the half at positive x is lettered here. The other half stays blank for the status
        // and points that MainGateProp hangs at x = -1.03.
        m.Stencil($"GATE {gate + 1}", new(1.14f, SignY, SignFront), 0.44f, Yellow.Color, glow: 1.4f);
        m.Box(Paint.Glowing(WhiteLight, 3), new(0, SignY - 0.66f, 0.5f), new(3, 0.04f, 0.1f));
        m.Lamp(new(0, 3.5f, 1.4f), WhiteLight, intensity: 1.3f, range: 7);
        // Only the last gate gets the daylight lamp, by the same test that gives it the Leak model
        // in MainGateProp.
        if (gate == Leaves.Length - 1)
            m.Lamp(new(0, 0.4f, 0.2f), Daylight, intensity: 1.5f, range: 7, towards: Vector3.Forward);

        foreach (var side in ModelBuilder.Sides)
        {
            // Moves the origin to the foot of the pylon until the using ends, so that Pylon and
            // its helpers can measure from x = 0.
            using (m.At(new Vector3(side * PylonX, 0, 0)))
                Pylon(m, GameData.gatesScore[gate]);
        }
    }

    static void Pylon(ModelBuilder m, int points)
    {
        m.Block(Gunmetal, new(0, 2.05f, PylonDepth / 2), new(0.8f, 4.1f, PylonDepth));
        m.Box(Hazard, new(0, 0.35f, 0.28f), new(0.9f, 0.7f, 0.58f), bevel: 0.04f);
        Notice(m, points);
        Pistons(m);
        WarningLamp(m);
    }

    /// <summary>Reaches from the seam to one side.</summary>
    static Model Leaf(int number, float side) => Model.Of(m =>
    {
        const float Front = LeafDepth / 2;
        var armour = Surface.Panels.In(0x8794A0);
        // Stops 0.02 short of the seam and of the jamb. The hazard strip below closes the seam to
        // 0.001 on each leaf, so the two never overlap when shut.
        m.Block(Iron, new(side * Half / 2, Height / 2, 0), new(Half - 0.04f, Height, LeafDepth));
        m.Box(Hazard, new(side * 0.14f, Height / 2, 0), new(0.278f, Height, LeafDepth + 0.08f));
        m.Box(armour, new(side * 1.16f, 2, 0), new(1.6f, 1.6f, LeafDepth + 0.12f), bevel: 0.05f);
        foreach (var end in ModelBuilder.Sides)
        {
            // The middle plate covers heights 1.2 to 2.8 and these two 0.06 to 0.62 and 3.38 to
            // 3.94. The bands left free, around 0.9 and 3.1, hold the brackets, the ram and the
            // number.
            m.Box(armour * 0.8f, new(side * 1.16f, 2 + end * 1.66f, 0), new(1.6f, 0.56f, LeafDepth + 0.12f), bevel: 0.05f);
            m.Box(Gunmetal, new(side * 0.5f, 2 + end * 1.1f, Front + 0.1f), new(0.26f, 0.34f, 0.3f), bevel: 0.04f);
            m.Plate(Machinery.Signal, new(side * 1.2f, 2 + end * 0.68f, Front + 0.064f), 1.1f, 0.04f);
        }

        // Each leaf has the ram of one bolt: the upper on one side and the lower on the other.
        var ram = new Vector3(side * 0.75f, 2 + side * 1.1f, Front + 0.12f);
        m.Cylinder(Yellow, ram, ram with { X = side * Half }, 0.14f, sides: 8);
        // Takes the opposite sign to the ram, so the number fills the band that the ram leaves
        // empty.
        m.Stencil($"0{number}", new(side * 1.3f, 2 - side * 1.1f, Front + 0.012f), 0.5f, Enamel.Color, glow: 0.15f);
        // The smaller a disc, the further it stands out, so each shows as a ring around the next.
        // The Signal disc is seen between radius 0.44 and 0.52 and takes the leaf's glow tint.
        HalfDisc(Gunmetal, 0.68f, 0.24f);
        HalfDisc(Machinery.Signal, 0.52f, 0.26f);
        HalfDisc(Iron, 0.44f, 0.34f);
        HalfDisc(Steel, 0.2f, 0.44f);

        // Seven corners at steps of 30 degrees run from the top round the leaf's own side to the
        // bottom, and the straight closing edge lies along the seam. The extra depth is shared by
        // front and back, so 0.24 stands out 0.12 on each.
        void HalfDisc(Paint paint, float radius, float proud) => m.Prism(paint, new(side * 0.004f, 2, 0), LeafDepth + proud,
            [
                .. from corner in Enumerable.Range(0, 7)
                   let angle = corner * MathF.PI / 6
                   select new Vector2(side * MathF.Sin(angle), MathF.Cos(angle)) * radius,
            ]);
    });

    static void Notice(ModelBuilder m, int points)
    {
        const float Front = PylonDepth + 0.012f;
        m.Plate(Rubber, new(0, 2.42f, Front - 0.007f), 0.72f, 0.6f);
        m.Stencil("TO OPEN", new(0, 2.62f, Front), 0.09f, Yellow.Color, glow: 1.2f);
        string[] needs = [$"{QuestTable.BatteriesPerQuest} BATTERIES", $"{points} POINTS", "KEY CARD"];
        foreach (var (line, need) in needs.Index())
            m.Stencil(need, new(0, 2.47f - line * 0.125f, Front), 0.078f, WhiteLight, glow: 0.8f);
    }

    static void Pistons(ModelBuilder m)
    {
        foreach (var side in ModelBuilder.Sides)
        {
            // The axis lies only 0.02 in front of the pylon's face, so the cylinder is sunk almost
            // to its middle. The thinner rod carries on from 3.55 to the pylon's top at 4.1.
            m.Cylinder(Yellow, new(side * 0.19f, 2.85f, 0.52f), new(side * 0.19f, 3.55f, 0.52f), 0.12f, sides: 8);
            m.Cylinder(Enamel, new(side * 0.19f, 3.55f, 0.52f), new(side * 0.19f, 4.1f, 0.52f), 0.055f, sides: 6);
        }
    }

    static void WarningLamp(ModelBuilder m)
    {
        // Starts at 0.7, the front of the sign box in Housing, and not on the pylon, which ends at
        // 4.1.
        m.Cylinder(Iron, new(0, SignY, 0.7f), new(0, SignY, 0.76f), 0.22f, sides: 8);
        m.Ball(Paint.Glowing(Orange.Color, 0.7f), new(0, SignY, 0.78f), new(0.32f), sides: 8);
    }
}
