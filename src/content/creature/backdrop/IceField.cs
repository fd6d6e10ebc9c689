/*
 * Builds the menu's scenery as one static model, from the snow up to the sky. Ground gives the
 * height both of the drifts' corners and of the shards and station placed on them, so the two
 * agree. Bearings are degrees round the middle, with 0 along +Z, away from the viewer. Random
 * sizes and tints are drawn in turn from the builder's generator, so adding or moving a step can
 * change the look of those after it.
 */
namespace Vorn.Content;

/// <summary>The menu's set: a hollow in the snow, ringed by shards of ice, under an aurora. It is seen from -Z.</summary>
static class IceField
{
    public static readonly Color Haze = Color.Hex(0x122036);

    const float Radius = 45;

    static readonly Surface frost = new(() => new());
    static readonly Surface crystal = new(() => new() { Gloss = 0.8f, Rim = new(0.12f, 0.24f, 0.34f) });
    static readonly Paint snow = frost.In(0x9CB4D0), ice = crystal.In(0x4C86B4) with { Glow = 0.04f }, steel = frost.In(0x5A6878);

    public static readonly Model Model = Model.Of(m =>
    {
        Drifts(m);
        // A positive lean tips towards +X, so clusters on the +X side get negative ones and all of
        // them tip towards the middle.
        Shards(m, Ground(42, 7), height: 5.5f, lean: -16);
        Shards(m, Ground(18, 13), height: 3.6f, lean: -8);
        Shards(m, Ground(-56, 5.5f), height: 1.7f, lean: 14);
        Shards(m, Ground(-72, 9), height: 6, lean: 14);
        Shards(m, Ground(118, 3.4f), height: 1.2f, lean: -20);
        Shards(m, Ground(-112, 3.6f), height: 0.8f, lean: 20);
        for (var bearing = -75; bearing < 50; bearing += 11)
            Shard(m, frost.In(0xB4CCF0), Ground(bearing, m.Rng.Range(30f, 38f)), m.Rng.Range(5f, 9f), radius: 7);
        Station(m, Ground(-22, 24));
        Aurora(m);
    });

    /// <summary>Level in the middle, and drifted ever higher further out.</summary>
    static Vector3 Ground(float bearing, float distance)
    {
        var point = Vector3.FromYaw(bearing) * distance;
        // The factor is 0 up to 1.8 from the middle, which keeps the hollow flat, and 1 from 9 on,
        // where the noise alone shapes the snow.
        return point with { Y = (Noise.At(point * 0.45f) - 0.3f) * Maths.SmoothStep(1.8f, 9, distance) * 1.3f };
    }

    /// <summary>Facets of wind-packed snow, which grow with their distance from the hollow.</summary>
    static void Drifts(ModelBuilder m)
    {
        const int Spokes = 26, Rings = 16;
        for (var i = 0; i < Spokes * Rings; i++)
        {
            var (spoke, ring) = (i % Spokes, i / Spokes);
            var (a, b) = (Corner(spoke, ring), Corner(spoke + 1, ring));
            var (c, d) = (Corner(spoke + 1, ring + 1), Corner(spoke, ring + 1));
            m.Polygon(snow * m.Rng.Range(0.95f, 1f), Vector3.Up, a, b, d);
            m.Polygon(snow * m.Rng.Range(0.95f, 1f), Vector3.Up, b, c, d);
        }

        // Each ring is turned half a spoke from the last. The hash takes the spoke modulo 26, so
        // spoke 26 lands on spoke 0 and the ring closes. Rings widen by a constant ratio, from
        // about 1.1 at the first to 35.1 and 45 at the outermost.
        static Vector3 Corner(int spoke, int ring) => Ground(
            360f * (spoke + ring / 2f + 0.6f * Noise.Hash(spoke % Spokes, ring)) / Spokes,
            ring == 0 ? 0 : Radius * MathF.Pow(0.78f, Rings - ring));
    }

    static void Shards(ModelBuilder m, Vector3 at, float height, float lean)
    {
        const int Count = 7;
        for (var shard = 0; shard < Count; shard++)
        {
            // The first shard is the tallest and keeps to the cluster's lean; the rest have 0.3 to
            // 0.7 of its height and splay towards the side they stand on.
            var aside = shard == 0 ? 0 : m.Rng.Range(-1f, 1f);
            var size = height * (shard == 0 ? 1 : m.Rng.Range(0.3f, 0.7f));
            var foot = at + new Vector3(aside, -0.3f, m.Rng.Range(-1f, 1f)) * (height * 0.22f);
            using (m.At(foot, pitch: m.Rng.Range(-14f, 14f), roll: -lean - 30 * aside))
                Shard(m, ice, default, size, radius: size * 0.13f);
        }
    }

    static void Shard(ModelBuilder m, Paint paint, Vector3 foot, float height, float radius)
    {
        const int Facets = 5;
        var (tip, turn) = (foot + Vector3.Up * height, m.Rng.Range(0f, 360f));
        var shoulder = Vector3.Up * (height * m.Rng.Range(0.55f, 0.75f));
        // An ice shard, its radius 0.13 of its height, keeps 0.8 of its width at the shoulder; a
        // far peak, with a radius of 7 and a height of 9 at most, narrows to 0.35 and slopes like
        // a hill.
        var taper = radius > height / 2 ? 0.35f : 0.8f;
        for (var facet = 0; facet < Facets; facet++)
        {
            var (a, b, shade) = (Spoke(facet), Spoke(facet + 1), paint * m.Rng.Range(0.75f, 1.1f));
            var (highA, highB) = (foot + shoulder + a * taper, foot + shoulder + b * taper);
            m.Polygon(shade, a + b, foot + a, foot + b, highB, highA);
            m.Polygon(shade * 1.25f, a + b, highA, highB, tip);
        }

        Vector3 Spoke(int facet) => Vector3.FromYaw(turn + 360f * facet / Facets) * radius;
    }

    /// <summary>All that shows of the station: the head of the lift, with its door lit, and the radio mast.</summary>
    static void Station(ModelBuilder m, Vector3 at)
    {
        // Held to the end of the method so that both parts share the place; the yaw of 165 turns
        // their +Z fronts towards the viewer.
        using var place = m.At(at, yaw: 165);
        LiftHead(m);
        RadioMast(m);
    }

    static void Aurora(ModelBuilder m)
    {
        var sky = new Surface(() => new() { Blend = Blend.Additive, Unlit = true, TwoSided = true });
        // Under additive blending black adds nothing, so the curtain fades out at its hem and its
        // top.
        var curtain = new Blush(sky.In(0), sky.In(0x34B894), sky.In(0x18566C), sky.In(0x201C50), sky.In(0));
        // The 48 columns must match the 48 in the colour below, which picks one brightness for
        // each column.
        m.Skin(48, 4, (u, v) =>
        {
            var hem = 6.5f + 4 * u + 1.3f * MathF.Sin(u * 11);
            var fold = 24 + 2 * MathF.Sin(u * 23);
            return Quaternion.Euler(0, -70 + 120 * u + 4 * v, 0) * new Vector3(0, hem + 8 * v * v + v, fold);
        }, (u, v) => curtain.At(v) * (0.45f + 0.55f * Noise.Hash((int)(u * 48), 1)));
    }

    static void LiftHead(ModelBuilder m)
    {
        m.Prism(steel, default, 3, new(-2, -1), new(2, -1), new(2, 1.9f), new(1.3f, 2.6f), new(-1.3f, 2.6f), new(-2, 1.9f));
        m.Box(snow, new(0, 2.65f, 0), new(2.8f, 0.2f, 3.2f));
        m.Plate(new(frost, Palette.AmberLight, 1.2f), new(0, 0.8f, 1.52f), 0.9f, 1.7f);
        foreach (var side in ModelBuilder.Sides)
            m.Plate(new(frost, Palette.AmberLight, 0.8f), new(1.2f * side, 1.4f, 1.52f), 0.55f, 0.3f);
        m.Box(steel, new(0, 0.8f, 1.55f), new(0.06f, 1.7f, 0.05f));
        m.Box(snow, new(0, 1.85f, 1.8f), new(1.5f, 0.14f, 0.7f));
        m.Halo(new(0, 0.9f, 1.8f), Palette.AmberLight, radius: 2.6f);
    }

    static void RadioMast(ModelBuilder m)
    {
        const int Storeys = 6;
        for (var storey = 0; storey < Storeys; storey++)
        {
            foreach (var side in ModelBuilder.Sides)
            {
                m.Beam(steel, Corner(storey, side), Corner(storey + 1, side), 0.1f);
                m.Beam(steel, Corner(storey, side), Corner(storey + 1, -side), 0.06f);
            }
        }

        m.Halo(Corner(Storeys, 0), Palette.RedLight, radius: 0.6f, strength: 1.5f);

        // The half-width shrinks from 0.715 at the foot to 0.055 at the top, 7.5 up; a side of 0
        // gives the mast's axis, where the lamp sits.
        static Vector3 Corner(int storey, float side) => new(-2.8f + side * 0.11f * (Storeys + 0.5f - storey), 1.25f * storey, 0);
    }
}
