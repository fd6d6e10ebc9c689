namespace Vorn.Content;

/// <summary>What hangs from the ceilings. The origin is on the ceiling, and whatever is long lies along Z.</summary>
public static class Overhead
{
    /// <summary>A square air duct, slung under the beams in flanged lengths.</summary>
    public static void Duct(ModelBuilder m, float length)
    {
        const float Middle = -0.85f, Width = 0.9f, Height = 0.6f;
        m.Box(Palette.Steel, new(0, Middle, 0), new(Width, Height, length));
        foreach (var z in Supports(length, every: 2.6f))
        {
            m.Box(Palette.Gunmetal, new(0, Middle, z), new(Width + 0.08f, Height + 0.08f, 0.09f));
            foreach (var side in ModelBuilder.Sides)
                Rod(m, new(side * Width / 2, Middle, z));
        }
    }

    /// <summary>A ladder tray of cables, one of which has slipped out and sags between the hangers.</summary>
    public static void CableTray(ModelBuilder m, float length)
    {
        const float Level = -0.7f, HalfWidth = 0.24f, Span = 3;
        foreach (var side in ModelBuilder.Sides)
            m.Box(Palette.Gunmetal, new(side * HalfWidth, Level, 0), new(0.03f, 0.1f, length));
        m.Face(Palette.Red * 0.7f, new(0.1f, Level, 0), Vector3.Right * 0.1f, Vector3.Forward * length);
        m.Face(Palette.Rubber, new(-0.08f, Level, 0), Vector3.Right * 0.18f, Vector3.Forward * length);
        foreach (var z in Supports(length, Span))
        {
            m.Box(Palette.Steel, new(0, Level - 0.06f, z), new(2 * HalfWidth + 0.1f, 0.03f, 0.06f));
            Rod(m, new(0, Level, z));
            if (z + Span < length / 2 && m.Rng.Chance(0.55f))
                m.Cable(Palette.Rubber, new(0.2f, Level, z), new(-0.2f, Level, z + Span), sag: m.Rng.Range(0.25f, 0.8f));
        }
    }

    /// <summary>A chain with a hook on its end.</summary>
    public static Action<ModelBuilder> Chain(float drop) => m =>
    {
        const float Link = 0.2f;
        var links = (int)(drop / Link);
        for (var link = 0; link < links; link++)
        {
            // Each link is a flat lozenge, at right angles to its neighbours.
            var (top, across) = (Vector3.Down * (link * Link), (link % 2 == 0 ? Vector3.Right : Vector3.Forward) * 0.05f);
            var half = Vector3.Down * (0.65f * Link);
            foreach (var side in ModelBuilder.Sides)
                m.Polygon(
                    Palette.Gunmetal, Vector3.Cross(across, half) * side, top, top + half + across, top + 2 * half,
                    top + half - across);
        }

        using (m.At(Vector3.Down * (links * Link), yaw: m.Rng.Range(0f, 360f)))
        {
            m.Box(Palette.Yellow, Vector3.Down * 0.08f, new(0.16f, 0.2f, 0.1f));
            Vector3[] hook =
                [new(0, -0.15f, 0), new(-0.1f, -0.35f, 0), new(-0.04f, -0.48f, 0), new(0.1f, -0.46f, 0), new(0.14f, -0.33f, 0)];
            m.Tube(Palette.Steel, hook, 0.04f, 0.015f, sides: 3);
        }
    };

    /// <summary>A ceiling panel that something has come down through, its wiring torn out and still spitting.</summary>
    public static void Breach(ModelBuilder m)
    {
        const float Half = 0.7f;
        m.Face(Palette.Rubber * 0.2f, Vector3.Down * 0.02f, Vector3.Right * (2 * Half), Vector3.Forward * (2 * Half));
        using (m.At(Vector3.Back * Half, pitch: 58))
            m.Box(Palette.Steel, Vector3.Forward * Half, new(2 * Half, 0.03f, 2 * Half));

        var end = Vector3.Zero;
        foreach (var wire in (ReadOnlySpan<Paint>)[Palette.Rubber, Palette.Red, Palette.Rubber])
        {
            var root = new Vector3(m.Rng.Range(-Half, Half), 0, m.Rng.Range(0.2f, Half));
            end = root + new Vector3(m.Rng.Range(-0.3f, 0.3f), -m.Rng.Range(1.1f, 1.9f), 0.2f);
            m.Tube(wire, RoundShapes.Arc(root, end with { X = root.X - 0.4f }, end, 4), 0.022f, sides: 3);
        }

        m.Halo(end, Palette.ColdLight, radius: 0.22f, strength: 0.8f);
        m.Fixture("Sparks", end, obj => obj.Add(new ParticleEmitter
        {
            Color = Palette.AmberLight,
            Additive = true,
            Rate = 7,
            Lifetime = 0.8f,
            Velocity = default,
            Scatter = 0.7f,
            Acceleration = Vector3.Down * 6,
            Size = 0.025f,
            Streak = 0.04f,
        }));
    }

    /// <summary>Evenly spaced places along a run that is centred on the origin.</summary>
    internal static IEnumerable<float> Supports(float length, float every)
    {
        var count = (int)MathF.Ceiling(length / every);
        return Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * every);
    }

    static void Rod(ModelBuilder m, Vector3 foot) => m.Tube(Palette.Iron, [foot, foot with { Y = 0 }], 0.02f, sides: 3);
}
