/*
 * Presses the digit keys in a running game and checks what each ability does, what it costs and
 * when it is refused. Each test starts its own game past the tutorial, with any stage, energy or
 * tokens it needs. Timed effects are checked shortly before and shortly after they should end, so
 * the order of the waits matters.
 */
namespace Vorn.Content.Tests;

public sealed class AbilityTests
{
    [Theory]
    [InlineData(1, 40)]
    [InlineData(5, 60)]
    public void The_tool_action_stuns_the_creature_and_lights_what_is_near_for_a_while(int stage, int seconds)
    {
        using var game = TestGame.PastTutorial(new() { ToolStage = stage });
        game.WakeCreature();
        var lobby = game.Position;
        game.StepOutside();
        var bots = game.Find<BotsController>();
        // The creature is put three metres ahead, where the action can stun it.
        game.Vorn.Position = game.Position + Vector3.Forward * 3;

        game.Press(Key.Digit1);
        Assert.Equal(10, game.Energy);
        Assert.Equal(BehaviourType.STUNNED, BotsController.CurrState);

        // The creature is removed so that it cannot disturb the long wait for the light to go out.
        bots.DestroyBot();
        game.PutAt(lobby);
        var box = game.All<ConsumableContainer>().Where(box => box.Object.IsActive)
            .MinBy(box => Vector3.Distance(box.Transform.Position, lobby));
        // For 40 seconds the marker is looked for at about 38 and again at about 42, so a light
        // that ends too early or too late fails.
        game.Run(seconds - 2);
        game.LookAt(box?.Transform.Position ?? default);
        Assert.Contains(game.MarkersOnScreen, marker => marker.Mode == MarkerMode.LOOTBOX);

        game.Run(seconds: 4);
        Assert.DoesNotContain(game.MarkersOnScreen, marker => marker.Mode == MarkerMode.LOOTBOX);
    }

    [Fact]
    public void A_lit_shelter_takes_no_tap_from_afar()
    {
        using var game = TestGame.PastTutorial();
        game.StepOutside();
        var place = game.Position;
        game.Press(Key.Digit1);
        game.Run(seconds: 1);
        // Takes the nearest active shelter that is more than 8 metres away, beyond the reach of a
        // tap.
        var shelter = game.All<Shelter>().Where(shelter => shelter.Object.IsActive)
            .OrderBy(Distance).First(shelter => Distance(shelter) > 8);
        game.LookAt(shelter.marker?.GetMarkerPosition() ?? default);

        var lit = game.MarkersOnScreen.Where(marker => marker.Mode == MarkerMode.SHELTER).ToArray();
        // The button does accept the press, so the unchanged position and energy below show that
        // the tap itself was refused.
        Assert.Contains(lit, marker => Ui.Press(marker.selfButton));
        game.Press(Key.E);
        game.Run(seconds: 2);

        Assert.Equal((place, 10), (game.Position, game.Energy));

        float Distance(Shelter shelter) => Vector3.Distance(shelter.Transform.Position, place);
    }

    [Fact]
    public void The_smart_hint_points_to_a_battery_and_then_to_the_reactor()
    {
        using var game = TestGame.PastTutorial();
        var battery = game.InDepot<ToolPart>();
        game.Use(battery);
        game.Settle();
        game.StepOutside();
        var tokens = game.Tokens;

        game.Press(Key.Digit2);
        var reactor = game.Find<ReactorView>();
        Assert.True(IsHinted(reactor));
        // Each hint costs 25 tokens, so the second one below brings the total to 50.
        Assert.Equal(tokens - 25, game.Tokens);

        game.Use(reactor);
        game.Settle();
        Assert.False(IsHinted(reactor));

        game.Press(Key.Digit2);
        Assert.Contains(game.All<CollectedObject>(), item => item.Object.IsActive && IsHinted(item));
        Assert.Equal(tokens - 50, game.Tokens);

        bool IsHinted(PlayableObject target)
        {
            // MarkersOnScreen depends on the view, so the camera has to turn to the target first.
            game.LookAt(target.marker?.GetMarkerPosition() ?? default);
            return target.marker?.IsLighted() == true && game.MarkersOnScreen.Any(marker => marker.Mode == MarkerMode.HIGHLIGHT);
        }
    }

    [Fact]
    public void The_double_score_doubles_points_for_a_minute_and_is_paid_once()
    {
        using var game = TestGame.PastTutorial();
        game.Press(Key.Digit3);
        game.Run(seconds: 58);
        // The first purchase still runs at 58 seconds, so this press must cost nothing: 50 tokens
        // less 25 leaves 25, and 10 points count as 20.
        game.Press(Key.Digit3);
        game.Gain(GameData.pointsId, 10);
        Assert.Equal((20, 25), (game.Points, game.Tokens));

        // At 62 seconds the effect is over and 10 points count once, giving 30. Had the second
        // press prolonged it, there would be 40.
        game.Run(seconds: 4);
        game.Gain(GameData.pointsId, 10);
        Assert.Equal(30, game.Points);
    }

    [Fact]
    public void The_converter_turns_tokens_into_energy_and_is_the_one_ability_that_works_in_a_battle()
    {
        using var game = TestGame.PastTutorial(new() { Energy = 10 });
        game.WakeCreature();
        game.StepOutside();
        game.GetCaught();
        game.StartBattle();

        // Energy and tokens stay as they were, which shows that the first three abilities do
        // nothing in a battle.
        Array.ForEach([Key.Digit1, Key.Digit2, Key.Digit3], game.Press);
        Assert.Equal((10, 50), (game.Energy, game.Tokens));

        game.Press(Key.Digit4);
        Assert.Equal((20, 25), (game.Energy, game.Tokens));
    }

    [Theory]
    [InlineData(Key.Digit1, false)]
    [InlineData(Key.Digit2, true)]
    [InlineData(Key.Digit3, true)]
    [InlineData(Key.Digit4, true)]
    public void An_ability_that_cannot_be_paid_for_takes_nothing(Key key, bool offersTokens)
    {
        // With 24 tokens the player is one short of the 25 that the hint, the double score and the
        // converter cost.
        using var game = TestGame.PastTutorial(new() { Energy = 9, Tokens = 24 });
        game.Press(key);
        game.Run(seconds: 1);

        Assert.Equal((9, 24), (game.Energy, game.Tokens));
        // A lack of tokens brings up a window, while a lack of energy for the tool action does
        // not.
        Assert.Equal(offersTokens, Modal.IsAnyUp);
    }
}
