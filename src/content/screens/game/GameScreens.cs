/*
 * Builds the HUD, the map and the menus, then the view controllers that join them to the world's
 * rules. The constructor does it all in one pass, and its order matters, since each step reads
 * properties that earlier ones have set. The view controllers made here share one scene object,
 * and MainViewController comes last because it gathers the others. Hub later reads the finished
 * properties to tie the scene together.
 */
namespace Vorn.Content;

/// <summary>Every screen of the game scene, and the view controllers that tie them to the rules.</summary>
public sealed class GameScreens
{
    readonly SceneObject controllers;

    GameScreens(GameWorld world)
    {
        var rules = world.Rules;
        Hud = new(world);
        Map = new(rules.Map, rules.Abilities);
        Menus = new(rules.Pause, rules.Round, rules.Battle);

        // This must come before the first call of Add, which puts its controller on this object.
        controllers = new SceneObject("View controllers");
        Joystick = Add(new JoystickController
        {
            floatingJoystick = Hud.Touch.Stick,
            playerParameters = rules.PlayerTuning,
            joystickPositions = [new(joystickValue: 0.1f, speedValue: 0.5f), new(joystickValue: 0.7f, speedValue: 1)],
        });
        // The debug screens take the joystick, and RoundViewOf takes their cheat panel and
        // overlay, so they are made between the two.
        Debug = new(world, Joystick);

        // Kept in a local because both the round view and the main view need this same controller.
        var ui = Add(UiView(world));
        Controls = Add(new PlayerControls { joystickController = Joystick, controlsPanel = Hud.Touch.LookPad });
        BattleView = Add(new BattleViewController
        {
            battleManager = rules.Battle,
            botsController = world.Bots,
            abilityManager = rules.Abilities,
            battlePanel = Hud.Battle,
            gamePanel = Hud.Panel,
            inventoryPanel = Hud.Belongings.Inventory,
        });
        RoundView = Add(RoundViewOf(world, ui));
        PlayerView = Add(new PlayerViewController
        {
            gamePanel = Hud.Panel,
            pausePanel = Menus.Pause,
            playerLifesText = Hud.Counters.Health,
            minimap = Map.Positions,
        });
        ShelterView = Add(new ShelterViewController { shelterController = rules.Shelters, gamePanel = Hud.Panel });
        ToolView = Add(new ToolViewController { dialogManager = world.Dialog });

        // The calls of Add inside this initializer run first, so the nested controllers are on the
        // object before MainViewController is. Those without a property here are reached only
        // through this list. PopupView is made by the menus and is merely listed.
        MainView = Add(new MainViewController
        {
            uiViewController = ui,
            zonesViewController = Add(new ZonesViewController
            {
                zoneObjectsSpawner = rules.Spawner,
                objectManager = rules.Spawned,
            }),
            objectsSpawner = rules.Spawner,
            viewControllers =
            [
                BattleView, RoundView, PlayerView, Controls, ShelterView, ToolView, Menus.PopupView,
                Add(new InventoryViewController { inventoryPanel = Hud.Belongings.Inventory }),
                Add(new ConsumablesViewController
                {
                    consumablesInterface = Hud.Counters.Interface,
                    consumablesVisualizer = Hud.Flights,
                }),
                Add(new MissionsViewController { questPanel = Hud.Quests }),
            ],
        });
    }

    public Hud Hud { get; }
    public MapScreen Map { get; }
    public GameMenus Menus { get; }
    public DebugScreens Debug { get; }
    public JoystickController Joystick { get; }

    public MainViewController MainView { get; }
    public PlayerControls Controls { get; }
    public BattleViewController BattleView { get; }
    public RoundViewController RoundView { get; }
    public PlayerViewController PlayerView { get; }
    public ShelterViewController ShelterView { get; }
    public ToolViewController ToolView { get; }

    public static GameScreens Build(GameWorld world) => new(world);

    /// <summary>
    /// Unlike SceneRules.Add, which gives each controller a child object of its own, this puts them
    /// side by side on one object. It returns the controller with its own type, ready to be stored
    /// in a property.
    /// </summary>
    T Add<T>(T controller) where T : Component => controllers.Add(controller);

    /// <summary>
    /// Only creates the controller, and the caller adds it, though the panels controller inside is
    /// added here. Hud, Map and Menus must be set before the call. The quality settings belong to
    /// neither the world nor the rules, so they are looked up in the loaded scenes, and only once.
    /// </summary>
    UIViewController UiView(GameWorld world) => new()
    {
        m_PanelsController = Add(new UIPanelsController { panels = [new(PanelStates.Game, Hud.Layers), .. Menus.States] }),
        m_GamePanel = Hud.Panel,
        m_AbilityPanel = Hud.Abilities,
        m_QuestPanel = Hud.Quests,
        m_MessagePanel = Hud.Messages,
        m_ConsumablesVisualizer = Hud.Flights,
        m_MinimapPanel = Map.Panel,
        m_MapViewer = Map.Viewer,
        m_MiniMap = Map.Positions,
        m_EndGamePanel = Menus.End,
        m_SettingsPanel = Menus.Settings,
        m_TutorPanel = Menus.Slides,
        m_PauseController = world.Rules.Pause,
        m_RoundController = world.Rules.Round,
        m_MiniMapController = world.Rules.Map,
        m_AbilityManager = world.Rules.Abilities,
        m_BotsController = world.Bots,
        m_DialogManager = world.Dialog,
        m_QualitySettingsController = Scenes.Find<QualitySettingsController>(),
    };

    /// <summary>
    /// Needs Debug as well as Hud and Menus. Autosave is null outside a challenge, so the save
    /// manager is null there too.
    /// </summary>
    RoundViewController RoundViewOf(GameWorld world, UIViewController ui) => new()
    {
        m_UiViewController = ui,
        m_GamePanel = Hud.Panel,
        m_EndGamePanel = Menus.End,
        m_CheatPanel = Debug.Cheats,
        m_DebugInfoPanel = Debug.Overlay,
        m_RoundController = world.Rules.Round,
        m_SafeRoom = world.SafeRoom,
        m_BotsController = world.Bots,
        m_ZoneChecker = world.ZoneChecker,
        m_SaveManager = world.Rules.Autosave,
        m_LobbyController = world.Lobby,
    };
}
