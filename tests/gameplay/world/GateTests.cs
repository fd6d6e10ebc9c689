/*
 * Drives two gates through the gates controller and checks their signs, colliders, doors, quest
 * reports and the order of the controller's events. The constructor builds the gates, subscribes
 * to the events and then steps once, so each test starts with both gates closed and an empty event
 * log. Tests move the gates on with ActivateNextGates and OpenNextGates, or act on one gate with
 * Apply and Pick.
 */
using static Vorn.Gameplay.Tests.World.WorldRun;

namespace Vorn.Gameplay.Tests.World;

public sealed class GateTests : IDisposable
{
    const string KeyCardUsed = "MAIN USE_OBJECT 1 key_card";

    readonly WorldRun run = new();
    readonly List<string> events = [];
    readonly Gate first, second;

    public GateTests()
    {
        run.AddRegistry();
        // Zone 1 is added before zone 0, so a controller that went by order of adding would choose
        // the wrong gate.
        second = AddGate(zone: 1);
        first = AddGate(zone: 0);
        Gates.OnGatesAvailable += () => events.Add("available");
        // Logs the zone number as read inside the handler, which shows that the number has changed
        // before the event is raised.
        Gates.OnZoneIndexChanged += () => events.Add($"zone {GameDataController.I.GetValues().lastOpenedZoneNum}");
        Gates.OnOpenGatesEvent += () => events.Add("opened");
        run.Step();
    }

    GatesController Gates => run.State.gatesManager;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_lowest_closed_gate_becomes_available_once_and_says_so_on_its_sign()
    {
        Gates.UpdateGates(350);
        Assert.Equal(("350/3000", false), (second.pointsDisplayText.Text, first.IsActive()));

        Gates.ActivateNextGates();
        // The repeated call must not announce the same gate again.
        Gates.ActivateNextGates();
        run.Run(0.6f);

        Assert.Equal(["available"], events);
        Assert.Equal((true, false), (first.IsActive(), second.IsActive()));
        Assert.Equal(("AVAILABLE", Color.Hex(0xC8B400)), (first.gateStatusDisplayText.Text, first.gateStatusDisplayText.Color));
    }

    /// <summary>
    /// The gate under test belongs to zone 0: with the last opened zone at 0 it still counts, at 1
    /// it has been left behind.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    public void Using_a_gate_counts_only_while_it_is_available_and_not_left_behind(
        bool available, int lastOpenedZone, bool counts)
    {
        GameDataController.I.GetValues().lastOpenedZoneNum = lastOpenedZone;
        if (available)
            Gates.ActivateNextGates();

        first.Apply();

        Assert.Equal(counts ? 1 : 0, run.Reports.Count(report => report == KeyCardUsed));
    }

    [Fact]
    public void A_tap_does_nothing_until_the_main_quest_asks_for_the_key_card()
    {
        Gates.ActivateNextGates();

        // The gate is available here, and Apply would count; a tap goes through the quest first
        // and stays silent.
        first.Pick();

        Assert.Empty(run.Messages);
        Assert.DoesNotContain(KeyCardUsed, run.Reports);
    }

    [Fact]
    public void Opening_clears_the_way_for_player_and_creature_along_with_the_zones_own_side_doors()
    {
        MinorGate Side(int zone) =>
            run.Add(new MinorGate { zoneIndex = zone, animator = Doors(Part()), colliders = [Part().Add<BoxCollider>()] });
        var (near, far) = (Side(0), Side(1));
        run.Step();

        // Opening needs no earlier ActivateNextGates, and then no "available" is logged.
        Gates.OpenNextGates();
        run.Step();

        Assert.Equal(["zone 1", "opened"], events);
        Assert.Equal((false, false, true), (first.colliders[0].Enabled, near.colliders[0].Enabled, far.colliders[0].Enabled));
        // The obstacle sits on the gate's parent. Without a parent the value is null, which
        // Assert.False rejects as well.
        Assert.False(first.Transform.Parent?.Object.Require<NavObstacle>().Enabled);
        Assert.All(
            [first.Object.Require<Animator>(), first.linkedAnimators[0], near.animator],
            door => Assert.Equal("open", door?.State?.Name));
        Assert.Equal(("OPENED", false), (first.gateStatusDisplayText.Text, first.pointsDisplayText.Object.IsActive));
        Assert.Equal(1, Gates.GetNextGateInfo()?.zoneIndex);

        Gates.OpenNextGates();
        // Both gates are open by now, so this call finds none left and must raise nothing.
        Gates.OpenNextGates();
        Assert.Equal(["zone 1", "opened", "zone 2", "opened"], events);
        Assert.All(Gates.gatesObjectState, record => Assert.Equal(GateState.OPENED, record.state));
    }

    static Animator Doors(SceneObject obj) =>
        obj.Add(new Animator { Graph = new AnimationGraph().State("shut").State("open", on: "open") });

    /// <summary>
    /// Hangs the gate on a child of the obstacle, with its own animator on the same object and a
    /// second door linked to it.
    /// </summary>
    Gate AddGate(int zone)
    {
        var reader = run.Add(new NavObstacle()).Object.Child("reader");
        Doors(reader);
        return reader.Add(new Gate
        {
            itemInfo = new() { id = "gate" },
            zoneIndex = zone,
            colliders = [Part().Add<BoxCollider>()],
            linkedAnimators = [Doors(Part())],
            pointsDisplayText = Part().Add<WorldText>(),
            gateStatusDisplayText = Part().Add<WorldText>(),
        });
    }
}
