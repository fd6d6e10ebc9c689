using static VornGame.Bots.BehaviourType;

namespace Vorn.Content.Tests;

/// <summary>What the screen says about the prices and the dangers of meeting the vorn, before the player pays.</summary>
public sealed class EncounterScreenTests
{
    [Theory]
    [InlineData(20, 0, "Fight back for 5 energy", "you have 20")]
    [InlineData(3, 0, "Fight back, short of 5 energy", "too few tokens")]
    [InlineData(3, 25, "Fight back, short of 5 energy", "turn tokens into energy")]
    public void The_catch_says_what_the_fight_costs_and_whether_it_can_be_paid(
        int energy, int tokens, string offer, string words)
    {
        using var game = TestGame.PastTutorial(new() { Energy = energy, Tokens = tokens });
        game.WakeCreature();
        game.GetCaught();
        game.CloseSlide();
        var caught = game.Find<EndGameWindow>();
        game.RunUntil(() => caught.IsRunning, maxSeconds: 2);

        var texts = caught.Object.GetAllInChildren<Label>().Select(label => label.Text).ToArray();
        Assert.Contains(offer, texts);
        Assert.Contains(texts, text => text.Contains(words, StringComparison.Ordinal));
        Assert.Contains(texts, text => text.Contains("dearer", StringComparison.Ordinal));
    }

    [Fact]
    public void A_fight_that_cannot_be_paid_takes_no_energy_and_says_what_it_lacks()
    {
        using var game = TestGame.PastTutorial(new() { Energy = 4 });
        game.WakeCreature();
        game.GetCaught();
        game.StartBattle();

        foreach (var spark in game.All<BattleButton>())
            game.Click(spark.Object.Require<Button>());
        game.Run(seconds: 0.5f);

        var banner = game.Find<BattlePanel>().panel.GetAllInChildren<Label>().Select(label => label.Text);
        Assert.Equal((4, true), (game.Energy, PlayerBehaviour.IsInBattle));
        Assert.Contains(banner, text => text.Contains("more than you have", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(10, 0, true, false)]
    [InlineData(9, 25, false, true)]
    public void An_ability_that_cannot_be_paid_is_greyed_and_shows_its_price_in_red(
        int energy, int tokens, bool pulse, bool tokenAbilities)
    {
        using var game = TestGame.PastTutorial(new() { Energy = energy, Tokens = tokens });
        game.Step(2);

        foreach (var tile in game.All<Affordance>())
        {
            var canPay = tile.Id == GameData.toolActionId ? pulse : tokenAbilities;
            Assert.Equal((tile.Id, canPay, canPay ? Theme.Ink : Theme.Danger), (tile.Id, tile.CanPay, tile.Price.Color));
        }
    }

    [Fact]
    public void A_pulse_without_the_energy_for_it_says_so()
    {
        using var game = TestGame.PastTutorial(new() { Energy = 3 });
        game.Press(Key.Digit1);
        game.Step(2);

        Assert.Equal((3, "No pulse: it costs 10 energy. Find a charge station."), (game.Energy, ShownMessage(game)));
    }

    [Fact]
    public void A_pulse_in_a_chase_that_falls_short_of_the_vorn_says_how_far_it_reaches()
    {
        using var game = TestGame.PastTutorial();
        game.WakeCreature();
        game.Find<BotsController>().DetectPlayer();
        game.CloseSlide();
        game.RunUntil(() => BotsController.CurrState == CHASE);
        game.Vorn.Position = game.Position + game.Player.Transform.Forward * 14;

        game.Press(Key.Digit1);
        game.Step(2);

        Assert.Equal(CHASE, BotsController.CurrState);
        Assert.StartsWith("The pulse stuns only within 10 m, and the vorn was 1", ShownMessage(game), StringComparison.Ordinal);
    }

    [Fact]
    public void In_a_shelter_the_card_says_when_the_vorn_has_gone()
    {
        using var game = TestGame.PastTutorial();
        var card = game.Find<ObjectiveCard>();
        game.WakeCreature();
        DialogManager.ActivateStep(DialogStep.show_hunter);
        game.CloseSlide();
        var shelter = game.InDepot<Shelter>();
        game.PutNear(shelter);
        // Close by only once the player is inside, or it might see them go in.
        game.Use(shelter);
        game.Vorn.Position = shelter.AttackPoint.Position + shelter.Transform.Forward * 2;
        game.Step();
        Assert.Equal("Next_stay_hidden", card.Shown.Key);

        game.Vorn.Position = shelter.AttackPoint.Position + shelter.Transform.Forward * 40;
        game.RunUntil(() => card.Shown.Key == "Next_hidden_clear", maxSeconds: 120);
    }

    static string ShownMessage(TestGame game) =>
        game.Find<MessagePanel>().taskText is { Object.IsActive: true } text ? text.Text : "";
}
