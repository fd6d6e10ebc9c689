namespace Vorn.Content.Tests;

/// <summary>The level's lint. Each failure lists the faulty objects by their place in the scene.</summary>
public sealed class LevelLintTests
{
    const float GateSeconds = 6;

    static readonly IReadOnlyDictionary<string, Func<IEnumerable<string>>> Checks = new Func<IEnumerable<string>>[]
    {
        WiringLint.References, WiringLint.Texts, WiringLint.TextKeys, WiringLint.Sounds, WiringLint.EndCues, WiringLint.Resources,
        LayoutLint.Zones, LayoutLint.Pools, LayoutLint.CreaturePoints, LayoutLint.PlayerPoints, LayoutLint.SpawnPoints,
        LayoutLint.Footprints,
    }.ToDictionary(check => check.Method.Name);

    public static TheoryData<string> CheckNames => [.. Checks.Keys];

    [Theory]
    [MemberData(nameof(CheckNames))]
    public void The_game_scene_is_sound(string check)
    {
        using var game = TestGame.PastTutorial();

        AssertNone(Checks[check]());
    }

    [Theory]
    [InlineData(Area.Depot)]
    [InlineData(Area.Labs)]
    [InlineData(Area.Excavation)]
    [InlineData(Area.Exit)]
    public void Each_quest_can_reach_what_it_needs_and_nothing_beyond_its_gate(Area newest)
    {
        using var game = TestGame.PastTutorial();
        for (var area = Area.Depot; area < newest; area++)
            TestGame.State.gatesManager.OpenNextGates();
        game.Run(GateSeconds);
        if (newest == Area.Labs)
        {
            game.Find<BotsController>().DestroyBot();
            game.Use(game.Find<TimeLock>().Switch);
            game.Run(seconds: 2);
        }

        AssertNone(RouteLint.Faults(newest));
    }

    [Fact]
    public void Damage_to_the_level_is_reported_by_name()
    {
        using var game = TestGame.PastTutorial();
        var station = game.Find<ChargeStation>();
        var hatch = game.Find<ZoneOnScene>(cell => cell.spawnPoints.Length > 0).spawnPoints[0];

        station.marker = null;
        station.Object.Require<Animator>().Graph = new AnimationGraph().State("idle");
        hatch.Position = Vector3.Zero;
        Assert.Contains(WiringLint.References(), fault => fault.StartsWith($"{station}: marker"));
        Assert.Contains(WiringLint.EndCues(), fault => fault.StartsWith($"{station}"));
        Assert.Contains(LayoutLint.CreaturePoints(), fault => fault.StartsWith($"{hatch.Object}"));

        station.Transform.Position = Facility.Whole.Spots(SpotKind.Patrol).First().Position;
        Assert.Contains(LayoutLint.Footprints(), fault => fault.StartsWith($"{station}"));

        station.Object.SetActive(false);
        game.Find<MinorGate>(gate => gate.zoneIndex == 0).Object.SetActive(false);
        game.Find<FloorMaterial>(floor => FloorPlan.SpaceAt(floor.Transform.Position) == FloorPlan.Room('A'))
            .Object.SetActive(false);
        var faults = string.Join('\n', RouteLint.Faults(Area.Depot));
        Assert.Contains("Pumps: there is a way in", faults);
        Assert.Contains("Arrivals: there is a gap", faults);
    }

    static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults.Distinct());
        Assert.True(report.Length == 0, report);
    }
}
