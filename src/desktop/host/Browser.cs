using System.ComponentModel;
using System.Diagnostics;
using static SDL.SDL3;

namespace Vorn.Desktop;

/// <summary>Shows pages in the system's browser, and tells truly whether it could.</summary>
public static class Browser
{
    /// <summary>
    /// How long to wait for the opener's verdict. It hands the page over and ends at once, unless it has fallen back on a
    /// browser that keeps it waiting: one that is still running after this is taken to show the page.
    /// </summary>
    static readonly TimeSpan Verdict = TimeSpan.FromSeconds(2);

    public static bool Open(Uri page) => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
        ? SDL_OpenURL(page.AbsoluteUri)
        : Open(page, "xdg-open");

    /// <summary>
    /// Runs a freedesktop opener. SDL answers only whether the opener could be started, so where it starts and finds no
    /// browser nothing shows and nothing says why.
    /// </summary>
    /// <param name="opener">The opener's name or path.</param>
    public static bool Open(Uri page, string opener)
    {
        // The shell only sends the opener's complaints away from the terminal, which stays quiet; the page is an argument.
        var start = new ProcessStartInfo("/bin/sh")
        {
            ArgumentList = { "-c", "exec \"$0\" \"$1\" >/dev/null 2>&1", opener, page.AbsoluteUri },
            UseShellExecute = false,
        };
        try
        {
            using var opening = Process.Start(start);
            return opening is not null && (!opening.WaitForExit(Verdict) || opening.ExitCode == 0);
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
