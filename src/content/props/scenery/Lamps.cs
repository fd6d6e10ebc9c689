/*
 * Builds light fittings by adding parts to a ModelBuilder: plain metal or rubber pieces, glowing
 * surfaces, and the halos and lamps that make the fitting seem to light its surroundings. Pendant,
 * Tubes, Bulkhead and Floodlight take their settings first and return an action that does the
 * building later, while BrokenTubes and Festoon build at once. Parts added inside a using block on
 * m.At are placed in that shifted or turned frame, and the frame ends with the block. The methods
 * share no state, so each fitting can be changed alone.
 */
namespace Vorn.Content;

/// <summary>Light fittings. Ceiling lamps hang from the origin; wall lamps have it on the wall behind them.</summary>
public static class Lamps
{
    /// <summary>A shaded lamp on a cord, which throws a pool of light on the floor.</summary>
    public static Action<ModelBuilder> Pendant(Color light, float drop = 1.6f, float intensity = 4.6f) => m =>
    {
        // The cord ends 0.3 above the rim, while the neck of the shade reaches 0.4 above it, so
        // the two overlap by 0.1 and no gap shows at any drop.
        m.Cylinder(Palette.Rubber, default, new(0, -drop + 0.3f, 0), 0.015f, sides: 4);
        m.Lathe(
            Palette.Olive, new(0, -drop, 0), 10, new(0.42f, 0), new(0.34f, 0.15f), new(0.14f, 0.27f), new(0.07f, 0.4f),
            new(0, 0.4f));
        // This lining runs from the axis out to the rim, the reverse of the shade's order, and
        // meets the shade at radius 0.42.
        m.Lathe(Paint.Glowing(light, glow: 0.9f), new(0, -drop, 0), 10, new(0, 0.1f), new(0.42f, 0));
        m.Ball(Paint.Glowing(light, glow: 5), new(0, -drop + 0.01f, 0), new(0.2f), sides: 6);
        m.Halo(new(0, -drop - 0.04f, 0), light, radius: 0.9f);
        // The light sits 0.45 below the rim, so with the default drop it is at -2.05, clear of the
        // shade and the glowing ball.
        m.Lamp(new(0, -drop - 0.45f, 0), light, intensity, range: 13, towards: Vector3.Down, cone: 128);
        m.Motes(new(0, -drop - 1.7f, 0), new(2.2f), light);
        // A shaft runs along its frame's forward axis, as in Floodlight; the pitch of 90 turns
        // that axis to the floor.
        using (m.At(new Vector3(0, -drop, 0), pitch: 90))
            m.Shaft(light.WithAlpha(0.55f), length: 4.6f, angle: 42, radius: 0.36f, leastQuality: Video.MiddleQuality);
    };

    /// <summary>A pair of tubes that has lost one of its rods and dangles, all but dead.</summary>
    public static void BrokenTubes(ModelBuilder m)
    {
        const float Drop = 0.55f;
        m.Cylinder(Palette.Iron, default, Vector3.Down * Drop, 0.015f, sides: 4);
        // The housing is 1.7 long but centred at 0.7, so it spans -0.15 to 1.55 from the rod's
        // foot. The roll therefore swings nearly all of it down from one end.
        using (m.At(Vector3.Down * Drop, roll: -52))
        {
            m.Box(Palette.Gunmetal, new(0.7f, 0, 0), new(1.7f, 0.1f, 0.44f), bevel: 0.03f);
            m.Box(Palette.Enamel * 0.7f, new(0.7f, -0.07f, 0.1f), new(1.5f, 0.05f, 0.08f));
            m.Box(Paint.Glowing(Palette.ColdLight, glow: 1.2f), new(0.7f, -0.07f, -0.1f), new(1.5f, 0.05f, 0.08f));
            m.Lamp(new(0.7f, -0.6f, 0), Palette.ColdLight, intensity: 0.9f, range: 8, towards: Vector3.Down);
        }
    }

    /// <summary>A pair of tubes in a housing, lying east to west.</summary>
    public static Action<ModelBuilder> Tubes(Color light, float drop = 0.55f, float intensity = 2) => m =>
    {
        m.Box(Palette.Gunmetal, new(0, -drop, 0), new(1.7f, 0.1f, 0.44f), bevel: 0.03f);
        // Each pass adds one rod and one tube: the rods are set apart along X, the tubes along Z.
        foreach (var side in ModelBuilder.Sides)
        {
            m.Cylinder(Palette.Iron, new(side * 0.6f, 0, 0), new(side * 0.6f, -drop, 0), 0.015f, sides: 4);
            m.Box(Paint.Glowing(light, glow: 3.5f), new(0, -drop - 0.07f, side * 0.1f), new(1.5f, 0.05f, 0.08f));
        }

        m.Halo(new(0, -drop - 0.1f, 0), light, radius: 1.2f, strength: 0.3f);
        m.Lamp(new(0, -drop - 0.55f, 0), light, intensity, range: 11, towards: Vector3.Down, cone: 175);
        m.Motes(new(0, -drop - 1.4f, 0), new(2.2f), light);
        using (m.At(new Vector3(0, -drop, 0), pitch: 90))
            m.Shaft(light.WithAlpha(0.24f), length: 3.4f, angle: 40, radius: 0.7f, leastQuality: Video.MiddleQuality);
    };

    /// <summary>A caged bulb on a wall.</summary>
    public static Action<ModelBuilder> Bulkhead(Color light, float intensity = 1.3f) => m =>
    {
        m.Box(Palette.Iron, new(0, 0, 0.04f), new(0.46f, 0.28f, 0.08f), bevel: 0.03f);
        m.Ball(Paint.Glowing(light, glow: 3.5f), new(0, 0, 0.08f), new(0.36f, 0.19f, 0.2f), sides: 6);
        // The bars span 0.07 to 0.19 from the wall, so they start just inside the plate, whose
        // front is at 0.08.
        foreach (var side in ModelBuilder.Sides)
            m.Box(Palette.Iron, new(side * 0.07f, 0, 0.13f), new(0.02f, 0.22f, 0.12f));
        m.Halo(new(0, 0, 0.2f), light, radius: 0.6f, strength: 0.4f);
        m.Lamp(new(0, 0, 0.6f), light, intensity, range: 7);
    };

    /// <summary>A work light on a tripod, which throws a hazy beam forwards.</summary>
    public static Action<ModelBuilder> Floodlight(Color light, float tilt = 8, float intensity = 7) => m =>
    {
        const float Height = 2.3f;
        m.Cylinder(Palette.Steel, new(0, 0.9f, 0), new(0, Height, 0), 0.03f, sides: 5);
        for (var leg = 0; leg < 3; leg++)
            m.Beam(Palette.Yellow, new(0, 1.1f, 0), Vector3.FromYaw(120 * leg) * 0.5f, 0.045f);
        // The solid is a plain upright box from the floor to 2, outside the tilted frame, so tilt
        // does not move it.
        m.Solid(new(0, 1, 0), new(0.4f, 2, 0.4f));

        // Housing, glass, light and haze tilt as one about the head's centre, at 2.45. A positive
        // tilt dips the beam: at 8 degrees its axis meets a level floor about 17.4 ahead, just
        // within the lamp's range.
        using (m.At(new Vector3(0, Height + 0.15f, 0), pitch: tilt))
        {
            m.Box(Palette.Yellow, default, new(0.62f, 0.44f, 0.22f), bevel: 0.05f);
            m.Plate(Paint.Glowing(light, glow: 5), new(0, 0, 0.115f), 0.5f, 0.32f);
            m.Halo(new(0, 0, 0.2f), light, radius: 0.9f);
            m.Lamp(new(0, 0, 0.55f), light, intensity, range: 18, towards: Vector3.Forward, cone: 100);
            m.Shaft(light.WithAlpha(0.4f), length: 5, angle: 32, radius: 0.2f);
            m.Motes(new(0, 0, 2.4f), new(1.6f, 1.6f, 3), light);
        }
    };

    /// <summary>A cable of bare bulbs between two points.</summary>
    public static void Festoon(ModelBuilder m, Vector3 from, Vector3 to, Color light)
    {
        // The cast rounds down: 10 units give 6 bulbs. Two is the least, however close the ends
        // are.
        var bulbs = Math.Max(2, (int)(Vector3.Distance(from, to) / 1.5f));
        // The loop below reads up to line[bulbs], so the curve must have at least bulbs + 1
        // points. Its middle point is 1 below halfway whatever the span, so short cables sag more
        // steeply.
        var line = RoundShapes.Arc(from, (from + to) / 2 + Vector3.Down, to, bulbs + 1);
        m.Tube(Palette.Rubber, line, 0.015f, sides: 3);
        for (var i = 1; i <= bulbs; i++)
        {
            m.Ball(Paint.Glowing(light, glow: 4), line[i] + Vector3.Down * 0.08f, new(0.11f, 0.15f, 0.11f), sides: 5);
            m.Halo(line[i] + Vector3.Down * 0.08f, light, radius: 0.35f, strength: 0.4f);
            // Only odd bulbs cast light, which halves the number of lamps; 6 bulbs give lamps at
            // 1, 3 and 5. The first bulb is odd, so there is at least one.
            if (i % 2 == 1)
                m.Lamp(line[i] + Vector3.Down * 0.45f, light, intensity: 1.3f, range: 6.5f);
        }
    }
}
