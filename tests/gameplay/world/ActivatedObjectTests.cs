/*
 * Checks the world objects that a player activates: loot boxes, the key card locker, charge
 * stations and switches. Each test builds a WorldRun, adds the registry and the object, and steps
 * once before calling Pick. Most effects come only when the opening animation ends, so the tests
 * run time past it, then compare energy, points, messages and the quest reports.
 */
using static Vorn.Gameplay.Tests.World.WorldRun;

namespace Vorn.Gameplay.Tests.World;

public class ActivatedObjectTests
{
    /// <summary>
    /// The first case has energy enough and fails only for want of the tool; the second is one
    /// short of the price of 5; the third pays exactly and keeps 0. SingleOrDefault also fails if
    /// more than one message appears.
    /// </summary>
    [Theory]
    [InlineData(false, 9, "locked", 9, 0)]
    [InlineData(true, 4, "too dear", 4, 0)]
    [InlineData(true, 5, null, 0, 10)]
    public void A_loot_box_opens_only_for_a_tool_and_its_price(bool tool, int energy, string? message, int left, int points)
    {
        using var run = new WorldRun { Energy = energy };
        run.State.toolManager.isToolEnabled = tool;
        run.AddRegistry();
        var box = LootBox(cost: 5, Set(("points", 10)));
        run.Step();

        box.Pick();
        run.Run(OpeningSeconds + 0.1f);

        Assert.Equal((message, left, points), (run.Messages.SingleOrDefault(), run.Energy, run.Points));
    }

    [Fact]
    public void A_box_tapped_all_through_its_opening_is_paid_for_once_and_pays_once_at_the_end()
    {
        using var run = new WorldRun { Energy = 15 };
        run.AddRegistry();
        var box = LootBox(cost: 5, Set(("energy", 3), ("energy", 2), ("points", 10)));
        run.Step();

        // The 55 frames end before the opening does. The first tap takes 5 of the 15 energy, the
        // rest must take nothing, and no prize may be paid yet.
        for (var frame = 0; frame < 55; frame++)
        {
            box.Pick();
            run.Step();
        }

        Assert.Equal((10, 0), (run.Energy, run.Points));
        run.Run(1);

        // The prize adds 3 and 2 to the remaining 10 energy. Among the reports that end in
        // lootbox, only the entry of 3 appears for energy.
        Assert.Equal((15, 10), (run.Energy, run.Points));
        Assert.Equal(
            ["REGULAR COLLECT_RESOURCE 3 energy lootbox", "REGULAR USE_OBJECT 1 lootbox"],
            run.Reports.Where(report => report.EndsWith("lootbox")));
    }

    /// <summary>
    /// Chances add up from the smallest: rare holds rolls up to 0.125, first up to 0.375 and second
    /// up to 0.625, each bound included. A roll above the sum wins nothing. First and second have
    /// the same chance, so their order in the table decides.
    /// </summary>
    [Theory]
    [InlineData(0f, "rare")]
    [InlineData(0.125f, "rare")]
    [InlineData(0.126f, "first")]
    [InlineData(0.375f, "first")]
    [InlineData(0.6f, "second")]
    [InlineData(0.626f, null)]
    public void A_chance_table_tries_its_rarest_entries_first_and_ties_in_order(float roll, string? prize)
    {
        static SetInfo Entry(float chance, string name) => new(chance, new() { setName = name });
        var table = new SearchPattern { info = [Entry(0.25f, "first"), Entry(0.125f, "rare"), Entry(0.25f, "second")] };

        Assert.Equal(prize, table.Pick(roll)?.setName);
    }

    [Fact]
    public void The_key_card_locker_needs_no_tool_and_reports_to_the_main_quest()
    {
        using var run = new WorldRun();
        run.State.toolManager.isToolEnabled = false;
        run.AddRegistry();
        var locker = run.Add(new Container { itemInfo = new() { id = "locker" } });
        locker.Object.Add(new Animator { Graph = Lid(locker) });
        run.Step();

        locker.Pick();
        run.Run(OpeningSeconds + 0.1f);

        // The whole list is compared, so opening the locker may send no other report.
        Assert.Equal(["MAIN REACH_OBJECT 1 key_card"], run.Reports);
    }

    /// <summary>
    /// Energy stops at 20. With 17 and a charge of 10 the station gives 3 and keeps 7; at 20 it
    /// gives nothing and keeps all 10.
    /// </summary>
    [Theory]
    [InlineData(10, 3, 13, 0)]
    [InlineData(17, 10, 20, 7)]
    [InlineData(20, 10, 20, 10)]
    public void A_charge_station_gives_what_fits_when_its_animation_ends(int energy, int capacity, int after, int kept)
    {
        using var run = new WorldRun { Energy = energy };
        var station = AddStation(run, capacity);

        station.Pick();
        run.Run(OpeningSeconds / 2);
        // Halfway through, nothing has been paid out and the collider is off, so the station
        // cannot be hit again.
        Assert.Equal((energy, false), (run.Energy, station.objectCollider.Enabled));
        run.RunUntil(() => !station.IsBusy);

        Assert.Equal((after, kept, true), (run.Energy, station.currChargeValue, station.objectCollider.Enabled));
        // The gauge starts with a width of 2 in AddStation, which stands for a full station: with
        // 7 of 10 left it is 1.4.
        Assert.Equal(2f * kept / capacity, station.chargeValueView.LocalScale.X, 1e-5f);
        // When nothing was given, a report of 0 energy must be missing.
        Assert.Equal(after > energy, run.Reports.Contains($"REGULAR COLLECT_RESOURCE {after - energy} energy charge_station"));
    }

    [Fact]
    public void An_emptied_station_is_unusable_until_it_refills_and_stops_when_full()
    {
        using var run = new WorldRun();
        var station = AddStation(run, capacity: 3);
        station.Pick();
        run.RunUntil(() => !station.IsBusy);

        // One unit comes back every 2 seconds, so the station is still empty at 1.9 and holds 1 at
        // 2.1. The 20 seconds after that would bring far more than the capacity of 3.
        run.Run(1.9f);
        Assert.False(station.IsActive());
        run.Run(0.2f);
        Assert.Equal((true, 1), (station.IsActive(), station.currChargeValue));
        run.Run(20);
        Assert.Equal(3, station.currChargeValue);
    }

    [Fact]
    public void One_switch_turns_all_green_for_half_a_second_in_which_none_takes_a_price()
    {
        using var run = new WorldRun { Energy = 10 };
        run.AddRegistry();
        run.Add(new SwitchManager());
        Switcher Switch() =>
            run.Add(new Switcher { itemInfo = new() { id = "switcher" }, cost = 2, redLight = Part(), greenLight = Part() });
        var (near, far) = (Switch(), Switch());
        run.Step();

        // The first switch costs 2 and turns the other one green as well. Picking that one 0.4
        // seconds later must leave the energy at 8; at 0.6 seconds the lights are back and the
        // switches can be used again.
        near.Pick();
        run.Run(0.4f);
        far.Pick();
        Assert.Equal((8, true, false), (run.Energy, far.greenLight.IsActive, far.redLight.IsActive));

        run.Run(0.2f);
        Assert.Equal((false, true, true), (far.greenLight.IsActive, far.redLight.IsActive, near.IsActive()));
    }

    static ChargeStation AddStation(WorldRun run, int capacity)
    {
        run.AddRegistry();
        var root = Part("station");
        var gauge = root.Child("gauge").Transform;
        gauge.LocalScale = new(2, 1, 1);
        var animator = root.Add<Animator>();
        var station = root.Add(new ChargeStation
        {
            itemInfo = new() { id = "charge_station" },
            animPoint = Dummy.Point(0, 0, 1),
            timeToCharge = 2,
            maxChargeValue = capacity,
            chargeValueView = gauge,
            objectCollider = root.Add<BoxCollider>(),
        });
        // The graph needs the finished station, so it is set after the station is added but before
        // the first frame.
        animator.Graph = Lid(station);
        run.Step();
        return station;
    }
}
