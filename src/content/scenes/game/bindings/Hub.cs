/*
 * Hands the controllers made by the rules, the world and the screens to one GameSceneControllers,
 * which a SceneComponentHolder keeps beside the player. Build then adds the links that need both
 * sides of the scene, so world and screens must be complete before it is called. The story links
 * are event subscriptions, while PauseKeeper and RoundEnd are components on the same root.
 */
namespace Vorn.Content;

/// <summary>Ties the finished world and its screens together. It is built last, so that it wakes last.</summary>
static class Hub
{
    public static void Build(GameWorld world, GameScreens screens)
    {
        var (rules, root) = (world.Rules, new SceneObject("Hub"));
        root.Add(new SceneComponentHolder
        {
            playerBehaviour = world.Player,
            pointsContainer = world.ZoneChecker.pointsController.Transform,
            sceneControllers = root.Add(new GameSceneControllers
            {
                playerParameters = rules.PlayerTuning,
                roundController = rules.Round,
                abilityManager = rules.Abilities,
                shelterController = rules.Shelters,
                objectManager = rules.Objects,
                pointManager = rules.ItemPoints,
                botsController = world.Bots,
                dialogManager = world.Dialog,
                cutSceneManager = world.CutScenes,
                lobbyView = world.Lobby,
                playerControls = screens.Controls,
                joystickController = screens.Joystick,
                mainViewController = screens.MainView,
                battleViewController = screens.BattleView,
                roundViewController = screens.RoundView,
                playerViewController = screens.PlayerView,
                shelterViewController = screens.ShelterView,
                toolViewController = screens.ToolView,
                additionalParamsViewer = screens.Debug.Overlay,
            }),
        });

        StoryBindings.FightBack(screens.Menus.Caught, rules.Battle);
        // This call and the two after it read GameStateBody.Current at once, so its gates and
        // tutorial managers must exist by now.
        StoryBindings.OpenFirstGate(screens.Menus.SectorClear);
        StoryBindings.ShowGoalWhenMet(screens.MainView);
        StoryBindings.ExplainTokensInTime(screens.MainView, screens.Menus.Slides, screens.Hud.Flights);
        // A screen that pauses the game has to be in one of these two lists, or closing another
        // screen lets time run behind it. Popups are kept apart because the backdrop is brought
        // back only for them.
        root.Add(new PauseKeeper
        {
            Pause = rules.Pause,
            Popups = screens.Menus.Windows,
            Backdrop = screens.Menus.PopupView.back,
            OtherScreens = [screens.Map.Panel.panel, .. screens.Menus.Slides.stepObjects],
        });
        root.Add(new RoundEnd
        {
            Round = rules.Round,
            WayOut = WayOut(root),
            GamePanel = screens.Hud.Panel,
            EndPanel = screens.Menus.End,
        });
    }

    /// <summary>The snow beyond the last gate, but for a few steps in which to see it.</summary>
    static ObjectDetector WayOut(SceneObject root)
    {
        const float Steps = 5;
        var surface = FloorPlan.Doorway(DoorKind.Gate3).To.Bounds;
        // Moving one corner by 5 along Forward shortens the box at that end only, and its width
        // and height stay.
        return Volumes.Detector(root, "Way out", new(surface.Min, surface.Max - Vector3.Forward * Steps));
    }
}
