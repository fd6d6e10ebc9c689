using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vorn.Desktop;

/// <summary>Runs a game in a window, with sound, keyboard, mouse and touch.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>How often a paused game looks whether it has been told to end.</summary>
    const int PausedPollMilliseconds = 100;

    const float CollectionCoverSeconds = 0.5f;

    readonly LogFile log;
    readonly AudioDevice? audio;
    readonly InputTranslator input;
    readonly FramePacer pacer = new();
    readonly Action draw;

    /// <summary>Opens the window and starts the game. No frame is played until <see cref="Step"/> or <see cref="Run"/>.</summary>
    /// <param name="game">The game to run.</param>
    /// <param name="adjust">Changes to what the machine offers, such as a fixed seed or another data folder.</param>
    /// <exception cref="NoWindowException">There is no display, or it has no OpenGL 3.3.</exception>
    public DesktopHost(GameDefinition game, Func<Host, Host>? adjust = null)
    {
        GameWindow.StartVideo();
        foreach (var prepare in game.Preparations)
            _ = Task.Run(prepare);

        CameraPainter paintCamera = (camera, target, only) => Window?.PaintCamera(camera, target, only);
        var host = Machine.Describe(paintCamera, Machine.DataPathOf(game), entry => log?.Write(entry)) with
        {
            GiveBackMemory = GiveBackMemory,
        };
        host = adjust?.Invoke(host) ?? host;
        log = new LogFile(host.DataPath);
        Runtime = new Runtime(game, host);
        audio = AudioDevice.Open();
        audio?.SetPlaying(true);
        Audio.Output = audio?.Mixer;

        // Loading the graphics driver and building the first scene each take long, and each keep only one core busy.
        var starting = new Thread(Runtime.Start) { IsBackground = true };
        starting.Start();
        try
        {
            Window = new GameWindow(game.Name);
        }
        finally
        {
            starting.Join();
        }

        input = new InputTranslator(Window);
        draw = () => Log.Guard(Window, static window => window.Draw());
        if (game.Icon is { } paintIcon)
            Window.SetIcon(paintIcon());
        Scenes.Opened += _ => GiveBackMemory();
        if (audio is not null)
            game.Sounds.Preload();
    }

    public GameWindow Window { get; }
    public Runtime Runtime { get; }

    /// <summary>A whole program: plays the game until it is closed or signalled to end, and returns the exit code.</summary>
    public static int Play(GameDefinition game)
    {
        using var ending = new CancellationTokenSource();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, End);
        try
        {
            using var host = new DesktopHost(game);
            host.Run(ending.Token);
            return 0;
        }
        catch (NoWindowException problem)
        {
            Console.Error.WriteLine($"{game.Name} cannot start: {problem.Message}");
            return 1;
        }

        void End(PosixSignalContext signal)
        {
            signal.Cancel = true;
            ending.Cancel();
        }
    }

    /// <summary>Plays in real time. Without the focus the frames stop, as on a phone, until the window returns.</summary>
    public void Run(CancellationToken ending)
    {
        pacer.Reset();
        while (!Runtime.QuitRequested && !ending.IsCancellationRequested)
        {
            var seconds = Runtime.HasFocus ? pacer.WaitForFrame() : WaitInBackground();
            PumpEvents(followFocus: true);
            if (Runtime.HasFocus)
                Runtime.Frame(seconds, draw);
        }
    }

    /// <summary>Plays and draws one frame at once, focus or no focus.</summary>
    public void Step(float seconds = 1f / Video.MaxFrameRate)
    {
        PumpEvents(followFocus: false);
        Runtime.Frame(seconds, draw);
    }

    /// <summary>Runs the game's quit hooks and closes the window.</summary>
    public void Dispose()
    {
        Runtime.Quit();
        audio?.Dispose();
        Window.Dispose();
        Runtime.Dispose();
        log.Dispose();
    }

    /// <summary>
    /// A load leaves much garbage, and so does a stretch of play. A change of scene is one moment at which a pause goes
    /// unseen, and the game names others. The pause halts the thread that feeds the sound too, so the sound is queued
    /// further ahead first: with a large heap on a busy machine it takes a few hundred milliseconds.
    /// </summary>
    void GiveBackMemory()
    {
        audio?.RunAhead(CollectionCoverSeconds);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeProcess.GiveBackFreedMemory();
    }

    unsafe float WaitInBackground()
    {
        SDL_WaitEventTimeout(null, PausedPollMilliseconds);
        pacer.Reset();
        return pacer.WaitForFrame();
    }

    unsafe void PumpEvents(bool followFocus)
    {
        input.FollowGame();
        Video.Orientation = Window.Size.Y > Window.Size.X ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EVENT_QUIT:
                    Runtime.QuitRequested = true;
                    break;
                case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED when followFocus:
                    SetFocus(false);
                    break;
                case SDL_EVENT_WINDOW_FOCUS_GAINED:
                    SetFocus(true);
                    break;
                case SDL_EVENT_WINDOW_RESTORED when Window.HasKeyboard:
                    SetFocus(true);
                    break;
                case SDL_EVENT_WINDOW_EXPOSED when !Runtime.HasFocus:
                    draw();
                    break;
                case var _ when Runtime.HasFocus:
                    input.Translate(e);
                    break;
            }
        }
    }

    void SetFocus(bool focused)
    {
        Runtime.SetFocus(focused);
        audio?.SetPlaying(focused);
    }
}
