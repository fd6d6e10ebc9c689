/*
 * Follows batteries from the player's hand into the reactor's slots and on to the boost that the
 * fifth one sets off. The tests count filled slots with FullSlots and compare them with the item
 * in hand, the use prompt, the workbench columns and the lobby door. A boost empties the slots
 * and, if an upgrade is left to give, opens a column and shuts the lobby door until the upgrade is
 * taken. The last test measures a closed column's notice through the camera.
 */
namespace Vorn.Content.Tests;

public sealed class ReactorTests
{
    [Fact]
    public void A_battery_is_swapped_for_what_is_carried_and_only_a_battery_fills_a_slot()
    {
        using var game = TestGame.PastTutorial();
        var reactor = game.Find<ReactorView>();
        var (battery, crowbar) = (game.InDepot<ToolPart>(), game.Find<CollectedObject>(item => item.itemInfo == Items.Crowbar));
        // Noted before anything is swapped, since the battery and later the crowbar must be put
        // down at exactly this spot.
        var crowbarsPlace = crowbar.Transform.Position;

        game.Use(battery);
        Assert.Equal((Items.BatteryId, false), (Items.InHand, battery.Object.IsActive));

        game.Use(crowbar);
        var putDown = game.Find<ToolPart>(part => part.Object.IsActive && part.Transform.Position == crowbarsPlace);
        game.Use(reactor);
        // The count stays at the one battery that was in before, and the crowbar stays in hand,
        // since the reactor does not take it.
        Assert.Equal((Items.CrowbarId, 1), (Items.InHand, FullSlots(reactor)));

        game.Use(putDown);
        Assert.Equal((true, crowbarsPlace), (crowbar.Object.IsActive, crowbar.Transform.Position));
        game.Use(reactor);
        // Now the battery goes in, which takes the count from 1 to 2 and leaves the hand empty.
        Assert.Equal((null, 2), (Items.InHand, FullSlots(reactor)));
    }

    [Fact]
    public void The_prompt_asks_for_a_battery_until_the_reactor_runs_and_then_for_another_as_soon_as_one_is_in()
    {
        using var game = TestGame.New();
        game.Run(OpeningRide.Seconds);
        game.Settle();
        var (reactor, prompt) = (game.Find<ReactorView>(), game.Find<UsePrompt>());
        game.PutNear(reactor);
        Assert.Equal("Needs a battery", prompt.Text.Text);

        var battery = game.Find<ToolPart>(part => part.PointId == WorldIds.TutorialBatteryPoint);
        game.PutNear(battery);
        game.CloseSlide();
        game.Use(battery);
        game.PutNear(reactor);
        Assert.Equal("Insert the battery", prompt.Text.Text);
        game.Press(Key.E);
        game.Step();
        // A single frame after the key press, the prompt must already ask for the next battery
        // rather than vanish.
        Assert.Equal((1, true, "Needs another battery"), (FullSlots(reactor), prompt.Plate.Object.IsActive, prompt.Text.Text));
    }

    [Fact]
    public void The_fifth_battery_boosts_the_reactor_and_its_column_gives_one_upgrade_however_often_it_is_tapped()
    {
        const string OpensNext = "opens when\nthe reactor\nhas all five\nbatteries";
        using var game = TestGame.PastTutorial(new() { Batteries = 4 });
        var (reactor, lobby) = (game.Find<ReactorView>(), game.Find<LobbyController>());
        var column = game.Find<WorkbenchColumn>(each => each.ID == 1);
        var display = column.Object.Require<WorkbenchDisplay>().displayText;
        // Reads the texts afresh at each call, sorted by ID, so that a position means the same
        // column before and after the boost.
        string[] Notices() => [.. game.All<WorkbenchColumn>().OrderBy(each => each.ID).Select(each => each.Object.Require<ColumnNotice>().Text.Text)];
        game.Step();
        Assert.Equal((true, "closed"), (column.barrier.IsActive, display.Text));
        Assert.Equal(["", OpensNext, "opens after\nworkbench 2", "opens after\nworkbench 3", "opens after\nworkbench 4"], Notices());
        Assert.True(reactor.workingSource.IsActive);

        game.Use(game.InDepot<ToolPart>());
        game.Use(reactor);
        game.RunUntil(() => reactor.Object.Require<Animator>().State?.Name == "flaring", maxSeconds: 5);
        // The boost uses up all five batteries, and the lobby door stays shut until the upgrade
        // has been taken.
        Assert.Equal((0, false), (FullSlots(reactor), lobby.IsLobbyDoorActive));
        Assert.Equal((false, "opened"), (column.barrier.IsActive, display.Text));
        Assert.Same(column, Assert.Single(game.All<WorkbenchColumn>(), each => each.IsActive()));

        Assert.Equal("", Notices()[1]);

        // Taps in every frame while the column is busy; the stage must still come to 2 and no
        // further.
        game.Hammer(column);
        Assert.Equal((2, false), (TestGame.ToolStage, column.toolPart.IsActive));
        game.RunUntil(() => lobby.IsLobbyDoorActive);
        // The notice about five batteries has moved on from the second column to the third.
        Assert.Equal(["", "", OpensNext], Notices()[..3]);
    }

    [Fact]
    public void A_boost_that_opens_no_column_leaves_the_lobby_door_open()
    {
        // At the highest tool stage there is no upgrade left, so the boost has no column to open
        // and no reason to shut the lobby door.
        using var game = TestGame.PastTutorial(new() { Batteries = 4, ToolStage = GameData.toolMaxStage });
        var reactor = game.Find<ReactorView>();

        game.Use(game.InDepot<ToolPart>());
        game.Use(reactor);
        game.RunUntil(() => FullSlots(reactor) == 0, maxSeconds: 5);

        Assert.True(game.Find<LobbyController>().IsLobbyDoorActive);
        Assert.DoesNotContain(game.All<WorkbenchColumn>(), column => column.IsActive() || column.toolPart.IsActive);
    }

    [Fact]
    public void A_closed_columns_notice_reads_as_large_as_the_huds_words_from_where_its_marker_shows_and_keeps_to_its_front()
    {
        using var game = TestGame.PastTutorial(new() { Batteries = 2 });
        var column = game.Find<WorkbenchColumn>(each => each.ID == 1);
        var notice = column.Object.Require<ColumnNotice>().Text;
        // About where a player stands when the column's marker and prompt show.
        var front = notice.Transform.Position + column.Transform.Forward * 4;
        game.PutAt(front with { Y = 0 }, facing: column.Transform.Position);
        game.Step();

        const float FieldWidth = 0.86f, HudWords = 16;
        var camera = Camera.Main!;
        // Projects the notice's position and a point one text size above it, and takes the
        // difference in screen height. That is how tall the lettering appears from here, and it
        // must be at least HudWords.
        var em = camera.WorldToScreen(notice.Transform.Position + Vector3.Up * notice.Size).Y
            - camera.WorldToScreen(notice.Transform.Position).Y;
        Assert.InRange(em, HudWords, float.PositiveInfinity);
        // Flat leaves out the height, so this limits how far the words spread sideways.
        Assert.InRange(notice.Bounds.Size.Flat.Length(), 0, FieldWidth);
    }

    /// <summary>
    /// A slot without a part counts as empty, as does one whose part is inactive.
    /// </summary>
    static int FullSlots(ReactorView reactor) => reactor.slots.Count(slot => slot.slotPart is { IsActive: true });
}
