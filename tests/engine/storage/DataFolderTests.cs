/*
 * Checks that DataFolder never leaves a half-written file, keeps in memory what it could not
 * write, and sets damaged files aside. FailingDisk lets through only as many disk steps as
 * StepsLeft allows, so a test can cut a write off at a chosen point. Tests that ask what is on
 * disk use File directly, because DataFolder.Read also answers with content held in memory.
 */
namespace Vorn.Engine.Tests;

public sealed class DataFolderTests
{
    static readonly byte[] Old = [.. "the old content"u8];
    static readonly byte[] New = [.. "the new and rather longer content"u8];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_write_stopped_at_any_step_leaves_the_old_content_and_the_next_one_succeeds(bool fileExisted)
    {
        var disk = new FailingDisk();
        using var run = new TestRun(host: disk.Mount);
        var path = DataFolder.PathOf("inner/file");
        if (fileExisted)
            DataFolder.TryWrite(path, Old);

        var steps = 0;
        // Each round allows one step more than the last, until the write succeeds. The count left
        // in steps is therefore the number of steps that a full write takes.
        for (disk.StepsLeft = 0; !DataFolder.TryWrite(path, New); disk.StepsLeft = ++steps)
            Assert.Equal(fileExisted ? Old : null, File.Exists(path) ? File.ReadAllBytes(path) : null);

        Assert.Equal(6, steps); // Folder, twin, two halves, flush, rename.
        Assert.Equal(New, File.ReadAllBytes(path));
        // The twins of the failed attempts must be gone too.
        Assert.Equal([path], Directory.GetFiles(DataFolder.PathOf("inner")));
    }

    [Fact]
    public void An_unwritable_folder_is_reported_once_and_its_files_last_until_the_quit()
    {
        // A file where the folder should be stops even a user whom permissions don't.
        using var run = new TestRun(host: host => host with { DataPath = Path.Join(host.DataPath, "blocked") });
        File.WriteAllText(DataFolder.Root, "");
        var path = DataFolder.PathOf("file");
        List<string> reports = [];
        DataFolder.WriteFailed += reports.Add;

        Assert.False(DataFolder.TryWrite(path, Old));
        Assert.False(DataFolder.TryWrite(path, New));
        Prefs.SetInt("volume", 3);
        // Three seconds outlast the two after which Prefs writes its changes, so a third write
        // fails here and must still add no second report.
        run.Run(seconds: 3);

        Assert.Equal(DataFolder.WriteFailure, Assert.Single(reports));
        Assert.Equal(New, DataFolder.Read(path));
        Assert.Equal(3, Prefs.GetInt("volume"));
        // Content that never reached the disk ends with the run.
        run.Restart();
        Assert.False(DataFolder.Exists(path));
    }

    [Fact]
    public void A_write_that_succeeds_supersedes_the_one_held_in_memory()
    {
        var disk = new FailingDisk { StepsLeft = 0 };
        using var run = new TestRun(host: disk.Mount);
        var path = DataFolder.PathOf("file");
        DataFolder.TryWrite(path, Old);

        disk.StepsLeft = int.MaxValue;
        // Had the good write left the held copy in place, Read would go on answering with Old.
        DataFolder.TryWrite(path, New);

        Assert.Equal(New, DataFolder.Read(path));
    }

    /// <summary>
    /// Pairs each file that the game keeps with each kind of damage. "sealed" is the encrypted file
    /// that UseEveryFile saves.
    /// </summary>
    public static IEnumerable<object[]> DamagedFiles => FileDamage.Cases(
            Prefs.FileName, "sealed", SocialService.ScoresFile, SocialService.AchievementsFile,
            NotificationService.FileName, AnalyticsService.FileName)
        .Where(each => each is not [AnalyticsService.FileName, Damage.Empty]); // That is a log with no events.

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_set_aside_and_replaced_by_a_sound_one(string name, Damage damage)
    {
        using var run = new TestRun();
        var path = DataFolder.PathOf(name);
        // The first use creates the files, the second meets the damage and writes anew, and the
        // third reads the replacement after a restart.
        UseEveryFile(run);
        Damaged? damaged = null;

        run.Restart(() => damaged = damage.Apply(path));
        UseEveryFile(run);
        run.Restart();
        UseEveryFile(run);

        Assert.True(File.Exists(path));
        // The damaged bytes themselves must lie in the .bad file, which shows that the replacement
        // was not set aside over them. The single .bad file shows that the other files were left
        // alone.
        Assert.True(damaged?.IsIn(path + ".bad"));
        Assert.Single(Directory.GetFiles(run.DataPath, "*.bad"));
    }

    [Fact]
    public void A_file_far_larger_than_any_that_the_game_writes_is_damage_and_is_never_read_whole()
    {
        using var run = new TestRun();
        var path = DataFolder.PathOf(Prefs.FileName);
        Prefs.SetInt("volume", 3);
        Prefs.Flush();
        Damaged? damaged = null;

        // The count covers the whole restart on this thread, so reading the file into memory at
        // any point of it would break the limit of a tenth of its length.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        run.Restart(() => damaged = Damage.Huge.Apply(path));

        Assert.Equal(0, Prefs.GetInt("volume"));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, FileDamage.HugeLength / 10);
        Assert.True(damaged?.IsIn(path + DataFolder.DamagedSuffix));
        // The answer names the file that was damaged, not the .bad copy.
        Assert.Equal([path], DataFolder.TakeSetAside());
    }

    /// <summary>
    /// Makes each service read and write its file once. Load comes before Save so that a damaged
    /// file is met by a reader and not merely overwritten. Scores and progress are reported from
    /// the answer to Authenticate, because they are refused before it, and the last step lets that
    /// answer arrive.
    /// </summary>
    static void UseEveryFile(TestRun run)
    {
        Prefs.SetString("name", "Wenda");
        SaveFile.Load<int[]>(DataFolder.PathOf("sealed"), (_, _, _) => { }, encrypt: true);
        SaveFile.Save<int[]>([1, 2], DataFolder.PathOf("sealed"), (_, _) => { }, encrypt: true);
        NotificationService.Current.Schedule(TimeSpan.FromHours(1), "Title", "Text", Color.Red);
        AnalyticsService.CheckAvailability(service => service?.Send("started"));
        SocialService.Current.Authenticate(_ =>
        {
            SocialService.Current.ReportScore(10, "points", null);
            SocialService.Current.ReportProgress("explorer", 50, null);
        });
        run.Step();
    }
}
