/*
 * Runs the benchmarks one after another and prints the results as lines of name and value. Started
 * with the menu argument, it is instead the child that MenuStart times, and ends once the menu is
 * shown. The figures are gathered first and printed together at the end, so a benchmark that
 * throws leaves no partial report.
 */
using System.Diagnostics;
using System.Globalization;
using Vorn.Bench;
using Vorn.Window.Tests;

if (args is [MenuStart.Argument])
{
    MenuStart.ShowMenu();
    return;
}

// Null where a display is already there, which using accepts; the child processes then inherit the
// environment as it is.
using var display = NeedsDisplay() ? new VirtualDisplay() : null;
display?.AdoptForThisProcess();

var loadAtStart = LoadAverage();
var menu = MenuStart.Measure(display?.Name);
var tour = Tour.Play();
// The peak never falls, so it is read before the crowded level can raise it.
var peakBytes = Process.GetCurrentProcess().PeakWorkingSet64;
var crowding = Crowding.Measure();

var loadAtEnd = LoadAverage();

Print("load_average_start", loadAtStart);
PrintDrawn("frame", tour.LowFrames);
Print("frame_ms_p99", tour.LowFrames.Wall.P99);
PrintDrawn("frame_high", tour.HighFrames);
Print("raster_thread_spread", tour.RasteriserSpread);
Print("empty_frame_ms", tour.EmptyFrames.Median);
Print("empty_frame_ms_mean", tour.EmptyFrames.Mean);
Print("step_ms_median", tour.Steps.Median);
Print("step_ms_mean", tour.Steps.Mean);
Print("step_ms_p99", tour.Steps.P99);
Print("step_x10_ratio", crowding);
Print("alloc_bytes_median", tour.AllocatedBytes.Median);
Print("alloc_bytes_mean", tour.AllocatedBytes.Mean);
Print("menu_ms", Math.Round(menu));
Print("load_ms", Math.Round(tour.LoadMilliseconds));
Print("rss_mb", peakBytes >> 20);
Print("load_average_end", loadAtEnd);

static bool NeedsDisplay() => OperatingSystem.IsLinux()
    && string.IsNullOrEmpty(
        Environment.GetEnvironmentVariable("DISPLAY") + Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

// The share of a frame that each thread worked is what compares across runs on a machine that others keep busy.
static void PrintDrawn(string name, DrawnFrames frames)
{
    Print($"{name}_ms_median", frames.Wall.Median);
    Print($"{name}_ms_mean", frames.Wall.Mean);
    Print($"{name}_cpu_ms_median", frames.DrawingCpu.Median);
    Print($"{name}_cpu_ms_mean", frames.DrawingCpu.Mean);
    Print($"{name}_raster_cpu_ms_mean", frames.RasterCpu.Mean);
}

/// <summary>Over the last minute, or nothing where the system does not say.</summary>
static double LoadAverage() => File.Exists("/proc/loadavg")
    ? double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture)
    : double.NaN;

// At most three decimals, with a point in any locale: 16.6667 prints as 16.667, and NaN as NaN.
static void Print(string name, double value) =>
    Console.WriteLine($"{name}: {value.ToString("0.###", CultureInfo.InvariantCulture)}");
