namespace Vorn.Content.Synthesis;

/// <summary>How loud a clip is at its loudest, in decibels below full scale. The whole mix is balanced by these.</summary>
enum Loudness
{
    Faint = -37,
    Soft = -31,
    Plain = -25,
    Loud = -20,
    Huge = -16,
}

/// <summary>Turns recipes into clips of a set length and loudness. A recipe runs on a worker thread, when first needed.</summary>
static class Mastering
{
    const float Ceiling = 0.85f;
    const float TailSeconds = 0.08f;

    /// <summary>About the time over which the ear judges loudness.</summary>
    const float WindowSeconds = 0.25f;

    /// <summary>The ear makes little of what lies below this.</summary>
    const float BassHertz = 130;

    /// <summary>Whatever rings on past the clip's end is faded out.</summary>
    public static AudioClip Once(string name, float seconds, Loudness loudness, Func<Wave> recipe) =>
        Clip(name, seconds, loudness, channels: 1, () => [Cut(recipe(), seconds)]);

    /// <summary>Whatever rings on past the clip's end is heard under its start, so that there is no seam.</summary>
    public static AudioClip Loop(string name, float seconds, Loudness loudness, Func<Wave> recipe) =>
        Clip(name, seconds, loudness, channels: 1, () => [Fold(recipe(), seconds)]);

    public static AudioClip WideLoop(string name, float seconds, Loudness loudness, Func<Wave[]> leftAndRight) =>
        Clip(name, seconds, loudness, channels: 2, () => [.. leftAndRight().Select(ear => Fold(ear, seconds))]);

    static AudioClip Clip(string name, float seconds, Loudness loudness, int channels, Func<Wave[]> make) =>
        AudioClip.Synthesize(name, seconds, buffer => Write(make(), loudness, buffer), channels, Wave.Rate);

    static void Write(Wave[] ears, Loudness loudness, float[] buffer)
    {
        var gain = MathF.Min(MathF.Pow(10, (int)loudness / 20f) / ears.Max(Loudest), Ceiling / ears.Max(ear => ear.Peak()));
        var samples = Array.ConvertAll(ears, ear => ear.Samples);
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] = samples[i % samples.Length][i / samples.Length] * gain;
    }

    static Wave Cut(Wave wave, float seconds)
    {
        var (source, samples) = (wave.Samples, new float[Wave.Count(seconds)]);
        for (var i = 0; i < source.Length && wave.Delay + i < samples.Length; i++)
            samples[wave.Delay + i] += source[i] * wave.Gain;
        return new Wave(samples).Fade(rise: 0.0005f, fall: MathF.Max(seconds / 6, MathF.Min(TailSeconds, seconds / 2)));
    }

    static Wave Fold(Wave wave, float seconds)
    {
        var (source, samples) = (wave.Samples, new float[Wave.Count(seconds)]);
        for (var i = 0; i < source.Length; i++)
            samples[(wave.Delay + i) % samples.Length] += source[i] * wave.Gain;
        return new(samples);
    }

    static float Loudest(Wave wave)
    {
        // Not from a pool, which would keep an array as long as a piece of music for the rest of the game.
        var (source, heard) = (wave.Samples, new float[wave.Samples.Length]);
        Filters.Filter(source, heard, BassHertz, q: 0.5f, outputs: Vector3.UnitZ);
        var window = Wave.Count(WindowSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
