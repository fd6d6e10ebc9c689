/*
 * Models the cold labs' equipment on a ModelBuilder, with public pieces put together from private
 * parts. SpecimenTank and BrokenTank share TankHousing and differ in what stands inside it;
 * SpecimenTank and IceBlock share Specimen, which is built round its own origin and so needs a
 * frame from its caller. Bench sets Flask and Microscope on Counter in the same way. WashArch
 * takes its jets from Fittings.Steam.
 */
namespace Vorn.Content;

/// <summary>What the cold labs studied, and what they studied it with.</summary>
public static class LabEquipment
{
    /// <summary>
    /// The housing and both tanks' contents are built to these. The radius must stay between 0.7
    /// and 0.86, the ring on which the glass stands. The side posts and the upper cap use heights
    /// of their own, so moving the floor or roof means adjusting those too.
    /// </summary>
    const float TankRadius = 0.8f, TankFloor = 0.7f, TankRoof = 3.1f;

    static readonly Color Brine = Color.Hex(0x58D8F0);
    static readonly Paint Flesh = Surface.Smooth.In(0x2A1F45);

    /// <summary>A lit column of brine with something curled up in it.</summary>
    public static void SpecimenTank(ModelBuilder m)
    {
        TankHousing(m);
        m.Lathe(
            new Paint(Surface.Glass, Brine.WithAlpha(0.3f), Glow: 0.7f), default, 12, new(TankRadius, TankFloor),
            new(TankRadius, TankRoof));
        // The lit disc lies 0.01 above the housing's ring so that the two do not share a plane.
        m.Lathe(Paint.Glowing(Brine), default, 12, new(TankRadius, TankFloor + 0.01f), new(0, TankFloor + 0.01f));
        var (yaw, roll) = (m.Rng.Range(-40f, 40f), m.Rng.Range(-15f, 15f));
        // The longest limb hangs 1.1 * 1.1 = 1.21 below this point, which at 2.1 leaves it, before
        // any roll, at 0.89, clear of the floor at 0.7.
        using (m.At(new Vector3(0, 2.1f, 0), yaw, roll: roll, scale: m.Rng.Range(0.7f, 1.1f)))
            Specimen(m);
        // The lamps stand before and behind the tank, outside the housing's radius of 1.
        foreach (var side in ModelBuilder.Sides)
            m.Lamp(new(0, 1.7f, side * 1.4f), Brine, intensity: 0.9f, range: 6);
    }

    /// <summary>The tank that something got out of.</summary>
    public static void BrokenTank(ModelBuilder m)
    {
        const int Shards = 9;
        TankHousing(m);
        m.Lathe(
            Paint.Glowing(Palette.VioletLight, glow: 1.5f), default, 12, new(TankRadius, TankFloor + 0.01f),
            new(0, TankFloor + 0.01f));
        for (var shard = 0; shard < Shards; shard++)
        {
            // Only the tip is random, in height and sideways shift. The foot stays 0.52 wide, so
            // the nine shards, 40 degrees apart, keep to the ring where the glass stood.
            Vector2[] outline = [new(-0.26f, 0), new(0.26f, 0), new(m.Rng.Range(-0.2f, 0.2f), m.Rng.Range(0.2f, 1))];
            using (m.At(yaw: 360f * shard / Shards))
                m.Prism(Palette.Ice with { Glow = 0.22f }, new(0, TankFloor, TankRadius - 0.05f), 0.02f, outline);
        }

        m.Lamp(new(0, 1.8f, 0), Palette.VioletLight, intensity: 1.8f, range: 7);
    }

    /// <summary>A counter along X with glassware and a microscope.</summary>
    public static void Bench(ModelBuilder m)
    {
        // This is the upper face of the worktop in Counter, 0.93 + 0.03, and must follow it, or
        // the glassware floats or sinks.
        const float Top = 0.96f;
        Counter(m);
        // Steps of 0.25 to 0.5 give four to seven flasks. Starting at -0.3 keeps the other end
        // free for the microscope at -0.95.
        for (var x = -0.3f; x < 1.4f; x += m.Rng.Range(0.25f, 0.5f))
        {
            var liquid = Paint.Glowing(m.Rng.Pick([Brine, Palette.VioletLight, Brine]), glow: 1);
            using (m.At(new Vector3(x, Top, m.Rng.Range(-0.3f, 0.3f)), scale: m.Rng.Range(0.8f, 1.4f)))
                Flask(m, liquid);
        }

        using (m.At(new Vector3(-0.95f, Top, 0)))
            Microscope(m);
    }

    /// <summary>An upright freezer with a lit window.</summary>
    public static void Freezer(ModelBuilder m)
    {
        m.Block(Palette.Enamel, new(0, 1.1f, 0), new(1.15f, 2.2f, 0.85f), bevel: 0.05f);
        m.Plate(Palette.Grating, new(0, 0.22f, 0.43f), 0.95f, 0.22f);
        m.Plate(new Paint(Surface.Ice, Palette.ColdLight, Glow: 0.7f), new(0.04f, 1.3f, 0.43f), 0.8f, 1.4f);
        m.Box(Palette.Gunmetal, new(-0.46f, 1.25f, 0.46f), new(0.04f, 0.5f, 0.06f));
        for (var y = 0.85f; y < 1.9f; y += 0.38f)
        {
            m.Plate(Palette.Blue, new(0.04f, y, 0.436f), 0.8f, 0.025f);
            // With its middle between -0.2 and 0.25 and a width of at most 0.3, the item stays
            // within the window, which spans -0.36 to 0.44.
            m.Plate(Palette.Blue, new(m.Rng.Range(-0.2f, 0.25f), y + 0.1f, 0.438f), m.Rng.Range(0.1f, 0.3f), 0.18f);
        }
    }

    /// <summary>A wall rack of ice cores, their ends facing the room.</summary>
    public static void CoreRack(ModelBuilder m)
    {
        m.Block(Palette.Iron, new(0, 1.4f, -0.1f), new(3.1f, 2.8f, 0.7f), bevel: 0.03f);
        for (var y = 0.5f; y < 2.7f; y += 0.5f)
        {
            // The shelf's upper face is at y - 0.15 + 0.02 = y - 0.13. That is one core radius
            // below the core's axis, so the cores rest on it.
            m.Box(Palette.Steel, new(0, y - 0.15f, 0.33f), new(3, 0.04f, 0.22f));
            // Eight cores fit in a row, the last at 1.26. The limit of 1.3 leaves room for
            // rounding in the repeated sum, which a limit of 1.26 would not.
            for (var x = -1.26f; x < 1.3f; x += 0.36f)
            {
                var core = m.Rng.Chance(0.06f)
                    ? Paint.Glowing(Palette.VioletLight, glow: 1.4f)
                    : Palette.Ice with { Glow = m.Rng.Range(0f, 0.3f) };
                // The pitch lays the core's axis along Z, so its closed end faces the room.
                using (m.At(new Vector3(x, y, 0.25f), pitch: 90))
                    m.Lathe(core, default, 6, new(0.13f, 0), new(0.13f, 0.18f), new(0, 0.2f));
            }
        }
    }

    /// <summary>A hewn block of ice on a sledge, with a shape inside.</summary>
    public static void IceBlock(ModelBuilder m)
    {
        m.Box(Palette.DarkWood, new(0, 0.1f, 0), new(2.1f, 0.2f, 2.1f));
        // At this height and scale the limbs end no lower than 0.44 before the tilt, above the
        // ice's base at 0.2.
        using (m.At(new Vector3(0, 1.65f, 0), roll: 20, scale: 1.1f))
            Specimen(m);
        var ice = new Paint(Surface.Glass, Color.Hex(0x7CC4F0, 0.5f), Glow: 0.3f);
        m.Facets(
            ice, Vector3.Up * 0.2f, sides: 7, roughness: 0.14f, new(0.95f, 0), new(1.05f, 0.9f), new(0.9f, 2),
            new(0.55f, 2.4f), new(0, 2.45f));
        m.Lamp(new(0, 0.8f, 0), Brine, intensity: 0.9f, range: 4.5f);
        m.Solid(new(0, 1.3f, 0), new(1.9f, 2.2f, 1.9f));
    }

    /// <summary>A spray arch that one walks through along Z.</summary>
    public static void WashArch(ModelBuilder m)
    {
        Vector3[] right =
            [new(2, 0, 0), new(2, 1.4f, 0), .. RoundShapes.Arc(new(2, 2.8f, 0), new(2, 3.7f, 0), new(1.1f, 3.7f, 0), 4)];
        // The left half is the right one mirrored and in reverse order, so that the path runs on
        // from crown to crown and down to the other foot. Unreversed, the tube would cut across
        // from the crown to the floor.
        m.Tube(Palette.Enamel, [.. right, .. right.Reverse().Select(point => point with { X = -point.X })], 0.13f, sides: 8);
        m.Patch(Palette.Grating, new(0, 0.012f, 0), 3.7f, 1.4f);
        m.Box(Paint.Glowing(Brine), new(0, 3.55f, 0), new(1.8f, 0.05f, 0.08f));
        m.Lamp(new(0, 3, 0), Brine, intensity: 1, range: 7);
        foreach (var side in ModelBuilder.Sides)
        {
            m.Box(Palette.Blue, new(side * 2, 0.6f, 0), new(0.42f, 1.2f, 0.42f), bevel: 0.05f);
            m.Box(Palette.Hazard, new(side * 2, 0.2f, 0), new(0.46f, 0.4f, 0.46f));
            // The rings sit at 1.5, 1.9, 2.3 and 2.7, all below 2.8, where the pipe starts to bend
            // away from X = 2.
            for (var y = 1.5f; y < 3; y += 0.4f)
            {
                m.Lathe(Palette.Blue, new(side * 2, y, 0), 8, new(0.15f, -0.05f), new(0.15f, 0.05f));
                m.Tube(Palette.Steel, [new(side * 1.9f, y, 0), new(side * 1.7f, y, 0)], 0.025f, 0.06f, sides: 4);
            }

            // Only the legs block, so the way between them stays open from -1.79 to 1.79.
            m.Solid(new(side * 2, 1.4f, 0), new(0.42f, 2.8f, 0.42f));
            // Steam leaves forwards, and this yaw turns it from either leg towards the middle.
            using (m.At(new Vector3(side * 1.85f, 2.3f, 0), yaw: -side * 90))
                Fittings.Steam(m);
        }
    }

    static void Counter(ModelBuilder m)
    {
        const float DoorSpacing = 0.72f;
        m.Block(Palette.Enamel, new(0, 0.46f, 0), new(3, 0.88f, 0.95f), bevel: 0.02f);
        m.Box(Palette.Iron, new(0, 0.93f, 0), new(3.1f, 0.06f, 1.05f), bevel: 0.02f);
        // Halves from -1.5 to 1.5 give four doors centred on the counter, at ±0.36 and ±1.08.
        for (var door = -1.5f; door <= 1.5f; door++)
        {
            // Each door is one box through the whole cabinet, 0.02 deeper than it, so it shows on
            // the front and the back alike. The handle does the same.
            m.Box(Palette.Blue, new(door * DoorSpacing, 0.48f, 0), new(0.66f, 0.7f, 0.97f));
            m.Box(Palette.Steel, new(door * DoorSpacing, 0.74f, 0), new(0.25f, 0.025f, 1.02f));
        }
    }

    static void Flask(ModelBuilder m, Paint liquid)
    {
        // The liquid ends and the glass begins at this one ring, so no gap can open between them.
        var level = new Vector2(0.05f, 0.09f);
        m.Lathe(liquid, default, 6, new(0.08f, 0), level);
        m.Lathe(Palette.Ice, default, 6, level, new(0.02f, 0.17f), new(0.025f, 0.25f), new(0, 0.25f));
    }

    static void Microscope(ModelBuilder m)
    {
        var arm = RoundShapes.Arc(new(0, 0.04f, -0.1f), new(0, 0.39f, -0.22f), new(0, 0.37f, 0.04f), 4);
        m.Box(Palette.Enamel, Vector3.Up * 0.03f, new(0.24f, 0.06f, 0.3f), bevel: 0.02f);
        m.Tube(Palette.Enamel, arm, 0.035f);
        // The eyepiece tube passes the arm's upper end, near (0.37, 0.04) in Y and Z, which joins
        // the two.
        m.Cylinder(Palette.Rubber, new(0, 0.18f, 0.03f), new(0, 0.54f, 0.08f), 0.025f, 0.04f, sides: 6);
    }

    static void TankHousing(ModelBuilder m)
    {
        m.Lathe(Palette.Gunmetal, default, 12, new(1, 0), new(1, 0.5f), new(0.86f, TankFloor), new(0.7f, TankFloor));
        m.Lathe(
            Palette.Gunmetal, default, 12, new(0, TankRoof), new(0.86f, TankRoof), new(0.98f, 3.25f), new(0.98f, 3.55f),
            new(0.3f, 3.9f));
        m.Lathe(Palette.Enamel, default, 12, new(1.01f, 0.2f), new(1.01f, 0.4f));
        m.Cylinder(Palette.Iron, new(0, 3.8f, 0), new(0, 7, 0), 0.2f, sides: 6);
        // The posts run from 0.65 to 3.15, a little past the tank's floor and roof, so their ends
        // are hidden in the housing.
        foreach (var side in ModelBuilder.Sides)
            m.Box(Palette.Steel, new(side * 0.85f, 1.9f, 0), new(0.08f, 2.5f, 0.14f));
        m.Solid(new(0, 1.8f, 0), new(1.75f, 3.6f, 1.75f));
    }

    static void Specimen(ModelBuilder m)
    {
        m.Ball(Flesh, default, new(0.55f, 0.7f, 0.6f), sides: 7);
        foreach (var side in ModelBuilder.Sides)
            m.Ball(Paint.Glowing(Palette.VioletLight), new(side * 0.12f, 0.06f, 0.26f), new(0.09f), sides: 4);
        // Five limbs at 72 degrees fill the circle. Each swings outwards, then ends back near the
        // axis at a random depth, which gives the curled shape.
        for (var limb = 0; limb < 5; limb++)
        {
            using (m.At(yaw: 72 * limb))
                m.Tube(
                    Flesh,
                    RoundShapes.Arc(new(0, -0.15f, 0.15f), new(0, -0.4f, 0.75f), new(0.1f, -m.Rng.Range(0.8f, 1.1f), 0.1f), 4),
                    0.07f, 0.01f, sides: 4);
        }
    }
}
