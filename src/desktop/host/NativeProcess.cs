using System.Runtime.InteropServices;

namespace Vorn.Desktop;

/// <summary>What the C libraries of a Linux system need telling. Elsewhere it all does nothing.</summary>
static partial class NativeProcess
{
    const int StandardError = 2;
    const int ArenaMax = -8;
    const int OfThread = 0;
    const int RoundRobin = 2;
    const int LowestRealTimeRank = 1;

    /// <summary>
    /// The software renderer's threads each free and take back memory in every frame. Left to itself, the allocator keeps
    /// a pool for each of them; one pool for all keeps the peak some 10 to 15 megabytes lower, at no cost in time.
    /// </summary>
    public static void ShareOnePool()
    {
        // Not every C library has the call.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out _))
            _ = mallopt(ArenaMax, 1);
    }

    /// <summary>
    /// Hands back what the C library's allocator keeps of freed memory, also between blocks in use, which it would
    /// otherwise keep for the process: 10 to 30 megabytes after a stretch of play.
    /// </summary>
    public static void GiveBackFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out _))
            _ = malloc_trim(0);
    }

    /// <summary>Runs a probe for devices, whose drivers fill the terminal with complaints about those that are absent.</summary>
    public static T Quietly<T>(Func<T> probe)
    {
        if (!OperatingSystem.IsLinux())
            return probe();

        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        var terminal = dup(StandardError);
        _ = dup2((int)nowhere.DangerousGetHandle(), StandardError);
        try
        {
            return probe();
        }
        finally
        {
            _ = dup2(terminal, StandardError);
            _ = close(terminal);
        }
    }

    /// <summary>
    /// Gives the calling thread, and the threads of this process whose names begin with one of these, the lowest rank of
    /// the real-time policy where the system allows it, as it does for sound: they then run before every ordinary thread
    /// of the machine, and after the sound server. A busy machine shares its time among sessions first, so a niceness
    /// counts only within the game's. Otherwise they at least get the calling thread's niceness.
    /// </summary>
    public static void RaiseThreads(params string[] names)
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Linux keeps a niceness and a policy for each thread, and the calling thread's are asked with an id of 0.
        var niceness = getpriority(OfThread, 0);
        var realTime = sched_setscheduler(0, RoundRobin, LowestRealTimeRank) == 0;
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            if (int.TryParse(Path.GetFileName(task), out var thread) && ReadName(task) is var name
                && names.Any(start => name.StartsWith(start, StringComparison.Ordinal)))
            {
                _ = setpriority(OfThread, thread, niceness);
                if (realTime)
                    _ = sched_setscheduler(thread, RoundRobin, LowestRealTimeRank);
            }
        }

        static string ReadName(string task)
        {
            try
            {
                return File.ReadAllText(Path.Combine(task, "comm")).TrimEnd();
            }
            catch (IOException)
            {
                return ""; // The thread has ended.
            }
        }
    }

    [LibraryImport("libc")]
    private static partial int getpriority(int which, int who);

    [LibraryImport("libc")]
    private static partial int setpriority(int which, int who, int niceness);

    /// <remarks>The parameters are a structure that holds one number, the rank among threads of a real-time policy.</remarks>
    [LibraryImport("libc")]
    private static partial int sched_setscheduler(int thread, int policy, in int rank);

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc")]
    private static partial int dup(int descriptor);

    [LibraryImport("libc")]
    private static partial int dup2(int descriptor, int replaced);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
