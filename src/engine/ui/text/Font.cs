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

    readonly Lazy<Face> face;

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

    /// <summary>The width of one line of plain text.</summary>
    public float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text)
            width += Advance(character);
        return width;
    }

    public override string ToString() => Name;

    Face Load()
    {
        using var data = SKData.CreateCopy(TypefaceArchive.Read($"{Name}.ttf"));
        var typeface = SKTypeface.FromData(data);
        using var font = new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var widths = font.GetGlyphWidths(font.GetGlyphs(Enumerable.Range(0, MeasuredCharacters).ToArray()));
        return new Face(
            typeface,
            Ascent: -font.Metrics.Ascent / MeasuringSize,
            Descent: font.Metrics.Descent / MeasuringSize,
            Advances: Array.ConvertAll(widths, width => width / MeasuringSize));
    }

    sealed record Face(SKTypeface Typeface, float Ascent, float Descent, float[] Advances);
}
