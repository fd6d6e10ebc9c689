namespace MyTools.ValueInfo;

/// <summary>A float with the range it must stay in. Arithmetic with a plain number gives a clamped copy.</summary>
/// <remarks>Each bound is limited by the other, so set <see cref="Max"/> first when moving a range up.</remarks>
public struct FloatInfo(float value)
{
    float m_Min = Math.Min(value, 0);
    float m_Max = Math.Max(value, 0);
    float m_Value = value;

    public float Min { readonly get => m_Min; set => SetMin(value); }
    public float Max { readonly get => m_Max; set => SetMax(value); }
    public float Value { readonly get => m_Value; set => SetValue(value); }

    public readonly float ValueToMaxRatio => m_Max.IsVerySmall() ? 0 : m_Value / m_Max;

    /// <summary>The value over the range's width, measured from zero and not from <see cref="Min"/>.</summary>
    public readonly float Normalize => m_Value / (m_Max - m_Min);

    public readonly bool IsMax => (m_Value - m_Max).IsVerySmall();
    public readonly bool IsMin => (m_Value - m_Min).IsVerySmall();
    public readonly bool IsZero => m_Value.IsVerySmall();

    public void SetMin(float min)
    {
        m_Min = Math.Min(min, m_Max);
        m_Value = Math.Max(m_Value, m_Min);
    }

    public void SetMax(float max)
    {
        m_Max = Math.Max(max, m_Min);
        m_Value = Math.Min(m_Value, m_Max);
    }

    public void SetValue(float value) => m_Value = value < m_Min ? m_Min : Math.Min(value, m_Max);

    public void ToMin() => m_Value = m_Min;

    public void ToMax() => m_Value = m_Max;

    /// <summary>Moves both the value and the lower bound to zero.</summary>
    public void ToZero() => m_Min = m_Value = 0;

    public static implicit operator float(FloatInfo info) => info.m_Value;

    public static FloatInfo operator +(FloatInfo info, float x) => info with { Value = info.m_Value + x };

    public static FloatInfo operator +(float x, FloatInfo info) => info + x;

    public static FloatInfo operator -(FloatInfo info, float x) => info with { Value = info.m_Value - x };

    public static float operator -(float x, FloatInfo info) => x - info.m_Value;
}

public static class ExtensionMethods
{
    const float Tolerance = 1e-5f;

    public static bool IsVerySmall(this float value) => Math.Abs(value) < Tolerance;
}
