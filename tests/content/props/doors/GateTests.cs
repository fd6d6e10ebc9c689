/*
 * Drives the first gate and the lobby door through a simulated game and checks the gate's sign and
 * who can cross the doorways. Passage is judged for the player by game.CanWalkThrough and for
 * creatures by CreatureCanCross, which asks for a path over the navigation mesh. The long test
 * relies on its order: points, the locker, the fifth battery, and then the tap that opens the
 * gate.
 */
namespace Vorn.Content.Tests;

public sealed class GateTests
{
    [Fact]
    public void A_sign_shows_the_goal_as_met_while_the_last_points_are_still_flying_to_their_counter()
    {
        using var game = TestGame.PastTutorial(new() { Points = 900 });
        var gate = game.Find<Gate>(each => each.zoneIndex == 0);

        game.Gain(GameData.pointsId, 100);
        // Two frames are far fewer than the 3 seconds the next test gives the icon, so 900 + 100
        // has to read as 1000/1000 before it lands.
        game.Step(2);

        Assert.Equal(("AVAILABLE", "1000/1000"), (gate.gateStatusDisplayText.Text, gate.pointsDisplayText.Text));
    }

    [Fact]
    public void A_gate_goes_from_closed_to_opened_by_points_batteries_and_the_key_card()
    {
        using var game = TestGame.PastTutorial(new() { Batteries = 4, Points = 400 });
        var gate = game.Find<Gate>(each => each.zoneIndex == 0);
        var (main, shortCut) = (FloorPlan.Doorway(DoorKind.Gate0), FloorPlan.Doorway(DoorKind.MinorGate0));
        Assert.Equal(("CLOSED", "400/1000"), (gate.gateStatusDisplayText.Text, gate.pointsDisplayText.Text));
        Assert.False(game.CanWalkThrough(main) || game.CanWalkThrough(shortCut));
        Assert.False(CreatureCanCross(main));

        game.Gain(GameData.pointsId, 600);
        // The sign counts the points when their icon reaches the counter.
        game.Run(seconds: 3);
        Assert.Equal(("AVAILABLE", "1000/1000"), (gate.gateStatusDisplayText.Text, gate.pointsDisplayText.Text));
        Assert.Empty(Reach.StandingPlaces(gate));

        // With the locker shut there is nowhere to stand to use the gate, as just asserted, so the
        // locker has to be opened first.
        game.Use(game.Find<Container>(locker => locker.Room == main.From));
        game.Use(gate);
        Assert.False(gate.IsActivated(), "The reactor still lacks a battery.");
        Assert.Contains("batteries", game.Find<MessagePanel>().taskText?.Text);

        // The game began with four batteries, so this fifth one is what the refused gate was
        // waiting for.
        game.Use(game.Find<ToolPart>(battery => battery.IsActive()));
        game.Use(game.Find<ReactorView>());
        game.Run(seconds: 5);
        game.Tap(gate);
        game.RunUntil(gate.IsActivated);
        game.Run(seconds: 1);
        game.Press(Key.Escape);
        game.Run(seconds: 5);

        Assert.Equal("OPENED", gate.gateStatusDisplayText.Text);
        Assert.True(game.CanWalkThrough(main) && game.CanWalkThrough(shortCut));
        Assert.True(CreatureCanCross(main) && CreatureCanCross(shortCut));
        Assert.False(game.CanWalkThrough(FloorPlan.Doorway(DoorKind.Gate1)));
    }

    [Fact]
    public void The_lobby_door_blocks_from_the_moment_it_is_told_to_close_until_it_has_opened()
    {
        using var game = TestGame.PastTutorial();
        var (lobby, doorway) = (game.Find<LobbyController>(), FloorPlan.Doorway(DoorKind.LobbyDoor));
        Assert.True(game.CanWalkThrough(doorway));

        lobby.SetLobbyDoorActive(false);
        Assert.False(game.CanWalkThrough(doorway));

        lobby.SetLobbyDoorActive(true);
        game.Run(seconds: 3);
        Assert.True(game.CanWalkThrough(doorway));
    }

    /// <summary>
    /// The two ends lie 2.5 to either side of the doorway's centre, so a path between them has to
    /// link both sides.
    /// </summary>
    static bool CreatureCanCross(Doorway doorway) => Navigation.PathfinderFor(HuntingGround.Mesh)
        .CanReach(doorway.Center + doorway.Pose.Forward * 2.5f, doorway.Center - doorway.Pose.Forward * 2.5f, within: 1);
}
