namespace Vorn.Engine;

/// <summary>
/// A run of a mesh's indices whose triangles lie close together, with the box round them in the mesh's space, so that a
/// renderer can leave out those that lie out of view.
/// </summary>
public readonly record struct MeshCluster(Bounds Bounds, int First, int Count)
{
    /// <summary>
    /// Cuts the triangles, in the order they have, into runs that each fit in a cube of the given size. What is modelled
    /// piece by piece comes in runs of its own, and the picture stays the same to the pixel.
    /// </summary>
    internal static MeshCluster[] Of(Vector3[] positions, int[] indices, float metres)
    {
        List<MeshCluster> clusters = [];
        var (box, first) = (Bounds.Empty, 0);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var triangle = Bounds.Empty.Including(positions[indices[i]]).Including(positions[indices[i + 1]])
                .Including(positions[indices[i + 2]]);
            var grown = box.Including(triangle);
            if (i > first && MathF.Max(grown.Size.X, MathF.Max(grown.Size.Y, grown.Size.Z)) > metres)
            {
                clusters.Add(new MeshCluster(box, first, i - first));
                (grown, first) = (triangle, i);
            }
            box = grown;
        }

        if (indices.Length > first)
            clusters.Add(new MeshCluster(box, first, indices.Length - first));
        return [.. clusters];
    }
}
