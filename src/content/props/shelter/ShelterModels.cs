using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>The shapes of a shelter, which is seen from inside as well as out.</summary>
static class ShelterModels
{
    public const float Width = 1.4f, Height = 2.3f, Back = -0.75f, Front = 0.55f, DoorWidth = 1.1f;

    /// <summary>The lamp on the roof, from the roof's origin.</summary>
    public static readonly Vector3 Beacon = new(0, 0.45f, 0.55f);

    const float Depth = Front - Back, Middle = (Front + Back) / 2;

    // Of the door.
    const float Sill = 1.22f, Top = 2.19f, SlatPitch = 0.105f;

    /// <summary>A slat is taller than the pitch of the slats, and tilted little enough to overlap the next.</summary>
    const float SlatHeight = 0.115f, SlatTilt = 15;

    /// <summary>From the middle of the slat above the wide gap to that of the slat below it.</summary>
    const float WideGap = 0.2f;

    /// <summary>The middle of the wide gap between the slats, level with the eyes.</summary>
    const float Gap = PlayerRig.EyeHeight - 0.015f;

    static readonly Paint Shell = Surface.Painted.In(0x3A7CD0) with { Glow = 0.08f };
    static readonly Paint Lining = Surface.Painted.In(0x232E40);
    static readonly Paint Light = Paint.Glowing(Color.Hex(0x2C70FF));

    public static readonly Model Body = Model.Of(m =>
    {
        m.Shadow(new(0, 0, Middle), Width + 0.1f, Depth + 0.1f, spread: 0.4f);
        m.Box(Iron, new(0, 0.04f, Middle), new(Width + 0.1f, 0.08f, Depth + 0.1f), bevel: 0.03f);
        m.Box(Shell, new(0, Height / 2, Back + 0.04f), new(Width - 0.1f, Height, 0.06f));
        m.Plate(Lining, new(0, Height / 2, Back + 0.075f), Width - 0.1f, Height);
        m.Box(Iron, new(0, Height - 0.05f, Front - 0.06f), new(Width - 0.1f, 0.1f, 0.1f));
        m.Box(Lining * 1.5f, new(0, 0.55f, Back + 0.22f), new(Width - 0.2f, 0.07f, 0.3f), bevel: 0.02f);
        // Read through the wide gap, and so level with it.
        m.Stencil("KEEP STILL", new(0, Gap, Back + 0.09f), 0.13f, ColdLight, glow: 0.4f);
        foreach (var side in ModelBuilder.Sides)
        {
            var x = side * (Width / 2 - 0.06f);
            m.Box(Iron, new(x, Height / 2, Back + 0.06f), new(0.14f, Height, 0.14f), bevel: 0.03f);
            m.Box(Iron, new(x - side * 0.01f, Height / 2, Front - 0.06f), new(0.16f, Height, 0.16f), bevel: 0.03f);
            m.Plate(Light, new(x - side * 0.01f, 1.3f, Front + 0.024f), 0.04f, 1.5f);
            using (m.At(new Vector3(x, 0, Middle), yaw: side * 90))
                Flank(m);
        }
    });

    public static readonly Model Roof = Model.Of(m =>
    {
        const float Half = Width / 2 + 0.06f, Face = Depth / 2 + 0.08f;
        m.Prism(Shell, default, 2 * Face, new(-Half, 0.02f), new(Half, 0.02f), new(Half, 0.16f), new(Half - 0.24f, 0.36f),
            new(0.24f - Half, 0.36f), new(-Half, 0.16f));
        m.Box(Lining, default, new(2 * Half + 0.04f, 0.06f, 2 * Face + 0.04f));
        m.Box(Rubber, new(0, 0.19f, Face), new(1, 0.23f, 0.05f), bevel: 0.02f);
        m.Stencil("SHELTER", new(0, 0.19f, Face + 0.035f), 0.17f, Color.Hex(0x9CCBFF), glow: 2);
        m.Box(Iron, Beacon with { Y = 0.38f }, new(0.8f, 0.06f, 0.2f));
        m.Box(Light, Beacon, new(0.72f, 0.12f, 0.14f), bevel: 0.04f);
        m.Tube(Steel, RoundShapes.Arc(new(0.2f, 0.3f, -0.35f), new(0.2f, 0.7f, -0.35f), new(0.2f, 0.66f, -1), 4), 0.1f);
    });

    /// <summary>Hinged on its origin. A wide gap between the slats lies level with the eyes.</summary>
    public static readonly Model Door = Model.Of(m =>
    {
        using var middle = m.At(new Vector3(DoorWidth / 2, 0, 0));
        Leaf(m);
        FrameAndSlats(m);
        Pictogram(m);
    });

    /// <summary>Torn slats and plates on the floor, and a cable that spits sparks.</summary>
    public static readonly Model Damage = Model.Of(m =>
    {
        Shards(m);
        TornCable(m);
    });

    /// <summary>A side wall, with its outside towards +Z.</summary>
    static void Flank(ModelBuilder m)
    {
        m.Box(Shell, new(0, Height / 2, 0), new(Depth - 0.2f, Height, 0.05f));
        m.Box(Lining, new(0, Height / 2, -0.035f), new(Depth - 0.2f, Height, 0.01f));
        m.Plate(Enamel, new(0, 1.25f, 0.029f), Depth - 0.2f, 0.14f);
        for (var rib = -1; rib <= 1; rib++)
        {
            m.Box(Shell * 0.8f, new(rib * 0.3f, 0.62f, 0.03f), new(0.12f, 0.85f, 0.05f), bevel: 0.02f);
            m.Box(Rubber, new(0, 1.85f + rib * 0.11f, 0.025f), new(0.7f, 0.045f, 0.02f));
        }
    }

    /// <summary>The closed lower half with its kick plate and handle, and the top rail.</summary>
    static void Leaf(ModelBuilder m)
    {
        m.Box(Shell, new(0, (0.1f + Sill) / 2, 0), new(DoorWidth - 0.02f, Sill - 0.1f, 0.05f), bevel: 0.02f);
        m.Box(Shell, new(0, Top - 0.05f, 0), new(DoorWidth - 0.02f, 0.1f, 0.05f));
        m.Box(Steel, new(0, 0.24f, 0.02f), new(DoorWidth - 0.14f, 0.18f, 0.03f));
        m.Box(Enamel, new(0.42f, 1.02f, 0.06f), new(0.05f, 0.28f, 0.05f), bevel: 0.015f);
    }

    static void FrameAndSlats(ModelBuilder m)
    {
        foreach (var side in ModelBuilder.Sides)
        {
            m.Box(Shell, new(side * (DoorWidth / 2 - 0.045f), (Sill + Top) / 2 - 0.01f, 0), new(0.07f, Top - Sill, 0.048f));
            m.Box(Lining, new(side * (DoorWidth / 2 - 0.05f), 1.14f, -0.03f), new(0.09f, 2.06f, 0.04f));
            m.Box(Lining, new(0, 0.65f + side * 0.5f, -0.03f), new(DoorWidth - 0.1f, 0.09f, 0.03f));
            var hinge = new Vector3(-DoorWidth / 2, 1.05f + side * 0.7f, 0.03f);
            m.Cylinder(Steel, hinge, hinge + Vector3.Up * 0.2f, 0.03f, sides: 5);
            // Each slat reaches over the next, so that only the wide gap lets the eyes out, and the light in.
            for (var slat = 0; slat < 4; slat++)
            {
                var height = Gap + side * (WideGap / 2 + SlatPitch * slat);
                using (m.At(new Vector3(0, height, 0), pitch: SlatTilt))
                {
                    m.Box(Lining, default, new(DoorWidth - 0.12f, SlatHeight, 0.02f));
                    m.Plate(Shell, new(0, 0, 0.011f), DoorWidth - 0.12f, SlatHeight);
                }
            }
        }
    }

    /// <summary>A figure under a roof.</summary>
    static void Pictogram(ModelBuilder m)
    {
        var sign = Enamel with { Glow = 0.2f };
        using var front = m.At(new Vector3(0, 0.78f, 0.03f));
        m.Cylinder(sign, new(0, 0.04f, -0.01f), new(0, 0.04f, 0), 0.065f);
        m.Prism(sign, default, 0.004f, new(-0.13f, -0.26f), new(0.13f, -0.26f), new(0.09f, -0.05f), new(-0.09f, -0.05f));
        foreach (var side in ModelBuilder.Sides)
            m.Prism(sign, default, 0.004f, new(0, 0.3f), new(side * 0.3f, 0.08f), new(side * 0.3f, 0), new(0, 0.22f));
    }

    static void Shards(ModelBuilder m)
    {
        for (var shard = 0; shard < 9; shard++)
        {
            var at = new Vector3(m.Rng.Range(-0.7f, 0.9f), 0.03f, Front + m.Rng.Range(0.25f, 1.2f));
            using (m.At(at, yaw: m.Rng.Range(0f, 360f), roll: m.Rng.Range(-8f, 8f)))
            {
                if (shard % 2 == 0)
                    m.Box(Blue, default, new(m.Rng.Range(0.3f, 0.7f), 0.016f, 0.06f));
                else
                    m.Polygon(Blue, Vector3.Up, new(-0.15f, 0, 0), new(0.16f, 0, -0.06f), new(0.04f, 0.08f, 0.24f));
            }
        }
    }

    static void TornCable(ModelBuilder m)
    {
        var end = new Vector3(0.5f, 1.75f, Front + 0.16f);
        var cable = RoundShapes.Arc(new(0.45f, Height + 0.1f, Front - 0.1f), new(0.55f, Height + 0.1f, Front + 0.25f), end);
        m.Tube(Rubber, cable, 0.018f, sides: 4);
        m.Fixture("Sparks", end, obj => obj.Add(new ParticleEmitter
        {
            Additive = true,
            Color = AmberLight,
            Rate = 7,
            Lifetime = 0.7f,
            Velocity = default,
            Scatter = 0.7f,
            Acceleration = new(0, -7, 0),
            Size = 0.025f,
            Streak = 0.04f,
        }));
    }
}
