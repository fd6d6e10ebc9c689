/*
 * Builds the shaft that the opening ride falls through, as one model with its light worked out at
 * the vertices. WallAt is the single description of the wall: Walls skins it, and the icicles and
 * eggs are rooted on it. Storey stacks the lift's tower up the middle and hangs its lamps, and
 * LightAt then adds up those lamps with the glow of the nest and the daylight. OpeningRide reads
 * LampOffset, LampSpacing and LampColor to make a moving light match the tower's lamps.
 */
using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>
/// The way down to the station, as a set of its own: a bore through banded ice, a cavern with a violet glow in its depths, and
/// a last stretch of rock. The lift's tower stands on the origin, and the cavern opens towards +Z.
/// </summary>
static class IceShaft
{
    public const float Height = 84, LampSpacing = 8;

    /// <summary>Where the tower's lamps hang, at every multiple of <see cref="LampSpacing"/>.</summary>
    public static readonly Vector3 LampOffset = new(0.9f, 0, 2.15f);

    const float CavernFloor = 17, CavernRoof = 54, Bore = 3.6f, Swell = 17, Tower = 1.85f;

    static readonly Vector3 Nest = new(4, CavernFloor + 7, 24);

    static readonly Gradient Strata = new(
        (0, Color.Hex(0x6E6478)), (13, Color.Hex(0x78708C)), (CavernFloor + 3, Color.Hex(0x5C84C0)),
        (CavernRoof, Color.Hex(0x5CA8DC)), (68, Color.Hex(0x78CCF0)), (Height, Color.Hex(0xD8F4FF)));

    static readonly Gradient Gloom = new(
        (0, Color.Hex(0x3A2C38)), (CavernFloor, Color.Hex(0x3C4068)),
        (CavernRoof, Color.Hex(0x5880B0)), (Height, Color.Hex(0xE0F0FF)));

    /// <summary>
    /// Walls, icicles and eggs draw in turn on the builder's one random generator, so a draw added
    /// to or taken from an earlier step reshapes the later ones.
    /// </summary>
    public static readonly Model Model = Model.Of(m =>
    {
        Walls(m);
        Cavern(m);
        for (var y = 0f; y < Height; y += LampSpacing / 2)
            Storey(m, y);
    }).LitBy(LightAt);

    /// <summary>A point of the wall. The cavern swells forwards only, so the tower runs down its back.</summary>
    static Vector3 WallAt(float y, float yaw)
    {
        // Zero at the cavern's floor and roof and 17 halfway, at height 35.5; the Max keeps the
        // root from a negative sine.
        var swell = Swell * MathF.Sqrt(MathF.Max(0, MathF.Sin(MathF.PI * Maths.InverseLerp(CavernFloor, CavernRoof, y))));
        // Pushing the centre forwards by 0.9 of the swell nearly cancels the wider radius at the
        // back. At full swell the back wall stands at 15.3 - 20.6 = -5.3, against -3.6 in the
        // plain bore, while the front reaches 35.9.
        var point = new Vector3(0, y, swell * 0.9f) + Vector3.FromYaw(yaw) * (Bore + swell);
        var grain = point * 0.7f;
        // The lumps depend on the position alone, so neighbouring cells that ask for the same
        // corner get the same point and no cracks open between them.
        var lumps = new Vector3(Noise.At(grain, 1), Noise.At(grain, 2), Noise.At(grain, 3)) - new Vector3(0.5f);
        return point + lumps * (1.3f + swell * 0.16f);
    }

    static void Walls(ModelBuilder m)
    {
        const float Step = 12, Band = 1.2f;
        for (var y = -6f; y < Height + 6; y += Band)
        {
            var stuff = y < CavernFloor - 3 ? Surface.Rock : Surface.Ice;
            // One random shade for a whole ring is what makes the bands in the ice.
            var paint = new Paint(stuff, Strata.Evaluate(y) * m.Rng.Range(0.58f, 1.05f));
            for (var yaw = 0f; yaw < 360; yaw += Step)
            {
                // The four corners rarely lie in one plane, so each cell becomes two triangles
                // with a normal each.
                var (a, b, c, d) = (WallAt(y, yaw), WallAt(y, yaw + Step), WallAt(y + Band, yaw + Step), WallAt(y + Band, yaw));
                m.Polygon(paint, Vector3.Cross(d - a, b - a), a, b, d);
                m.Polygon(paint, Vector3.Cross(b - c, d - c), b, c, d);
            }
        }
    }

    static void Cavern(ModelBuilder m)
    {
        Icicles(m);
        Eggs(m);
        Daylight(m);
    }

    static void Storey(ModelBuilder m, float y)
    {
        const float Tall = LampSpacing / 2;
        for (var turn = 0; turn < 360; turn += 90)
        {
            using var face = m.At(Vector3.Up * y, turn);
            m.Box(Rust, new(Tower, Tall / 2, Tower), new(0.16f, Tall, 0.16f));
            // The front, at turn 0, has a crossbar only where a lamp's bracket needs one and no
            // diagonal, which keeps the view from the car open.
            if (turn != 0 || y % LampSpacing == 0)
                m.Box(Rust, new(0, 0, Tower), new(2 * Tower, 0.12f, 0.1f));
            if (turn != 0)
                m.Beam(Rust * 0.8f, new(-Tower, 0, Tower), new(Tower, Tall, Tower), 0.06f);
        }

        if (y % LampSpacing != 0)
            return;

        var (at, color) = (LampOffset + Vector3.Up * y, LampColor(y));
        m.Box(Iron, at + new Vector3(0, 0.13f, -0.12f), new(0.3f, 0.08f, 0.5f));
        m.Ball(Paint.Glowing(color, 5), at, new(0.22f), sides: 6);
        m.Halo(at, color, radius: 0.8f, strength: 0.7f);
        m.Lamp(at, color, intensity: 2.2f, range: 6);
    }

    /// <summary>
    /// Of the lamps, those at 0 to 16 are red, those at 24 to 48 amber, and the rest cold.
    /// </summary>
    public static Color LampColor(float y) => y < CavernFloor ? RedLight : y < CavernRoof ? AmberLight : ColdLight;

    /// <summary>Nobody stops to look for shadows, so the lamps are simply added up at each vertex.</summary>
    static Vector3 LightAt(IReadOnlyList<BakedLamp> lamps, Vector3 point, Vector3 normal)
    {
        // The base light depends on the slope: 1.4 for a floor, 0.8 for a wall and 0.2 for a
        // ceiling.
        var light = Gloom.Evaluate(point.Y).Linear * (0.8f + 0.6f * normal.Y);
        foreach (var lamp in lamps)
        {
            var way = lamp.Position - point;
            light += lamp.Light * lamp.Reach(way.Normalized, way.Length()) * MathF.Max(0.1f, Vector3.Dot(normal, way.Normalized));
        }

        return light;
    }

    static void Icicles(ModelBuilder m)
    {
        for (var i = 0; i < 70; i++)
        {
            var hangs = i % 2 == 0;
            var inset = m.Rng.Range(1.2f, 7);
            var root = WallAt(hangs ? CavernRoof - inset : CavernFloor + inset, m.Rng.Range(-85f, 85f));
            var spike = Vector3.Up * m.Rng.Range(3f, 11f) * (hangs ? -1 : 0.8f);
            // The thick end starts 0.45 of the spike's length behind the root, buried in the wall,
            // so that no gap shows where the wall curves away.
            m.Cylinder(Ice, root - spike * 0.45f, root + spike, spike.Length() * 0.13f, 0.02f, sides: 5);
        }
    }

    static void Eggs(ModelBuilder m)
    {
        for (var egg = 0; egg < 14; egg++)
        {
            var at = WallAt(CavernFloor + m.Rng.Range(4f, 13f), m.Rng.Range(-12f, 40f)) + Vector3.Back;
            m.Ball(Paint.Glowing(VioletLight, 2.5f), at, new Vector3(0.8f, 1.15f, 0.8f) * m.Rng.Range(0.6f, 1.3f), sides: 6);
            m.Halo(at, VioletLight, radius: 2.4f, strength: 0.5f);
        }

        // One lamp stands for the light of the whole clutch; the eggs themselves only glow.
        m.Lamp(Nest + Vector3.Up * 3, VioletLight, intensity: 16, range: 26);
    }

    static void Daylight(ModelBuilder m)
    {
        m.Lamp(new(-7, 42, 17), Color.Hex(0x70D8FF), intensity: 15, range: 34);
        m.Fixture("Daylight", new(-8, CavernRoof - 2, 19), obj =>
        {
            // At this pitch the 34 m beam covers about 32 m of height, from 52 to 20, and so ends
            // just above the cavern's floor.
            obj.Transform.LocalEulerAngles = new(72, 90, 0);
            obj.Add(new LightBeam { Color = ColdLight.WithAlpha(0.35f), Length = 34, Angle = 14, StartRadius = 0.6f });
        });
    }
}
