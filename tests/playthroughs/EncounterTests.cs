/*
 * Plays a won fight, repeated surrender and a hidden chase, each from a fresh playthrough past the
 * tutorial, since xUnit makes a new instance per test. Survival supplies the plans that the game
 * plays, and the results are read from what the player senses and from the creature's state.
 */
namespace Vorn.Playthroughs.Tests;

/// <summary>The ways in which meeting the creature can end.</summary>
public sealed class EncounterTests : IDisposable
{
    readonly Playthrough game = Playthrough.PastTutorial();

    Survival Survival => game.Bot.Survival;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_won_fight_costs_energy_but_no_life_and_the_game_goes_on()
    {
        game.Play(Survival.GetCaught());
        // Read after the catch, so that the comparison covers the fight alone.
        var (energy, points) = (Senses.Energy, Senses.Points);

        game.Play(Survival.Fight());

        Assert.Equal((energy - 5, points + BattleViewController.VictoryPoints), (Senses.Energy, Senses.Points));
        Assert.Equal((GameData.playerMaxLifesCount, BehaviourType.STUNNED), (Playthrough.Lives, BotsController.CurrState));
        game.PlayUntil(() => Senses.GatesOpened == 1);
    }

    [Fact]
    public void The_third_surrender_brings_the_end_panel_from_which_the_game_starts_again()
    {
        for (var lives = GameData.playerMaxLifesCount; lives > 0; lives--)
        {
            // Checked before each surrender, so the game may not end while a life is left.
            Assert.Equal((lives, false), (Playthrough.Lives, game.Sees.HasEnded));
            game.Play(Survival.GetCaught());
            game.Play(Survival.Surrender());
        }

        game.Play(Plan.Await(() => game.Sees.HasEnded, maxSeconds: 1));
        game.Play(game.Bot.Menus.StartGame("Play again"));

        Assert.Equal(GameData.playerMaxLifesCount, Playthrough.Lives);
        game.PlayUntil(() => Senses.GatesOpened == 1);
    }

    [Fact]
    public void A_shelter_ends_a_chase()
    {
        game.PlayUntil(() => game.Sees.IsHiding);
        var lives = Playthrough.Lives;
        List<BehaviourType> states = [];

        // The stop condition doubles as a recorder: each time it is asked, Watch adds the
        // creature's current state to the list that is searched below.
        game.Play(Survival.SitOut().Until(() => Watch() == BehaviourType.ATTACK));

        Assert.Contains(states, state => state is BehaviourType.ATTACK_SHELTER or BehaviourType.LOSE_TARGET);
        Assert.Equal((lives, false, false), (Playthrough.Lives, game.Sees.IsHiding, game.Sees.IsChased));

        BehaviourType Watch()
        {
            states.Add(BotsController.CurrState);
            return states[^1];
        }
    }
}
