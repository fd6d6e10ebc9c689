/*
 * Rides along in the game as a component, fails the test when the player leaves the level, and
 * collects what has come about for the caller to read from Seen. Each scene that opens is taken up
 * by Enter, which hooks the props and lists the screens that should stop time.
 * CheckThatScreensStopTime uses that list, but only when the caller asks, between moves.
 */
namespace Vorn.Content.Tests;

/// <summary>Checks in every frame what must always hold, and notes what comes about.</summary>
public sealed class Watchdog(TestGame game) : Component
{
    const float FloorSlack = 0.3f;

    readonly HashSet<object> seen = [];
    readonly HashSet<BehaviourType> creatureStates = [];
    SceneObject[] stoppers = [];

    /// <summary>Scenes, panel states, the creature's states, and the types of the things that were tapped.</summary>
    public HashSet<object> Seen => [.. seen, .. creatureStates.Cast<object>()];

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        Scenes.Opened += Enter;
        // The scene that is already open raises no event any more, so it is entered by hand.
        Enter(Scenes.Active);
    }

    protected override void Update()
    {
        // Noted before the test for the level, so that the states of the menu's panels count too.
        seen.Add(UIPanelsController.GetStateName());
        if (!game.IsInLevel)
            return;

        creatureStates.Add(BotsController.CurrState);
        // The pattern is negated as a whole, so a height that is not a number fails as well.
        if (FloorPlan.SpaceAt(game.Position) is null || game.Position.Y is not (> -FloorSlack and < FloorPlan.Top))
            Assert.Fail($"The player has left the level: {game.Situation}");
    }

    public void CheckThatScreensStopTime()
    {
        if (game.IsInLevel && Time.Scale == 1 && UIPanelsController.GetStateName() is not ("" or PanelStates.Loading)
            && Array.Exists(stoppers, screen => screen.IsActive))
            Assert.Fail($"Time runs behind a screen: {game.Situation}");
    }

    void Enter(Scene scene)
    {
        seen.Add(scene.Name);
        foreach (var thing in game.All<PlayableObject>())
            thing.OnItemPicked += used => seen.Add(used.GetType());
        stoppers =
            [.. game.All<PopupWindow>().Select(popup => popup.Object), .. game.All<MinimapPanel>().Select(map => map.panel)];
    }
}
