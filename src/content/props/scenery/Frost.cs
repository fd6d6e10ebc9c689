/*
 * Builds ice, snow and the weather that brings them, as meshes and particle emitters on a
 * ModelBuilder. Larger pieces reuse smaller ones by calling the returned delegate at once on the
 * same builder: Outcrop ends in a Drift, BrokenRoof in a Snowfall. Drift and Outcrop stand on the
 * floor at the origin, while BrokenRoof and Snowfall start at the top and work downwards. Shapes
 * vary through the builder's Rng and through Noise.
 */
namespace Vorn.Content;

/// <summary>The ice and snow that are taking the station back.</summary>
public static class Frost
{
    static readonly Color Daylight = Color.Hex(0xDCEBFF);
    static readonly Paint Powder = Surface.Snow.In(0xD4E4F6) with { Glow = 0.02f };

    /// <summary>A soft heap, low enough to wade through, that thins out into a dusting on the floor.</summary>
    public static Action<ModelBuilder> Drift(float width, float depth, float height = 0.45f) => m =>
    {
        const float Spread = 0.62f, Dusting = 2.1f;
        var radii = new Vector3(width * Spread, height, depth * Spread);
        // One seed serves the whole heap. Drawn inside the callback, it would give each point its
        // own noise and tear the outline.
        var seed = m.Rng.Range(0, 100);
        m.Skin(14, 4, (around, inward) =>
        {
            var way = Vector3.FromYaw(360 * around);
            // The rim, at inward 0, sinks to -0.02 of the height so that its edge is hidden in the
            // floor; the middle rises to 0.98.
            var rise = Maths.SmoothStep(0, 1, inward) - 0.02f;
            // At inward 1 the first factor is zero, so all points meet in one summit. The noise is
            // sampled by direction, so the outline closes after a full turn. A noise of 0.5 gives
            // a factor of 0.95, and a width of 2.6 then reaches 1.53 from the middle.
            return (way * (1 - inward) * (0.75f + 0.4f * Noise.At(way * 1.4f, seed)) + Vector3.Up * rise) * radii;
        }, (_, inward) => Powder * float.Lerp(0.92f, 1, inward));
        m.Stain(default, radii with { Y = 0.8f } * Dusting, Powder.Color);
    };

    /// <summary>A fringe of icicles under a beam, in clumps where the meltwater runs.</summary>
    public static void Icicles(ModelBuilder m, Vector3 from, Vector3 to, float longest)
    {
        var length = Vector3.Distance(from, to);
        // The outer unit at both ends stays bare, so a beam of length 2 or less gets no icicles,
        // and a zero length never reaches the division below.
        for (var along = 1f; along < length - 1; along += m.Rng.Range(0.14f, 0.32f))
        {
            var root = Vector3.Lerp(from, to, along / length);
            // Noise under 0.4 gives zero, which makes the gaps between clumps. With a longest of
            // 1, a noise of 0.625 gives 0.5, and the random share leaves 0.125 to 0.5.
            var drop = longest * Maths.SmoothStep(0.4f, 0.85f, Noise.At(root * 0.5f)) * m.Rng.Range(0.25f, 1);
            if (drop > 0.12f)
                m.Lathe(Palette.Ice with { Glow = 0.12f }, root, 3, new(0, -drop), new(0.04f + 0.06f * drop, 0));
        }
    }

    /// <summary>A burst of ice, taller than a person.</summary>
    public static void Outcrop(ModelBuilder m)
    {
        ReadOnlySpan<(float Lean, float Size)> spars = [(5, 1), (20, 0.72f), (28, 0.55f), (24, 0.62f), (36, 0.4f)];
        for (var spar = 0; spar < spars.Length; spar++)
        {
            // The outer frame turns first, so that the inner one steps 0.45 outwards along the
            // turned direction and tips the spar away from the middle. The first spar stays
            // central.
            using (m.At(Vector3.Down * 0.3f, yaw: 95 * spar))
            using (m.At(Vector3.Forward * (spar == 0 ? 0 : 0.45f), pitch: spars[spar].Lean, scale: spars[spar].Size))
                m.Facets(
                    Palette.Ice with { Glow = 0.14f }, default, sides: 5, roughness: 0.2f, new(0.75f, 0),
                    new(0.55f, 2.35f), new(0, 3.45f));
        }

        Drift(2.6f, 2.4f, 0.3f)(m);
        m.Solid(new(0.1f, 1, 0.05f), new(1.7f, 2, 1.6f));
    }

    /// <summary>A ragged hole in the ceiling at the origin, with daylight and snow falling through it to the floor.</summary>
    public static Action<ModelBuilder> BrokenRoof(float radius, float height) => m =>
    {
        const int Edges = 13;
        const float Below = -0.5f;
        // The array fixes the random radii. A lazy sequence would draw new ones at each reading,
        // and neighbouring pieces would no longer meet.
        var rim = Enumerable.Range(0, Edges)
            .Select(i => Quaternion.Euler(0, 360f * i / Edges, 0) * new Vector3(0, Below, radius * m.Rng.Range(0.75f, 1.1f)))
            .ToArray();
        for (var i = 0; i < Edges; i++)
        {
            m.Polygon(Paint.Glowing(Daylight, glow: 2.2f), Vector3.Down, new(0, Below, 0), rim[i], rim[(i + 1) % Edges]);
            // The sum of two corners times 0.56 is their midpoint pushed 12% outwards, so the ice
            // covers the ragged edge.
            m.Boulder(
                Palette.Ice with { Glow = 0.25f }, (rim[i] + rim[(i + 1) % Edges]) * 0.56f,
                new(radius * 0.62f, 1.2f, radius * 0.62f), sides: 5);
            if (i % 3 == 0)
                m.Beam(Palette.Gunmetal, rim[i] * 1.2f, rim[i] * 0.55f + Vector3.Down * m.Rng.Range(0.8f, 2), 0.16f, 0.3f);
        }

        m.Lamp(new(0, -1.6f, 0), Daylight, intensity: 13, range: 24, towards: Vector3.Down, cone: 105);
        // A shaft leaves forwards, and the pitch turns that downwards.
        using (m.At(new Vector3(0, Below, 0), pitch: 90))
            m.Shaft(Daylight.WithAlpha(0.7f), length: 1.1f * height, angle: 10, radius * 0.75f);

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

    /// <summary>Fine snow that the wind drives forwards, low over the ground.</summary>
    public static Action<ModelBuilder> Spindrift(float width, float length) => m =>
    {
        // Lifetime is length over wind, so a length of 20 gives 5, in which both grains and gusts
        // cross the whole stretch.
        const float Wind = 4;
        m.Fixture("Grains", Vector3.Up * 2, obj => obj.Add(new ParticleEmitter
        {
            Color = new(1, 0.95f, 0.92f, 0.8f),
            Rate = 6 * width,
            Lifetime = length / Wind,
            Area = new(width, 4, 0),
            Velocity = new(0, -0.15f, Wind),
            Scatter = 0.35f,
            Sway = 0.2f,
            Size = 0.035f,
            Streak = 0.02f,
        }));
        m.Fixture("Gusts", Vector3.Up * 0.45f, obj => obj.Add(new ParticleEmitter
        {
            Color = new(1, 0.9f, 0.88f, 0.2f),
            Rate = 2.5f,
            Lifetime = length / Wind,
            Area = new(width, 0.2f, 0),
            Velocity = Vector3.Forward * Wind,
            Scatter = 0.05f,
            Size = 0.8f,
            Streak = 1,
        }));
    };
}
