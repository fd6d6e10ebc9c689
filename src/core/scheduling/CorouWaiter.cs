using Vorn.Core;

namespace MyTools.Helpers;

/// <summary>
/// Delayed and repeated actions that belong to no scene object and so outlive their caller. Each takes its first step
/// inside the call that starts it. A call that is given nothing to do starts nothing and returns null.
/// </summary>
public sealed class CorouWaiter : Component
{
    static readonly PerRun<CorouWaiter?> m_Instance = new();

    static CorouWaiter Host => m_Instance.Value is { IsDestroyed: false } host
        ? host
        : throw new InvalidOperationException($"{nameof(CorouWaiter)} singleton not inited!");

    public static void Init() => m_Instance.Value = Toolkit.CreateHost<CorouWaiter>();

    /// <summary>Runs a routine and then the action. Stopping the result drops the action but not the routine.</summary>
    public static Routine Start(IEnumerator? routine, Action? action = null) => WaitFor(
        Host.StartRoutine(routine ?? throw new ArgumentException($"{nameof(CorouWaiter)}: Routine is null!")), action);

    public static void Stop(Routine? routine)
    {
        if (routine is not null && Host.IsLive)
            routine.Stop();
    }

    /// <summary>Runs the action once the routine has ended, and never before the next frame.</summary>
    public static Routine WaitFor(Routine? routine, Action? action) => Host.StartRoutine(After(routine, action));

    public static Routine WaitFor(Func<bool>? condition, Func<bool>? cancel = null) =>
        Host.StartRoutine(When(condition, action: null, cancel));

    /// <summary>Runs the action as soon as the condition holds. It wins over a cancel test of the same frame.</summary>
    public static Routine? WaitFor(Func<bool>? condition, Action? action, Func<bool>? cancel = null) =>
        action is null ? null : Host.StartRoutine(When(condition, action, cancel));

    public static Routine WaitFor(float delay, bool realTime = false) => Host.StartRoutine(Delay(delay, action: null, realTime));

    public static Routine? WaitFor(float delay, Action? action, bool realTime = false) =>
        action is null ? null : Host.StartRoutine(Delay(delay, action, realTime));

    public static Routine? WaitForUpdate(Action? action) => RunAfter(wait: null, action);

    public static Routine? WaitForFixedUpdate(Action? action) => RunAfter(Wait.PhysicsStep, action);

    public static Routine? WaitForEndOfFrame(Action? action) => RunAfter(Wait.EndOfFrame, action);

    /// <summary>Runs the action a number of times: now, and then once an interval but at most once a frame.</summary>
    public static Routine? Repeat(Action? action, float interval, int count, bool realTime = false, Func<bool>? cancel = null)
    {
        if (action is null || count <= 0)
            return null;

        return Host.StartRoutine(Repeating(action + (() => count--), interval, realTime, () => count > 0, cancel));
    }

    /// <summary>Runs the action for a while: now, and then once an interval but at most once a frame.</summary>
    public static Routine? Repeat(
        Action? action, float interval, float duration,
        bool realTimeInterval = false, bool realTimeDuration = false, Func<bool>? cancel = null)
    {
        return action is null ? null : Host.StartRoutine(Repeating(action, interval, realTimeInterval, SpendTime, cancel));

        bool SpendTime()
        {
            var hadTime = duration > 0;
            duration -= Step(realTimeDuration);
            return hadTime;
        }
    }

    /// <summary>Runs the action now and in every frame, until cancelled.</summary>
    public static Routine? RepeatInUpdate(Action? action, Func<bool>? cancel) => action is null || cancel is null
        ? null
        : Host.StartRoutine(Repeating(action, interval: 0, realTime: true, static () => true, cancel));

    static Routine? RunAfter(Wait? wait, Action? action) => action is null ? null : Host.StartRoutine(After(wait, action));

    static float Step(bool realTime) => realTime ? TimeManager.UnscaledDeltaTime : TimeManager.DeltaTime;

    static IEnumerator After(object? wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    static IEnumerator Delay(float delay, Action? action, bool realTime)
    {
        if (delay > 0)
            yield return realTime ? Wait.RealSeconds(delay) : Wait.Seconds(delay);
        action?.Invoke();
    }

    static IEnumerator When(Func<bool>? condition, Action? action, Func<bool>? cancel)
    {
        while (condition?.Invoke() != true)
        {
            if (cancel?.Invoke() == true)
                yield break;
            if (condition is null)
                break;
            yield return null;
        }
        action?.Invoke();
    }

    static IEnumerator Repeating(Action action, float interval, bool realTime, Func<bool> goesOn, Func<bool>? cancel)
    {
        var timer = 0f;
        while (goesOn() && cancel?.Invoke() != true)
        {
            timer -= Step(realTime);
            if (timer <= 0)
            {
                action();
                // The overshoot carries over, so the rate is right on average.
                timer += Math.Max(interval, 0);
            }
            yield return null;
        }
    }
}
