using static SDL.SDL3;

namespace Vorn.Bench;

/// <summary>The player's own host, with a fixed seed, an empty data folder, and sound that is mixed but not heard.</summary>
sealed class BenchHost : IDisposable
{
    public const ulong Seed = 1;

    readonly string folder = Directory.CreateTempSubdirectory("vorn-bench-").FullName;

    public BenchHost(GameDefinition game)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        Desktop = new(game, machine => machine with { Seed = Seed, DataPath = folder, Log = entry => Fault ??= entry.Exception });
    }

    public DesktopHost Desktop { get; }

    Exception? Fault { get; set; }

    /// <summary>Fails if the game logged an exception, since a frame that is cut short proves nothing by being fast.</summary>
    public void Dispose()
    {
        Desktop.Dispose();
        Directory.Delete(folder, recursive: true);
        if (Fault is not null)
            throw new InvalidOperationException("The game logged an exception.", Fault);
    }
}
