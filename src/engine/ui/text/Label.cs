namespace Vorn.Engine;

/// <summary>
/// A text in a rectangle, with the tags b, i, color and size. It lets the pointer through unless told otherwise.
/// </summary>
public sealed class Label : Graphic, IContentSize
{
    const int ShrinkSearchSteps = 6;

    readonly TextLayout layout = new();
    (string Text, TextStyle Style, Vector2 Box, float? MinSize)? built;

    public Label() => BlocksPointer = false;

    public string Text { get; set => UiLayout.Change(ref field, value); } = "";
    public Font Font { get; set => UiLayout.Change(ref field, value); } = Font.Regular;

    /// <summary>The height of an em, in screen units.</summary>
    public float FontSize { get; set => UiLayout.Change(ref field, value); } = 18;

    /// <summary>When set, a text that overflows its rectangle shrinks, down to this size.</summary>
    public float? MinFontSize { get; set; }

    /// <inheritdoc cref="TextStyle.LetterSpacing"/>
    public float LetterSpacing { get; set => UiLayout.Change(ref field, value); }

    /// <inheritdoc cref="TextStyle.LineSpacing"/>
    public float LineSpacing { get; set => UiLayout.Change(ref field, value); } = 1;

    public bool Wrap { get; set => UiLayout.Change(ref field, value); } = true;

    /// <summary>Switch it off for a text that the player typed.</summary>
    public bool RichText { get; set => UiLayout.Change(ref field, value); } = true;

    public Alignment Alignment { get; set; } = Alignment.Center;
    public TextShadow? Shadow { get; set; }

    /// <summary>The size of the text as it is shown, after wrapping and shrinking.</summary>
    public Vector2 TextSize => LaidOut(Rect.Size).Size;

    /// <summary>Whether some of the text lies outside the rectangle.</summary>
    public bool Overflows => !Fits(TextSize, Rect.Size);

    public float ContentWidth => Measure(Style with { Wrap = false }).X;
    public float ContentHeight => Measure(Style).Y;

    TextStyle Style => new(Font, FontSize)
    {
        Justify = Alignment.Fraction.X,
        LetterSpacing = LetterSpacing,
        LineSpacing = LineSpacing,
        Wrap = Wrap,
        RichText = RichText,
    };

    protected internal override void Paint(in UiPainter painter, Rect area)
    {
        var text = LaidOut(area.Size);
        var corner = new Vector2(area.Min.X, area.Max.Y - (area.Height - text.Size.Y) * (1 - Alignment.Fraction.Y));
        if (Shadow is { } shadow)
        {
            foreach (var letter in text.Letters)
                painter.Letter(letter, corner + shadow.Offset, shadow.Color with { A = shadow.Color.A * Alpha });
        }

        foreach (var letter in text.Letters)
            painter.Letter(letter, corner, letter.Color is { } own ? own with { A = own.A * Alpha } : Color);
    }

    Vector2 Measure(in TextStyle style)
    {
        built = null;
        layout.Build(Text, style, Rect.Size.X);
        return layout.Size;
    }

    TextLayout LaidOut(Vector2 box)
    {
        var wanted = (Text, Style, box, MinFontSize);
        if (built == wanted)
            return layout;

        built = wanted;
        layout.Build(Text, Style, box.X);
        if (MinFontSize < FontSize && !Fits(layout.Size, box))
            Shrink(box, MinFontSize.Value / FontSize);
        return layout;
    }

    void Shrink(Vector2 box, float smallest)
    {
        var (fitting, tooLarge) = (smallest, 1f);
        for (var step = 0; step < ShrinkSearchSteps; step++)
        {
            var middle = (fitting + tooLarge) / 2;
            layout.Build(Text, Style, box.X, middle);
            (fitting, tooLarge) = Fits(layout.Size, box) ? (middle, tooLarge) : (fitting, middle);
        }

        layout.Build(Text, Style, box.X, fitting);
    }

    static bool Fits(Vector2 size, Vector2 box) => size.X <= box.X + 0.5f && size.Y <= box.Y + 0.5f;
}
