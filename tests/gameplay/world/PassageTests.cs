/*
 * Checks the ways through the level: doors that swing, take hits and crash, lifts that carry the
 * player, and the safe room's exit. Small builders at the end make a door or lift with simple
 * numbers, so that angles and heights can be worked out by hand. The tests then count frames for
 * swings, seconds for timers, or run until a lift is back in its WAIT state.
 */
using static Vorn.Gameplay.Tests.World.WorldRun;

namespace Vorn.Gameplay.Tests.World;

public sealed class PassageTests : IDisposable
{
    readonly WorldRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_door_swings_in_25_frames_and_then_serves_the_request_made_meanwhile()
    {
        var door = AddDoor();
        List<bool> swings = [];
        door.OpenDoorEvent += swings.Add;

        // The door is closed already, so this must neither swing nor raise an event.
        door.CloseDoor();
        door.OpenDoor();
        run.Step(10);
        // Ten of 25 frames on a linear curve give 90 * 10 / 25 = 36 degrees.
        Assert.Equal(36, door.Transform.LocalEulerAngles.Y, 0.01f);
        // Asked for in mid-swing, closing has to wait: after 24 frames no swing has ended.
        door.CloseDoor();
        run.Step(14);
        Assert.Empty(swings);

        run.Step();
        Assert.Equal([true], swings);
        run.Step(5);
        // The waiting request started by itself; five frames back from 90 leave 72 degrees.
        Assert.Equal(72, door.Transform.LocalEulerAngles.Y, 0.01f);
        run.Step(100);
        Assert.Equal([true, false], swings);
        Assert.Equal(Quaternion.Identity, door.Transform.LocalRotation);
    }

    /// <summary>
    /// The look is 2 minus the hit points, so 3 shows none.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(0, 2)]
    [InlineData(3, -1)]
    public void A_hit_door_shows_the_look_for_its_hit_points(int hp, int look)
    {
        var door = AddDoor();

        door.HitDoor(hp);

        Assert.Equal(look, Array.FindLastIndex(door.doorObjects, each => each.IsActive));
        // First and last active index agree, so no second look is visible beside the expected one.
        Assert.Equal(look, Array.FindIndex(door.doorObjects, each => each.IsActive));
    }

    [Fact]
    public void A_crashed_door_stops_sensing_and_is_pushed_over_a_real_second_later()
    {
        var door = AddDoor();
        var sensor = door.Object.Add(new BoxCollider { IsTrigger = true });
        var leaf = door.Object.Add(new BoxCollider { Enabled = false });
        var body = door.Object.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        // Game time all but stands still, so only a timer on real time can bring the push within
        // the 1.1 seconds run below.
        Time.Scale = 1e-10f;

        door.CrashDoor();
        run.Run(0.9f);
        Assert.Equal((false, true, true), (sensor.Enabled, leaf.Enabled, body.IsKinematic));
        run.Run(0.2f);

        Assert.True(body.UseGravity);
        Assert.Equal(0, Vector3.Distance(new(0, 0.1f, 2), body.Velocity), 1e-4f);
    }

    [Theory]
    [InlineData(4, 0, true)]
    [InlineData(-4, 0, true)]
    [InlineData(4, 3, false)]
    public void A_lift_goes_to_its_stage_enclosed_and_takes_along_a_player_who_stands_on_it(
        float height, float playerX, bool carried)
    {
        var lift = AddLift();
        var player = run.AddPlayer(new(playerX, 1, 0));
        List<bool> moves = [];
        lift.ActivateLiftEvent += moves.Add;
        run.Run(1.1f);

        Assert.True(lift.CallLift(Dummy.Point(9, height, 9)));
        run.Step(30);
        // A call made on the way is refused, and the cage is shut around the platform.
        Assert.Equal((false, true), (lift.CallLift(Dummy.Point(0, 0, 0)), lift.doorTransform?.Object.IsActive));
        run.RunUntil(() => lift.state == LiftState.WAIT);

        var platform = lift.liftTransform.Position.Y;
        Assert.Equal(height, platform, 0.1f);
        // The player starts one unit above the platform; carried, he keeps that distance, and at x
        // = 3 he stays at height 1.
        Assert.Equal(carried ? platform + 1 : 1, player.Transform.Position.Y, 1e-3f);
        Assert.Equal([true, false], moves);
        Assert.False(lift.doorTransform?.Object.IsActive);
    }

    [Fact]
    public void A_lift_that_was_switched_off_once_carries_nobody()
    {
        var lift = AddLift();
        var player = run.AddPlayer(new(0, 1, 0));
        run.Run(1.1f);
        // After this the lift still travels on call, but the player stays behind at height 1.
        lift.Enabled = false;
        lift.Enabled = true;
        run.Run(1.1f);

        lift.CallLift(Dummy.Point(0, -3, 0));
        run.RunUntil(() => lift.state == LiftState.WAIT);

        Assert.Equal(1, player.Transform.Position.Y);
    }

    [Fact]
    public void A_lift_too_fast_to_land_within_its_tolerance_still_stops()
    {
        var lift = AddLift(speed: 25);

        lift.CallLift(Dummy.Point(0, 1.25f, 0));
        run.Step(10);

        // The platform comes to rest 0.25 beyond its stage at 1.25; waiting for a closer match
        // would never end the ride.
        Assert.Equal((LiftState.WAIT, 1.5f), (lift.state, lift.liftTransform.Position.Y));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_player_leaves_the_safe_room_and_only_survival_mode_seals_it(bool survival)
    {
        // The door stands far from the room so that neither walker touches it.
        var door = run.Add(new BoxCollider { IsTrigger = true }, at: new(50, 0, 0));
        var room = run.AddVolume(new SafeRoom { doorCollider = door, isSurvivalMode = survival }, Vector3.Zero);
        var leavings = 0;
        room.PlayerLeaveSafeRoomEvent += () => leavings++;
        var stranger = run.Add(new CharacterMotor());
        var player = run.AddPlayer(Vector3.Zero);
        // Both walkers must be noticed inside before either can leave.
        run.Step(3);

        run.Visit(stranger, new(-9, 0, 0));
        Assert.Equal((0, true), (leavings, door.IsTrigger));
        run.Visit(player, new(9, 0, 0));
        Assert.Equal((1, !survival), (leavings, door.IsTrigger));
    }

    Door AddDoor() =>
        run.Add(new Door { angle = 90, curve = Curve.Linear(0, 0, Door.SwingSeconds, 1), doorObjects = Looks() });

    static SceneObject[] Looks() => [Part(), Part(), Part()];

    Lift AddLift(float speed = 3)
    {
        var platform = Part("platform");
        return platform.Add(new Lift
        {
            liftTransform = platform.Transform,
            doorTransform = platform.Child("cage").Transform,
            checkerPoints =
                [platform.Child("misses", new(-2, 1, -2)).Transform, platform.Child("meets", new(0, 1, -2)).Transform],
            mask = Physics.AllLayers,
            speed = speed,
        });
    }
}
