using System.Runtime.InteropServices;

namespace Vorn.Desktop;

/// <summary>Three things that the C libraries of a Linux system need telling. Elsewhere they do nothing.</summary>
static partial class NativeProcess
{
    const int StandardError = 2;
    const int TrimThreshold = -1;
    const int TopPad = -2;
    const int ArenaMax = -8;
    const int Mebibyte = 1 << 20;
    const int OfThread = 0;

    /// <summary>
    /// A software renderer frees and takes back megabytes in every frame. Left to return them to the system each time,
    /// the allocator makes a frame four times as slow. What is kept is kept in one pool, not in one for each thread.
    /// </summary>
    public static void KeepFreedMemory()
    {
        // Not every C library has the call.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out _))
            return;
        _ = mallopt(TrimThreshold, 256 * Mebibyte);
        _ = mallopt(TopPad, 64 * Mebibyte);
        _ = mallopt(ArenaMax, 1);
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
    /// Gives the threads of this process that have one of the names the priority of the calling thread. The sound server's
    /// client runs a thread of its own, which the device's thread waits on, at the priority of the game's busiest threads.
    /// </summary>
    public static void RaiseThreads(params string[] names)
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Linux keeps a niceness for each thread, and the calling thread's is asked with an id of 0.
        var niceness = getpriority(OfThread, 0);
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            if (int.TryParse(Path.GetFileName(task), out var thread) && names.Contains(ReadName(task)))
                _ = setpriority(OfThread, thread, niceness);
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

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int dup(int descriptor);

    [LibraryImport("libc")]
    private static partial int dup2(int descriptor, int replaced);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
