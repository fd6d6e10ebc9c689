namespace Vorn.Engine;

/// <summary>Widths along the four edges of a rectangle.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float all) : this(all, all, all, all) { }

    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Total => Min + Max;
}

/// <summary>
/// A picture for the interface. Paint it at two or more pixels to the screen unit and it stays sharp in a large window.
/// </summary>
public sealed record Sprite(Texture Texture, float PixelsPerUnit = 1)
{
    /// <summary>The rim, in screen units, that keeps its width when an image stretches the sprite.</summary>
    public Edges Border { get; init; }

    /// <summary>The natural size, in screen units.</summary>
    public Vector2 Size => new Vector2(Texture.Width, Texture.Height) / PixelsPerUnit;
}
