/*
 * Models the crew's camp and works in the rock, from scaffold and track to tent, fire and
 * generator. Pieces stand on y = 0, and those with a size or a cloth return a builder to be called
 * later. Stones, cartons, lamps, vents and screens come from other classes, set in place by a
 * position or an m.At scope. The tent and the flag are curved sheets, computed point by point from
 * functions that their glow follows too.
 */
namespace Vorn.Content;

/// <summary>What the crew took down into the rock.</summary>
public static class DigEquipment
{
    /// <summary>Two storeys of tube and plank, 3.6 metres wide, boarded up below.</summary>
    public static void Scaffold(ModelBuilder m)
    {
        foreach (var side in ModelBuilder.Sides)
        {
            foreach (var face in ModelBuilder.Sides)
                m.Cylinder(
                    Palette.Steel, new(side * 1.75f, 0, face * 0.6f), new(side * 1.75f, 5.2f, face * 0.6f), 0.045f, sides: 5);
            // Over the two sides the braces form a cross, on the front face only.
            m.Beam(Palette.Steel, new(side * 1.75f, 2.3f, 0.63f), new(-side * 1.75f, 4.2f, 0.63f), 0.05f);
        }

        m.Box(Palette.Wood, new(0, 2.2f, 0), new(3.7f, 0.07f, 1.25f));
        m.Box(Palette.Wood, new(0, 4.3f, 0), new(3.7f, 0.07f, 1.25f));
        m.Beam(Palette.Yellow, new(-1.75f, 5.1f, 0.6f), new(1.75f, 5.1f, 0.6f), 0.06f);
        m.Block(Surface.Ribs.In(0x4F7A8C), new(0, 0.75f, 0), new(3.45f, 1.5f, 1.15f));
        // The foot, 2.24, is just above the lower deck, whose top is at 2.235.
        Cargo.Carton(m, new(0.8f, 2.24f, 0), new(0.7f, 0.5f, 0.6f));
    }

    /// <summary>Narrow-gauge track along Z.</summary>
    public static Action<ModelBuilder> Rails(float length) => m =>
    {
        foreach (var side in ModelBuilder.Sides)
            m.Box(Palette.Steel, new(side * 0.42f, 0.07f, 0), new(0.06f, 0.07f, length));
        // Sleepers start 0.3 from one end and repeat every 0.85, so the gap left at the far end
        // depends on length. A length of 4 gives five, from -1.7 to 1.7.
        for (var z = 0.3f - length / 2; z < length / 2; z += 0.85f)
            m.Box(Palette.DarkWood * m.Rng.Range(0.75f, 1), new(m.Rng.Range(-0.04f, 0.04f), 0.02f, z), new(1.3f, 0.05f, 0.22f));
    };

    /// <summary>A timber frame that holds up a roof, with a lamp under its cap.</summary>
    public static Action<ModelBuilder> Timbering(float width, float height) => m =>
    {
        // The cap is centred on height, so the headroom beneath it is height - 0.17, which is also
        // where the lamp hangs.
        m.Box(Palette.DarkWood, new(0, height, 0), new(width + 1, 0.34f, 0.36f));
        foreach (var side in ModelBuilder.Sides)
        {
            m.Block(Palette.DarkWood, new(side * width / 2, height / 2, 0), new(0.32f, height, 0.32f));
            m.Beam(
                Palette.DarkWood, new(side * width / 2, height - 0.9f, 0),
                new(side * (width / 2 - 0.8f), height - 0.1f, 0), 0.2f);
        }

        // The pitch of 90 turns the lamp from facing along Z to facing the floor.
        using (m.At(new Vector3(0, height - 0.17f, 0), pitch: 90))
            Lamps.Bulkhead(Palette.AmberLight, intensity: 2.2f)(m);
    };

    /// <summary>A ridge tent with a lantern left burning inside.</summary>
    public static Action<ModelBuilder> Tent(Paint cloth) => m =>
    {
        const float HalfLength = 1.6f;
        // The outline runs from one foot over the ridge to the other. Panels, end walls, hoops and
        // the solid below all assume its size; the first three read it directly.
        Vector2[] gable = [new(-1.5f, 0), new(-1.35f, 1.2f), new(0, 2.4f), new(1.35f, 1.2f), new(1.5f, 0)];
        for (var panel = 0; panel < gable.Length - 1; panel++)
        {
            var (from, to) = (gable[panel], gable[panel + 1]);

            // The cloth sags between the three hoops, and the lantern shows through it most there.
            m.Skin(8, 2, (u, v) =>
            {
                // Shrinks the outline towards the middle of the floor. Halfway between hoops the
                // factor is 0.874 in the middle of a panel and 0.964 at its edges. Neighbouring
                // panels get the same factor along their shared edge, so no gap opens.
                var slack = 1 - 0.09f * Sag(u) * (0.4f + MathF.Sin(v * MathF.PI));
                return new(Vector2.Lerp(from, to, v) * slack, (2 * u - 1) * HalfLength);
            }, (u, _) => cloth with { Glow = 0.04f + 0.2f * Sag(u) });
        }

        // The flat end walls meet the cloth exactly, because Sag is zero at both ends.
        foreach (var end in ModelBuilder.Sides)
            m.Polygon(
                cloth with { Glow = 0.08f }, Vector3.Forward * end,
                [.. gable.Select(corner => new Vector3(corner, end * HalfLength))]);
        // Hoops stand at the three places where the cloth is not drawn in, and are 1% larger so
        // that they show outside it.
        for (var hoop = -1; hoop <= 1; hoop++)
            m.Tube(
                Palette.Gunmetal, [.. gable.Select(corner => new Vector3(corner * 1.01f, hoop * HalfLength))], 0.04f, sides: 4);

        // The doorway is a glowing triangle on the front wall, not an opening. The flaps lie in
        // front of it, along its slanting edges.
        m.Prism(Paint.Glowing(Palette.AmberLight, glow: 0.9f), new(0, 0, 1.6f), 0.02f, new(-0.4f, 0), new(0.4f, 0), new(0, 1.9f));
        foreach (var end in ModelBuilder.Sides)
            m.Prism(cloth * 0.75f, new(0, 0, 1.64f), 0.05f, new(end * 0.4f, 0), new(end * 0.72f, 0.1f), new(0, 1.95f));

        // The lamp is 0.6 outside the doorway, so it lights the ground before the tent; the
        // cloth's own glow stands for the light within.
        m.Lamp(new(0, 0.9f, 2.2f), Palette.AmberLight, intensity: 1, range: 5);
        m.Solid(new(0, 1, 0), new(2.9f, 2, 3.2f));

        // Zero at 0, 0.5 and 1, where the hoops are, and one at 0.25 and 0.75. The skin's eight
        // columns have vertices at all five.
        static float Sag(float along) => MathF.Abs(MathF.Sin(along * MathF.Tau));
    };

    /// <summary>A ring of stones round embers that have not quite died.</summary>
    public static void Campfire(ModelBuilder m)
    {
        const int Stones = 8;
        var ember = Color.Hex(0xFF6A22);
        for (var stone = 0; stone < Stones; stone++)
            Geology.Stone(m, Vector3.FromYaw(360f * stone / Stones) * 0.5f, radius: 0.19f);
        m.Facets(Paint.Glowing(ember, glow: 1.8f), default, sides: 7, roughness: 0.3f, new(0.34f, 0), new(0, 0.08f));
        for (var log = 0; log < 3; log++)
        {
            // Each log rises from its outer end across the centre, a little to one side, so the
            // three cross over the embers instead of meeting in a point.
            using (m.At(yaw: 120 * log))
                m.Beam(Palette.Rubber, new(0, 0.05f, 0.36f), new(0.05f, 0.2f, -0.08f), 0.07f);
        }

        m.Halo(Vector3.Up * 0.3f, ember, radius: 0.7f, strength: 0.35f);
        m.Lamp(Vector3.Up * 0.8f, ember, intensity: 2.4f, range: 6);
        m.Stain(default, new(1.3f), Color.Black.WithAlpha(0.6f));
    }

    /// <summary>A quilted sleeping bag, lying along Z.</summary>
    public static Action<ModelBuilder> Bedroll(Paint cloth) => m =>
    {
        // A section of no size at either end closes the bag. It stops at 0.6, and the pillow
        // starts at 0.59.
        m.Loft(
            cloth, 6, squareness: 0.3f, new(-1, 0), new(-0.9f, 0.24f, 0.13f), new(0, 0.34f, 0.17f),
            new(0.55f, 0.36f, 0.14f), new(0.6f, 0));
        m.Box(Palette.Canvas, new(0, 0.05f, 0.75f), new(0.5f, 0.12f, 0.32f), bevel: 0.05f);
    };

    public static void Generator(ModelBuilder m)
    {
        m.Box(Palette.Iron, new(0, 0.1f, 0), new(2.1f, 0.2f, 1.15f));
        m.Block(Palette.Yellow, new(0, 0.8f, 0), new(2, 1.2f, 1.05f), bevel: 0.08f);
        m.Cylinder(Palette.Rust, new(-0.7f, 1.4f, -0.2f), new(-0.7f, 2.1f, -0.2f), 0.08f, sides: 6);
        // The front face is at 0.525, so the vent and the screen have their origins slightly
        // inside the housing.
        using (m.At(new Vector3(0.4f, 0.8f, 0.45f)))
            Fittings.Vent(m);
        using (m.At(new Vector3(-0.55f, 0.95f, 0.5f)))
            Fittings.Monitor(Palette.GreenLight, "FUEL", width: 0.5f)(m);
    }

    /// <summary>A marker flag on a cane.</summary>
    public static void Flag(ModelBuilder m)
    {
        m.Cylinder(Palette.Iron, default, new(0, 2.3f, 0), 0.018f, sides: 4);
        // Drawn once, since both faces and their glow must follow the same wave.
        var phase = m.Rng.Range(0f, 6f);
        // The sign reverses the cloth's vertical direction, so the two skins cover the same
        // surface but face opposite ways.
        foreach (var side in ModelBuilder.Sides)
            m.Skin(
                5, 1, (u, v) => Cloth(u, side * (v - 0.5f)),
                (u, _) => Palette.Red with { Glow = 0.3f + 0.15f * MathF.Sin(phase + 7 * u) });

        // The ripple grows from zero at the cane, which keeps the cloth attached. The height
        // shrinks from 0.459 there to 0.009 at the tip, a pennant.
        Vector3 Cloth(float fly, float up) =>
            new(0.8f * fly, 2.05f - 0.1f * fly + 0.45f * up * (1.02f - fly), 0.12f * fly * MathF.Sin(phase + 7 * fly));
    }
}
