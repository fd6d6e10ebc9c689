/*
 * Joins placed meshes into one new mesh with a single vertex numbering. Gather first lays each
 * kind of vertex array end to end in the order of the pieces, and the loop then moves positions
 * and normals in place. Both step through the pieces by the same running vertex offset, which also
 * shifts the indices. The gathered arrays are fresh, so the source meshes stay as they were.
 */
namespace Vorn.Engine;

/// <summary>The work behind <see cref="Mesh.Combine"/>.</summary>
static class MeshMerger
{
    public static Mesh Merge(IReadOnlyList<(Mesh Mesh, Matrix4x4 Placement)> pieces)
    {
        var vertexCount = pieces.Sum(piece => piece.Mesh.Positions.Length);
        var positions = Gather(mesh => mesh.Positions, Vector3.Zero);
        var normals = Gather(mesh => mesh.Normals, Vector3.UnitY);
        var indices = new List<int>(pieces.Sum(piece => piece.Mesh.Indices.Length));

        var first = 0;
        foreach (var (mesh, placement) in pieces)
        {
            foreach (ref var position in positions.AsSpan(first, mesh.Positions.Length))
                position = Vector3.Transform(position, placement);
            // Filled-in normals start as up in the piece's own space and are turned along with it.
            if (normals.Length > 0)
                TurnNormals(normals.AsSpan(first, mesh.Positions.Length), placement);

            // A mirrored piece would turn inside out unless its triangles are wound the other way.
            var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
            // With first at 4, a triangle 0, 1, 2 becomes 4, 5, 6, or 4, 6, 5 when mirrored.
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                indices.AddRange(first + mesh.Indices[i], first + mesh.Indices[i + second], first + mesh.Indices[i + third]);
            first += mesh.Positions.Length;
        }

        return new Mesh(positions, [.. indices])
        {
            Normals = normals,
            Uvs = Gather(mesh => mesh.Uvs, Vector2.Zero),
            Colors = Gather(mesh => mesh.Colors, Color.White),
            LightmapUvs = Gather(mesh => mesh.LightmapUvs, Vector2.Zero),
            BakedLight = Gather(mesh => mesh.BakedLight, Vector3.One),
            Glow = Gather(mesh => mesh.Glow, 0f),
        };

        T[] Gather<T>(Func<Mesh, T[]> arrayOf, T neutral)
        {
            if (pieces.All(piece => arrayOf(piece.Mesh).Length == 0))
                return [];

            var all = new T[vertexCount];
            Array.Fill(all, neutral);
            var at = 0;
            foreach (var (mesh, _) in pieces)
            {
                // An empty array copies nothing and leaves the neutral values, but the offset must
                // still pass its vertices.
                arrayOf(mesh).CopyTo(all, at);
                at += mesh.Positions.Length;
            }
            return all;
        }
    }

    static void TurnNormals(Span<Vector3> normals, Matrix4x4 placement)
    {
        // A placement that flattens an axis to zero has no inverse, so its normals stay unturned.
        if (!Matrix4x4.Invert(placement, out var inverse))
            return;

        // The inverse transpose keeps normals square to a surface that is scaled unevenly.
        var turn = Matrix4x4.Transpose(inverse);
        foreach (ref var normal in normals)
            normal = Vector3.Normalize(Vector3.TransformNormal(normal, turn));
    }
}
