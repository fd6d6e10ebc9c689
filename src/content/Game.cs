namespace Vorn.Content;

/// <summary>The game as the engine sees it.</summary>
public static class Game
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "Vorn",
        Scenes = [SceneDefinition.Of("menu", () => { })],
    };
}
