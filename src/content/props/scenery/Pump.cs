/*
 * Assembles the pump in Build, which sets a frame for each private method and lets it draw round
 * its own origin. Casing and Handwheel share a frame pitched by 90, so what they call up points
 * forward along the pump's Z. RisingMain stands in an upright frame at the same CasingZ, which
 * keeps the pipe over the casing.
 */
namespace Vorn.Content;

/// <summary>A meltwater pump, its main rising to a ceiling six metres up.</summary>
public static class Pump
{
    const float CasingHeight = 1.2f, CasingZ = 0.9f;

    public static void Build(ModelBuilder m)
    {
        m.Block(Surface.Concrete.In(0x9AA8B8), new(0, 0.2f, 0), new(1.9f, 0.4f, 3), bevel: 0.05f);
        using (m.At(Vector3.Up * 1.05f))
            Motor(m);
        using (m.At(new Vector3(0, CasingHeight, CasingZ), pitch: 90))
        {
            Casing(m);
            Handwheel(m);
        }

        using (m.At(Vector3.Forward * CasingZ))
            RisingMain(m);
        m.Solid(new(0, 1.1f, 0), new(1.7f, 2.2f, 2.8f));
    }

    static void Motor(ModelBuilder m)
    {
        m.Cylinder(Surface.Ribs.In(0x3F6FA8), Vector3.Back * 1.3f, Vector3.Forward * 0.2f, 0.6f, sides: 12);
        m.Cylinder(Palette.Yellow, Vector3.Forward * 0.2f, Vector3.Forward * 0.5f, 0.3f, sides: 8);
    }

    /// <summary>The impeller's casing, and the cover that is bolted to it.</summary>
    static void Casing(ModelBuilder m)
    {
        const int Bolts = 8;
        // These are radii and places along the casing's axis. Both profiles use the point (Cover,
        // Seam), so body and cover meet without a gap.
        const float Rim = 0.85f, Cover = 0.62f, Back = -0.42f, Seam = 0.36f, Face = 0.44f;
        m.Lathe(Palette.Blue, default, 12, new(0, Back), new(Cover, Back), new(Rim, -0.2f), new(Rim, 0.2f), new(Cover, Seam));
        m.Lathe(Palette.Steel, default, 12, new(Cover, Seam), new(Cover, Face), new(0, Face));
        // The bolts stand on the cover's face, 45 degrees apart, at radius 0.5, within its 0.62.
        for (var bolt = 0; bolt < Bolts; bolt++)
            m.Lathe(Palette.Iron, Vector3.FromYaw(360f * bolt / Bolts) / 2 + Vector3.Up * Face, 4, new(0.06f, 0), new(0, 0.05f));
    }

    static void Handwheel(ModelBuilder m)
    {
        const float Radius = 0.3f;
        var hub = Vector3.Up * 0.55f;
        m.Cylinder(Palette.Red, Vector3.Up * 0.4f, Vector3.Up * 0.57f, 0.07f, sides: 5);
        m.Box(Palette.Red, hub, new(2 * Radius, 0.04f, 0.04f));
        m.Ring(Palette.Red, hub, Radius, 0.06f, sides: 10);
    }

    static void RisingMain(ModelBuilder m)
    {
        // The casing's top is at 1.2 + 0.85 = 2.05, so a pipe that starts at 1.8 has its lower end
        // hidden inside.
        m.Cylinder(Palette.Enamel, Vector3.Up * 1.8f, Vector3.Up * 6, 0.36f);
        m.Ring(Palette.Gunmetal, Vector3.Up * 2.3f, 0.4f, 0.14f, sides: 10);
        using (m.At(new Vector3(0, 2.7f, 0.38f), scale: 0.7f))
            Fittings.Gauge(m);
    }
}
