namespace Vorn.Harness;

/// <summary>
/// A game started cold without a window, on a temporary data folder and a clock that only frames advance.
/// An exception that reaches the log fails the test at the next step, or at the end.
/// </summary>
public class TestRun : IDisposable
{
    readonly GameDefinition game;
    readonly Host host;
    readonly List<LogEntry> log = [];
    readonly List<LogEntry> exceptions = [];

    /// <param name="game">The game to run; by default a single empty scene.</param>
    /// <param name="seed">The seed of the run's random numbers.</param>
    /// <param name="host">Changes to the host, before the first start.</param>
    /// <param name="start">Pass false to lay files or settings down first, then call <see cref="Start"/>.</param>
    public TestRun(GameDefinition? game = null, ulong seed = 1, Func<Host, Host>? host = null, bool start = true)
    {
        this.game = game ?? EmptyGame;
        var standard = new Host { DataPath = DataPath, Seed = seed, Clock = Clock, Log = Record };
        this.host = host?.Invoke(standard) ?? standard;
        Runtime = new(this.game, this.host);
        if (start)
            Start();
    }

    public static GameDefinition EmptyGame { get; } = new() { Scenes = [SceneDefinition.Of("empty", () => { })] };

    public Runtime Runtime { get; private set; }

    public string DataPath { get; } = Directory.CreateTempSubdirectory("vorn-test-").FullName;

    public TestClock Clock { get; } = new();

    public IReadOnlyList<LogEntry> Log => log;

    public float FrameSeconds { get; set; } = 1 / 60f;

    public void Start()
    {
        Runtime.Start();
        ThrowLoggedExceptions();
    }

    /// <summary>Quits and starts cold again on the same data folder.</summary>
    /// <param name="whileClosed">What happens to the files or the clock in between.</param>
    public void Restart(Action? whileClosed = null)
    {
        Runtime.Quit();
        whileClosed?.Invoke();
        Runtime = new(game, host);
        Start();
    }

    /// <summary>A new root object with one component on it.</summary>
    public T Add<T>(T component, Vector3 at = default) where T : Component =>
        new SceneObject(typeof(T).Name) { Transform = { Position = at } }.Add(component);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Frame();
            ThrowLoggedExceptions();
        }
    }

    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until <paramref name="condition"/> holds, and fails if that takes too long.</summary>
    public void RunUntil(
        Func<bool> condition,
        float maxSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = FramesIn(maxSeconds); !condition(); left--)
        {
            if (left == 0)
                throw new TimeoutException($"Still not so after {maxSeconds} s: {what}");
            Step();
        }
    }

    /// <summary>Presses and releases a key inside one frame, and plays that frame.</summary>
    public void Press(Key key)
    {
        Input.Queue.KeyDown(key);
        Input.Queue.KeyUp(key);
        Step();
    }

    /// <summary>Holds a key down for a while.</summary>
    public void Hold(Key key, float seconds)
    {
        Input.Queue.KeyDown(key);
        Run(seconds);
        Input.Queue.KeyUp(key);
    }

    /// <summary>The managed bytes that the next frames allocate.</summary>
    public long BytesAllocatedIn(int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Runs something that is meant to log exceptions, and returns them in place of failing.</summary>
    public Exception[] Catch(Action<Runtime> action)
    {
        action(Runtime);
        Exception[] caught = [.. exceptions.Select(entry => entry.Exception).OfType<Exception>()];
        exceptions.Clear();
        return caught;
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Quit();
        Runtime.Dispose();
        if (Directory.Exists(DataPath))
            Directory.Delete(DataPath, recursive: true);
        ThrowLoggedExceptions();
    }

    protected virtual void Frame() => Runtime.Frame(FrameSeconds);

    int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameSeconds);

    void Record(LogEntry entry)
    {
        lock (log)
        {
            log.Add(entry);
            if (entry.Level == LogLevel.Exception)
                exceptions.Add(entry);
        }
    }

    void ThrowLoggedExceptions()
    {
        if (exceptions.Count == 0)
            return;

        var report = string.Join('\n', exceptions.Take(3));
        exceptions.Clear();
        throw new InvalidOperationException($"The game logged an exception:\n{report}");
    }
}
