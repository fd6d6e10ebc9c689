namespace Vorn.Content;

/// <summary>What the vorn has grown in the deepest cave.</summary>
public static class NestGrowth
{
    static readonly Paint Sinew = Surface.Rock.In(0x64425E);
    static readonly Color Heat = Color.Hex(0xFF7AB8), Spawn = Color.Hex(0x52F0D0);

    /// <summary>The heart of the nest: a glowing sac slung in sinews between the floor and a roof eight metres up.</summary>
    public static void Heart(ModelBuilder m)
    {
        const int Sinews = 9;
        const float Middle = 3.6f;
        m.Ball(new Paint(Surface.Ice, Heat, Glow: 1.7f), new(0, Middle, 0), new(2.7f, 3.5f, 2.7f), sides: 12);
        m.Boulder(Sinew, new(0, 0.3f, 0), new(3.4f, 3.2f, 3.4f), roughness: 0.12f, sides: 8);
        m.Boulder(Sinew, new(0, 7.2f, 0), new(3.6f, 4.4f, 3.6f), roughness: 0.12f, sides: 8);
        for (var sinew = 0; sinew < Sinews; sinew++)
        {
            using (m.At(yaw: 360f * sinew / Sinews + m.Rng.Range(-8f, 8f)))
            {
                Mooring(m, Middle);
                if (sinew % 3 == 0)
                {
                    var light = Color.Lerp(Heat, Palette.VioletLight, sinew / 6f);
                    m.Lamp(new(0, Middle - 0.6f, 2.4f), light, intensity: 3.6f, range: 9);
                }
            }
        }

        m.Halo(new(0, Middle, 0), Palette.VioletLight, radius: 3.4f, strength: 0.3f);
        m.Fixture("Spores", Vector3.Up, obj => obj.Add(Spores()));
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

        m.Lamp(new(0, 1.5f, 0), Palette.VioletLight, intensity: 1.6f, range: 5);
        m.Solid(new(0, 0.5f, 0), new(1.3f, 1, 1.3f));
    }

    /// <summary>Something wrapped up and hung from the roof.</summary>
    public static Action<ModelBuilder> Cocoon(float drop) => m =>
    {
        var skin = new Blush(Sinew, Sinew, Sinew, Sinew with { Color = Heat, Glow = 0.7f }, Sinew);
        var cord = new Bow(Vector3.Up * 0.8f, new(0, -drop / 2, 0.3f), Vector3.Down * drop);

        // Broad where it grips the rock, a thread below that, and then the bundle.
        float[] girths = [1.2f, 0.4f, 0.12f, 0.1f, 0.2f, 0.8f, 1, 0.7f, 0.02f];
        var rings = girths.Length - 1;
        m.Spindle(skin, cord, new(0.45f), v => girths[(int)MathF.Round(v * rings)], sides: 5, rings);
    };

    /// <summary>A root that creeps over the floor along Z, with the heart's light in it.</summary>
    public static void Vein(ModelBuilder m, float length)
    {
        const int Knots = 12;
        var phase = m.Rng.Range(0f, 6f);
        m.Skin(2, Knots, (u, v) =>
        {
            var girth = (1.1f - v) * (0.12f + 0.12f * Swell(v));
            var across = 2 * (u - 0.5f) * girth;
            return new(0.45f * MathF.Sin(phase + 9 * v) - across, girth - MathF.Abs(across), (v - 0.5f) * length);
        }, (u, v) => u is 0 or 1 ? Sinew : Sinew with { Color = Heat, Glow = 1.6f * Swell(v) * Swell(v) });
        m.Stain(default, new(1.3f, 0.5f, 0.7f * length), Sinew.Color.WithAlpha(0.7f));

        float Swell(float along) => Noise.At(new(along * Knots, phase, 0));
    }

    /// <summary>Pale, ankle-high caps that feed on what the nest lets fall.</summary>
    public static void Fungus(ModelBuilder m)
    {
        for (var cap = 0; cap < 5; cap++)
        {
            using (m.At(m.Rng.Direction().Flat * 0.7f, pitch: m.Rng.Range(-14f, 14f), scale: m.Rng.Range(0.5f, 1.2f)))
            {
                m.Lathe(Paint.Glowing(Spawn * 0.6f, glow: 0.3f), default, 3, new(0.035f, 0), new(0.02f, 0.26f));
                m.Lathe(Paint.Glowing(Spawn, glow: 1.2f), default, 6, new(0.14f, 0.24f), new(0.09f, 0.31f), new(0, 0.34f));
            }
        }

        m.Halo(Vector3.Up * 0.35f, Spawn, radius: 0.9f, strength: 0.2f);
        m.Lamp(Vector3.Up * 0.9f, Spawn, intensity: 1.5f, range: 5.5f);
    }

    /// <summary>A rib round the sac, a stay from it to the roof, and a root along the floor.</summary>
    static void Mooring(ModelBuilder m, float sacHeight)
    {
        var rib = RoundShapes.Arc(new(-0.3f, 1.2f, 0.7f), new(0, sacHeight, 2.2f), new(0.3f, 6, 0.7f));
        var stay = RoundShapes.Arc(new(0, 5.4f, 0.8f), new(0, 5.6f, 3), new(0.8f, 8.2f, m.Rng.Range(4.5f, 6.5f)));
        var root = RoundShapes.Arc(new(0, 1.4f, 0.9f), new(0, 0, 1.8f), new(0.8f, -0.03f, m.Rng.Range(3.5f, 5.5f)));
        m.Tube(Sinew, rib, 0.15f, 0.11f, sides: 5);
        m.Tube(Sinew, stay, 0.3f, 0.12f, sides: 5);
        m.Tube(Sinew, root, 0.3f, 0.03f, sides: 5);
    }

    static ParticleEmitter Spores() => new()
    {
        Color = Palette.VioletLight,
        Additive = true,
        Rate = 9,
        Lifetime = 9,
        Area = new(11, 2, 11),
        Velocity = Vector3.Up * 0.3f,
        Sway = 0.4f,
        Size = 0.07f,
    };
}
