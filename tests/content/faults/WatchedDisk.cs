/*
 * Passes file operations on while reporting each to a callback, which can look at the folder as a
 * killed process would leave it. The steps and the completed writes are also kept in order for
 * tests to read.
 */
namespace Vorn.Content.Tests;

public enum Step { CreateFolder, Create, Write, Flush, Rename, Delete }

/// <summary>Calls back before each step with the path it acts on, and in the middle of the bytes.</summary>
sealed class WatchedDisk(Action<Step, string> watch) : Disk
{
    public List<Step> Steps { get; } = [];
    public List<byte[]> Finished { get; } = [];

    public override void CreateFolder(string path)
    {
        Take(Step.CreateFolder, path);
        base.CreateFolder(path);
    }

    public override FileStream Create(string path)
    {
        Take(Step.Create, path);
        // Without a buffer, the first half of a write is in the file when the callback comes.
        // Sharing for reading lets the callback copy the file while it is open.
        return new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
    {
        // Five bytes are split into two and three, and an empty write still reports its step.
        base.Write(file, bytes[..(bytes.Length / 2)]);
        Take(Step.Write, file.Name);
        base.Write(file, bytes[(bytes.Length / 2)..]);
        Finished.Add(bytes.ToArray());
    }

    public override void Flush(FileStream file) => Take(Step.Flush, file.Name);

    public override void Rename(string from, string to)
    {
        Take(Step.Rename, from);
        base.Rename(from, to);
    }

    public override void Delete(string path)
    {
        Take(Step.Delete, path);
        base.Delete(path);
    }

    void Take(Step step, string path)
    {
        Steps.Add(step);
        watch(step, path);
    }
}
