namespace MyTools.Tween;

/// <summary>Moves its object between two positions, relative to its parent or in the world.</summary>
public sealed class MyTweenPosition : MyTweenBetween<Vector3>
{
    public bool m_Local { get; set; } = true;

    protected override Vector3 Value { get => m_Local ? TR.LocalPosition : TR.Position; set => TR.Place(value, m_Local); }

    protected override Vector3 Blend(float amount) => Vector3.Lerp(m_From, m_To, amount);
}

/// <summary>Turns its object between two rotations, relative to its parent or in the world.</summary>
public sealed class MyTweenRotation : MyTweenBetween<Quaternion>
{
    public MyTweenRotation() => m_From = m_To = Quaternion.Identity;

    public bool m_Local { get; set; } = true;

    protected override Quaternion Value { get => m_Local ? TR.LocalRotation : TR.Rotation; set => TR.Turn(value, m_Local); }

    protected override Quaternion Blend(float amount) => Quaternion.Normalize(Quaternion.Slerp(m_From, m_To, amount));
}

/// <summary>Scales its object between two sizes.</summary>
public sealed class MyTweenScale : MyTweenBetween<Vector3>
{
    protected override Vector3 Value { get => TR.LocalScale; set => TR.LocalScale = value; }

    protected override Vector3 Blend(float amount) => Vector3.Lerp(m_From, m_To, amount);
}

/// <summary>Moves its object along three curves.</summary>
public sealed class MyTweenPositionCurveAxis : MyTweenCurveAxis
{
    public bool m_Local { get; set; } = true;

    protected override void Apply(Vector3 value) => TR.Place(value, m_Local);
}

/// <summary>Turns its object by three curves of Euler angles, in degrees.</summary>
public sealed class MyTweenRotationCurveAxis : MyTweenCurveAxis
{
    public bool m_Local { get; set; } = true;

    protected override void Apply(Vector3 value) => TR.Turn(Quaternion.Euler(value), m_Local);
}

/// <summary>Scales its object by three curves.</summary>
public sealed class MyTweenScaleCurveAxis : MyTweenCurveAxis
{
    protected override void Apply(Vector3 value) => TR.LocalScale = value;
}

file static class LocalOrWorld
{
    public static void Place(this Transform transform, Vector3 position, bool local)
    {
        if (local)
            transform.LocalPosition = position;
        else
            transform.Position = position;
    }

    public static void Turn(this Transform transform, Quaternion rotation, bool local)
    {
        if (local)
            transform.LocalRotation = rotation;
        else
            transform.Rotation = rotation;
    }
}
