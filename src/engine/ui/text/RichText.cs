/*
 * Turns a text into characters that carry the bold, italic, colour and size in force where they
 * stand. Parse walks the text once and offers bracketed runs to Apply, which either changes the
 * current state or refuses the tag; Styled copies that state into each character kept. Parse
 * resets the state and overwrites the caller's list, so an unclosed tag does not leak into the
 * next text.
 */
using System.Globalization;

namespace Vorn.Engine;

/// <summary>A character with the style that the tags around it give it. No colour or size means the label's own.</summary>
readonly record struct StyledCharacter(char Character, bool Bold, bool Italic, Color? Color, float? Size);

/// <summary>Reads the tags b, i, color and size. Anything else in angle brackets is ordinary text.</summary>
sealed class RichText
{
    /// <summary>
    /// The top is the value in force, so closing an inner tag brings back the outer one.
    /// </summary>
    readonly Stack<Color> colors = [];
    readonly Stack<float> sizes = [];
    int bold;
    int italic;

    public void Parse(ReadOnlySpan<char> text, bool readTags, List<StyledCharacter> into)
    {
        into.Clear();
        colors.Clear();
        sizes.Clear();
        bold = italic = 0;

        for (var i = 0; i < text.Length; i++)
        {
            var end = readTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            // For "<b>" end is 2 and the slice is "b"; adding 2 lands on '>', which the loop then
            // steps over. A refused tag adds only its '<' here, and the rest is read as ordinary
            // characters.
            if (end > 0 && Apply(text.Slice(i + 1, end - 1)))
                i += end;
            else if (text[i] != '\r')
                into.Add(Styled(text[i] == '\t' ? ' ' : text[i]));
        }
    }

    StyledCharacter Styled(char character) => new(
        character, bold > 0, italic > 0, colors.Count > 0 ? colors.Peek() : null, sizes.Count > 0 ? sizes.Peek() : null);

    bool Apply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b": bold++; return true;
            case "i": italic++; return true;
            // A closing tag without an opening one is swallowed and leaves the count at zero, so a
            // later opening tag still works.
            case "/b": bold = Math.Max(0, bold - 1); return true;
            case "/i": italic = Math.Max(0, italic - 1); return true;
            case "/color": colors.TryPop(out _); return true;
            case "/size": sizes.TryPop(out _); return true;
            // A value that cannot be read falls through to the default case, so the tag shows up
            // as text.
            case "color" when ParseColor(value) is { } color:
                colors.Push(color);
                return true;
            // The invariant culture keeps the point as the decimal sign on every machine; the
            // range also turns away NaN.
            case "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000:
                sizes.Push(size);
                return true;
            default: return false;
        }
    }

    /// <summary>Reads #RRGGBB, #RRGGBBAA or a colour's name.</summary>
    static Color? ParseColor(ReadOnlySpan<char> text)
    {
        if (text is not ['#', .. var digits])
            return Named(text) is { } rgb ? Color.Hex(rgb) : null;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return null;
        // With eight digits the last two are the alpha: #FF000080 gives the colour 0xFF0000 and
        // 128 / 255, about 0.5.
        return digits.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >> 8, (bits & 0xFF) / 255f);
    }

    /// <summary>
    /// Names match in lower case only; an unknown one gives null, which makes Apply refuse the tag.
    /// </summary>
    static uint? Named(ReadOnlySpan<char> name) => name switch
    {
        "white" => 0xFFFFFF,
        "silver" => 0xC0C0C0,
        "grey" or "gray" => 0x808080,
        "black" => 0x000000,
        "red" => 0xFF0000,
        "maroon" => 0x800000,
        "brown" => 0xA52A2A,
        "orange" => 0xFFA500,
        "yellow" => 0xFFFF00,
        "olive" => 0x808000,
        "lime" => 0x00FF00,
        "green" => 0x008000,
        "teal" => 0x008080,
        "cyan" or "aqua" => 0x00FFFF,
        "lightblue" => 0xADD8E6,
        "blue" => 0x0000FF,
        "darkblue" => 0x0000A0,
        "navy" => 0x000080,
        "purple" => 0x800080,
        "magenta" or "fuchsia" => 0xFF00FF,
        _ => null,
    };
}
