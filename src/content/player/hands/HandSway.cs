namespace Vorn.Content;

/// <summary>
/// Gives the hands weight: they breathe, swing with each stride and trail behind a turn. The view itself stays steady, so
/// walking is felt without making anybody ill.
/// </summary>
public sealed class HandSway : Component
{
    /// <summary>A left and a right step.</summary>
    const float StrideMetres = 4.2f;

    const float FullSwingSpeed = 5;
    const float SwingMetres = 0.011f;
    const float BreathMetres = 0.0022f;
    const float BreathsPerSecond = 0.27f;

    /// <summary>How far the hands fall back for each metre a second.</summary>
    const float DragSeconds = 0.003f;

    /// <summary>How far behind a turn they are.</summary>
    const float LagSeconds = 0.016f;

    const float MostLagDegrees = 4;
    const float SettlePerSecond = 11;

    Quaternion lastFacing;
    Vector3 velocity, lag;
    float stride, breath;

    public required Transform Eyes { get; init; }

    public required PlayerMove Mover { get; init; }

    CharacterMotor Motor => field ??= Mover.Object.Require<CharacterMotor>();

    protected override void Start()
    {
        Enabled = Video.IsWatched;
        lastFacing = Eyes.Rotation;
    }

    protected override void LateUpdate()
    {
        if (Time.Delta <= 0)
            return;

        var settle = Maths.CatchUp(SettlePerSecond, Time.Delta);
        velocity = Vector3.Lerp(velocity, WalkingVelocity(), settle);
        lag = Vector3.Lerp(lag, (TurnUndone() * (LagSeconds / Time.Delta)).ClampedTo(MostLagDegrees), settle);
        stride = (stride + velocity.Length() * Time.Delta / StrideMetres) % 1;
        breath = (breath + BreathsPerSecond * Time.Delta) % 1;

        var reach = SwingMetres * Maths.Clamp01(velocity.Length() / FullSwingSpeed);
        var swing = new Vector3(MathF.Sin(stride * MathF.Tau), 0.6f * MathF.Cos(2 * stride * MathF.Tau), 0) * reach;
        Transform.LocalPosition = swing + Vector3.Up * BreathMetres * MathF.Sin(breath * MathF.Tau) - velocity * DragSeconds;
        Transform.LocalEulerAngles = lag with { Z = lag.Y / 2 };
    }

    /// <summary>Along the body's own axes. An idle motor keeps its last velocity, which does not count.</summary>
    Vector3 WalkingVelocity() => Motor.Enabled && !PlayerBehaviour.AreControlsOff
        ? Quaternion.Conjugate(Mover.Transform.Rotation) * Motor.Velocity.Flat
        : Vector3.Zero;

    /// <summary>The pitch and yaw that lead back to where the eyes looked a frame ago.</summary>
    Vector3 TurnUndone()
    {
        var back = (Quaternion.Conjugate(Eyes.Rotation) * lastFacing).EulerAngles;
        lastFacing = Eyes.Rotation;
        return new(Maths.TurnBetween(0, back.X), Maths.TurnBetween(0, back.Y), 0);
    }
}
