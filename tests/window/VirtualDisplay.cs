/*
 * Owns one Xvfb process and the temporary folder that holds its screen as a file. The constructor
 * returns once the server has told its display number; after that, Xdotool sends input to it and
 * Look reads its pixels straight from the file.
 */
using System.Diagnostics;

namespace Vorn.Window.Tests;

/// <summary>An Xvfb with no window manager, the size of the game's screen.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vorn-display-").FullName;
    readonly Process server;

    public VirtualDisplay()
    {
        // With -displayfd 1 the server picks a free number itself and prints it when it is ready,
        // so displays can run side by side. With -noreset it outlives its last client.
        var arguments = $"-displayfd 1 -screen 0 {Screen.Width}x{Screen.Height}x24 -noreset -nolisten tcp -fbdir {folder}";
        server = Launch(new ProcessStartInfo("Xvfb", arguments));
        // End of output without a line means that the server has quit, and its error text becomes
        // the message.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
    }

    public string Name { get; }

    public static Process Launch(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        return Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start.");
    }

    /// <summary>
    /// Process.Kill would send SIGKILL on Linux, which a process cannot handle; TERM lets it end in
    /// its own way.
    /// </summary>
    public static void Terminate(Process process) => Launch(new("sh", ["-c", $"kill -TERM {process.Id}"])).WaitForExit();

    /// <summary>Sends this process's next window here. The runtime's own setter would change only its private copy.</summary>
    public void AdoptForThisProcess() => SDL.SDL3.SDL_setenv_unsafe("DISPLAY", Name, overwrite: 1);

    public string Xdotool(string arguments)
    {
        using var tool = Launch(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name } });
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {arguments}: {tool.StandardError.ReadToEnd()}");
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>
    /// Two matches would give two lines, which do not parse, so the name must fit one window.
    /// </summary>
    public nint WindowNamed(string name) => nint.Parse(Xdotool($"search --name {name}"));

    public Snapshot Look() => new(File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0")));

    public void Dispose()
    {
        Terminate(server);
        // The server must be gone before its folder is deleted.
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
