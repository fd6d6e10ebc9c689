namespace Vorn.Engine;

/// <summary>How a voice should sound: the gain of each ear, the speed, and whether it repeats or waits.</summary>
readonly record struct VoiceControls(Vector2 Gain, float Pitch, bool Loops, bool Paused);

/// <summary>One clip being mixed. Every change of gain is a ramp, since a step would be heard as a click.</summary>
sealed class Voice(AudioClip clip, PackedSamples samples, VoiceControls controls)
{
    /// <summary>The share of the remaining change made per sample: a time constant of about 8 ms.</summary>
    const float RampRate = 1f / 384;
    const float Inaudible = 1e-4f;

    Vector2 gain = controls.Gain;
    double position;
    float level = 1;
    float fadeStep;

    public VoiceControls Controls { get; set; } = controls;

    public bool IsFinished { get; private set; }

    public void FadeOut(float seconds) => fadeStep = 1 / (seconds * Mixer.SampleRate);

    public void AddTo(Span<Vector2> output)
    {
        var target = Controls.Paused ? Vector2.Zero : Controls.Gain;
        var step = (double)Controls.Pitch * clip.SampleRate / Mixer.SampleRate;
        if (target == Vector2.Zero && gain.Length() < Inaudible)
        {
            // Most of a level's loops are out of earshot at any time; they only keep their place.
            gain = Vector2.Zero;
            IsFinished = fadeStep > 0;
            if (!Controls.Paused)
                Advance(step * output.Length);
            return;
        }

        for (var i = 0; i < output.Length && !IsFinished; i++)
        {
            gain += (target - gain) * RampRate;
            output[i] += Interpolate() * gain * level;
            level -= fadeStep;
            IsFinished = level <= 0;
            Advance(step);
        }
    }

    void Advance(double frames)
    {
        position += frames;
        if (position < clip.Frames)
            return;
        position %= clip.Frames;
        IsFinished |= !Controls.Loops;
    }

    /// <summary>A cubic through four samples; a straight line would give low-rate speech a metallic ring.</summary>
    Vector2 Interpolate()
    {
        var frame = (int)position;
        var t = (float)(position - frame);
        if (t == 0)
            return Read(frame);

        var (a, b, c, d) = (Read(frame - 1), Read(frame), Read(frame + 1), Read(frame + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    Vector2 Read(int frame)
    {
        if ((uint)frame >= clip.Frames)
        {
            if (!Controls.Loops)
                return Vector2.Zero;
            frame = (frame + clip.Frames) % clip.Frames;
        }

        return clip.Channels == 1 ? new(samples[frame]) : new(samples[2 * frame], samples[2 * frame + 1]);
    }
}
