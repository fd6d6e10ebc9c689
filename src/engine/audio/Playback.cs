namespace Vorn.Engine;

/// <summary>Where a sound is and how far it carries.</summary>
/// <param name="Blend">From 0, the same everywhere, to 1, fully placed in the world.</param>
/// <param name="Near">Within this distance the sound is at full volume.</param>
/// <param name="Far">At this distance it has faded to nothing.</param>
readonly record struct SoundPlacement(Vector3 Position, float Blend, float Near, float Far);

/// <summary>What a playback asks, each frame, of the source or instance that started it.</summary>
interface ISoundEmitter
{
    /// <summary>Its own volume, before <see cref="Fader"/>.</summary>
    float Volume { get; }

    /// <summary>What the player's sliders and the like make of the volume.</summary>
    float Fader { get; }

    float Pitch { get; }

    bool Paused { get; }

    SoundPlacement Placement { get; }

    void OnEnded(Playback playback);
}

/// <summary>
/// One play of one clip. It runs on the frame clock, so it begins and ends in the same frame with or without a sound device;
/// the mixer's voice merely follows it.
/// </summary>
sealed class Playback(ISoundEmitter emitter, AudioClip? clip, float delay = 0)
{
    /// <summary>The shortest stop that is not heard as a click.</summary>
    public const float CutSeconds = 0.01f;

    double played = -delay;
    float? fadeLeft;
    Voice? voice;

    public bool Loops { get; set; }

    public bool IsStopping => fadeLeft is not null;

    public ISoundEmitter Emitter => emitter;

    /// <summary>Whether it can be heard now: past its delay, and neither paused nor fading out.</summary>
    public bool IsSounding => played >= 0 && fadeLeft is null && !emitter.Paused;

    public void Stop(float fadeSeconds = 0)
    {
        if (fadeLeft <= fadeSeconds)
            return;
        fadeLeft = fadeSeconds;
        if (voice is not null)
            Audio.Output?.FadeOut(voice, Math.Max(fadeSeconds, CutSeconds));
    }

    /// <summary>Returns false once the play is over.</summary>
    public bool Advance(float seconds, Mixer? mixer, in Ear ear)
    {
        if (mixer is not null)
            Sound(mixer, ear);

        if (fadeLeft is not null && (fadeLeft -= seconds) <= 0)
            return false;
        if (!emitter.Paused)
            played += played < 0 ? seconds : seconds * emitter.Pitch;
        if (Loops && played >= clip?.Length)
            played %= clip.Length;
        // The voice is left to play out, since the device always runs a little behind the frames.
        return clip is not null && (Loops || played < clip.Length);
    }

    public void End() => emitter.OnEnded(this);

    /// <summary>The gain of the left and the right ear, with or without the emitter's fader.</summary>
    public Vector2 GainAt(in Ear ear, bool faded = true)
    {
        var gain = ear.Hear(emitter.Placement) * (emitter.Volume * (faded ? emitter.Fader : 1));
        // A gain that is not a number would poison the limiter, and with it all sound from then on.
        return float.IsFinite(gain.X + gain.Y) ? gain : Vector2.Zero;
    }

    void Sound(Mixer mixer, in Ear ear)
    {
        var controls = new VoiceControls(GainAt(ear), emitter.Pitch, Loops, emitter.Paused);
        if (voice is not null)
            mixer.Steer(voice, controls);
        else if (clip is not null && !IsStopping && !emitter.Paused)
            TryBegin(mixer, clip, controls);
    }

    void TryBegin(Mixer mixer, AudioClip sound, VoiceControls controls)
    {
        var samples = sound.Load();
        if (played < 0 || !(samples.IsCompleted || mixer.WaitsForClips))
            return;

        try
        {
            voice = new Voice(sound, samples.GetAwaiter().GetResult(), controls);
            mixer.Add(voice);
        }
        catch (Exception exception)
        {
            // A voice outside the mixer: the play goes on silently, and the fault is reported once.
            voice = new Voice(sound, default, controls);
            Log.Exception(exception);
        }
    }
}
