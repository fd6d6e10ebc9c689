/*
 * Models the lift's car, its folding gate and the two leaves of the landing's doors. Shape
 * assembles the car from its floor, roof, three walls, posts and buttons, while the gate and the
 * leaves are models of their own because OpeningRide moves them. The sizes at the top tie the
 * parts together: the posts fill the gap between GateHalf and Half, and the gate spans the opening
 * they leave. The car's origin is the middle of its floor.
 */
using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>The car of the station's lift, open towards +Z, and the doors of its landing.</summary>
static class LiftCage
{
    public const float Half = 1.5f, Height = 2.7f, GateHalf = 1.1f;

    /// <summary>
    /// The housing in Roof is placed from this point and starts 1 cm behind it, so the figures
    /// stand clear of its face as seen from inside.
    /// </summary>
    public static readonly Vector3 Counter = new(0, 2.47f, Half - 0.17f);

    public static readonly Model Car = Model.Of(Shape);

    /// <summary>A waist-high folding gate, which reaches from its origin along +X.</summary>
    public static readonly Model Gate = Model.Of(m =>
    {
        const int Bays = 8;
        // Eight bays of 0.275 m make up the 2.2 m opening. The origin is at one end because the
        // gate is folded by scaling it along X, which gathers it towards that end.
        const float Bay = 2 * GateHalf / Bays, Top = 1.05f;
        for (var bay = 0; bay < Bays; bay++)
        {
            var x = bay * Bay;
            m.Box(Yellow, new(x + Bay, Top / 2, 0), new(0.03f, Top, 0.03f));
            // The two braces of a bay lie 4 cm apart in depth, so they cross without cutting
            // through each other.
            m.Beam(Steel, new(x, 0.5f, 0.02f), new(x + Bay, Top - 0.05f, 0.02f), 0.012f, 0.025f);
            m.Beam(Steel, new(x + Bay, 0.5f, -0.02f), new(x, Top - 0.05f, -0.02f), 0.012f, 0.025f);
        }
    });

    /// <summary>
    /// In the order of ModelBuilder.Sides, which OpeningRide indexes with the same number to choose
    /// the way a leaf slides.
    /// </summary>
    public static readonly Model[] Doors = [Door(side: -1), Door(side: 1)];

    public static void Shape(ModelBuilder m)
    {
        Floor(m);
        Roof(m);
        // Turn 0 is left out: that is the open front.
        for (var turn = 90; turn < 360; turn += 90)
        {
            using (m.At(yaw: turn))
                Side(m);
        }

        Posts(m);
        Buttons(m);
    }

    static void Side(ModelBuilder m)
    {
        const float Z = Half - 0.04f, Waist = 1;
        m.Solid(new(0, Height / 2, Z), new(2 * Half, Height, 0.1f));
        m.Box(Surface.Ribs.In(0x4F8F94), new(0, Waist / 2, Z), new(2 * Half - 0.1f, Waist, 0.04f));
        m.Cylinder(Yellow, new(-Half, Waist + 0.03f, Z - 0.04f), new(Half, Waist + 0.03f, Z - 0.04f), 0.04f, sides: 6);
        m.Box(Gunmetal, new(0, 2.2f, Z), new(2 * Half - 0.1f, 0.04f, 0.04f));
        for (var bar = -4; bar <= 4; bar++)
            m.Box(Gunmetal, new(bar * 0.3f, (Waist + Height) / 2, Z), new(0.025f, Height - Waist, 0.025f));
    }

    static Model Door(float side) => Model.Of(m =>
    {
        const float Width = Doorway.Width / 2, Tall = Doorway.LowHeight;
        // Both leaves are built outwards from the middle of the doorway, so they are shut when
        // both stand at its centre.
        m.Box(Surface.Panels.In(0xA9BCC0), new(side * Width / 2, Tall / 2, 0), new(Width - 0.1f, Tall, 0.14f));
        // One leaf's edge laps over the other's and stands a little proud of it, so that no crack of light shows between the
        // two when they are shut.
        var lap = side > 0 ? 0.01f : 0;
        // With these numbers the right strip runs from -0.008 to 0.202 and the left one from
        // -0.202 to -0.002, and the right one stands 5 mm further out on each face.
        m.Box(Hazard, new(side * (0.102f - lap / 2), Tall / 2, 0), new(0.2f + lap, Tall, 0.17f + lap));
        m.Box(Teal, new(side * 1.1f, 1.7f, 0), new(1.78f, 0.6f, 0.16f));
        m.Stencil(side > 0 ? "RIME" : "STATION", new(side * 0.85f, 1.7f, 0.09f), 0.22f, Color.White, glow: 0.3f);
    });

    static void Floor(ModelBuilder m)
    {
        m.Box(Iron, new(0, -0.09f, 0), new(2 * Half, 0.2f, 2 * Half));
        // The floor's top is at 0.01, so both patches lie 5 mm above it and do not flicker against
        // it. The grating ends at z 1.1 and the hazard strip begins at 1.15.
        m.Patch(Grating, new(0, 0.015f, -0.15f), 2 * Half - 0.2f, 2 * Half - 0.5f);
        m.Patch(Hazard, new(0, 0.015f, Half - 0.2f), 2 * Half - 0.2f, 0.3f);
    }

    /// <summary>With the lamp, and the housing of the depth counter over the way out.</summary>
    static void Roof(ModelBuilder m)
    {
        m.Box(Gunmetal, new(0, Height + 0.04f, 0), new(2 * Half, 0.08f, 2 * Half));
        m.Box(Paint.Glowing(AmberLight, 2.5f), new(0, Height - 0.07f, 0.85f), new(0.7f, 0.05f, 0.12f));
        foreach (var z in (float[])[-0.85f, 0, 0.85f])
            m.Box(Iron, new(0, Height - 0.03f, z), new(2 * Half - 0.1f, 0.06f, 0.2f));
        m.Box(Teal, new(0, Height - 0.11f, Half - 0.05f), new(2 * Half, 0.22f, 0.1f));
        m.Box(Rubber, Counter + Vector3.Forward * 0.08f, new(0.95f, 0.32f, 0.14f), bevel: 0.025f);
    }

    /// <summary>One at each corner. The front two are the jambs of the gate.</summary>
    static void Posts(ModelBuilder m)
    {
        foreach (var side in ModelBuilder.Sides)
        {
            // Centre and width follow from the two halves: the jamb covers 1.1 to 1.5, from the
            // gate's edge to the car's corner.
            var x = side * (Half + GateHalf) / 2;
            m.Block(Teal, new(x, Height / 2, Half - 0.06f), new(Half - GateHalf, Height, 0.14f), bevel: 0.025f);
            m.Box(Hazard, new(side * GateHalf, 0.6f, Half - 0.06f), new(0.1f, 1.2f, 0.18f));
            m.Beam(Gunmetal, new(side * GateHalf, 2.15f, Half - 0.05f), new(side * 0.75f, 2.52f, Half - 0.05f), 0.06f);
            m.Box(Teal, new(side * (Half - 0.05f), Height / 2, 0.05f - Half), new(0.14f, Height, 0.14f));
        }
    }

    /// <summary>Inside, on the jambs.</summary>
    static void Buttons(ModelBuilder m)
    {
        // The half turn makes +Z point into the car and mirrors X, so the buttons at -1.3 sit on
        // the jamb at +1.3. The plane is 5 mm inside the jamb's inner face at 1.37.
        using var inside = m.At(new Vector3(0, 0, Half - 0.135f), yaw: 180);
        m.Box(Steel, new(-1.3f, 1.5f, 0.01f), new(0.22f, 0.55f, 0.04f), bevel: 0.01f);
        foreach (var (row, color) in new[] { WhiteLight * 0.3f, WhiteLight * 0.3f, AmberLight, RedLight }.Index())
            m.Ball(Paint.Glowing(color, 1.5f), new(-1.3f, 1.68f - row * 0.12f, 0.03f), new(0.06f, 0.06f, 0.03f), sides: 6);
        m.Stencil("RIME", new(1.3f, 1.75f, 0.01f), 0.1f, Color.White);
        m.Stencil("↓", new(1.3f, 1.55f, 0.01f), 0.2f, Color.White);
    }
}
