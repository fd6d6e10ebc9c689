namespace Vorn.Content;

/// <summary>What is bolted to the walls, out of the way of anyone who runs along them. The origin is on the wall.</summary>
public static class WallPlant
{
    const float FanRadius = 0.8f;

    static readonly Model FanBlades = Model.Of(m =>
    {
        const int Blades = 5;
        Vector3[] outline = [default, new(-0.22f, 0.85f, 0), new(0.15f, 0.92f, 0), new(0.42f, 0.7f, 0)];
        for (var blade = 0; blade < Blades; blade++)
        {
            using (m.At(roll: 360f * blade / Blades, scale: FanRadius))
                m.Polygon(Palette.Rubber, Vector3.Forward, outline);
        }
    });

    /// <summary>A big extractor fan that idles in the draught, with cold light slanting in between its blades.</summary>
    public static void Fan(ModelBuilder m)
    {
        const float Radius = FanRadius, TurnSeconds = 5;
        var light = Color.Hex(0x9CC8FF);
        m.Box(Palette.Iron, new(0, 0, 0.05f), new(2.4f * Radius, 2.4f * Radius, 0.1f));
        using (m.At(Vector3.Forward * 0.11f, pitch: 90))
        {
            m.Lathe(Paint.Glowing(light, glow: 1.5f), default, 12, new(Radius, 0), new(0, 0));
            m.Lathe(Palette.Gunmetal, default, 12, new(Radius + 0.1f, 0), new(Radius + 0.06f, 0.2f), new(Radius - 0.04f, 0));
            m.Lathe(Palette.Iron, default, 6, new(0.17f, 0.05f), new(0, 0.2f));
        }

        m.Fixture("Fan", Vector3.Forward * 0.16f, obj => Rotor.AddTo(obj, FanBlades, TurnSeconds));
        m.Halo(Vector3.Forward * 0.3f, light, radius: 1.5f, strength: 0.25f);
        using (m.At(Vector3.Forward * 0.3f, pitch: 42))
        {
            m.Lamp(Vector3.Forward * 0.6f, light, intensity: 6.5f, range: 15, towards: Vector3.Forward, cone: 62);
            m.Shaft(light.WithAlpha(0.45f), length: 7.5f, angle: 16, radius: 0.6f, leastQuality: Video.MiddleQuality);
        }
    }

    /// <summary>A railed walkway on brackets. It runs along Z, with the wall on its left.</summary>
    public static void Catwalk(ModelBuilder m, float length)
    {
        const float Width = 1.2f, Rail = 1;
        m.Box(Palette.Gunmetal, new(Width / 2, 0, 0), new(Width, 0.12f, length));
        m.Beam(Palette.Yellow, new(Width, Rail, -length / 2), new(Width, Rail, length / 2), 0.06f);
        m.Tube(Palette.Yellow * 0.8f, [new(Width, Rail / 2, -length / 2), new(Width, Rail / 2, length / 2)], 0.025f, sides: 3);
        foreach (var z in Overhead.Supports(length, every: 2))
        {
            m.Tube(Palette.Yellow * 0.8f, [new(Width, 0, z), new(Width, Rail, z)], 0.035f, sides: 3);
            m.Tube(Palette.Iron, [new(0, -0.7f, z), new(Width - 0.1f, 0, z)], 0.05f, sides: 3);
        }
    }

    /// <summary>
    /// Three pipes that climb from the floor to a height, with a stopcock on the fattest, and the rust below it.
    /// </summary>
    public static Action<ModelBuilder> Risers(Paint paint, float height) => m =>
    {
        ReadOnlySpan<(float X, float Radius)> pipes = [(-0.3f, 0.05f), (0, 0.11f), (0.32f, 0.07f)];
        foreach (var (x, radius) in pipes)
            m.Tube(paint * (0.6f + 3 * radius), [new(x, 0, 0.12f), new(x, 2, 0.12f), new(x, height, 0.12f)], radius, sides: 5);
        foreach (var y in (ReadOnlySpan<float>)[0.6f, 2.6f])
            m.Box(Palette.Iron, new(0, y, 0.12f), new(0.86f, 0.07f, 0.25f));
        using (m.At(new Vector3(0, 1.5f, 0.22f), pitch: 90))
            m.Lathe(Palette.Red, default, 8, new(0.17f, 0), new(0.15f, 0.06f), new(0.11f, 0.02f), new(0, 0.05f));
        m.Stain(default, new(1.1f, 1.8f, 1.1f), Palette.Rust.Color.WithAlpha(0.55f));
    };

    /// <summary>Shallow shelves of files and tins.</summary>
    public static void Shelves(ModelBuilder m)
    {
        const float HalfWidth = 0.75f, Depth = 0.22f;
        for (var y = 1.35f; y < 2.5f; y += 0.48f)
        {
            m.Box(Palette.Gunmetal, new(0, y, Depth / 2), new(2 * HalfWidth, 0.04f, Depth));
            for (var x = m.Rng.Range(0.15f, 0.4f) - HalfWidth; x < HalfWidth - 0.1f; x += m.Rng.Range(0.2f, 0.42f))
            {
                var size = new Vector3(m.Rng.Range(0.08f, 0.19f), m.Rng.Range(0.2f, 0.36f), Depth - 0.04f);
                var cover = m.Rng.Pick([Palette.Red, Palette.Blue, Palette.Canvas, Palette.Olive, Palette.Enamel]);
                m.Box(cover * 0.9f, new(x, y + size.Y / 2, Depth / 2), size);
            }
        }
    }

    /// <summary>A safety poster, a little askew: a warning triangle over two words.</summary>
    public static Action<ModelBuilder> Poster(string first, string second, Paint ink) => m =>
    {
        using var askew = m.At(Vector3.Forward * 0.02f, roll: m.Rng.Range(-4f, 4f));
        m.Plate(Palette.Enamel * 0.9f, default, 0.8f, 1.1f);
        m.Plate(ink, new(0, 0.2f, 0.006f), 0.7f, 0.6f);
        m.Stencil("▲", new(0, 0.2f, 0.014f), 0.5f, Palette.Enamel.Color);
        m.Stencil("!", new(0, 0.15f, 0.02f), 0.22f, ink.Color);
        m.Stencil(first, new(0, -0.23f, 0.012f), 0.12f, Palette.Iron.Color);
        m.Stencil(second, new(0, -0.4f, 0.012f), 0.12f, ink.Color);
    };

    /// <summary>A clock that stopped when the reactor did.</summary>
    public static void Clock(ModelBuilder m)
    {
        using (m.At(pitch: 90))
        {
            m.Lathe(Palette.Iron, default, 12, new(0.3f, 0), new(0.27f, 0.07f));
            m.Lathe(Palette.Enamel, default, 12, new(0.27f, 0.07f), new(0, 0.07f));
        }

        ReadOnlySpan<(float Degrees, float Length)> hands = [(97, 0.15f), (-20, 0.23f)];
        foreach (var (degrees, length) in hands)
        {
            using (m.At(Vector3.Forward * 0.08f, roll: degrees))
                m.Plate(Palette.Rubber, Vector3.Up * (length / 2), 0.025f, length);
        }
    }
}
