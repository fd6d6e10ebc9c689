namespace Vorn.Content;

/// <summary>Smooth, repeatable irregularity. Every function gives 0 to 1 and depends on nothing but its arguments.</summary>
public static class Noise
{
    /// <summary>An unrelated number for each lattice point.</summary>
    public static float Hash(int x, int y, int z = 0)
    {
        var bits = (uint)x * 0x8DA6B343 ^ (uint)y * 0xD8163841 ^ (uint)z * 0xCB1AB31F;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 12) * 0x297A2D39;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Blotches about one unit across, in space.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        var layer = (int)MathF.Floor(point.Y);
        var below = Tiling(point.XZ, int.MaxValue, int.MaxValue, seed * 131 + layer);
        var above = Tiling(point.XZ, int.MaxValue, int.MaxValue, seed * 131 + layer + 1);
        return float.Lerp(below, above, Maths.SmoothStep(0, 1, point.Y - layer));
    }

    /// <summary>Blotches on a texture that repeats, so many across and so many up.</summary>
    public static float Blotches(Vector2 uv, int across, int up, int seed) =>
        Tiling(uv * new Vector2(across, up), across, up, seed);

    /// <summary>Blotches with ever finer ones on top.</summary>
    public static float Clouds(Vector2 uv, int across, int octaves, int seed)
    {
        float sum = 0, total = 0, weight = 1;
        for (var octave = 0; octave < octaves; octave++, across *= 2, weight *= 0.55f)
        {
            sum += Blotches(uv, across, across, seed + octave) * weight;
            total += weight;
        }

        return sum / total;
    }

    /// <summary>Breaks a repeating texture into irregular cells, as of stones or cracked ice.</summary>
    /// <returns>How far the point is from its cell's edge and from its middle, in cells, and a number for the cell.</returns>
    public static (float Edge, float Middle, float Id) Cells(Vector2 uv, int across, int seed)
    {
        var point = uv * across;
        float nearest = float.MaxValue, second = float.MaxValue, id = 0;
        for (var neighbour = 0; neighbour < 9; neighbour++)
        {
            var (x, y) = ((int)MathF.Floor(point.X) + neighbour % 3 - 1, (int)MathF.Floor(point.Y) + neighbour / 3 - 1);
            var (wrappedX, wrappedY) = (Wrap(x, across), Wrap(y, across));
            var site = new Vector2(x + Hash(wrappedX, wrappedY, seed), y + Hash(wrappedX, wrappedY, seed + 1));
            var distance = Vector2.Distance(point, site);
            second = Math.Min(second, Math.Max(distance, nearest));
            if (distance < nearest)
                (nearest, id) = (distance, Hash(wrappedX, wrappedY, seed + 2));
        }

        return (second - nearest, nearest, id);
    }

    static float Tiling(Vector2 point, int periodX, int periodY, int seed)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (left, right, low, high) = (Wrap(x, periodX), Wrap(x + 1, periodX), Wrap(y, periodY), Wrap(y + 1, periodY));
        var across = Maths.SmoothStep(0, 1, point.X - x);
        return float.Lerp(
            float.Lerp(Hash(left, low, seed), Hash(right, low, seed), across),
            float.Lerp(Hash(left, high, seed), Hash(right, high, seed), across),
            Maths.SmoothStep(0, 1, point.Y - y));
    }

    static int Wrap(int value, int period) => value % period is var rest && rest < 0 ? rest + period : rest;
}
