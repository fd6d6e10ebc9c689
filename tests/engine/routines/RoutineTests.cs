/*
 * Checks in which frame routines, Ticks streams and awaits go on, by stepping a run frame by
 * frame. Yield wraps a single wait into a routine, and Idle is the component that owns it. The
 * tests cover scaled and real time, owners that are switched off, waits begun in mid-frame, and
 * the thread an await returns to. One test also checks that steady frames allocate nothing.
 */
using R3;

namespace Vorn.Engine.Tests;

public class RoutineTests
{
    [Theory]
    [InlineData(false, 1f, 60)]
    [InlineData(false, 0.5f, 120)]
    [InlineData(true, 1e-10f, 60)]
    public void A_second_lasts_as_many_frames_as_its_clock_says(bool realTime, float scale, int frames)
    {
        using var run = new TestRun();
        Time.Scale = scale;
        // At scale 0.5 a game second takes 120 frames of 1/60. Real seconds ignore the scale and
        // still take 60, even with the game clock almost stopped.
        var routine = run.Add(new Idle()).StartRoutine(Yield(realTime ? Wait.RealSeconds(1) : Wait.Seconds(1)));
        var ticks = 0;
        Ticks.Every(1).Subscribe(_ => ticks++);

        // Stops one frame short, so that ending too early fails as well as ending too late.
        run.Step(frames - 1);
        Assert.Equal((false, 0), (routine.IsDone, ticks));
        run.Step();
        Assert.Equal((true, realTime ? 0 : 1), (routine.IsDone, ticks));
        // Brings the total to ten times the frames. Ten ticks show that the timer does not drift
        // over repeats.
        run.Step(frames * 9);
        Assert.Equal(realTime ? 0 : 10, ticks);
    }

    [Fact]
    public void Routines_outlive_a_disabled_component_but_not_an_inactive_object_and_their_waiters_go_on()
    {
        using var run = new TestRun();
        var owner = run.Add(new Idle());
        // The inner wait of 100 seconds cannot run out in these few frames, so only the owner's
        // deactivation can end the routine.
        var routine = owner.StartRoutine(Yield(Yield(Wait.Seconds(100))));
        var waiter = run.Add(new Idle()).StartRoutine(Yield(routine));

        owner.Enabled = false;
        run.Step(2);
        Assert.False(waiter.IsDone);

        owner.Object.SetActive(false);
        run.Step();
        // Done in the same frame: a routine stopped with its owner releases those waiting on it
        // instead of leaving them stuck.
        Assert.True(waiter.IsDone);
    }

    [Fact]
    public void A_wait_begun_during_a_frame_is_not_over_in_that_frame()
    {
        using var run = new TestRun();
        var owner = run.Add(new Idle());
        Routine? routine = null;
        // The stream starts the routine from inside the frame, before that frame's turn for
        // routines, which must not count as the wait's next frame.
        Ticks.EveryFrame().Take(1).Subscribe(_ => routine = owner.StartRoutine(Yield(null)));

        run.Step();
        // If the stream never ran, routine is null, and the assertion fails on null too.
        Assert.False(routine?.IsDone);
        run.Step();
        Assert.True(routine?.IsDone);
    }

    [Fact]
    public void Frames_with_routines_timers_and_streams_allocate_nothing()
    {
        using var run = new TestRun();
        var owner = run.Add(new Idle());
        // A thousand waits of 0.1 seconds last 100 seconds, so the routine is still going while
        // allocations are measured.
        owner.StartRoutine(Enumerable.Repeat(Wait.Seconds(0.1f), 1000).GetEnumerator());
        Ticks.Every(0.05f).Subscribe(_ => owner.Transform.Position += Vector3.Up);
        // Toggling the owner in each late frame brings the cost of enabling and disabling into the
        // count.
        Ticks.EveryLateFrame().Subscribe(_ => owner.Enabled = !owner.Enabled);
        run.Run(seconds: 1);

        Assert.Equal(0, run.BytesAllocatedIn(frames: 100));
    }

    [Fact]
    public void An_await_begun_in_a_frame_comes_back_to_the_games_thread_in_a_later_frame()
    {
        using var run = new TestRun();
        var game = Environment.CurrentManagedThreadId;
        List<(int Frames, bool OnGameThread)> resumed = [];
        Task? hops = null;
        Ticks.EveryFrame().Take(1).Subscribe(_ => hops = Hop());

        run.Step(3);
        // Hop begins in the first of the three frames, and each Task.Yield costs one frame, hence
        // 1 and 2.
        Assert.Equal([(1, true), (2, true)], resumed);

        // The sleep ends on another thread at no set frame, so frames are stepped until Hop is
        // done. Without them nothing would bring it back to the game's thread.
        SpinWait.SpinUntil(() => { run.Step(); return hops?.IsCompleted == true; }, TimeSpan.FromSeconds(30));
        Assert.Equal((3, true), (resumed.Count, resumed[^1].OnGameThread && resumed[^1].Frames > 2));

        async Task Hop()
        {
            var begun = Time.FrameCount;
            await Task.Yield();
            Resumed();
            await Task.Yield();
            Resumed();
            await Task.Run(() => Thread.Sleep(1));
            Resumed();

            void Resumed() => resumed.Add((Time.FrameCount - begun, Environment.CurrentManagedThreadId == game));
        }
    }

    static IEnumerator Yield(object? wait)
    {
        yield return wait;
    }

    sealed class Idle : Component
    {
        protected override void Update() { }
    }
}
