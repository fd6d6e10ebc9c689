namespace Vorn.Engine;

/// <summary>
/// Triangles with their vertex data. A mesh keeps the arrays that it is given and may be shared between runs, so they
/// must never change afterwards. Each optional array is either empty or as long as <see cref="Positions"/>.
/// </summary>
/// <param name="positions">The vertices, in the renderer's own space.</param>
/// <param name="indices">Three to a triangle, clockwise seen from the front: Cross(b - a, c - a) points outwards.</param>
public sealed class Mesh(Vector3[] positions, int[] indices)
{
    public Vector3[] Positions { get; } = positions;
    public int[] Indices { get; } = indices;

    /// <summary>Runs of <see cref="Indices"/> that cover it from end to end, or none for a mesh that is drawn whole.</summary>
    public MeshCluster[] Clusters { get; private init; } = [];

    public Bounds Bounds { get; } =
        positions.Length == 0 ? default : positions.Aggregate(Bounds.Empty, (box, p) => box.Including(p));

    /// <summary>Without normals a mesh is lit as if it faced up.</summary>
    public Vector3[] Normals { get; init => field = PerVertex(value); } = [];

    public Vector2[] Uvs { get; init => field = PerVertex(value); } = [];

    /// <summary>Multiplies the material's colour; channels run from 0 to 1.</summary>
    public Color[] Colors { get; init => field = PerVertex(value); } = [];

    /// <summary>Where each vertex lies in its renderer's <see cref="MeshRenderer.Lightmap"/>.</summary>
    public Vector2[] LightmapUvs { get; init => field = PerVertex(value); } = [];

    /// <summary>Baked linear light, where 1 shows the surface's own colour. It takes the place of the light probes.</summary>
    public Vector3[] BakedLight { get; init => field = PerVertex(value); } = [];

    /// <summary>How strongly each vertex shines in its own colour, in the units of <see cref="BakedLight"/>.</summary>
    public float[] Glow { get; init => field = PerVertex(value); } = [];

    public static Mesh Empty { get; } = new([], []);

    /// <summary>A unit square in the XY plane, centred on the origin and read by someone who looks along +Z.</summary>
    public static Mesh Quad { get; } =
        new([new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)], [0, 1, 2, 0, 2, 3])
        {
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        };

    /// <summary>Merges meshes, each placed by its matrix. Where only some have an array, the rest get neutral values.</summary>
    public static Mesh Combine(IReadOnlyList<(Mesh Mesh, Matrix4x4 Placement)> pieces) => MeshMerger.Merge(pieces);

    /// <summary>The same mesh with the result of a per-vertex light bake.</summary>
    public Mesh WithBakedLight(Vector3[] light) => Copy(light, Clusters);

    /// <summary>
    /// The same mesh cut into clusters that each fit in a cube of the given size, so that a large mesh that is seen only in
    /// part can be drawn in part.
    /// </summary>
    public Mesh InClusters(float metres) => Copy(BakedLight, MeshCluster.Of(Positions, Indices, metres));

    /// <summary>The same geometry and surface, with the given light and clusters.</summary>
    Mesh Copy(Vector3[] bakedLight, MeshCluster[] clusters) => new(Positions, Indices)
    {
        Normals = Normals,
        Uvs = Uvs,
        Colors = Colors,
        LightmapUvs = LightmapUvs,
        Glow = Glow,
        BakedLight = bakedLight,
        Clusters = clusters,
    };

    T[] PerVertex<T>(T[] values) => values.Length == 0 || values.Length == Positions.Length
        ? values
        : throw new ArgumentException($"A mesh of {Positions.Length} vertices was given {values.Length} values.");
}
