namespace Vorn.Engine;

/// <summary>Where a cast met a collider. The default value, with no collider, stands for a miss.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>
/// Questions about the colliders as they stand this instant. A mask has one bit for each layer to look at.
/// A ray or a sphere does not hit a collider that it starts in.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit,
        float maxDistance = float.PositiveInfinity, int mask = AllLayers, bool hitTriggers = true) =>
        SphereCast(origin, 0, direction, out hit, maxDistance, mask, hitTriggers);

    public static bool Linecast(Vector3 from, Vector3 to, out RayHit hit, int mask = AllLayers, bool hitTriggers = true) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, hitTriggers);

    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RayHit hit,
        float maxDistance = float.PositiveInfinity, int mask = AllLayers, bool hitTriggers = true)
    {
        var world = PhysicsWorld.Current;
        var ray = new Ray(origin, direction.Normalized);
        var reach = world.Reach.Grown(radius);
        hit = default;
        if (ray.Direction == default
            || !Sweep.Pierce(origin - reach.Center, ray.Direction, reach.Extents, out var entry, out var exit, out _))
            return false;

        // A cell's length at a time, so that a near hit spares the search of everything behind it.
        var (limit, found) = (MathF.Min(maxDistance, exit + 1), false);
        for (var from = MathF.Max(0, entry); from <= limit; from += ColliderGrid.CellSize)
        {
            foreach (var collider in world.Near(Along(ray, radius, from, MathF.Min(limit, from + ColliderGrid.CellSize))))
            {
                if (Counts(collider, mask, hitTriggers) && Hits(collider, ray, radius, limit, out var nearer))
                    (hit, limit, found) = (nearer, nearer.Distance, true);
            }
        }

        return found;
    }

    /// <summary>
    /// Fills <paramref name="hits"/> with all that a travelling sphere meets, nearest first. Unlike the other casts it
    /// counts the colliders that it starts in, at distance 0.
    /// </summary>
    public static void SphereCastAll(
        Vector3 origin, float radius, Vector3 direction, List<RayHit> hits,
        float maxDistance, int mask = AllLayers)
    {
        var ray = new Ray(origin, direction.Normalized);
        hits.Clear();
        foreach (var collider in PhysicsWorld.Current.Near(Along(ray, radius, 0, maxDistance)))
        {
            if (!Counts(collider, mask, hitTriggers: true))
                continue;

            if (collider.Filed.DistanceTo(origin) <= radius)
                hits.Add(new RayHit(collider, origin, -ray.Direction, 0));
            else if (Hits(collider, ray, radius, maxDistance, out var hit))
                hits.Add(hit);
        }

        hits.Sort(static (a, b) => (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id)));
    }

    /// <summary>A collider that overlaps the shape, or null when the place is free.</summary>
    public static Collider? Overlap(in Shape shape, int mask = AllLayers, bool hitTriggers = true)
    {
        foreach (var collider in PhysicsWorld.Current.Near(shape.Bounds))
        {
            if (Counts(collider, mask, hitTriggers) && shape.Overlaps(collider.Filed))
                return collider;
        }

        return null;
    }

    static Bounds Along(Ray ray, float radius, float from, float to) =>
        Bounds.Empty.Including(ray.At(from)).Including(ray.At(to)).Grown(radius);

    static bool Counts(Collider collider, int mask, bool hitTriggers) =>
        (mask & (1 << collider.Object.Layer)) != 0 && (hitTriggers || !collider.IsTrigger);

    static bool Hits(Collider collider, Ray ray, float radius, float limit, out RayHit hit)
    {
        var hits = Sweep.Cast(ray.Origin, radius, ray.Direction, limit, collider.Filed, out var distance, out var normal);
        hit = new RayHit(collider, ray.At(distance) - normal * radius, normal, distance);
        return hits;
    }
}
