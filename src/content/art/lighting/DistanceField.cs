namespace Vorn.Content;

/// <summary>
/// For every point of the level, how far it is from the nearest surface. One walk through it gives a soft shadow, and
/// a few looks give the darkness in a corner, both without noise, where tracing triangles would take hundreds of rays.
/// </summary>
public sealed class DistanceField
{
    const float Voxel = 0.25f;

    /// <summary>Distances are kept squared, in voxels, in a byte; this is the furthest that fits.</summary>
    const int MaxVoxels = 15;

    static readonly float[] MetresOf = [.. Enumerable.Range(0, 256).Select(squared => (MathF.Sqrt(squared) - 0.5f) * Voxel)];

    readonly Vector3 origin, last;
    readonly int row, layer;
    readonly byte[] squares;

    public DistanceField(Bounds bounds, IEnumerable<Mesh> meshes)
    {
        origin = bounds.Min;
        var counts = Vector3.Round(bounds.Size / Voxel);
        last = counts - new Vector3(1.01f);
        row = (int)counts.X;
        layer = row * (int)counts.Z;
        squares = new byte[layer * (int)counts.Y];

        Array.Fill(squares, byte.MaxValue);
        Parallel.ForEach(meshes, Mark);
        var before = new byte[squares.Length];
        foreach (var stride in (int[])[1, row, layer])
            Spread(stride, before);
    }

    /// <summary>Metres to the nearest surface; about zero on one.</summary>
    public float At(Vector3 point)
    {
        var cell = Vector3.ClampNative((point - origin) / Voxel - new Vector3(0.5f), Vector3.Zero, last);
        var low = Vector3.Truncate(cell);
        var t = cell - low;
        var index = IndexOf(low);
        return float.Lerp(Level(index), Level(index + layer), t.Y);

        float Level(int at) => float.Lerp(Line(at), Line(at + row), t.Z);
        float Line(int at) => float.Lerp(MetresOf[squares[at]], MetresOf[squares[at + 1]], t.X);
    }

    /// <summary>Eases a point away from whatever it nearly touches.</summary>
    public Vector3 Clear(Vector3 point, float clearance)
    {
        for (var attempt = 0; attempt < 2 && At(point) is var distance && distance < clearance; attempt++)
        {
            var away = new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ));
            point += away.Normalized * (clearance - distance);
        }

        return point;

        float Slope(Vector3 axis) => At(point + axis * (Voxel / 2)) - At(point - axis * (Voxel / 2));
    }

    /// <summary>How much of a lamp is seen along a line: 0 in full shadow, 1 in the open.</summary>
    public float Visibility(Vector3 from, Vector3 direction, float distance)
    {
        const float ShortestStep = 0.12f, LampHousing = 0.5f, Softness = 0.1f;
        var visible = 1f;
        for (var travelled = ShortestStep; travelled < distance - LampHousing && visible > 0;)
        {
            var gap = At(from + direction * travelled);
            var penumbra = Math.Clamp(Softness * Math.Min(travelled, 2 * (distance - travelled)), 0.08f, 0.4f);
            visible = Math.Min(visible, gap / penumbra);
            travelled += Math.Max(gap, ShortestStep);
        }

        return Maths.SmoothStep(0, 1, visible);
    }

    /// <summary>How open a surface is to light from all round: 1 on a bare floor, less in a corner or under a shelf.</summary>
    public float Openness(Vector3 point, Vector3 normal)
    {
        var open = 0f;
        ReadOnlySpan<float> heights = [0.35f, 0.7f, 1.3f];
        foreach (var height in heights)
            open += Maths.Clamp01(At(point + normal * height) / height);
        return open / heights.Length;
    }

    int IndexOf(Vector3 cell) => (int)cell.X + (int)cell.Z * row + (int)cell.Y * layer;

    void Mark(Mesh mesh)
    {
        // Just behind the surface, so that a wall on a voxel boundary falls into the voxel behind it.
        const float Behind = 0.02f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corner = mesh.Positions[mesh.Indices[i]];
            var (u, v) = (mesh.Positions[mesh.Indices[i + 1]] - corner, mesh.Positions[mesh.Indices[i + 2]] - corner);
            corner -= Vector3.Cross(u, v).Normalized * Behind;
            var (stepsU, stepsV) = (StepsAlong(u), StepsAlong(v));
            for (var a = 0f; a <= stepsU; a++)
            {
                for (var b = 0f; a / stepsU + b / stepsV <= 1.001f; b++)
                {
                    var cell = (corner + u * (a / stepsU) + v * (b / stepsV) - origin) / Voxel;
                    squares[IndexOf(Vector3.ClampNative(cell, Vector3.Zero, last))] = 0;
                }
            }
        }

        static float StepsAlong(Vector3 edge) => MathF.Floor(edge.Length() / (0.6f * Voxel)) + 1;
    }

    /// <summary>
    /// One axis of the distance transform, a whole vector of voxels at a time. A look past the end of a row lands in
    /// the next one, which is harmless, as the level's rim is solid.
    /// </summary>
    void Spread(int stride, byte[] before)
    {
        squares.CopyTo(before, 0);
        var width = Vector<byte>.Count;
        Parallel.For(0, squares.Length / width, block =>
        {
            var at = block * width;
            var nearest = new Vector<byte>(before, at);
            for (var step = -MaxVoxels; step <= MaxVoxels; step++)
            {
                if (at + step * stride is >= 0 and var other && other + width <= before.Length)
                    nearest = Vector.Min(nearest, Vector.AddSaturate(new(before, other), new Vector<byte>((byte)(step * step))));
            }

            nearest.CopyTo(squares, at);
        });
    }
}
