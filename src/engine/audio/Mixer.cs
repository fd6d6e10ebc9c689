using System.Runtime.InteropServices;

namespace Vorn.Engine;

/// <summary>
/// Turns what is playing into samples. A host with a sound device makes one, hands it to <see cref="Audio.Output"/> and calls
/// <see cref="Mix"/> from whichever thread feeds the device. Nothing flows back from here into the game.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Limiter limiter = new();
    readonly OutputFade fade = new();
    volatile float slackSeconds;

    /// <summary>
    /// Whether the frame waits for a clip's samples, as a recording must. Otherwise the first play of a clip starts late.
    /// </summary>
    public bool WaitsForClips { get; init; }

    /// <summary>
    /// How much further ahead than usual the device may be fed: a delay that no one hears while no sound answers the player,
    /// and that lets the sound outlast a longer halt of the game's threads. The game sets it, and the feeding thread reads it.
    /// </summary>
    public float SlackSeconds
    {
        get => slackSeconds;
        set => slackSeconds = value;
    }

    /// <summary>Overwrites the buffer with the next stretch of sound, left and right interleaved.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(frames);
            voices.RemoveAll(static voice => voice.IsFinished);
        }

        limiter.Apply(frames);
        fade.Apply(frames);
    }

    // The fade of the whole mix belongs to the thread that calls Mix, and so needs no lock.

    /// <summary>Whether the whole mix has faded to nothing and stays there, so that the device may stop.</summary>
    public bool IsSilent => fade.IsSilent;

    /// <summary>Glides the whole mix to a level, 0 or 1, as the window loses or regains the focus.</summary>
    public void FadeTo(float level, float seconds) => fade.To(level, seconds);

    /// <summary>Starts the mix again from silence, as after a stretch that the device played without it.</summary>
    public void FadeInFromSilence(float seconds) => fade.FromSilence(seconds);

    internal void Add(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
    }

    internal void Steer(Voice voice, VoiceControls controls)
    {
        // Only the game's thread writes the controls, so it may compare them without waiting for a mix to end.
        if (voice.Controls == controls)
            return;
        lock (gate)
            voice.Controls = controls;
    }

    internal void FadeOut(Voice voice, float seconds)
    {
        lock (gate)
            voice.FadeOut(seconds);
    }
}
