namespace Vorn.Engine;

/// <summary>
/// One run of a game, from a cold start to its quit. The host makes one and calls <see cref="Frame"/>; the window,
/// the tests and the benchmark all drive this same loop.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    static Runtime? current;

    // The threads and tasks that a run's code starts belong to that run as well, without being told.
    static readonly AsyncLocal<Runtime?> flowing = new();

    readonly FrameContext posts = new();

    /// <summary>Begins a run on the calling thread. No game code runs until <see cref="Start"/>.</summary>
    public Runtime(GameDefinition game, Host host)
    {
        Game = game;
        Host = host;
        MakeCurrent();
    }

    /// <summary>
    /// The run that the engine's static entry points act on: the one last made current on this thread, or else the one
    /// whose code started this thread or task.
    /// </summary>
    public static Runtime Current =>
        current ?? flowing.Value ?? throw new InvalidOperationException("No game is running on this thread.");

    /// <summary>Raised once, after every component's <c>OnQuit</c>.</summary>
    public event Action? Quitting;

    /// <summary>Raised when the window loses or regains the focus, after the components have been told.</summary>
    public event Action<bool>? FocusChanged;

    public GameDefinition Game { get; }

    public Host Host { get; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Set by the game to ask the host to end the run.</summary>
    public bool QuitRequested { get; set; }

    public bool HasQuit { get; private set; }

    internal RunSlots Slots { get; } = new();

    /// <summary>Lets the calling thread, and the threads and tasks that it starts from now on, act on this run.</summary>
    public void MakeCurrent()
    {
        current = this;

        // Setting it to what it holds would still cost a frame an allocation.
        if (flowing.Value != this)
            flowing.Value = this;
    }

    /// <summary>Runs the start-up hooks and opens the first scene.</summary>
    public void Start()
    {
        MakeCurrent();
        using var awaits = posts.Enter();
        foreach (var hook in Game.BeforeFirstScene)
            Log.Guard(hook);

        Scenes.Load(Game.FirstScene ?? Game.Scenes[0].Name);
        Scenes.AdvanceLoad();

        foreach (var hook in Game.AfterFirstScene)
            Log.Guard(hook);
    }

    /// <summary>Plays one frame that lasted <paramref name="realSeconds"/>.</summary>
    /// <param name="realSeconds">The time since the previous frame.</param>
    /// <param name="draw">Draws the frame, where the host has something to draw on.</param>
    public void Frame(float realSeconds, Action? draw = null)
    {
        MakeCurrent();
        using var awaits = posts.Enter();
        var calls = ComponentCalls.Current;
        var routines = RoutineScheduler.Current;

        posts.BeginFrame();
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        Log.Guard(TextKeyboard.Current, static keyboard => keyboard.Step());
        Log.Guard(PointerRouter.Dispatch);
        Gestures.Dispatch();

        calls.RunStarts();
        while (Time.TryBeginPhysicsStep())
        {
            calls.Run(Phase.Physics);
            Ticks.RunStream(Phase.Physics);
            PhysicsWorld.Current.Step();
            routines.Resume(ResumePoint.PhysicsStep);
        }

        calls.Run(Phase.Update);
        Ticks.RunStream(Phase.Update);
        routines.Resume(ResumePoint.Frame);
        Ticks.RunTimers();
        posts.RunDue();
        DeviceServices.Step();

        TweenPlayer.Step();
        calls.Run(Phase.Agents);
        Animator.StepAll();
        calls.Run(Phase.Late);
        Ticks.RunStream(Phase.Late);

        Log.Guard(Audio.Step);
        Log.Guard(UiLayout.Settle);
        Stage.Current.UpdateVisibility();
        draw?.Invoke();
        Stage.Current.DebugLines.DropExpired();

        routines.Resume(ResumePoint.EndOfFrame);
        Demolition.Run();
        Scenes.AdvanceLoad();
    }

    /// <summary>Tells the game that it went to the background or came back. The host stops the frames in between.</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;

        MakeCurrent();
        HasFocus = focused;
        Input.ReleaseAll();
        foreach (var component in Scenes.FindAll<Component>())
            component.NotifyFocus(focused);
        Log.Guard(() => FocusChanged?.Invoke(focused));
        Log.Guard(Prefs.Flush);
    }

    /// <summary>Runs the quit hooks and destroys every object.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        MakeCurrent();
        HasQuit = true;
        foreach (var component in Scenes.FindAll<Component>())
            component.NotifyQuit();
        foreach (var hook in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(hook);
        Scenes.UnloadAll();
        Log.Guard(Prefs.Flush);
    }

    /// <summary>Forgets the run. Without a <see cref="Quit"/> first, this is what a killed process would leave.</summary>
    public void Dispose()
    {
        if (current == this)
            current = null;
        if (flowing.Value == this)
            flowing.Value = null;
    }
}
