namespace Vorn.Engine;

/// <summary>A process that runs over several frames; see <see cref="Wait"/> for what it can yield.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> calls = new();
    readonly Component owner;
    object? awaited;
    double due;
    int yieldFrame;

    internal Routine(IEnumerator steps, Component owner)
    {
        calls.Push(steps);
        this.owner = owner;
    }

    /// <summary>Whether it has run to its end, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends it, and lets go of all that it worked on, since its owner may remember it for long.</summary>
    public void Stop()
    {
        IsDone = true;
        calls.Clear();
        awaited = null;
    }

    /// <summary>Runs on if the routine waits for <paramref name="point"/> and its wait is over.</summary>
    internal void Resume(ResumePoint point)
    {
        if (!IsDone && point == (awaited is Wait wait ? wait.Point : ResumePoint.Frame))
            Advance(askFirst: point == ResumePoint.Frame);
    }

    internal void Advance(bool askFirst)
    {
        try
        {
            if (!askFirst || WaitIsOver())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, owner);
        }
    }

    bool WaitIsOver() => Time.FrameCount > yieldFrame && awaited switch
    {
        Wait wait => NowFor(wait) + Time.Tolerance >= due,
        WaitCondition condition => !condition.keepWaiting,
        Routine other => other.IsDone,
        _ => true,
    };

    void RunToNextWait()
    {
        while (!IsDone)
        {
            var steps = calls.Peek();
            var goesOn = steps.MoveNext();
            if (IsDone || (!goesOn && calls.Count == 1))
            {
                Stop();
            }
            else if (!goesOn)
            {
                calls.Pop();
            }
            else if (steps.Current is IEnumerator subroutine)
            {
                calls.Push(subroutine);
            }
            else
            {
                awaited = steps.Current;
                yieldFrame = Time.FrameCount;
                if (awaited is Wait wait)
                    due = NowFor(wait) + wait.Duration;
                return;
            }
        }
    }

    static double NowFor(Wait wait) => wait.InRealTime ? Time.Real : Time.Now;
}
