/*
 * Gathers the scenes, start-up steps, sounds and resources into one value, from which a host is
 * built. The benches start from it too, and Tour swaps in a timed game scene through a with
 * expression.
 */
namespace Vorn.Content;

/// <summary>The game as the engine sees it.</summary>
public static class Game
{
    /// <summary>
    /// Built once and shared by its callers, with the entries from StartUpHooks first in both step
    /// lists.
    /// </summary>
    public static GameDefinition Definition { get; } = new()
    {
        Name = "Vorn",
        Icon = () => Logo.Mark.Sprite.Texture,
        Preparations = MenuScene.Preparations,
        Scenes =
        [
            // The first two are also loaded by their position.
            SceneDefinition.Of(GameData.menuScene, MenuScene.Build),
            new(GameData.gameScene, GameScene.Build),
            SceneDefinition.Of(GameData.loadingScene, LoadingScreen.Build),
        ],
        BeforeFirstScene = [.. StartUpHooks.BeforeFirstScene, Texts.Load, PersistentControllers.Create, ServiceScreens.Create],
        AfterFirstScene = [.. StartUpHooks.AfterFirstScene, Soundscape.ClickOnEveryControl],
        Sounds = SoundCatalogue.Bank,
        Resources = new Dictionary<string, Func<object>>([Texts.Table, .. Toolkit.Resources]),
    };
}
