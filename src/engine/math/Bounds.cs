/*
 * Grows boxes from Empty through Including, and rebuilds a turned one from its centre and
 * half-size through Around. Contains and DistanceTo rest on ClosestPoint, which clamps a point
 * into the box axis by axis. Faces belong to the box, so boxes that merely touch overlap.
 */
namespace Vorn.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including anything in it gives that thing's bounds.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public float DistanceTo(Vector3 point) => Vector3.Distance(ClosestPoint(point), point);

    /// <summary>The bounds of this box after it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var extents = Extents;
        // Each matrix row is where one axis of the box ends up, and absolute values add up the
        // farthest reach along each world axis. Half-sizes (1, 2, 3) turned 90 degrees about Y
        // give (3, 2, 1).
        return Around(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(matrix.X.AsVector3()) * extents.X
            + Vector3.Abs(matrix.Y.AsVector3()) * extents.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * extents.Z);
    }
}
