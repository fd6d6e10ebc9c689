namespace Vorn.Engine;

/// <summary>
/// Draws a model of one or more parts. Each part is lit by the lightmap if it has lightmap UVs, else by its baked
/// vertex light, else by the light probes; live lights come on top.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    Bounds localBounds;
    Bounds? worldBounds;

    /// <summary>The whole model. Hand this to another renderer to make it show the same thing.</summary>
    public IReadOnlyList<MeshPart> Parts
    {
        get;
        set
        {
            (field, worldBounds) = (value, null);
            localBounds = value.Count == 0 ? default : value[0].Mesh.Bounds;
            for (var i = 1; i < value.Count; i++)
                localBounds = localBounds.Including(value[i].Mesh.Bounds);
        }
    } = [];

    /// <summary>The first part's mesh. Setting it leaves a model of that one part.</summary>
    public Mesh Mesh
    {
        get => Parts.Count > 0 ? Parts[0].Mesh : Mesh.Empty;
        set => Parts = [new(value, Material)];
    }

    /// <summary>The first part's material.</summary>
    public Material Material
    {
        get => Parts.Count > 0 ? Parts[0].Material : Material.Plain;
        set => Parts = [new(Mesh, value), .. Parts.Skip(1)];
    }

    public Lightmap? Lightmap { get; set; }

    /// <summary>Multiplies the baked or probe light, channel by channel, in linear light.</summary>
    public Vector3 BakedTint { get; set; } = Vector3.One;

    /// <summary>Multiplies the materials' emission and rim and the meshes' vertex glow.</summary>
    public Color GlowTint { get; set; } = Color.White;

    /// <summary>Multiplies the same as <see cref="GlowTint"/>: 0 puts the glow out.</summary>
    public float GlowStrength { get; set; } = 1;

    /// <summary>Takes the place of the materials' UV scale on this renderer.</summary>
    public Vector2? UvScale { get; set; }

    /// <summary>Takes the place of the materials' UV offset on this renderer.</summary>
    public Vector2? UvOffset { get; set; }

    // Kept until the object moves, since most never do and every frame asks.
    public override Bounds Bounds =>
        IsRunning ? worldBounds ??= localBounds.Transformed(Transform.Matrix) : localBounds.Transformed(Transform.Matrix);

    protected override void OnCreate() => Transform.Moved += () => worldBounds = null;
}
