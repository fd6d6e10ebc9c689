using System.Collections.Concurrent;
using System.Globalization;
using SkiaSharp;

namespace Vorn.Engine;

/// <summary>One weight of the game's typeface. All measures are in ems: multiply them by a font size.</summary>
public sealed class Font
{
    /// <summary>Latin, Greek, Cyrillic, punctuation, arrows and shapes all lie below this character.</summary>
    const int MeasuredCharacters = 0x2800;

    /// <summary>So large that rounding to pixels cannot show in the measures.</summary>
    const float MeasuringSize = 2048;

    /// <summary>How far an italic letter leans for each unit of its height; the typeface has no italic cut.</summary>
    public const float ItalicSlant = 0.2f;

    /// <summary>Drawn for a character that the typeface lacks, such as an emoji, which would otherwise leave a blank.</summary>
    public const char Missing = '\u25A1';

    readonly Lazy<Face> face;
    readonly ConcurrentDictionary<char, bool> beyondMeasured = new();

    Font(string weight)
    {
        Name = $"Inter-{weight}";
        face = new(Load);
    }

    public static Font Regular { get; } = new("Regular");
    public static Font Medium { get; } = new("Medium");
    public static Font SemiBold { get; } = new("SemiBold");
    public static Font Bold { get; } = new("Bold");

    public string Name { get; }

    /// <summary>The outlines, for whoever paints letters. Shared: never dispose it.</summary>
    public SKTypeface Typeface => face.Value.Typeface;

    /// <summary>From the top of a line down to its baseline.</summary>
    public float Ascent => face.Value.Ascent;

    /// <summary>From the baseline down to the bottom of a line.</summary>
    public float Descent => face.Value.Descent;

    public float LineHeight => Ascent + Descent;

    /// <summary>How far the pen moves for a character.</summary>
    public float Advance(char character) => face.Value.Advances[character < MeasuredCharacters ? character : 0];

    /// <summary>The width of one line of plain text, drawn as <see cref="Drawn"/> says.</summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        var (width, before) = (0f, '\0');
        foreach (var character in text)
        {
            if (Drawn(character, before) is { } drawn)
                width += Advance(drawn);
            before = character;
        }
        return width;
    }

    /// <summary>
    /// What stands for a character: itself if the typeface has it, else one <see cref="Missing"/> for it or for the two
    /// halves of a pair, and nothing for the invisible marks that join or vary an emoji.
    /// </summary>
    /// <param name="character">The character.</param>
    /// <param name="before">The character before it, which may be the first half of its pair.</param>
    public char? Drawn(char character, char before)
    {
        if (char.IsWhiteSpace(character) || Has(character))
            return character;
        if (char.IsLowSurrogate(character) && char.IsHighSurrogate(before))
            return null;
        return CharUnicodeInfo.GetUnicodeCategory(character)
            is UnicodeCategory.Format or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark ? null : Missing;
    }

    bool Has(char character) => character < MeasuredCharacters
        ? face.Value.Glyphs[character] != 0
        : !char.IsSurrogate(character) && beyondMeasured.GetOrAdd(character, HasGlyph);

    bool HasGlyph(char character)
    {
        using var font = new SKFont(Typeface);
        return font.GetGlyph(character) != 0;
    }

    public override string ToString() => Name;

    Face Load()
    {
        using var data = SKData.CreateCopy(TypefaceArchive.Read($"{Name}.ttf"));
        var typeface = SKTypeface.FromData(data);
        using var font = new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var glyphs = font.GetGlyphs(Enumerable.Range(0, MeasuredCharacters).ToArray());
        var widths = font.GetGlyphWidths(glyphs);
        return new Face(
            typeface,
            Ascent: -font.Metrics.Ascent / MeasuringSize,
            Descent: font.Metrics.Descent / MeasuringSize,
            Advances: Array.ConvertAll(widths, width => width / MeasuringSize),
            Glyphs: glyphs);
    }

    sealed record Face(SKTypeface Typeface, float Ascent, float Descent, float[] Advances, ushort[] Glyphs);
}
