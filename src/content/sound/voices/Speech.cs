/*
 * Joins two embedded text files by order alone: a timings row names a recording and lists where
 * its phrases end, and each end takes the next row of words. The join runs once, when the class is
 * initialized, so an exception in it surfaces as a failure of the type. Rows reordered in only one
 * file pair words with the wrong recording, and no check notices.
 */
using System.Globalization;

namespace Vorn.Content;

/// <param name="Ends">In seconds from the start of its line.</param>
public sealed record Phrase(string Words, float Ends);

public sealed record SpokenLine(string Speaker, AudioClip Clip, IReadOnlyList<Phrase> Phrases);

/// <summary>The voice lines: their words from lines.txt, and the recordings and timings that a script makes of those.</summary>
public static class Speech
{
    const string PathPrefix = "event:/Voice/Tutorial/";
    const int SampleRate = 16_000;

    /// <summary>By the path of their sound event.</summary>
    public static IReadOnlyDictionary<string, SpokenLine> Lines { get; } = Read();

    static Dictionary<string, SpokenLine> Read()
    {
        var words = new Queue<string>(Rows("lines.txt").Where(row => row[0] != '['));
        var lines = new Dictionary<string, SpokenLine>();
        foreach (var row in Rows("timings.txt").Select(row => row.Split(' ')))
        {
            var name = row[0];
            var ends = Array.ConvertAll(row[1..], end => float.Parse(end, CultureInfo.InvariantCulture));
            // A row "Ann/hello 1.2 2.5" takes two rows of words, ending at 1.2 and 2.5 seconds,
            // and the last end also goes to the clip. When the words run out, Dequeue throws.
            var phrases = Array.ConvertAll(ends, end => new Phrase(words.Dequeue(), end));
            var clip = AudioClip.FromOgg(name, () => Open($"{name.Replace('/', '-')}.ogg"), ends[^1], SampleRate);
            lines[PathPrefix + name] = new(Speaker: name.Split('/')[0], clip, phrases);
        }

        return words.Count == 0 ? lines : throw new InvalidDataException("Unspoken words: run scripts/make-voices.sh.");
    }

    static IEnumerable<string> Rows(string file)
    {
        using var reader = new StreamReader(Open(file));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(row => row[0] != '#');
    }

    static Stream Open(string file) =>
        typeof(Speech).Assembly.GetManifestResourceStream($"voices/{file}") ?? throw new FileNotFoundException(null, file);
}
