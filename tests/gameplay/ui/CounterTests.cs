/*
 * Tests how consumables reach the HUD: ConsumablesInterface writes the amounts, and
 * ConsumablesVisualizer flies an icon from Origin to Counter for a gain. ReachTargetEvent is wired
 * to bench.Heard, so that list gives the ids in the order they were reported. Counters and Flights
 * build the two components, and the tests move time on by running the bench.
 */
using VornGame.UI;

namespace Vorn.Gameplay.Tests;

public sealed class CounterTests : IDisposable
{
    static readonly Vector2 Origin = new(640, 300), Counter = new(1000, 660);

    readonly PanelBench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// Energy is shown against its limit and points are padded to five digits, so 42 gives "00042"
    /// while 123456 keeps its six. An id without a format of its own leaves the label as it was.
    /// </summary>
    [Theory]
    [InlineData("energy", 3, "3/10")]
    [InlineData("token", 1250, "1250")]
    [InlineData("points", 42, "00042")]
    [InlineData("points", 123456, "123456")]
    [InlineData("gem", 7, "untouched")]
    public void Each_counter_has_its_format(string id, int amount, string text)
    {
        var label = bench.Label("untouched");
        var counters = Counters(new(id, label));

        counters.UpdateConsumablesInfo(id, amount, limit: 10);
        counters.UpdateConsumablesInfo("unlabelled", 1, 1);

        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void Points_are_shown_against_the_next_closed_gate()
    {
        var counters = Counters(new("points", bench.Label()));
        var gates = GameStateBody.Current.gatesManager;
        gates.AddNewGate(GateOf(zone: 0));
        gates.AddNewGate(GateOf(zone: 1));
        // Opens zone 0, which leaves the gate of zone 1 as the next closed one; its price of 3000
        // makes 1200 points fill 0.4 of the bar.
        gates.OpenNextGates();

        counters.UpdateConsumablesInfo("points", 1200, 0);
        Assert.Equal(("1200/3000", 0.4f), (counters.pointsForGatesText.Text, counters.pointsForGatesBar.FillAmount));

        // With both gates open there is nothing left to count towards, so 5000 points leave the
        // old text standing.
        gates.OpenNextGates();
        counters.UpdateConsumablesInfo("points", 5000, 0);
        Assert.Equal("1200/3000", counters.pointsForGatesText.Text);
    }

    [Fact]
    public void A_gain_stands_for_a_second_and_is_reported_when_it_lands_on_the_counter()
    {
        var flights = Flights();

        flights.AddConsumable("points", 50);
        var icon = Assert.Single(Icons(flights));
        // The icon rests at Origin for its first second: it is still there at 0.95 s and on its
        // way at 1.15 s.
        bench.Run(seconds: 0.95f);
        Assert.Equal(("50", Origin), (icon.numbersText.Text, icon.Transform.Position.XY));

        bench.Run(seconds: 0.2f);
        Assert.NotEqual(Origin, icon.Transform.Position.XY);
        Assert.Empty(bench.Heard);

        bench.RunUntil(() => bench.Heard is ["points"]);
        Assert.Equal((Counter, false), (icon.Transform.Position.XY, icon.Object.IsSwitchedOn));
    }

    [Fact]
    public void Gains_in_quick_succession_land_in_order_and_their_icons_are_reused()
    {
        var flights = Flights();

        flights.AddConsumable("points", 1);
        // The second gain comes while the first icon is still in use and needs its own; the third
        // comes after both have landed and takes one of those.
        bench.Step(5);
        flights.AddConsumable("token", 2);
        bench.Run(seconds: 3);
        flights.AddConsumable("token", 3);
        bench.Run(seconds: 3);

        Assert.Equal(["points", "token", "token"], bench.Heard);
        Assert.All(Icons(flights), icon => Assert.Equal(Counter, icon.Transform.Position.XY));
        Assert.Equal(2, Icons(flights).Length);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_hides_a_flight_which_then_goes_on_without_delay(bool hudHidesToo)
    {
        var flights = Flights();
        flights.AddConsumable("points", 50);
        var icon = Assert.Single(Icons(flights));
        // About 509 units lie between Origin and Counter, some 0.5 s at speed 1000. At 1.2 s the
        // icon is under way, and the 0.5 s run after the pause is enough only if the second of
        // rest is not repeated.
        bench.Run(seconds: 1.2f);
        var stoppedAt = icon.Transform.Position;

        flights.rootTransform.Object.SetActive(!hudHidesToo);
        flights.PauseRound();
        bench.Run(seconds: 3);
        Assert.Equal((stoppedAt, false), (icon.Transform.Position, icon.Object.IsActive));

        flights.ContinueRound();
        flights.rootTransform.Object.SetActive(true);
        bench.Run(seconds: 0.5f);
        Assert.Equal(["points"], bench.Heard);
    }

    /// <summary>
    /// Two reasons to skip the flight: the root is switched off, or the id has no entry in
    /// consumableData. The report then comes within the call, without a step of the bench.
    /// </summary>
    [Theory]
    [InlineData("points", false)]
    [InlineData("gem", true)]
    public void A_gain_that_cannot_fly_is_reported_at_once(string id, bool hudShown)
    {
        var flights = Flights();
        flights.rootTransform.Object.SetActive(hudShown);

        flights.AddConsumable(id, 5);

        Assert.Equal([id], bench.Heard);
        Assert.Empty(Icons(flights));
    }

    /// <summary>
    /// Landed icons are switched off, so they are found only with includeInactive.
    /// </summary>
    static ConsumablePanel[] Icons(ConsumablesVisualizer flights) =>
        flights.rootTransform.Object.GetAllInChildren<ConsumablePanel>(includeInactive: true);

    Gate GateOf(int zone) => bench.Add(new Gate
    {
        itemInfo = new() { id = "gate" },
        zoneIndex = zone,
        pointsDisplayText = bench.Add(new WorldText()),
        gateStatusDisplayText = bench.Add(new WorldText()),
    });

    ConsumablesInterface Counters(ConsumableUIPair pair) => bench.WithGame().Add(new ConsumablesInterface
    {
        consumablePairs = [pair],
        pointsForGatesText = bench.Label(),
        pointsForGatesBar = bench.Image(),
    });

    ConsumablesVisualizer Flights()
    {
        var root = bench.Layer().Pin(Alignment.BottomLeft, Vector2.Zero, Origin);
        // The icon comes to rest 330 units to the right of its target, so a target at (670, 660)
        // makes it land on Counter.
        var target = bench.Layer().Pin(Alignment.BottomLeft, Vector2.Zero, Counter - new Vector2(330, 0));
        var flights = bench.Add(new ConsumablesVisualizer
        {
            canvasTransform = bench.Layer(),
            consumableData = [new("points", target, null), new("token", target, null)],
            rootTransform = root,
            rootPanelTransform = root,
            consumablePanelTemplate = Template.Asset(() =>
            {
                var icon = UiRect.Create("icon");
                var (picture, number) = (icon.Add(new Image()), icon.Child("number").Add(new Label()));
                return icon.Add(new ConsumablePanel { consumableIcon = picture, numbersText = number, speed = 1000 });
            }),
        });
        flights.ReachTargetEvent += bench.Heard.Add;
        return flights;
    }
}
