/*
 * Raises tutorial slides in a running game to check when they give way to play and when they stay
 * away. One test presses a key during the fade and reads lost energy as the answer; the other
 * records the numbers that OnPanelShowed reports before and after a restart. Both start slides
 * through DialogManager's static members, whose record of past steps has to outlast the round.
 */
namespace Vorn.Content.Tests;

public sealed class SlidesInPlayTests
{
    /// <summary>The tint fades for a dozen frames after the slide has been closed, and the game is the player's all along.</summary>
    [Theory]
    [InlineData(Key.Digit1, 0)]
    [InlineData(Key.Digit1, 5)]
    [InlineData(Key.Digit1, 10)]
    [InlineData(Key.E, 0)]
    [InlineData(Key.E, 6)]
    public void A_key_pressed_once_a_slide_is_closed_reaches_the_game_while_the_tint_still_fades(Key key, int frames)
    {
        using var game = TestGame.PastTutorial();
        var slides = game.Find<TutorialPanel>();
        game.PutNear(game.InDepot<ConsumableContainer>());
        DialogManager.ActivateStep(DialogStep.show_hunter);
        game.RunUntil(() => slides.skipLabel.IsActive, maxSeconds: 5);
        game.Step();

        game.Press(Key.Space);
        game.Step(frames);
        Assert.True(slides.back.Object.IsActive, "The tint has already gone.");
        var energy = game.Energy;
        game.Press(key);
        game.Step(2);

        Assert.False(game.IsPaused);
        Assert.True(game.Energy < energy, $"The {key} pressed {frames} frames after the slide was closed did nothing.");
    }

    [Fact]
    public void A_slide_seen_before_Play_again_does_not_come_again()
    {
        using var game = TestGame.PastTutorial();
        List<int> shown = [];
        game.Find<TutorialPanel>().OnPanelShowed += shown.Add;
        DialogManager.ActivateStep(DialogStep.show_hunter);
        game.CloseSlide();

        game.Find<PauseController>().RestartGame();
        // Waits for the level to be left first, as the old round could otherwise satisfy the wait
        // for the new one at once.
        game.RunUntil(() => !game.IsInLevel);
        game.RunUntil(() => game.IsInLevel);
        game.Step(2);
        game.Find<TutorialPanel>().OnPanelShowed += shown.Add;
        DialogManager.ActivateStep(DialogStep.show_hunter);
        DialogManager.ActivateStep(DialogStep.show_lootbox);
        game.Run(seconds: 3);

        // The 6 comes from the hunter step before the restart and the 4 from the loot box step
        // after it; a repeated hunter slide would give 6, 6, 4.
        Assert.Equal([6, 4], shown);
        Assert.True(DialogManager.HasActed(DialogStep.show_hunter));
    }
}
