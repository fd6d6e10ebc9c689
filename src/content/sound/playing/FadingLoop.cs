namespace Vorn.Content;

/// <summary>A looping event that glides to the volume asked of it, and does not play at all while that is nothing.</summary>
sealed class FadingLoop(string path, float riseSeconds, float fallSeconds)
{
    public SoundInstance Sound { get; } = SoundEvents.Create(path);

    public float Level { get; private set; }

    /// <summary>Call every frame.</summary>
    public void Approach(float level)
    {
        if (level == Level)
            return;

        Level = Maths.MoveTowards(Level, level, Time.RealDelta / (level > Level ? riseSeconds : fallSeconds));

        // Two loops that cross this way keep their joint loudness.
        Sound.Volume = MathF.Sin(Level * MathF.PI / 2);
        if (Level == 0)
            Sound.Stop();
        else if (!Sound.IsPlaying)
            Sound.Start();
    }
}
