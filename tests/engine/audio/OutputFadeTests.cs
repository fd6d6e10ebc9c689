/*
 * Checks the fade of the mixer's whole output, apart from the fades of single sources. The
 * constructor starts a loop of constant level, and the tests then pull samples straight from the
 * mixer, so every change in them is the fade.
 */
namespace Vorn.Engine.Tests;

public sealed class OutputFadeTests : IDisposable
{
    /// <summary>A steady level, so that the fade of the whole mix is all that changes.</summary>
    const float Level = 0.5f;

    readonly TestRun run = new();
    readonly Mixer mixer = new() { WaitsForClips = true };

    public OutputFadeTests()
    {
        Audio.Output = mixer;
        var steady = AudioClip.Synthesize("steady", 1, samples => Array.Fill(samples, Level));
        run.Add(new AudioSource { Clip = steady, Loop = true }).Play();
        // The source needs one step of the run to reach the mixer before samples are pulled.
        run.Step();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_whole_mix_fades_away_and_back_as_the_focus_goes_and_returns_and_comes_back_from_a_gap_without_a_click()
    {
        mixer.FadeTo(0, seconds: 0.1f);
        var away = Mix(seconds: 0.11f);
        // Silence has to be read here, before the next fade ends it.
        var isSilentAway = mixer.IsSilent;
        mixer.FadeTo(1, seconds: 0.1f);
        var back = Mix(seconds: 0.11f);
        // This fade starts at zero at once. The drop from the level before it is the gap itself,
        // so each stretch is checked for steps by itself and not across the joins.
        mixer.FadeInFromSilence(seconds: 0.008f);
        var afterGap = Mix(seconds: 0.01f);

        Assert.True(isSilentAway);
        Assert.False(mixer.IsSilent);
        float[] ends = [away[0], away[^1], back[0], back[^1], afterGap[0], afterGap[^1]];
        Assert.Equal([Level, 0, 0, Level, 0, Level], ends.Select(level => MathF.Round(level, 2)));
        Assert.All(new[] { away, back, afterGap }, levels => Assert.InRange(LargestStep(levels), 0, 0.002f));
    }

    float[] Mix(float seconds)
    {
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(output);
        // Channels are interleaved, so every Channels-th value is the left ear.
        return [.. output.Where((_, index) => index % Mixer.Channels == 0)];
    }

    static float LargestStep(float[] levels) => levels.Zip(levels.Skip(1), (before, after) => MathF.Abs(after - before)).Max();
}
