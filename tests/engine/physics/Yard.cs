using CsCheck;

namespace Vorn.Engine.Tests;

/// <summary>Builds small places out of colliders, by hand or from a seed.</summary>
static class Yard
{
    /// <summary>Plays a check on many seeds, each in a run of its own. A failure names its seed.</summary>
    public static void ForSeeds(int count, Action<TestRun, Rng> check) =>
        Gen.ULong.Sample(
            seed =>
            {
                using var run = new TestRun();
                check(run, new Rng(seed));
            },
            iter: count);

    public static BoxCollider Box(Vector3 center, Vector3 size, float pitch = 0, float yaw = 0, bool trigger = false) =>
        Place(new BoxCollider { Size = size, IsTrigger = trigger }, center, Quaternion.Euler(pitch, yaw, 0));

    /// <summary>A square floor around the origin, with its top at height 0.</summary>
    public static BoxCollider Floor(float side) => Box(new(0, -0.5f, 0), new(side, 1, side));

    /// <summary>A floor and four thin walls.</summary>
    public static List<Collider> Room(float side, float height = 4) =>
    [
        Floor(side),
        .. Enumerable.Range(0, 4).Select(quarter => Box(
            Quaternion.Euler(0, quarter * 90, 0) * new Vector3(0, height / 2, side / 2),
            new(side, height, 0.02f),
            yaw: quarter * 90)),
    ];

    /// <summary>A slab whose top rises towards +Z from the ground at z = <paramref name="foot"/>.</summary>
    public static BoxCollider Ramp(float foot, float length, float degrees, float width = 4) => Box(
        new Vector3(0, 0, foot) + Quaternion.Euler(-degrees, 0, 0) * new Vector3(0, -0.1f, length / 2),
        new(width, 0.2f, length),
        pitch: -degrees);

    /// <summary>A box, a sphere or a capsule, turned any way.</summary>
    public static Collider Anything(Rng rng, Vector3 center, float largest)
    {
        Collider collider = rng.Range(0, 5) switch
        {
            0 => new SphereCollider { Radius = Size() / 2 },
            1 => new CapsuleCollider { Radius = Size() / 4, Height = Size() },
            _ => new BoxCollider { Size = new(Size(), Size(), Size()) },
        };
        var tilt = rng.Chance(0.5f) ? 180 : 0;
        return Place(collider, center, Quaternion.Euler(rng.Range(0f, tilt), rng.Range(0f, 360), rng.Range(0f, tilt)));

        float Size() => rng.Range(0.02f, largest);
    }

    public static Vector3 Within(this Rng rng, float reach, float y = 0) =>
        new(rng.Range(-reach, reach), y, rng.Range(-reach, reach));

    static T Place<T>(T collider, Vector3 center, Quaternion rotation) where T : Collider =>
        new SceneObject(collider.GetType().Name) { Transform = { Position = center, Rotation = rotation } }.Add(collider);
}
