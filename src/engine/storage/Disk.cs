namespace Vorn.Engine;

/// <summary>The steps that change the file system. Tests override them to fail or stop at any one.</summary>
public class Disk
{
    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>Whether an exception is the file system's refusal, as opposed to a fault in our code.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
