/*
 * Drives a DesktopHost inside the test process on a private virtual display. The constructor
 * points DISPLAY at that server before it builds the host, since the host's window goes to
 * whatever display is set by then. The tests push SDL events and call Step by hand, or let Run go
 * against a clock, then read Input and Time. Dispose ends the host before the server it draws on.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vorn.Window.Tests;

/// <summary>The host, in this process, for what an X server cannot be made to do.</summary>
[Collection(InProcess)]
public sealed class HostTests : IDisposable
{
    /// <summary>SDL has one state for the whole process, so the tests that open a window in it take turns.</summary>
    public const string InProcess = "SDL";

    readonly VirtualDisplay display = new();
    readonly string dataPath = Directory.CreateTempSubdirectory("vorn-host-").FullName;
    readonly DesktopHost host;

    public HostTests()
    {
        display.AdoptForThisProcess();
        host = new DesktopHost(TestRun.EmptyGame, machine => machine with { DataPath = dataPath });
    }

    [WindowFact]
    public void Several_fingers_keep_their_own_ids_and_places()
    {
        Finger(SDL_EVENT_FINGER_DOWN, 9001, 0.25f, 0.75f);
        Finger(SDL_EVENT_FINGER_DOWN, 9002, 0.5f, 0.5f);
        // The fingers must land in an earlier frame, so that the next one has places to measure
        // movement from.
        host.Step();
        Finger(SDL_EVENT_FINGER_UP, 9001, 0.25f, 0.75f);
        Finger(SDL_EVENT_FINGER_MOTION, 9002, 0.75f, 0.25f);
        host.Step();

        // SDL gives fractions from the top left, and the game counts from the bottom: (0.25, 0.75)
        // becomes (0.25 × 1280, 0.25 × 720) = (320, 180). The second finger goes from (640, 360)
        // to (960, 540), a move of (320, 180).
        Assert.Equal(
            [new Touch(0, new(320, 180), default, TouchPhase.Ended), new(1, new(960, 540), new(320, 180), TouchPhase.Moved)],
            Input.Touches.ToArray());
    }

    [WindowFact]
    public void No_setting_gives_more_than_sixty_frames_a_second()
    {
        host.Step();
        Video.TargetFrameRate = 500;
        using var ending = new CancellationTokenSource(TimeSpan.FromSeconds(0.5));
        var clock = Stopwatch.StartNew();

        host.Run(ending.Token);

        // The frame from Step is taken off. Half a second allows 31 frames, and a late return
        // raises the limit with the clock.
        Assert.InRange(Time.FrameCount - 1, 0, clock.Elapsed.TotalSeconds * 60 + 1);
    }

    public void Dispose()
    {
        host.Dispose();
        display.Dispose();
        Directory.Delete(dataPath, recursive: true);
    }

    static unsafe void Finger(SDL_EventType type, ulong id, float x, float y)
    {
        var touch = new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = x, y = y } };
        Assert.True(SDL_PushEvent(&touch));
    }
}
