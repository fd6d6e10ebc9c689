using R3;

namespace Vorn.Engine;

/// <summary>Timers and frame streams on the game's own clock.</summary>
public static class Ticks
{
    static readonly PerRun<State> state = new(() => new());

    static Ticks() => ObservableSystem.RegisterUnhandledExceptionHandler(exception => Log.Exception(exception));

    public static Observable<Unit> EveryFrame() => Observable.EveryUpdate(state.Value.Frames);

    public static Observable<Unit> EveryLateFrame() => Observable.EveryUpdate(state.Value.LateFrames);

    public static Observable<Unit> EveryPhysicsStep() => Observable.EveryUpdate(state.Value.PhysicsSteps);

    /// <summary>Ticks once, after some game time.</summary>
    public static Observable<Unit> After(float seconds) =>
        Observable.Timer(TimeSpan.FromSeconds(seconds), state.Value.GameTimers);

    /// <summary>Ticks after every period, at most once a frame.</summary>
    public static Observable<Unit> Every(float seconds, bool realTime = false) => Every(seconds, firstAfter: seconds, realTime);

    /// <inheritdoc cref="Every(float, bool)"/>
    public static Observable<Unit> Every(float seconds, float firstAfter, bool realTime = false) =>
        Observable.Timer(TimeSpan.FromSeconds(firstAfter), TimeSpan.FromSeconds(seconds), TimersFor(realTime));

    internal static void RunStream(Phase phase) => (phase switch
    {
        Phase.Physics => state.Value.PhysicsSteps,
        Phase.Late => state.Value.LateFrames,
        _ => state.Value.Frames,
    }).Run();

    internal static void RunTimers()
    {
        state.Value.GameTimers.Run();
        state.Value.RealTimers.Run();
    }

    static FrameTimers TimersFor(bool realTime) => realTime ? state.Value.RealTimers : state.Value.GameTimers;

    sealed class State
    {
        public readonly FrameStream Frames = new(), LateFrames = new(), PhysicsSteps = new();
        public readonly FrameTimers GameTimers = new(() => Time.Now), RealTimers = new(() => Time.Real);
    }

    sealed class FrameStream : FrameProvider
    {
        readonly List<IFrameRunnerWorkItem> items = [];
        long frame;

        public override long GetFrameCount() => frame;

        public override void Register(IFrameRunnerWorkItem callback) => items.Add(callback);

        public void Run() => items.RunAndDrop(++frame, static (item, frame) => item.MoveNext(frame));
    }
}
