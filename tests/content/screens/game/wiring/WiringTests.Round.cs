/*
 * Tries what the round's start and end, the gates, the quests and the cheat panel set off. Leaving
 * the safe room for the first time creates the creature, starts the round and connects the
 * abilities' messages; leaving it again must do none of this twice. Gates go through two calls in
 * order, ActivateNextGates and then OpenNextGates, and rows for the second use the first as a
 * Given. Cheat rows open the panel with OpenCheats and check the same controllers that ordinary
 * play would reach.
 */
namespace Vorn.Content.Tests;

// The round's start and end, the gates, the quests and the cheats.
public sealed partial class WiringTests
{
    SafeRoom SafeRoom => Play.Find<SafeRoom>();
    /// <summary>
    /// Both quest rows switch it off first: registering the main quest must switch it on, while the
    /// three side quests must leave it off.
    /// </summary>
    ReactorView Reactor => Play.Find<ReactorView>();
    CheatPanel Cheats => Play.Find<CheatPanel>();
    GatesController Gates => State.gatesManager;

    /// <summary>
    /// Two rows depend on exact values. The death starts at a health of 1, so a single hit is
    /// enough, and blanks the energy text so that "50 / 50" must be newly written. The key card's
    /// hint is left for 1.9 seconds and then 0.2 more, so the two-second mark falls inside the
    /// cause. Leaving the safe room again compares OnGetInfo as a delegate, where even a second
    /// copy of the same handler counts as a change.
    /// </summary>
    Dictionary<string, Func<Wire, Wire>> RoundRows => new()
    {
        ["The player first leaves the safe room"] = wire => wire
            .WhenRaised(SafeRoom, nameof(SafeRoom.PlayerLeaveSafeRoomEvent))
            .Then(heard => Bots.OnBotCreated += _ => heard())
            .Then(heard => Round.OnRoundStarted += heard)
            .Then(() => Abilities.OnGetInfo is not null),

        ["The player leaves it again"] = wire => wire.Given(Play.LeaveLobby)
            .WhenRaised(SafeRoom, nameof(SafeRoom.PlayerLeaveSafeRoomEvent))
            .Never(heard => Round.OnRoundStarted += heard)
            .Never(Changes(() => Abilities.OnGetInfo)),

        ["The player dies"] = wire => wire.Given(() => Health.health = 1).Given(() => Placed(End.energyRateText).Text = "")
            .When(Health.TakeDamage)
            .Then(() => End.energyRateText?.Text == "50 / 50")
            .Then(() => (End.bestScoreText.Text, End.bestTimerText.Text) == ("000", "00:00"))
            .Then(heard => Round.OnRoundEnded += heard)
            // Rounds have no time limit, and it is the catch that opens the end of the game, so the HUD stays as it is.
            .Never(() => UIPanelsController.GetStateName() != PanelStates.Game)
            .Never(heard => Hud.ViewRoundEndPanelEvent += heard),

        ["The end of the round is shown"] = wire => wire.Given(Bots.SpawnBot)
            .When(Hud.ViewEndGame)
            .Then(() => UIPanelsController.GetStateName() == PanelStates.EndGame)
            .Then(heard => Bots.OnBotDestroyed += _ => heard())
            .Shows(Fit(End, nameof(End.panel), SpareButton(shown: false).Object)),

        ["A gate becomes available"] = wire => wire
            .When(Gates.ActivateNextGates)
            .Then(() => Play.Message == UIViewController.KeyCardHint.Text)
            .Shows(Hud.keyCardIndicator),

        ["The key card's hint has stood for two seconds"] = wire => wire
            .Given(Gates.ActivateNextGates).Given(() => Play.Run(seconds: 1.9f))
            .When(() => Play.Run(seconds: 0.2f))
            .Hides(MessageLine.Object),

        ["A gate opens"] = wire => wire.Given(Gates.ActivateNextGates)
            .When(Gates.OpenNextGates)
            .Hides(Hud.keyCardIndicator)
            .Then(() => Bots.GetBotTransform() is { } egg && FloorPlan.RoomAt(egg.Position)?.Area == Area.Labs),

        ["A main quest is registered"] = wire => wire.Given(Reactor.Deactivate)
            .When(State.missionManager.Init)
            .Then(Reactor.IsActive),

        ["The player passes the lobby's detector, which brings side quests"] = wire => wire.Given(Reactor.Deactivate)
            .WhenRaised(Play.Find<LobbyController>().LobbyDetector, nameof(ObjectDetector.OnDetectedObject))
            .Then(() => State.missionManager.m_RegularQuestInfo.Count == 3)
            .Never(Reactor.IsActive),

        ["The creature cheat"] = wire => wire.Given(OpenCheats)
            .WhenPressed(Cheats.enableVornButton)
            .Then(heard => Bots.OnBotCreated += _ => heard()),

        ["The overlay cheat"] = wire => wire.Given(OpenCheats)
            .WhenPressed(Cheats.enableDebugPanelButton)
            .Shows(Play.Find<AdditionalParamsViewer>().Object),

        ["The multitool cheat"] = wire => wire.Given(OpenCheats)
            .WhenPressed(Cheats.evolveToolButton)
            .Then(() => TestGame.ToolStage == 2)
            .Never(heard => Tutorial.OnDialogStepCompleted += _ => heard()),

        ["The gate cheat"] = wire => wire.Given(OpenCheats)
            .WhenPressed(Cheats.gatesOpenButton)
            .Hides(Cheats.Object)
            .Then(() => Gates.CountOpened() == 1),
    };

    /// <summary>
    /// Opens the panel with its key, as a player would, and lets half a second pass before a row
    /// presses one of its buttons.
    /// </summary>
    void OpenCheats()
    {
        Play.Press(Key.F1);
        Play.Run(seconds: 0.5f);
    }
}
