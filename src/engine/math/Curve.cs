namespace Vorn.Engine;

/// <summary>A value over time: a cubic through its keys, level before the first and after the last.</summary>
/// <param name="keys">The keys in time order.</param>
public sealed class Curve(params Curve.Key[] keys)
{
    /// <summary>A point of the curve and its slope there.</summary>
    public readonly record struct Key(float Time, float Value, float Slope = 0);

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = (endValue - startValue) / (endTime - startTime);
        return new(new(startTime, startValue, slope), new(endTime, endValue, slope));
    }

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new(startTime, startValue), new(endTime, endValue));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    static float Hermite(Key from, Key to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * (from.Slope * (1 - t) - to.Slope * t);
        return float.Lerp(from.Value, to.Value, Ease.InOut.Apply(t)) + bend;
    }
}
