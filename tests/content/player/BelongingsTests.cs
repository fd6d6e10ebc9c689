/*
 * Checks what the player carries: the lantern, the battery in the left hand and the multitool.
 * Each test takes hold of the scene object once and reads the same reference again after moving,
 * using things or playing animations, so it also shows that the object survives these steps.
 */
namespace Vorn.Content.Tests;

public sealed class BelongingsTests
{
    [Fact]
    public void The_lantern_burns_outside_the_lobby_and_is_drawn_in_at_a_wall()
    {
        using var game = TestGame.PastTutorial();
        var (lantern, lobby) = (game.Find<Lighter>(), game.Position);
        Assert.False(lantern.IsOn);

        game.StepOutside();
        game.Run(seconds: 1);
        var light = lantern.GetLighter()?.Get<Light>();
        Assert.True(light is { IsRunning: true, Intensity: > 0.5f });

        // Looks for the wall along negative X. The player is then put half a metre to its positive
        // side, so a light drawn in has a larger X than the wall.
        Assert.True(Physics.Raycast(lantern.Transform.Position, Vector3.Left, out var wall, 100, GameLayers.LocationMask));
        game.PutAt((wall.Point + Vector3.Right * 0.5f).Flat, facing: wall.Point);
        game.Run(seconds: 1);
        Assert.True(light.Transform.Position.X > wall.Point.X + 0.2f);

        game.PutAt(lobby);
        Assert.False(light.IsRunning);
    }

    [Fact]
    public void The_left_hand_shows_a_battery_from_its_shelf_to_the_reactor()
    {
        using var game = TestGame.PastTutorial();
        var held = game.Player.playerView.objectInHands.Require<MeshRenderer>();
        Assert.False(held.IsVisible);

        game.Use(game.InDepot<ToolPart>());
        game.Settle();
        Assert.Same(ItemModels.Battery.Parts, held.Parts);
        Assert.True(held is { IsVisible: true, Transform.Scale.X: > 0.2f });

        // These acts move the hands, and none of them may hide the battery or leave it shrunk.
        string[] acts = [HandsStates.ShelterOut, HandsStates.Charge, HandsStates.TakeLootbox, HandsStates.ToolUp];
        foreach (var act in acts)
        {
            PlayerBehaviour.PlayAnimState(act, 1);
            game.Run(seconds: 5);
            Assert.True(held is { IsVisible: true, Transform.Scale.X: > 0.2f }, $"It is gone after {act}.");
        }

        game.Press(Key.Digit1);
        Assert.True(PlayerBehaviour.IsAnimationProcess);
        // Checks every tenth of a second, since a battery that vanished briefly and came back
        // would pass a single check at the end.
        for (var tenths = 0; tenths < 10; tenths++)
        {
            game.Run(seconds: 0.1f);
            Assert.True(held is { IsVisible: true, Transform.Scale.X: > 0.2f }, "It is gone in a pulse.");
        }

        game.Use(game.Find<ReactorView>());
        Assert.False(held.IsVisible);
    }

    [Fact]
    public void The_multitool_has_a_part_for_each_stage_and_projects_the_price_of_what_the_use_key_would_open()
    {
        using var game = TestGame.PastTutorial(new() { ToolStage = 3 });
        var tool = game.Player.playerTool;
        // At stage 3 the first three of five parts are on.
        Assert.Equal([true, true, true, false, false], tool.stageParts.Select(part => part.IsActive));

        var box = game.InDepot<ConsumableContainer>();
        game.PutNear(box);
        game.Run(seconds: 0.5f);
        Assert.True(tool.infoText.IsVisible);
        Assert.Equal($"{box.cost}", tool.infoText.Text);

        var bolt = game.Find<MeshRenderer>(each => each.Object.Name == "Bolt" && each.Transform.IsUnder(tool.Transform));
        Assert.True(bolt.IsVisible);

        // Still within reach, but the use key would no longer open it.
        game.MoveMouse(right: 180, up: 0);
        game.Run(seconds: 0.5f);
        Assert.Equal("", tool.infoText.Text);

        game.Tap(box);
        // The text has to be empty and the bolt stopped by the time the panel goes off, not just
        // after the whole act has settled.
        game.RunUntil(() => !tool.infoPanel.IsActive);
        Assert.Equal(("", false), (tool.infoText.Text, bolt.IsRunning));

        game.Settle();
        Assert.False(tool.infoText.IsVisible);
    }
}
