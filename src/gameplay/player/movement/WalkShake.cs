namespace VornGame;

/// <summary>The unsteady view of a slow creep: short shakes, one after another, and the slower the stronger.</summary>
sealed class WalkShake
{
    const float SlowestCreep = 0.25f;
    const float FastestCreep = 0.9f;
    const float SecondsPerSpeed = 0.5f;
    const float Magnitude = 0.25f;
    const float Roughness = 0.5f;
    const float FadeOutSeconds = 0.5f;

    Shake? shake;
    float shakeTime;

    /// <summary>Call once in every frame of walking.</summary>
    public void Step(ViewShake? shaker, float forwardSpeed, float shakeRate)
    {
        if (shake is null && shaker.IsLive && forwardSpeed is >= SlowestCreep and <= FastestCreep)
        {
            var strength = (1 - forwardSpeed) * shakeRate;
            shakeTime = Time.Delta + SecondsPerSpeed * forwardSpeed;
            shake = shaker.Begin(Magnitude * strength, Roughness * strength, Time.Delta);
        }

        if (shake is not null && (shakeTime -= Time.Delta) <= 0)
            Stop();
    }

    public void Stop()
    {
        shake?.FadeOut(FadeOutSeconds);
        shake = null;
    }
}
