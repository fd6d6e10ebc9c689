using System.Diagnostics.CodeAnalysis;

namespace Vorn.Engine;

/// <summary>Writes that replace their files together: see <see cref="DataFolder.WriteTogether"/>.</summary>
/// <param name="failure">Why no write of the set can land, when that is known from the start.</param>
sealed class FileSet(string? failure)
{
    readonly List<CommitRecord.Member> members = [];
    readonly HashSet<string> begunTwins = [];
    string? failure = failure;

    public IEnumerable<string> Paths => members.Select(member => member.Path);

    public IEnumerable<(string Path, byte[] Bytes)> Contents => members.Select(member => (member.Path, member.Bytes));

    public byte[]? Find(string path) => members.Find(member => member.Path == path)?.Bytes;

    /// <summary>Writes the twin now, unless an earlier one has failed: then the set is lost already.</summary>
    public bool Add(string path, string twin, byte[] bytes, [NotNullWhen(false)] out string? failure)
    {
        members.RemoveAll(member => member.Path == path);
        members.Add(new(path, twin, bytes));
        if (this.failure is null)
        {
            begunTwins.Add(twin);
            DataFolder.Attempt(() => DataFolder.WriteTwin(twin, bytes), out this.failure);
        }

        failure = this.failure;
        return failure is null;
    }

    /// <summary>Puts every twin in place of its file, or, when it fails, what a later start needs to finish or undo it.</summary>
    public bool TryCommit([NotNullWhen(false)] out string? failure)
    {
        failure = this.failure;
        if (members is [])
            return true;

        // One rename is atomic by itself.
        var recorded = false;
        if (failure is null && members.Count > 1)
            recorded = DataFolder.Attempt(() => CommitRecord.Write(members), out failure);

        if (failure is null && DataFolder.Attempt(InstallAll, out failure))
        {
            // The files are in place, so a record that outlives this only costs the next start a look.
            if (recorded)
                DataFolder.Attempt(CommitRecord.Delete, out _);
            return true;
        }

        // Once recorded, the twins are the new content, which the next start puts in place.
        if (!recorded)
            Discard();
        return false;
    }

    /// <summary>Deletes the twins that this set began to write. Others of the same name may belong to an unfinished set.</summary>
    public void Discard()
    {
        foreach (var twin in begunTwins)
            DataFolder.Attempt(() => DataFolder.Disk.Delete(twin), out _);
    }

    void InstallAll()
    {
        foreach (var member in members)
            DataFolder.Disk.Rename(member.Twin, member.Path);
    }
}
