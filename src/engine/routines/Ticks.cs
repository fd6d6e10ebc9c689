/*
 * Turns the game loop into R3 streams, from frame providers and timers that each run holds for
 * itself. They advance only when the frame loop calls RunStream, in each physics step and after
 * the update and late phases, and RunTimers, once a frame. A stream is bound to the run that is
 * current when it is asked for.
 */
using R3;

namespace Vorn.Engine;

/// <summary>Timers and frame streams on the game's own clock.</summary>
public static class Ticks
{
    static readonly PerRun<State> state = new(() => new());

    /// <summary>
    /// Registered once for the process, yet Log looks up the current run when an exception arrives,
    /// so it reaches that run's host.
    /// </summary>
    static Ticks() => ObservableSystem.RegisterUnhandledExceptionHandler(exception => Log.Exception(exception));

    public static Observable<Unit> EveryFrame() => Observable.EveryUpdate(state.Value.Frames);

    public static Observable<Unit> EveryLateFrame() => Observable.EveryUpdate(state.Value.LateFrames);

    public static Observable<Unit> EveryPhysicsStep() => Observable.EveryUpdate(state.Value.PhysicsSteps);

    /// <summary>Ticks once, after some game time.</summary>
    public static Observable<Unit> After(float seconds) =>
        Observable.Timer(TimeSpan.FromSeconds(seconds), state.Value.Timers);

    /// <summary>Ticks after every period of game time, at most once a frame.</summary>
    public static Observable<Unit> Every(float seconds) => Every(seconds, firstAfter: seconds);

    /// <inheritdoc cref="Every(float)"/>
    public static Observable<Unit> Every(float seconds, float firstAfter) =>
        Observable.Timer(TimeSpan.FromSeconds(firstAfter), TimeSpan.FromSeconds(seconds), state.Value.Timers);

    internal static void RunStream(Phase phase) => (phase switch
    {
        Phase.Physics => state.Value.PhysicsSteps,
        Phase.Late => state.Value.LateFrames,
        _ => state.Value.Frames,
    }).Run();

    internal static void RunTimers() => state.Value.Timers.Run();

    sealed class State
    {
        public readonly FrameStream Frames = new(), LateFrames = new(), PhysicsSteps = new();
        public readonly FrameTimers Timers = new();
    }

    sealed class FrameStream : FrameProvider
    {
        readonly List<IFrameRunnerWorkItem> items = [];
        long frame;

        public override long GetFrameCount() => frame;

        public override void Register(IFrameRunnerWorkItem callback) => items.Add(callback);

        /// <summary>
        /// Counts before it runs, so the first run passes 1; an item whose MoveNext returns false
        /// is dropped.
        /// </summary>
        public void Run() => items.RunAndDrop(++frame, static (item, frame) => item.MoveNext(frame));
    }
}
