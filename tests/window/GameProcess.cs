using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vorn.Window.Tests;

/// <summary>A game in a process of its own, watched through its data folder.</summary>
sealed class GameProcess : IDisposable
{
    /// <summary>Only a failing test waits this long.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly string dataPath = Directory.CreateTempSubdirectory("vorn-window-").FullName;
    readonly Process process;

    public GameProcess(Assembly program, VirtualDisplay? display, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { program.Location },
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null, ["VORN_DATA"] = dataPath },
        };
        start.Environment.Remove("XDG_RUNTIME_DIR");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = VirtualDisplay.Launch(start);
    }

    public string Log => Read(LogFile.FileName);

    /// <summary>A file of the data folder; empty until it has been written.</summary>
    public string Read(string file) =>
        Path.Combine(dataPath, file) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    public void WaitFor(string text, int times = 1) => WaitUntil(() => Log.AsSpan().Count(text) >= times, $"{times} x {text}");

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
            Assert.True(waited.Elapsed < Patience, $"Still waiting for {what}. The log:\n{Log}");
    }

    public void Terminate() => VirtualDisplay.Terminate(process);

    /// <summary>Waits for the end and returns the exit code and all that was written to the terminal.</summary>
    public (int Code, string Terminal) Exit()
    {
        WaitUntil(() => process.HasExited);
        Assert.DoesNotContain("[Exception]", Log);
        return (process.ExitCode, process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(dataPath, recursive: true);
    }
}
