namespace Vorn.Engine;

/// <summary>The scalar operations that games need and <see cref="MathF"/> lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates, stopping at either end.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>As <see cref="InverseLerp"/>, easing in and out.</summary>
    public static float SmoothStep(float from, float to, float value) => Ease.InOut.Apply(InverseLerp(from, to, value));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>
    /// The share of the way that a follower covers in a step. Unlike a fixed share, it looks the same at any frame rate.
    /// </summary>
    /// <param name="rate">Per second: after one over this, about a third of the gap is left.</param>
    /// <param name="seconds">The length of the step.</param>
    public static float CatchUp(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length && wrapped > 0 ? wrapped : 0;
    }

    /// <summary>Runs from 0 to <paramref name="length"/> and back as the value grows.</summary>
    public static float Zigzag(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shorter turn from one angle to another, in [-180, 180).</summary>
    public static float TurnBetween(float from, float to) => Repeat(to - from + 180, 360) - 180;
}
