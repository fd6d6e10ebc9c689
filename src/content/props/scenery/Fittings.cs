/*
 * Models the station's equipment on a ModelBuilder, in layers that stand out along Z from the wall
 * at the origin. Pieces with settings, Sign and Monitor, return a delegate, so nothing is built
 * until that is called with a builder; the others take the builder directly. Flat layers lie a few
 * thousandths apart so that they never share a plane. OnStand works on a room instead, placing the
 * private Stand and marking the item's spot above it.
 */
namespace Vorn.Content;

/// <summary>The station's fixed equipment. What hangs on a wall has its origin on that wall.</summary>
public static class Fittings
{
    /// <summary>
    /// Stand's lathe ends at this height and OnStand raises the item's mark by it, so the item
    /// rests on the top disc. It must stay above 0.82, where the green band on the rim ends.
    /// </summary>
    const float StandHeight = 0.85f;

    /// <summary>Keeps a place for an item on top of a stand, which is lit so that it can be seen from afar.</summary>
    public static void OnStand(
        this RoomBuilder room, SpotKind item, (float X, float Z) at, float facing = Compass.North, float up = 0)
    {
        room.Place(Stand, at, facing, up);
        room.Mark(item, at, facing, up + StandHeight);
    }

    /// <summary>A board with a line or two of lettering.</summary>
    public static Action<ModelBuilder> Sign(
        string title, string? subtitle = null, Paint? ground = null, float size = 0.26f) => m =>
    {
        const float SubtitleShare = 0.5f;
        // The subtitle is set at half size, so its advances count half. A title of 8 ems over a
        // subtitle of 20 gives max(8, 10) = 10, and the em added below leaves a margin beside the
        // text.
        var ems = Math.Max(title.Sum(StencilFont.Advance), (subtitle ?? "").Sum(StencilFont.Advance) * SubtitleShare);
        m.Box(
            ground ?? Palette.Iron, new(0, 0, 0.03f),
            new((ems + 1) * size, size * (subtitle is null ? 1.6f : 2.4f), 0.06f), bevel: 0.015f);
        m.Stencil(title, new(0, subtitle is null ? 0 : size * 0.36f, 0.07f), size, Palette.WhiteLight, glow: 0.25f);
        m.Stencil(subtitle ?? "", new(0, -size * 0.62f, 0.072f), size * SubtitleShare, Palette.WhiteLight, glow: 0.15f);
    };

    /// <summary>A glowing screen with a heading and a bar chart.</summary>
    public static Action<ModelBuilder> Monitor(Color light, string heading, float width = 0.9f) => m =>
    {
        const int Bars = 9;
        var height = width * 0.58f;
        m.Box(Palette.Rubber, new(0, 0, 0.03f), new(width + 0.08f, height + 0.08f, 0.06f), bevel: 0.015f);
        m.Plate(Paint.Glowing(light * 0.2f, glow: 0.9f), new(0, 0, 0.064f), width, height);
        m.Plate(Paint.Glowing(light, glow: 0.6f), new(0, height * 0.2f, 0.068f), width * 0.86f, height * 0.012f);
        m.Stencil(heading, new(0, height * 0.34f, 0.07f), height * 0.13f, light, glow: 1.4f);
        for (var i = 0; i < Bars; i++)
        {
            var bar = height * m.Rng.Range(0.08f, 0.52f);
            // Dividing by 8f keeps the fraction, so the bars spread from -0.4 to 0.4 of the width.
            // Raising each centre by half its bar puts every foot at -0.41 of the height; the
            // tallest then ends at 0.11, under the rule at 0.2.
            m.Plate(
                Paint.Glowing(light, glow: 0.8f),
                new(width * 0.8f * (i / (Bars - 1f) - 0.5f), bar / 2 - height * 0.41f, 0.068f), width * 0.06f, bar);
        }
    };

    /// <summary>A round dial with its needle in the red.</summary>
    public static void Gauge(ModelBuilder m)
    {
        // A lathe turns about its own Y axis, so the pitch of 90 points the dial out of the wall.
        // The rim starts at -0.1, behind the wall's surface, which leaves no gap.
        using (m.At(pitch: 90))
        {
            m.Lathe(Palette.Copper, default, 8, new(0.3f, -0.1f), new(0.3f, 0.08f), new(0.24f, 0.08f));
            m.Lathe(Palette.Enamel with { Glow = 0.2f }, default, 8, new(0.25f, 0.07f), new(0, 0.07f));
        }

        // The roll turns about the dial's middle, not the needle's. The needle reaches from 0.04
        // below that pivot to 0.2 above it, inside the rim's 0.24.
        using (m.At(Vector3.Forward * 0.085f, roll: 50))
            m.Plate(Palette.Red, Vector3.Up * 0.08f, 0.035f, 0.24f);
    }

    /// <summary>A louvred duct mouth.</summary>
    public static void Vent(ModelBuilder m)
    {
        m.Box(Palette.Gunmetal, new(0, 0, 0.05f), new(1, 0.6f, 0.1f), bevel: 0.02f);
        m.Plate(Palette.Rubber * 0.5f, new(0, 0, 0.104f), 0.86f, 0.46f);
        for (var slat = -2; slat <= 2; slat++)
            m.Face(Palette.Steel, new(0, slat * 0.09f, 0.125f), Vector3.Right * 0.86f, new(0, 0.05f, -0.04f));
    }

    /// <summary>A switch cabinet at chest height, with its conduits running up the wall.</summary>
    public static void FuseBox(ModelBuilder m)
    {
        // The origin is at floor height here and the box hangs 1.75 above it, so unlike a sign
        // this is not placed by its middle.
        m.Box(Palette.Steel, new(0, 1.75f, 0.09f), new(0.6f, 0.8f, 0.18f), bevel: 0.02f);
        m.Prism(Palette.Yellow, new(0, 1.75f, 0.18f), 0.01f, new(-0.12f, -0.08f), new(0.12f, -0.08f), new(0, 0.13f));
        m.Stencil("!", new(0, 1.75f, 0.195f), 0.13f, Color.Black);
        m.Plate(Paint.Glowing(Palette.GreenLight), new(0.2f, 2.05f, 0.184f), 0.04f, 0.04f);
        foreach (var side in ModelBuilder.Sides)
            m.Cylinder(Palette.Gunmetal, new(side * 0.12f, 2.15f, 0.05f), new(side * 0.12f, 4, 0.05f), 0.025f, sides: 5);
    }

    public static void Extinguisher(ModelBuilder m)
    {
        m.Box(Palette.Enamel, new(0, 1.25f, 0.04f), new(0.3f, 0.75f, 0.06f));
        m.Lathe(
            Palette.Red, new(0, 0.98f, 0.16f), 8, new(0, 0), new(0.085f, 0), new(0.085f, 0.38f), new(0.06f, 0.45f),
            new(0, 0.48f));
        m.Box(Palette.Rubber, new(0.02f, 1.49f, 0.16f), new(0.13f, 0.06f, 0.04f));
        m.Tube(
            Palette.Rubber,
            RoundShapes.Arc(new(-0.04f, 1.48f, 0.16f), new(-0.15f, 1.5f, 0.16f), new(-0.11f, 1.15f, 0.16f), 4), 0.013f,
            sides: 4);
    }

    /// <summary>A jet of steam that leaves the origin forwards and rises.</summary>
    public static void Steam(ModelBuilder m) => m.Fixture("Steam", default, obj => obj.Add(new ParticleEmitter
    {
        Color = new(0.8f, 0.85f, 0.88f, 0.12f),
        Rate = 4,
        Lifetime = 2.2f,
        Velocity = Vector3.Forward * 0.6f,
        Acceleration = Vector3.Up * 0.5f,
        Scatter = 0.1f,
        Size = 0.18f,
        Growth = 5,
    }));

    static void Stand(ModelBuilder m)
    {
        m.Lathe(
            Palette.Iron, default, 8, new(0.42f, 0), new(0.42f, 0.08f), new(0.2f, 0.18f), new(0.16f, 0.66f), new(0.3f, 0.76f));
        m.Lathe(Palette.Steel, default, 8, new(0.3f, 0.76f), new(0.34f, 0.76f), new(0.34f, StandHeight), new(0, StandHeight));
        // The band hugs the tapering column less than 0.01 outside it, so a change to the column's
        // profile must be carried over here.
        m.Lathe(Palette.Hazard, default, 8, new(0.195f, 0.3f), new(0.18f, 0.52f));
        m.Lathe(Paint.Glowing(Palette.GreenLight, glow: 1.5f), default, 8, new(0.345f, 0.79f), new(0.345f, 0.82f));
        m.Lamp(new(0, 1.5f, 0), Palette.GreenLight, intensity: 0.5f, range: 3.5f);
        m.Solid(new(0, 0.4f, 0), new(0.6f, 0.8f, 0.6f));
    }
}
