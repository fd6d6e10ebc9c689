namespace Vorn.Engine;

/// <summary>The log as a file in the data folder, begun anew at every start.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";

    // An error repeated every frame must not fill the disk.
    const int MaxEntries = 20_000;

    readonly Lock gate = new();
    StreamWriter? writer;
    int entries;

    public LogFile(string folder) => Attempt(() =>
    {
        Directory.CreateDirectory(folder);
        writer = new StreamWriter(Path.Combine(folder, FileName)) { AutoFlush = true };
    });

    public void Write(LogEntry entry)
    {
        if (Interlocked.Increment(ref entries) <= MaxEntries)
            Attempt(() => writer?.WriteLine(entry));
    }

    public void Dispose() => Attempt(() =>
    {
        writer?.Dispose();
        writer = null;
    });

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
