/*
 * Runs the lint checks against a real game and fails with the list of their faults. One theory
 * takes each check by name on the scene just after the tutorial. Two others open the level up to
 * an area, then check its routes and whether the player can reach and see the button of each
 * thing. The last test damages a level on purpose, to show that the checks do report faults.
 */
namespace Vorn.Content.Tests;

/// <summary>The level's lint. Each failure lists the faulty objects by their place in the scene.</summary>
public sealed class LevelLintTests
{
    /// <summary>
    /// The gates are opened one right after another, so a single wait serves for all of them.
    /// </summary>
    const float GateSeconds = 6;

    /// <summary>
    /// Holds the methods without calling them, since they need an open scene. The method's name is
    /// the key and the test's argument, so no two checks may share a name, even from different
    /// classes.
    /// </summary>
    static readonly IReadOnlyDictionary<string, Func<IEnumerable<string>>> Checks = new Func<IEnumerable<string>>[]
    {
        WiringLint.References, WiringLint.Texts, WiringLint.TextKeys, WiringLint.Sounds, WiringLint.EndCues, WiringLint.Resources,
        LayoutLint.Zones, LayoutLint.Pools, LayoutLint.CreaturePoints, LayoutLint.PlayerPoints, LayoutLint.SpawnPoints,
        LayoutLint.Footprints, LayoutLint.Thresholds,
    }.ToDictionary(check => check.Method.Name);

    public static TheoryData<string> CheckNames => [.. Checks.Keys];

    public static TheoryData<Area> Areas => [Area.Depot, Area.Labs, Area.Excavation, Area.Exit];

    [Theory]
    [MemberData(nameof(CheckNames))]
    public void The_game_scene_is_sound(string check)
    {
        using var game = TestGame.PastTutorial();

        AssertNone(Checks[check]());
    }

    [Theory]
    [MemberData(nameof(Areas))]
    public void Each_quest_can_reach_what_it_needs_and_nothing_beyond_its_gate(Area newest)
    {
        using var game = OpenedUpTo(newest);

        AssertNone(RouteLint.Faults(newest));
    }

    [Theory]
    [MemberData(nameof(Areas))]
    public void Everything_usable_shows_its_button_to_a_player_who_walks_up_to_it(Area newest)
    {
        using var game = OpenedUpTo(newest);
        // The creature would hunt the player during the checks. For the labs OpenedUpTo has
        // removed it already, so this call has to bear being repeated.
        game.Find<BotsController>().DestroyBot();
        TestGame.State.reactorManager.ActivateColumn();
        var floor = new WalkableFloor(Level.Spot(SpotKind.Start).Position);
        AssertNone(ReachLint.Buttons(game, floor, ReachLint.Usable(game, newest)));
        // Earn stops at each yield, so what a step has brought out is checked before the next step
        // uses it up. The floor is worked out anew each time, because a step can change where the
        // player is able to walk.
        foreach (var earned in Earn(game, newest))
            AssertNone(ReachLint.Buttons(game, new WalkableFloor(Level.Spot(SpotKind.Start).Position), earned));

        // A gate's reader takes taps once its points are in and its locker is open.
        var gate = game.Find<Gate>(gate => gate.zoneIndex == newest - Area.Depot);
        // Gates count from 0 at the depot, so the difference of the two areas is the gate that
        // closes off the newest one.
        game.Gain(GameData.pointsId, GameData.gatesScore[gate.zoneIndex]);
        game.Run(seconds: 3);
        game.Use(game.Find<Container>(locker => locker.Room == gate.Room));
        AssertNone(ReachLint.Buttons(game, floor, [gate]));
    }

    [Fact]
    public void Damage_to_the_level_is_reported_by_name()
    {
        using var game = TestGame.PastTutorial();
        var station = game.Find<ChargeStation>();
        var hatch = game.Find<ZoneOnScene>(cell => cell.spawnPoints.Length > 0).spawnPoints[0];

        // Three kinds of damage, each for a different check to find: a missing marker, an
        // animation graph without its cues, and a spawn point off the mesh.
        station.marker = null;
        station.Object.Require<Animator>().Graph = new AnimationGraph().State("idle");
        hatch.Position = Vector3.Zero;
        Assert.Contains(WiringLint.References(), fault => fault.StartsWith($"{station}: marker"));
        Assert.Contains(WiringLint.EndCues(), fault => fault.StartsWith($"{station}"));
        Assert.Contains(LayoutLint.CreaturePoints(), fault => fault.StartsWith($"{hatch.Object}"));

        // A patrol spot lies where the creature walks, so a station put there must be caught by
        // its footprint.
        station.Transform.Position = Facility.Whole.Spots(SpotKind.Patrol).First().Position;
        Assert.Contains(LayoutLint.Footprints(), fault => fault.StartsWith($"{station}"));

        station.Object.SetActive(false);
        // Two faults for one pass over the routes: without the gate there is a way in too early,
        // and without the floor of room A there is a gap.
        game.Find<MinorGate>(gate => gate.zoneIndex == 0).Object.SetActive(false);
        game.Find<FloorMaterial>(floor => FloorPlan.SpaceAt(floor.Transform.Position) == FloorPlan.Room('A'))
            .Object.SetActive(false);
        var faults = string.Join('\n', RouteLint.Faults(Area.Depot));
        Assert.Contains("Pumps: there is a way in", faults);
        Assert.Contains("Arrivals: there is a gap", faults);
    }

    /// <summary>Earns, a step at a time, what an area keeps hidden, and gives what each step has brought out.</summary>
    static IEnumerable<PlayableObject[]> Earn(TestGame game, Area area)
    {
        // The labs and the exit have nothing to earn, so for them the sequence is empty.
        if (area == Area.Depot)
        {
            var boards = game.Find<ConstructionWoods>();
            game.Use(game.Find<CollectedObject>(item => item.pointLinked && item.itemInfo.id == Items.CrowbarId));
            game.Use(boards);
            game.Run(seconds: 2);
            // The caller checks the piece here, while it still lies there. The next step picks it
            // up.
            yield return [boards.chessQueen];

            game.Use(boards.chessQueen);
            game.Use(game.Find<Display>());
            game.Run(seconds: 4);
            yield return [game.Find<ToolPart>(battery => battery.Room == FloorPlan.Doorway(DoorKind.DisplayWall).To)];
        }
        else if (area == Area.Excavation)
        {
            // Up on the deck, where the hoist takes the player.
            var battery = game.Find<ToolPart>(battery => battery.Room == Level.Spot(SpotKind.Lift).Room && !battery.IsActive());
            battery.Activate();
            game.Step(2);
            yield return [battery];
        }
    }

    static TestGame OpenedUpTo(Area newest)
    {
        var game = TestGame.PastTutorial();
        // The loop stops short of the newest area: the depot needs no gate opened, and the labs
        // need one. It relies on the areas being declared in the order of play.
        for (var area = Area.Depot; area < newest; area++)
            TestGame.State.gatesManager.OpenNextGates();
        game.Run(GateSeconds);
        // The labs have a time lock as well, whose switch the player has to use. The creature is
        // removed first so that it cannot interrupt the errand.
        if (newest == Area.Labs)
        {
            game.Find<BotsController>().DestroyBot();
            game.Use(game.Find<TimeLock>().Switch);
            game.Run(seconds: 2);
        }

        return game;
    }

    static void AssertNone(IEnumerable<string> faults)
    {
        // The join is what runs a lazy check, so the game must still be open when this is called.
        // Repeated lines are merged, and an empty report means a pass.
        var report = string.Join('\n', faults.Distinct());
        Assert.True(report.Length == 0, report);
    }
}
