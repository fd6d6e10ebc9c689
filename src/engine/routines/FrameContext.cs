namespace Vorn.Engine;

/// <summary>
/// Brings an <c>await</c> in game code back to the game: frames and the start-up run under this context, and what is
/// posted to it runs in a later frame, after the routines and timers. So a query can wait on a worker thread, and its
/// answer still be read where the rules run.
/// </summary>
sealed class FrameContext : SynchronizationContext
{
    readonly Lock gate = new();
    List<(SendOrPostCallback Callback, object? State)> posted = [], due = [];

    public override void Post(SendOrPostCallback d, object? state)
    {
        lock (gate)
            posted.Add((d, state));
    }

    /// <exception cref="NotSupportedException">Sent from another thread, which would wait for a frame that may never come.</exception>
    public override void Send(SendOrPostCallback d, object? state)
    {
        if (Current != this)
            throw new NotSupportedException("Post to the game's frames; sending to them from another thread could wait for ever.");
        d(state);
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>At the start of a frame: takes what was posted until now, and leaves later posts to the next frame.</summary>
    public void BeginFrame()
    {
        lock (gate)
            (posted, due) = (due, posted);
    }

    public void RunDue()
    {
        foreach (var work in due)
            Log.Guard(work, static work => work.Callback(work.State));
        due.Clear();
    }

    /// <summary>Puts this context on the calling thread until the scope ends.</summary>
    public Scope Enter() => new(this);

    public readonly ref struct Scope
    {
        readonly SynchronizationContext? previous;

        public Scope(FrameContext context)
        {
            previous = Current;
            SetSynchronizationContext(context);
        }

        public void Dispose() => SetSynchronizationContext(previous);
    }
}
