using System.Diagnostics;
using System.Globalization;
using Vorn.Bench;
using Vorn.Window.Tests;

if (args is [MenuStart.Argument])
{
    MenuStart.ShowMenu();
    return;
}

using var display = NeedsDisplay() ? new VirtualDisplay() : null;
display?.AdoptForThisProcess();

var menu = MenuStart.Measure(display?.Name);
var tour = Tour.Play();
var peakBytes = Process.GetCurrentProcess().PeakWorkingSet64;
var crowding = Crowding.Measure();

Print("frame_ms_median", tour.LowFrames.Median);
Print("frame_ms_p99", tour.LowFrames.P99);
Print("frame_high_ms_median", tour.HighFrames.Median);
Print("empty_frame_ms", tour.EmptyFrames.Median);
Print("step_ms_median", tour.Steps.Median);
Print("step_ms_p99", tour.Steps.P99);
Print("step_x10_ratio", crowding);
Print("alloc_bytes_median", tour.AllocatedBytes.Median);
Print("menu_ms", Math.Round(menu));
Print("load_ms", Math.Round(tour.LoadMilliseconds));
Print("rss_mb", peakBytes >> 20);

static bool NeedsDisplay() => OperatingSystem.IsLinux()
    && string.IsNullOrEmpty(
        Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

static void Print(string name, double value) =>
    Console.WriteLine($"{name}: {value.ToString("0.###", CultureInfo.InvariantCulture)}");
