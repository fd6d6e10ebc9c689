namespace Vorn.Content;

/// <summary>The ice and snow that are taking the station back.</summary>
public static class Frost
{
    static readonly Color Daylight = Color.Hex(0xDCEBFF);

    /// <summary>A soft heap, low enough to wade through.</summary>
    public static Action<ModelBuilder> Drift(float width, float depth, float height = 0.45f) => m =>
    {
        m.Ball(Palette.Snow, new(0, -height * 0.6f, 0), new(width * 1.1f, height * 3.2f, depth * 1.1f), sides: 12);
        m.Ball(Palette.Snow, new(width * 0.3f, -height * 0.5f, depth * 0.2f), new(width * 0.8f, height * 2, depth * 0.9f));
    };

    /// <summary>A fringe of icicles along X, hanging from the origin.</summary>
    public static Action<ModelBuilder> Icicles(float length) => m =>
    {
        for (var x = -length / 2; x < length / 2; x += m.Rng.Range(0.18f, 0.55f))
        {
            var drop = 0.25f + 1.1f * m.Rng.Next() * m.Rng.Next();
            m.Lathe(
                Palette.Ice with { Glow = 0.1f }, new(x, 0, m.Rng.Range(-0.08f, 0.08f)), 4, new(0, -drop),
                new(0.04f + 0.07f * drop, 0));
        }
    };

    /// <summary>A burst of ice, taller than a person.</summary>
    public static void Outcrop(ModelBuilder m)
    {
        m.Boulder(Palette.Ice with { Glow = 0.06f }, new(0, 0.8f, 0), new(1.9f, 3.4f, 1.7f), roughness: 0.18f);
        m.Boulder(Palette.Ice with { Glow = 0.06f }, new(0.6f, 0.3f, 0.4f), new(1.3f, 1.7f, 1.2f));
        Drift(2.6f, 2.4f, 0.3f)(m);
        m.Solid(new(0.1f, 1, 0.05f), new(1.7f, 2, 1.6f));
    }

    /// <summary>A ragged hole in the ceiling at the origin, with daylight and snow falling through it to the floor.</summary>
    public static Action<ModelBuilder> BrokenRoof(float radius, float height) => m =>
    {
        const int Edges = 13;
        const float Below = -0.5f;
        var rim = Enumerable.Range(0, Edges)
            .Select(i => Quaternion.Euler(0, 360f * i / Edges, 0) * new Vector3(0, Below, radius * m.Rng.Range(0.75f, 1.1f)))
            .ToArray();
        for (var i = 0; i < Edges; i++)
        {
            m.Polygon(Paint.Glowing(Daylight, glow: 2.2f), Vector3.Down, new(0, Below, 0), rim[i], rim[(i + 1) % Edges]);
            m.Boulder(
                Palette.Ice with { Glow = 0.25f }, (rim[i] + rim[(i + 1) % Edges]) * 0.56f,
                new(radius * 0.62f, 1.2f, radius * 0.62f), sides: 5);
            if (i % 3 == 0)
                m.Beam(Palette.Gunmetal, rim[i] * 1.2f, rim[i] * 0.55f + Vector3.Down * m.Rng.Range(0.8f, 2), 0.16f, 0.3f);
        }

        m.Lamp(new(0, -1.6f, 0), Daylight, intensity: 9, range: 24, towards: Vector3.Down, cone: 140);
        using (m.At(new Vector3(0, Below, 0), pitch: 90))
        {
            m.Fixture("Daylight", default, obj => obj.Add(
                new LightBeam { Color = Daylight.WithAlpha(0.16f), Length = height, Angle = 12, StartRadius = radius * 0.7f }));
        }

        Snowfall(radius * 1.7f, height)(m);
    };

    /// <summary>Snow that falls from a square round the origin.</summary>
    public static Action<ModelBuilder> Snowfall(float width, float height) => m =>
        m.Fixture("Snow", default, obj => obj.Add(new ParticleEmitter
        {
            Color = new(1, 1, 1, 0.85f),
            Rate = 5 * width,
            Lifetime = height * 1.2f,
            Area = new(width, 0, width),
            Velocity = Vector3.Down,
            Scatter = 0.2f,
            Sway = 0.35f,
            Size = 0.08f,
        }));
}
