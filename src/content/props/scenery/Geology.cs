/*
 * Builds rock, stone and crystal from faceted and lathed shapes, varied by the builder's Rng.
 * Boulder scatters Rubble round its slabs, and Rubble lays its pieces through Stone, which can
 * also be called alone. Boulder, Pillar and Crystals add a Solid box that is simpler than their
 * outline, while loose stones and Stalactites add none.
 */
namespace Vorn.Content;

/// <summary>What the dig found in the rock.</summary>
public static class Geology
{
    /// <summary>Split slabs that lean on each other, high enough to hide behind, with rubble round them.</summary>
    public static void Boulder(ModelBuilder m)
    {
        ReadOnlySpan<(Vector3 Foot, float Lean, float Size)> slabs =
            [(new(-0.3f, -0.2f, -0.1f), -9, 1), (new(0.5f, -0.2f, 0.25f), 13, 0.72f), (new(-0.2f, -0.1f, 0.7f), -20, 0.45f)];
        foreach (var (foot, lean, size) in slabs)
        {
            // The feet are sunk so that tilting does not bare the base: the first slab's edge
            // rises by 1.1 * sin 9°, about 0.17, and it stands 0.2 deep.
            using (m.At(foot, roll: -lean, scale: size))
                m.Facets(
                    Palette.Rock, default, sides: 5, roughness: 0.24f, new(1.1f, 0), new(1.05f, 1.5f), new(0.65f, 2.6f),
                    new(0, 2.75f));
        }

        Rubble(m);
        m.Solid(new(0, 1, 0), new(2.1f, 2, 1.9f));
    }

    /// <summary>Small stones that block nothing.</summary>
    public static void Rubble(ModelBuilder m)
    {
        // Normalizing after flattening keeps each stone 0.8 to 1.8 from the middle; without it a
        // steep direction would land among the slabs.
        for (var stone = 0; stone < 9; stone++)
            Stone(m, m.Rng.Direction().Flat.Normalized * m.Rng.Range(0.8f, 1.8f), radius: m.Rng.Range(0.1f, 0.3f));
    }

    /// <summary>One broken stone, lying on the floor.</summary>
    public static void Stone(ModelBuilder m, Vector3 at, float radius) =>
        m.Facets(Palette.Rock, at, sides: 4, roughness: 0.35f, new(radius, 0), new(0.7f * radius, 0.8f * radius), new(0, radius));

    /// <summary>A pillar left standing to hold the roof.</summary>
    public static Action<ModelBuilder> Pillar(float height) => m =>
    {
        float[] waist = [1.35f, 1, 0.8f, 0.75f, 1, 1.6f, 2.8f];
        // Seven radii make six steps, and the extra 0.4 runs the top into the roof. A height of 5
        // gives steps of 0.9 and a last ring at 5.4.
        var step = (height + 0.4f) / (waist.Length - 1);
        m.Facets(
            Palette.Rock, default, sides: 8, roughness: 0.2f, [.. waist.Select((radius, i) => new Vector2(radius, i * step))]);
        m.Solid(new(0, height / 2, 0), new(1.9f, height, 1.9f));
    };

    /// <summary>A cluster of stone teeth, hanging from the origin.</summary>
    public static void Stalactites(ModelBuilder m)
    {
        for (var tooth = 0; tooth < 6; tooth++)
        {
            var length = m.Rng.Range(1.4f, 2.8f);
            // The direction is flattened but not normalized, so teeth hang anywhere out to 1.6.
            // Their roots end 0.5 above the origin, inside the ceiling.
            m.Lathe(
                Palette.Rock * 0.9f, m.Rng.Direction().Flat * 1.6f, 5, new(0, -length),
                new(0.09f * length, -length / 2), new(0.25f * length, 0.5f));
        }
    }

    /// <summary>A spray of glowing crystals, about as tall as a person.</summary>
    public static Action<ModelBuilder> Crystals(Color light) => m =>
    {
        const int Faces = 5;
        for (var crystal = 0; crystal < 7; crystal++)
        {
            // The first crystal is the tall, nearly upright one; six shorter ones lean out round
            // it. Each is modelled at length 1 and scaled.
            var length = crystal == 0 ? 1.9f : m.Rng.Range(0.6f, 1.4f);
            using (m.At(yaw: crystal * 61, pitch: crystal == 0 ? 6 : m.Rng.Range(18f, 42f), scale: length))
            {
                for (var face = 0; face < Faces; face++)
                {
                    // Corner(5) is a full turn and falls on Corner(0), so the last face closes the
                    // ring without a remainder.
                    var (a, b) = (Corner(face), Corner(face + 1));
                    var (paint, shoulder) = (Paint.Glowing(light * m.Rng.Range(0.55f, 0.9f), glow: 1.1f), Vector3.Up * 0.78f);
                    // The sum of two neighbouring corners points out through the middle of their
                    // face, which makes it the normal.
                    m.Polygon(paint, a + b, a * 0.7f, b * 0.7f, b + shoulder, a + shoulder);
                    m.Polygon(paint * 1.3f, a + b, a + shoulder, b + shoulder, Vector3.Up);
                }
            }
        }

        m.Boulder(Palette.Rock * 0.7f, default, new(1.3f, 0.6f, 1.3f), sides: 5);
        m.Halo(new(0, 1, 0), light, radius: 1.5f, strength: 0.22f);
        m.Lamp(new(0, 1.6f, 1), light, intensity: 2.2f, range: 9);
        m.Solid(new(0, 0.7f, 0), new(0.8f, 1.4f, 0.8f));

        static Vector3 Corner(int face) => Vector3.FromYaw(360f * face / Faces) * 0.12f;
    };
}
