namespace VornGame;

/// <summary>Jolts a transform about its resting place for a while, and holds it there the rest of the time.</summary>
public sealed class CameraShake : Component
{
    Vector3 originalPos;

    /// <summary>By default this component's own transform.</summary>
    public Transform camTransform { get => field ?? Transform; init; }

    /// <summary>The farthest that a jolt goes, in metres.</summary>
    public float shakeAmount { get; set; } = 0.7f;

    /// <summary>How fast the duration runs down.</summary>
    public float decreaseFactor { get; set; } = 1;
    public float shakeDuration { get; private set; }

    /// <summary>Starts a shake, unless one is running.</summary>
    public void SetDuration(float duration)
    {
        if (shakeDuration <= 0)
            shakeDuration = duration;
    }

    public void SetOriginPosition(Vector3 pos) => camTransform.LocalPosition = originalPos = pos;

    protected override void OnEnable() => originalPos = camTransform.LocalPosition;

    protected override void Update()
    {
        camTransform.LocalPosition = originalPos + (shakeDuration > 0 ? InsideUnitSphere() * shakeAmount : Vector3.Zero);
        shakeDuration = MathF.Max(0, shakeDuration - Time.Delta * decreaseFactor);
    }

    static Vector3 InsideUnitSphere() => Rng.Cosmetic.Direction() * MathF.Cbrt(Rng.Cosmetic.Next());
}
