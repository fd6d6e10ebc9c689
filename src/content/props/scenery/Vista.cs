/*
 * Adds one fixture whose model is a set of nested shells around the origin: a sky dome at 70, a
 * sun at 62, and mountain ranges at 56 and 40. Towards turns a bearing, distance and height into a
 * point, and nearly all the placing goes through it. Range draws from the builder's random
 * numbers, so adding or reordering draws reshapes the peaks.
 */
namespace Vorn.Content;

/// <summary>
/// The world outside: a valley, two ranges of mountains and a morning sky, towards +Z. It lies beyond the reach of the
/// baked light, so its shading is painted on.
/// </summary>
static class Vista
{
    const float SkyRadius = 70, ValleyDepth = 5;

    static readonly Surface air = new(() => new() { Unlit = true, TwoSided = true });
    static readonly Color Sunlight = Color.Hex(0xFFE9C0);
    static readonly Vector3 Sun = Towards(bearing: 9, distance: 62, height: 15);

    public static void Shape(ModelBuilder m) => m.Fixture("Vista", default, obj => Model.Of(Scenery).AddTo(obj));

    static void Scenery(ModelBuilder m)
    {
        var sky = new Blush(air.In(0xFFD9A8), air.In(0xB4CCE0), air.In(0x5C9ADC), air.In(0x3C78C8), air.In(0x3068B8));
        // v runs from 5 degrees below the horizon to straight overhead. The lower edge dips about
        // 6.1, under the valley floor at 5, so no gap shows. The blend reaches 1 at v = 0.625,
        // about 54 degrees up.
        m.Skin(
            16, 12, (u, v) => Quaternion.Euler(5 - 95 * v, 360 * u, 0) * Vector3.Forward * SkyRadius, (_, v) => sky.At(v * 1.6f));
        m.Polygon(
            air.In(0xC4D2E6), Vector3.Up, [.. Enumerable.Range(0, 7).Select(i => Towards(30 * i - 90, SkyRadius, -ValleyDepth))]);
        Range(m, distance: 56, height: 13, lit: air.In(0xF0D8CC), shaded: air.In(0x8CA0C8));
        Range(m, distance: 40, height: 7, lit: air.In(0xFFF0E0), shaded: air.In(0x6C88B8));
        m.Halo(Sun, Sunlight, radius: 22, strength: 0.6f);
        m.Halo(Sun, Color.White, radius: 5, strength: 4);
    }

    /// <summary>The peaks grow away from the sun, which rises in the pass between them.</summary>
    static void Range(ModelBuilder m, float distance, float height, Paint lit, Paint shaded)
    {
        // Steps of 15 to 24 degrees are shorter than the 27 to each foot, so neighbouring peaks
        // overlap.
        for (var bearing = -84f; bearing < 90; bearing += m.Rng.Range(15f, 24f))
        {
            var aside = bearing - Sun.Yaw;
            // The last factor is 0.55 at the sun's bearing and grows to 1.55 from 40 degrees away.
            var top =
                Towards(bearing, distance, height * m.Rng.Range(0.75f, 1.2f) * (0.55f + Maths.Clamp01(MathF.Abs(aside) / 40)));
            var spur = Towards(bearing + m.Rng.Range(-5f, 5f), distance - 12, -ValleyDepth);
            var knee = Vector3.Lerp(top, spur, 0.45f) + Vector3.Right * m.Rng.Range(-1.5f, 1.5f);
            foreach (var side in ModelBuilder.Sides)
            {
                // The flank on the sun's side is lit: 40 degrees to the right of the sun, that is
                // side -1.
                var (foot, paint) = (Towards(bearing + side * 27, distance, -ValleyDepth), side * aside < 0 ? lit : shaded);
                m.Polygon(paint, -top, top, knee, foot);
                m.Polygon(paint * 0.9f, -top, knee, spur, foot);
            }
        }
    }

    static Vector3 Towards(float bearing, float distance, float height) =>
        Quaternion.Euler(0, bearing, 0) * new Vector3(0, height, distance);
}
