namespace VornGame.Bots;

/// <summary>The creature's sight. An angle here is half the width of the cone, in degrees.</summary>
public static class BotVisibleArea
{
    /// <summary>Whether a point is within range and inside the cone.</summary>
    public static bool IsAvailablePoint(Transform? from, Vector3 point, float angle, float distance) =>
        from.IsLive
        && Vector3.Distance(from.Position, point) <= distance
        && Vector3.Angle(from.Forward, point - from.Position) <= angle;

    /// <summary>Whether, besides, the first solid collider in that direction carries the tag.</summary>
    public static bool IsVisibleObject(Transform from, Vector3 point, string targetTag, float angle, float distance, int mask) =>
        IsAvailablePoint(from, point, angle, distance)
        && Physics.Raycast(from.Position, point - from.Position, out var hit, distance, mask, hitTriggers: false)
        && hit.Collider.Object.Tag == targetTag;
}
