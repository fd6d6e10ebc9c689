using System.Runtime.InteropServices;

namespace Vorn.Engine;

/// <summary>A letter whose baseline starts at <paramref name="Origin"/>, counted from the text's top left corner, y up.</summary>
public readonly record struct PlacedLetter(char Character, Font Font, float Size, Vector2 Origin, bool Italic, Color? Color);

/// <summary>Breaks a text into lines and places its letters. It keeps its buffers, so use one for each text.</summary>
public sealed class TextLayout
{
    /// <summary>Lets a text fit a box that was sized from its own measure, whatever the rounding.</summary>
    const float Slack = 0.01f;

    readonly RichText parser = new();
    readonly List<StyledCharacter> characters = [];
    readonly List<PlacedLetter> letters = [];
    TextStyle style;
    float scale;

    /// <summary>The letters that leave ink: no spaces and no tags.</summary>
    public ReadOnlySpan<PlacedLetter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Lays the text out in a box of the given width, every font size multiplied by <paramref name="shrink"/>.</summary>
    public void Build(ReadOnlySpan<char> text, in TextStyle textStyle, float width, float shrink = 1)
    {
        (style, scale) = (textStyle, shrink);
        parser.Parse(text, style.RichText, characters);
        ReplaceMissing();
        letters.Clear();
        Size = Vector2.Zero;

        var top = 0f;
        for (var start = 0; start < characters.Count;)
        {
            var (end, next) = BreakLine(start, style.Wrap ? width + Slack : float.PositiveInfinity);
            var line = PlaceLine(start, end, top, width);
            Size = new Vector2(MathF.Max(Size.X, line.X), line.Y - top);
            top -= line.Y * style.LineSpacing;
            start = next;
        }
    }

    /// <summary>Puts in what the typeface can draw, as <see cref="Font.Drawn"/> says.</summary>
    void ReplaceMissing()
    {
        var (kept, before) = (0, '\0');
        for (var i = 0; i < characters.Count; i++)
        {
            var letter = characters[i];
            if (FontOf(letter).Drawn(letter.Character, before) is { } drawn)
                characters[kept++] = letter with { Character = drawn };
            before = letter.Character;
        }
        characters.RemoveRange(kept, characters.Count - kept);
    }

    /// <summary>Where the line that starts here ends, and where the next one starts.</summary>
    (int End, int Next) BreakLine(int start, float width)
    {
        var pen = 0f;
        (int End, int Next)? lastGap = null;
        for (var i = start; i < characters.Count; i++)
        {
            var letter = characters[i];
            if (letter.Character == '\n')
                return (i, i + 1);

            if (letter.Character == ' ')
                lastGap = (lastGap is { } gap && gap.Next == i ? gap.End : i, i + 1);
            else if (i > start && pen + WidthOf(letter) > width)
                return lastGap ?? (i, i);
            pen += WidthOf(letter) + SpacingOf(letter);
        }

        return (characters.Count, characters.Count);
    }

    /// <summary>Returns the line's width and height.</summary>
    Vector2 PlaceLine(int start, int end, float top, float boxWidth)
    {
        var line = CollectionsMarshal.AsSpan(characters)[start..end];
        var width = line.IsEmpty ? 0 : -SpacingOf(line[^1]);
        var tallest = line.IsEmpty ? style.Size * scale : 0;
        foreach (var letter in line)
        {
            width += WidthOf(letter) + SpacingOf(letter);
            tallest = MathF.Max(tallest, SizeOf(letter));
        }

        var pen = new Vector2((boxWidth - width) * style.Justify, top - style.Font.Ascent * tallest);
        foreach (var letter in line)
        {
            if (!char.IsWhiteSpace(letter.Character))
                letters.Add(new PlacedLetter(letter.Character, FontOf(letter), SizeOf(letter), pen, letter.Italic, letter.Color));
            pen.X += WidthOf(letter) + SpacingOf(letter);
        }

        return new Vector2(width, style.Font.LineHeight * tallest);
    }

    Font FontOf(in StyledCharacter letter) => letter.Bold ? Font.Bold : style.Font;
    float SizeOf(in StyledCharacter letter) => (letter.Size ?? style.Size) * scale;
    float WidthOf(in StyledCharacter letter) => FontOf(letter).Advance(letter.Character) * SizeOf(letter);
    float SpacingOf(in StyledCharacter letter) => style.LetterSpacing * SizeOf(letter);
}
