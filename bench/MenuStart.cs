/*
 * Starts this same assembly as a child process with one argument, and stops the clock when the
 * child writes its line to standard output. The child takes one step, waits for the window to
 * finish, and only then writes.
 */
using System.Diagnostics;

namespace Vorn.Bench;

/// <summary>Times new processes from their launch to the first finished picture of the menu.</summary>
static class MenuStart
{
    public const string Argument = "--show-menu";

    const string Shown = "shown";
    const int Starts = 3;

    /// <returns>The median, in milliseconds.</returns>
    public static double Measure(string? display)
    {
        var launch =
            new ProcessStartInfo("dotnet", [typeof(MenuStart).Assembly.Location, Argument]) { RedirectStandardOutput = true };
        if (display is not null)
            launch.Environment["DISPLAY"] = display;

        var times = new Samples();
        for (var i = 0; i < Starts; i++)
        {
            var start = Stopwatch.GetTimestamp();
            using var game = Process.Start(launch);
            // ReadLine gives null if the child ends without writing, so a failed start throws and
            // is not timed.
            if (game?.StandardOutput.ReadLine() != Shown)
                throw new InvalidOperationException("The game did not reach its menu.");
            times.AddTimeSince(start);
            // Lets the child close down first, so that it does not slow the next start.
            game.WaitForExit();
        }

        return times.Median;
    }

    /// <summary>What each of those processes does.</summary>
    public static void ShowMenu()
    {
        using var host = new BenchHost(Game.Definition);
        host.Desktop.Step();
        host.Desktop.Window.Finish();
        Console.WriteLine(Shown);
    }
}
