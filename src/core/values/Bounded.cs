namespace MyTools.ValueInfo;

/// <summary>A number between two bounds: the clamping that <see cref="FloatInfo"/> and <see cref="IntInfo"/> share.</summary>
readonly record struct Bounded<T>(T m_Min, T m_Max, T m_Value) where T : struct, INumber<T>
{
    /// <summary>The range between zero and a value, standing at that value.</summary>
    public static Bounded<T> FromZeroTo(T value) => new(T.Min(value, T.Zero), T.Max(value, T.Zero), value);

    public Bounded<T> WithMin(T min)
    {
        min = T.Min(min, m_Max);
        return new(min, m_Max, T.Max(m_Value, min));
    }

    public Bounded<T> WithMax(T max)
    {
        max = T.Max(max, m_Min);
        return new(m_Min, max, T.Min(m_Value, max));
    }

    // Not T.Clamp, which throws once Zeroed has left the lower bound above a negative upper one.
    public Bounded<T> WithValue(T value) => this with { m_Value = value < m_Min ? m_Min : T.Min(value, m_Max) };

    public Bounded<T> AtMin() => this with { m_Value = m_Min };

    public Bounded<T> AtMax() => this with { m_Value = m_Max };

    public Bounded<T> Zeroed() => new(T.Zero, m_Max, T.Zero);
}
