namespace Vorn.Engine;

/// <summary>A clip's samples in 16 bits each, scaled to its own peak: half the memory, with no loss that can be heard.</summary>
public readonly struct PackedSamples
{
    readonly short[] steps;
    readonly float stepSize;

    /// <exception cref="InvalidDataException">
    /// A sample is not a number. One such would poison the limiter, and with it all sound from then on.
    /// </exception>
    internal PackedSamples(string clipName, ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        if (!float.IsFinite(peak))
            throw new InvalidDataException($"The clip \"{clipName}\" holds a sample that is not a number.");

        (steps, stepSize) = (new short[samples.Length], peak / short.MaxValue);
        for (var i = 0; i < samples.Length && stepSize > 0; i++)
            steps[i] = (short)MathF.Round(samples[i] / stepSize);
    }

    public float this[int index] => steps[index] * stepSize;

    public float[] ToArray()
    {
        var size = stepSize;
        return Array.ConvertAll(steps, step => step * size);
    }
}
