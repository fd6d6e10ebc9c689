using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text.Json;

namespace Vorn.Engine;

/// <summary>
/// The files the game keeps. A write leaves the old content or the new, never a mix. What the disk refuses is held in
/// memory until the game quits, so on a full or read-only disk a restart after a lost round still finds its save.
/// </summary>
public static class DataFolder
{
    public const string DamagedSuffix = ".bad";
    const string TemporarySuffix = ".tmp";

    static readonly PerRun<State> state = new(() => new());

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

    static Disk Disk => Runtime.Current.Host.Disk;

    static Dictionary<string, byte[]> Unwritten => state.Value.Unwritten;

    public static string PathOf(string name) => Path.Join(Root, name);

    public static bool Exists(string path) => Unwritten.ContainsKey(path) || File.Exists(path);

    public static byte[] Read(string path) => Unwritten.TryGetValue(path, out var bytes) ? [.. bytes] : File.ReadAllBytes(path);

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
        if (File.Exists(path))
            Attempt(() => Disk.Rename(path, path + DamagedSuffix), out _);
    }

    /// <summary>Replaces a file in one rename of a flushed temporary twin.</summary>
    public static bool TryWrite(string path, byte[] bytes, [NotNullWhen(false)] out string? failure, string? twin = null)
    {
        twin ??= path + TemporarySuffix;
        if (Attempt(() => Replace(path, twin, bytes), out failure))
        {
            Unwritten.Remove(path);
            return true;
        }

        Attempt(() => Disk.Delete(twin), out _);
        Unwritten[path] = bytes;
        Report(failure);
        return false;
    }

    /// <summary>For writers with nothing of their own to do about a failure.</summary>
    public static bool TryWrite(string path, byte[] bytes) => TryWrite(path, bytes, out _);

    public static bool TryDelete(string path, [NotNullWhen(false)] out string? failure)
    {
        Unwritten.Remove(path);
        failure = null;
        return !File.Exists(path) || Attempt(() => Disk.Delete(path), out failure);
    }

    static void Replace(string path, string twin, byte[] bytes)
    {
        Disk.CreateFolder(Path.GetDirectoryName(path) ?? Root);
        using (var file = Disk.Create(twin))
        {
            Disk.Write(file, bytes);
            Disk.Flush(file);
        }

        Disk.Rename(twin, path);
    }

    static bool Attempt(Action change, [NotNullWhen(false)] out string? failure)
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

    static void Report(string failure)
    {
        if (state.Value.WriteFailure is not null)
            return;

        state.Value.WriteFailure = failure;
        Log.Warning($"The data folder can't be written: {failure}");
        state.Value.WriteFailed?.Invoke(failure);
    }

    sealed class State
    {
        public readonly Dictionary<string, byte[]> Unwritten = [];
        public Action<string>? WriteFailed;
        public string? WriteFailure;
    }
}
