/*
 * Checks tweens, sequences and the view shake by moving a box through simulated frames and reading
 * where it ends up. A test starts a motion, lets the run advance by a set time, then compares the
 * box's position with a value worked out by hand. The run and the box are instance fields, and
 * xUnit builds a new instance for each case, so no motion carries over on them.
 */
namespace Vorn.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// A sixteenth of a second is exact in binary, so half a second is 8 whole frames.
    /// </summary>
    readonly TestRun run = new() { FrameSeconds = 1 / 16f };
    readonly Transform box = new SceneObject("Box").Transform;

    public void Dispose() => run.Dispose();

    Tween Move(float to, float seconds) => box.TweenPosition(Vector3.UnitX * to, seconds).Eased(Ease.Linear);

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 2)]
    public void Only_a_real_time_tween_ignores_the_time_scale(bool realTime, float reached)
    {
        var tween = Move(4, seconds: 1);
        if (realTime)
            tween.InRealTime();
        Time.Scale = 0.25f;

        // Half a second at quarter speed is 0.125 s of scaled time, so the box reaches 4 * 0.125 =
        // 0.5; in real time it reaches 4 * 0.5 = 2.
        run.Run(0.5f);

        Assert.Equal(reached, box.Position.X, 0.001f);
    }

    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.In, 0.25f)]
    [InlineData(Ease.Out, 0.75f)]
    [InlineData(Ease.InOut, 0.5f)]
    [InlineData(Ease.Overshoot, 1.088f)]
    public void Every_ease_lands_on_its_goal_and_completes_once(Ease ease, float halfway)
    {
        var completions = 0;
        // This later Eased call replaces the linear ease that Move sets.
        var tween = Move(1, seconds: 1).Eased(ease).OnComplete(() => completions++);

        run.Run(0.5f);
        Assert.Equal(halfway, box.Position.X, 0.001f);
        // Runs half a second past the end, so that a second completion or a drift off the goal
        // would show.
        run.Run(1);

        Assert.Equal((1, 1, false), (box.Position.X, completions, tween.IsPlaying));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tween_that_is_killed_or_loses_its_owner_stops_without_completing(bool killed)
    {
        var tween = Move(4, seconds: 1).OnComplete(() => Assert.Fail("It completed."));
        run.Run(0.25f);

        if (killed)
            tween.Kill();
        else
            box.Object.DestroyNow();
        run.Run(2);

        // Stopped after a quarter of its second, the box stays at 4 * 0.25 = 1.
        Assert.Equal(1, box.Position.X, 0.001f);
    }

    [Fact]
    public void An_alternating_loop_swings_between_its_start_and_its_goal()
    {
        box.Position = Vector3.UnitX;
        Move(5, seconds: 1).Looped(TweenLoops.BackAndForth);

        run.Run(1.25f);
        Assert.Equal(4, box.Position.X, 0.001f);
        // At 1.25 s the box is a quarter of the way back from 5 to 1. An odd 101 s more makes
        // 102.25 s, a quarter into a forward leg: 1 + 4 * 0.25 = 2.
        run.Run(101);
        Assert.Equal(2, box.Position.X, 0.001f);
    }

    [Theory]
    [InlineData(1 / 64f)]
    [InlineData(0.1f)]
    public void A_sequence_plays_its_entries_in_order_on_its_own_clock_however_long_the_frames(float frameSeconds)
    {
        (run.FrameSeconds, Time.Scale) = (frameSeconds, 0);
        List<string> story = [];
        var inner = new TweenSequence(box.Object).Insert(0, Move(1, 0.03f)).Insert(0.03f, () => Note("there"));
        // The sequence lasts 0.05 + 0.03 = 0.08 s, less than one 0.1 s frame. Each note holds the
        // box's position, so the callbacks must see 1 and then 3 even when everything falls within
        // a single frame.
        new TweenSequence(box.Object)
            .Insert(0, inner).Insert(0.05f, Move(3, 0.03f).OnComplete(() => Note("further")))
            .Insert(0, () => story.Add("start"))
            .InRealTime().OnComplete(() => Note("done"));

        run.Run(0.3f);

        Assert.Equal(["start", "there 1", "further 3", "done 3"], story);

        void Note(string what) => story.Add($"{what} {box.Position.X}");
    }

    [Fact]
    public void Killing_a_sequence_from_inside_stops_the_rest_of_it()
    {
        var sequence = new TweenSequence(box.Object);
        // Both entries are due at 0 and play in the order of insertion, so the kill must hold back
        // the zero-length move after it.
        sequence.Insert(0, sequence.Kill).Insert(0, Move(1, 0)).OnComplete(() => Assert.Fail("It completed."));

        run.Run(1);

        Assert.Equal(0, box.Position.X);
    }

    [Fact]
    public void A_shake_sways_within_its_magnitude_and_leaves_the_view_at_rest()
    {
        var shake = box.Object.Add(new ViewShake()).Begin(magnitude: 0.2f / ViewShake.Travel, roughness: 1, fadeInSeconds: 0.1f);
        var widest = 0f;
        for (var frame = 0; frame < 64; frame++)
        {
            run.Step();
            widest = MathF.Max(widest, MathF.Abs(box.LocalPosition.X));
        }

        shake.FadeOut(0.5f);
        // Half of the fade-out has passed, so the box still sways; 0.3 s later the fade is over.
        run.Run(0.25f);
        Assert.NotEqual(Vector3.Zero, box.LocalPosition);
        run.Run(0.3f);

        Assert.InRange(widest, 0.1f, 0.2f);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (box.LocalPosition, box.LocalRotation));
    }
}
