namespace Vorn.Engine;

/// <summary>Everything but the words and the width that decides where the letters of a text go.</summary>
public readonly record struct TextStyle(Font Font, float Size)
{
    /// <summary>The share of a line's spare width that lies to its left: 0.5 centres it.</summary>
    public float Justify { get; init; }

    /// <summary>Extra room after each letter, in ems.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>The distance between lines, as a multiple of the font's own.</summary>
    public float LineSpacing { get; init; } = 1;

    public bool Wrap { get; init; }
    public bool RichText { get; init; } = true;
}

/// <summary>A dark copy of a text, drawn under it to lift it off a busy background.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset)
{
    public static TextShadow Soft => new(new Color(0, 0, 0, 0.7f), new Vector2(1, -1));
}
