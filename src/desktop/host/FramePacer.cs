using static SDL.SDL3;

namespace Vorn.Desktop;

/// <summary>Holds the frame rate down and measures the frames.</summary>
public sealed class FramePacer
{
    const ulong NanosecondsPerSecond = 1_000_000_000;

    ulong due;

    /// <summary>Starts counting from now, so that a pause does not pass for one long frame.</summary>
    public void Reset() => due = SDL_GetTicksNS();

    /// <summary>Waits until the next frame is due and returns the seconds since the last one began.</summary>
    public float WaitForFrame()
    {
        var rate = Video.TargetFrameRate is > 0 and < Video.MaxFrameRate ? Video.TargetFrameRate : Video.MaxFrameRate;
        var (last, now) = (due, SDL_GetTicksNS());

        // Each frame is due a period after the last was due, so oversleeping never adds up; lost time is not made good.
        due = Math.Max(due + NanosecondsPerSecond / (ulong)rate, now);
        SDL_DelayPrecise(due - now);
        return (due - last) / (float)NanosecondsPerSecond;
    }
}
