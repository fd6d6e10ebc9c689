/*
 * Describes the computer to the engine and picks the folder for the game's files, which
 * DesktopHost asks for first and then passes to Describe.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Vorn.Desktop;

/// <summary>This computer, standing in for a phone.</summary>
static class Machine
{
    /// <summary>The folder for a game's files: in the user's application data, unless VORN_DATA names another.</summary>
    public static string DataPathOf(GameDefinition game)
    {
        // An empty variable counts as unset, and a relative path is taken from the current
        // directory.
        if (Environment.GetEnvironmentVariable("VORN_DATA") is { Length: > 0 } chosen)
            return Path.GetFullPath(chosen);

        // Without DoNotVerify a missing folder would come back as an empty string, and the path
        // below would become relative.
        var home = Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(home, game.Name);
    }

    /// <summary>
    /// The language is read once, but IsOnline is a method that is asked anew at each call.
    /// </summary>
    public static Host Describe(CameraPainter paintCamera, string dataPath, Action<LogEntry> log) => new()
    {
        DataPath = dataPath,
        Seed = (ulong)Random.Shared.NextInt64(),
        Clock = TimeProvider.System,
        Language = CultureInfo.CurrentUICulture is { Name.Length: > 0 } culture ? culture.TwoLetterISOLanguageName : "en",
        Log = log,
        PaintCamera = paintCamera,
        SystemMemoryMegabytes = SDL_GetSystemRAM(),
        IsOnline = NetworkInterface.GetIsNetworkAvailable,
        OpenAddress = Browser.Open,
    };
}
