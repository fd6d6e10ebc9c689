namespace Vorn.Engine;

/// <summary>
/// The log as a file in the data folder. Each start moves the log of the run before aside. The log of a run that did not
/// end cleanly is kept besides, until a later run ends cleanly, so that neither a crash at the next start nor a second
/// one loses it. A copy of the game that starts while another runs on the same folder writes a log of its own, and
/// leaves the other's alone.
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
    public static string NameOf(int copy, bool previous = false) => NameOf(copy, previous ? "-previous" : "");

    /// <summary>Where a copy keeps the log of the first run since the last clean end that did not end cleanly itself.</summary>
    public static string UncleanNameOf(int copy) => NameOf(copy, "-unclean");

    public void Write(LogEntry entry)
    {
        if (Interlocked.Increment(ref entries) <= MaxEntries)
            Attempt(() => writer?.WriteLine(entry));
    }

    /// <summary>Ends the run cleanly: the lock goes, which tells the next start that this log holds no crash.</summary>
    public void Dispose() => Attempt(() =>
    {
        writer?.Dispose();
        writer = null;
        if (claim is not null)
            Release(claim);
        claim = null;
    });

    /// <summary>
    /// Deletes the lock and lets go of it. Where the system allows, the lock goes while it is still held, so that no copy
    /// starting meanwhile can take a lock that is then deleted under it.
    /// </summary>
    static void Release(FileStream claim)
    {
        var isDeleted = true;
        try
        {
            File.Delete(claim.Name);
        }
        catch (IOException)
        {
            // Windows refuses to delete a file that is open without leave to share it.
            isDeleted = false;
        }

        claim.Dispose();

        // Deleted already, the name may by now be another copy's lock, which must stay.
        if (!isDeleted)
            File.Delete(claim.Name);
    }

    static string NameOf(int copy, string kind) => (copy == 1 ? "log" : $"log-{copy}") + kind + ".txt";

    /// <summary>Takes a copy's log, unless a running copy holds it already.</summary>
    void Open(string folder, int copy)
    {
        // The system lets go of the lock when the process ends, however it ends. The lock is on a file of its own, since
        // readers of the log would take a lock on the log too and then be refused.
        // A lock file that is there but not held was left by a run that ended some other way than cleanly.
        var lockPath = Path.Join(folder, Path.ChangeExtension(NameOf(copy), ".lock"));
        var wasLeft = File.Exists(lockPath);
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
            KeepBefore(path, folder, copy, endedCleanly: !wasLeft);
        writer = new StreamWriter(path) { AutoFlush = true };
        Location = path;
    }

    static void KeepBefore(string path, string folder, int copy, bool endedCleanly)
    {
        var unclean = Path.Join(folder, UncleanNameOf(copy));
        if (endedCleanly)
            File.Delete(unclean);
        else if (!File.Exists(unclean))
            File.Copy(path, unclean);
        File.Move(path, Path.Join(folder, NameOf(copy, previous: true)), overwrite: true);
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
