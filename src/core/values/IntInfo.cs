namespace MyTools.ValueInfo;

/// <summary>An integer with the range it must stay in. Arithmetic with a plain number gives a clamped copy.</summary>
/// <remarks>Each bound is limited by the other, so set <see cref="Max"/> first when moving a range up.</remarks>
public struct IntInfo(int value)
{
    Bounded<int> range = value == 0 ? new(m_Min: 0, m_Max: 1, m_Value: 0) : Bounded<int>.FromZeroTo(value);

    public int Min { readonly get => range.m_Min; set => SetMin(value); }
    public int Max { readonly get => range.m_Max; set => SetMax(value); }
    public int Value { readonly get => range.m_Value; set => SetValue(value); }

    public readonly float ValueToMaxRatio => Max == 0 ? 0 : (float)Value / Max;

    /// <summary>The value over the range's width, measured from zero and not from <see cref="Min"/>.</summary>
    public readonly float Normalize => (float)Value / (Max - Min);

    public readonly bool IsMax => Value == Max;
    public readonly bool IsMin => Value == Min;
    public readonly bool IsZero => Value == 0;

    public void SetMin(int min) => range = range.WithMin(min);
    public void SetMax(int max) => range = range.WithMax(max);
    public void SetValue(int value) => range = range.WithValue(value);
    public void ToMin() => range = range.AtMin();
    public void ToMax() => range = range.AtMax();

    /// <summary>Moves both the value and the lower bound to zero.</summary>
    public void ToZero() => range = range.Zeroed();

    public static implicit operator int(IntInfo info) => info.Value;
    public static IntInfo operator +(IntInfo info, int x) => info with { Value = info.Value + x };
    public static IntInfo operator +(int x, IntInfo info) => info + x;
    public static IntInfo operator -(IntInfo info, int x) => info with { Value = info.Value - x };
    public static int operator -(int x, IntInfo info) => x - info.Value;
}
