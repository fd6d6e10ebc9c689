/*
 * Scatters marks and small props over the floor, and daubs words on walls. Methods that take a
 * length centre their run on the origin, from minus half to plus half along Z. Variation comes
 * from draws on m.Rng, taken in sequence, so an added or moved draw changes the values that later
 * parts receive. No method here adds a solid of its own.
 */
namespace Vorn.Content;

/// <summary>What the crew dropped as they ran, and what came after them. All of it is low enough to walk over.</summary>
public static class Traces
{
    const float AboveFloor = 0.02f;

    static readonly Color Oil = Color.Hex(0x1C1A1C, 0.8f), Ichor = Color.Hex(0x221C44, 0.72f);

    public static Action<ModelBuilder> OilStain(float radius) => m => m.Stain(default, new(radius, 0.5f, 0.7f * radius), Oil);

    /// <summary>The two ruts of a vehicle that drove along Z.</summary>
    public static void Ruts(ModelBuilder m, float length)
    {
        foreach (var side in ModelBuilder.Sides)
            m.Stain(Vector3.Right * (side * 0.8f), new(0.55f, 0.5f, 0.7f * length), Color.Hex(0x2A3448, 0.42f));
    }

    /// <summary>A smear along Z where the vorn dragged something, with drops that still glow.</summary>
    public static void Slime(ModelBuilder m, float length)
    {
        m.Stain(default, new(0.7f, 0.5f, 0.65f * length), Ichor);
        // Random steps space the drops unevenly: a length of 4 gets from 6 to 16 of them, and a
        // length of zero gets none.
        for (var z = -length / 2; z < length / 2; z += m.Rng.Range(0.25f, 0.7f))
        {
            var drop = Paint.Glowing(Palette.VioletLight * m.Rng.Range(0.55f, 0.85f), glow: 0.6f);
            // Multiplying two draws makes small drops commoner than large: 0.5 and 0.5 give a
            // radius of 0.07, 0.9 and 0.9 about 0.16.
            Splash(
                m, drop, new(m.Rng.Range(-0.3f, 0.3f), AboveFloor, z),
                radius: 0.03f + 0.16f * m.Rng.Next() * m.Rng.Next(), corners: 7);
        }
    }

    /// <summary>The prints of someone who ran along Z.</summary>
    public static void Footprints(ModelBuilder m, float length)
    {
        const float Stride = 0.62f;
        var shade = Color.Hex(0x1C2C4C, 0.3f);
        // Prints start at the near end and stop before the far one: a length of 3 gives five, the
        // last 2.48 along.
        for (var step = 0; step * Stride < length; step++)
        {
            // Even steps give -1 and odd steps 1, which sets the print to one side and turns it by
            // 8 degrees the same way.
            var side = step % 2 * 2 - 1;
            // Both feet share this slow sway, so the whole track weaves while the gap between left
            // and right stays the same.
            var wander = 0.35f * MathF.Sin(step * 0.4f);
            using (m.At(new Vector3(wander + side * 0.13f, AboveFloor, step * Stride - length / 2), yaw: side * 8, pitch: -90))
            {
                // The frame is pitched flat, with its up towards -Z. Down is thus ahead of the
                // runner: the largest dot is the front of the foot and the smallest the heel.
                m.Stencil("●", Vector3.Down * 0.1f, 0.17f, shade);
                m.Stencil("●", default, 0.15f, shade);
                m.Stencil("●", Vector3.Up * 0.13f, 0.13f, shade);
            }
        }
    }

    /// <summary>Words daubed on a wall by hand, with the paint running.</summary>
    public static Action<ModelBuilder> Scrawl(string words, float size = 0.3f) => m =>
    {
        var paint = Palette.Red;
        // The pen starts at half the full width and moves towards -X, which centres the words. A
        // width of 2 runs from 1 to -1.
        var pen = size * words.Sum(StencilFont.Advance) / 2;
        foreach (var letter in words)
        {
            var advance = size * StencilFont.Advance(letter);
            // Each letter is centred in its own advance. The 0.07 share of the pen makes the line
            // slope down from the first letter to the last, and the draw adds a jitter.
            var at = new Vector3(pen - advance / 2, 0.07f * pen + size * m.Rng.Range(-0.1f, 0.1f), 0.02f);
            pen -= advance;
            using (m.At(at, roll: m.Rng.Range(-11f, 11f)))
                m.Stencil($"{letter}", default, size * m.Rng.Range(0.9f, 1.2f), paint.Color, glow: 0.08f);
            // A space is ruled out first, so it takes no draw for a run. Negative draws leave a
            // letter without one; the longest is 1.2 times the size. Half the run is subtracted so
            // that its top stays at 0.3 of the size below the letter's centre, whatever its
            // length.
            if (letter != ' ' && m.Rng.Range(-0.6f, 1.2f) * size is > 0 and var run)
                m.Plate(paint, at + new Vector3(0, -0.3f * size - run / 2, -0.005f), 0.05f * size, run);
        }
    };

    public static void Helmet(ModelBuilder m)
    {
        using (m.At(Vector3.Up * 0.04f, pitch: -12))
        {
            m.Lathe(
                Palette.Yellow, default, 8, new(0.21f, 0), new(0.155f, 0.02f), new(0.14f, 0.11f), new(0.08f, 0.17f),
                new(0, 0.19f));
            // The box is centred at 0.15, while the shell is about 0.14 wide at that height, so it
            // sits partly sunk in the front.
            m.Box(Palette.Iron, new(0, 0.1f, 0.15f), new(0.08f, 0.07f, 0.06f));
        }
    }

    /// <summary>A torch that is still burning where it fell.</summary>
    public static void Torch(ModelBuilder m)
    {
        var light = Color.Hex(0xFFF2D8);
        // The pitch lays the torch down with its lens towards +Z. The halo and lamp come after
        // this block, so their places and direction are in the unturned frame.
        using (m.At(Vector3.Up * 0.08f, pitch: 90))
        {
            m.Lathe(Palette.Orange, default, 6, new(0, -0.3f), new(0.045f, -0.3f), new(0.045f, -0.08f), new(0.08f, 0));
            m.Lathe(Paint.Glowing(light, glow: 5), default, 6, new(0.08f, 0), new(0, 0.01f));
        }

        m.Halo(new(0, 0.12f, 0.06f), light, radius: 0.3f, strength: 0.8f);
        m.Lamp(new(0, 0.6f, -0.2f), light, intensity: 5, range: 8, towards: new(0, -0.15f, 1), cone: 56);
    }

    /// <summary>A carton that has burst, and its tins rolled across the floor.</summary>
    public static void Spill(ModelBuilder m)
    {
        Cargo.Carton(m, default, new(0.55f, 0.28f, 0.42f));
        for (var tin = 0; tin < 5; tin++)
        {
            // A height of 0.06 equals the tin's radius, so it rests on the floor. Tins lie only on
            // the +Z side, from 0.4 on, clear of the carton.
            using (m.At(new Vector3(m.Rng.Range(-0.7f, 0.7f), 0.06f, m.Rng.Range(0.4f, 1.4f)), yaw: m.Rng.Range(0f, 180f)))
                m.Cylinder(m.Rng.Pick([Palette.Steel, Palette.Red]), default, Vector3.Forward * 0.16f, 0.06f, sides: 5);
        }
    }

    /// <summary>A few loose boards.</summary>
    public static void Boards(ModelBuilder m)
    {
        for (var board = 0; board < 4; board++)
        {
            // Each board is raised by its own thickness, 0.03, above the one before, so boards
            // that cross lie on each other instead of cutting through.
            using (m.At(m.Rng.Direction().Flat * 0.6f + Vector3.Up * (0.02f + 0.03f * board), yaw: m.Rng.Range(-50f, 50f)))
                m.Box(Palette.Wood * m.Rng.Range(0.7f, 1), default, new(0.18f, 0.03f, m.Rng.Range(0.8f, 1.6f)));
        }
    }

    /// <summary>Splinters of glass or ice.</summary>
    public static void Shards(ModelBuilder m)
    {
        for (var shard = 0; shard < 16; shard++)
        {
            var at = m.Rng.Direction().Flat * 1.5f + Vector3.Up * AboveFloor;
            m.Facets(
                Palette.Ice with { Glow = 0.2f }, at, sides: 3, roughness: 0.6f, new(m.Rng.Range(0.06f, 0.2f), 0), new(0, 0.06f));
        }
    }

    /// <summary>A heavy lead that snakes over the floor along Z.</summary>
    public static void Lead(ModelBuilder m, float length)
    {
        const float Radius = 0.035f;
        // Two pieces per unit of length, rounded down: 3 gives 6 pieces and 7 points. The length
        // must be at least 0.5, since the share along the lead is divided by the pieces.
        var (pieces, phase) = ((int)(length * 2), m.Rng.Range(0f, 6f));
        m.Tube(Palette.Rubber, [.. Enumerable.Range(0, pieces + 1).Select(i => At(i / (float)pieces))], Radius, sides: 4);

        // The first sine is zero at both ends, so the lead starts and finishes on the Z axis
        // whatever the phase, and strays at most 0.4 between. The height equals the radius, which
        // rests it on the floor.
        Vector3 At(float share) =>
            new(0.4f * MathF.Sin(share * MathF.PI) * MathF.Sin(phase + 1.4f * share * length), Radius, (share - 0.5f) * length);
    }

    /// <summary>
    /// A splash is a low, rough cone whose tip is a tenth of its radius high.
    /// </summary>
    static void Splash(ModelBuilder m, Paint paint, Vector3 center, float radius, int corners) =>
        m.Facets(paint, center, corners, roughness: 0.3f, new(radius, 0), new(0, 0.1f * radius));
}
