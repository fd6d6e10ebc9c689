namespace Vorn.Engine;

/// <summary>
/// Unlit text in the object's XY plane, read by someone who looks along its forward axis and unseen from behind.
/// </summary>
public sealed class WorldText : Renderer
{
    /// <summary>The size at which the text is laid out, and against which the sizes of its tags count.</summary>
    public const float LayoutSize = 32;

    readonly TextLayout layout = new();
    (string Text, TextStyle Style)? built;

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public Font Font { get; set; } = Font.SemiBold;

    /// <summary>The height of an em, in metres.</summary>
    public float Size { get; set; } = 0.1f;

    /// <summary>Which point of the text lies on the object's origin.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Extra room after each letter, in ems.</summary>
    public float LetterSpacing { get; set; }

    public ReadOnlySpan<PlacedLetter> Letters => Layout.Letters;

    /// <summary>Takes the positions of <see cref="Letters"/> into the world.</summary>
    public Matrix4x4 LayoutToWorld =>
        Matrix4x4.CreateTranslation(0, Layout.Size.Y * (1 - Alignment.Fraction.Y), 0)
        * Matrix4x4.CreateScale(Size / LayoutSize)
        * Transform.Matrix;

    public override Bounds Bounds
    {
        get
        {
            var size = Layout.Size * (Size / LayoutSize);
            var corner = -Alignment.Fraction * size;
            return new Bounds(new(corner, 0), new(corner + size, 0)).Transformed(Transform.Matrix);
        }
    }

    TextLayout Layout
    {
        get
        {
            var style = new TextStyle(Font, LayoutSize) { Justify = Alignment.Fraction.X, LetterSpacing = LetterSpacing };
            if (built != (Text, style))
                layout.Build(Text, style, width: 0);
            built = (Text, style);
            return layout;
        }
    }
}
