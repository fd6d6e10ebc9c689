namespace MyTools.Tween;

/// <summary>A tween that eases one property between two values. A curve that leaves [0, 1] overshoots them.</summary>
public abstract class MyTweenBetween<T> : MyTween where T : struct
{
    public T m_From { get; set; }
    public T m_To { get; set; }
    public Curve m_Curve { get; set; } = Curve.EaseInOut(0, 0, 1, 1);

    /// <summary>The property that is tweened.</summary>
    protected abstract T Value { get; set; }

    /// <summary>Takes the property as it is now for the starting value.</summary>
    public void SetFrom() => m_From = Value;

    /// <summary>Takes the property as it is now for the final value.</summary>
    public void SetTo() => m_To = Value;

    public void RestoreFrom() => Value = m_From;

    public void RestoreTo() => Value = m_To;

    protected abstract T Blend(float amount);

    protected override void UpdateTween(float factor) => Value = Blend(m_Curve.Evaluate(factor));
}

/// <summary>A tween that takes a vector from one curve for each axis.</summary>
public abstract class MyTweenCurveAxis : MyTween
{
    public Curve m_X { get; set; } = new();
    public Curve m_Y { get; set; } = new();
    public Curve m_Z { get; set; } = new();

    protected abstract void Apply(Vector3 value);

    protected override void UpdateTween(float factor) =>
        Apply(new(m_X.Evaluate(factor), m_Y.Evaluate(factor), m_Z.Evaluate(factor)));
}
