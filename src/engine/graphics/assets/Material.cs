namespace Vorn.Engine;

/// <summary>
/// How a surface looks. Materials never change, so they can be shared freely: derive one with <c>with</c>, and animate
/// a single object through its renderer's <see cref="Renderer.Tint"/>, <see cref="MeshRenderer.GlowTint"/> and UV settings.
/// </summary>
public sealed record Material
{
    public static Material Plain { get; } = new();

    public Texture? Texture { get; init; }

    /// <summary>Multiplies the texture and the vertex colours. Its alpha counts unless the surface is opaque.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Light that the surface gives off, multiplied by the texture but not by <see cref="Color"/>.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>Multiplies <see cref="Emission"/>. From about 1.5 up a surface blooms, where the quality level allows.</summary>
    public float EmissionStrength { get; init; } = 1;

    public Vector2 UvScale { get; init; } = Vector2.One;
    public Vector2 UvOffset { get; init; }
    public Blend Blend { get; init; }

    /// <summary>Shows the surface's own colour whatever the light; fog and the tone curve still apply.</summary>
    public bool Unlit { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>From 0 for matt to 1 for polished. Highlights appear from the middle quality level up.</summary>
    public float Gloss { get; init; }

    /// <summary>Light along the silhouette, which lifts a curved shape out of the dark. Worked out per vertex.</summary>
    public Color Rim { get; init; } = Color.Black;
}

public enum Blend { Opaque, Transparent, Additive }

/// <summary>One piece of a model: a mesh and what it is made of.</summary>
public readonly record struct MeshPart(Mesh Mesh, Material Material);
