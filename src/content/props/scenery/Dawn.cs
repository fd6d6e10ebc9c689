namespace Vorn.Content;

/// <summary>
/// The view from the last gate: a valley of snow, ranges of mountains, and the sun coming up between them in the south.
/// It lies far outside the bake, so its light is painted on.
/// </summary>
static class Dawn
{
    /// <summary>Further than any room, and nearer than the camera's far plane.</summary>
    const float SkyRadius = 150;

    const float SunBearing = 171, SunElevation = 7.5f;

    /// <summary>The sky reaches a little below the horizon, behind the valley.</summary>
    const float LowestSky = -12;

    /// <summary>The land begins round the shelf that the gate opens on to, and drops this far to the valley.</summary>
    const float ShelfRadius = 13, ValleyDepth = 13;

    static readonly Color Sunlit = Color.Hex(0xFFBC9C), Shadow = Color.Hex(0x5868AC), Stone = Color.Hex(0x3A3C68);
    static readonly Color Mist = Color.Hex(0xE6B4B4), SunGlow = Color.Hex(0xFFE6A8);

    static readonly Surface Land = new(() => new() { Unlit = true });
    static readonly Surface Sky = new(() => new() { Unlit = true, Texture = PaintSky() });

    /// <summary>From the horizon to the zenith.</summary>
    static readonly Blush SkyColors = new(
        Land.In(0xFFC088), Land.In(0xF8A47C), Land.In(0xC888A0), Land.In(0x7474B0), Land.In(0x3C5498), Land.In(0x22386E));

    static readonly Model View = Model.Of(m =>
    {
        Terrain(m);
        Dome(m);
        Sun(m);
    });

    /// <summary>The origin is the foot of the gate.</summary>
    public static void Vista(ModelBuilder m) => m.Fixture("Dawn", default, obj => View.AddTo(obj));

    static Vector3 Towards(float bearing, float elevation) => Quaternion.Euler(-elevation, bearing, 0) * Vector3.Forward;

    /// <summary>The sky's picture spends most of its rows near the horizon, where the colours change.</summary>
    static float ElevationAt(float v) => float.Lerp(LowestSky, 90, v * v);

    static void Sun(ModelBuilder m)
    {
        var way = Towards(SunBearing, SunElevation);
        using (m.At(way * (SkyRadius - 4), yaw: SunBearing, pitch: -90))
            m.Lathe(new(Land, SunGlow, Glow: 9), default, 20, new(4.2f, 0), new(0, 0));

        // Well in front of the disc, so that it spills over the mountains.
        m.Fixture("Glare", way * (0.7f * SkyRadius) + Vector3.Up / 2, obj =>
        {
            obj.Layer = GameLayers.Distant;
            obj.Add(new Halo { Color = SunGlow.WithAlpha(0.4f), Radius = 24 });
        });
    }

    static void Dome(ModelBuilder m)
    {
        const int Columns = 24, Rows = 10;
        m.Sheet(new(Sky, Color.White, Glow: 0.35f), Columns, Rows, (column, row) =>
        {
            var uv = new Vector2(column / (float)Columns, row / (float)Rows);
            var direction = Towards(360 * uv.X, ElevationAt(uv.Y));
            return (direction * SkyRadius, -direction, uv);
        });
    }

    static Texture PaintSky()
    {
        const int Width = 768, Height = 192;
        var sun = Towards(SunBearing, SunElevation);
        return Texture.Compute(Width, Height, (x, y) =>
        {
            var uv = new Vector2(x / (Width - 1f), y / (Height - 1f));
            var elevation = ElevationAt(uv.Y);
            var fromSun = Vector3.Angle(Towards(360 * uv.X, elevation), sun);
            var clear = SkyColors.At(MathF.Pow(Maths.Clamp01(elevation / 55), 0.75f) + fromSun / 700).Color;

            var wisps = 0.6f * Noise.Blotches(uv, 12, 30, seed: 3) + 0.28f * Noise.Blotches(uv, 36, 70, seed: 4)
                + 0.12f * Noise.Blotches(uv, 110, 130, seed: 5);
            var cover = Maths.SmoothStep(0.55f, 0.72f, wisps) * (1 - Maths.SmoothStep(25, 55, elevation));
            var cloud = Color.Lerp(Color.Hex(0xFFC8A0), Color.Hex(0xB87C9C), fromSun / 60);
            return Color.Lerp(Color.Lerp(clear, cloud, 0.8f * cover), SunGlow, MathF.Exp(-fromSun / 9));
        }, TextureWrap.Clamp);
    }

    /// <summary>A fan of facets over the southern half of the compass, which grow with their distance.</summary>
    static void Terrain(ModelBuilder m)
    {
        const int Spokes = 56, Rings = 20;
        const float Fan = 204;
        for (var i = 0; i < Spokes * Rings; i++)
        {
            var (spoke, ring) = (i % Spokes, i / Spokes);
            var (a, b) = (Corner(spoke, ring), Corner(spoke + 1, ring));
            var (c, d) = (Corner(spoke + 1, ring + 1), Corner(spoke, ring + 1));
            Facet(m, a, b, d);
            Facet(m, b, c, d);
        }

        static Vector3 Corner(int spoke, int ring)
        {
            var stray = spoke is 0 or Spokes ? 0 : Noise.Hash(spoke, ring) - 0.5f;
            var share = (ring + 0.6f * Noise.Hash(spoke, ring, 1)) / (Rings + 1);
            return Ground(
                Compass.South + Fan * ((spoke + 0.7f * stray) / Spokes - 0.5f),
                float.Lerp(ShelfRadius, SkyRadius - 8, share * (0.4f + 0.6f * share)));
        }
    }

    static Vector3 Ground(float bearing, float distance)
    {
        var point = Towards(bearing, 0) * distance;
        var aside = Maths.SmoothStep(42, 88, MathF.Abs(bearing - Compass.South));
        var slope = Maths.SmoothStep(ShelfRadius, 50, distance) * float.Lerp(-ValleyDepth, 2, aside);

        // The ranges rise with their distance, and stand back to let the sun through.
        var pass = float.Lerp(0.5f, 1, Maths.SmoothStep(3, 26, MathF.Abs(bearing - SunBearing)));
        var peaks = 0.66f * Ridge(point / 46) + 0.24f * Ridge(point / 19) + 0.1f * Ridge(point / 7);
        var rise = 47 * Maths.SmoothStep(35, 130, distance) * pass + 3 * Maths.SmoothStep(ShelfRadius + 3, 30, distance);
        return point with { Y = slope + rise * peaks - 0.3f };

        static float Ridge(Vector3 at) => 1 - MathF.Abs(2 * Noise.At(at, seed: 6) - 1);
    }

    /// <summary>
    /// Snow where it can lie and stone where it cannot, pink towards the sun, and lost in mist low down and far off.
    /// </summary>
    static void Facet(ModelBuilder m, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a).Normalized;
        normal *= MathF.Sign(normal.Y);

        // The painted light comes from further round than the sun, or every slope in sight would be in shadow.
        var lit = Maths.SmoothStep(0, 1.05f, Vector3.Dot(normal, Towards(SunBearing - 62, elevation: 16)));
        var color =
            Color.Lerp(Color.Lerp(Stone, Shadow, Maths.SmoothStep(0.35f, 0.7f, normal.Y)), Sunlit, lit) * m.Rng.Range(0.93f, 1);
        m.DraftOf(new(Land, color)).Triangle(Vertex(a), Vertex(b), Vertex(c));

        int Vertex(Vector3 point)
        {
            var mist = point.Flat.Length() / SkyRadius * float.Lerp(1.1f, 0.15f, Maths.SmoothStep(-ValleyDepth, 14, point.Y));
            return m.Vertex(new(Land, Color.Lerp(color, Mist, mist), Glow: 0.5f * lit), point, normal);
        }
    }
}
