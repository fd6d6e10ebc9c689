namespace Vorn.Engine;

enum ResumePoint
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>
/// What a routine yields to pause. It may also yield null (one frame), a <see cref="WaitCondition"/>, a running
/// <see cref="Routine"/> (until that ends) or an enumerator (run in place, as a subroutine). Waits can be reused.
/// </summary>
public sealed class Wait
{
    Wait(ResumePoint point, float duration = 0, bool inRealTime = false) =>
        (Point, Duration, InRealTime) = (point, duration, inRealTime);

    /// <summary>Until just after the next physics step.</summary>
    public static Wait PhysicsStep { get; } = new(ResumePoint.PhysicsStep);

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new(ResumePoint.EndOfFrame);

    internal ResumePoint Point { get; }

    internal float Duration { get; }

    internal bool InRealTime { get; }

    public static Wait Seconds(float seconds) => new(ResumePoint.Frame, seconds);

    public static Wait RealSeconds(float seconds) => new(ResumePoint.Frame, seconds, inRealTime: true);
}

/// <summary>Holds the routine that yields it. It is asked once a frame, first in the frame after the yield.</summary>
public abstract class WaitCondition
{
    public abstract bool keepWaiting { get; }
}
