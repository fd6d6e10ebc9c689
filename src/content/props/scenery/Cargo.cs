/*
 * Builds freight from primitives on a ModelBuilder, with y = 0 as the floor. Pieces without
 * options are plain methods; those that take a paint, colour or marking return a builder, which
 * does nothing until it is called with a ModelBuilder. Larger pieces place smaller ones inside an
 * m.At scope, which holds their offset, turn and scale until it is disposed. Tones, turns and
 * sizes are drawn from m.Rng during the build, so an added or reordered draw changes what later
 * ones receive.
 */
namespace Vorn.Content;

/// <summary>Things in storage and in transit.</summary>
public static class Cargo
{
    /// <summary>A braced wooden crate of one cubic metre.</summary>
    public static void Crate(ModelBuilder m)
    {
        var wood = Palette.Wood * m.Rng.Range(0.85f, 1.05f);
        var batten = wood * 0.72f;
        m.Block(wood, new(0, 0.5f, 0), new(0.94f, 0.98f, 0.94f));
        foreach (var side in ModelBuilder.Sides)
        {
            // The bands reach 0.5 from the centre and the core only 0.47, so they stand 0.03 proud
            // all round.
            m.Box(batten, new(0, 0.5f + side * 0.415f, 0), new(1, 0.12f, 1));
            m.Beam(batten, new(-0.4f, 0.12f, side * 0.47f), new(0.4f, 0.88f, side * 0.47f), width: 0.04f, height: 0.11f);
            // Corner posts end at 0.495, just inside the bands, so that their faces do not
            // coincide.
            foreach (var end in ModelBuilder.Sides)
                m.Box(batten, new(side * 0.44f, 0.5f, end * 0.44f), new(0.11f, 0.72f, 0.11f));
        }
    }

    /// <summary>A hooped steel drum.</summary>
    public static Action<ModelBuilder> Drum(Paint paint) => m =>
    {
        // The outline climbs the wall, crosses the rim and drops 0.03 to a sunken lid.
        m.Lathe(paint, default, 10, new(0.31f, 0), new(0.31f, 0.92f), new(0.28f, 0.92f), new(0.28f, 0.89f), new(0, 0.89f));
        foreach (var side in ModelBuilder.Sides)
            m.Lathe(paint * 0.7f, new(0, 0.46f + side * 0.16f, 0), 10, new(0.31f, -0.03f), new(0.335f, 0), new(0.31f, 0.03f));
        m.Solid(new(0, 0.46f, 0), new(0.58f, 0.92f, 0.58f));
    };

    /// <summary>A pressure bottle, chest high.</summary>
    public static Action<ModelBuilder> GasBottle(Paint paint) => m =>
    {
        m.Lathe(paint, default, 8, new(0.15f, 0), new(0.15f, 1.15f), new(0.12f, 1.28f), new(0.04f, 1.36f));
        m.Lathe(Palette.Enamel, default, 8, new(0.153f, 0.9f), new(0.153f, 1.02f));
        // The valve starts 0.01 below the bottle's open neck and has its radius, 0.04, which
        // closes the hole.
        m.Cylinder(Palette.Copper, new(0, 1.35f, 0), new(0, 1.48f, 0), 0.04f, sides: 5);
        m.Solid(new(0, 0.7f, 0), new(0.3f, 1.4f, 0.3f));
    };

    /// <summary>Four crates in a heap, high enough to hide behind.</summary>
    public static void CrateStack(ModelBuilder m)
    {
        // The fourth crate rests on the first: a core top of 0.99 times 1.3 is 1.287, just under
        // its foot at 1.29. Resize one and the other must move.
        ReadOnlySpan<(Vector3 At, float Size)> crates =
        [
            (new(-0.62f, 0, -0.4f), 1.3f), (new(0.66f, 0, -0.45f), 1.15f),
            (new(0.2f, 0, 0.7f), 0.9f), (new(-0.3f, 1.29f, -0.4f), 1.05f),
        ];
        foreach (var (at, size) in crates)
        {
            using (m.At(at, yaw: m.Rng.Range(-7f, 7f), scale: size))
                Crate(m);
        }
    }

    /// <summary>Three drums on a pallet.</summary>
    public static Action<ModelBuilder> Drums(Paint paint) => m =>
    {
        Pallet(m);
        // The drums stand at 0.14, the top of the pallet. Their centres are at least 0.68 apart,
        // and a hooped drum is 0.67 across.
        ReadOnlySpan<Vector3> places = [new(-0.34f, 0.14f, -0.3f), new(0.34f, 0.14f, -0.3f), new(0, 0.14f, 0.3f)];
        foreach (var place in places)
        {
            using (m.At(place))
                Drum(paint * m.Rng.Range(0.8f, 1.05f))(m);
        }
    };

    /// <summary>A taped and labelled cardboard box that stands on <paramref name="foot"/>.</summary>
    public static void Carton(ModelBuilder m, Vector3 foot, Vector3 size)
    {
        var card = m.Rng.Pick([Palette.Canvas, Palette.Canvas, Surface.Painted.In(0xB98B55), Palette.Olive, Palette.Blue])
            * m.Rng.Range(0.8f, 1.05f);
        // The frame sits at the box's centre, half its height above the foot, so the parts below
        // are placed from the middle.
        using (m.At(foot + Vector3.Up * size.Y / 2, yaw: m.Rng.Range(-8f, 8f)))
        {
            m.Box(card, default, size);
            m.Box(card * 0.7f, default, new(0.08f, size.Y + 0.01f, size.Z + 0.01f));
            foreach (var side in ModelBuilder.Sides)
            {
                // The offset keeps the label clear of the tape. At a width of 0.55 it is centred
                // at 0.149 and starts at 0.069, while the tape ends at 0.04.
                var label = new Vector3(0.27f * size.X, 0.18f * size.Y, size.Z / 2 + 0.004f);
                using (m.At(yaw: 90 + side * 90))
                    m.Plate(Palette.Enamel * 0.85f, label, 0.16f, 0.1f);
            }
        }
    }

    /// <summary>A loaded pallet rack, three metres wide and four high, open on both sides.</summary>
    public static void Rack(ModelBuilder m)
    {
        const float HalfWidth = 1.45f, HalfDepth = 0.5f, Height = 4;
        // One box covers the whole rack, so it stays the same whichever cartons are drawn.
        m.Solid(new(0, Height / 2, 0), new(3, Height, 1.1f));
        foreach (var side in ModelBuilder.Sides)
        {
            m.Beam(Palette.Blue, new(side * HalfWidth, 0.3f, -HalfDepth), new(side * HalfWidth, 2, HalfDepth), 0.04f);
            m.Beam(Palette.Blue, new(side * HalfWidth, 2, HalfDepth), new(side * HalfWidth, 3.7f, -HalfDepth), 0.04f);
            foreach (var face in ModelBuilder.Sides)
                m.Box(Palette.Blue, new(side * HalfWidth, Height / 2, face * HalfDepth), new(0.09f, Height, 0.09f));
        }

        // Shelves come at 0.2, 1.55 and 2.9. The clear space between them is 1.24, enough for the
        // tallest carton at 1.05.
        for (var y = 0.2f; y < Height - 0.5f; y += 1.35f)
        {
            m.Box(Palette.Orange, new(0, y, 0), new(2.82f, 0.11f, 1.04f));
            // A carton 0.8 square, turned by the full 8 degrees, takes up about 0.91, which still
            // fits the spacing of 0.92.
            for (var slot = -1; slot <= 1; slot++)
            {
                if (m.Rng.Chance(0.85f))
                    Carton(m, new(slot * 0.92f, y + 0.055f, 0), new(m.Rng.Range(0.55f, 0.8f), m.Rng.Range(0.45f, 1.05f), 0.8f));
            }
        }
    }

    /// <summary>A freight container, six metres long, with its doors at the front.</summary>
    public static Action<ModelBuilder> Container(uint colour, string marking) => m =>
    {
        var frame = Surface.Painted.In(colour) * 0.72f;
        m.Block(Surface.Ribs.In(colour), new(0, 1.3f, 0), new(2.3f, 2.5f, 5.9f));
        foreach (var side in ModelBuilder.Sides)
        {
            // The four sign pairs serve every part of the frame, but change their meaning: end is
            // front or back for the posts, bottom or top for the long rails, and inner or outer
            // for the door bars.
            foreach (var end in ModelBuilder.Sides)
            {
                m.Box(frame, new(side * 1.12f, 1.3f, end * 2.92f), new(0.18f, 2.6f, 0.18f));
                m.Box(frame, new(side * 1.12f, 1.3f + end * 1.22f, 0), new(0.15f, 0.15f, 5.8f));
                m.Box(frame, new(0, 1.3f + side * 1.22f, end * 2.92f), new(2.1f, 0.15f, 0.15f));
                // The bars stand at x = 0.25 and 0.85 on either side. Their z is fixed, which puts
                // doors on the front only.
                m.Cylinder(
                    Palette.Steel, new(side * (0.55f + end * 0.3f), 0.15f, 2.99f),
                    new(side * (0.55f + end * 0.3f), 2.45f, 2.99f), 0.025f, sides: 4);
            }

            using (m.At(new Vector3(side * 1.165f, 1.5f, 0), yaw: side * 90))
                m.Stencil(marking, default, 0.62f, Palette.Enamel.Color);
        }
    };

    /// <summary>
    /// The deck's top is at 0.12 + 0.02 = 0.14, a height that Drums repeats in its places.
    /// </summary>
    static void Pallet(ModelBuilder m)
    {
        m.Box(Palette.Wood * 0.85f, new(0, 0.12f, 0), new(1.4f, 0.04f, 1.3f));
        for (var runner = -1; runner <= 1; runner++)
            m.Box(Palette.DarkWood, new(runner * 0.62f, 0.05f, 0), new(0.12f, 0.1f, 1.3f));
    }
}
