/*
 * Turns one part of a mesh renderer into a draw call: picks its lights, works out which shader
 * features it needs, compiles or reuses that shader, sets its uniforms and draws the part whole or
 * by visible clusters. Begin must come first for each view, since it stores the view, gathers the
 * lights and marks the shaders as not yet told about it. Draw and Rehearse then share one private
 * Draw, so a rehearsal builds the same variants as play. Compiled shaders outlive the view, and a
 * running count of indices decides when work is handed to the driver.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Vorn.Desktop;

/// <summary>Draws the parts of mesh renderers, each with the leanest variant of the surface shader that will do.</summary>
sealed class SurfacePainter(Gpu gpu, GpuAssets assets)
{
    /// <summary>
    /// The material's own texture takes unit 0, so the two can be bound together.
    /// </summary>
    const int LightmapUnit = 1;
    const int IndicesPerFlush = 12_000;
    const float SmallModelMetres = 2.5f;

    static readonly AmbientCube FullLight = new(Vector3.One, Vector3.One, Vector3.One, Vector3.One, Vector3.One, Vector3.One);

    readonly Dictionary<(Features, int LightSlots), Shader> shaders = [];
    /// <summary>
    /// Shaders that already hold the current view's uniforms; emptied by Begin, filled by Use.
    /// </summary>
    readonly HashSet<Shader> briefed = [];
    readonly LightPicker lights = new();
    WorldView view;
    int indicesSinceFlush;
    int[] runCounts = [];
    nint[] runOffsets = [];

    /// <summary>Each is a #define of the shader, in capitals.</summary>
    [Flags]
    enum Features { None = 0, Texture = 1, Lightmap = 2, PixelLights = 4, VertexLights = 8, Gloss = 16 }

    public void Begin(in WorldView worldView)
    {
        (view, indicesSinceFlush) = (worldView, 0);
        briefed.Clear();
        lights.Gather(view.Viewpoint);
    }

    public void Draw(MeshRenderer renderer, MeshPart part) =>
        Draw(renderer, part, lights.Pick(renderer.Bounds, view.Quality.Lights), part.Mesh.Indices.Length);

    /// <summary>
    /// Draws one triangle of a part, with no light, one and several, so that the driver has all it needs before play.
    /// </summary>
    public void Rehearse(MeshRenderer renderer, MeshPart part)
    {
        var triangle = Math.Min(3, part.Mesh.Indices.Length);
        // These are the lengths that LightPicker.Pick can return: none, one, or the quality's full
        // number. The zeroed vectors are lights without colour.
        foreach (var count in (ReadOnlySpan<int>)[0, 1, view.Quality.Lights])
            Draw(renderer, part, new Vector4[count * LightPicker.VectorsPerLight], triangle);
    }

    void Draw(MeshRenderer renderer, MeshPart part, ReadOnlySpan<Vector4> liveLights, int indexCount)
    {
        var (mesh, material) = part;
        var lightmap = mesh.LightmapUvs.Length > 0 && !material.Unlit ? renderer.Lightmap : null;
        var features = (material.Texture is null ? 0 : Features.Texture)
            | (lightmap is null ? 0 : Features.Lightmap)
            | (view.Quality.Gloss && material is { Gloss: > 0, Unlit: false } ? Features.Gloss : 0);
        // With no light in reach the part gets neither light feature, and so a shader without live
        // lighting.
        if (!liveLights.IsEmpty && !material.Unlit)
            features |= WhereToLight(renderer, mesh, features);

        var shader = Use(features, liveLights.Length / LightPicker.VectorsPerLight);
        if (lightmap is not null)
            assets[lightmap.Texture].Bind(LightmapUnit);
        if (material.Texture is { } texture)
            assets[texture].Bind(0, view.Quality.Filtering);

        Place(shader, renderer.Transform);
        Dress(shader, renderer, material);
        Illuminate(shader, renderer, part, lightmap is not null);
        shader.Set("lights", liveLights);
        gpu.Switch(EnableCap.CullFace, !material.TwoSided);
        // A rehearsal's single triangle skips the culling unless it is the whole mesh, so it is
        // drawn even when out of view.
        if (mesh.Clusters.Length > 0 && indexCount == mesh.Indices.Length)
            indexCount = DrawInView(renderer, mesh);
        else
            assets[mesh].Draw(indexCount);

        // Culled clusters are not counted, because DrawInView returns only what it drew.
        indicesSinceFlush += indexCount;
        if (indicesSinceFlush > IndicesPerFlush)
        {
            gpu.HandOver();
            indicesSinceFlush = 0;
        }
    }

    /// <summary>
    /// Draws the clusters of a mesh that reach into the view, neighbours in one run, and tells how many indices that took.
    /// The software renderer works on every vertex of a draw before it finds that a triangle lies behind the camera.
    /// </summary>
    int DrawInView(MeshRenderer renderer, Mesh mesh)
    {
        // The arrays are kept between calls and only grow; there can be at most one run per
        // cluster.
        if (runCounts.Length < mesh.Clusters.Length)
            (runCounts, runOffsets) = (new int[mesh.Clusters.Length], new nint[mesh.Clusters.Length]);

        var (placement, layer) = (renderer.Transform.Matrix, renderer.Object.Layer);
        // No cluster starts at -1, so the first visible one opens a run.
        var (runs, drawn, end) = (0, 0, -1);
        foreach (var (bounds, first, count) in mesh.Clusters)
        {
            if (!view.Viewpoint.Sees(bounds.Transformed(placement), layer))
                continue;
            // Offsets are in bytes, counts in indices. Visible clusters (0, 300), (300, 150) and
            // (600, 90) give two runs: offset 0 with 450 indices, and offset 2400 with 90.
            if (first != end)
                (runOffsets[runs], runCounts[runs++]) = (first * sizeof(int), 0);
            runCounts[runs - 1] += count;
            (drawn, end) = (drawn + count, first + count);
        }

        if (runs > 0)
            assets[mesh].Draw(runCounts.AsSpan(0, runs), runOffsets.AsSpan(0, runs));
        return drawn;
    }

    /// <summary>Small triangles are dear to light per pixel in software, and look much the same lit at their corners.</summary>
    Features WhereToLight(MeshRenderer renderer, Mesh mesh, Features features)
    {
        var isSmallAndMatt = (features & Features.Gloss) == 0 && renderer.Bounds.Size.Length() < SmallModelMetres;
        // Lightmapped parts are lit per pixel even in software, and so are glossy ones unless the
        // mesh has baked light.
        var isFine = (features & Features.Lightmap) == 0 && (mesh.BakedLight.Length > 0 || isSmallAndMatt);
        return gpu.IsSoftware && isFine ? Features.VertexLights : Features.PixelLights;
    }

    void Place(Shader shader, Transform transform)
    {
        var (placement, scale) = (transform.Matrix, transform.Scale);
        // Positions are taken relative to the eye, as LightPicker does with its lights; the two
        // must stay in the same space.
        placement.Translation -= view.Viewpoint.Eye;
        shader.Set("placement", placement);

        // Normals shrink where the surface stretches. This is 1 / scale up to a positive factor, and safe at zero.
        var handedness = scale.X * scale.Y * scale.Z < 0 ? -1 : 1;
        // A scale of (2, 1, 1) gives (1, 2, 2), which is twice (1/2, 1, 1). For a mirrored (-1, 1,
        // 1) the products are (1, -1, -1), and the sign turns them into (-1, 1, 1).
        var shrink = new Vector3(scale.Y * scale.Z, scale.X * scale.Z, scale.X * scale.Y) * handedness;
        shader.Set("normalPlacement", Matrix4x4.CreateScale(shrink) * Matrix4x4.CreateFromQuaternion(transform.Rotation));
        // Mirroring reverses the winding of triangles, so the front face is swapped or culling
        // would remove the wrong side.
        gpu.Gl.FrontFace(handedness > 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
    }

    static void Dress(Shader shader, MeshRenderer renderer, Material material)
    {
        var color = material.Color * renderer.Tint;
        var glow = renderer.GlowTint.Linear * renderer.GlowStrength;
        var offset = renderer.UvOffset ?? material.UvOffset;
        shader.Set("uvPlacement", new Vector4(renderer.UvScale ?? material.UvScale, offset.X, offset.Y));
        shader.Set("tint", new Vector4(color.Linear, color.A));
        shader.Set("glowTint", glow);
        // The renderer's glow scales emission and rim alike, so a glow strength of zero puts out
        // both.
        shader.Set("emission", material.Emission.Linear * material.EmissionStrength * glow);
        shader.Set("rim", material.Rim.Linear * glow);
        shader.Set("gloss", material.Gloss);
        // Opaque gives (1, 1), additive (0, 0), and other blends (0, 1).
        shader.Set("blending", new Vector2(material.Blend == Blend.Opaque ? 1 : 0, material.Blend == Blend.Additive ? 0 : 1));
    }

    void Illuminate(Shader shader, MeshRenderer renderer, MeshPart part, bool isLightmapped)
    {
        var tint = renderer.BakedTint * (renderer.Group?.TotalBakedTint ?? Vector3.One);
        // The order matters: unlit parts ignore the baked tint, and a lightmap goes before light
        // baked into the mesh. A mesh with lightmap coordinates but no lightmap on its renderer
        // falls through to the ambient light at its centre.
        var (baked, ambient) = part switch
        {
            { Material.Unlit: true } => (Vector3.Zero, FullLight),
            _ when isLightmapped => (tint * Lightmap.Range, default),
            { Mesh: { BakedLight.Length: > 0, LightmapUvs.Length: 0 } } => (tint, default),
            _ => (Vector3.Zero, view.Atmosphere.LightAt(renderer.Bounds.Center) * tint),
        };
        shader.Set("bakedTint", baked);
        shader.Set("ambient", ambient);
    }

    Shader Use(Features features, int lightCount)
    {
        // Without a light feature the count makes no difference to the shader, so it is fixed at 1
        // and an unlit part near four lights shares its variant with one near none.
        var key = (features, Slots: (features & (Features.PixelLights | Features.VertexLights)) != 0 ? lightCount : 1);
        if (!shaders.TryGetValue(key, out var shader))
            shaders[key] = shader = Compile(features, key.Slots);
        shader.Use();
        // Uniforms stay with a shader program, so those that hold for the whole view are set only
        // at its first use after Begin.
        if (!briefed.Add(shader))
            return shader;

        shader.Set("lightmap", LightmapUnit);
        shader.Set("projection", view.Projection);
        shader.Set("fog", new Vector4(view.Atmosphere.FogColor.Linear, view.Atmosphere.FogDensity));
        shader.Set("exposure", view.Atmosphere.Exposure);
        return shader;
    }

    Shader Compile(Features features, int lightSlots) => new(
        gpu,
        ["lights.glsl", "surface.vert"],
        ["lights.glsl", "atmosphere.glsl", "surface.frag"],
        [$"LIGHT_SLOTS {lightSlots}", .. Enum.GetValues<Features>().Where(f => (features & f) != 0).Select(Define)]);

    /// <summary>
    /// PixelLights becomes PIXEL_LIGHTS, so renaming a feature also renames what the shader sources
    /// must test.
    /// </summary>
    static string Define(Features feature) => JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString());
}
