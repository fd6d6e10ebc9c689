/*
 * Wraps a text in bold, italic and colour tags, one builder call at a time. RichText starts the
 * chain, and each builder writes the tagged text into a StringBuilder, copies it out as a new
 * string and hands that on in a new pointer, so later calls put their tags outside the earlier
 * ones. Without threadSafe that StringBuilder is a single static buffer, cleared at each use. The
 * flag covers one call only, so a chain off the main thread must repeat it at every step.
 */
using System.Collections.Immutable;
using System.Text;

namespace MyTools.Extensions.RichText;

/// <summary>A text on its way through a chain of <see cref="RichTextEx"/> builders.</summary>
public readonly record struct RichTextPointer(string? str)
{
    /// <summary>
    /// A default pointer holds null, which reads as an empty string here.
    /// </summary>
    public override string ToString() => str ?? "";
}

/// <summary>
/// Builds the markup that labels and the log understand: <c>"Hello".RichText().InRed().Bold()</c>.
/// The builders share one buffer; off the game's thread, pass <c>threadSafe</c>.
/// </summary>
public static class RichTextEx
{
    const string colorize1 = "<color=", colorize2 = ">", uncolorize = "</color>";
    const string bold = "<b>", unbold = "</b>";
    const string italic = "<i>", unitalic = "</i>";

    static readonly PerRun<StringBuilder> m_SB = new(() => new());
    static readonly ImmutableArray<uint> m_Rainbow = [0xFF0000, 0xFF8000, 0xFFFF00, 0x00FF00, 0x00BFFF, 0x0000FF, 0x5A009D];

    public static RichTextPointer RichText(this string? str) => new(str);

    extension(RichTextPointer pointer)
    {
        // A null text adds nothing between the tags, so the result is an empty pair of tags and
        // not null.
        public RichTextPointer Bold(bool threadSafe = false) =>
            new(Buffer(threadSafe).Append($"{bold}{pointer.str}{unbold}").ToString());

        public RichTextPointer Italic(bool threadSafe = false) =>
            new(Buffer(threadSafe).Append($"{italic}{pointer.str}{unitalic}").ToString());

        /// <summary>Colours the text. Alpha is not written.</summary>
        public RichTextPointer Colorize(Color color, bool threadSafe = false) =>
            new(AppendColored(Buffer(threadSafe), pointer.str, color).ToString());

        /// <summary>Gives each character the next colour of the rainbow.</summary>
        public RichTextPointer Rainbow(bool threadSafe = false)
        {
            var buffer = Buffer(threadSafe);
            var text = pointer.str.AsSpan();
            // The colours repeat after seven characters: index 7 gives 7 % 7 = 0, red again. Tags
            // already in the text are split and coloured like any other characters, so call this
            // before the other builders. A null or empty text skips the loop and gets no tags.
            for (var i = 0; i < text.Length; i++)
                AppendColored(buffer, text.Slice(i, 1), Color.Hex(m_Rainbow[i % m_Rainbow.Length]));
            return new(buffer.ToString());
        }

        public RichTextPointer InBlack(bool threadSafe = false) => pointer.Colorize(Color.Hex(0x000000), threadSafe);
        public RichTextPointer InBlue(bool threadSafe = false) => pointer.Colorize(Color.Hex(0x0000FF), threadSafe);
        public RichTextPointer InBrown(bool threadSafe = false) => pointer.Colorize(Color.Hex(0x964B00), threadSafe);
        public RichTextPointer InCyan(bool threadSafe = false) => pointer.Colorize(Color.Hex(0x00FFFF), threadSafe);
        public RichTextPointer InGray(bool threadSafe = false) => pointer.Colorize(Color.Hex(0x808080), threadSafe);
        // Half-strength green; the full 0x00FF00, which Rainbow also uses, is InLime.
        public RichTextPointer InGreen(bool threadSafe = false) => pointer.Colorize(Color.Hex(0x008000), threadSafe);
        public RichTextPointer InLime(bool threadSafe = false) => pointer.Colorize(Color.Hex(0x00FF00), threadSafe);
        public RichTextPointer InMagenta(bool threadSafe = false) => pointer.Colorize(Color.Hex(0xFF00FF), threadSafe);
        public RichTextPointer InMaroon(bool threadSafe = false) => pointer.Colorize(Color.Hex(0x800000), threadSafe);
        public RichTextPointer InMustard(bool threadSafe = false) => pointer.Colorize(Color.Hex(0xFFDB58), threadSafe);
        public RichTextPointer InNavy(bool threadSafe = false) => pointer.Colorize(Color.Hex(0x000080), threadSafe);
        public RichTextPointer InOchre(bool threadSafe = false) => pointer.Colorize(Color.Hex(0xCC7722), threadSafe);
        public RichTextPointer InOlive(bool threadSafe = false) => pointer.Colorize(Color.Hex(0x808000), threadSafe);
        public RichTextPointer InPurple(bool threadSafe = false) => pointer.Colorize(Color.Hex(0x800080), threadSafe);
        public RichTextPointer InRed(bool threadSafe = false) => pointer.Colorize(Color.Hex(0xFF0000), threadSafe);
        public RichTextPointer InSilver(bool threadSafe = false) => pointer.Colorize(Color.Hex(0xC0C0C0), threadSafe);
        public RichTextPointer InTeal(bool threadSafe = false) => pointer.Colorize(Color.Hex(0x008080), threadSafe);
        public RichTextPointer InWhite(bool threadSafe = false) => pointer.Colorize(Color.Hex(0xFFFFFF), threadSafe);
        public RichTextPointer InYellow(bool threadSafe = false) => pointer.Colorize(Color.Hex(0xFFFF00), threadSafe);
    }

    /// <summary>
    /// The shared builder is the same instance each time, so a caller must take its string before
    /// anything asks for the buffer again.
    /// </summary>
    static StringBuilder Buffer(bool threadSafe) => threadSafe ? new() : m_SB.Value.Clear();

    /// <summary>
    /// X2 pads each channel to two digits, so that zero becomes 00 and the code keeps its six
    /// digits.
    /// </summary>
    static StringBuilder AppendColored(StringBuilder buffer, ReadOnlySpan<char> text, Color color) =>
        buffer.Append($"{colorize1}#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}{colorize2}{text}{uncolorize}");

    /// <summary>
    /// Clamping comes first because a channel above 1 would not fit in a byte. For example, 0.5
    /// gives 127.5, which rounds to the even 128, written as 80.
    /// </summary>
    static byte ToByte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue, MidpointRounding.ToEven);
}
