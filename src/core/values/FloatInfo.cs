namespace MyTools.ValueInfo;

/// <summary>A float with the range it must stay in. Arithmetic with a plain number gives a clamped copy.</summary>
/// <remarks>Each bound is limited by the other, so set <see cref="Max"/> first when moving a range up.</remarks>
public struct FloatInfo(float value)
{
    Bounded<float> range = Bounded<float>.FromZeroTo(value);

    public float Min { readonly get => range.m_Min; set => SetMin(value); }
    public float Max { readonly get => range.m_Max; set => SetMax(value); }
    public float Value { readonly get => range.m_Value; set => SetValue(value); }

    public readonly float ValueToMaxRatio => Max.IsVerySmall() ? 0 : Value / Max;

    /// <summary>The value over the range's width, measured from zero and not from <see cref="Min"/>.</summary>
    public readonly float Normalize => Value / (Max - Min);

    public readonly bool IsMax => (Value - Max).IsVerySmall();
    public readonly bool IsMin => (Value - Min).IsVerySmall();
    public readonly bool IsZero => Value.IsVerySmall();

    public void SetMin(float min) => range = range.WithMin(min);
    public void SetMax(float max) => range = range.WithMax(max);
    public void SetValue(float value) => range = range.WithValue(value);
    public void ToMin() => range = range.AtMin();
    public void ToMax() => range = range.AtMax();

    /// <summary>Moves both the value and the lower bound to zero.</summary>
    public void ToZero() => range = range.Zeroed();

    public static implicit operator float(FloatInfo info) => info.Value;
    public static FloatInfo operator +(FloatInfo info, float x) => info with { Value = info.Value + x };
    public static FloatInfo operator +(float x, FloatInfo info) => info + x;
    public static FloatInfo operator -(FloatInfo info, float x) => info with { Value = info.Value - x };
    public static float operator -(float x, FloatInfo info) => x - info.Value;
}

public static class ExtensionMethods
{
    const float Tolerance = 1e-5f;

    public static bool IsVerySmall(this float value) => Math.Abs(value) < Tolerance;
}
