/*
 * Raises a tutorial slide, closes it with Space, waits the given number of frames and presses a
 * key, taking a drop in energy as proof that the game received it.
 */
namespace Vorn.Content.Tests;

public sealed class SlideKeyTests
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
        // Guards the premise: with the tint gone, a key that works would prove nothing about the
        // fade.
        Assert.True(slides.back.Object.IsActive, "The tint has already gone.");
        // Read after the wait, so that energy lost during those frames is not credited to the key.
        var energy = game.Energy;
        game.Press(key);
        game.Step(2);

        Assert.False(game.IsPaused);
        Assert.True(game.Energy < energy, $"The {key} pressed {frames} frames after the slide was closed did nothing.");
    }
}
