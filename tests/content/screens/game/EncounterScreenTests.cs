/*
 * Brings the player to a catch, a fight, a pulse or a shelter and compares the words on the screen
 * with what is then taken from her or happens. The tests build their own games because the outcome
 * hangs on the energy and tokens at the start. Most of the catches go through WakeCreature and
 * GetCaught, then wait for the window, and StartBattle leads from there to the fight. Words strips
 * the markup from a screen's labels, and Price reads a number out of them.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static VornGame.Bots.BehaviourType;

namespace Vorn.Content.Tests;

/// <summary>What the screen says about the prices and the dangers of meeting the vorn, before the player pays.</summary>
public sealed class EncounterScreenTests
{
    /// <summary>The answer that the main key gives comes first among the window's offers.</summary>
    [Theory]
    [InlineData(20, 0, "Fight back for 5 energy", "and you have 20")]
    [InlineData(5, 0, "Fight back for 5 energy", "and you have 5")]
    [InlineData(3, 25, "Fight back for 5 energy", "turn 25 tokens into 10 energy")]
    [InlineData(3, 24, "Give up and lose 1 health", "takes 25, and you have 24")]
    public void The_catch_says_what_the_fight_costs_and_offers_it_only_if_it_can_be_had(
        int energy, int tokens, string main, string words)
    {
        // The rows lie at the edges: 5 energy just pays for the fight, and with 3 the player needs
        // 25 tokens to convert, so 24 turn the main answer into giving up.
        using var game = TestGame.PastTutorial(new() { Energy = energy, Tokens = tokens });
        game.WakeCreature();
        game.GetCaught();
        var caught = game.Find<EndGameWindow>();
        game.RunUntil(() => caught.IsRunning, maxSeconds: 2);

        var texts = Words(caught.Object);
        var offers = caught.Object.GetAllInChildren<Button>().Select(button => button.Caption.Text).ToArray();
        // Buttons without a caption are skipped, and only the first three of the rest are
        // compared, in order.
        Assert.Equal([main, "Start again from the save, after an advert", "Main menu"], offers.Where(text => text.Length > 0).Take(3));
        Assert.Contains(texts, text => text.Contains(words, StringComparison.Ordinal));
        Assert.Contains(texts, text => text.Contains("next fight costs 5 energy", StringComparison.Ordinal));
    }

    [Fact]
    public void The_main_answer_to_a_catch_that_cannot_be_fought_gives_up_a_life_and_no_energy()
    {
        // Four energy is one short of the price and there are no tokens to convert, so the main
        // key can only mean giving up.
        using var game = TestGame.PastTutorial(new() { Energy = 4, Tokens = 0 });
        game.WakeCreature();
        var lives = Lives();
        game.GetCaught();
        game.RunUntil(() => game.Find<EndGameWindow>().IsRunning, maxSeconds: 2);

        game.Press(Key.Space);
        game.Run(seconds: 0.5f);

        Assert.Equal((4, lives - 1, false, false),
            (game.Energy, Lives(), PlayerBehaviour.IsInBattle,
                game.Find<BattlePanel>().panel.IsActive));
    }

    /// <summary>The card names the fight after a catch that comes soon: the third in a row costs twice the first.</summary>
    [Fact]
    public void The_fight_takes_what_the_card_and_the_banner_name_and_the_card_names_the_next()
    {
        using var game = TestGame.PastTutorial(new() { Energy = 20 });
        game.WakeCreature();
        // The three rounds cost 5, 5 and 10, and their cards name 5, 10 and 10 for the fight
        // after.
        for (var catches = 1; catches <= 3; catches++)
        {
            var before = game.Energy;
            game.GetCaught();
            var card = game.Find<EndGameWindow>();
            game.RunUntil(() => card.IsRunning, maxSeconds: 2);
            // These words also occur inside "next fight costs ", so this reading relies on the
            // present price coming first on the card.
            var said = Price(card.Object, "costs ");
            var next = Price(card.Object, "next fight costs ");
            game.StartBattle();
            Assert.Equal(said, Price(game.Find<BattlePanel>().panel, "fight costs "));

            // The price is taken spark by spark. A spark that charged for both of its clicks would
            // push the sum past the price on the card.
            foreach (var spark in game.All<BattleButton>())
                DoubleClick(game, spark);

            game.Run(seconds: 0.5f);
            Assert.Equal((catches < 3 ? 5 : 10, catches < 2 ? 5 : 10), (before - game.Energy, next));
            Assert.Equal(said, before - game.Energy);
            // Back to 20, so that the next round can be paid for: after a fight of 5 this adds 5.
            Gain(GameData.energyId, 20 - game.Energy);
            game.RunUntil(() => BotsController.CurrState == PATROL, maxSeconds: 60);
            // The next catch comes right after the vorn's respite, soon enough to count as one
            // more in the row.
            game.Run(seconds: VornTuning.RespiteSeconds);
        }
    }

    [Fact]
    public void A_fight_that_cannot_be_paid_takes_no_energy_and_offers_no_conversion_without_the_tokens()
    {
        using var game = TestGame.PastTutorial(new() { Energy = 6, Tokens = 25 });
        game.WakeCreature();
        game.GetCaught();
        game.StartBattle();
        // Of the 6 energy this spark takes 1 and the loss below takes 3, which leaves 2 against
        // the 4 that the fight still costs. The tokens go as well, so there is nothing left to
        // convert.
        game.Click(game.All<BattleButton>().First().Object.Require<Button>());
        Gain(GameData.tokenId, -25);
        Gain(GameData.energyId, -3);

        // Clicks the sparks that are still up. None of them can be paid for, so the energy must
        // stay at 2 and the fight must go on.
        foreach (var spark in game.All<BattleButton>().Where(spark => spark.IsRunning))
            game.Click(spark.Object.Require<Button>());
        game.Run(seconds: 0.5f);

        var banner = Words(game.Find<BattlePanel>().panel);
        Assert.Equal((2, true), (game.Energy, PlayerBehaviour.IsInBattle));
        Assert.Contains(banner, text => text.Contains("costs 4 energy, more than you have, and turning", StringComparison.Ordinal));
        Assert.DoesNotContain(banner, text => text.Contains("Press 4", StringComparison.Ordinal));
        // A scale of 1 means that the converter's button is not enlarged to draw the eye to it.
        Assert.Equal(1f, game.Find<AbilityPanel>().converterButton.button.Transform.LocalScale.X);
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
            // The pulse is paid in energy and the other tiles in tokens, so 9 energy with 25
            // tokens greys the pulse alone.
            var canPay = tile.Id == GameData.toolActionId ? pulse : tokenAbilities;
            // The tile's id stands on both sides so that a failure names the tile.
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
        // Fourteen metres is beyond the pulse's reach of 10 m.
        game.Vorn.Position = game.Position + game.Player.Transform.Forward * 14;

        game.Press(Key.Digit1);
        game.Step(2);

        Assert.Equal(CHASE, BotsController.CurrState);
        // Only the first digit of the distance is checked, because the vorn keeps moving between
        // being placed and the pulse.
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

        // Far enough to count as gone, though the card may take a while to say so.
        game.Vorn.Position = shelter.AttackPoint.Position + shelter.Transform.Forward * 40;
        game.RunUntil(() => card.Shown.Key == "Next_hidden_clear", maxSeconds: 120);
    }

    /// <summary>Two clicks inside one frame, both before the spark can hide.</summary>
    static void DoubleClick(TestGame game, BattleButton spark)
    {
        var at = Ui.PressPoint(spark.Object.Require<Button>()) ?? throw new InvalidOperationException("The spark is hidden.");
        // These events wait in the queue without a step between them; PointerUp supplies the last
        // release.
        Input.Queue.Pointer(PointerInput.MouseId, PointerAction.Down, at);
        Input.Queue.Pointer(PointerInput.MouseId, PointerAction.Up, at);
        Input.Queue.Pointer(PointerInput.MouseId, PointerAction.Down, at);
        game.PointerUp(at);
    }

    /// <summary>
    /// A negative amount takes away, though the change is still passed as an increase.
    /// </summary>
    static void Gain(string id, int amount) => ConsumablesController.HandleConsumableChange(id, amount, ChangeType.INCREASE);

    static int Lives() => TestGame.State.playerController.playerHealth.health;

    /// <summary>The words of a screen as they read, without their markup.</summary>
    static string[] Words(SceneObject screen) =>
        [.. screen.GetAllInChildren<Label>().Select(label => Regex.Replace(label.Text, "<[^>]*>", ""))];

    /// <summary>
    /// Takes the first label that contains the words and reads the number after them: "next fight
    /// costs 10 energy" gives 10. It throws if no label has the words or if something other than a
    /// whole number follows.
    /// </summary>
    static int Price(SceneObject screen, string before) => Words(screen)
        .Where(text => text.Contains(before, StringComparison.Ordinal))
        .Select(text => int.Parse(text[(text.IndexOf(before, StringComparison.Ordinal) + before.Length)..].Split(' ')[0],
            CultureInfo.InvariantCulture))
        .First();

    /// <summary>
    /// Gives an empty text while the message is hidden, so an old message cannot pass for a new
    /// one.
    /// </summary>
    static string ShownMessage(TestGame game) =>
        game.Find<MessagePanel>().taskText is { Object.IsActive: true } text ? text.Text : "";
}
