/*
 * Builds four separate pieces, each with its own origin: the apron and tank stand on the floor,
 * the hood hangs from the ceiling and the window sits on a wall. Round parts are lathed from pairs
 * of radius and height, and neighbouring profiles repeat their shared end point so that no gap
 * opens between them.
 */
namespace Vorn.Content;

/// <summary>The machinery that serves the reactor.</summary>
public static class ReactorPlant
{
    /// <summary>The marked-out floor round the reactor's foot.</summary>
    public static void Apron(ModelBuilder m)
    {
        const int Sides = 24;
        // The small lift keeps the flat rings out of the floor's own plane, where the two surfaces
        // would flicker.
        var origin = Vector3.Up * 0.012f;
        // Each ring starts at the radius where the last one ended, from 4 in to 0, so a changed
        // radius must be changed in both.
        m.Lathe(Palette.Hazard, origin, Sides, new(4, 0), new(3.7f, 0));
        m.Lathe(Palette.Grating * 0.8f, origin, Sides, new(3.7f, 0), new(2.5f, 0));
        m.Lathe(Paint.Glowing(Palette.TealLight, glow: 1.2f), origin, Sides, new(2.5f, 0), new(2.43f, 0));
        m.Lathe(Palette.Iron, origin, Sides, new(2.43f, 0), new(0, 0));
    }

    /// <summary>The hood over the reactor with its four ducts, hanging from the ceiling.</summary>
    public static void Hood(ModelBuilder m)
    {
        const int Sides = 16;
        m.Lathe(
            Palette.Gunmetal, default, Sides, new(0, -2.5f), new(1.1f, -2.5f), new(1.9f, -1.9f), new(1.9f, -1.3f),
            new(1.3f, -0.9f), new(1.3f, 0));
        // The band stands 0.02 proud of the hood's 1.9 wall and stays within its straight part,
        // from -1.9 to -1.3.
        m.Lathe(Palette.Hazard, default, Sides, new(1.92f, -1.75f), new(1.92f, -1.45f));
        m.Ring(Paint.Glowing(Palette.TealLight), new(0, -2.45f, 0), 1.2f, 0.09f, Sides);
        m.Lamp(new(0, -3.1f, 0), Palette.TealLight, intensity: 2.6f, range: 13);
        for (var duct = 0; duct < 4; duct++)
        {
            using (m.At(yaw: 45 + 90 * duct))
            {
                // The first point lies inside the hood, which hides the duct's open end. The
                // stretch to 4 is straight, then the arc bends up to the ceiling at 5.6.
                m.Tube(
                    Palette.Enamel,
                    [new(0, -1.5f, 1.7f), .. RoundShapes.Arc(new(0, -1.5f, 4), new(0, -1.5f, 5.6f), new(0, 0, 5.6f))],
                    0.3f, sides: 8);
                m.Cylinder(Palette.Teal, new(0, -1.5f, 3), new(0, -1.5f, 3.3f), 0.37f, sides: 8);
                m.Cable(Palette.Rubber, new(0.9f, -1.9f, 1.5f), new(3.5f, -0.3f, 5), sag: 0.7f, radius: 0.04f);
            }
        }
    }

    /// <summary>A coolant tank with a sight glass, piped into the wall behind it.</summary>
    public static void CoolantTank(ModelBuilder m)
    {
        const int Sides = 14;
        m.Lathe(Palette.Iron, default, Sides, new(1, 0), new(1, 0.3f), new(0.85f, 0.4f));
        m.Lathe(
            Palette.Enamel, default, Sides, new(0.85f, 0.4f), new(0.85f, 1.9f), new(0.85f, 3.4f), new(0.72f, 3.8f),
            new(0.4f, 4.05f), new(0, 4.1f));
        m.Lathe(Palette.Teal, default, Sides, new(0.865f, 2.7f), new(0.865f, 3.1f));
        m.Box(Palette.Iron, new(0, 1.6f, 0.83f), new(0.3f, 1.7f, 0.12f), bevel: 0.03f);
        // The box behind ends at 0.83 + 0.06 = 0.89, so the glass lies 0.005 in front of it.
        m.Plate(Paint.Glowing(Palette.TealLight, glow: 1.6f), new(0, 1.4f, 0.895f), 0.12f, 1.1f);
        // The pipe starts just under the tank's 4.1 top and ends 1.3 behind the origin, so the
        // wall must be no further back than that.
        m.Tube(
            Palette.Steel,
            [new(0, 4, 0), .. RoundShapes.Arc(new(0, 4.6f, 0), new(0, 5.3f, 0), new(0, 5.3f, -0.7f)), new(0, 5.3f, -1.3f)],
            0.16f, sides: 8);
        m.Lamp(new(0, 1.5f, 1.4f), Palette.TealLight, intensity: 0.5f, range: 4);
        m.Solid(new(0, 2, 0), new(1.8f, 4, 1.8f));
    }

    /// <summary>An unlit window of the gallery high in the hall's wall, with its origin on that wall.</summary>
    public static void GalleryWindow(ModelBuilder m)
    {
        m.Box(Palette.Iron, new(0, 0, 0.06f), new(3.1f, 1.4f, 0.12f), bevel: 0.04f);
        // Panes 0.88 wide at steps of 0.97 leave bars of 0.09 between them. Each draws its own
        // brightness, so they differ slightly.
        for (var pane = -1; pane <= 1; pane++)
            m.Plate(
                Paint.Glowing(Palette.TealLight * m.Rng.Range(0.3f, 0.45f), glow: 0.8f), new(pane * 0.97f, 0, 0.125f),
                0.88f, 1.16f);
    }
}
