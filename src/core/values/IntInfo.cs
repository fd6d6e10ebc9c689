namespace MyTools.ValueInfo;

/// <summary>An integer with the range it must stay in. Arithmetic with a plain number gives a clamped copy.</summary>
/// <remarks>Each bound is limited by the other, so set <see cref="Max"/> first when moving a range up.</remarks>
public struct IntInfo(int value)
{
    int m_Min = Math.Min(value, 0);
    int m_Max = value == 0 ? 1 : Math.Max(value, 0);
    int m_Value = value;

    public int Min { readonly get => m_Min; set => SetMin(value); }
    public int Max { readonly get => m_Max; set => SetMax(value); }
    public int Value { readonly get => m_Value; set => SetValue(value); }

    public readonly float ValueToMaxRatio => m_Max == 0 ? 0 : (float)m_Value / m_Max;

    /// <summary>The value over the range's width, measured from zero and not from <see cref="Min"/>.</summary>
    public readonly float Normalize => (float)m_Value / (m_Max - m_Min);

    public readonly bool IsMax => m_Value == m_Max;
    public readonly bool IsMin => m_Value == m_Min;
    public readonly bool IsZero => m_Value == 0;

    public void SetMin(int min)
    {
        m_Min = Math.Min(min, m_Max);
        m_Value = Math.Max(m_Value, m_Min);
    }

    public void SetMax(int max)
    {
        m_Max = Math.Max(max, m_Min);
        m_Value = Math.Min(m_Value, m_Max);
    }

    public void SetValue(int value) => m_Value = value < m_Min ? m_Min : Math.Min(value, m_Max);

    public void ToMin() => m_Value = m_Min;

    public void ToMax() => m_Value = m_Max;

    /// <summary>Moves both the value and the lower bound to zero.</summary>
    public void ToZero() => m_Min = m_Value = 0;

    public static implicit operator int(IntInfo info) => info.m_Value;

    public static IntInfo operator +(IntInfo info, int x) => info with { Value = info.m_Value + x };

    public static IntInfo operator +(int x, IntInfo info) => info + x;

    public static IntInfo operator -(IntInfo info, int x) => info with { Value = info.m_Value - x };

    public static int operator -(int x, IntInfo info) => x - info.m_Value;
}
