using Microsoft.Win32.SafeHandles;

namespace Vorn.Bench;

/// <summary>
/// The processor time of the calling thread, which draws, and of the software renderer's rasteriser threads, from the
/// scheduler's own figures. A busy machine stretches a frame's time on the wall clock far more than these.
/// </summary>
sealed class ThreadTimes : IDisposable
{
    const string Tasks = "/proc/self/task";
    const string RasteriserName = "llvmpipe-";

    readonly SafeFileHandle? own;
    readonly SafeFileHandle[] rasterisers = [];
    readonly byte[] text = new byte[128];

    /// <summary>Call it on the drawing thread once the window is open, when the renderer's threads have started.</summary>
    public ThreadTimes()
    {
        if (!Directory.Exists(Tasks))
            return;

        own = Open("/proc/thread-self/schedstat");
        rasterisers =
        [
            .. Directory.GetDirectories(Tasks)
                .Where(task => File.ReadAllText(Path.Combine(task, "comm")).StartsWith(RasteriserName, StringComparison.Ordinal))
                .Select(task => Open(Path.Combine(task, "schedstat"))),
        ];
    }

    public bool IsMeasured => own is not null;

    /// <summary>Nanoseconds on a processor so far: the calling thread's, and the sum of the rasterisers'.</summary>
    public (long Own, long Rasterisers) Read()
    {
        if (own is null)
            return default;

        var sum = 0L;
        foreach (var rasteriser in rasterisers)
            sum += Nanoseconds(rasteriser);
        return (Nanoseconds(own), sum);
    }

    /// <summary>The busiest rasteriser's time over that of the least busy, since it started.</summary>
    public double Spread()
    {
        if (rasterisers.Length == 0)
            return double.NaN;
        var times = rasterisers.Select(Nanoseconds).ToArray();
        return (double)times.Max() / Math.Max(times.Min(), 1);
    }

    public void Dispose()
    {
        own?.Dispose();
        foreach (var rasteriser in rasterisers)
            rasteriser.Dispose();
    }

    static SafeFileHandle Open(string path) => File.OpenHandle(path, FileMode.Open, FileAccess.Read);

    /// <summary>The first of schedstat's three numbers is the time spent running.</summary>
    long Nanoseconds(SafeFileHandle schedstat)
    {
        var length = RandomAccess.Read(schedstat, text, fileOffset: 0);
        var value = 0L;
        for (var i = 0; i < length && text[i] is >= (byte)'0' and <= (byte)'9'; i++)
            value = value * 10 + (text[i] - '0');
        return value;
    }
}
