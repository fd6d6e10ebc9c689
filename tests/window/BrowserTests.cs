/*
 * Checks what Browser.Open reports and hands over when the opener succeeds, fails, keeps running
 * or is missing. The opener is a shell script in a temporary folder; it stores its first argument
 * in a file, which the test compares with the page's address.
 */
namespace Vorn.Window.Tests;

/// <summary>The system's opener, stood in for by small scripts.</summary>
public sealed class BrowserTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vorn-browser-").FullName;

    /// <summary>
    /// The long sleep stands for an opener that is still running; null leaves no opener at the
    /// path.
    /// </summary>
    [WindowTheory]
    [InlineData("exit 0", true)]
    [InlineData("echo 'no method available for opening' >&2; exit 3", false)]
    [InlineData("sleep 30", true)]
    [InlineData(null, false)]
    public void A_page_counts_as_shown_only_if_the_opener_did_not_fail(string? script, bool shown)
    {
        var opener = Path.Join(folder, "opener");
        if (script is not null && OperatingSystem.IsLinux())
        {
            File.WriteAllText(opener, $"#!/bin/sh\nprintf '%s' \"$1\" > '{folder}/page'\n{script}\n");
            File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        // The space becomes %20 in AbsoluteUri, and the opener must receive it like that.
        var page = new Uri(Path.Join(folder, "the policy.html"));

        Assert.Equal(shown, Browser.Open(page, opener));
        Assert.Equal(script is null ? null : page.AbsoluteUri, File.Exists($"{folder}/page") ? File.ReadAllText($"{folder}/page") : null);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
