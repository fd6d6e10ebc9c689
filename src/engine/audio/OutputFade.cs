namespace Vorn.Engine;

/// <summary>The level of the whole mix: a straight ramp between silence and full, since a step would be heard as a click.</summary>
sealed class OutputFade
{
    float level = 1, target = 1, step;

    /// <summary>Silent now and staying so.</summary>
    public bool IsSilent => level == 0 && target == 0;

    public void To(float level, float seconds)
    {
        target = Maths.Clamp01(level);
        step = 1 / (MathF.Max(seconds, Playback.CutSeconds) * Mixer.SampleRate);
    }

    public void FromSilence(float seconds)
    {
        level = 0;
        To(1, seconds);
    }

    public void Apply(Span<Vector2> frames)
    {
        if (level == 1 && target == 1)
            return;

        foreach (ref var frame in frames)
        {
            level = Maths.MoveTowards(level, target, step);
            frame *= level;
        }
    }
}
