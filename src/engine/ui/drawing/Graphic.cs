namespace Vorn.Engine;

/// <summary>Something that is drawn in its object's rectangle, over its parent and its earlier siblings.</summary>
public abstract class Graphic : Widget
{
    /// <summary>The whole of a texture.</summary>
    protected static Rect WholeTexture => new(0, 0, 1, 1);

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether a pointer over the rectangle stops here, however transparent the graphic is.</summary>
    public bool BlocksPointer { get; set; } = true;

    protected internal abstract void Paint(in UiPainter painter, Rect area);
}

/// <summary>A texture, or the window <see cref="UvRect"/> onto it, stretched over the rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
    public Rect UvRect { get; set; } = WholeTexture;

    protected internal override void Paint(in UiPainter painter, Rect area) => painter.Quad(Texture, area, UvRect, Color);
}
