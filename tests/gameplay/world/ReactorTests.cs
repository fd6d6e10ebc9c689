/*
 * Checks the reactor that is fed with batteries, the boost it gives when full, and the workbench
 * columns and display around it. Progress and boosts go through the reactor manager in the game
 * state, while the view shows them as filled slots; the manager outlives a view, which is how
 * saved batteries return. The constructor adds a registry before any reactor is built.
 */
using VornGame;
using static Vorn.Gameplay.Tests.World.WorldRun;

namespace Vorn.Gameplay.Tests.World;

public sealed class ReactorTests : IDisposable
{
    readonly WorldRun run = new();

    public ReactorTests() => run.AddRegistry();

    ReactorManager Reactor => run.State.reactorManager;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_battery_is_used_up_and_reported_to_the_main_quest()
    {
        var view = AddReactor();
        InventoryManager.I.AddItem(Battery.id, 1);

        view.Pick();
        // The only battery is gone after the first pick, so this one must report nothing.
        view.Pick();

        Assert.Equal(["MAIN USE_OBJECT 1"], run.Reports);
        Assert.True(run.State.playerInventory.IsEmpty);
    }

    [Fact]
    public void Only_a_full_reactor_boosts_and_it_counts_nothing_until_the_flare_is_over()
    {
        var view = AddReactor();
        var boosts = 0;
        Reactor.OnReactorBoosted += () => boosts++;

        // SetProgress sets the count and does not add to it. Four of five slots are not enough for
        // a boost.
        Reactor.SetProgress(4);
        Reactor.ActivateReactor();
        Assert.Equal((0, 4), (boosts, Filled(view)));

        // Seven batteries still fill just the five slots there are.
        Reactor.SetProgress(7);
        Reactor.ActivateReactor();
        run.Run(0.95f);
        Assert.Equal((1, 5), (boosts, Filled(view)));
        run.Run(0.2f);
        Assert.Equal(3, Filled(view));

        run.Run(3.25f);
        Reactor.SetProgress(1);
        // The slots are empty after 4.4 seconds, but the flare still runs: the new count is
        // ignored and 7 remains.
        Assert.Equal((0, 7), (Filled(view), Reactor.currBatteryCount));
        run.Run(0.2f);
        Reactor.SetProgress(1);
        Assert.Equal((1, 1), (Filled(view), Reactor.currBatteryCount));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void The_saved_batteries_come_back_once_the_tutorial_is_over(bool tutorial, int filled)
    {
        run.State.tutorialManager.isTutorial = tutorial;
        // A first reactor comes and goes before the count is set, so the next view has to take its
        // batteries from the manager.
        AddReactor().Object.DestroyNow();
        Reactor.currBatteryCount = 2;

        var view = AddReactor();

        Assert.Equal((filled, !tutorial), (Filled(view), view.isWorking));
    }

    [Fact]
    public void A_boost_opens_the_column_of_the_current_stage_whose_part_upgrades_the_tool_once()
    {
        Holdings.ToolStage = 1;
        var info = new ObjectItem { id = "column" };
        var columns = Enumerable.Range(0, 3)
            .Select(id => new WorkbenchColumn { itemInfo = info, ID = id, barrier = Part(), toolPart = Part() })
            .Select(column => run.Add(column))
            .ToArray();
        // A column is closed behind its barrier, open while its part can be taken, and empty
        // afterwards. Calling this again reads the current state.
        IEnumerable<string> Looks() =>
            columns.Select(column => column.barrier.IsActive ? "closed" : column.toolPart.IsActive ? "open" : "empty");
        AddReactor();
        Assert.Equal(["empty", "closed", "closed"], Looks());

        Reactor.SetProgress(5);
        Reactor.ActivateReactor();
        Assert.Equal(["empty", "open", "closed"], Looks());

        // Each column is tapped twice with no frame between, yet the tool may rise by one stage
        // only, from 1 to 2.
        foreach (var column in columns.Concat(columns))
            column.Pick();
        run.Step(2);
        columns[1].Pick();
        run.Step(2);

        Assert.Equal(["empty", "empty", "closed"], Looks());
        Assert.Equal(2, Holdings.ToolStage);
    }

    [Fact]
    public void A_display_closed_while_it_fades_to_green_stays_red()
    {
        var display = run.Add(new WorkbenchDisplay { displayText = Part().Add<WorldText>() });

        display.Show();
        // Hides the display in the middle of its fade; a fade that ran on would overwrite the red.
        run.Run(0.2f);
        display.Hide();
        run.Run(1);

        Assert.Equal(("closed", display.inactiveColor), (display.displayText.Text, display.displayText.Color));
    }

    static int Filled(ReactorView view) => view.slots.Count(slot => slot.slotPart is { IsActive: true });

    ReactorView AddReactor()
    {
        var view = run.Add(new ReactorView
        {
            itemInfo = new() { id = "workbench" },
            keys = [new(Battery)],
            slots = [.. Enumerable.Range(0, 5).Select(_ => new ToolPartSlot { slotPart = Part() })],
            workingSource = Part(),
        });
        // Gives the new view one frame, so callers get it after its start.
        run.Step();
        return view;
    }
}
