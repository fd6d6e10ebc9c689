/*
 * Adds a boiler to the model being built, standing on the floor with its firebox towards +Z. Build
 * sets a frame for each group of shapes and calls the helper that fills it, so the helpers work in
 * local coordinates and depend on the frame they are called in. Drum, hoops and rivets share one
 * that is tipped over, where up means along the boiler.
 */
namespace Vorn.Content;

/// <summary>A riveted boiler lying along Z, its firebox still alight.</summary>
public static class Boiler
{
    const int Sides = 14;
    const float Radius = 1.25f, AxisHeight = 1.65f, HalfLength = 1.9f;

    static readonly Color Fire = Color.Hex(0xFF7A22);

    public static void Build(ModelBuilder m)
    {
        // Its top is at 0.6 and the drum's underside at 1.65 - 1.25 = 0.4, so the drum lies bedded
        // in the block.
        m.Block(Surface.Concrete.In(0x8B8375), new(0, 0.3f, 0), new(2.6f, 0.6f, 3.7f), bevel: 0.06f);
        using (m.At(Vector3.Up * AxisHeight, pitch: 90))
        {
            Drum(m);
            Hoops(m);
            Rivets(m);
        }

        using (m.At(new Vector3(0, AxisHeight - 0.25f, HalfLength + 0.16f)))
            Firebox(m);
        using (m.At(new Vector3(-0.55f, AxisHeight + 0.5f, HalfLength + 0.15f), scale: 0.7f))
            Fittings.Gauge(m);
        using (m.At(Vector3.Right * 0.4f))
            SteamMain(m);
        Flue(m);
        m.Stain(new(0, 0, HalfLength + 0.3f), new(1.8f, 0.5f, 1.5f), Color.Black.WithAlpha(0.6f));
        // One box for drum and footing, 3 high and from -2.05 to 2.05 along Z. The steam main and
        // flue rise out of it.
        m.Solid(new(0, 1.5f, 0), new(2.5f, 3, 4.1f));
    }

    static void Drum(ModelBuilder m)
    {
        const float Back = -HalfLength - 0.2f, Face = HalfLength + 0.15f;
        Vector2[] profile =
            [new(0, Back), new(Radius, -HalfLength), new(Radius, 0), new(Radius, HalfLength), new(0.9f, Face), new(0, Face)];
        m.Lathe(Palette.Gunmetal, default, Sides, profile);
    }

    static void Hoops(ModelBuilder m)
    {
        const float Spacing = 1.6f, Proud = Radius + 0.06f;
        Vector2[] profile = [new(Radius, -0.12f), new(Proud, -0.08f), new(Proud, 0.08f), new(Radius, 0.12f)];
        for (var hoop = -1; hoop <= 1; hoop++)
            m.Lathe(Palette.Rust, Vector3.Up * hoop * Spacing, Sides, profile);
    }

    static void Rivets(ModelBuilder m)
    {
        const float Circle = 1.03f, Head = 0.08f;
        for (var rivet = 0; rivet < Sides; rivet++)
        {
            // The front slopes here and stands at about 1.99 along the axis, so a base at 1.97 is
            // sunk in a little and shows no gap.
            var at = Vector3.FromYaw(360f * rivet / Sides) * Circle + Vector3.Up * (HalfLength + 0.07f);
            m.Lathe(Palette.Iron, at, 4, new(Head, 0), new(0, Head));
        }
    }

    /// <summary>The origin is the middle of its round door.</summary>
    static void Firebox(ModelBuilder m)
    {
        using (m.At(pitch: 90))
        {
            m.Ring(Palette.Iron, default, 0.48f, 0.14f, sides: 10);
            m.Lathe(Paint.Glowing(Fire, glow: 3.5f), default, 10, new(0.46f, 0), new(0, 0));
        }

        // Bars shorten with the square of their distance from the middle, 0.9, 0.82 and 0.58, to
        // stay within the round opening.
        for (var bar = -2; bar <= 2; bar++)
            m.Box(Palette.Rubber, new(bar * 0.16f, 0, 0.03f), new(0.06f, 0.9f - 0.08f * bar * bar, 0.04f));
        m.Halo(Vector3.Forward * 0.14f, Fire, radius: 1.1f);
        m.Lamp(new(0, -0.05f, 0.64f), Fire, intensity: 3.4f, range: 9, towards: Vector3.Forward, cone: 200);
    }

    /// <summary>It rises past a leaking valve and runs back to the wall.</summary>
    static void SteamMain(ModelBuilder m)
    {
        const float Riser = 0.9f, Valve = 3.3f, Top = 4.4f;
        var bend = RoundShapes.Arc(new(0, 3.6f, Riser), new(0, Top, Riser), new(0, Top, 0));
        // Starts at 2.7, inside the drum, so the pipe's open end is hidden. The bend's ends are
        // joined straight to the riser and to the run back.
        m.Tube(Palette.Copper, [new(0, 2.7f, Riser), .. bend, new(0, Top, -2.4f)], 0.12f);
        m.Ring(Palette.Red, new(0, Valve, Riser), 0.28f, 0.05f, sides: 8);
        using (m.At(new Vector3(0, Valve, Riser + 0.2f)))
            Fittings.Steam(m);
    }

    /// <summary>
    /// Starts at 2.65, below the drum's top at 2.9, so that no gap shows round its foot.
    /// </summary>
    static void Flue(ModelBuilder m) => m.Cylinder(Palette.Iron, new(0, AxisHeight + 1, -0.9f), new(0, 7, -0.9f), 0.42f);
}
