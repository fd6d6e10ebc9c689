/*
 * Walks a CharacterMotor through places built by Yard and checks where it ends up, whether it
 * stays grounded and whether it overlaps a solid. The Walk helper steps the run and then moves the
 * motor, once per frame, and the tests with loops of their own keep that order. Clearance measures
 * overlap from the solid's shape and the motor's position. Expected positions rest on the capsule
 * that AddMotor makes, with radius 0.35 and height 1.8.
 */
namespace Vorn.Engine.Tests;

public class CharacterMotorTests
{
    /// <summary>
    /// Height of the capsule's centre at rest on a floor at 0: half of 1.8 is 0.9, and 0.02 is the
    /// gap kept below it.
    /// </summary>
    const float Standing = 0.92f;

    [Fact]
    public void No_moves_take_the_character_into_a_solid_or_through_a_thin_wall() => Yard.ForSeeds(150, (run, rng) =>
    {
        var solids = Yard.Room(12, height: 40);
        solids.AddRange(Enumerable.Range(0, 25).Select(_ => Yard.Anything(rng, rng.Within(6, y: rng.Range(-0.5f, 2)), 3)));
        var motor = AddMotor(run, rng.Within(5, y: 7));

        for (var leg = 0; leg < 30; leg++)
        {
            run.FrameSeconds = rng.Chance(0.2f) ? Time.MaxFrame : 1 / 60f;
            // At 200 units a second a frame of 1/60 covers over 3 units, while the room's walls
            // are 0.02 thick. A motor that only tested where it lands would jump them.
            var velocity = rng.Within(rng.Chance(0.2f) ? 200 : 6);
            for (var frame = 0; frame < 20; frame++)
            {
                run.Step();
                motor.Walk(velocity);

                var at = motor.Transform.Position;
                // Catches a motor that is already past a wall, where its clearance would be
                // positive again.
                Assert.True(MathF.Abs(at.X) < 6 && MathF.Abs(at.Z) < 6 && at.Y > 0.89f, $"Left the room at {at}");
                Assert.DoesNotContain(solids, solid => Clearance(motor, solid) < 0);
            }
        }
    });

    [Fact]
    public void A_corner_of_any_angle_can_be_backed_out_of() => Yard.ForSeeds(60, (run, rng) =>
    {
        Yard.Floor(60);
        // Each wall is 20 long with its centre 10 from the origin, so both end there and form a V
        // that opens towards -Z, where the motor starts.
        foreach (var yaw in (float[])[rng.Range(3f, 80), -rng.Range(3f, 80)])
            Yard.Box(Quaternion.Euler(0, yaw, 0) * new Vector3(0, 2, -10), new(0.1f, 4, 20), yaw: yaw);
        var motor = AddMotor(run, new(0, Standing, -12));

        Walk(run, motor, Vector3.Forward * 6, seconds: 3);
        var stuck = motor.Transform.Position;
        // Pushing on for 12 more frames must not move it, so it may not bounce from one wall to
        // the other.
        Walk(run, motor, Vector3.Forward * 6, seconds: 0.2f);
        Assert.True(Vector3.Distance(stuck, motor.Transform.Position) < 0.005f, "It shakes in the corner.");

        Walk(run, motor, Vector3.Back * 3, seconds: 1);
        // One second at 3 must give the full 3 units, with nothing lost to the walls it was
        // pressed against.
        Assert.Equal(stuck.Z - 3, motor.Transform.Position.Z, 0.01f);
    });

    [Theory]
    [InlineData(0.3f, 5, true)]
    [InlineData(0.3f, 0.3f, true)]
    [InlineData(0.34f, 30, true)]
    [InlineData(0.42f, 5, false)]
    [InlineData(0.42f, 0.3f, false)]
    [InlineData(0.6f, 30, false)]
    public void Only_a_low_step_is_climbed_at_any_speed(float height, float speed, bool climbs)
    {
        using var run = new TestRun();
        Yard.Floor(20);
        // The front face stands at z = 1 and the top at the given height.
        Yard.Box(new(0, height / 2, 6), new(4, height, 10));
        var motor = AddMotor(run, new(0, Standing, 0));
        var bumped = false;
        motor.Bumped += _ => bumped = true;

        // Time is 3 / speed, so each case tries to cover the same 3 units: 600 frames at speed
        // 0.3, but only 6 at speed 30.
        Walk(run, motor, Vector3.Forward * speed, seconds: 3 / speed);

        Assert.Equal(Standing + (climbs ? height : 0), motor.Transform.Position.Y, 0.015f);
        // A blocked motor stops where its radius meets the face, less the gap: 1 - 0.35 - 0.02 =
        // 0.63. A step that is climbed must cost no distance.
        Assert.Equal(climbs ? 3 : 0.63f, motor.Transform.Position.Z, 0.1f);
        Assert.Equal(!climbs, bumped);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(44, true)]
    [InlineData(50, false)]
    public void Only_a_gentle_slope_is_climbed_and_it_is_never_left_or_slid_on(float degrees, bool climbs)
    {
        using var run = new TestRun();
        Yard.Floor(20);
        Yard.Ramp(foot: 1, length: 12, degrees);
        var motor = AddMotor(run, new(0, Standing, 0));

        // Grounded is checked in each frame, so the change from floor to ramp may not lift the
        // motor off.
        Walk(run, motor, Vector3.Forward * 5, seconds: 1, staysGrounded: true);
        var top = motor.Transform.Position;
        Walk(run, motor, default, seconds: 1);
        Assert.True(Vector3.Distance(top, motor.Transform.Position) < 0.001f);
        // On a slope it can climb, the motor keeps its full speed along Z and covers 5 units. At
        // 50 degrees the capsule's round end meets the slope about 0.15 before the ramp's foot at
        // z = 1.
        Assert.Equal(climbs ? 5 : 0.85f, top.Z, 0.1f);

        // Walking down must follow the surface: a motor that moved only sideways would be in the
        // air after the first frame.
        Walk(run, motor, Vector3.Back * 5, seconds: 1, staysGrounded: true);
        Assert.Equal(Standing, motor.Transform.Position.Y, 0.015f);
    }

    [Fact]
    public void Seams_between_tiles_and_wall_panels_do_not_slow_a_slide_and_it_allocates_nothing()
    {
        using var run = new TestRun();
        for (var z = 0; z < 30; z++)
        {
            Yard.Box(new(100, -0.5f, z), new(4, 1, 1));
            // The panels' faces line up at x = 100.5, so the motor at x = 100 is soon sliding
            // along them with radius 0.35.
            Yard.Box(new(101, 2, z), new(1, 4, 1));
        }

        var motor = AddMotor(run, new(100, Standing, 0));
        // Brings the motor up against the wall, and lets allocations of the first frames happen
        // before counting begins. With the 300 frames below it covers 24 units, within the 30
        // tiles.
        Walk(run, motor, new(3, 0, 4), seconds: 1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var slowest = float.MaxValue;
        for (var frame = 0; frame < 300; frame++)
        {
            run.Step();
            motor.Walk(new(3, 0, 4));
            slowest = MathF.Min(slowest, motor.Velocity.Z);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The wall takes the X part of the velocity. A seam that caught the capsule even once
        // would show as a lower Z.
        Assert.Equal(4, slowest, 0.01f);
    }

    [Theory]
    [InlineData(0.06f, true)]
    [InlineData(0.06f, false)]
    [InlineData(-0.06f, true)]
    [InlineData(-0.06f, false)]
    public void The_character_rides_a_platform_whether_or_not_a_script_moves_it_along(float risePerFrame, bool carried)
    {
        using var run = new TestRun();
        var platform = Yard.Floor(3);
        var motor = AddMotor(run, new(0, Standing, 0));

        for (var frame = 0; frame < 100; frame++)
        {
            Walk(run, motor, default, run.FrameSeconds, staysGrounded: true);
            platform.Transform.Position += Vector3.Up * risePerFrame;
            // When carried, the motor has already made the platform's move, which must not be
            // added a second time. Otherwise it has to follow by itself.
            motor.Transform.Position += Vector3.Up * (carried ? risePerFrame : 0);
        }

        // The loop ends with a platform move, so one more frame lets the motor catch up before its
        // height is compared.
        Walk(run, motor, default, run.FrameSeconds);
        Assert.Equal(Standing + 100 * risePerFrame, motor.Transform.Position.Y, 0.015f);
    }

    [Fact]
    public void A_solid_that_walks_into_the_character_cannot_push_it_through_a_wall()
    {
        using var run = new TestRun();
        var room = Yard.Room(6);
        var motor = AddMotor(run, new(0, Standing, 2));
        // Wider than the room, so the motor cannot slip round its side. It travels 6 units and
        // goes on through the wall at z = 3.
        var pusher = Yard.Box(new(0, 1, 0), new(8, 2, 1));

        for (var frame = 0; frame < 60; frame++)
        {
            pusher.Transform.Position += Vector3.Forward * 0.1f;
            Walk(run, motor, default, run.FrameSeconds);
            // The pusher is not in this list: once there is no space left, overlapping it is
            // allowed, but entering a wall is not.
            Assert.DoesNotContain(room, wall => Clearance(motor, wall) < 0);
        }

        Assert.InRange(motor.Transform.Position.Z, 0, 3);
    }

    static CharacterMotor AddMotor(TestRun run, Vector3 at) => run.Add(new CharacterMotor { Radius = 0.35f, Height = 1.8f }, at);

    static void Walk(TestRun run, CharacterMotor motor, Vector3 velocity, float seconds, bool staysGrounded = false)
    {
        // Rounding matters because a quotient such as 0.2 / (1 / 60) may fall just beside 12 and
        // would otherwise give a frame more.
        for (var frame = 0; frame < MathF.Round(seconds / run.FrameSeconds); frame++)
        {
            run.Step();
            motor.Walk(velocity);
            Assert.True(motor.IsGrounded || !staysGrounded, $"In the air at {motor.Transform.Position}");
        }
    }

    /// <summary>Measured from points along the capsule's middle, so it owes nothing to the motor's own geometry.</summary>
    static float Clearance(CharacterMotor motor, Collider solid)
    {
        var (shape, least) = (solid.Shape, float.MaxValue);
        // The straight middle of the capsule reaches 0.9 - 0.35 = 0.55 either way. The bound of
        // 0.56 keeps the last point in spite of rounding in the sum.
        for (var y = -0.55f; y < 0.56f; y += 0.11f)
            least = MathF.Min(least, shape.DistanceTo(motor.Transform.Position + Vector3.Up * y));
        return least - motor.Radius;
    }
}
