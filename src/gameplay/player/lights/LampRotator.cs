namespace VornGame;

/// <summary>A lamp that swings between two pitches. It must start between them, and they lie in [0, 360).</summary>
public sealed class LampRotator : Component
{
    /// <summary>Degrees a second about the lamp's own axes; reversed at each end of the swing.</summary>
    public required Vector3 rotation { get; set; }

    /// <summary>The two ends of the swing. Only the pitch, X, counts.</summary>
    public required Vector3 minAngle { get; init; }
    public required Vector3 maxAngle { get; init; }

    protected override void PhysicsUpdate()
    {
        var turn = rotation * Time.PhysicsStep;
        Transform.Rotate(turn.X, turn.Y, turn.Z);
        var pitch = Transform.EulerAngles.X;
        if (pitch <= minAngle.X || pitch >= maxAngle.X)
            rotation = -rotation;
    }
}
