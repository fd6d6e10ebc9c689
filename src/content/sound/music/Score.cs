using System.Globalization;

namespace Vorn.Content.Synthesis;

/// <summary>Sounds one note, held for so long.</summary>
delegate Wave Instrument(float pitch, float seconds);

/// <summary>
/// A piece being written down. A phrase is a row of notes such as <c>"D5 A5:1.5 G5:.5 | -:2 D3+F#3+Bb3"</c>: a colon gives the
/// beats when they are not one, a dash is a rest, a plus makes a chord, and bar lines are for the reader.
/// </summary>
sealed class Score(float beatsPerMinute, int beatsPerBar)
{
    /// <summary>How much softer than written a note may come out, as it would under a hand.</summary>
    const float Unevenness = 0.2f;

    const float RightEarRoomSize = 1.13f;

    readonly List<(Wave Sound, float Pan)> notes = [];
    readonly Dictionary<(Instrument, string Note, float Beats), Wave> sounded = [];
    readonly Rng hand = new(1);

    /// <summary>The frequency of a note such as "C#5".</summary>
    public static float Pitch(string note)
    {
        const int A4 = 57;
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitone = "C D EF G A B".IndexOf(note[0]) + accidental + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - A4) / 12f);
    }

    /// <param name="bar">Counted from 1.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public Score Play(Instrument instrument, int bar, float gain, float pan, string phrase, int times = 1)
    {
        var beatSeconds = 60 / beatsPerMinute;
        var beat = (bar - 1f) * beatsPerBar;
        var words = phrase.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        foreach (var word in Enumerable.Repeat(words, times).SelectMany(row => row).Select(word => word.Split(':')))
        {
            var beats = word is [_, var length] ? float.Parse(length, CultureInfo.InvariantCulture) : 1;
            foreach (var note in word[0].Split('+').Where(note => note != "-"))
            {
                if (!sounded.TryGetValue((instrument, note, beats), out var sound))
                    sounded[(instrument, note, beats)] = sound = instrument(Pitch(note), beats * beatSeconds).Shared();
                notes.Add((sound.At(beat * beatSeconds) * gain * hand.Range(1 - Unevenness, 1), pan));
            }

            beat += beats;
        }

        return beat % beatsPerBar == 0 ? this : throw new FormatException($"\"{phrase}\" does not fill its last bar.");
    }

    /// <summary>What the left and the right ear hear in a hall.</summary>
    public Wave[] Perform(float hallSeconds, float wet) =>
        [Side(-1).InRoom(hallSeconds, wet), Side(1).InRoom(hallSeconds, wet, RightEarRoomSize)];

    Wave Side(int side) => Wave.Sum([.. notes.Select(note => note.Sound * MathF.Sqrt(1 + note.Pan * side))]);
}
