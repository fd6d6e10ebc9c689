namespace Vorn.Content;

/// <summary>What the dig found in the rock.</summary>
public static class Geology
{
    static readonly Paint Sinew = Surface.Rock.In(0x4A3264);

    /// <summary>A stone to hide behind, with rubble round it.</summary>
    public static void Boulder(ModelBuilder m)
    {
        m.Boulder(Palette.Rock, new(0, 0.8f, 0), new(2.7f, 3, 2.4f), roughness: 0.16f, sides: 7);
        Rubble(m);
        m.Solid(new(0, 1, 0), new(2.1f, 2, 1.9f));
    }

    /// <summary>Small stones that block nothing.</summary>
    public static void Rubble(ModelBuilder m)
    {
        for (var stone = 0; stone < 6; stone++)
            m.Boulder(
                Palette.Rock, m.Rng.Direction().Flat.Normalized * m.Rng.Range(0.8f, 1.8f),
                new Vector3(1, 0.7f, 1) * m.Rng.Range(0.2f, 0.55f), sides: 4);
    }

    /// <summary>A pillar left standing to hold the roof.</summary>
    public static Action<ModelBuilder> Pillar(float height) => m =>
    {
        m.Boulder(Palette.Rock, new(0, height * 0.08f, 0), new(2.4f, height * 0.9f, 2.4f), roughness: 0.12f);
        m.Boulder(Palette.Rock, new(0, height * 0.5f, 0), new(1.5f, height * 0.9f, 1.5f), roughness: 0.14f);
        m.Boulder(Palette.Rock * 0.9f, new(0, height * 0.95f, 0), new(3.6f, height * 0.8f, 3.6f), roughness: 0.14f);
        m.Solid(new(0, height / 2, 0), new(1.9f, height, 1.9f));
    };

    /// <summary>A cluster of stone teeth, hanging from the origin.</summary>
    public static void Stalactites(ModelBuilder m)
    {
        for (var tooth = 0; tooth < 6; tooth++)
        {
            var length = m.Rng.Range(1.4f, 2.8f);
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
            var length = crystal == 0 ? 1.9f : m.Rng.Range(0.6f, 1.4f);
            using (m.At(yaw: crystal * 61, pitch: crystal == 0 ? 6 : m.Rng.Range(18f, 42f), scale: length))
            {
                for (var face = 0; face < Faces; face++)
                {
                    var (a, b) = (Corner(face), Corner(face + 1));
                    var (paint, shoulder) = (Paint.Glowing(light * m.Rng.Range(0.55f, 0.9f), glow: 1.1f), Vector3.Up * 0.78f);
                    m.Polygon(paint, a + b, a * 0.7f, b * 0.7f, b + shoulder, a + shoulder);
                    m.Polygon(paint * 1.3f, a + b, a + shoulder, b + shoulder, Vector3.Up);
                }
            }
        }

        m.Boulder(Palette.Rock * 0.7f, default, new(1.3f, 0.6f, 1.3f), sides: 5);
        m.Halo(new(0, 1, 0), light, radius: 1.5f, strength: 0.22f);
        m.Lamp(new(0, 1.6f, 1), light, intensity: 2.2f, range: 9);
        m.Solid(new(0, 0.7f, 0), new(0.8f, 1.4f, 0.8f));

        static Vector3 Corner(int face) => Quaternion.Euler(0, 360f * face / Faces, 0) * Vector3.Forward * 0.12f;
    };

    /// <summary>The heart of the nest: a glowing sac slung in sinews between the floor and a roof eight metres up.</summary>
    public static void NestHeart(ModelBuilder m)
    {
        const int Sinews = 9;
        const float Middle = 3.6f;
        m.Ball(new Paint(Surface.Ice, Palette.VioletLight, Glow: 2), new(0, Middle, 0), new(2.7f, 3.5f, 2.7f), sides: 12);
        m.Boulder(Sinew, new(0, 0.3f, 0), new(3.4f, 3.2f, 3.4f), roughness: 0.12f, sides: 8);
        m.Boulder(Sinew, new(0, 7.2f, 0), new(3.6f, 4.4f, 3.6f), roughness: 0.12f, sides: 8);
        for (var sinew = 0; sinew < Sinews; sinew++)
        {
            using (m.At(yaw: 360f * sinew / Sinews + m.Rng.Range(-8f, 8f)))
            {
                m.Tube(
                    Sinew, RoundShapes.Arc(new(-0.3f, 1.2f, 0.7f), new(0, Middle, 2.2f), new(0.3f, 6, 0.7f)), 0.15f,
                    0.11f, sides: 5);
                m.Tube(
                    Sinew,
                    RoundShapes.Arc(new(0, 5.4f, 0.8f), new(0, 5.6f, 3), new(0.8f, 8.2f, m.Rng.Range(4.5f, 6.5f))),
                    0.3f, 0.12f, sides: 5);
                m.Tube(
                    Sinew,
                    RoundShapes.Arc(new(0, 1.4f, 0.9f), new(0, 0, 1.8f), new(0.8f, -0.03f, m.Rng.Range(3.5f, 5.5f))),
                    0.3f, 0.03f, sides: 5);
                if (sinew % 3 == 0)
                    m.Lamp(new(0, Middle - 0.6f, 2.4f), Palette.VioletLight, intensity: 3.2f, range: 13);
            }
        }

        m.Halo(new(0, Middle, 0), Palette.VioletLight, radius: 3.4f, strength: 0.3f);
        m.Fixture("Spores", new(0, 1, 0), obj => obj.Add(new ParticleEmitter
        {
            Color = Palette.VioletLight,
            Additive = true,
            Rate = 9,
            Lifetime = 9,
            Area = new(11, 2, 11),
            Velocity = Vector3.Up * 0.3f,
            Sway = 0.4f,
            Size = 0.07f,
        }));
        m.Solid(new(0, 2, 0), new(2.8f, 4, 2.8f));
    }

    /// <summary>A clutch of eggs in a tangle of roots.</summary>
    public static void Clutch(ModelBuilder m)
    {
        for (var egg = 0; egg < 4; egg++)
        {
            using (m.At(yaw: egg * 95 + m.Rng.Range(0f, 30f), scale: m.Rng.Range(0.65f, 1.15f)))
            using (m.At(new Vector3(0, 0, 0.45f), pitch: 14))
            {
                m.Ball(
                    new Paint(Surface.Ice, Palette.VioletLight * 0.85f, Glow: m.Rng.Range(0.4f, 1.3f)), new(0, 0.5f, 0),
                    new(0.68f, 1, 0.68f), sides: 8);
                m.Boulder(Sinew, new(0, 0.12f, 0), new(0.9f, 0.6f, 0.9f), roughness: 0.15f, sides: 5);
            }
        }

        m.Lamp(new(0, 1.5f, 0), Palette.VioletLight, intensity: 0.9f, range: 5);
        m.Solid(new(0, 0.5f, 0), new(1.3f, 1, 1.3f));
    }
}
