/*
 * Models three vehicles by adding shapes to a ModelBuilder. Forklift and OreCart work on the
 * builder at once, while Snowcat returns an action that keeps its lightsOn choice until a builder
 * is passed in. Private helpers add the sub-assemblies, and each vehicle finishes with one Solid
 * box around its bulk. Coordinates are in the vehicle's own frame, with the ground at y = 0 and
 * the front towards +Z. Paired details are placed by multiplying x by the side, -1 or 1.
 */
namespace Vorn.Content;

/// <summary>What the crew drove, parked where they left it.</summary>
public static class Vehicles
{
    static readonly Paint Window = Surface.Smooth.In(0x1B2A38);

    public static void Forklift(ModelBuilder m)
    {
        m.Box(Palette.Yellow, new(0, 0.62f, -0.2f), new(1.15f, 0.7f, 1.9f), bevel: 0.1f);
        m.Box(Palette.Hazard, new(0, 0.85f, -1), new(1.2f, 0.9f, 0.45f), bevel: 0.14f);
        DriversCage(m);
        Forks(m);
        foreach (var side in ModelBuilder.Sides)
        {
            // A hub's height equals its wheel's radius, here and for the smaller rear pair, so the
            // rubber just touches y = 0. Change the two together.
            Wheel(m, new(side * 0.55f, 0.33f, 0.4f), radius: 0.33f, width: 0.26f);
            Wheel(m, new(side * 0.55f, 0.27f, -0.8f), radius: 0.27f, width: 0.22f);
        }

        // Spans y 0 to 2 and z -1.25 to 1.05. The mast is inside it, but the tines reach z = 2.05
        // and stay outside.
        m.Solid(new(0, 1, -0.1f), new(1.35f, 2, 2.3f));
    }

    /// <summary>A tracked snow tractor with a blade, 2.6 metres wide and 5 long.</summary>
    public static Action<ModelBuilder> Snowcat(bool lightsOn) => m =>
    {
        Hull(m);
        Cab(m);
        Blade(m);
        Headlamps(m, lightsOn);
        foreach (var side in ModelBuilder.Sides)
            Track(m, side * 0.98f);
        m.Solid(new(0, 1.3f, 0.3f), new(2.6f, 2.6f, 4.6f));
    };

    /// <summary>A tub on rails, heaped with ore.</summary>
    public static void OreCart(ModelBuilder m)
    {
        // The outline lies in X and Y and is extruded 1.5 along Z. It widens from 0.72 at the
        // floor of the tub to 1.12 at the rim.
        m.Prism(Palette.Rust, default, 1.5f, new(-0.36f, 0.4f), new(0.36f, 0.4f), new(0.56f, 1.15f), new(-0.56f, 1.15f));
        m.Box(Palette.Iron, new(0, 1.13f, 0), new(1.2f, 0.08f, 1.58f));
        m.Boulder(Palette.Rock * 0.8f, new(0, 1.18f, 0), new(1, 0.5f, 1.4f), roughness: 0.15f);
        foreach (var side in ModelBuilder.Sides)
        {
            // Hub height less radius leaves the rim 0.1 above y = 0, which is the room for a rail
            // under it.
            Wheel(m, new(side * 0.42f, 0.29f, 0.45f), radius: 0.19f, width: 0.08f);
            Wheel(m, new(side * 0.42f, 0.29f, -0.45f), radius: 0.19f, width: 0.08f);
        }

        m.Solid(new(0, 0.65f, 0), new(1.1f, 1.3f, 1.5f));
    }

    /// <summary>A seat and a steering wheel, under a roof on four posts.</summary>
    static void DriversCage(ModelBuilder m)
    {
        const float Roof = 2.1f;
        m.Box(Palette.Rubber, new(0, 1.22f, -0.55f), new(0.52f, 0.6f, 0.14f), bevel: 0.05f);
        // The tilt lasts only until the using scope ends, so the roof and posts that follow are
        // placed upright again.
        using (m.At(new Vector3(0, 1.3f, 0.25f), pitch: -35))
            m.Ring(Palette.Rubber, default, 0.16f, 0.04f, sides: 8);

        // The slab spans y 2.09 to 2.15, so the posts, which stop at Roof, end 0.01 inside it and
        // leave no gap.
        m.Box(Palette.Iron, new(0, Roof + 0.02f, -0.15f), new(1.1f, 0.06f, 1.3f));
        foreach (var side in ModelBuilder.Sides)
        {
            // Front and rear posts lean towards each other, and their tops at z 0.42 and -0.74
            // fall under the roof, which covers z -0.8 to 0.5.
            m.Beam(Palette.Iron, new(side / 2, 0.95f, 0.62f), new(side / 2, Roof, 0.42f), 0.06f);
            m.Beam(Palette.Iron, new(side / 2, 1.2f, -0.85f), new(side / 2, Roof, -0.74f), 0.06f);
        }
    }

    static void Forks(ModelBuilder m)
    {
        const float Mast = 0.33f, Tine = 0.28f;
        m.Box(Palette.Iron, new(0, 0.55f, 0.98f), new(1, 0.6f, 0.06f));
        foreach (var side in ModelBuilder.Sides)
        {
            m.Box(Palette.Gunmetal, new(side * Mast, 1.35f, 0.87f), new(0.1f, 2.5f, 0.14f));
            // With the next box this makes an L: the tine lies along z 0.95 to 2.05, and its
            // upright overlaps both the tine and the carriage plate behind it.
            m.Box(Palette.Steel, new(side * Tine, 0.1f, 1.5f), new(0.12f, 0.04f, 1.1f));
            m.Box(Palette.Steel, new(side * Tine, 0.4f, 1.02f), new(0.12f, 0.6f, 0.04f));
        }
    }

    /// <summary>A chassis, a body in the station's livery, and a load under canvas.</summary>
    static void Hull(ModelBuilder m)
    {
        const float HalfWidth = 1.1f;
        m.Box(Palette.Iron, new(0, 0.7f, 0), new(1.3f, 0.5f, 3.6f));
        m.Box(Palette.Orange, new(0, 1.25f, -0.1f), new(2 * HalfWidth, 0.65f, 3.7f), bevel: 0.1f);
        m.Box(Palette.Canvas, new(0, 1.9f, -1.1f), new(1.9f, 0.75f, 1.5f), bevel: 0.2f);
        foreach (var side in ModelBuilder.Sides)
        {
            // Centred on the flank, so half its 0.02 thickness stands proud. The lettering floats
            // 0.015 out, which keeps it from sharing a plane with the body.
            m.Box(Palette.Enamel, new(side * HalfWidth, 1.12f, -0.1f), new(0.02f, 0.1f, 3.4f));
            using (m.At(new Vector3(side * (HalfWidth + 0.015f), 1.34f, 0), yaw: side * 90))
                m.Stencil("RIME STATION", default, 0.2f, Palette.Enamel.Color, glow: 0.1f);
        }
    }

    static void Cab(ModelBuilder m)
    {
        // These outlines are side views: x is the distance forward and y the height. The turn to
        // Compass.West below lays them along the vehicle and makes the extrusion its width.
        Vector2[] shell = [new(-0.25f, 1.5f), new(1.6f, 1.5f), new(1.15f, 2.5f), new(-0.25f, 2.5f)];
        Vector2[] sideWindow = [new(0, 1.75f), new(1.3f, 1.75f), new(1.02f, 2.38f), new(0, 2.38f)];
        // Follows the slanting front of the shell about 0.02 ahead of it. At y 1.72 the shell is
        // at 1.50 and the glass at 1.52.
        Vector2[] windscreen = [new(1.2f, 1.72f), new(1.52f, 1.72f), new(1.22f, 2.39f), new(1, 2.39f)];
        m.Box(Palette.Enamel, new(0, 2.55f, 0.45f), new(2.1f, 0.1f, 1.6f), bevel: 0.04f);
        using (m.At(yaw: Compass.West))
        {
            m.Prism(Palette.Orange, default, 2, shell);
            // Slightly wider than the shell's 2, so one prism shows as a window on both flanks,
            // 0.01 proud.
            m.Prism(Window, default, 2.02f, sideWindow);
            m.Prism(Window, default, 1.75f, windscreen);
        }
    }

    static void Blade(ModelBuilder m)
    {
        using (m.At(yaw: Compass.West))
            m.Prism(Palette.Hazard, default, 2.7f, new(2.3f, 0.05f), new(2.65f, 0.05f), new(2.36f, 0.95f), new(2.26f, 0.95f));
        // The arms start inside the chassis, which ends at z 1.8, and stop at 2.32, just within
        // the blade.
        foreach (var side in ModelBuilder.Sides)
            m.Beam(Palette.Iron, new(side * 0.45f, 0.7f, 1.7f), new(side * 0.45f, 0.45f, 2.32f), 0.12f);
    }

    static void Headlamps(ModelBuilder m, bool lit)
    {
        var lens = lit ? Paint.Glowing(Palette.AmberLight, glow: 5) : Palette.Enamel;
        foreach (var side in ModelBuilder.Sides)
        {
            var socket = new Vector3(side * 0.72f, 1.27f, 1.7f);
            m.Cylinder(lens, socket, socket + Vector3.Forward * 0.09f, 0.13f, sides: 8);
            if (lit)
                m.Halo(socket + Vector3.Forward * 0.2f, Palette.AmberLight, radius: 0.7f);
        }

        // One lamp on the centre line serves both headlamps. It sits at z 2.7, ahead of the
        // blade's foremost edge at 2.65.
        if (lit)
            m.Lamp(new(0, 1.5f, 2.7f), Palette.AmberLight, intensity: 3, range: 12, towards: Vector3.Forward, cone: 120);
    }

    static void Track(ModelBuilder m, float x)
    {
        using (m.At(new Vector3(x, 0, 0), yaw: Compass.West))
        {
            Vector2[] belt = [new(-1.6f, 0), new(1.5f, 0), new(2, 0.5f), new(1.85f, 0.85f), new(-1.85f, 0.85f), new(-2, 0.45f)];
            m.Prism(Surface.Ribs.In(0x4A4E56), default, 0.56f, belt);
        }

        // Outside the turned scope, so x and z are the vehicle's own again. Five wheels run from z
        // -1.44 to 1.44, and at 0.6 wide they show 0.02 beyond each face of the belt.
        for (var wheel = -2; wheel <= 2; wheel++)
            Wheel(m, new(x, 0.42f, wheel * 0.72f), radius: 0.3f, width: 0.6f);
    }

    static void Wheel(ModelBuilder m, Vector3 hub, float radius, float width)
    {
        // Half the width, so that hub plus and minus axle spans all of it. The steel core is a
        // tenth longer and shows at both ends: for a width of 0.26 it reaches 0.143 instead of
        // 0.13.
        var axle = Vector3.Right * width / 2;
        m.Cylinder(Palette.Rubber, hub - axle, hub + axle, radius, sides: 9);
        m.Cylinder(Palette.Steel, hub - axle * 1.1f, hub + axle * 1.1f, radius * 0.5f, sides: 6);
    }
}
