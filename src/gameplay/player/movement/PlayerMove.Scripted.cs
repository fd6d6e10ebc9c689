namespace VornGame;

// Scripted moves place the body directly: they ignore the lock, the motor and whatever stands in the way.
public sealed partial class PlayerMove
{
    const float AtPointSquaredDistance = 0.1f;
    const float AtPositionSquaredDistance = 0.01f;
    const float FacingDegrees = 0.05f;
    const float SlowTurnShare = 0.05f;

    /// <summary>A way round a prop turns this far at each corner.</summary>
    const float DetourStepDegrees = 20;

    /// <summary>A wall is not walked round: only a prop, which is no wider than this.</summary>
    const float LargestDetoured = 3.5f;

    /// <summary>Of the body's radius, what must pass a prop for the straight way to count as clear.</summary>
    const float BodyShare = 0.9f;

    /// <summary>The speed of a scripted move, in metres a second.</summary>
    public float animMoveSpeed { get; init; } = 3;

    /// <summary>The share of the remaining turn that a scripted move makes each frame.</summary>
    public float animRotateSpeed { get; init; } = 0.2f;

    /// <summary>
    /// Brings the body onto a point, following it if it moves, and into a rotation. Whatever solid stands on the straight way
    /// there is walked round, so that neither the body nor the eyes pass through a prop.
    /// </summary>
    public IEnumerator MoveAndRotateToPoint(Transform point, Quaternion targetRot, float speedCoef)
    {
        var turnShare = MathF.Min(animRotateSpeed * speedCoef, 1);
        var stride = new FixedStride(animMoveSpeed * speedCoef);
        var detour = point.IsLive ? Detour(Transform.Position, point.Position) : [];
        var next = 0;
        while (point.IsLive)
        {
            if (Vector3.DistanceSquared(Transform.Position, point.Position) <= AtPointSquaredDistance
                && Quaternion.Angle(Transform.Rotation, targetRot) <= FacingDegrees)
            {
                Transform.Position = point.Position;
                Transform.Rotation = targetRot;
                yield break;
            }

            var goal = next < detour.Count ? detour[next] : point.Position;
            Transform.Position = Vector3.MoveTowards(Transform.Position, goal, stride.Next());
            if (next < detour.Count && Vector3.DistanceSquared(Transform.Position, goal) <= AtPositionSquaredDistance)
                next++;
            Transform.Rotation = Quaternion.Lerp(Transform.Rotation, targetRot, turnShare);
            yield return null;
        }
    }

    /// <summary>
    /// The corners of a way round the first solid that the body would meet on the straight way from one place to another: an
    /// arc about the middle of that solid, wide enough to clear it. Empty when the way is clear.
    /// </summary>
    List<Vector3> Detour(Vector3 from, Vector3 to)
    {
        const int Mask = GameLayers.LocationMask | GameLayers.InteractiveMask;
        var radius = Motor.Radius;
        var chest = Vector3.Up * Motor.Center.Y;
        var way = to - from;
        var length = way.Flat.Length();
        if (length < radius
            || !Physics.SphereCast(from + chest, radius * BodyShare, way.Flat, out var hit, length, Mask, hitTriggers: false))
            return [];

        var solid = hit.Collider.Bounds;
        if (MathF.Max(solid.Size.X, solid.Size.Z) > LargestDetoured)
            return [];

        var middle = solid.Center with { Y = from.Y };
        var (start, end) = ((from - middle).Flat, (to - middle).Flat);
        var clear = new Vector2(solid.Extents.X, solid.Extents.Z).Length() + radius;
        var wide = MathF.Max(MathF.Max(start.Length(), end.Length()), clear);
        var (first, last) = (MathF.Atan2(start.Z, start.X), MathF.Atan2(end.Z, end.X));
        var turn = Maths.TurnBetween(first * Maths.RadToDeg, last * Maths.RadToDeg) * Maths.DegToRad;
        var steps = (int)MathF.Ceiling(MathF.Abs(turn) / (DetourStepDegrees * Maths.DegToRad));
        var corners = new List<Vector3>(steps + 1);
        for (var step = 0; step <= steps; step++)
        {
            var angle = first + turn * step / MathF.Max(steps, 1);
            corners.Add(middle + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * wide);
        }

        return corners;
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
