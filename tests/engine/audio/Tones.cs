/*
 * Makes test tones and counts their waves in a recording, so that a test can compare pitches as
 * plain numbers.
 */
namespace Vorn.Engine.Tests;

static class Tones
{
    public static AudioClip Sine(float seconds, float hertz = 200, float level = 0.25f, int sampleRate = Mixer.SampleRate) =>
        AudioClip.Synthesize("sine", seconds, sampleRate: sampleRate, fill: samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = level * (float)Math.Sin(Math.Tau * hertz * i / sampleRate);
        });

    /// <summary>The number of waves in the left ear.</summary>
    public static int CountWaves(this MixRecording recording)
    {
        var frames = recording.Frames.ToArray();
        // Counts upward crossings of 0.05 between neighbouring frames. The threshold lies above
        // zero so that silence counts nothing; a tone that never exceeds it counts nothing either.
        return frames.Zip(frames.Skip(1)).Count(pair => pair.First.X <= 0.05f && pair.Second.X > 0.05f);
    }
}
