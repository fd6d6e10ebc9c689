namespace Vorn.Engine;

/// <summary>One animated property. Every kind of value travels as a <see cref="Vector4"/>, so one blender serves all.</summary>
public abstract class AnimationChannel
{
    /// <summary>The value being worked out this frame.</summary>
    internal Vector4 Value;

    /// <summary>The value of the first of two clips being blended.</summary>
    internal Vector4 Stashed;

    /// <summary>What was showing when the current cross-fade began.</summary>
    internal Vector4 Held;

    /// <summary>What was last written to the property.</summary>
    internal Vector4 Shown;

    /// <summary>Equal for all channels that drive the same property.</summary>
    internal virtual object Identity => this;

    /// <summary>The value when no track speaks.</summary>
    internal abstract Vector4 Rest { get; }

    /// <summary>The track sample that leaves the property at rest.</summary>
    internal virtual Vector4 Neutral => Rest;

    /// <summary>Notes how the property stands before anything has animated it.</summary>
    internal virtual void CaptureRest()
    {
    }

    internal virtual void Add(Vector4 sample) => Value = sample;

    internal virtual Vector4 Mix(Vector4 from, Vector4 to, float weight) => Vector4.Lerp(from, to, weight);

    internal abstract void Write();
}

/// <summary>A number that clips can drive, such as a lamp's intensity. Make it once and share it between the clips.</summary>
public sealed class AnimatedFloat(float rest, Action<float> set) : AnimationChannel
{
    internal override Vector4 Rest => new(rest);

    internal override void Write() => set(Value.X);
}

/// <summary>A colour that clips can drive, such as the glow of an eye. Make it once and share it between the clips.</summary>
public sealed class AnimatedColor(Color rest, Action<Color> set) : AnimationChannel
{
    internal override Vector4 Rest => rest.Rgba;

    internal override void Write() => set(Color.From(Value));
}

sealed class PositionChannel(Transform part) : AnimationChannel
{
    Vector4 rest;

    internal override object Identity => (part, nameof(PositionChannel));

    internal override Vector4 Rest => rest;

    internal override Vector4 Neutral => Vector4.Zero;

    internal override void CaptureRest() => rest = part.LocalPosition.AsVector4();

    internal override void Add(Vector4 sample) => Value += sample;

    internal override void Write() => part.LocalPosition = Value.AsVector3();
}

/// <summary>Samples are Euler degrees, so that keys can spin past a full turn; blends take the shortest arc.</summary>
sealed class RotationChannel(Transform part) : AnimationChannel
{
    Vector4 rest;

    internal override object Identity => (part, nameof(RotationChannel));

    internal override Vector4 Rest => rest;

    internal override Vector4 Neutral => Vector4.Zero;

    internal override void CaptureRest() => rest = part.LocalRotation.AsVector4();

    internal override void Add(Vector4 sample) =>
        Value = (Value.AsQuaternion() * Quaternion.Euler(sample.AsVector3())).AsVector4();

    internal override Vector4 Mix(Vector4 from, Vector4 to, float weight) =>
        Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), weight).AsVector4();

    internal override void Write() => part.LocalRotation = Value.AsQuaternion();
}

sealed class ScaleChannel(Transform part) : AnimationChannel
{
    Vector4 rest;

    internal override object Identity => (part, nameof(ScaleChannel));

    internal override Vector4 Rest => rest;

    internal override Vector4 Neutral => Vector4.One;

    internal override void CaptureRest() => rest = part.LocalScale.AsVector4();

    internal override void Add(Vector4 sample) => Value *= sample;

    internal override void Write() => part.LocalScale = Value.AsVector3();
}

sealed class VisibilityChannel(SceneObject part) : AnimationChannel
{
    Vector4 rest;

    internal override object Identity => part;

    internal override Vector4 Rest => rest;

    internal override void CaptureRest() => rest = part.IsSwitchedOn ? Vector4.One : Vector4.Zero;

    internal override void Write() => part.SetActive(Value.X >= 0.5f);
}
