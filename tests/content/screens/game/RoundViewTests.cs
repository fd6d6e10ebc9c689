/*
 * Plays through a round in the real scene: leaving the lobby, gaining a gate's points, being
 * chased, fighting, giving up and getting out. TestGame's helpers bring the creature to a chase or
 * a battle, and the tests then read the outcome from the panels and from statics such as
 * BotsController.CurrState. The creature exists only after the lobby has been left, so the tests
 * that need it begin with LeaveLobby.
 */
namespace Vorn.Content.Tests;

/// <summary>The round's and the battle's wiring, with the real creature.</summary>
public sealed class RoundViewTests
{
    [Fact]
    public void Only_the_first_step_out_of_the_lobby_brings_a_creature_and_the_errands_are_listed_under_the_story()
    {
        using var game = TestGame.PastTutorial();
        var (lobby, spawns) = (game.Position, 0);
        // Subscribed before the lobby is left, so that the first creature is counted too. Going
        // back and leaving again must keep the count at 1.
        game.Find<BotsController>().OnBotCreated += _ => spawns++;

        game.LeaveLobby();
        game.PutAt(lobby);
        game.LeaveLobby();

        var rows = game.Find<QuestPanel>().panel.GetAllInChildren<QuestItemView>();
        Assert.Equal((1, 5), (spawns, rows.Length));
        // The story's goals must come first, so the first two of the five rows are compared.
        Assert.Equal(["1/5", "0/1000"], rows.Take(2).Select(row => row.progressText.Text));
    }

    [Fact]
    public void The_key_card_shows_from_the_last_point_until_the_gate_opens_on_a_new_creature_and_a_new_goal()
    {
        using var game = TestGame.PastTutorial();
        var card = game.Find<GamePanel>().keyCardIndicator;
        // Gains the first gate's whole price at once, the 1000 that the goal shows.
        game.Gain(GameData.pointsId, GameData.gatesScore[0]);
        Assert.Equal((true, UIViewController.KeyCardHint.Text), (card.IsActive, game.Find<MessagePanel>().taskText?.Text));

        game.Press(Key.F1);
        game.Click(game.Find<CheatPanel>().gatesOpenButton);
        game.Step();

        // The gate takes no points: the 1000 stay and are now set against the next goal of 3000.
        // Time must be running again after the cheat panel.
        Assert.Equal(
            (false, 1f, "1000/3000"),
            (card.IsActive, Time.Scale, game.Find<ConsumablesInterface>().pointsForGatesText.Text));
        Assert.Equal(Area.Labs, FloorPlan.RoomAt(game.Vorn.Position)?.Area);
    }

    [Fact]
    public void A_chase_sounds_the_alarm_and_introduces_the_hunter_once()
    {
        using var game = TestGame.PastTutorial();
        var hud = game.Find<GamePanel>();
        List<float> timeScaleAtSlides = [];
        // Notes the time scale at each slide. The list thus tells both how many slides were shown
        // and whether the game stood still for them.
        game.Find<TutorialPanel>().OnPanelShowed += _ => timeScaleAtSlides.Add(Time.Scale);
        game.LeaveLobby();

        game.ProvokeCreature(until: () => hud.aggroIndicator.IsActive && hud.visibleIndicator.IsActive, distance: 8);

        // Single fails on no slide as well as on a second one.
        Assert.InRange(Assert.Single(timeScaleAtSlides), 0, 0.01f);
        Assert.Equal((1f, true), (Time.Scale, game.Find<ObjectiveCard>().Shown.IsUrgent));
    }

    [Fact]
    public void A_battle_that_runs_out_of_energy_is_won_with_the_converter()
    {
        using var game = TestGame.PastTutorial(new() { Energy = 3 });
        var converter = game.Find<AbilityPanel>().converterButton.button.Transform;
        // The battery is picked up before the battle so that the inventory has something to show.
        // Its panel must be off during the fight and back after it.
        game.Use(game.Find<ToolPart>(battery => battery.IsActive()));
        game.LeaveLobby();
        var (battle, carried) = (game.ProvokeBattle(), game.Find<InventoryPanel>().inventoryPanel);

        // Three energy cannot pay the five sparks, so none of them takes any.
        ClickSparks();
        game.Find<AbilityPanel>().ButtonDoubleScoreClick();
        game.Run(seconds: 0.5f);
        Assert.Equal((5, 50, false), (battle.battleButtons.Count(spark => spark.IsRunning), game.Tokens, carried.IsSwitchedOn));
        Assert.True(converter.LocalScale.X > 1);

        // Key 4 turns tokens into 10 energy: 3 + 10 = 13. The five sparks then take one each,
        // which leaves the 8 checked below.
        game.Press(Key.Digit4);
        // Read just before the sparks are paid, so that the difference is the victory's reward
        // alone.
        var points = game.Points;
        ClickSparks();
        Assert.Equal((8, points + BattleViewController.VictoryPoints), (game.Energy, game.Points));
        Assert.Equal(
            (false, false, true, 1f),
            (battle.panel.IsActive, PlayerBehaviour.IsInBattle, carried.IsActive, converter.LocalScale.X));
        Assert.Equal(("3", BehaviourType.STUNNED), (game.Find<GamePanel>().playerLifesCount?.Text, BotsController.CurrState));

        void ClickSparks()
        {
            // The filter is worked out while the loop runs, so a spark that has stopped by its
            // turn is passed over.
            foreach (var spark in battle.battleButtons.Where(spark => spark.IsRunning))
                game.Click(spark.Object.Require<Button>());
        }
    }

    [Fact]
    public void The_end_panel_leads_to_the_menu()
    {
        using var game = TestGame.PastTutorial();
        // Standing outside the facility is what ends the game and brings up the end panel.
        game.PutAt(FloorPlan.Outside.Center);
        game.Run(seconds: 1);

        game.Click(game.Find<EndGamePanel>().mainMenuButton);

        game.RunUntil(() => Scenes.Active.Name == GameData.menuScene);
    }

    [Fact]
    public void Giving_up_costs_one_health_and_pays_nothing_even_after_a_pause()
    {
        using var game = TestGame.PastTutorial();
        game.LeaveLobby();
        var battle = game.ProvokeBattle();
        // Pausing and going on in the middle of the battle must leave the surrender button
        // working.
        game.Press(Key.Escape);
        game.Run(seconds: 1);
        game.Press(Key.Escape);
        game.Run(seconds: 1);

        game.Click(battle.surrenderButton);

        // Health falls from 3 to 2 and no points are paid, unlike after a victory.
        Assert.Equal(("2", 0, 20), (game.Find<GamePanel>().playerLifesCount?.Text, game.Points, game.Energy));
        // The abilities must be unlocked again too, or the player would leave the battle unable to
        // use them.
        Assert.False(battle.panel.IsActive || PlayerBehaviour.IsInBattle || game.Find<AbilityManager>().locked);
    }
}
