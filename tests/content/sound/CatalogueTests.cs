/*
 * Checks the sound bank as data, without playing a game. The tests match the bank's keys against
 * the event names declared in code, compare clips pairwise for likeness, and inspect the samples
 * for loudness and clicks. Kink and Likeness do the signal arithmetic, the first on one channel of
 * a loop and the second on two clips' raw samples. Recorded talk is also held to the length of the
 * tutorial waits it fills.
 */
using Vorn.Content.Synthesis;

namespace Vorn.Content.Tests;

public sealed class CatalogueTests
{
    /// <summary>Wide enough to hold a whole period of the deepest hum, whose own edge may fall on the seam.</summary>
    static readonly int[] NearTheSeam = [.. Enumerable.Range(-1000, 2000).Where(at => Math.Abs(at) > 2)];

    static SoundBank Bank => Game.Definition.Sounds;

    [Fact]
    public void Every_event_that_is_named_has_a_sound_of_its_own()
    {
        // Reflection gathers the string constants, so a new constant without a sound fails the
        // test unaided; constants of other types are dropped by OfType.
        var named = new[] { typeof(Sounds), typeof(WorldSounds), typeof(PlayerSounds), typeof(DialogManager) }
            .SelectMany(type => type.GetFields().Where(field => field.IsLiteral))
            .Select(field => field.GetRawConstantValue()).OfType<string>()
            .Concat(Enum.GetValues<Area>().SelectMany(area => new[] { Sounds.RoomTone(area), Sounds.Stirring(area) }));
        // Both sides are sorted but not made distinct, so two constants with the same text fail as
        // surely as a missing sound.
        Assert.Equal(named.Order(), Bank.Where(entry => entry.Value.AllClips.Any()).Select(entry => entry.Key).Order());
        Assert.Equal(Enum.GetNames<FloorType>()[1..], Bank[PlayerSounds.Footsteps].ByParameter.Keys);

        var clips = Bank.Values.SelectMany(sound => sound.AllClips).ToArray();
        for (var i = 0; i < clips.Length; i++)
        {
            // Comparing with earlier clips alone takes each pair once and never sets a clip
            // against itself.
            foreach (var other in clips[..i])
                Assert.True(Likeness(clips[i], other) < 0.95f, $"{clips[i]} is {other} over again.");
        }
    }

    [Fact]
    public void Every_clip_is_audible_and_has_headroom_and_no_click_at_its_ends()
    {
        var clips = Bank.Values.SelectMany(sound => sound.AllClips.Select(clip => (Clip: clip, sound.Loops)))
            .Concat([(Clip: Pieces.Menu, Loops: true), (Clip: Pieces.Exploration, Loops: true)]);
        Assert.All(clips, entry =>
        {
            // Samples are interleaved, so with two channels this keeps indices 0, 2, 4 and so on.
            var left = entry.Clip.Samples.ToArray().Where((_, i) => i % entry.Clip.Channels == 0).ToArray();
            Assert.InRange(left.Max(MathF.Abs), 0.02f, 0.9f);
            // A loop may bend at its seam up to 1.5 times as sharply as anywhere nearby; other
            // clips must instead begin and end within 0.005 of zero.
            if (entry.Loops)
                Assert.InRange(Kink(left, at: 0), 0, 1.5f * NearTheSeam.Max(at => Kink(left, at)));
            else
                Assert.InRange(MathF.Max(MathF.Abs(left[0]), MathF.Abs(left[^1])), 0, 0.005f);
        });
    }

    /// <summary>
    /// A wait of 45 seconds, for example, needs between 33.75 and 44.5 seconds of talk across its
    /// lines.
    /// </summary>
    [Theory]
    [InlineData(45, DialogManager.playerDialogHash, DialogManager.masterDialogHash1, DialogManager.masterDialogHash2)]
    [InlineData(10, DialogManager.masterDialogHash3)]
    [InlineData(25, DialogManager.masterDialogHash4)]
    [InlineData(10, DialogManager.masterDialogHash5)]
    public void Talk_fills_most_of_each_wait_in_the_tutorial_and_is_over_in_time(float wait, params string[] lines) =>
        Assert.InRange(lines.Sum(line => Bank[line].Clips[0].Length), 0.75f * wait, wait - 0.5f);

    /// <summary>How sharply a loop's wave bends at a sample. A click is a bend far sharper than those round it.</summary>
    static float Kink(float[] loop, int at)
    {
        // The second difference: samples 0, 0.1, 0.2 run straight and give 0, while 0, 0.5, 0 give
        // 1.
        return MathF.Abs(Sample(at + 1) - 2 * Sample(at) + Sample(at - 1));

        // Index -1 wraps to the last sample. One added length covers indices down to minus the
        // loop's length, so a loop has to be longer than the thousand samples searched before the
        // seam.
        float Sample(int index) => loop[(index + loop.Length) % loop.Length];
    }

    /// <summary>The correlation of two clips' first seconds: 1 for the same recipe, at whatever loudness.</summary>
    static float Likeness(AudioClip first, AudioClip second)
    {
        ReadOnlySpan<float> a = first.Samples, b = second.Samples;
        float both = 0, onlyA = 0, onlyB = 0;
        for (var i = 0; i < Math.Min(Math.Min(a.Length, b.Length), first.SampleRate); i += 5)
            (both, onlyA, onlyB) = (both + a[i] * b[i], onlyA + a[i] * a[i], onlyB + b[i] * b[i]);
        // Dividing by both energies cancels loudness: doubling one clip doubles the numerator and
        // the root alike. A silent clip gives NaN, which fails the caller's comparison.
        return both / MathF.Sqrt(onlyA * onlyB);
    }
}
