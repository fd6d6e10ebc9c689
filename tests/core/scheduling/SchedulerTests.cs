/*
 * Checks when CorouWaiter runs its callbacks, and which requests it refuses, by stepping a run
 * with a fixed frame time. Most callbacks are Note, which adds the current frame number to the
 * shared list, so an expected list is a timetable that starts at frame 0. Requests are made before
 * the first step.
 */
using MyTools.Helpers;

namespace Vorn.Core.Tests;

public sealed class SchedulerTests : IDisposable
{
    /// <summary>
    /// A sixteenth of a second is exact in binary, so summed frame times meet limits such as 0.25
    /// without rounding error.
    /// </summary>
    readonly ToolkitRun run = new() { FrameSeconds = 1 / 16f };
    readonly List<int> frames = [];

    public void Dispose() => run.Dispose();

    /// <summary>
    /// At half speed a frame adds 1/32 s of game time, so one second ends in frame 32; in real time
    /// it ends in frame 16. A zero or negative delay runs in frame 0.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(-1, false, 0)]
    [InlineData(1, false, 32)]
    [InlineData(1, true, 16)]
    public void A_delay_counts_game_time_or_real_time_and_outlives_the_scene(float delay, bool realTime, int frame)
    {
        Time.Scale = 0.5f;
        CorouWaiter.WaitFor(delay, Note, realTime);
        Scenes.Load(0);
        run.Step(40);

        Assert.Equal([frame], frames);
    }

    /// <summary>
    /// With both tests true from frame 3 the action still runs. A null condition lets it run in
    /// frame 0, unless the cancel test is already true there.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 0)]
    [InlineData(3, 9, 3)]
    [InlineData(3, 3, 3)]
    [InlineData(3, 2, null)]
    [InlineData(null, 9, 0)]
    [InlineData(null, 0, null)]
    public void A_condition_wins_over_a_cancel_test_of_the_same_frame(int? holdsFrom, int cancelFrom, int? runsIn)
    {
        Func<bool>? condition = holdsFrom is null ? null : () => Time.FrameCount >= holdsFrom;
        CorouWaiter.WaitFor(condition, Note, () => Time.FrameCount >= cancelFrom);
        run.Step(12);

        // The cast makes "never ran" a null, which a plain int would confuse with frame 0. A
        // second run would throw.
        Assert.Equal(runsIn, frames.Cast<int?>().SingleOrDefault());
    }

    /// <summary>
    /// An interval of 0.09375 s is one and a half frames: the second run comes in frame 2, half a
    /// frame late, and that half carries over, so the third comes in frame 3.
    /// </summary>
    [Theory]
    [InlineData(0f, false, new[] { 0, 1, 2 })]
    [InlineData(-5f, false, new[] { 0, 1, 2 })]
    [InlineData(0.25f, false, new[] { 0, 8, 16 })]
    [InlineData(0.25f, true, new[] { 0, 4, 8 })]
    [InlineData(0.09375f, true, new[] { 0, 2, 3 })]
    public void A_counted_repeat_starts_at_once_and_carries_its_overshoot(float interval, bool realTime, int[] expected)
    {
        Time.Scale = 0.5f;
        var repeat = CorouWaiter.Repeat(Note, interval, count: 3, realTime);
        run.Step(30);

        Assert.Equal(expected, frames);
        Assert.True(repeat?.IsDone);
    }

    /// <summary>
    /// The interval is four real frames. One real second gives runs in frames 0, 4, 8, 12 and 16;
    /// one game second lasts 32 frames and gives nine. A zero duration runs nothing but still
    /// returns a handle.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 0)]
    [InlineData(1f, true, 5)]
    [InlineData(1f, false, 9)]
    public void A_timed_repeat_runs_for_its_duration_on_its_own_clock(float duration, bool realTimeDuration, int runs)
    {
        Time.Scale = 0.5f;
        Assert.NotNull(CorouWaiter.Repeat(Note, 0.25f, duration, realTimeInterval: true, realTimeDuration));
        run.Step(60);

        Assert.Equal(runs, frames.Count);
    }

    [Fact]
    public void An_every_frame_repeat_runs_until_cancelled()
    {
        CorouWaiter.RepeatInUpdate(Note, () => Time.FrameCount == 3);
        run.Step(6);

        Assert.Equal([0, 1, 2], frames);
    }

    [Fact]
    public void Frame_waits_resume_in_the_order_of_the_frame()
    {
        // The requests are made in the reverse of the expected order, so only the phases of the
        // frame can produce it.
        List<string> order = [];
        CorouWaiter.WaitForEndOfFrame(() => order.Add("end"));
        CorouWaiter.WaitForUpdate(() => order.Add("update"));
        CorouWaiter.WaitForFixedUpdate(() => order.Add("physics"));
        run.Step();

        Assert.Equal(["physics", "update", "end"], order);
    }

    [Fact]
    public void Stopping_a_started_routine_drops_its_action_but_lets_it_run()
    {
        // The routine still notes frame 4 after the stop, but its -1 must not appear.
        CorouWaiter.Stop(CorouWaiter.Start(NoteAfter(Wait.Seconds(0.25f)), () => frames.Add(-1)));
        CorouWaiter.Start(NoteAfter(Wait.Seconds(0.5f)), () => frames.Add(-2));
        run.Step(12);

        Assert.Equal([4, 8, -2], frames);
    }

    [Fact]
    public void Empty_requests_are_refused_before_a_missing_host_is_noticed()
    {
        Assert.Equal("CorouWaiter: Routine is null!", Assert.Throws<ArgumentException>(() => CorouWaiter.Start(null)).Message);
        // With the host gone, a null action and a zero count still return null, while Start looks
        // for the host first and so throws a different exception for the same null routine.
        Scenes.Find<CorouWaiter>()?.Object.DestroyNow();

        Assert.Null(CorouWaiter.WaitForUpdate(null));
        Assert.Null(CorouWaiter.Repeat(Note, 1, count: 0));
        CorouWaiter.Stop(null);
        var error = Assert.Throws<InvalidOperationException>(() => CorouWaiter.Start(null));
        Assert.Equal("CorouWaiter singleton not inited!", error.Message);
    }

    [Fact]
    public void The_frame_rate_is_known_after_half_a_second()
    {
        run.Step(8);
        Assert.Equal(0, TimeManager.FPS);
        run.Step();
        // Frame 0 adds no elapsed time, so half a second is reached in the ninth step; nine frames
        // over 0.5 s give 18.
        Assert.Equal(18, TimeManager.FPS);
    }

    [Fact]
    public void Wait_instructions_hold_a_routine_until_their_own_end()
    {
        var interrupted = new InterruptedYieldInstruction();
        interrupted.OnKeepWaiting += wait => wait.Stop(Time.FrameCount == 4);
        CorouWaiter.Start(NoteAfter(new WaitWhile(() => Time.FrameCount < 2)));
        CorouWaiter.Start(NoteAfter(interrupted));
        CorouWaiter.Start(NoteAfter(new MoveInstruction(() => Time.FrameCount == 6)));
        // Nothing stops this wait, so it adds no fourth number.
        CorouWaiter.Start(NoteAfter(new InterruptedYieldInstruction()));
        run.Step(10);

        Assert.Equal([2, 4, 6], frames);
    }

    void Note() => frames.Add(Time.FrameCount);

    IEnumerator NoteAfter(object wait)
    {
        yield return wait;
        Note();
    }
}
