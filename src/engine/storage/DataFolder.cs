using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text.Json;

namespace Vorn.Engine;

/// <summary>
/// The files the game keeps. A write leaves the old content or the new, never a mix, and so does a set of writes made
/// <see cref="WriteTogether">together</see>. What the disk refuses is held in memory until the game quits, so on a full or
/// read-only disk a restart after a lost round still finds its save.
/// </summary>
public static class DataFolder
{
    public const string DamagedSuffix = ".bad";
    internal const string TemporarySuffix = ".tmp";

    /// <summary>
    /// The size past which a file is damage. The largest that the game writes, the save, holds a few kilobytes; one far
    /// beyond this is no file of ours, and reading it whole could take all the memory there is.
    /// </summary>
    public const long MaxFileBytes = 16 * 1024 * 1024;

    // The first use in a run finishes or undoes what a killed run left half done, before anything is read.
    static readonly PerRun<State> state = new(() => new(CommitRecord.Recover()));

    /// <summary>
    /// Raised for the first refused write of a run. That may precede any screen: see <see cref="WriteFailure"/>.
    /// </summary>
    public static event Action<string> WriteFailed
    {
        add => state.Value.WriteFailed += value;
        remove => state.Value.WriteFailed -= value;
    }

    /// <summary>Why the first refused write of this run failed, or null while every write has succeeded.</summary>
    public static string? WriteFailure => state.Value.WriteFailure;

    public static string Root => Runtime.Current.Host.DataPath;

    internal static Disk Disk => Runtime.Current.Host.Disk;

    static Dictionary<string, byte[]> Unwritten => state.Value.Unwritten;

    public static string PathOf(string name) => Path.Join(Root, name);

    public static bool Exists(string path) => Pending(path) is not null || File.Exists(path);

    /// <exception cref="InvalidDataException">The file is larger than any that the game writes.</exception>
    public static byte[] Read(string path) => Pending(path) is { } bytes ? [.. bytes] : ReadDisk(path);

    /// <summary>
    /// The paths of the files that this run has found damaged and set aside since the last call, in the order found. A
    /// screen that tells the player takes them, so that each is told once.
    /// </summary>
    public static string[] TakeSetAside()
    {
        string[] taken = [.. state.Value.SetAside];
        state.Value.SetAside.Clear();
        return taken;
    }

    /// <summary>The parsed file, or null when it is missing or damaged. A damaged one is set aside.</summary>
    public static T? Load<T>(string path, Func<byte[], T?> parse) where T : class
    {
        if (!Exists(path))
            return null;

        try
        {
            if (parse(Read(path)) is { } content)
                return content;
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            Log.Warning($"Could not read {path}: {exception.Message}");
        }

        SetAside(path);
        return null;
    }

    /// <summary>Whether an exception from reading and parsing a file means that the file is of no use.</summary>
    public static bool IsDamage(Exception exception) =>
        Disk.IsRefusal(exception) || exception is JsonException or InvalidDataException or CryptographicException;

    /// <summary>Renames a file that can't be read, so that the defaults which replace it destroy nothing.</summary>
    public static void SetAside(string path)
    {
        Unwritten.Remove(path);
        if (!File.Exists(path))
            return;

        Attempt(() => Disk.Rename(path, path + DamagedSuffix), out _);
        if (!state.Value.SetAside.Contains(path))
            state.Value.SetAside.Add(path);
    }

    /// <summary>Replaces a file in one rename of a flushed temporary twin.</summary>
    /// <param name="failure">Why the file keeps its old content on disk; the new one is held in memory for this run.</param>
    public static bool TryWrite(string path, byte[] bytes, [NotNullWhen(false)] out string? failure, string? twin = null)
    {
        twin ??= path + TemporarySuffix;
        if (state.Value.Set is { } set)
            return set.Add(path, twin, bytes, out failure);

        if (TryFinishRecovery(out failure))
        {
            if (Attempt(() => Replace(path, twin, bytes), out failure))
            {
                Unwritten.Remove(path);
                return true;
            }

            Attempt(() => Disk.Delete(twin), out _);
        }

        Unwritten[path] = bytes;
        Report(failure);
        return false;
    }

    /// <summary>For writers with nothing of their own to do about a failure.</summary>
    public static bool TryWrite(string path, byte[] bytes) => TryWrite(path, bytes, out _);

    /// <summary>
    /// Makes the files that <paramref name="writes"/> writes land together when it returns: after a kill at any moment they
    /// are all old or all new. A write inside answers whether its twin reached the disk; should a later one fail, none of
    /// them replaces its file, and all are held in memory. A set inside another joins it. Deletions don't take part.
    /// </summary>
    public static void WriteTogether(Action writes)
    {
        var current = state.Value;
        if (current.Set is not null)
        {
            writes();
            return;
        }

        var set = current.Set = new(TryFinishRecovery(out string? unrecovered) ? null : unrecovered);
        try
        {
            writes();
        }
        catch
        {
            set.Discard();
            throw;
        }
        finally
        {
            current.Set = null;
        }

        if (set.TryCommit(out string? failure))
        {
            foreach (var path in set.Paths)
                Unwritten.Remove(path);
            return;
        }

        foreach (var (path, bytes) in set.Contents)
            Unwritten[path] = bytes;
        Report(failure);
    }

    public static bool TryDelete(string path, [NotNullWhen(false)] out string? failure)
    {
        Unwritten.Remove(path);
        failure = null;
        return !File.Exists(path) || Attempt(() => Disk.Delete(path), out failure);
    }

    /// <summary>The file as the disk holds it, unless it is too large to be one of ours.</summary>
    internal static byte[] ReadDisk(string path)
    {
        var length = new FileInfo(path).Length;
        return length <= MaxFileBytes
            ? File.ReadAllBytes(path)
            : throw new InvalidDataException($"The file holds {length} bytes, far more than the game ever writes.");
    }

    /// <summary>Writes and flushes a file under another name, so that the name it is meant for keeps its old content.</summary>
    internal static void WriteTwin(string twin, byte[] bytes)
    {
        Disk.CreateFolder(Path.GetDirectoryName(twin) ?? Root);
        using var file = Disk.Create(twin);
        Disk.Write(file, bytes);
        Disk.Flush(file);
    }

    internal static bool Attempt(Action change, [NotNullWhen(false)] out string? failure)
    {
        try
        {
            change();
            failure = null;
        }
        catch (Exception exception) when (Disk.IsRefusal(exception))
        {
            failure = exception.Message;
        }

        return failure is null;
    }

    static void Replace(string path, string twin, byte[] bytes)
    {
        WriteTwin(twin, bytes);
        Disk.Rename(twin, path);
    }

    /// <summary>
    /// Tries again to finish a set that a killed run left, when the first try at this run's start failed. Until it is
    /// finished, a write of one of its files could be undone by it, so none may land.
    /// </summary>
    static bool TryFinishRecovery([NotNullWhen(false)] out string? failure)
    {
        failure = null;
        var current = state.Value;
        if (current.Unfinished is not { } before)
            return true;

        if (CommitRecord.Recover() is { } still)
        {
            foreach (var (path, bytes) in still)
                Unwritten.TryAdd(path, bytes);
            failure = "A save that a stopped run was making is still unfinished.";
            return false;
        }

        // What the disk holds now needs no copy, unless this run has written something newer.
        foreach (var (path, bytes) in before)
        {
            if (Unwritten.GetValueOrDefault(path) == bytes)
                Unwritten.Remove(path);
        }

        current.Unfinished = null;
        return true;
    }

    /// <summary>What this run has written but the disk doesn't hold yet.</summary>
    static byte[]? Pending(string path) => state.Value.Set?.Find(path) ?? Unwritten.GetValueOrDefault(path);

    static void Report(string failure)
    {
        if (state.Value.WriteFailure is not null)
            return;

        state.Value.WriteFailure = failure;
        Log.Warning($"The data folder can't be written: {failure}");
        state.Value.WriteFailed?.Invoke(failure);
    }

    sealed class State(Dictionary<string, byte[]>? unfinished)
    {
        public readonly Dictionary<string, byte[]> Unwritten = new(unfinished ?? []);
        public Dictionary<string, byte[]>? Unfinished = unfinished;
        public Action<string>? WriteFailed;
        public string? WriteFailure;
        public FileSet? Set;
        public readonly List<string> SetAside = [];
    }
}
