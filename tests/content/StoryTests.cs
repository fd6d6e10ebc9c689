/*
 * Checks that the default prepared save loads into the game scene with the tutorial off and 20
 * energy.
 */
namespace Vorn.Content.Tests;

public sealed class StoryTests
{
    [Fact]
    public void A_continued_game_is_past_the_tutorial()
    {
        using var game = TestGame.PastTutorial();

        Assert.Equal((GameData.gameScene, false, 20), (Scenes.Active.Name, TestGame.State.tutorialManager.IsTutorial, game.Energy));
    }
}
