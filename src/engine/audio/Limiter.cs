namespace Vorn.Engine;

/// <summary>Leaves a quiet mix untouched, and turns a loud one down smoothly so that it never reaches full scale.</summary>
sealed class Limiter
{
    const float Knee = 0.7f;
    const float Ceiling = 0.98f;
    const float ReleaseSeconds = 0.25f;

    static readonly float ReleasePerSample = MathF.Exp(-1 / (ReleaseSeconds * Mixer.SampleRate));

    float envelope = Knee;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            // One envelope for both ears, so that limiting never moves a sound sideways.
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            envelope = MathF.Max(peak, MathF.Max(envelope * ReleasePerSample, Knee));
            if (envelope > Knee)
                frame *= (Knee + (Ceiling - Knee) * MathF.Tanh((envelope - Knee) / (Ceiling - Knee))) / envelope;
        }
    }
}
