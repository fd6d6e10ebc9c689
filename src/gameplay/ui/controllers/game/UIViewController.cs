/*
 * Joins the HUD's panels to the controllers of a round by subscribing one side's methods to the
 * other side's events, and keeps almost no state of its own. InitPanels readies the settings and
 * panel states, Initialize then makes the connections feature by feature, and StartRound adds the
 * abilities' messages. After that, control flows through the events: a panel reports a tap, a
 * controller acts, and its own events update other panels. Handlers put on the gates, the tool
 * manager and the two message managers are taken off again through WhenDestroyed.
 */
namespace VornGame.ViewControllers;

/// <summary>
/// Binds the HUD to the game: pause, the end panel, messages, the map, the abilities, the multitool and the tutorial.
/// </summary>
public sealed partial class UIViewController : ViewController
{
    const float KeyCardHintSeconds = 2;

    public static readonly TextKey KeyCardHint = new(LocalizedArea.message_info, "Get_key-card");

    public required GamePanel m_GamePanel { get; init; }
    public required EndGamePanel m_EndGamePanel { get; init; }
    public SettingsPanel? m_SettingsPanel { get; init; }
    public InventoryPanel? m_InventoryPanel { get; init; }
    public required MinimapPanel m_MinimapPanel { get; init; }
    public required MapViewer m_MapViewer { get; init; }
    public required AbilityPanel m_AbilityPanel { get; init; }
    public required QuestPanel m_QuestPanel { get; init; }
    public required TutorialPanel m_TutorPanel { get; init; }
    public required PauseController m_PauseController { get; init; }
    public UIPanelsController? m_PanelsController { get; init; }
    public required RoundController m_RoundController { get; init; }
    public required BotsController m_BotsController { get; init; }
    public required MiniMap m_MiniMap { get; init; }
    public required MiniMapController m_MiniMapController { get; init; }
    public required AbilityManager m_AbilityManager { get; init; }
    public required DialogManager m_DialogManager { get; init; }

    /// <summary>Looked for in the scene when not set.</summary>
    public SoundController? m_SoundController { get; set; }

    public QualitySettingsController? m_QualitySettingsController { get; init; }
    public required MessagePanel m_MessagePanel { get; init; }
    public required ConsumablesVisualizer m_ConsumablesVisualizer { get; init; }

    /// <summary>Sets up the settings panel and the panel states, a frame before everything else.</summary>
    public void InitPanels()
    {
        // Without a panels controller the settings are not wired either, since closing them needs
        // it to set the pause state.
        if (m_PanelsController is null)
            return;

        if (m_SettingsPanel is not null)
        {
            m_SoundController ??= Scenes.Find<SoundController>();
            SettingsWiring.Connect(m_SettingsPanel, m_SoundController, m_QualitySettingsController);
            m_SettingsPanel.ClosePanelEvent += () => m_PanelsController.SetStateByName(PanelStates.Pause);
        }

        m_PanelsController.Init();
    }

    /// <summary>
    /// Call this once: the handlers are added without a check, so a second call would make one tap
    /// on pause show the popup twice.
    /// </summary>
    public override void Initialize()
    {
        var state = GameStateBody.Current;
        ConnectPause();
        ConnectEndPanel();
        ConnectMessages(state.gatesManager);
        ConnectMap();
        ConnectAbilities(state.toolManager);
        ConnectTool(state.toolManager);
        m_MiniMapController.Load();
        ConnectTutorial();
    }

    /// <summary>From the start of the round on, the abilities' messages are shown too.</summary>
    public void StartRound() => m_AbilityManager.OnGetInfo += m_MessagePanel.Show;

    void ConnectPause()
    {
        m_GamePanel.TapPauseEvent += () => PopupController.Show(WindowType.game_pause);
        // Runs for a pause that the map or a tutorial slide asked for as well as for the pause
        // button. The flying icons need stopping by hand because they move on real time, not game
        // time.
        m_PauseController.OnGamePaused += () =>
        {
            m_ConsumablesVisualizer.PauseRound();
            m_BotsController.Pause();
            m_MessagePanel.Hide();
        };
        // The hidden message is not brought back. An icon stopped 0.4 seconds into its one-second
        // hold flies at once, because ConsumablePanel restarts its flight with no pause.
        m_PauseController.OnGameContinued += () =>
        {
            m_ConsumablesVisualizer.ContinueRound();
            m_BotsController.Continue();
        };
    }

    void ConnectEndPanel()
    {
        m_EndGamePanel.Subscribe();
        m_EndGamePanel.RestartEvent += m_PauseController.RestartGame;
        // Handlers run in the order they were added, so the round is stopped before the menu
        // opens.
        m_EndGamePanel.MainMenuEvent += m_RoundController.StopRound;
        m_EndGamePanel.MainMenuEvent += m_PauseController.OpenMenu;
    }

    void ConnectMessages(GatesController gates)
    {
        // Either manager may be null, and its messages are then skipped. The locals are kept so
        // that the handlers are later removed from the same objects they were added to.
        var (applicables, activables) = (ApplicableManager.GetInstance(), ActivableManager.GetInstance());
        applicables?.OnGetInfo += m_MessagePanel.Show;
        activables?.OnGetInfo += m_MessagePanel.Show;
        gates.OnGatesAvailable += ShowKeyCardHint;

        WhenDestroyed(() =>
        {
            applicables?.OnGetInfo -= m_MessagePanel.Show;
            activables?.OnGetInfo -= m_MessagePanel.Show;
            gates.OnGatesAvailable -= ShowKeyCardHint;
        });
    }

    void ConnectMap()
    {
        m_GamePanel.TapMinimapEvent += m_MinimapPanel.Open;
        m_MinimapPanel.OpenPanelEvent += m_MiniMap.OnOpen;
        // Added after OnOpen, so the minimap handles the opening before the game is paused.
        m_MinimapPanel.OpenPanelEvent += m_PauseController.PauseGame;
        m_MinimapPanel.ClosePanelEvent += m_PauseController.ContinueGame;
        m_MinimapPanel.ClosePanelEvent += m_MapViewer.RemoveAllEnemyIcons;
        m_MiniMap.OnPlayerIconPositionSet += m_MapViewer.SetPlayerIcon;
        m_MiniMap.OnEnemieIconsPositionSet += m_MapViewer.SetEnemyIcons;
        // Only bots created after this point reach the minimap this way.
        m_BotsController.OnBotCreated += m_MiniMapController.AddEnemy;
        m_BotsController.OnBotDestroyed += m_MiniMapController.RemoveEnemy;
    }

    void ConnectTool(ToolManager tool)
    {
        tool.OnToolUpgrade += EvolveToolAction;
        tool.OnToolEnabled += ShowQuests;
        m_GamePanel.TapQuestEvent += m_QuestPanel.ShowHidePanel;

        WhenDestroyed(() =>
        {
            tool.OnToolUpgrade -= EvolveToolAction;
            tool.OnToolEnabled -= ShowQuests;
        });
    }

    void ConnectTutorial()
    {
        m_GamePanel.TapHelpScreenEvent += DialogManager.ShowHelp;
        // GamePanel hides the help button when it is created, and the end of the tutorial brings
        // it up.
        m_DialogManager.OnTutorialEnd += () => m_GamePanel.SetHelpButtonActive(true);

        // The tutorial subscribes first, so that it has reacted to a closed slide before the game goes on.
        m_DialogManager.SetPanel(m_TutorPanel);
        m_TutorPanel.OnPanelShowed += _ => m_PauseController.PauseGame();
        m_TutorPanel.OnPanelHide += _ => m_PauseController.ContinueGame();
    }

    void ShowKeyCardHint() => m_MessagePanel.Show(KeyCardHint.Text, KeyCardHintSeconds);

    void EvolveToolAction(int stage)
    {
        // Stage 1 changes nothing, while stage 2 and each later upgrade reported evolve the
        // ability by one call.
        if (stage > 1)
            m_AbilityManager.EvolveAbility<BackLightAbility>();
    }

    void ShowQuests()
    {
        m_GamePanel.SetQuestButtonActive(true);
        m_QuestPanel.Activate();
    }
}
