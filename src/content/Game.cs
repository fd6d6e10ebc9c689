namespace Vorn.Content;

/// <summary>The game as the engine sees it.</summary>
public static class Game
{
    public static GameDefinition Definition { get; } = new()
    {
        Name = "Vorn",
        Scenes =
        [
            // The rules also load the first two by position.
            SceneDefinition.Of(GameData.menuScene, () => { }),

            new(GameData.gameScene, GameScene.Build),

            SceneDefinition.Of(GameData.loadingScene, () => { }),
        ],
        BeforeFirstScene = [.. StartUpHooks.BeforeFirstScene, PersistentControllers.Create],
        AfterFirstScene = StartUpHooks.AfterFirstScene,
    };
}
