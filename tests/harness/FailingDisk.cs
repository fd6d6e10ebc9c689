namespace Vorn.Harness;

/// <summary>
/// A disk that works for a number of steps and then refuses all the rest, which leaves what a killed process would.
/// </summary>
public sealed class FailingDisk : Disk
{
    public int StepsLeft { get; set; } = int.MaxValue;

    public Host Mount(Host host) => host with { Disk = this };

    public override void CreateFolder(string path)
    {
        TakeStep();
        base.CreateFolder(path);
    }

    public override FileStream Create(string path)
    {
        TakeStep();
        return base.Create(path);
    }

    /// <summary>Two steps, so that a write can be torn.</summary>
    public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
    {
        TakeStep();
        base.Write(file, bytes[..(bytes.Length / 2)]);
        TakeStep();
        base.Write(file, bytes[(bytes.Length / 2)..]);
    }

    public override void Flush(FileStream file)
    {
        TakeStep();
        base.Flush(file);
    }

    public override void Rename(string from, string to)
    {
        TakeStep();
        base.Rename(from, to);
    }

    public override void Delete(string path)
    {
        TakeStep();
        base.Delete(path);
    }

    void TakeStep()
    {
        if (StepsLeft == 0)
            throw new IOException("The disk is full.");
        StepsLeft--;
    }
}
