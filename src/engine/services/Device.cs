namespace Vorn.Engine;

/// <summary>What the game may ask about, and of, the machine that it runs on.</summary>
public static class Device
{
    public static string AppVersion => Runtime.Current.Game.Version;

    public static int SystemMemoryMegabytes => Host.SystemMemoryMegabytes;

    /// <summary>The user's language as two lower-case letters, such as "en".</summary>
    public static string Language => Host.Language;

    /// <summary>Whether any network is reachable. Asking the system takes a while: not for per-frame code.</summary>
    public static bool IsOnline => Host.IsOnline();

    static Host Host => Runtime.Current.Host;

    /// <summary>
    /// Shows a page in the system's browser. An address may come from a stored setting, and the system would launch
    /// whatever it names, so only web pages and local HTML files pass. A relative path starts at the game's own folder.
    /// </summary>
    public static bool OpenAddress(string address)
    {
        if (PageAt(address) is { } page && Host.OpenAddress?.Invoke(page) == true)
            return true;

        Log.Warning($"Could not open {address}");
        return false;
    }

    /// <summary>The page that <see cref="OpenAddress"/> would show, or null for an address that it refuses.</summary>
    public static Uri? PageAt(string address) =>
        Uri.TryCreate(new Uri(AppContext.BaseDirectory), address, out var page) && IsPage(page) ? page : null;

    static bool IsPage(Uri address) => address.IsFile
        ? !address.IsUnc && Path.GetExtension(address.LocalPath) == ".html"
        : address.Scheme is "http" or "https";
}
