namespace Vorn.Content.Synthesis;

/// <summary>
/// A stretch of mono sound, which never changes. Recipes add waves together: <c>Thud(60) + Hiss(1).At(0.2f) * 0.3f</c>.
/// Sources peak at 1 and filters keep the peak, so the factors in a recipe are its balance.
/// </summary>
/// <param name="Samples">The sound, before <paramref name="Gain"/>.</param>
/// <param name="Delay">The samples of silence before it.</param>
readonly record struct Wave(float[] Samples, int Delay = 0, float Gain = 1)
{
    /// <summary>Half the mixer's rate: little is lost above 12 kHz, and half the memory is saved.</summary>
    public const int Rate = 24_000;

    public int End => Delay + Samples.Length;

    public float Seconds => (float)Samples.Length / Rate;

    public static Wave operator +(Wave a, Wave b) => Sum([a, b]);

    public static Wave operator *(Wave wave, float gain) => wave with { Gain = wave.Gain * gain };

    public static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static Wave Sum(IReadOnlyCollection<Wave> waves)
    {
        var sum = new float[waves.Max(wave => wave.End)];
        foreach (var (samples, delay, gain) in waves)
        {
            for (var i = 0; i < samples.Length; i++)
                sum[delay + i] += samples[i] * gain;
        }

        return new(sum);
    }

    /// <summary>So many sounds, one every <paramref name="interval"/> seconds.</summary>
    public static Wave Series(int count, float interval, Func<int, Wave> sound) =>
        Sum([.. Enumerable.Range(0, count).Select(i => sound(i).At(i * interval))]);

    /// <summary>The same sound, later.</summary>
    public Wave At(float seconds) => this with { Delay = Delay + Count(seconds) };

    public Wave Reversed() => this with { Samples = [.. Enumerable.Reverse(Samples)] };

    public float Peak()
    {
        var peak = 0f;
        foreach (var sample in Samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak * Gain;
    }

    public Wave Peaking(float peak) => Peak() is > 0 and var now ? this * (peak / now) : this;
}
