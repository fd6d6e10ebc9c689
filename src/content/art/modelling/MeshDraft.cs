namespace Vorn.Content;

/// <summary>A mesh while it grows.</summary>
sealed class MeshDraft
{
    readonly List<Vector3> positions = [], normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Color> colors = [];
    readonly List<float> glow = [];
    readonly List<int> indices = [];

    public int Add(Vector3 position, Vector3 normal, Vector2 uv, Paint paint)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(Color.From(Vector4.Min(paint.Color.Rgba, Vector4.One)));
        glow.Add(paint.Glow);
        return positions.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way its vertices' normals do, in whatever order they are given.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (facing != Vector3.Zero)
            indices.AddRange(Vector3.Dot(facing, normals[a] + normals[b] + normals[c]) > 0 ? [a, b, c] : [a, c, b]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public Mesh Finish(Vector2[]? lightmapUvs = null) => new([.. positions], [.. indices])
    {
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colors = [.. colors],
        Glow = glow.Exists(amount => amount > 0) ? [.. glow] : [],
        LightmapUvs = lightmapUvs ?? [],
    };

    /// <summary>Lays a texture on from the nearest axis, upright on walls, in metres.</summary>
    public static Vector2 Project(Vector3 position, Vector3 normal) => Vector3.Abs(normal) switch
    {
        var n when n.Y >= n.X && n.Y >= n.Z => position.XZ,
        var n when n.X > n.Z => new(position.Z, position.Y),
        _ => position.XY,
    };
}
