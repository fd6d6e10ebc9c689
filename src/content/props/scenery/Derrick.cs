namespace Vorn.Content;

/// <summary>The derrick over the bore hole, ten metres tall, lit from below by what it struck.</summary>
public static class Derrick
{
    const int Storeys = 4;
    const float StoreyHeight = 2.4f, DeckHeight = 0.6f, DeckWidth = 4.8f;

    public static void Build(ModelBuilder m)
    {
        m.Block(Surface.Tread.In(0x6C7278), Vector3.Up * DeckHeight / 2, new(DeckWidth, DeckHeight, DeckWidth), bevel: 0.06f);
        BoreHole(m);
        Drill(m);
        for (var side = 0; side < 4; side++)
        {
            using (m.At(yaw: 90 * side))
            {
                Lattice(m);
                Guard(m);
            }
        }

        m.Solid(new(0, 0.9f, 0), new(4.6f, 1.8f, 4.6f));
    }

    static void BoreHole(ModelBuilder m)
    {
        m.Lathe(Paint.Glowing(Palette.VioletLight, glow: 3), Vector3.Up * (DeckHeight + 0.02f), 12, new(1.1f, 0), new(0, 0));
        m.Ring(Palette.Hazard, Vector3.Up * (DeckHeight + 0.1f), 1.2f, 0.3f, sides: 12);
        m.Halo(Vector3.Up, Palette.VioletLight, radius: 2, strength: 0.35f);
        foreach (var side in ModelBuilder.Sides)
            m.Lamp(new(side * 0.7f, 1.5f, side * 0.7f), Palette.VioletLight, intensity: 3, range: 10);
    }

    /// <summary>The shaft, its motor, and the auger's thread below that.</summary>
    static void Drill(ModelBuilder m)
    {
        m.Cylinder(Palette.Steel, Vector3.Up * DeckHeight, Vector3.Up * 10, 0.16f, sides: 8);
        m.Box(Palette.Red, Vector3.Up * 5, new(1.2f, 1.5f, 1.2f), bevel: 0.15f);
        m.Tube(Palette.Gunmetal, [.. Enumerable.Range(0, 36).Select(Thread)], 0.13f, sides: 4);

        static Vector3 Thread(int step) => Vector3.FromYaw(45 * step) * 0.3f + Vector3.Up * (0.7f + step * 0.1f);
    }

    /// <summary>One face of the tower: a leg, and for each storey a girt and a brace that leans the other way.</summary>
    static void Lattice(ModelBuilder m)
    {
        m.Beam(Palette.Yellow, Joint(0, side: 1), Joint(Storeys, side: 1), 0.22f);
        for (var storey = 1; storey <= Storeys; storey++)
        {
            var lean = storey % 2 * 2 - 1;
            m.Beam(Palette.Yellow, Joint(storey, side: -1), Joint(storey, side: 1), 0.14f);
            m.Beam(Palette.Yellow * 0.8f, Joint(storey - 1, lean), Joint(storey, -lean), 0.1f);
        }
    }

    /// <summary>The stripes on the deck's edge, and the rail over them.</summary>
    static void Guard(ModelBuilder m)
    {
        const float RailHeight = 1.55f, Out = 2.1f;
        m.Plate(Palette.Hazard, new(0, DeckHeight / 2, DeckWidth / 2 + 0.005f), 4.6f, 0.35f);
        m.Beam(Palette.Yellow, new(-Out, RailHeight, Out), new(Out, RailHeight, Out), 0.07f);
    }

    static Vector3 Joint(int storey, int side)
    {
        var halfWidth = 2.2f - 0.36f * storey;
        return new(side * halfWidth, DeckHeight + StoreyHeight * storey, halfWidth);
    }
}
