/*
 * Checks the physics queries twice over: against a slow reference on seeded scenes, and against
 * hand-placed boxes with known answers. In the seeded test each round moves and switches
 * colliders, then compares sphere casts with Creep, which walks the ray by the distance left to
 * the shape. IsGraze runs Creep with slightly larger and smaller sizes, and rounds that hang on
 * such a difference are skipped. The fixed test pins down layers, triggers, the point and normal
 * of a hit, and overlaps.
 */
namespace Vorn.Engine.Tests;

public class CastTests
{
    [Fact]
    public void Casts_find_what_a_walk_past_every_collider_finds_while_things_move_and_switch() => Yard.ForSeeds(40, (_, rng) =>
    {
        // The far cluster lies one repeat of the grid away, in the same columns as the near one.
        var colliders = Enumerable.Range(0, 60)
            .Select(i => Yard.Anything(rng, rng.Within(15, y: rng.Range(-3f, 3)) + new Vector3(i % 4 == 0 ? 256 : 0, 0, 0), 9))
            .ToList();
        var (hits, compared) = (new List<RayHit>(), 0);
        for (var cast = 0; cast < 50; cast++)
        {
            // No frame is stepped between these changes and the casts below, so the queries must
            // see a move or a switch at once.
            rng.Pick(colliders).Transform.Position += rng.Within(5);
            rng.Pick(colliders).Enabled ^= true;
            var ray = new Ray(rng.Within(25, y: rng.Range(-3f, 3)), (rng.Direction() * new Vector3(1, 0.2f, 1)).Normalized);
            // Radius 0 makes the cast a plain ray, and length 400 is enough to reach the far
            // cluster 256 away.
            var (radius, length) = (rng.Chance(0.5f) ? 0 : rng.Range(0f, 2), rng.Chance(0.3f) ? 400 : rng.Range(0f, 30));
            var met = colliders.Where(collider => collider.Enabled)
                .Select(collider => (Collider: collider, Distance: Creep(ray, radius, length, collider.Shape)))
                .Where(each => each.Distance <= length)
                .ToList();

            // Creeping cannot tell a graze from a near miss, nor needs to.
            if (colliders.Any(collider => IsGraze(ray, radius, length, collider.Shape)))
                continue;

            compared++;
            var found = Physics.SphereCast(ray.Origin, radius, ray.Direction, out var hit, length);
            // A collider already touched at the start has distance 0. The single cast must pass
            // over it, while SphereCastAll below must list it.
            Assert.Equal(met.Any(each => each.Distance > 0), found);
            if (found)
                Assert.Equal(met.Where(each => each.Distance > 0).Min(each => each.Distance), hit.Distance, 0.05f);

            // The same list serves each round, so the sets match only if the call drops what an
            // earlier cast left in it.
            Physics.SphereCastAll(ray.Origin, radius, ray.Direction, hits, length);
            Assert.Equal(met.Select(each => each.Collider).ToHashSet(), [.. hits.Select(each => each.Collider)]);
        }

        // Keeps a seed from passing with nearly every cast skipped as a graze: half of the 50 must
        // have been compared.
        Assert.True(compared >= 25);
    });

    [Fact]
    public void A_ray_reports_the_face_it_met_and_passes_other_layers_and_unwanted_triggers()
    {
        using var run = new TestRun();
        var around = Yard.Box(default, Vector3.One);
        var trigger = Yard.Box(new(0, 0, 2), Vector3.One, trigger: true);
        Yard.Box(new(0, 0, 4), Vector3.One).Object.Layer = 9;
        // The yaw of 90 lays the box's own X along world Z, so the scale of 4 stretches it from z
        // = 6 to z = 10.
        var wall = Yard.Box(new(0, 0, 8), Vector3.One, yaw: 90);
        wall.Transform.LocalScale = new(4, 1, 1);

        Assert.True(Physics.Raycast(around.Transform.Position, Vector3.Forward, out var first));
        // The ray starts inside the first box, and the direction is not of unit length. Neither
        // may spoil the hit at z = 6.
        Assert.True(Physics.Raycast(default, Vector3.Forward * 3, out var hit, mask: 1, hitTriggers: false));

        Assert.Same(trigger, first.Collider);
        Assert.Same(wall, hit.Collider);
        Assert.True(Vector3.Distance(new(0, 0, 6), hit.Point) + Vector3.Distance(Vector3.Back, hit.Normal) < 1e-4f);
        Assert.False(Physics.Linecast(default, new(0, 0, 5.9f), out _, mask: 1, hitTriggers: false));
        // The sphere reaches z = 6.1 and so touches the face at 6. The next one ends at 5.9 and
        // must find nothing.
        Assert.Same(wall, Physics.Overlap(Shape.Sphere(new(0, 0, 5.9f), 0.2f)));
        Assert.Null(Physics.Overlap(Shape.Sphere(new(0, 0, 5.7f), 0.2f)));
    }

    /// <summary>Whether a hair's difference in size would change the outcome.</summary>
    static bool IsGraze(Ray ray, float radius, float length, Shape shape)
    {
        const float Hair = 0.003f;
        var shrunk = shape with { Extents = Vector3.Max(default, shape.Extents - new Vector3(Hair)) };
        // The extents shrink as well as the radius, because Creep clamps a reach below zero: a
        // plain ray against a box could not get any thinner by its radius alone.
        var (early, late) = (Creep(ray, radius + Hair, length, shape), Creep(ray, radius - Hair, length, shrunk));
        // A miss counts as length + 1, so hit against miss nearly always shows as a large gap. The
        // second half catches a shape that only the larger size touches at the start.
        return late - early > 0.04f || (early == 0 && late > 0);
    }

    /// <summary>The slow and sure way: step as far as the shape is distant, until it is touched.</summary>
    static float Creep(Ray ray, float radius, float length, Shape shape)
    {
        // A rounded shape is its core grown by a radius, so both radii can be moved into one reach
        // around the core.
        var reach = MathF.Max(0, radius + shape.Radius);
        var core = shape with { Radius = 0 };
        for (var distance = 0f; distance <= length;)
        {
            var gap = core.DistanceTo(ray.At(distance)) - reach;
            if (gap <= 0)
                return distance;
            // The gap shrinks towards zero on approach. The least step ensures that the loop ends,
            // at the price of overshooting by up to 0.0005.
            distance += MathF.Max(gap, 5e-4f);
        }

        // Lies beyond the length, so the caller's filter drops it as a miss.
        return length + 1;
    }
}
