namespace Vorn.Engine;

/// <summary>A renderer of soft, unlit shapes that are laid out afresh for each view, and only when they are drawn.</summary>
public abstract class Effect : Renderer
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the effect adds light, as sparks do, or covers what is behind it, as steam does.</summary>
    public bool Additive { get; set; } = true;

    public abstract void Sketch(QuadList quads, in Viewpoint view);

    /// <summary>A colour ready for blending. With no alpha left, blending covers nothing and only adds.</summary>
    protected Vector4 Ink(Color color) => (color * Tint).Premultiplied * new Vector4(1, 1, 1, Additive ? 0 : 1);

    /// <summary>From 0 at the camera to 1 at a distance, so that nothing pops or fills the screen as it passes.</summary>
    protected static float NearFade(in Viewpoint view, Vector3 point, float distance) =>
        Math.Clamp(Vector3.Distance(view.Eye, point) / distance * 1.5f - 0.5f, 0, 1);
}
