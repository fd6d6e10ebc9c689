/*
 * Plays the main story from the strongroom's battery to the snow outside. Each quest goes the same
 * way: follow the hint, feed the reactor, upgrade at the workbench, collect points from boxes and
 * open the gate. The helpers lean on one another: Use removes the creature and clears a slide
 * around each interaction, and Hint also carries the player to its target. A second test swaps
 * items at random and checks that none disappears.
 */
namespace Vorn.Content.Tests;

/// <summary>The four main quests on the real level. The player is carried about, and the creature kept away.</summary>
public sealed class StoryTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so every case gets its own game, which
    /// Dispose then ends.
    /// </summary>
    readonly TestGame game = TestGame.PastTutorial();

    public void Dispose() => game.Dispose();

    /// <summary>The boxes needed for each gate's points should be about those met on the way to its batteries.</summary>
    [Theory]
    [InlineData(0, 4, 25)]
    [InlineData(10000, 0, 0)]
    public void Four_quests_open_four_gates_and_lead_out_into_the_snow(int pointsInAdvance, int fewestBoxes, int mostBoxes)
    {
        // With 10000 points in advance each gate's score is already met and no box is opened,
        // hence the limits 0 and 0.
        game.Gain(GameData.pointsId, pointsInAdvance);
        var (lobby, exit) = (game.Find<LobbyController>(), FloorPlan.Doorway(DoorKind.LobbyDoor));
        game.PutAt(exit.MouthIn(exit.To).Position);
        FreeTheStrongroomsBattery();

        for (var number = 0; number < GameData.mainQuestCount; number++)
        {
            // Relies on the areas being declared in the order of the quests, beginning with the
            // depot.
            var area = Area.Depot + number;
            Assert.Equal(area, Hint().Area);
            FeedReactorFrom(area);
            // In these two areas one battery is still hidden during the first feeding, so it has
            // to be earned and the reactor fed again.
            if (area is Area.Labs or Area.Excavation)
            {
                EarnTheLastBattery(area);
                FeedReactorFrom(area);
            }

            Assert.False(lobby.IsLobbyDoorActive);
            game.Run(seconds: 6);
            Use(game.Find<WorkbenchColumn>(column => column.ID == number + 1));
            // The tutorial already used column 0 and left the tool at stage 1, so quest 0 uses
            // column 1 and ends at stage 2.
            Assert.Equal((number + 2, true), (TestGame.ToolStage, lobby.IsLobbyDoorActive));

            // The last quest has its boxes opened in the excavation instead of the exit area.
            var boxes = OpenBoxesUntil(GameData.gatesScore[number], area == Area.Exit ? Area.Excavation : area);
            Assert.InRange(boxes, fewestBoxes, mostBoxes);

            OpenGate(game.Find<Gate>(gate => gate.zoneIndex == number), area);
        }

        game.PutAt(FloorPlan.Outside.Center);
        Assert.Equal(PanelStates.EndGame, UIPanelsController.GetStateName());
    }

    [Fact]
    public void No_run_of_swaps_loses_an_item()
    {
        var before = Lying();
        for (var swap = 0; swap < 12; swap++)
        {
            Use(Rng.Cosmetic.Pick(Array.FindAll(Scenes.FindAll<CollectedObject>(), item => item.Area == Area.Depot)));

            // Items on the floor plus items in hand must equal the first list. Sorting ignores
            // places but keeps duplicates, so losing one of two equal items would be noticed.
            Assert.Equal(before, Lying().Concat(TestGame.State.playerInventory.items.Select(item => item.id)).Order());
        }

        static string[] Lying() => [.. Scenes.FindAll<CollectedObject>().Select(item => item.itemInfo.id).Order()];
    }

    void FreeTheStrongroomsBattery()
    {
        // Order matters: the crowbar is taken before the woods are tackled, and the chess queen
        // before the display is used.
        Use(game.Find<CollectedObject>(item => item.itemInfo == Items.Crowbar));
        Use(game.Find<ConstructionWoods>());
        Use(game.Find<CollectedObject>(item => item.itemInfo == Items.ChessQueen));
        Use(game.Find<Display>());
    }

    void FeedReactorFrom(Area area)
    {
        // The filter runs lazily, so whether a battery is active is decided when its turn comes,
        // after the earlier ones have been used.
        foreach (var battery in game.All<ToolPart>().Where(each => each.IsActive() && each.Area == area))
        {
            Use(battery);
            Use(game.Find<ReactorView>());
        }
    }

    /// <summary>It is hidden as yet, so the advice and a paid hint have to lead to its switch.</summary>
    void EarnTheLastBattery(Area area)
    {
        var (advice, puzzle) = area == Area.Labs ? ("Next_vault", SpotKind.Switch) : ("Next_hoist", SpotKind.Lift);
        Assert.Equal(advice, game.Find<ObjectiveCard>().Shown.Key);

        var lead = Assert.IsType<Switcher>(Hint());
        Assert.InRange(Vector3.Distance(lead.Transform.Position, Level.Spot(puzzle).Position), 0, 3);

        game.Gain(GameData.energyId, Economy.VaultSwitchCost);
        Use(lead);
        // The lift's own lever is run directly, without walking the player to it.
        if (area == Area.Excavation)
            game.Find<Switcher>(lever => lever.Transform.IsUnder(game.Find<Lift>().liftTransform)).Run();
        game.Run(seconds: 6);
    }

    PlayableObject Hint()
    {
        var row = AbilityTable.Row(GameData.smartHintId);
        // Pays for the hint in advance, so that calling this never depends on what the player has
        // left.
        game.Gain(row.resType, row.DefaultLevel.cost);
        game.Press(Key.Digit2);
        var target = Assert.IsAssignableFrom<PlayableObject>(game.Find<AbilityManager>().HintTarget);
        game.PutNear(target);
        return target;
    }

    int OpenBoxesUntil(int points, Area area)
    {
        var opened = 0;
        for (; game.Points < points; opened++)
        {
            // Tops up only what is missing: at a price of 3, an energy of 1 gains 2 and an energy
            // of 5 gains nothing.
            game.Gain(GameData.energyId, Math.Max(0, Economy.LootBoxCost - game.Energy));
            var before = game.Points;
            Use(game.Find<ConsumableContainer>(box => box.IsRunning && box.Area == area));
            // Also guards the loop, which would not end if boxes stopped giving points.
            Assert.True(game.Points > before);
        }

        return opened;
    }

    void OpenGate(Gate gate, Area area)
    {
        Use(game.Find<Container>(locker => locker.Area == area));
        game.Run(seconds: 2);
        game.Tap(gate);
        game.Run(seconds: 1);

        var sectorClear = game.Find<ComingSoonWindow>().Object;
        // Only the depot's gate brings up this window. The key press below closes it there, and
        // the final check holds for the other gates too.
        Assert.Equal((true, area == Area.Depot), (gate.IsActivated(), sectorClear.IsActive));
        game.Press(Key.Space);
        game.Run(seconds: 1);
        Assert.Equal((false, 1f), (sectorClear.IsActive, Time.Scale));
    }

    void Use(PlayableObject thing)
    {
        game.Find<BotsController>().DestroyBot();
        game.Use(thing);
        // The first loot box's slide waits until its gains have reached their counters.
        game.Run(seconds: 2);
        if (game.Find<TutorialPanel>().back.IsActive)
            game.CloseSlide();
    }
}
