namespace Vorn.Engine.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vorn-log-").FullName;

    [Fact]
    public void A_start_keeps_the_log_of_the_run_before_beside_its_own()
    {
        foreach (var run in (string[])["first", "second", "third"])
        {
            using var log = new LogFile(folder);
            log.Write(new(LogLevel.Info, run));
        }

        Assert.Equal("[Info] third", Read(LogFile.FileName));
        Assert.Equal("[Info] second", Read(LogFile.NameOf(1, previous: true)));
    }

    [Fact]
    public void A_second_copy_running_beside_the_first_writes_its_own_log_and_leaves_the_first_ones_alone()
    {
        using (var log = new LogFile(folder))
            log.Write(new(LogLevel.Info, "before"));
        var first = new LogFile(folder);
        first.Write(new(LogLevel.Info, "first"));

        using (var second = new LogFile(folder))
        {
            second.Write(new(LogLevel.Info, "second"));
            first.Write(new(LogLevel.Info, "first again"));
            Assert.Equal(Path.Join(folder, LogFile.NameOf(2)), second.Location);
        }

        first.Dispose();
        using var third = new LogFile(folder);
        Assert.Equal("[Info] first\n[Info] first again", Read(LogFile.NameOf(1, previous: true)));
        Assert.Equal("[Info] second", Read(LogFile.NameOf(2)));
        Assert.Equal(Path.Join(folder, LogFile.FileName), third.Location);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    string Read(string name) => File.ReadAllText(Path.Join(folder, name)).TrimEnd().ReplaceLineEndings("\n");
}
