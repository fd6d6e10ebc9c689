namespace VornGame;

// Scripted moves place the body directly: they ignore the lock, the motor and whatever stands in the way.
public sealed partial class PlayerMove
{
    const float AtPointSquaredDistance = 0.1f;
    const float AtPositionSquaredDistance = 0.01f;
    const float FacingDegrees = 0.05f;
    const float SlowTurnShare = 0.05f;

    /// <summary>The speed of a scripted move, in metres a second.</summary>
    public float animMoveSpeed { get; init; } = 3;

    /// <summary>The share of the remaining turn that a scripted move makes each frame.</summary>
    public float animRotateSpeed { get; init; } = 0.2f;

    /// <summary>Brings the body onto a point, following it if it moves, and into a rotation.</summary>
    public IEnumerator MoveAndRotateToPoint(Transform point, Quaternion targetRot, float speedCoef)
    {
        var turnShare = MathF.Min(animRotateSpeed * speedCoef, 1);
        var stride = new FixedStride(animMoveSpeed * speedCoef);
        while (point.IsLive)
        {
            if (Vector3.DistanceSquared(Transform.Position, point.Position) <= AtPointSquaredDistance
                && Quaternion.Angle(Transform.Rotation, targetRot) <= FacingDegrees)
            {
                Transform.Position = point.Position;
                Transform.Rotation = targetRot;
                yield break;
            }

            Transform.Position = Vector3.MoveTowards(Transform.Position, point.Position, stride.Next());
            Transform.Rotation = Quaternion.Lerp(Transform.Rotation, targetRot, turnShare);
            yield return null;
        }
    }

    public IEnumerator MoveAndRotateToPos(Transform point, Quaternion targetRot, float speedCoef) =>
        MoveAndRotateToPoint(point, targetRot, speedCoef);

    /// <summary>Brings the body to a position at walking speed.</summary>
    public IEnumerator MoveToPos(Vector3 pos)
    {
        var stride = new FixedStride(Tuning.directionalSpeed);
        while (Vector3.DistanceSquared(Transform.Position, pos) > AtPositionSquaredDistance)
        {
            Transform.Position = Vector3.MoveTowards(Transform.Position, pos, stride.Next());
            yield return null;
        }
        Transform.Position = pos;
    }

    /// <summary>Turns the body slowly into a rotation.</summary>
    public IEnumerator RotateToPos(Quaternion targetRot)
    {
        while (Quaternion.Angle(Transform.Rotation, targetRot) > FacingDegrees)
        {
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, targetRot, SlowTurnShare);
            Log.Info($"angle {Quaternion.Angle(Transform.Rotation, targetRot)}");
            yield return null;
        }
    }
}
