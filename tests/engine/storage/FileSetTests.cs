/*
 * Tests DataFolder.WriteTogether, which must change several files as one. The set goes to twins
 * beside the files, then a commit record names them, then the twins are renamed into place; a
 * start after a kill finishes or undoes what it finds. WriteAll writes both files as a set,
 * Contents reads them through DataFolder, which prefers content held in memory, and Leftovers
 * looks at the disk itself. Restart drops the memory, so only what is read after it tells what the
 * disk kept.
 */
namespace Vorn.Engine.Tests;

/// <summary>Files written together, stopped at every step of the writing and again at every step of the next start.</summary>
public sealed class FileSetTests
{
    static readonly string[] Names = ["first", "inner/second"];
    static readonly byte[][] Old = [[.. "old first"u8], [.. "old second"u8]];
    static readonly byte[][] New = [[.. "the new first, longer"u8], [.. "the new second, longer still"u8]];

    [Fact]
    public void A_kill_at_any_step_of_a_set_or_of_the_start_after_it_leaves_all_old_or_all_new()
    {
        List<string> outcomes = [];
        // Each round begins with a fresh disk and allows one more step, until a set is written
        // without any failure.
        for (var steps = 0; outcomes is [] || outcomes[^1] != "whole"; steps++)
        {
            var disk = new FailingDisk();
            using var run = new TestRun(host: disk.Mount);
            WriteAll(Old);

            disk.StepsLeft = steps;
            var answered = WriteAll(New);
            // Within the run the new contents are served even when the disk took none of them.
            Assert.Equal(New, Contents(), Comparer);

            var finishing = 0;
            byte[][] after;
            // The start is cut off as well, after 0 steps, then 1, and so on, each time going on
            // from the state the last one left. It is done when no twin or record remains.
            do
            {
                disk.StepsLeft = finishing++;
                run.Restart();
                after = Contents();
                Assert.True(after.SequenceEqual(Old, Comparer) || after.SequenceEqual(New, Comparer), $"A kill at step {steps}.");
            }
            while (Leftovers(run).Length > 0);

            var isNew = after.SequenceEqual(New, Comparer);
            Assert.True(isNew || !answered, $"The set was answered as written at step {steps}, yet the old files came back.");
            // "old" was undone, "new" was finished by a later start although the write had
            // reported failure, and "whole" was reported as written. The sort is stable, so the
            // comparison below fails only if an "old" follows one of the others.
            outcomes.Add(isNew ? answered ? "whole" : "new" : "old");
        }

        // Once the commit record is on disk the set can only be finished; before, only undone.
        Assert.Equal(outcomes.OrderBy(outcome => outcome is "old" ? 0 : 1), outcomes);
        Assert.Contains("old", outcomes);
        Assert.Contains("new", outcomes);
    }

    [Fact]
    public void A_failed_member_keeps_every_file_of_the_set_old_on_disk_and_new_in_memory()
    {
        var disk = new FailingDisk();
        using var run = new TestRun(host: disk.Mount);
        WriteAll(Old);
        List<bool> answers = [];

        // The first answer is true because its twin was written; the second member's failure then
        // has to undo it. The disk works again before the set ends, so nothing but that failure
        // can hold the set back.
        DataFolder.WriteTogether(() =>
        {
            answers.Add(DataFolder.TryWrite(DataFolder.PathOf(Names[0]), New[0]));
            disk.StepsLeft = 0;
            answers.Add(DataFolder.TryWrite(DataFolder.PathOf(Names[1]), New[1]));
            disk.StepsLeft = int.MaxValue;
        });

        Assert.Equal([true, false], answers);
        Assert.Equal(New, Contents(), Comparer);
        Assert.NotNull(DataFolder.WriteFailure);
        Assert.Empty(Leftovers(run));
        run.Restart();
        Assert.Equal(Old, Contents(), Comparer);
        Assert.Empty(Leftovers(run));
    }

    [Fact]
    public void Until_a_start_has_finished_the_set_that_a_kill_cut_off_a_later_set_waits_for_it()
    {
        var disk = new FailingDisk();
        using var run = new TestRun(host: disk.Mount);
        WriteAll(Old);
        // This fits the six steps of a lone write: five for each twin, which lacks its rename, and
        // six for the record.
        disk.StepsLeft = 16; // Both twins and the commit record, and no rename.
        WriteAll(New);

        // With no step allowed, this start cannot finish the set, and the record and twins stay on
        // disk.
        disk.StepsLeft = 0;
        run.Restart();
        Assert.Equal(New, Contents(), Comparer);
        disk.StepsLeft = int.MaxValue;
        byte[] newest = [.. "the newest first"u8];
        // The new set writes "first" again while the old record still names that file's twin. If
        // it did not wait, the pending "inner/second" could be lost or the record could stop
        // matching.
        DataFolder.WriteTogether(() =>
        {
            DataFolder.TryWrite(DataFolder.PathOf(Names[0]), newest);
            DataFolder.TryWrite(DataFolder.PathOf("third"), newest);
        });

        run.Restart();
        Assert.Equal([newest, New[1]], Contents(), Comparer);
        Assert.Equal(newest, DataFolder.Read(DataFolder.PathOf("third")));
    }

    [Theory]
    [InlineData("[{\"File\": \"../outside\", \"Twin\": \"first.tmp\", \"Length\": 0, \"Sha256\": \"\"}]")]
    [InlineData("[null]")]
    [InlineData("{")]
    public void A_damaged_commit_record_replaces_no_file_and_is_set_aside(string record)
    {
        using var run = new TestRun();
        WriteAll(Old);
        // A twin lies ready, so a start that trusted the record's mere presence could put it in
        // place. It must be removed, leaving only the record set aside.
        File.WriteAllBytes(DataFolder.PathOf(Names[0] + ".tmp"), New[0]);
        File.WriteAllText(DataFolder.PathOf("commit.json"), record);

        run.Restart();

        Assert.Equal(Old, Contents(), Comparer);
        Assert.Equal([DataFolder.PathOf("commit.json.bad")], Leftovers(run));
    }

    [Fact]
    public void A_twin_that_differs_from_its_record_is_not_put_in_place()
    {
        using var run = new TestRun();
        WriteAll(New);
        // The record of that set outlived it, and a later write of the first file was cut off.
        var hash = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(New[0]));
        var record = $$"""[{"File": "first", "Twin": "first.tmp", "Length": {{New[0].Length}}, "Sha256": "{{hash}}"}]""";

        run.Restart(() =>
        {
            File.WriteAllText(DataFolder.PathOf("commit.json"), record);
            // Four bytes do not match the recorded length and hash. Renaming them would cut short
            // a file that is already complete.
            File.WriteAllBytes(DataFolder.PathOf("first.tmp"), New[0][..4]);
        });

        Assert.Equal(New, Contents(), Comparer);
        Assert.Empty(Leftovers(run));
    }

    /// <summary>
    /// TryWrite inside a set speaks only for its own file, and the commit comes after the callback,
    /// so WriteFailure must be asked as well. The &amp;= still tries the second file when the first
    /// has failed.
    /// </summary>
    static bool WriteAll(byte[][] contents)
    {
        var written = true;
        DataFolder.WriteTogether(() =>
        {
            for (var i = 0; i < Names.Length; i++)
                written &= DataFolder.TryWrite(DataFolder.PathOf(Names[i]), contents[i]);
        });
        return written && DataFolder.WriteFailure is null;
    }

    static byte[][] Contents() => [.. Names.Select(name => DataFolder.Read(DataFolder.PathOf(name)))];

    /// <summary>What is neither a file of the set nor its folder.</summary>
    static string[] Leftovers(TestRun run) =>
    [
        .. Directory.EnumerateFiles(run.DataPath, "*", SearchOption.AllDirectories)
            .Except(Names.Select(DataFolder.PathOf)),
    ];

    /// <summary>
    /// Arrays compare by reference on their own. Equal contents have equal lengths, so the length
    /// is a valid hash.
    /// </summary>
    static readonly IEqualityComparer<byte[]> Comparer = EqualityComparer<byte[]>.Create(
        (left, right) => left!.SequenceEqual(right!), bytes => bytes.Length);
}
