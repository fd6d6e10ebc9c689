namespace Vorn.Content.Synthesis;

/// <summary>A frequency that is steady, or glides through evenly spaced values over the length of a sound.</summary>
readonly struct Sweep(float[] hertz)
{
    /// <summary>The samples between two readings: too few for the steps to be heard.</summary>
    public const int Stride = 16;

    public static implicit operator Sweep(float hertz) => new([hertz]);

    public static Sweep operator *(Sweep sweep, float ratio) => sweep.Times(ratio);

    /// <param name="progress">From 0 up to 1.</param>
    public float At(float progress)
    {
        if (hertz is [var steady])
            return steady;

        var place = progress * (hertz.Length - 1);
        var from = Math.Min((int)place, hertz.Length - 2);
        return hertz[from] * MathF.Pow(hertz[from + 1] / hertz[from], place - from);
    }

    Sweep Times(float ratio) => new([.. hertz.Select(value => value * ratio)]);
}
