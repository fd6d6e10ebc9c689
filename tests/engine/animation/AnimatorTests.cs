/*
 * Checks how the animator moves between the states of its graph and what pose it leaves on the
 * part. The tests build a graph from the rig's clips, set triggers or parameters, run frames of
 * 0.05 s, and then read Lift, the state's name or the cues in Heard. Raise takes one second and
 * then holds its height, so Lift also tells how far a clip has got.
 */
namespace Vorn.Engine.Tests;

public sealed class AnimatorTests : AnimatedRig
{
    /// <summary>
    /// The one-second clip lasts 1 / (speed * timeScale) seconds: 0.5 at double speed, 2 at half
    /// time.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(2f, 1f, 0.5f)]
    [InlineData(1f, 0.5f, 2f)]
    public void A_one_shot_ends_on_time_and_returns_to_the_default(float speed, float timeScale, float seconds)
    {
        var animator = Animate(new AnimationGraph().State("idle").OneShot("grab", Raise(1).AtEnd(Note("done"))));
        (animator.Speed, Time.Scale) = (speed, timeScale);

        animator.SetTrigger(AnimationId.Of("grab"));
        // One frame short of the end the cue must not have run; the two steps after it cross the
        // end.
        Run.Run(seconds - 0.05f);
        Assert.Empty(Heard);
        Run.Step(2);
        Assert.Equal(["done"], Heard);

        Run.Run(seconds: 1);
        // The idle state has no clip, so the part must go back to its rest position and not keep
        // the lift.
        Assert.Equal(("idle", Rest), (animator.State?.Name, Part.LocalPosition));
    }

    [Fact]
    public void Triggers_are_taken_in_order_and_one_waits_for_the_state_that_takes_it()
    {
        var animator = Animate(new AnimationGraph()
            .State("shut")
            .State("rattle", Raise(0).AtStart(Note("rattle")), on: "rattle")
            .State("opening", Raise(1), on: "open", then: "open")
            .State("open", HoldAt(1))
            .On("close", from: "open", to: "shut"));

        // No state takes "unknown", and it must not hold up the others. "open" cuts the rattle
        // short, while "close" waits through the opening, because only the open state takes it.
        foreach (var trigger in new[] { "unknown", "rattle", "open", "close" })
            animator.SetTrigger(trigger);
        Run.Run(seconds: 0.5f);
        Assert.Equal(["rattle"], Heard);
        Assert.Equal("opening", animator.State?.Name);

        Run.Run(seconds: 1);
        Assert.Equal("shut", animator.State?.Name);
    }

    [Fact]
    public void A_condition_wakes_a_resting_animator_and_does_not_restart_its_state()
    {
        var animator = Animate(new AnimationGraph()
            .State("grounded")
            .State("flying", Raise(1))
            .When(a => a.GetBool("flying"), to: "flying"));
        // This second lets the animator come to rest, so that SetBool has to wake it.
        Run.Run(seconds: 1);

        animator.SetBool("flying", true);
        Run.Run(seconds: 2);

        // The condition stays true for two seconds. If it entered the state again each frame, the
        // clip would keep starting over and never reach 1.
        Assert.Equal(1, Lift);
    }

    /// <summary>
    /// A fade of 0.5 s is ten frames, so ten metres take about 1 m a frame, and a jump would break
    /// the limit of 1.5. The last trigger gets eleven frames, enough to finish its fade at exactly
    /// 10.
    /// </summary>
    [Fact]
    public void The_pose_never_jumps_even_when_a_fade_is_interrupted()
    {
        var animator = Animate(new AnimationGraph()
            .State("low", on: "low", fade: 0.5f)
            .State("high", HoldAt(10), on: "high", fade: 0.5f));
        List<float> lifts = [0];

        foreach (var (trigger, frames) in new[] { ("high", 5), ("low", 3), ("high", 11) })
        {
            animator.SetTrigger(trigger);
            for (var i = 0; i < frames; i++)
            {
                Run.Step();
                lifts.Add(Lift);
            }
        }

        Assert.InRange(lifts.Zip(lifts.Skip(1), (a, b) => Math.Abs(b - a)).Max(), 0, 1.5f);
        Assert.Equal(10, Lift);
    }

    /// <summary>
    /// Speeds outside 0 to 2 use the end clips. Between them the heights mix: 0.25 gives a quarter
    /// of 4, and 1.5 lies midway between 4 and 10.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 1f)]
    [InlineData(1.5f, 7f)]
    [InlineData(5f, 10f)]
    public void A_blend_settles_between_its_neighbouring_clips(float speed, float lift)
    {
        var animator = Animate(new AnimationGraph().Blend("move", by: "speed", (0, HoldAt(0)), (1, HoldAt(4)), (2, HoldAt(10))));

        animator.SetFloat("speed", speed);
        Run.Run(seconds: 3);

        Assert.Equal(lift, Lift, 1e-3f);
    }

    [Fact]
    public void A_swap_carries_on_in_the_twin_state_or_else_enters_the_new_default()
    {
        var bare = new AnimationGraph().State("idle").State("grab", Raise(1).AtStart(Note("begun")), on: "grab");
        var animator = Animate(bare);
        animator.SetTrigger("grab");
        Run.Run(seconds: 0.5f);

        // The new graph has a state of the same name, so the clip goes on from its halfway point:
        // it ends about half a second later at 4 m, and its start cue is not heard.
        animator.Graph = bare.With("grab", Raise(4).AtStart(Note("begun again")).AtEnd(Note("done")));
        Run.Run(seconds: 0.55f);
        Assert.Equal(["begun", "done"], Heard);
        Assert.Equal(4, Lift);

        // There is no "grab" here to carry on in, so the default state takes over.
        animator.Graph = new AnimationGraph().State("wrecked", HoldAt(-1));
        Run.Run(seconds: 0.5f);
        Assert.Equal(-1, Lift);
    }

    [Fact]
    public void A_disabled_animator_stands_still_and_can_be_rebound_at_once()
    {
        var animator = Animate(new AnimationGraph().State("shut").State("open", Raise(1), on: "apply"));
        animator.SetTrigger("apply");
        Run.Run(seconds: 0.5f);

        animator.Object.SetActive(false);
        animator.SetTrigger("apply");
        Run.Run(seconds: 1);
        Assert.Equal(0.5f, Lift, 1e-3f);

        // Rebind puts the part back at once, without a frame and while the object is inactive.
        // Neither the half-done raise nor the second trigger may return after it is active again.
        animator.Rebind();
        Assert.Equal(0, Lift);
        animator.Object.SetActive(true);
        Run.Run(seconds: 1);
        Assert.Equal(0, Lift);
    }

    [Fact]
    public void A_trigger_set_by_the_last_cue_is_not_slept_through()
    {
        // The animator is created before its graph because the cue refers to it. That cue runs in
        // the frame in which the clip ends, just when the animator could go to rest.
        var animator = Run.Add(new Animator());
        animator.Graph = new AnimationGraph()
            .State("first", Raise(1).AtEnd(() => animator.SetTrigger("second")))
            .State("second", Raise(2), on: "second");

        Run.Run(seconds: 3);

        Assert.Equal(2, Lift);
    }

    [Fact]
    public void A_finished_animator_leaves_the_frame_and_a_moving_one_allocates_nothing()
    {
        var finished = Animate(AnimationClip.Once(0.2f));
        // The moving graph keeps the costly paths busy: a blend of two clips, a cue in a loop and
        // a condition that stays false.
        var moving = Animate(new AnimationGraph()
            .Blend("move", by: "speed", (0, HoldAt(1).At(0.5f, () => { })), (1, AnimationClip.Loop(2).Turn(Part, (1, (0, 9, 0)))))
            .When(a => a.GetBool("never"), to: "move"));
        moving.SetFloat("speed", 0.3f);
        // These two seconds also act as a warm-up, so first-time allocations fall outside the
        // measured frames.
        Run.Run(seconds: 2);

        Assert.Equal((false, true), (finished.IsMoving, moving.IsMoving));
        Assert.Equal(0, Run.BytesAllocatedIn(frames: 100));
    }
}
