namespace Vorn.Engine;

/// <summary>The way in which an image grows with its fill amount. The radial ones start at twelve o'clock.</summary>
public enum ImageFill { None, FromLeft, FromRight, FromBottom, FromTop, Clockwise, CounterClockwise }

/// <summary>A sprite, or plain colour without one. A sprite with a border is sliced, so that its rim does not stretch.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shrinks the sprite to fit the rectangle with its own proportions.</summary>
    public bool KeepAspect { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>How much of a filled image shows, 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    protected internal override void Paint(in UiPainter painter, Rect area)
    {
        if (KeepAspect && Sprite is { Size: var natural })
        {
            var size = natural * MathF.Min(area.Width / natural.X, area.Height / natural.Y);
            area = Engine.Rect.Between(area.Center - size / 2, area.Center + size / 2);
        }

        if (Fill is ImageFill.Clockwise or ImageFill.CounterClockwise)
            PaintSweep(painter, area);
        else if (Sprite is { } sprite && sprite.Border != default)
            PaintSliced(painter, sprite, Part(area, Shown));
        else
            painter.Quad(Sprite?.Texture, Part(area, Shown), Shown, Color);
    }

    /// <summary>The fraction of the rectangle that a straight fill covers.</summary>
    Rect Shown => Fill switch
    {
        ImageFill.FromLeft => new(0, 0, FillAmount, 1),
        ImageFill.FromRight => new(1 - FillAmount, 0, FillAmount, 1),
        ImageFill.FromBottom => new(0, 0, 1, FillAmount),
        ImageFill.FromTop => new(0, 1 - FillAmount, 1, FillAmount),
        _ => WholeTexture,
    };

    static Rect Part(Rect area, Rect fraction) =>
        Engine.Rect.Between(area.Min + area.Size * fraction.Min, area.Min + area.Size * fraction.Max);

    void PaintSliced(in UiPainter painter, Sprite sprite, Rect area)
    {
        // In a rectangle too small for the rim, the rim shrinks evenly, so round corners stay round.
        var room = area.Size / Vector2.Max(sprite.Border.Total, new Vector2(float.Epsilon));
        var squeeze = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts =
            [area.Min, area.Min + sprite.Border.Min * squeeze, area.Max - sprite.Border.Max * squeeze, area.Max];
        ReadOnlySpan<Vector2> uvs =
            [Vector2.Zero, sprite.Border.Min / sprite.Size, Vector2.One - sprite.Border.Max / sprite.Size, Vector2.One];

        for (var slice = 0; slice < 9; slice++)
            painter.Quad(sprite.Texture, Slice(cuts, slice % 3, slice / 3), Slice(uvs, slice % 3, slice / 3), Color);
    }

    static Rect Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Engine.Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

    /// <summary>A fan from the centre, one quad for each quarter that the sweep has entered.</summary>
    void PaintSweep(in UiPainter painter, Rect area)
    {
        const float Eighth = 1 / 8f;
        for (var start = 0f; start < FillAmount; start += 2 * Eighth)
        {
            painter.Polygon(Sprite?.Texture, area, WholeTexture, Color,
                new Vector2(0.5f), OnRim(start), OnRim(start + Eighth), OnRim(start + 2 * Eighth));
        }
    }

    /// <summary>Where the hand of the sweep leaves the unit square after this many turns.</summary>
    Vector2 OnRim(float turns)
    {
        var (sin, cos) = MathF.SinCos(MathF.Min(turns, FillAmount) * MathF.Tau);
        var hand = new Vector2(Fill == ImageFill.Clockwise ? sin : -sin, cos);
        return new Vector2(0.5f) + hand * (0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }
}
