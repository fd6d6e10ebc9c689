/*
 * Pairs the edge widths as vectors, left with bottom and right with top, so that Total is the
 * width and height they take up together.
 */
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
