/*
 * Wires the events of a round in Initialize, one Connect method for each theme. Leaving the safe
 * room calls StartRound, and OnRoundStarted spawns the creature; each opening of the gates spawns
 * it again. Death calls StopRound, OnRoundEnded tells the game panel to end the game, and that
 * panel's ViewRoundEndPanelEvent removes the creature and opens the end panel. Handlers on the
 * health, gates, missions and energy and best-result events come off when the component is
 * destroyed.
 */
namespace VornGame.ViewControllers;

/// <summary>
/// The life of a round: it starts when the player first leaves the safe room, brings the creature then and at every main gate,
/// and stops at the player's death. Also feeds the end panel and the key-card indicator, and connects the cheats.
/// </summary>
public sealed class RoundViewController : ViewController
{
    public required RoundController m_RoundController { get; init; }

    /// <summary>Looked for in the scene when not set.</summary>
    public SafeRoom? m_SafeRoom { get; set; }

    public PlayerControls? m_PlayerControls { get; init; }
    public required BotsController m_BotsController { get; init; }
    public required UIViewController m_UiViewController { get; init; }
    public PauseController? m_PauseController { get; init; }
    public required ZoneChecker m_ZoneChecker { get; init; }
    public AutoSaveManager? m_SaveManager { get; init; }
    public required GamePanel m_GamePanel { get; init; }
    public required EndGamePanel m_EndGamePanel { get; init; }
    public required CheatPanel m_CheatPanel { get; init; }
    public required AdditionalParamsViewer m_DebugInfoPanel { get; init; }
    public required LobbyController m_LobbyController { get; init; }
    public PlayerMove? m_PlayerMove { get; private set; }

    public void SetPlayer(PlayerMove player) => m_PlayerMove = player;

    public override void Initialize()
    {
        var state = GameStateBody.Current;
        // Goes first, since it throws when there is no safe room, and then nothing else has been
        // wired.
        ConnectStart();
        ConnectEnd(state.playerController.playerHealth);
        ConnectGates(state.gatesManager);
        ConnectCheats(state.toolManager);
        ConnectQuests(state.missionManager, state.reactorManager);

        Log.Warning("The creature is spawned when the round starts.");
        m_RoundController.OnRoundStarted += m_BotsController.SpawnBot;
    }

    /// <summary>Takes the end panel off the events that outlive the scene.</summary>
    public void CleanEvents()
    {
        EnergyController.GetEnergyParametersEvent -= m_EndGamePanel.SetEnergy;
        DataController.GetBestParametersEvent -= m_EndGamePanel.SetBestParameters;
    }

    /// <summary>Only the first exit from the safe room starts a round.</summary>
    public void CleanLeaveEvent()
    {
        // Runs as the last handler of the very event it edits. A raised event works through the
        // list it started with, so both StartRound handlers have already run, and the removal
        // counts from the next exit on.
        m_SafeRoom?.PlayerLeaveSafeRoomEvent -= m_RoundController.StartRound;
        m_SafeRoom?.PlayerLeaveSafeRoomEvent -= m_UiViewController.StartRound;
    }

    void ConnectStart()
    {
        // A room found by the search is kept in the property, so that CleanLeaveEvent later
        // detaches from the same one.
        m_SafeRoom ??= Scenes.Find<SafeRoom>() ?? throw new InvalidOperationException("The game scene has no safe room.");
        m_SafeRoom.PlayerLeaveSafeRoomEvent += m_RoundController.StartRound;
        m_SafeRoom.PlayerLeaveSafeRoomEvent += m_UiViewController.StartRound;
        m_SafeRoom.PlayerLeaveSafeRoomEvent += CleanLeaveEvent;
    }

    void ConnectEnd(Health health)
    {
        m_GamePanel.ViewRoundEndPanelEvent += m_BotsController.DestroyBot;
        m_GamePanel.ViewRoundEndPanelEvent += m_EndGamePanel.ActivatePanel;
        m_RoundController.OnRoundEnded += m_GamePanel.EndGameByTime;

        // Removing a handler that is not attached does nothing, so this passes quietly the first
        // time and prevents a second attachment if the wiring is repeated.
        CleanEvents();
        EnergyController.GetEnergyParametersEvent += m_EndGamePanel.SetEnergy;
        DataController.GetBestParametersEvent += m_EndGamePanel.SetBestParameters;
        WhenDestroyed(CleanEvents);

        health.OnDeath += m_RoundController.StopRound;
        // Detaches from the captured health, whatever game state is current by then.
        WhenDestroyed(() => health.OnDeath -= m_RoundController.StopRound);
    }

    void ConnectGates(GatesController gates)
    {
        gates.OnGatesAvailable += AskForKeyCard;
        gates.OnOpenGatesEvent += EnterNextZone;
        gates.OnZoneIndexChanged += m_ZoneChecker.UpdateVornSpawnPoints;

        WhenDestroyed(() =>
        {
            gates.OnGatesAvailable -= AskForKeyCard;
            gates.OnOpenGatesEvent -= EnterNextZone;
            gates.OnZoneIndexChanged -= m_ZoneChecker.UpdateVornSpawnPoints;
        });

        // A named local function, unlike a lambda written out twice, gives an equal delegate each
        // time, which the removal above relies on.
        void AskForKeyCard() => m_GamePanel.SetKeyCardIndicator(true);

        void EnterNextZone()
        {
            // The card has served its purpose once the gates open; the indicator stays off until
            // OnGatesAvailable comes again.
            m_GamePanel.SetKeyCardIndicator(false);
            m_BotsController.SpawnBot();
        }
    }

    void ConnectCheats(ToolManager tool)
    {
        m_CheatPanel.OnEnableVornClick += m_BotsController.SpawnOrDestroyBotCheat;
        m_CheatPanel.OnEnableDebugPanelClick += m_DebugInfoPanel.HideOrShowPanel;
        m_CheatPanel.OnEvolveToolClick += () => tool.UpgradeTool(true);
        // The gates are looked up at the click and not captured here; if there is no instance, the
        // click does nothing.
        m_CheatPanel.OnOpenGatesClick += () => GatesController.GetInstance()?.OpenNextGates();
    }

    void ConnectQuests(MissionManager missions, ReactorManager reactor)
    {
        // Has to be attached before MissionsViewController calls Init on the missions, or a main
        // quest registered there would bring no reactor check.
        missions.OnQuestRegistered += CheckReactor;
        WhenDestroyed(() => missions.OnQuestRegistered -= CheckReactor);
        m_LobbyController.LobbyDetector.OnDetectedObject += missions.Run;

        void CheckReactor(AbstractQuest quest, QuestPriority priority)
        {
            // Quests of any other priority leave the reactor alone.
            if (priority == QuestPriority.MAIN)
                reactor.CheckState();
        }
    }
}
