namespace Vorn.Engine;

/// <summary>What a run takes from the machine it runs on. Tests and the benchmark swap this and nothing else.</summary>
public sealed record Host
{
    /// <summary>The folder that holds every file the game keeps.</summary>
    public required string DataPath { get; init; }

    /// <summary>Seeds both random generators.</summary>
    public required ulong Seed { get; init; }

    /// <summary>The calendar clock and its time zone.</summary>
    public required TimeProvider Clock { get; init; }

    /// <summary>The user's language, as a lower-case two-letter code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Takes every log entry; it may be called from any thread.</summary>
    public required Action<LogEntry> Log { get; init; }

    /// <summary>Draws cameras into textures; none without a window.</summary>
    public CameraPainter? PaintCamera { get; init; }

    /// <summary>
    /// Hands garbage back to the system. The game calls it at a milestone, when the player watches something happen and a
    /// pause goes unseen; without it, the collector would carry that garbage to the end of the game.
    /// </summary>
    public Action? GiveBackMemory { get; init; }

    public int SystemMemoryMegabytes { get; init; } = 8192;

    /// <summary>Whether any network is reachable.</summary>
    public Func<bool> IsOnline { get; init; } = () => true;

    /// <summary>Shows a page in the system's browser and answers whether it could.</summary>
    public Func<Uri, bool>? OpenAddress { get; init; }

    public Disk Disk { get; init; } = new();
}
