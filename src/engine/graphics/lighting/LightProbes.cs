namespace Vorn.Engine;

/// <summary>
/// Baked light for things that move: a grid of ambient cubes. A probe that the baker leaves unset, because it lies in
/// a wall or outside the level, is ignored, so that it cannot darken what passes by.
/// </summary>
public sealed class LightProbes(Vector3 origin, Vector3 spacing, int countX, int countY, int countZ)
{
    /// <summary>Lets a set corner light a point that lies exactly on an unset one.</summary>
    const float LeastWeight = 1e-6f;

    // Boxed, since most of a level's bounding box is solid ground and a cube is 72 bytes.
    readonly Probe?[] probes = new Probe?[countX * countY * countZ];

    /// <summary>How many probes the grid has; they are numbered from 0, along X first, then Y, then Z.</summary>
    public int Count => probes.Length;

    public Vector3 PositionOf(int index) =>
        origin + spacing * new Vector3(index % countX, index / countX % countY, index / (countX * countY));

    /// <summary>Different probes may be set from different threads.</summary>
    public void Set(int index, in AmbientCube light) => probes[index] = new Probe(light);

    /// <summary>Blends the set probes around a point; null where there are none.</summary>
    public AmbientCube? Sample(Vector3 point)
    {
        var last = new Vector3(countX - 1, countY - 1, countZ - 1);
        var cell = Vector3.Clamp((point - origin) / spacing, Vector3.Zero, last);
        var low = Vector3.Truncate(cell);

        var sum = default(AmbientCube);
        var total = 0f;
        for (var corner = 0; corner < 8; corner++)
        {
            var at = low + new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var index = (int)at.X + countX * ((int)at.Y + countY * (int)at.Z);
            if (Vector3.GreaterThanAny(at, last) || probes[index] is not { } probe)
                continue;

            var nearness = Vector3.One - Vector3.Abs(cell - at);
            var weight = nearness.X * nearness.Y * nearness.Z + LeastWeight;
            sum += probe.Light * weight;
            total += weight;
        }
        return total > 0 ? sum * (1 / total) : null;
    }

    sealed record Probe(AmbientCube Light);
}
