/*
 * Holds the reactor's shapes, split by how they are used. Body is the fixed part, put together
 * from plinth, sockets, pylons, poles and cap, while the crystal, rings and wave are separate
 * models because ReactorProp turns, scales or hides them on their own. Those moving shapes are
 * built round their own origin and hung at CoreHeight, so the body's poles and pylons are measured
 * from that height too. Sockets sets both the holders modelled here and the places of the
 * batteries that appear in them.
 */
using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>The shapes of the reactor. Whatever glows is dark teal, so that it looks dead with the glow put out.</summary>
static class ReactorModels
{
    public const float Radius = 2.25f, CoreHeight = 3.05f;

    /// <summary>From the middle of the core to the tip of the pole above or below it.</summary>
    public const float PoleGap = 1.3f;

    /// <summary>
    /// One side of the plinth spans 360 / 15 = 24 degrees, the same as SocketDegrees, so the
    /// sockets all meet its facets alike. Change the two together.
    /// </summary>
    const int Sides = 15;
    const float Deck = 0.92f, SocketRadius = 1.78f, SocketDegrees = 24, WaveDepth = 0.02f;

    /// <summary>
    /// Static fields are set from top to bottom, so keep this above the models that paint with it,
    /// in case their builders run at once.
    /// </summary>
    static readonly Paint Light = Paint.Glowing(Color.Hex(0x1C7A72), glow: 8);

    /// <summary>Light that dies away from its upper edge downwards, over a depth of one repeat.</summary>
    static readonly Surface Trail = new(
        () => new()
        {
            Texture = Texture.Compute(1, 32, (_, y) => Color.White.WithAlpha(MathF.Pow(y / 31f, 3)), TextureWrap.Clamp),
            Blend = Blend.Additive,
            Unlit = true,
            TwoSided = true,
        },
        WaveDepth);

    /// <summary>Where the batteries stand: along the front, from the player's left to right.</summary>
    public static IEnumerable<Pose> Sockets =>
        from slot in Enumerable.Range(-QuestTable.BatteriesPerQuest / 2, QuestTable.BatteriesPerQuest)
        let turn = Quaternion.Euler(0, -slot * SocketDegrees, 0)
        select new Pose(turn * new Vector3(0, Deck, SocketRadius), turn);

    public static readonly Model Body = Model.Of(m =>
    {
        Plinth(m);
        // The number on a socket is its place in Sockets plus one. ReactorProp fills its slots in
        // the same order, so reordering the poses changes both.
        foreach (var (index, socket) in Sockets.Index())
        {
            using (m.At(socket))
                Socket(m, index + 1);
        }

        // The front is left open, for a view of the core.
        foreach (var yaw in (float[])[78, 146, 214, 282])
        {
            // A pylon is modelled along +X, which is already yaw 90, hence the subtraction. The
            // four stand 68 degrees apart and leave 156 open at the front, from 282 round to 78.
            using (m.At(yaw: yaw - 90))
                Pylon(m);
        }

        foreach (var pitch in (float[])[0, 180])
        {
            // Half a turn about the core makes the lower pole out of the upper. The broad end,
            // 1.82 from the middle, then sinks just into the plinth's top at 1.24 (3.05 - 1.82 =
            // 1.23) and into the cap's underside at 4.8.
            using (m.At(Vector3.Up * CoreHeight, pitch: pitch))
                Pole(m);
        }

        m.Lathe(Enamel, default, Sides, new(0, 4.8f), new(1.05f, 4.8f), new(1.3f, 4.95f), new(1.3f, 5.15f), new(0, 5.2f));
        m.Lathe(Light, default, Sides, new(1.31f, 5), new(1.31f, 5.05f));
    });

    public static readonly Model Crystal = Model.Of(m =>
    {
        const int Facets = 6;
        Vector3[] profile = [new(0, -0.6f, 0), new(0, -0.2f, 0.44f), new(0, 0.2f, 0.44f), new(0, 0.6f, 0)];
        Vector3 Corner(int row, int facet) => Quaternion.Euler(0, 360f * facet / Facets, 0) * profile[row];
        // Three rows of six. A facet number past 5 only adds whole turns to its angle, so 7 gives
        // 420 degrees, the same corner as 1. In the first and last rows two corners meet at the
        // tip, where the radius is 0.
        for (var facet = 0; facet < Facets * 3; facet++)
        {
            // Nothing shades what glows, so each facet has a brightness of its own.
            var (row, paint) = (facet / Facets, Light with { Glow = m.Rng.Range(2.5f, 14f) });
            Vector3[] corners = [Corner(row, facet), Corner(row, facet + 1), Corner(row + 1, facet + 1), Corner(row + 1, facet)];
            // The crystal surrounds the origin, so the sum of two opposite corners points
            // outwards. In the middle row the heights cancel, -0.2 + 0.2, and the direction is
            // level.
            m.Polygon(paint, corners[0] + corners[2], corners);
        }
    });

    /// <summary>From the innermost out.</summary>
    public static readonly IReadOnlyList<Model> Rings = [Ring(0.72f, Copper), Ring(0.95f, Steel), Ring(1.18f, Iron)];

    /// <summary>A band of light, which the flare throws out across the hall.</summary>
    public static readonly Model Wave = Model.Of(m =>
        m.Lathe(new(Trail, Accents.Reactor), default, 40, new(0.75f, 0), new(1, WaveDepth)));

    static void Plinth(ModelBuilder m)
    {
        m.Lathe(Iron, default, Sides, new(Radius, 0), new(Radius, 0.14f), new(2.1f, 0.24f), new(1.5f, 0.24f));
        m.Lathe(Enamel, default, Sides, new(1.75f, 0.24f), new(1.75f, 0.8f), new(1.45f, 1.12f), new(1.25f, 1.12f));
        // The trim stands only 0.01 or 0.02 proud of the enamel, which works because both have the
        // same number of sides. The middle of a flat lies about 0.04 inside its corners, so
        // another count would let the enamel cut through.
        m.Lathe(Teal, default, Sides, new(1.76f, 0.5f), new(1.76f, 0.72f));
        m.Lathe(Light, default, Sides, new(1.77f, 0.33f), new(1.77f, 0.38f));
        m.Lathe(Iron, default, Sides, new(1.25f, 1.12f), new(1.2f, 1.24f), new(0, 1.24f));
        m.Lathe(Light, default, Sides, new(1.13f, 1.25f), new(1.03f, 1.25f));
    }

    static void Socket(ModelBuilder m, int number)
    {
        // The origin is the floor of the cup, where the battery stands. The block reaches 0.71
        // below it, to a height of 0.21, and so sinks into the plinth's foot at 0.24.
        m.Box(Gunmetal, new(0, -0.38f, 0.02f), new(0.52f, 0.66f, 0.56f), bevel: 0.05f);
        m.Lathe(Steel, default, 8, new(0.23f, -0.05f), new(0.21f, 0.06f), new(0.17f, 0.06f));
        m.Lathe(Rubber, default, 8, new(0.17f, 0.06f), new(0.16f, 0), new(0, 0));
        m.Box(Iron, new(0, 0.27f, -0.23f), new(0.3f, 0.7f, 0.1f), bevel: 0.03f);
        m.Box(Copper, new(0, 0.64f, -0.13f), new(0.12f, 0.05f, 0.28f));
        m.Plate(Surface.Painted.In(0x24602E), new(0, 0.3f, -0.175f), 0.14f, 0.4f);
        m.Plate(Rubber, new(0, -0.3f, 0.304f), 0.3f, 0.3f);
        m.Stencil($"{number}", new(0, -0.3f, 0.315f), 0.27f, Accents.Battery, glow: 1);
    }

    /// <summary>A rib that bows out round the rings, along +X.</summary>
    static void Pylon(ModelBuilder m)
    {
        m.Prism(Gunmetal, default, 0.56f, new(1.2f, 0.2f), new(2.2f, 0.2f), new(2.1f, 0.9f), new(1.85f, 1.5f), new(1.3f, 1.4f));
        m.Prism(Enamel, default, 0.34f, new(1.4f, 1.4f), new(1.8f, 1.4f), new(2.1f, 2.5f), new(1.72f, 2.5f));
        m.Prism(Enamel, default, 0.34f, new(1.72f, 3.6f), new(2.1f, 3.6f), new(1.3f, 5.05f), new(1, 4.85f));
        // Bridges the gap between the two ribs, which end at 2.5 and start again at 3.6. It spans
        // 2.425 to 3.675 and hides both ends.
        m.Box(Teal, new(1.91f, CoreHeight, 0), new(0.48f, 1.25f, 0.44f), bevel: 0.07f);
        // Rubber comes out wider but shallower than the light: it stands 0.01 proud of the teal
        // housing and the light 0.02, so each lit strip shows inside a dark frame.
        foreach (var (paint, grow) in (ReadOnlySpan<(Paint, float)>)[(Rubber, 0.1f), (Light, 0)])
        {
            m.Box(paint, new(1.91f, CoreHeight, 0), new(0.08f + grow, 0.85f + grow, 0.48f - grow / 5));
            m.Box(paint, new(1.91f, CoreHeight, 0), new(0.52f - grow / 5, 0.85f + grow, 0.08f + grow));
        }

        m.Box(Hazard, new(1.62f, 1.5f, 0), new(0.52f, 0.3f, 0.42f));
        // The tip stops at 1.36, clear of the outermost ring, whose clamps sweep out to about
        // 1.27.
        m.Cylinder(Steel, new(1.7f, CoreHeight, 0), new(1.36f, CoreHeight, 0), 0.16f, 0.05f, sides: 8);
        m.Tube(Copper, RoundShapes.Arc(new(2.05f, 0.9f, 0), new(2.3f, 1.6f, 0), new(2.1f, 2.5f, 0), pieces: 4), 0.05f);
        m.Tube(Rubber, RoundShapes.Arc(new(2.05f, 3.6f, 0), new(2.1f, 4.9f, 0), new(1.25f, 5.05f, 0), pieces: 5), 0.05f);
    }

    /// <summary>The upper pole, measured from the middle of the core.</summary>
    static void Pole(ModelBuilder m)
    {
        m.Lathe(Steel, default, 10, new(0, PoleGap), new(0.14f, PoleGap), new(0.34f, 1.55f), new(0.7f, 1.68f), new(0.85f, 1.82f));
        m.Ring(Copper, Vector3.Up * 1.56f, 0.46f, 0.14f, sides: 10);
        m.Lathe(Light, default, 10, new(0, PoleGap - 0.06f), new(0.17f, PoleGap + 0.02f));
    }

    /// <summary>
    /// Clamps reach 0.08 to either side of the radius: 0.80 on the innermost ring against 0.87 on
    /// the next. Radii set much closer would let the rings strike each other as they tumble.
    /// </summary>
    static Model Ring(float radius, Paint paint) => Model.Of(m =>
    {
        const int Facets = 18, Clamps = 3;
        const float Half = 0.065f;
        var (inner, outer) = (radius - 0.05f, radius + 0.05f);
        m.Lathe(paint, default, Facets, new(inner, -Half), new(outer, -Half), new(outer, Half), new(inner, Half));
        // Starts where the profile above ends and runs back to where that began, so this glowing
        // strip is the band's inner wall.
        m.Lathe(Light, default, Facets, new(inner, Half), new(inner, -Half));
        m.Lathe(Light, default, Facets, new(outer + 0.004f, -0.012f), new(outer + 0.004f, 0.012f));
        for (var clamp = 0; clamp < Clamps; clamp++)
        {
            // The offset grows with the radius, to 72, 95 and 118 degrees, so the clamps of the
            // three rings don't line up.
            using (m.At(yaw: 360f * clamp / Clamps + 100 * radius))
                m.Box(Yellow, new(0, 0, radius), new(0.22f, 0.19f, 0.16f), bevel: 0.025f);
        }
    });
}
