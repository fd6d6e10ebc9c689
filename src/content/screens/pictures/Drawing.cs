namespace Vorn.Content;

/// <summary>A sprite that is painted when it is first shown, and then kept for the life of the process.</summary>
public class Drawing(Func<Sprite> paint)
{
    readonly Func<Sprite> paint = paint;
    readonly Lazy<Sprite> sprite = new(paint);

    public Drawing(float width, float height, Action<Sketch> draw, float border = 0)
        : this(() => Sketch.Paint(width, height, draw) with { Border = new(border) }) { }

    public Sprite Sprite => sprite.Value;

    /// <summary>A copy that is not kept.</summary>
    public Sprite PaintAfresh() => paint();

    public static implicit operator Sprite(Drawing drawing) => drawing.Sprite;
}
