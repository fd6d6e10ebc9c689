namespace Vorn.Content;

/// <summary>Gives each big flat face of a room its own patch of the room's lightmap.</summary>
public sealed class LightmapAtlas
{
    const float TexelsPerMetre = 4;
    const int Width = 256;

    readonly List<Patch> patches = [];
    int penX, penY, height;

    /// <summary>Adds a rectangle, which faces along Cross(across, up).</summary>
    public void Add(Paint paint, Vector3 corner, Vector3 across, Vector3 up)
    {
        var (columns, rows) = (TexelsAlong(across), TexelsAlong(up));
        if (penX + columns > Width)
            (penX, penY) = (0, height);
        patches.Add(new(paint, corner, across, up, penX, penY, columns, rows));
        penX += columns;
        height = Math.Max(height, penY + rows);
    }

    /// <summary>The faces as meshes, one for each surface.</summary>
    public MeshPart[] Finish() =>
        [.. patches.GroupBy(patch => patch.Paint.Surface).Select(group => new MeshPart(MeshOf(group), group.Key.Material))];

    public Lightmap Bake(LightSolver solver, Weathering weathering)
    {
        // A texel on a face's very edge would lie inside the next wall.
        const float Margin = 0.06f;
        var light = new Vector3[Width * height];
        Parallel.ForEach(patches.SelectMany(patch => Enumerable.Range(0, patch.Rows).Select(row => (patch, row))), line =>
        {
            var (patch, row) = line;
            for (var column = 0; column < patch.Columns; column++)
            {
                var point = patch.Corner + Along(patch.Across, column, patch.Columns) + Along(patch.Up, row, patch.Rows);
                light[(patch.Y + row) * Width + patch.X + column] =
                    solver.OnSurface(point, patch.Normal) * weathering.Tint(patch.Paint.Color, point, patch.Normal);
            }
        });
        return new(Width, height, light);

        static Vector3 Along(Vector3 edge, int texel, int texels) =>
            edge.Normalized * Math.Clamp(edge.Length() * texel / (texels - 1), Margin, edge.Length() - Margin);
    }

    /// <summary>The outermost texels lie on the face's edges, so filtering never reaches into a neighbouring patch.</summary>
    static int TexelsAlong(Vector3 edge) => (int)MathF.Ceiling(edge.Length() * TexelsPerMetre) + 1;

    Mesh MeshOf(IEnumerable<Patch> group)
    {
        var draft = new MeshDraft();
        List<Vector2> lightmapUvs = [];
        foreach (var patch in group)
        {
            draft.Quad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

            int Corner(int u, int v)
            {
                lightmapUvs.Add(
                    new((patch.X + 0.5f + u * (patch.Columns - 1)) / Width, (patch.Y + 0.5f + v * (patch.Rows - 1)) / height));
                var point = patch.Corner + patch.Across * u + patch.Up * v;
                return draft.Add(
                    point, patch.Normal, MeshDraft.Project(point, patch.Normal) / patch.Paint.Surface.Metres, patch.Paint);
            }
        }

        return draft.Finish([.. lightmapUvs]);
    }

    sealed record Patch(Paint Paint, Vector3 Corner, Vector3 Across, Vector3 Up, int X, int Y, int Columns, int Rows)
    {
        public Vector3 Normal { get; } = Vector3.Cross(Across, Up).Normalized;
    }
}
