/*
 * Checks animation clips from the outside: a clip is built, handed to an animator, time is
 * advanced, and the part's pose or the list of heard cues is compared. The cases cover key times
 * and eases, rest poses, loops, cues and authoring errors. Key times are seconds from the start of
 * the clip, and poses are offsets from the rest pose.
 */
namespace Vorn.Engine.Tests;

public sealed class ClipTests : AnimatedRig
{
    [Theory]
    [InlineData(0.25f, 1)]
    [InlineData(0.5f, 4)]
    [InlineData(0.75f, 3)]
    [InlineData(9f, 2)]
    public void Keys_set_out_from_rest_follow_their_eases_and_hold_the_last(float seconds, float lift)
    {
        // The first key eases in from rest: at 0.25 s half its time has passed, and 0.5 squared
        // times 4 gives a lift of 1. At 0.75 s the linear leg from 4 to 2 is half done, which
        // gives 3.
        Animate(AnimationClip.Once(2).Move(Part, (0.5f, (0, 4, 0), Ease.In), (1, (0, 2, 0), Ease.Linear)));

        Run.Run(seconds);

        Assert.Equal(lift, Lift, 1e-3f);
    }

    [Fact]
    public void Tracks_are_relative_to_the_rest_pose_and_add_up()
    {
        Part.LocalEulerAngles = new(0, 90, 0);
        Part.LocalScale = new(2);
        // Both moves add up, and the function sees the time stop at the clip's end, so its x is 1
        // after 2 s. The turn applies in the part's own frame, and the scale multiplies: 2 × 1.5 =
        // 3.
        Animate(Raise(1).Move(Part, time => new(time, 0, 0)).Turn(Part, (1, (30, 0, 0))).Scale(Part, (1, 1.5f)));

        Run.Run(seconds: 2);

        Assert.Equal(Rest + new Vector3(1, 1, 0), Part.LocalPosition);
        Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(30, 90, 0), Part.LocalRotation), 0.01f);
        Assert.Equal(new Vector3(3), Part.LocalScale);
    }

    [Fact]
    public void In_a_loop_keys_find_their_way_back_while_functions_keep_counting()
    {
        var shown = 0f;
        Animate(AnimationClip.Loop(1).Move(Part, (0.5f, (0, 2, 0)))
            .Drive(new AnimatedFloat(0, value => shown = value), time => time));

        Run.Run(seconds: 2.75f);

        // At 2.75 s the lap is at 0.75, halfway back from the key at 0.5 to rest at 1, so the lift
        // is 1. The function gets the unwrapped 2.75.
        Assert.Equal(1, Lift, 1e-3f);
        Assert.Equal(2.75f, shown, 1e-3f);
    }

    [Fact]
    public void Values_and_visibility_return_to_rest_in_a_state_that_leaves_them_alone()
    {
        var shown = Color.Clear;
        var glow = new AnimatedColor(Color.Blue, color => shown = color);
        var flare = AnimationClip.Once(1).Drive(glow, (0.5f, Color.Red)).Hide(Part.Object, from: 0.5f);
        var animator = Animate(new AnimationGraph().State("idle").OneShot("flare", flare));
        Assert.Equal(Color.Blue, shown);

        animator.SetTrigger("flare");
        Run.Run(seconds: 0.8f);
        Assert.Equal((Color.Red, false), (shown, Part.Object.IsSwitchedOn));

        Run.Run(seconds: 1);
        Assert.Equal((Color.Blue, true), (shown, Part.Object.IsSwitchedOn));
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.125f)]
    [InlineData(3f)]
    public void Every_cue_runs_once_and_in_order_whatever_the_length_of_a_step(float step)
    {
        // The cues are added out of order on purpose, as they must run by time.
        var intro = AnimationClip.Once(0.25f).AtEnd(Note("end")).AtStart(Note("start")).At(0.1f, Note("middle"));
        var loop = AnimationClip.Loop(1).AtStart(Note("lap")).AtEnd(Note("lap over"));
        var animator = Animate(new AnimationGraph().State("intro", intro, then: "loop").State("loop", loop));

        // A step of 3 s crosses the whole intro and two lap ends at once, and must still report
        // each cue that the short steps report.
        for (var played = 0f; played < 2.5f; played += step)
            animator.Advance(step);

        Assert.Equal(["start", "middle", "end", "lap", "lap over", "lap", "lap over", "lap"], Heard);
    }

    [Fact]
    public void A_failing_cue_spares_the_later_ones_but_a_cue_that_rebinds_cancels_them()
    {
        // The animator comes before its graph because a cue in the clip has to refer to it.
        var animator = Run.Add(new Animator());
        var clip = AnimationClip.Once(1)
            .At(0.1f, () => throw new InvalidOperationException())
            .At(0.2f, Note("spared"))
            .At(0.3f, animator.Rebind)
            .AtEnd(Note("cancelled"));
        animator.Graph = new AnimationGraph().State("idle").State("act", clip, on: "act");
        animator.SetTrigger("act");

        Assert.Single(Run.Catch(_ => animator.Advance(2)));

        Assert.Equal(["spared"], Heard);
        Assert.Equal("idle", animator.State?.Name);
    }

    [Fact]
    public void Authoring_mistakes_fail_while_the_object_is_built()
    {
        // xUnit's Throws accepts the exact exception type only, so a misplaced key and a misplaced
        // cue must keep their different types.
        Assert.Throws<ArgumentException>(() => AnimationClip.Once(1).Move(Part, (0.6f, Vector3.One), (0.4f, Vector3.One)));
        Assert.Throws<ArgumentException>(() => AnimationClip.Once(1).Scale(Part, (1.1f, 2)));
        Assert.Throws<ArgumentOutOfRangeException>(() => AnimationClip.Once(1).At(2, Note("never")));
        Assert.Contains(
            "idel", Run.Catch(_ => Animate(new AnimationGraph().State("idle").On("go", to: "idel"))).Single().Message);
    }
}
