/*
 * Checks which log files remain after clean ends, kills and two copies running at once. Each test
 * works in a temporary folder of its own, which Dispose deletes. Run opens a log and writes one
 * line, Kill ends it so that the next start takes it for a killed run, and Read fetches a file's
 * text for comparison.
 */
namespace Vorn.Engine.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vorn-log-").FullName;

    [Fact]
    public void A_start_keeps_the_log_of_the_run_before_beside_its_own()
    {
        // Each log is disposed before the next opens. With three runs, the kept log has to be
        // replaced by a newer one, not just made once.
        foreach (var run in (string[])["first", "second", "third"])
        {
            using var log = new LogFile(folder);
            log.Write(new(LogLevel.Info, run));
        }

        Assert.Equal("[Info] third", Read(LogFile.FileName));
        Assert.Equal("[Info] second", Read(LogFile.NameOf(1, previous: true)));
    }

    [Fact]
    public void The_log_of_a_run_that_did_not_end_cleanly_is_kept_until_a_later_run_ends_cleanly()
    {
        Kill(Run("killed in play"));
        // The second kill must not push out the first one's log, which may be the one worth
        // reading. It is kept as the previous log instead.
        Kill(Run("killed as it started"));
        Run("ended cleanly").Dispose();

        Assert.Equal("[Info] killed in play", Read(LogFile.UncleanNameOf(1)));
        Assert.Equal("[Info] killed as it started", Read(LogFile.NameOf(1, previous: true)));
        Assert.Equal("[Info] ended cleanly", Read(LogFile.FileName));

        // The run before this one ended cleanly, so this start may drop the unclean log.
        Run("next").Dispose();
        Assert.False(File.Exists(Path.Join(folder, LogFile.UncleanNameOf(1))));
        Assert.Equal("[Info] ended cleanly", Read(LogFile.NameOf(1, previous: true)));
    }

    [Fact]
    public void A_second_copy_running_beside_the_first_writes_its_own_log_and_leaves_the_first_ones_alone()
    {
        using (var log = new LogFile(folder))
            log.Write(new(LogLevel.Info, "before"));
        // Stays open while the second log is made, which is what forces that one to take number 2.
        var first = new LogFile(folder);
        first.Write(new(LogLevel.Info, "first"));

        using (var second = new LogFile(folder))
        {
            second.Write(new(LogLevel.Info, "second"));
            first.Write(new(LogLevel.Info, "first again"));
            Assert.Equal(Path.Join(folder, LogFile.NameOf(2)), second.Location);
        }

        first.Dispose();
        // With the first log closed, number 1 is free again. The third takes it and moves the
        // first one's text to the previous name, leaving number 2 untouched.
        using var third = new LogFile(folder);
        Assert.Equal("[Info] first\n[Info] first again", Read(LogFile.NameOf(1, previous: true)));
        Assert.Equal("[Info] second", Read(LogFile.NameOf(2)));
        Assert.Equal(Path.Join(folder, LogFile.FileName), third.Location);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    LogFile Run(string line)
    {
        var log = new LogFile(folder);
        log.Write(new(LogLevel.Info, line));
        return log;
    }

    /// <summary>Leaves what a killed run leaves: its log, and its lock file, which the system no longer holds.</summary>
    void Kill(LogFile log)
    {
        log.Dispose();
        // Written after Dispose, so that closing the log cannot take it away again. It shares the
        // log's name except for the extension.
        File.WriteAllBytes(Path.ChangeExtension(log.Location!, ".lock"), []);
    }

    /// <summary>
    /// Drops the line end after the last entry and evens out the platform's line breaks, so the
    /// expected texts hold on any system.
    /// </summary>
    string Read(string name) => File.ReadAllText(Path.Join(folder, name)).TrimEnd().ReplaceLineEndings("\n");
}
