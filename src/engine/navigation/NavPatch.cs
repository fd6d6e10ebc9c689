namespace Vorn.Engine;

/// <summary>A rectangle of walkable floor. Its points are (x, z); heights stay in the grid, so it need not be flat.</summary>
sealed class NavPatch(int index, Vector2 min, Vector2 max)
{
    public int Index { get; } = index;

    public Vector2 Min { get; } = min;

    public Vector2 Max { get; } = max;

    public List<NavPortal> Portals { get; } = [];

    public Vector2 Clamp(Vector2 point) => Vector2.ClampNative(point, Min, Max);
}

/// <summary>The stretch of a patch's edge that leads into a neighbour, its ends named as seen going through.</summary>
readonly record struct NavPortal(NavPatch To, Vector2 Left, Vector2 Right)
{
    public Vector2 Clamp(Vector2 point) =>
        Vector2.ClampNative(point, Vector2.MinNative(Left, Right), Vector2.MaxNative(Left, Right));

    /// <summary>The best place to pass on the way from one point to another.</summary>
    public Vector2 Crossing(Vector2 from, Vector2 to)
    {
        var (before, after) = (MathF.Abs(GroundPlane.Side(Left, Right, from)), MathF.Abs(GroundPlane.Side(Left, Right, to)));
        return Clamp(before > 0 ? Vector2.Lerp(from, to, before / (before + after)) : from);
    }
}

/// <summary>Navigation works on the ground plane, seen from above.</summary>
static class GroundPlane
{
    /// <summary>Positive when a point lies to the left of the line from one point through another.</summary>
    public static float Side(Vector2 from, Vector2 through, Vector2 point) => Vector2.Cross(through - from, point - from);
}
