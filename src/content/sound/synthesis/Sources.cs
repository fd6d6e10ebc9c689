namespace Vorn.Content.Synthesis;

/// <summary>Where every sound begins: tones, noise and struck objects.</summary>
static class Sources
{
    const float VibratoHertz = 5.3f;

    /// <summary>The overtones of struck things, as multiples of their lowest.</summary>
    public static readonly float[]
        Steel = [1, 1.59f, 2.14f, 2.65f, 3.5f, 4.06f, 5.43f, 6.8f, 8.37f, 11.1f],
        Timber = [1, 1.83f, 2.72f, 4.1f, 5.9f],
        Glass = [1, 2.32f, 4.25f, 6.63f],
        Tine = [1, 2, 3.01f, 5.4f];

    public static Sweep Glide(params float[] hertz) => new(hertz);

    /// <param name="vibrato">How far the pitch wavers, as a share of it.</param>
    public static Wave Sine(float seconds, Sweep pitch, float vibrato = 0) =>
        Oscillate(seconds, pitch, vibrato, static (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>Every harmonic: the raw stuff of motors, strings and throats. Its edge is rounded so as not to alias.</summary>
    public static Wave Saw(float seconds, Sweep pitch, float vibrato = 0) => Oscillate(seconds, pitch, vibrato, RoundedRamp);

    /// <summary>White noise. Each length and seed gives its own, the same every time.</summary>
    public static Wave Hiss(float seconds, int seed = 0)
    {
        var (samples, dice) = Blank(seconds, seed);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = dice.Range(-1f, 1f);
        return new(samples);
    }

    /// <summary>Ticks at random moments, a few of them loud: filtered, they are gravel, sparks and splinters.</summary>
    public static Wave Grit(float seconds, float perSecond, int seed = 0)
    {
        var (samples, dice) = Blank(seconds, seed);
        for (var tick = 0; tick < seconds * perSecond; tick++)
            samples[dice.Range(0, samples.Length)] = MathF.Pow(dice.Range(-1f, 1f), 3);
        return new Wave(samples).Peaking(1);
    }

    /// <summary>An object that is hit and rings for so long, its higher overtones dying first.</summary>
    /// <param name="hardness">How loud each overtone is beside the one below it.</param>
    public static Wave Strike(float[] overtones, float pitch, float seconds, float hardness = 0.75f)
    {
        var samples = new float[Wave.Count(seconds)];
        foreach (var (order, ratio) in overtones.Where(ratio => ratio * pitch < Filters.HighestHertz).Index())
        {
            // A damped sine, by recurrence.
            var turn = Math.Tau * pitch * ratio / Wave.Rate;
            var keep = Math.Pow(Envelopes.Silence, Math.Sqrt(ratio) / samples.Length);
            var (pull, drag) = (2 * keep * Math.Cos(turn), keep * keep);
            var (now, last) = (0d, Math.Sin(turn) * Math.Pow(-hardness, order));
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] += (float)now;
                (now, last) = (pull * now - drag * last, now);
            }
        }

        return new Wave(samples).Peaking(1);
    }

    static float RoundedRamp(float phase, float step)
    {
        var (after, before) = (MathF.Max(1 - phase / step, 0), MathF.Max(1 - (1 - phase) / step, 0));
        return 2 * phase - 1 + after * after - before * before;
    }

    static (float[] Samples, Rng Dice) Blank(float seconds, int seed) =>
        (new float[Wave.Count(seconds)], new Rng((ulong)seed << 32 | (uint)Wave.Count(seconds)));

    static Wave Oscillate(float seconds, Sweep pitch, float vibrato, Func<float, float, float> shape)
    {
        var samples = new float[Wave.Count(seconds)];
        var (phase, step) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Sweep.Stride == 0)
            {
                var waver = 1 + vibrato * MathF.Sin(MathF.Tau * VibratoHertz * i / Wave.Rate);
                step = pitch.At((float)i / samples.Length) * waver / Wave.Rate;
            }

            samples[i] = shape(phase, step);
            phase += step;
            phase -= MathF.Floor(phase);
        }

        return new(samples);
    }
}
