/*
 * Plays through the three puzzles that each yield a battery: the boarded display wall, the vault
 * on a time lock and the hoist. The tests start from Undisturbed, fetch the puzzle's objects and
 * work them as a player would, and AssertTakes then proves that the battery can be carried off.
 * The hoist tests share Lever, Board and AwaitStop. In them lift.Transform is the fixed frame of
 * the shaft, with the ground at height 0 and the deck at 4, while lift.liftTransform is the part
 * that rides.
 */
namespace Vorn.Content.Tests;

public sealed class EarnedBatteryTests
{
    static readonly Doorway VaultDoors = FloorPlan.Doorway(DoorKind.HingedDoors);

    [Fact]
    public void The_crowbar_frees_the_queen_and_the_queen_opens_the_strongroom()
    {
        using var game = Undisturbed();
        var wall = FloorPlan.Doorway(DoorKind.DisplayWall);
        var (boards, display) = (game.Find<ConstructionWoods>(), game.Find<Display>());
        var battery = BatteryIn(game, wall.To);

        // Without the crowbar neither the boards nor the display may give anything up, so both are
        // tried before it is picked up.
        game.Use(boards);
        game.Use(display);
        Assert.False(boards.chessQueen.IsActive() || battery.IsActive() || game.CanWalkThrough(wall));

        game.Use(game.Find<CollectedObject>(item => item.pointLinked && item.itemInfo.id == Items.CrowbarId));
        game.Use(boards);
        game.Run(seconds: 2);
        game.Use(boards.chessQueen);
        game.Use(display);
        game.Run(seconds: 4);

        Assert.True(game.CanWalkThrough(wall));
        AssertTakes(game, battery);
    }

    [Fact]
    public void The_vault_stands_open_while_the_searchlights_count_down_however_often_the_switch_is_pulled()
    {
        using var game = Undisturbed();
        var timeLock = game.Find<TimeLock>();
        var energy = game.Energy;

        game.Use(timeLock.Switch);
        game.Run(seconds: 5);
        game.Use(timeLock.Switch);
        game.Run(seconds: 10);
        // Both pulls are paid for, and ten seconds after the second one the clock still has two
        // seconds left.
        Assert.Equal(energy - 2 * timeLock.Switch.cost, game.Energy);
        Assert.Equal((true, true, "0:02"), State());

        // Five seconds outlast the two left on the clock, so the doors must have shut and the
        // lights gone out.
        game.Run(seconds: 5);
        Assert.Equal((false, false, "LOCKED"), State());
        Assert.False(game.CanWalkThrough(VaultDoors));

        (bool Open, bool Lit, string Clock) State() => (
            timeLock.Doors.Any(door => door.isOpened),
            timeLock.Searchlights.Any(each => each.lightBeam?.IsActive is true),
            game.Find<WorldText>(clock => clock.Transform.Parent?.Object.Name == "Notice").Text);
    }

    [Fact]
    public void The_switch_shows_the_battery_in_the_vault_and_whoever_runs_in_is_never_shut_in()
    {
        using var game = Undisturbed();
        // The battery is still inactive here, so the lookup has to find inactive objects too.
        var battery = BatteryIn(game, VaultDoors.To);
        Assert.False(battery.Object.IsActive);
        game.Use(game.Find<TimeLock>().Switch);
        Assert.True(battery.Object.IsActive);

        Assert.True(game.WalkTo(VaultDoors.Center + VaultDoors.Pose.Forward * 14 + Vector3.Forward * 2));
        Assert.True(game.WalkTo(VaultDoors.Center - VaultDoors.Pose.Forward * 2));
        // The other vault test finds the doors locked about 15 seconds after the last pull; 20
        // seconds here show that they stay open for someone who ran through.
        game.Run(seconds: 20);

        AssertTakes(game, battery);
        Assert.True(game.CanWalkThrough(VaultDoors));
    }

    [Fact]
    public void The_hoist_carries_a_player_without_energy_to_the_battery_and_back_and_lets_her_fall_nowhere()
    {
        using var game = Undisturbed(energy: 0);
        var lift = game.Find<Lift>();
        var (shaft, battery) = (lift.Transform, BatteryIn(game, Level.Spot(SpotKind.Lift).Room));
        game.PutAt(shaft.ToWorld(new(0, 0, 3)));

        Board(game, lift);
        Assert.False(battery.Object.IsActive);
        // The hoist is moving by now, so the way back to where she boarded must be barred.
        Assert.False(game.WalkTo(shaft.ToWorld(new(0, 0, 3))));
        AwaitStop(game, lift);
        // These spots lie around the shaft, beyond the deck's edges. Each walk has to fail, and
        // the height checked afterwards shows that none of the attempts made her fall from about 4
        // to the ground.
        foreach (var (x, z) in ((int, int)[])[(0, 4), (4, 0), (-4, 0), (0, -6), (7, -2), (-7, -2), (-3, 2)])
            Assert.False(game.WalkTo(shaft.ToWorld(new(x, 0, z))));
        Assert.InRange(game.Position.Y, 3.9f, 4.2f);
        AssertTakes(game, battery);

        Assert.True(game.WalkTo(shaft.ToWorld(new(0, 0, -2.5f))));
        Board(game, lift);
        AwaitStop(game, lift);
        Assert.True(game.WalkTo(shaft.ToWorld(new(0, 0, 3))));
        Assert.InRange(game.Position.Y, -0.1f, 0.1f);

        Board(game, lift);
        AwaitStop(game, lift);
        // The battery was taken on the first visit, so an active one now could only come from the
        // second ride.
        Assert.False(battery.Object.IsActive, "A second ride made a second battery.");
    }

    /// <summary>
    /// The number z gives the side of the shaft on which the landing lies, and height gives its
    /// floor: the deck is at 4 towards -2.5, the ground at 0 towards 2.5.
    /// </summary>
    [Theory]
    [InlineData("Deck", -2.5f, 4)]
    [InlineData("Ground", 2.5f, 0)]
    public void A_landing_is_barred_while_the_hoist_is_away_and_its_switch_fetches_it(string name, float z, float height)
    {
        using var game = Undisturbed(energy: 0);
        var lift = game.Find<Lift>();
        // The hoist starts at the ground, so it is already away from the deck and needs sending up
        // only when the ground landing is tested.
        if (height == 0)
            Lever(game, lift).Run();
        AwaitStop(game, lift);

        game.PutAt(lift.Transform.ToWorld(new(0, height, z)));
        Assert.False(game.WalkTo(lift.Transform.Position));

        game.Use(game.Find<Switcher>(each => each.Transform.Parent?.Object.Name == $"{name} landing"));
        AwaitStop(game, lift);
        Assert.True(game.WalkTo(lift.Transform.ToWorld(new(0, 0, z))) && game.WalkTo(lift.Transform.Position));
        Assert.InRange(game.Position.Y, height - 0.1f, height + 0.2f);
    }

    [Fact]
    public void Whoever_straddles_a_threshold_as_the_hoist_leaves_ends_up_on_it_or_safely_on_the_landing()
    {
        using var game = Undisturbed();
        var lift = game.Find<Lift>();
        // Steps of 0.025 from 0.9 to 1.9 give about 40 starting points across the threshold, each
        // tried on both landings.
        for (var outward = 0.9f; outward < 1.9f; outward += 0.025f)
        {
            // The order matters: the first ride goes up from the ground and the second comes down
            // from the deck, which leaves the hoist at the ground for the next distance.
            foreach (var (floor, side) in ((float, float)[])[(0, 1), (4, -1)])
            {
                game.PutAt(lift.Transform.ToWorld(new(-0.6f, floor + 0.05f, side * outward)));
                Lever(game, lift).Run();
                AwaitStop(game, lift);

                var at = lift.Transform.ToLocal(game.Position);
                // Within 1.4 of the middle she counts as aboard and must be at the hoist's height;
                // further out she must still be on the floor she started from. After a ride up
                // from the ground, an end at Z = 1.3 calls for about 4 and one at Z = 1.5 for 0.
                var expected = MathF.Abs(at.Z) < 1.4f ? lift.liftTransform.Position.Y : floor;
                Assert.True(MathF.Abs(at.Y - expected) < 0.15f, $"From {outward} m out at height {floor} she came to {at}.");
            }
        }
    }

    [Fact]
    public void A_bot_that_first_looks_round_while_the_hoist_rides_can_still_walk_off_it_below()
    {
        using var game = Undisturbed();
        var lift = game.Find<Lift>();
        Lever(game, lift).Run();
        game.RunUntil(() => lift.liftTransform.Position.Y > 1);

        // The Wayfinder has to be made while the hoist is between floors, so that its first look
        // at the surroundings falls in mid-ride.
        var ways = new Wayfinder();
        AwaitStop(game, lift);
        // The second pull brings the hoist back down, where the way off to the ground is then
        // measured.
        Lever(game, lift).Run();
        AwaitStop(game, lift);
        var (onIt, offIt) = (lift.Transform.ToWorld(new(0, 0.05f, 0)), lift.Transform.ToWorld(new(0, 0, 3)));
        Assert.True(float.IsFinite(ways.Distance(onIt, offIt)), $"No way from {onIt} on the hoist to {offIt}.");
    }

    /// <summary>
    /// Switches the bots off so that they cannot interfere with a puzzle. The caller owns the
    /// returned game and has to dispose of it.
    /// </summary>
    static TestGame Undisturbed(int energy = 20)
    {
        var game = TestGame.PastTutorial(new() { Energy = energy });
        game.Find<BotsController>().Object.SetActive(false);
        return game;
    }

    static ToolPart BatteryIn(TestGame game, Room room) =>
        game.Find<ToolPart>(battery => battery.Room == room);

    static void AssertTakes(TestGame game, ToolPart battery)
    {
        game.Use(battery);
        Assert.NotNull(InventoryManager.I.CheckItem(Items.BatteryId));
    }

    /// <summary>
    /// Being under the moving part tells this lever from the switches on the landings.
    /// </summary>
    static Switcher Lever(TestGame game, Lift lift) => game.Find<Switcher>(each => each.Transform.IsUnder(lift.liftTransform));

    /// <summary>
    /// Walks to the middle of the shaft, turns level towards the lever and presses the use key, so
    /// the hoist has to be standing at the player's floor. Two frames later it must be moving,
    /// which AwaitStop relies on.
    /// </summary>
    static void Board(TestGame game, Lift lift)
    {
        Assert.True(game.WalkTo(lift.Transform.Position));
        game.Player.Transform.Rotation = Quaternion.Facing((Lever(game, lift).Transform.Position - game.Position).Flat);
        game.Run(seconds: 0.3f);
        game.Press(Key.E);
        game.Step(2);
        Assert.Equal(LiftState.MOVE, lift.state);
    }

    /// <summary>
    /// The wait is over at once if the hoist is already standing, so a ride must have begun before
    /// the call. The extra second lets things settle after the stop.
    /// </summary>
    static void AwaitStop(TestGame game, Lift lift)
    {
        game.RunUntil(() => lift.state == LiftState.WAIT);
        game.Run(seconds: 1);
    }
}
