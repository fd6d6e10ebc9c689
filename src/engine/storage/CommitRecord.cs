using System.Security.Cryptography;
using System.Text.Json;

namespace Vorn.Engine;

/// <summary>
/// The file whose presence commits a set of writes. It names each twin and what the twin holds. It is written in one
/// rename after every twin is flushed, and deleted after every twin is in place. So a start that finds it knows the set
/// to be whole, and that only renames can be missing. A twin without a record belongs to a write that never finished.
/// </summary>
static class CommitRecord
{
    public const string FileName = "commit.json";

    internal sealed record Member(string Path, string Twin, byte[] Bytes);

    /// <summary>A file and its twin, as paths within the data folder, and the length and hash of the new content.</summary>
    sealed record Entry(string File, string Twin, long Length, string Sha256);

    static string Location => DataFolder.PathOf(FileName);

    static Disk Disk => DataFolder.Disk;

    public static void Write(IEnumerable<Member> members)
    {
        Entry[] entries = [.. members.Select(member => new Entry(
            Within(member.Path), Within(member.Twin), member.Bytes.Length, HashOf(member.Bytes)))];
        var twin = Location + DataFolder.TemporarySuffix;
        try
        {
            DataFolder.WriteTwin(twin, JsonSerializer.SerializeToUtf8Bytes(entries, Json.Strict));
            Disk.Rename(twin, Location);
        }
        catch (Exception exception) when (Disk.IsRefusal(exception))
        {
            DataFolder.Attempt(() => Disk.Delete(twin), out _);
            throw;
        }
    }

    public static void Delete() => Disk.Delete(Location);

    /// <summary>Finishes a committed set and deletes the twins of every write that was cut off.</summary>
    /// <returns>
    /// Null when done. Otherwise the disk refused a step, and until a later try succeeds no other write may land: the
    /// files that the set was to replace, with their new content, for the run to read meanwhile.
    /// </returns>
    public static Dictionary<string, byte[]>? Recover()
    {
        if (!Directory.Exists(DataFolder.Root))
            return null;

        Dictionary<string, byte[]> unfinished = [];
        if (File.Exists(Location) && !DataFolder.Attempt(() => RollForward(unfinished), out string? failure))
        {
            Log.Warning($"An interrupted save could not be finished: {failure}");
            return unfinished;
        }

        foreach (var twin in Twins())
        {
            if (DataFolder.Attempt(() => Disk.Delete(twin), out _))
                Log.Info($"Removed {twin}, which a write that was cut off left behind.");
        }

        return null;
    }

    static void RollForward(Dictionary<string, byte[]> contents)
    {
        if (Parse(Location) is not { } entries)
        {
            // Without knowing the set, no twin of it may replace a file.
            Log.Warning($"{Location} is damaged, so the save that it was to finish is dropped.");
            Disk.Rename(Location, Location + DataFolder.DamagedSuffix);
            return;
        }

        // A twin that is gone was put in place before the kill.
        List<(string File, string Twin)> renames = [];
        foreach (var (file, twin, entry) in entries.Where(each => File.Exists(each.Twin)))
        {
            // The length comes first, so that a twin of another size is never read whole.
            var length = new FileInfo(twin).Length;
            var bytes = length == entry.Length && length <= DataFolder.MaxFileBytes ? File.ReadAllBytes(twin) : null;
            if (bytes is null || HashOf(bytes) != entry.Sha256)
            {
                Log.Warning($"{twin} doesn't hold what {FileName} says, so {file} keeps its old content.");
                continue;
            }

            contents[file] = bytes;
            renames.Add((file, twin));
        }

        foreach (var (file, twin) in renames)
            Disk.Rename(twin, file);
        Log.Info($"Finished the save that a stopped run was making: {string.Join(", ", entries.Select(each => each.Entry.File))}");
        Disk.Delete(Location);
    }

    static (string File, string Twin, Entry Entry)[]? Parse(string path)
    {
        try
        {
            List<(string, string, Entry)> located = [];
            foreach (var entry in Json.Parse<Entry?[]>(DataFolder.ReadDisk(path), Json.Strict) ?? [])
            {
                if (Inside(entry?.File) is not { } file || Inside(entry?.Twin) is not { } twin)
                    return null;
                located.Add((file, twin, entry!));
            }

            return [.. located];
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>The twins beside the files that the game keeps, which are in the data folder or one folder down.</summary>
    static IEnumerable<string> Twins()
    {
        var pattern = "*" + DataFolder.TemporarySuffix;
        try
        {
            return [.. Directory.EnumerateDirectories(DataFolder.Root).Prepend(DataFolder.Root)
                .SelectMany(folder => Directory.EnumerateFiles(folder, pattern))];
        }
        catch (Exception exception) when (Disk.IsRefusal(exception))
        {
            return [];
        }
    }

    static string HashOf(byte[] bytes) => Convert.ToHexString(SHA256.HashData(bytes));

    static string Within(string path) => Path.GetRelativePath(DataFolder.Root, path).Replace('\\', '/');

    /// <summary>The full path of a path within the data folder, or null for one that leads out of it.</summary>
    static string? Inside(string? path)
    {
        if (path is null)
            return null;

        var root = Path.GetFullPath(DataFolder.Root);
        var full = Path.GetFullPath(Path.Join(root, path));
        return full.StartsWith(Path.TrimEndingDirectorySeparator(root) + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? full
            : null;
    }
}
