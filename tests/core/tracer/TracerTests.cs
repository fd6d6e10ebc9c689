/*
 * Checks the path a tracer unit draws from the muzzle, its decal, and how units are started and
 * pooled. Trace builds a factory and a controller on one object, starts a unit at 10 m/s and steps
 * one frame, so that the tests can read the finished line and hit.
 */
using MyTools.Tracer;
using MyTools.Tracer.Helpers;

namespace Vorn.Core.Tests;

public sealed class TracerTests : IDisposable
{
    readonly TestRun run = new();
    readonly Transform muzzle = new SceneObject("muzzle").Transform;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Path points are 0.25 s, or 2.5 m, apart, and one cast spans castSteps of them. With three
    /// steps a cast covers 7.5 m: a wall at 10 m is met by the second cast, which gives the start,
    /// three free points and the hit. Zero steps make one cast of the whole path, leaving just the
    /// start and the hit.
    /// </summary>
    [Theory]
    [InlineData(5f, 3, 2)]
    [InlineData(10f, 3, 5)]
    [InlineData(19f, 3, 8)]
    [InlineData(10f, 0, 2)]
    public void The_path_ends_at_a_wall_with_the_decal_facing_into_it(float distance, int castSteps, int points)
    {
        // The box is 1 m thick, so its centre lies half a metre beyond the face that is hit.
        var wall = run.Add(new BoxCollider { Size = new(100, 100, 1) }, at: new(0, 0, distance + 0.5f));
        var unit = Trace(castSteps);

        Assert.Equal((true, wall, points), (unit.IsHitting, unit.HitInfo.Collider, unit.m_Line.Points.Count));
        Assert.Equal(distance, unit.m_Line.Points[^1].Z, 0.01f);
        Near.Equal(unit.HitInfo.Point + Vector3.Back * 0.1f, unit.m_DecalTr?.Position ?? default);
        Near.Equal(Vector3.Forward, unit.m_DecalTr?.Forward ?? default);

        // Mask 1 covers layer 0 only, so moving the wall to layer 1 hides it from the next cast.
        wall.Object.Layer = 1;
        run.Step();
        Assert.Equal((false, default, false), (unit.IsHitting, unit.HitInfo, unit.m_DecalTr?.Object.IsActive));
    }

    [Fact]
    public void A_free_path_falls_for_two_seconds_and_its_unit_goes_with_its_start_point()
    {
        var unit = Trace(castSteps: 3);
        Assert.Equal(9, unit.m_Line.Points.Count);
        // Eight steps of 0.25 s reach 20 m. Speed is updated before position, so the fall adds up
        // 1 + 2 + ... + 8 = 36 parts.
        Near.Equal(new(0, -9.81f * 0.25f * 0.25f * 36, 20), unit.m_Line.Points[^1]);

        muzzle.Object.DestroyNow();
        run.Step();
        Assert.False(unit.IsLive);
    }

    [Fact]
    public void A_pooled_unit_goes_back_and_forgets_its_listeners()
    {
        var pool = new SubPool(UnitTemplate(3).Object, 1, "tracer", null);
        var frames = 0;
        var unit = Spawn();
        unit.OnProcess += _ => frames++;
        run.Step();

        unit.StopTracing();
        // With one unit in the pool the same object must come back, and the count staying at 1
        // shows that the old listener is gone.
        Assert.Same(unit, Spawn());
        run.Step();
        Assert.Equal(1, frames);

        TracerUnit Spawn()
        {
            Assert.True(pool.TrySpawn(out var obj));
            return obj.Require<TracerUnit>().StartTracing(muzzle, 10, 1);
        }
    }

    [Fact]
    public void A_controller_without_a_factory_starts_nothing() =>
        Assert.Null(run.Add(new TracerController()).StartTracing(muzzle, 10, 1));

    static TracerUnit UnitTemplate(int castSteps) => Template.Asset(() =>
    {
        var obj = new SceneObject("tracer");
        return obj.Add(new TracerUnit
        {
            m_Line = obj.Add<LineRenderer>(),
            m_DecalTr = obj.Child("decal").Transform,
            m_CastSteps = castSteps,
            Enabled = false,
        });
    });

    TracerUnit Trace(int castSteps)
    {
        var controller = run.Add(new TracerUnitFactory { m_UnitPrefab = UnitTemplate(castSteps) }).Object.Add<TracerController>();
        var unit = controller.StartTracing(muzzle, startSpeed: 10, layerMask: 1);
        Assert.NotNull(unit);
        run.Step();
        return unit;
    }
}
