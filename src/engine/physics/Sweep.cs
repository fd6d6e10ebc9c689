using System.Runtime.CompilerServices;

namespace Vorn.Engine;

/// <summary>Where a shape that travels in a straight line first meets another.</summary>
static class Sweep
{
    const float Tolerance = 1e-4f;
    const float SlowestApproach = 1e-5f;
    const float SlowestCrossing = 1e-12f;
    const int MaxSteps = 24;

    /// <summary>How far a shape can travel before it is within <paramref name="gap"/> of what it is closing on.</summary>
    public static bool UntilGap(
        in Shape mover, Vector3 direction, float limit, in Shape target, float gap, out float distance, out Vector3 normal)
    {
        // The gap is convex in the distance travelled, so Newton's method never overshoots: nothing can be tunnelled.
        distance = 0;
        for (var step = 0; ; step++)
        {
            (var left, normal) = Separation.Between(mover.MovedBy(direction * distance), target);
            var approach = -Vector3.Dot(normal, direction);
            if (approach < SlowestApproach)
                return false;
            if (left - gap < Tolerance || step == MaxSteps)
                return true;

            distance += (left - gap) / approach;
            if (distance > limit)
                return false;
        }
    }

    /// <summary>A sphere, or a ray when the radius is 0, against a shape. One that starts inside the shape misses it.</summary>
    public static bool Cast(
        Vector3 origin, float radius, Vector3 direction, float limit, in Shape target, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, Vector3.Zero);
        if (target.DistanceTo(origin) <= radius)
            return false;
        if (radius + target.Radius > 0)
            return UntilGap(Shape.Sphere(origin, radius), direction, limit, target, 0, out distance, out normal);

        var heading = target.ToLocal(direction);
        if (!Pierce(target.ToLocal(origin - target.Center), heading, target.Extents, out var entry, out _, out var axis))
            return false;

        (distance, normal) = (entry, target.Axis(axis) * -MathF.Sign(heading[axis]));
        return entry >= 0 && entry <= limit;
    }

    /// <summary>Where an endless line enters and leaves a box around the origin, and across which axis it enters.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Pierce(Vector3 origin, Vector3 direction, Vector3 extents, out float entry, out float exit, out int axis)
    {
        // A line that runs along a face is taken to cross it very far away, which saves a case for each axis.
        var speed = Vector3.MaxNative(Vector3.Abs(direction), new Vector3(SlowestCrossing));
        var middle = -origin * Vector3.CopySign(Vector3.One, direction);
        var (entries, exits) = ((middle - extents) / speed, (middle + extents) / speed);
        (entry, axis) = entries.X > entries.Y ? (entries.X, 0) : (entries.Y, 1);
        if (entries.Z > entry)
            (entry, axis) = (entries.Z, 2);
        exit = float.MinNative(exits.X, float.MinNative(exits.Y, exits.Z));
        return entry <= exit;
    }
}
