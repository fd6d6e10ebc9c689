namespace Vorn.Bench;

/// <summary>Many readings of one thing.</summary>
sealed class Samples
{
    readonly List<float> values = [];

    public double Median => Percentile(50);

    public double P99 => Percentile(99);

    /// <summary>Where the median hides how much of the time a few long readings take, the mean shows it.</summary>
    public double Mean => values.Count == 0 ? double.NaN : values.Average();

    public void Add(double value) => values.Add((float)value);

    /// <summary>Adds the milliseconds since a <see cref="Stopwatch"/> timestamp.</summary>
    public void AddTimeSince(long start) => Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

    double Percentile(int percent)
    {
        values.Sort();
        return values[values.Count * percent / 100];
    }
}
