/*
 * Keeps timers that fire only when Run is called, by comparing each one's due time with game time
 * in seconds. CreateTimer arms a timer through Change and lists it; Run then fires it once due.
 * Disposing only sets a flag, which the next Run acts on by dropping the timer.
 */
namespace Vorn.Engine;

/// <summary>Timers that fire inside the frame, on the game's thread, by game time.</summary>
sealed class FrameTimers : TimeProvider
{
    readonly List<FrameTimer> timers = [];

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(Time.Now * TimeSpan.TicksPerSecond);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(() => callback(state));
        timer.Change(dueTime, period);
        timers.Add(timer);
        return timer;
    }

    public void Run() => timers.RunAndDrop(Time.Now, static (timer, time) =>
    {
        timer.FireIfDue(time);
        return !timer.IsDisposed;
    });

    sealed class FrameTimer(Action fire) : ITimer
    {
        double due, interval;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            (due, interval) = (Time.Now + Seconds(dueTime), Seconds(period));
            return !IsDisposed;
        }

        public void FireIfDue(double time)
        {
            if (IsDisposed || time + Time.Tolerance < due)
                return;
            // Missed periods are not made up in one run: due at 1, every 0.5, run at 2.2, it is
            // next due at 2.2, not 1.5. Set before the callback, so that a Change made there
            // stands.
            due = Math.Max(due + interval, time);
            Log.Guard(fire);
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }

        static double Seconds(TimeSpan span) => span == Timeout.InfiniteTimeSpan ? double.PositiveInfinity : span.TotalSeconds;
    }
}
