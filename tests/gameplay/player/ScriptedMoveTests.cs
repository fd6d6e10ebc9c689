/*
 * Checks the moves and hands animations that the game imposes on the player, and when these take
 * the controls and give them back. Tests start a process through PlayerBehaviour's static methods,
 * step the run until IsMovingProcess falls, and then compare the body with the target. The process
 * flags are static too, so they must be cleared when a scene ends in the middle of a walk.
 */
namespace Vorn.Gameplay.Tests.Player;

public sealed class ScriptedMoveTests : IDisposable
{
    readonly PlayerRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Even_a_move_to_where_the_player_stands_lasts_until_the_next_frame()
    {
        // The target is the body's own transform, so there is no distance to cover, yet the move
        // must not end within the call.
        Walk(run.Body);
        Assert.True(PlayerBehaviour.IsMovingProcess);

        run.Step();
        // A null point is accepted, as Walk asserts, but leaves no move under way.
        Walk(null);
        Assert.False(PlayerBehaviour.IsMovingProcess);
    }

    [Fact]
    public void A_move_begun_in_a_pause_arrives_once_time_runs()
    {
        // Time all but stands still, so the five frames below bring the body practically nowhere
        // while the move stays pending.
        Time.Scale = 1e-10f;
        run.Step();
        var point = PlayerRun.Point(3, 0, yaw: 180);
        Walk(point);
        run.Step(5);

        Time.Scale = 1;
        AssertArrivesAt(point);
    }

    [Fact]
    public void The_plain_moves_bring_the_body_to_a_place_and_the_body_and_the_view_into_a_rotation()
    {
        var (mover, point, gaze) = (run.Player.playerMotion, PlayerRun.Point(3, 4, yaw: 170), Quaternion.Euler(30, 170, 0));

        // The target is 5 metres off (3 across, 4 ahead). These plain routines may stop a little
        // short, hence the tolerances; SetToPoint's arrivals are compared exactly.
        Play(mover.MoveToPos(point.Position), maxSeconds: 1);
        Assert.Equal(0, Vector3.Distance(point.Position, run.Body.Position), 0.05f);
        Play(mover.RotateToPos(point.Rotation), maxSeconds: 3);
        Assert.Equal(170, run.Yaw, 0.06f);
        Play(run.Player.cameraController.RotateTo(gaze), maxSeconds: 7);
        Assert.Equal(0, Quaternion.Angle(gaze, run.Eye.Rotation), 0.06f);

        // Runs the routine on the mover, the camera's as well, and fails a move that outlasts its
        // limit.
        void Play(IEnumerator move, float maxSeconds)
        {
            var routine = mover.StartRoutine(move);
            run.RunUntil(() => routine.IsDone, maxSeconds);
        }
    }

    [Fact]
    public void Steering_cannot_keep_a_move_from_arriving()
    {
        var point = PlayerRun.Point(0, 4, yaw: 90);
        Walk(point);

        // Pushes back and turns a degree each time the condition is tested, so the player's input
        // competes with the move all the way. Arriving within the time limit is the whole check.
        run.RunUntil(() =>
        {
            run.Player.Move(-Vector2.UnitY);
            run.Turn(1);
            return !PlayerBehaviour.IsMovingProcess;
        }, maxSeconds: 3);
    }

    [Fact]
    public void An_interaction_levels_the_view_and_gives_the_controls_back_on_arrival()
    {
        // Tilts the view, so that there is something to level.
        run.Player.Rotate(new(0, 3, 0), isActive: true);
        // Records the first false. The interaction must add no second one, since the list is
        // expected to be exactly false, true.
        PlayerBehaviour.ActivatePlayerControls(false);
        var point = PlayerRun.Point(2, 2, yaw: 45);

        PlayerBehaviour.Interact("key", point, handObject: null);
        Assert.True(PlayerBehaviour.IsInteractProcess);
        AssertArrivesAt(point);

        Assert.False(PlayerBehaviour.IsInteractProcess);
        Assert.Equal([false, true], run.Controls);
        Assert.Equal(0, run.Eye.Forward.Y, 1e-4f);
    }

    [Fact]
    public void A_catch_ends_the_walk_under_way_and_nothing_returns_the_controls_before_the_battle_ends()
    {
        // Leaves two processes running, the grab and the walk to the key, each of which would
        // return the controls at its end.
        PlayerBehaviour.PlayAnimState(HandsStates.Grab, 1);
        PlayerBehaviour.Interact("key", PlayerRun.Point(0, 8), handObject: null);
        run.Step(5);
        var anchor = PlayerRun.Point(0, -4, yaw: 180);

        PlayerBehaviour.ActivateBattleState(true);
        Walk(anchor);
        Assert.False(PlayerBehaviour.IsInteractProcess);
        AssertArrivesAt(anchor);
        // A second is longer than the grab's half, so its end falls inside this wait; the stick
        // held forward must not shift the body from the anchor.
        run.Steer(Vector2.UnitY, seconds: 1);
        Assert.Equal((anchor.Position, false), (run.Body.Position, PlayerBehaviour.IsAnimationProcess));
        Assert.DoesNotContain(true, run.Controls);

        PlayerBehaviour.ActivateBattleState(false);
        Assert.True(run.Controls[^1]);
    }

    /// <summary>
    /// The length is the clip's half second divided by the speed, so speed 2 gives 0.25.
    /// </summary>
    [Theory]
    [InlineData(HandsStates.Grab, 1, 0.5f)]
    [InlineData(HandsStates.ShelterIn, 2, 0.25f)]
    public void A_hands_state_holds_the_controls_for_its_length(string state, float speed, float seconds)
    {
        // Neither hands graph has this state, so it must not take controls that no ending would
        // return.
        PlayerBehaviour.PlayAnimState("juggle", 1);
        Assert.Empty(run.Controls);

        PlayerBehaviour.PlayAnimState(state, speed);
        // Looks 0.05 seconds before the end and again 0.05 after it, for the grab at 0.45 and
        // 0.55.
        run.Run(seconds - 0.05f);
        Assert.True(PlayerBehaviour.IsAnimationProcess && PlayerBehaviour.AreControlsOff);

        run.Run(0.1f);
        Assert.False(PlayerBehaviour.IsAnimationProcess);
        Assert.Equal([false, true], run.Controls);
    }

    [Fact]
    public void A_scene_that_ends_in_mid_walk_leaves_no_player_and_no_arrival_behind()
    {
        PlayerBehaviour.Interact("key", PlayerRun.Point(0, 8), handObject: null);
        var arrived = false;
        // Listens to the view of the scene that is about to end, where a walk still running would
        // announce its arrival.
        run.Player.playerView.OnHandReleased += () => arrived = true;

        Scenes.Load(0);
        run.Step(5);

        Assert.False(arrived || PlayerBehaviour.IsMovingProcess || PlayerBehaviour.IsInteractProcess);
    }

    /// <summary>
    /// SetToPoint tells whether it took the move, so a refusal fails here and not as a puzzling
    /// position later.
    /// </summary>
    static void Walk(Transform? point) => Assert.True(PlayerBehaviour.SetToPoint(point, TaskPriorityEnum.Default, 1));

    void AssertArrivesAt(Transform point)
    {
        run.RunUntil(() => !PlayerBehaviour.IsMovingProcess, maxSeconds: 3);
        Assert.Equal(point.Position, run.Body.Position);
        // Compared by angle, because two quaternions of opposite sign stand for the same rotation.
        Assert.InRange(Quaternion.Angle(point.Rotation, run.Body.Rotation), 0, 0.001f);
    }
}
