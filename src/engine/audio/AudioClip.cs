using NVorbis;

namespace Vorn.Engine;

/// <summary>
/// A mono or stereo sound. Its length is known from the start, but its samples are made only when a mixer first needs them,
/// so a run without a sound device never pays for them. A clip never changes, and may be shared by the whole process.
/// </summary>
public sealed class AudioClip
{
    readonly Lazy<Task<PackedSamples>> samples;

    AudioClip(string name, int frames, int channels, int sampleRate, Action<float[]> fill)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip is mono or stereo.");

        (Name, Frames, Channels, SampleRate) = (name, frames, channels, sampleRate);
        samples = new(() => Task.Run(() => Produce(fill)));
    }

    public string Name { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>A copy of the samples, left and right interleaved. Waits until they are made.</summary>
    public ReadOnlySpan<float> Samples => Load().GetAwaiter().GetResult().ToArray();

    /// <summary>A clip made by code.</summary>
    /// <param name="fill">
    /// Writes into a silent buffer, left and right interleaved. It runs once, on a worker thread, so it may touch nothing of
    /// the running game, not even its random generators.
    /// </param>
    public static AudioClip Synthesize(
        string name, float seconds, Action<float[]> fill, int channels = 1, int sampleRate = Mixer.SampleRate) =>
        new(name, (int)Math.Round((double)seconds * sampleRate), channels, sampleRate, fill);

    /// <summary>A clip from a mono Ogg Vorbis file whose length is known, so that nothing need be read now.</summary>
    public static AudioClip FromOgg(string name, Func<Stream> open, float seconds, int sampleRate) =>
        Synthesize(name, seconds, buffer => Decode(open(), buffer), channels: 1, sampleRate);

    /// <summary>Starts making the samples in the background, unless that has already begun.</summary>
    public Task<PackedSamples> Load() => samples.Value;

    public override string ToString() => Name;

    static void Decode(Stream ogg, float[] buffer)
    {
        using var reader = new VorbisReader(ogg);
        var filled = 0;
        while (filled < buffer.Length && reader.ReadSamples(buffer, filled, buffer.Length - filled) is > 0 and var read)
            filled += read;
    }

    PackedSamples Produce(Action<float[]> fill)
    {
        var buffer = new float[Frames * Channels];
        fill(buffer);
        return new(Name, buffer);
    }
}
