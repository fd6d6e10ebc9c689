/*
 * Models the crew's furniture on a ModelBuilder, standing on the floor at the origin with its
 * front towards positive Z. ControlDesk returns a delegate because it takes a colour and headings,
 * and it borrows its screens from Fittings.Monitor; the other pieces are called with the builder
 * directly. Parts that tilt are built inside an At frame, which ends with its using block. Where a
 * piece calls Solid, that plain box is what blocks the way, separately from the visible shape.
 */
namespace Vorn.Content;

/// <summary>What the crew sat on, worked at and looked after.</summary>
public static class Furniture
{
    /// <summary>A sloping desk of switches under two screens, two metres wide.</summary>
    public static Action<ModelBuilder> ControlDesk(Color light, string left, string right) => m =>
    {
        // The profile is drawn in X and Y, and the turn lays its X along Z, so the desk runs along
        // X.
        using (m.At(yaw: Compass.West))
            m.Prism(
                Palette.Enamel * 0.85f, default, 1.9f, new(-0.4f, 0), new(0.25f, 0), new(0.45f, 0.78f),
                new(-0.2f, 1.02f), new(-0.4f, 1.02f));
        m.Box(Palette.Iron, new(0, 0.06f, -0.04f), new(1.94f, 0.12f, 0.76f));
        m.Solid(new(0, 0.5f, 0), new(1.9f, 1, 0.85f));

        // This frame lies on the slope between the profile's corners (0.45, 0.78) and (-0.2,
        // 1.02). Their midpoint is (0.125, 0.9) and the angle is atan(0.24 / 0.65), about 20.3
        // degrees, so moving a corner means working out both again.
        using (m.At(new Vector3(0, 0.9f, 0.125f), pitch: 20.3f))
        {
            m.Box(Palette.Rubber, default, new(1.74f, 0.03f, 0.56f));
            for (var key = 0; key < 24; key++)
            {
                var paint = m.Rng.Chance(0.35f)
                    ? Paint.Glowing(m.Rng.Pick([light, light, Palette.AmberLight, Palette.RedLight]), 1.3f)
                    : Palette.Steel;
                // Eight columns by three rows: the whole-number division key / 8 gives the row.
                // Key 0 lies at (-0.7, -0.16) and key 23 at (0.7, 0.16).
                m.Patch(paint, new(key % 8 * 0.2f - 0.7f, 0.02f, key / 8 * 0.16f - 0.16f), 0.12f, 0.07f);
            }
        }

        foreach (var side in ModelBuilder.Sides)
        {
            m.Box(Palette.Iron, new(side * 0.46f, 1.15f, -0.34f), new(0.08f, 0.3f, 0.05f));
            // The yaw turns each screen towards the middle. Someone facing the desk has positive X
            // on the left, hence the left heading there.
            using (m.At(new Vector3(side * 0.46f, 1.4f, -0.3f), yaw: -side * 9))
                Fittings.Monitor(light, side > 0 ? left : right, width: 0.78f)(m);
        }

        m.Lamp(new(0, 1.5f, 0.45f), light, intensity: 0.45f, range: 4);
    };

    /// <summary>A tall cabinet of computing units with their lamps lit.</summary>
    public static void Computer(ModelBuilder m)
    {
        m.Block(Palette.Iron, new(0, 1.1f, 0), new(0.9f, 2.2f, 0.7f), bevel: 0.03f);
        // Seven units fit, from 0.35 to 1.97; the next, at 2.24, would stand above the cabinet.
        for (var y = 0.35f; y < 2.1f; y += 0.27f)
        {
            m.Plate(m.Rng.Chance(0.3f) ? Palette.Grating : Palette.Gunmetal, new(0, y, 0.354f), 0.76f, 0.23f);
            // The count is drawn once, then runs down to 1. Lamp 1 sits at 0.30 and higher numbers
            // further in, so a row with any lamps starts at the same edge.
            for (var lamp = m.Rng.Range(0, 4); lamp > 0; lamp--)
                m.Plate(
                    Paint.Glowing(m.Rng.Chance(0.7f) ? Palette.TealLight : Palette.AmberLight),
                    new(0.38f - lamp * 0.08f, y, 0.36f), 0.035f, 0.035f);
        }
    }

    public static void Chair(ModelBuilder m)
    {
        m.Lathe(Palette.Iron, default, 5, new(0.32f, 0), new(0.3f, 0.05f), new(0.04f, 0.11f), new(0.03f, 0.46f));
        m.Box(Palette.Orange, new(0, 0.49f, 0), new(0.48f, 0.08f, 0.48f), bevel: 0.035f);
        // The frame sits at the seat's rear edge, so the negative pitch leans the back away from
        // the sitter without parting it from the seat.
        using (m.At(new Vector3(0, 0.5f, -0.24f), pitch: -9))
        {
            m.Box(Palette.Iron, new(0, 0.15f, -0.03f), new(0.07f, 0.4f, 0.03f));
            m.Box(Palette.Orange, new(0, 0.38f, 0), new(0.44f, 0.42f, 0.07f), bevel: 0.03f);
        }

        m.Solid(new(0, 0.45f, 0), new(0.45f, 0.9f, 0.45f));
    }

    /// <summary>Three seats on a rail.</summary>
    public static void Bench(ModelBuilder m)
    {
        m.Box(Palette.Gunmetal, new(0, 0.38f, 0), new(1.8f, 0.06f, 0.1f));
        foreach (var side in ModelBuilder.Sides)
            m.Prism(
                Palette.Iron, new(side * 0.7f, 0, 0), 0.45f, new(-0.05f, 0), new(0.05f, 0), new(0.02f, 0.38f),
                new(-0.02f, 0.38f));
        // Seats 0.54 wide at steps of 0.6 leave gaps of 0.06 and fill the 1.8 rail.
        for (var seat = -1; seat <= 1; seat++)
        {
            m.Box(Palette.Orange, new(seat * 0.6f, 0.44f, 0.02f), new(0.54f, 0.06f, 0.48f), bevel: 0.025f);
            using (m.At(new Vector3(seat * 0.6f, 0.45f, -0.22f), pitch: -10))
                m.Box(Palette.Orange, new(0, 0.25f, 0), new(0.54f, 0.46f, 0.05f), bevel: 0.022f);
        }

        m.Solid(new(0, 0.45f, 0), new(1.8f, 0.9f, 0.55f));
    }

    /// <summary>A tub of long leaves, the only green for a thousand miles.</summary>
    public static void Plant(ModelBuilder m)
    {
        const int Leaves = 13;
        // The profile turns over the rim and down inside, which gives the tub a thick edge. The
        // soil below starts just within that inner wall, so no gap shows.
        m.Lathe(Palette.Enamel, default, 8, new(0.22f, 0), new(0.32f, 0.55f), new(0.28f, 0.55f), new(0.27f, 0.48f));
        m.Lathe(Palette.Rubber, default, 8, new(0.28f, 0.5f), new(0, 0.52f));
        for (var i = 0; i < Leaves; i++)
        {
            var (green, length) = (Surface.Painted.In(0x4F9A55) * m.Rng.Range(0.7f, 1.1f), m.Rng.Range(0.7f, 1.15f));
            // Turning by the golden angle of 137.5 degrees keeps leaves from lining up. The pitch
            // grows from 4 to 42.4, so the first stand upright and the last hang outwards.
            using (m.At(new Vector3(0, 0.5f, 0), yaw: i * 137.5f, pitch: 4 + i * 3.2f, scale: length))
            {
                // Each leaf is a flat polygon built twice with opposite normals, so that it shows
                // from both sides.
                foreach (var side in ModelBuilder.Sides)
                    m.Polygon(green, Vector3.Forward * side, default, new(0.08f, 0.55f, 0), new(0, 1, 0), new(-0.08f, 0.55f, 0));
            }
        }

        m.Solid(new(0, 0.4f, 0), new(0.55f, 0.8f, 0.55f));
    }

    /// <summary>One of the chess club's cups.</summary>
    public static void Trophy(ModelBuilder m)
    {
        var gold = Surface.Smooth.In(0xF0C050) with { Glow = 0.08f };
        m.Box(Palette.Rubber, Vector3.Up * 0.04f, new(0.2f, 0.08f, 0.2f));
        // The last point drops from the rim at 0.42 to 0.34 on the axis, which hollows the cup.
        m.Lathe(
            gold, default, 8, new(0.08f, 0.08f), new(0.02f, 0.13f), new(0.025f, 0.2f), new(0.1f, 0.28f),
            new(0.12f, 0.42f), new(0, 0.34f));
        foreach (var side in ModelBuilder.Sides)
            m.Tube(
                gold,
                RoundShapes.Arc(new(side * 0.08f, 0.27f, 0), new(side * 0.27f, 0.4f, 0), new(side * 0.11f, 0.4f, 0), 3),
                0.012f, sides: 3);
    }

    /// <summary>A rail of cold-weather coats on a wall, one hook empty.</summary>
    public static void Coats(ModelBuilder m)
    {
        m.Box(Palette.Gunmetal, new(0, 1.95f, 0.04f), new(2.5f, 0.1f, 0.08f));
        ReadOnlySpan<(float X, Paint Cloth)> coats =
            [(-0.95f, Palette.Orange), (-0.32f, Palette.Red), (0.95f, Palette.Orange * 0.85f)];
        // This bare hook fills the place at 0.32 that the list of coats leaves out; a coat added
        // there would cover it.
        m.Cylinder(Palette.Steel, new(0.32f, 1.93f, 0.08f), new(0.32f, 2, 0.18f), 0.015f, sides: 4);
        foreach (var (x, cloth) in coats)
        {
            m.Prism(
                cloth, new(x, 0.95f, 0.15f), 0.16f, new(-0.22f, 0), new(0.22f, 0), new(0.2f, 0.75f), new(0.07f, 0.88f),
                new(-0.07f, 0.88f), new(-0.2f, 0.75f));
            m.Ball(Palette.Canvas, new(x, 1.84f, 0.17f), new(0.27f, 0.25f, 0.2f), sides: 6);
            // The coat's front lies at 0.15 + 0.08 = 0.23, so the band and the dark strip over it
            // sit just before that.
            m.Plate(Palette.Enamel, new(x, 1.35f, 0.234f), 0.4f, 0.04f);
            m.Plate(Palette.Rubber, new(x, 1.33f, 0.238f), 0.015f, 0.76f);
            foreach (var side in ModelBuilder.Sides)
                m.Cylinder(
                    cloth * 0.85f, new(x + side * 0.19f, 1.68f, 0.16f), new(x + side * 0.245f, 1.1f, 0.18f), 0.065f,
                    0.05f, sides: 5);
        }
    }
}
