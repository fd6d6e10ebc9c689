/*
 * Tests how the player moves, looks around and sounds while walking. Each case gets its own
 * PlayerRun, steers, turns or rotates the player for a set time, and compares the body, the view
 * or the sounds started with the expected values. Shelter mode and yaw limits are tested as
 * restrictions on the same turning.
 */
using VornGame;
using VornGame.Controllers;

namespace Vorn.Gameplay.Tests.Player;

public sealed class MovementTests : IDisposable
{
    readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Facing 90 degrees, forward is world +X at 5.3 a second and right is world -Z at 2. A forward
    /// push of 0.04 moves nothing. With a minimum of 0.5, a push of 0.5 counts as 0.5 + 0.5 * 0.5 =
    /// 0.75, giving 3.975 and 1.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 5.3f, 0)]
    [InlineData(0, -0.5f, 0, -2.65f, 0)]
    [InlineData(1, 0.04f, 0, 0, -2)]
    [InlineData(-0.5f, 0.5f, 0.5f, 3.975f, 1.5f)]
    public void The_stick_moves_the_body_along_its_own_axes(float x, float y, float minimumSpeed, float worldX, float worldZ)
    {
        run.Tuning.parameters = new() { minimumSpeed = minimumSpeed };
        run.Turn(90);

        run.Steer(new(x, y), seconds: 1);

        Assert.Equal(worldX, run.Body.Position.X, 0.01f);
        Assert.Equal(worldZ, run.Body.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 5.3f * 0.986f)]
    public void A_released_stick_stops_the_player_unless_there_is_a_brake_rate(float brakeRate, float speed)
    {
        run.Tuning.parameters.brakeRate = brakeRate;
        run.Steer(Vector2.UnitY, seconds: 0.1f);
        // This steers for exactly one frame, in which a brake rate of 1 leaves 98.6% of the speed
        // and a rate of 0 leaves none.
        run.Steer(Vector2.Zero, run.FrameSeconds);

        Assert.Equal(speed, run.Player.playerMotion.Move.Z, 0.001f);
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(1f, false)]
    public void Only_a_slow_creep_shakes_the_view_and_it_settles_afterwards(float push, bool shakes)
    {
        var camera = Camera.Main?.Transform;
        run.Steer(new(0, push), seconds: 0.2f);
        Assert.Equal(shakes, camera?.LocalPosition != Vector3.Zero);

        run.Steer(Vector2.Zero, seconds: 1);
        Assert.Equal(Vector3.Zero, camera?.LocalPosition);
    }

    /// <summary>
    /// One unit of drag tips the view by 15 degrees, so 2 gives 30, while 20 and -7 would give 300
    /// and -105 and stop at 89 either way. Comparing whole rotations also checks that the yaw stays
    /// at 40.
    /// </summary>
    [Theory]
    [InlineData(2, 30)]
    [InlineData(20, 89)]
    [InlineData(-7, -89)]
    public void The_view_never_tips_past_straight_up_or_down(float drag, float pitch)
    {
        run.Turn(40);
        run.Player.Rotate(new(0, drag, 0), isActive: true);

        Assert.InRange(Quaternion.Angle(Quaternion.Euler(pitch, 40, 0), run.Eye.Rotation), 0, 0.01f);
    }

    /// <summary>
    /// The sector reaches about 45 degrees to each side of the facing. A turn that would leave it
    /// is refused whole, not cut short: 46 from 10 stays at 10. The last row, 170 + 40 = 210, is
    /// read as -150.
    /// </summary>
    [Theory]
    [InlineData(10, 44, 54)]
    [InlineData(10, 46, 10)]
    [InlineData(10, -44, -34)]
    [InlineData(10, -120, 10)]
    [InlineData(50, -60, 50)]
    [InlineData(170, 40, -150)]
    public void In_a_shelter_the_player_stays_put_and_turns_only_within_its_sector(float facing, float turn, float yaw)
    {
        PlayerBehaviour.ActivateShelterMode(true, Quaternion.Euler(0, facing, 0));
        var place = run.Body.Position;

        run.Turn(turn);
        run.Steer(Vector2.UnitY, seconds: 0.2f);
        Assert.Equal(yaw, run.Yaw, 0.01f);
        Assert.Equal(place, run.Body.Position);

        PlayerBehaviour.ActivateShelterMode(false, Quaternion.Identity);
        run.Turn(-100);
        run.Steer(Vector2.UnitY, seconds: 0.2f);
        // Yaw wraps at 180, so the two angles are compared by the turn between them: -150 - 100 =
        // -250 is the same heading as 110.
        Assert.Equal(0, Maths.TurnBetween(yaw - 100, run.Yaw), 0.01f);
        Assert.NotEqual(place, run.Body.Position);
    }

    /// <summary>
    /// The limits 315 and 45 allow 45 degrees to each side, so 60 is refused and -40 accepted. A
    /// zero at either end lifts both limits, as when 0 to 90 lets through 120 and -60.
    /// </summary>
    [Theory]
    [InlineData(315, 45, 60, 0)]
    [InlineData(315, 45, -40, -40)]
    [InlineData(0, 90, 120, 120)]
    [InlineData(0, 90, -60, -60)]
    [InlineData(270, 0, 60, 60)]
    [InlineData(0, 0, 200, -160)]
    public void A_yaw_limit_of_zero_on_either_side_leaves_the_turn_free(float from, float to, float turn, float yaw)
    {
        run.Player.playerMotion.SetRestriction(Vector3.UnitY * from, Vector3.UnitY * to);

        run.Turn(turn);

        Assert.Equal(yaw, run.Yaw, 0.01f);
    }

    [Fact]
    public void Footsteps_follow_the_floor_and_are_not_heard_from_a_shelter()
    {
        run.AddFloor(FloorType.Gravel, centerZ: 20);
        run.StandAt(z: 7);
        List<string?> steps = [];
        SoundEvents.Started += step => steps.Add(step.Clip?.Name);

        run.Steer(Vector2.Zero, seconds: 1);
        // Two and a half step lengths give three sounds, as the first comes at once. The second
        // spent standing still before adds none.
        run.Steer(Vector2.UnitY, seconds: 2.5f * PlayerRun.StepSeconds);
        Assert.Equal(["wood", "wood", "gravel"], steps);

        PlayerBehaviour.ActivateShelterMode(true, Quaternion.Identity);
        run.Steer(Vector2.Zero, seconds: 2);
        Assert.Equal(3, steps.Count);
    }

    [Fact]
    public void A_ground_effect_sounds_only_for_a_listed_material_that_has_clips()
    {
        var (ice, moss) = (new Material { Color = Color.Hex(0xC0E0FF) }, new Material { Color = Color.Hex(0x306020) });
        var crunch = AudioClip.Synthesize("crunch", 1, _ => { });
        run.Add(new SoundController());
        var effects = run.Add(new GroundEffects { grounds = [new(ice, [crunch]), new(moss, [])] });

        // Of these five calls only ice may sound: the others have no collider, no renderer, no
        // clips or an unlisted material. Single fails if any of them starts a source too.
        effects.CheckObject(null);
        effects.CheckObject(run.Add(new BoxCollider()));
        foreach (var material in (Material[])[ice, moss, new()])
            effects.CheckObject(run.Add(new MeshRenderer { Material = material }).Object.Add<BoxCollider>());

        Assert.Equal(crunch, Assert.Single(Scenes.FindAll<AudioSource>()).Clip);
    }

    [Fact]
    public void Walking_and_looking_allocate_nothing()
    {
        run.AddFloor(FloorType.Unknown, centerZ: 20);
        run.StandAt(z: 12);
        // Walking once before the count begins keeps first-use allocations out of the measurement.
        run.Steer(Vector2.UnitY, seconds: 0.5f);
        var before = GC.GetAllocatedBytesForCurrentThread();

        run.Player.Rotate(new(0.1f, 0.1f, 0), isActive: true);
        run.Steer(Vector2.UnitY, seconds: 1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
