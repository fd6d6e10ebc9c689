namespace Vorn.Content.Synthesis;

/// <summary>
/// A stretch of mono sound. Recipes add waves together: <c>Thud(60) + Hiss(1).At(0.2f) * 0.3f</c>. Sources peak at 1 and
/// filters keep the peak, so the factors in a recipe are its balance.
/// <para>
/// Making a sound would otherwise take a new array at every step, so each step writes over the samples of the wave it is
/// given and uses that wave up: a wave is made into another only once. One that is to be used again, as a note is in a piece,
/// is first made <see cref="Shared"/>, and steps leave its samples alone. Asking a wave its length or its peak uses nothing.
/// </para>
/// </summary>
/// <param name="Delay">The samples of silence before it.</param>
readonly record struct Wave(int Delay = 0, float Gain = 1)
{
    /// <summary>Half the mixer's rate: little is lost above 12 kHz, and half the memory is saved.</summary>
    public const int Rate = 24_000;

    readonly float[] samples = [];

    /// <summary>Held while this wave alone holds its samples, and given up when a step takes them over.</summary>
    readonly Ownership? ownership;

    /// <summary>A wave that alone holds these samples.</summary>
    public Wave(float[] samples, int delay = 0, float gain = 1) : this(samples, delay, gain, new Ownership())
    {
    }

    Wave(float[] samples, int delay, float gain, Ownership? ownership) : this(delay, gain) =>
        (this.samples, this.ownership) = (samples, ownership);

    /// <summary>The sound, before <see cref="Gain"/>.</summary>
    public float[] Samples => ownership is { IsGivenUp: true }
        ? throw new InvalidOperationException("This wave has been made into another; make it Shared() to use it twice.")
        : samples;

    public int End => Delay + samples.Length;

    public float Seconds => (float)samples.Length / Rate;

    public static Wave operator +(Wave a, Wave b) => Sum([a, b]);

    public static Wave operator *(Wave wave, float gain) => wave with { Gain = wave.Gain * gain };

    public static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>Mixes the waves into the first one's samples where they reach far enough, and into new ones where not.</summary>
    public static Wave Sum(IReadOnlyCollection<Wave> waves)
    {
        var length = waves.Max(wave => wave.End);
        var first = waves.First();
        var sum = first is { Delay: 0, ownership.IsGivenUp: false } && first.samples.Length == length ? first.Take() : null;
        if (sum is not null && first.Gain != 1)
        {
            for (var i = 0; i < sum.Length; i++)
                sum[i] *= first.Gain;
        }

        sum ??= new float[length];
        foreach (var (samples, delay, gain) in waves.Skip(sum == first.samples ? 1 : 0))
        {
            for (var i = 0; i < samples.Length; i++)
                sum[delay + i] += samples[i] * gain;
        }

        foreach (var wave in waves)
            wave.ownership?.GiveUp();
        return new(sum);
    }

    /// <summary>So many sounds, one every <paramref name="interval"/> seconds.</summary>
    public static Wave Series(int count, float interval, Func<int, Wave> sound) =>
        Sum([.. Enumerable.Range(0, count).Select(i => sound(i).At(i * interval))]);

    public void Deconstruct(out float[] samples, out int delay, out float gain) => (samples, delay, gain) = (Samples, Delay, Gain);

    /// <summary>The same sound, later.</summary>
    public Wave At(float seconds) => this with { Delay = Delay + Count(seconds) };

    /// <summary>The same wave, which steps read but never write over.</summary>
    public Wave Shared()
    {
        var shared = new Wave(Samples, Delay, Gain, ownership: null);
        ownership?.GiveUp();
        return shared;
    }

    public Wave Reversed()
    {
        var (from, into) = Rewrite();
        from.CopyTo(into, 0);
        Array.Reverse(into);
        return Holding(into);
    }

    public float Peak()
    {
        var peak = 0f;
        foreach (var sample in Samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak * Gain;
    }

    public Wave Peaking(float peak) => Peak() is > 0 and var now ? this * (peak / now) : this;

    /// <summary>
    /// The samples to read and the samples to write, for a step that works sample by sample: the same array if this wave
    /// alone holds it, which it then gives up. Read each sample before writing it.
    /// </summary>
    public (float[] From, float[] Into) Rewrite()
    {
        var from = Samples;
        return (from, ownership is null ? new float[from.Length] : Take());
    }

    /// <summary>What a step returns: this wave's delay and gain, with samples of its own.</summary>
    public Wave Holding(float[] made)
    {
        ownership?.GiveUp();
        return new(made, Delay, Gain);
    }

    float[] Take()
    {
        var taken = Samples;
        ownership?.GiveUp();
        return taken;
    }

    sealed class Ownership
    {
        public bool IsGivenUp { get; private set; }

        public void GiveUp() => IsGivenUp = true;
    }
}
