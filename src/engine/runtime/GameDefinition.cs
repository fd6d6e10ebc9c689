namespace Vorn.Engine;

/// <summary>Everything the engine needs to know to run a game.</summary>
public sealed record GameDefinition
{
    public string Name { get; init; } = "Game";

    public string Version { get; init; } = "1.0.0";

    /// <summary>Paints the window's icon.</summary>
    public Func<Texture>? Icon { get; init; }

    /// <summary>The scenes, in the order that loading by index counts them.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>The scene that opens at start-up; the first of <see cref="Scenes"/> unless given.</summary>
    public string? FirstScene { get; init; }

    /// <summary>Fills process-wide caches ahead of need. A host may run each on a thread of its own, outside any run.</summary>
    public IReadOnlyList<Action> Preparations { get; init; } = [];

    public IReadOnlyList<Action> BeforeFirstScene { get; init; } = [];

    public IReadOnlyList<Action> AfterFirstScene { get; init; } = [];

    /// <summary>How to make each of the <see cref="NamedResources"/>, by its path.</summary>
    public IReadOnlyDictionary<string, Func<object>> Resources { get; init; } = new Dictionary<string, Func<object>>();

    /// <summary>What <see cref="SoundEvents"/> can play.</summary>
    public SoundBank Sounds { get; init; } = [];
}
