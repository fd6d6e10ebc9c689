/*
 * Enters games by continuing, by restarting and by choosing a scenario, and plays each one to its
 * win. A test builds a Playthrough with a seed, sends the bot through the menus, checks what that
 * way in keeps or resets, and relies on Win to assert the ending.
 */
namespace Vorn.Playthroughs.Tests;

/// <summary>Every way into a game but the plain one leads to its end too.</summary>
public sealed class WaysInTests
{
    [Fact]
    public void A_game_that_was_quit_continues_from_the_end_of_the_tutorial()
    {
        using var game = Playthrough.PastTutorial(seed: 31);
        // Stops in mid-quest with progress and something in hand, so that the restart has both to
        // lose.
        game.PlayUntil(() => Senses.Quest is { currStepProgress: [3, ..] } && Senses.Carried is not null);

        game.Restart();
        game.Play(game.Bot.Menus.StartGame("Continue"));

        // Progress is back from 3 to 1 and the hands are empty.
        Assert.Equal(
            (false, 1, null), (Senses.State.tutorialManager.IsTutorial, Senses.Quest?.currStepProgress[0], Senses.Carried));
        game.Win();
    }

    [Fact]
    public void A_gate_is_shut_again_after_a_restart_and_opens_again()
    {
        using var game = Playthrough.PastTutorial(seed: 32);
        game.PlayUntil(() => game.Sees.Room is { Area: Area.Labs } && !game.Sees.IsSlideUp);

        game.Play(game.Bot.Menus.Restart());

        Assert.DoesNotContain(Scenes.FindAll<Gate>(), gate => gate.IsActivated());

        // The multitool keeps its parts, so the last boost of this game has none left to give.
        Assert.Equal(2, Senses.ToolStage);
        game.Win();
    }

    [Theory]
    [InlineData(false, "Scenarios", "Read the briefing", "Begin for 3 stamina")]
    [InlineData(true, "Scenarios", "Challenge", "Take the challenge")]
    public void Each_scenario_can_be_won_and_only_the_challenge_sets_a_record(bool setsRecord, params string[] captions)
    {
        using var game = new Playthrough(seed: 33);
        game.Play(game.Bot.Menus.StartGame(captions));

        game.Win();

        // Missing data gives null here, which equals neither 0 nor the points, so it fails the
        // test too.
        Assert.Equal(setsRecord ? Senses.Points : 0, DataController.GetData()?.bestChallengePoints);
    }
}
