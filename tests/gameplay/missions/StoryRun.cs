/*
 * Builds a small playable game for the quest and tutorial tests and records what happens in it.
 * The constructor starts a game and then builds a Stage, whose objects register with the current
 * game state and whose handlers fill Story and Live. The order matters: the stage reads the
 * current state, so a game must be started or loaded first, and quests must start after the stage
 * has subscribed. Continue repeats this sequence for a saved game. The run also plays the "coming
 * soon" popup, so showing it becomes an entry in Story.
 */
using Vorn.Events;
using VornGame.Missions;

namespace Vorn.Gameplay.Tests.Missions;

/// <summary>A game with a miniature of each thing that the quests and the tutorial drive, and no player.</summary>
sealed class StoryRun : TestRun, IPopupWindow
{
    /// <summary>
    /// The length given to every voice clip; tests work out from it how far a chain of lines has
    /// got.
    /// </summary>
    public const float LineSeconds = 2;
    public const float CutSceneSeconds = 3;

    /// <summary>
    /// The player's own line, then nine numbered ones ending in 01 to 09. This list both fills the
    /// sound bank and decides which sounds count as story.
    /// </summary>
    static readonly string[] Lines =
        [DialogManager.playerDialogHash, .. Enumerable.Range(1, 9).Select(line => $"event:/Voice/Tutorial/Osgar/{line:00}")];

    public StoryRun(ulong seed = 1, bool tutorialOff = false) : base(EmptyGame with { Sounds = Voices() }, seed)
    {
        // Frames of a twentieth of a second are fine enough for the tests that check a moment half
        // a second or less either side of an event.
        FrameSeconds = 0.05f;
        Add(new GameController()).StartGame();
        Set = new(this, tutorialOff);
        Step();
    }

    /// <summary>
    /// Continue puts a new stage here, so a stage kept from before it belongs to the game that has
    /// quit.
    /// </summary>
    public Stage Set { get; private set; }

    /// <summary>The lines spoken, slides shown, boosts and popups so far, in order.</summary>
    public List<string> Story { get; } = [];

    /// <summary>The quests that are live, by the registry's notifications.</summary>
    public List<AbstractQuest> Live { get; } = [];

    /// <summary>
    /// Looked up on each use, so after Continue it gives the registry of the loaded game and not
    /// the old one.
    /// </summary>
    public static MissionManager Quests => GameStateBody.Current.missionManager;

    public static int[] SideIds => [.. Quests.m_RegularQuestInfo.Select(record => record.templateId)];

    /// <summary>
    /// Sends a record straight to the bus with no sender object. No balance changes, so a test can
    /// report a gain or a spend without making one.
    /// </summary>
    public static void Report(QuestPriority priority, QuestType type, int amount, params string[] keywords) =>
        MissionEventManager.TriggerEvent(new(priority, type, StepType.TARGET, null, amount, keywords));

    /// <summary>Starts the registry, as if it had been saved with these side quests.</summary>
    public void StartQuests(params int[] sideIds)
    {
        // The records must be in place before Init, which turns them into live quests and drops
        // ids that the table lacks. Called without ids, it starts from whatever the registry
        // already holds.
        Quests.m_RegularQuestInfo.AddRange(sideIds.Select(id => new QuestInfo { templateId = id }));
        Quests.Init();
    }

    /// <summary>Quits, starts cold and continues the saved game.</summary>
    public void Continue()
    {
        Restart();
        // Cleared after the restart, so that anything logged during the quit does not show up in
        // the continued game's story.
        Story.Clear();
        Live.Clear();
        Add(new GameController()).LoadGame();
        // Built only after the load, because the stage hooks itself to the managers of the state
        // that is current at that moment.
        Set = new(this, tutorialOff: false);
        Step();
    }

    /// <summary>
    /// Sends one report of amount 1 for each battery, with the reactor as its sender. Five complete
    /// the reactor step of a main quest.
    /// </summary>
    public void InsertBatteries(int count)
    {
        for (var i = 0; i < count; i++)
            MissionEventManager.TriggerEvent(new(QuestPriority.MAIN, QuestType.USE_OBJECT, StepType.TARGET, Set.Reactor, 1));
    }

    /// <summary>
    /// Waits for the slide's backdrop, lets the skip delay pass before hiding the slide, then waits
    /// until the backdrop has gone. One more frame lets whatever follows the slide begin.
    /// </summary>
    public void CloseSlide()
    {
        RunUntil(() => Set.Slides.back.IsActive);
        Run(TutorialPanel.SkipDelaySeconds);
        Set.Slides.HideStep();
        RunUntil(() => !Set.Slides.back.IsActive);
        Step();
    }

    void IPopupWindow.Show() => Story.Add("coming soon");

    void IPopupWindow.Hide()
    {
    }

    static SoundBank Voices()
    {
        var bank = new SoundBank();
        // The fill callback writes no samples, since the tests depend on a line's path and length,
        // not on its sound.
        foreach (var line in Lines)
            bank[line] = new(AudioClip.Synthesize(line, LineSeconds, _ => { }));
        return bank;
    }

    /// <summary>The scene objects, wired as the game scene wires them.</summary>
    public sealed class Stage
    {
        public Stage(StoryRun run, bool tutorialOff)
        {
            var state = GameStateBody.Current;
            run.LoadTexts(Texts);
            Reactor = NewReactor(run);
            // Makes one gate per main quest, with zones counted from 0 while the quest ids start
            // at 1.
            Gates = [.. Enumerable.Range(0, GameData.mainQuestCount).Select(zone => NewGate(run, zone))];
            Lobby = NewLobby(run);
            Station = NewStation(run);
            Slides = NewSlides(run);
            Lift = NewCutScene();
            // Comes after the lobby, reactor, station, slides and lift, because it is handed all
            // of them. Its debug flag is what switches the tutorial off.
            Director = run.Add(new DialogManager
            {
                isDebug = tutorialOff,
                lobby = Lobby,
                reactorView = Reactor,
                chargeStation = Station,
                elevatorCutScene = Lift,
            });
            Director.SetPanel(Slides);

            state.reactorManager.RegisterView(Reactor);
            state.reactorManager.OnReactorBoosted += () => run.Story.Add("boost");
            // Saves whenever the tutorial changes state, which is how its end reaches the disk.
            // The null check covers a moment without a controller.
            state.tutorialManager.TutorialStateChanged += () => GameController.I?.Save();
            // Live is updated before the reactor check below, as handlers of one event run in the
            // order they were added.
            Quests.OnQuestRegistered += (quest, _) => run.Live.Add(quest);
            Quests.OnQuestRegistered += (_, _) => state.reactorManager.CheckState();
            Quests.OnQuestUnRegistered += (quest, _) => run.Live.Remove(quest);
            PopupController.Register(WindowType.coming_soon, run);
            Slides.OnPanelShowed += index => run.Story.Add($"slide {index}");
            // Sounds outside the list are ignored. For a voice line just the last path segment is
            // logged, such as "03".
            SoundEvents.Started +=
                sound => run.Story.AddRange(Lines.Where(line => line == sound.Path).Select(Path.GetFileName).OfType<string>());
        }

        public ReactorView Reactor { get; }
        public Gate[] Gates { get; }
        public LobbyController Lobby { get; }
        public ChargeStation Station { get; }
        public TutorialPanel Slides { get; }
        public CutSceneBehaviour Lift { get; }
        public DialogManager Director { get; }

        /// <summary>
        /// A station without a marker counts as unusable, because comparing null with true gives
        /// false.
        /// </summary>
        public bool StationIsUsable => Station.marker?.innerDetector.Object.IsSwitchedOn == true;

        /// <summary>
        /// The graph is set last, since its clip must call Stop on the finished cut scene. The
        /// state's name has to match the animation reference, or the scene would not find its clip.
        /// </summary>
        public static CutSceneBehaviour NewCutScene()
        {
            var animator = new SceneObject("cut scene").Add<Animator>();
            var cutScene = animator.Object.Add(new CutSceneBehaviour { cutSceneAnimationRef = "ride" });
            animator.Graph = new AnimationGraph().State("ride", AnimationClip.Once(CutSceneSeconds).AtEnd(cutScene.Stop));
            return cutScene;
        }

        /// <summary>Each quest text reads "area/key".</summary>
        static string Texts(LocalizedArea area) => string.Concat(QuestTable.Main().Concat(QuestTable.Side())
            .SelectMany(quest => quest.stepsInfo).SelectMany(block => block.steps).Select(step => step.descriptionTag).Distinct()
            .Select(key => $"""<t id="{key}">{area}/{key}</t>"""));

        /// <summary>
        /// The five slots match the five batteries that a main quest asks for.
        /// </summary>
        static ReactorView NewReactor(StoryRun run)
        {
            var animator = run.Add(new Animator());
            var reactor = animator.Object.Add(new ReactorView
            {
                itemInfo = new() { id = WorldIds.Reactor },
                slots = [.. Enumerable.Range(0, 5).Select(_ => new ToolPartSlot { slotPart = new("battery") })],
                workingSource = new("glow"),
            });
            animator.Graph = new AnimationGraph()
                .State("off")
                .State("on", AnimationClip.Once(1).AtEnd(reactor.StopSound), on: WorldAnimations.TurnOn);
            return reactor;
        }

        static Gate NewGate(StoryRun run, int zone) => run.Add(new Gate
        {
            itemInfo = new() { id = "gate" },
            zoneIndex = zone,
            pointsDisplayText = run.Add(new WorldText()),
            gateStatusDisplayText = run.Add(new WorldText()),
        });

        static LobbyController NewLobby(StoryRun run) => run.Add(new LobbyController
        {
            m_LaserWall = new("lasers"),
            m_EmergencyEffects = [new("alarm")],
            m_LobbyDoor = run.Add(new Animator
            {
                Graph = new AnimationGraph().State(WorldAnimations.LobbyDoorCloseState).State(WorldAnimations.LobbyDoorOpenState),
            }).Object,
            m_QuestRoomDetector = run.Add(new ObjectDetector()),
            m_ReactorRoomDetector = run.Add(new ObjectDetector()),
            m_LobbyDetector = run.Add(new ObjectDetector()),
        });

        /// <summary>
        /// The station, its marker and its collider sit on one object. The maximum of 20 lies
        /// behind the quest test that holds 17 energy and receives 3.
        /// </summary>
        static ChargeStation NewStation(StoryRun run)
        {
            var collider = run.Add(new BoxCollider());
            return collider.Object.Add(new ChargeStation
            {
                itemInfo = new() { id = WorldIds.ChargeStation },
                timeToCharge = 10,
                maxChargeValue = 20,
                chargeValueView = collider.Object.Child("gauge").Transform,
                objectCollider = collider,
                marker = collider.Object.Add(new PickedObject
                {
                    markerTransform = collider.Transform,
                    innerDetector = collider.Object.Child("inner").Add<ObjectDetector>(),
                    outerDetector = collider.Object.Child("outer").Add<ObjectDetector>(),
                }),
            });
        }

        /// <summary>
        /// The tint shares its object with the image that it colours; CloseSlide watches this
        /// backdrop to tell when a slide is up.
        /// </summary>
        static TutorialPanel NewSlides(StoryRun run)
        {
            var tint = Canvas.Create("canvas").Rect.Child("tint").Add(new Image());
            return run.Add(new TutorialPanel
            {
                stepObjects = [.. Enumerable.Range(0, 7).Select(_ => new SceneObject("slide"))],
                back = tint.Object.Add(new UITint { tintImage = tint }),
                skipLabel = new("skip"),
            });
        }
    }
}
