namespace Vorn.Engine;

/// <summary>
/// The log as a file in the data folder. Each start moves the log of the run before aside, so that the log of a run that
/// crashed is still there after the next start. A copy of the game that starts while another runs on the same folder
/// writes a log of its own, and leaves the other's alone.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";

    // An error repeated every frame must not fill the disk.
    const int MaxEntries = 20_000;

    // Past that many copies at once, the last ones keep no log.
    const int MaxCopies = 8;

    readonly Lock gate = new();
    StreamWriter? writer;
    FileStream? claim;
    int entries;

    public LogFile(string folder) => Attempt(() =>
    {
        Directory.CreateDirectory(folder);
        for (var copy = 1; copy <= MaxCopies && writer is null; copy++)
            Open(folder, copy);
    });

    /// <summary>The file that this run writes, or null when none could be opened.</summary>
    public string? Location { get; private set; }

    /// <summary>The name of the log of one of several copies running at once; the first has <see cref="FileName"/>.</summary>
    public static string NameOf(int copy, bool previous = false) =>
        (copy == 1 ? "log" : $"log-{copy}") + (previous ? "-previous" : "") + ".txt";

    public void Write(LogEntry entry)
    {
        if (Interlocked.Increment(ref entries) <= MaxEntries)
            Attempt(() => writer?.WriteLine(entry));
    }

    public void Dispose() => Attempt(() =>
    {
        writer?.Dispose();
        writer = null;
        claim?.Dispose();
        claim = null;
    });

    /// <summary>Takes a copy's log, unless a running copy holds it already.</summary>
    void Open(string folder, int copy)
    {
        // The system lets go of the lock when the process ends, however it ends. The lock is on a file of its own, since
        // readers of the log would take a lock on the log too and then be refused.
        var lockPath = Path.Join(folder, Path.ChangeExtension(NameOf(copy), ".lock"));
        try
        {
            claim = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            return;
        }

        var path = Path.Join(folder, NameOf(copy));
        if (File.Exists(path))
            File.Move(path, Path.Join(folder, NameOf(copy, previous: true)), overwrite: true);
        writer = new StreamWriter(path) { AutoFlush = true };
        Location = path;
    }

    /// <summary>A log that cannot be written has nowhere to say so, and is no reason to stop the game.</summary>
    void Attempt(Action write)
    {
        lock (gate)
        {
            try
            {
                write();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                writer = null;
            }
        }
    }
}
