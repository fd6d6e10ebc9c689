/*
 * Checks what must hold across scene loads: navigation follows the gates through a restart, and
 * loading progress climbs evenly. The first test keeps one pathfinder for both rounds, so a gate
 * left open by the earlier round would show up as a reachable path.
 */
namespace Vorn.Content.Tests;

public sealed class SceneFlowTests
{
    [Fact]
    public void A_restart_shuts_an_opened_gate_and_it_opens_again()
    {
        using var game = TestGame.PastTutorial();
        var paths = Navigation.PathfinderFor(HuntingGround.Mesh);
        var doorway = FloorPlan.Doorway(DoorKind.Gate0);
        var (near, far) = (doorway.Center + doorway.Pose.Forward * 2, doorway.Center - doorway.Pose.Forward * 2);

        for (var round = 0; round < 2; round++)
        {
            // In the second pass this is the real check of the restart: the points 2 m either side
            // of the gate must be cut off again.
            Assert.False(paths.CanReach(near, far, within: 1));
            PopupController.Show(WindowType.coming_soon);
            game.Run(seconds: 1);
            Assert.Equal((1, true), (TestGame.State.gatesManager.CountOpened(), paths.CanReach(near, far, within: 1)));

            game.Choose("Restart");
            game.Click(game.Find<ComingSoonWindow>().m_LoadGameBtn);
            game.RunUntil(() => Scenes.Active.Name == GameData.loadingScene);
            game.RunUntil(() => UIPanelsController.GetStateName() == PanelStates.Game);
            game.Run(seconds: 1);
            Assert.Equal(1, Time.Scale);
        }
    }

    [Fact]
    public void The_loading_bar_only_grows_and_in_small_steps()
    {
        using var game = TestGame.PastTutorial();
        GameController.Current.LoadGame();
        var load = Scenes.LoadInBackground(GameData.gameScene);
        // Holds the finished scene back, so that progress can be sampled up to the built mark.
        load.MayOpen = false;

        List<float> shown = [];
        game.RunUntil(() =>
        {
            shown.Add(load.Progress);
            return load.Progress >= SceneLoad.Built;
        });

        Assert.Equal(0, shown[0]);
        // Compares neighbouring samples: 0, 0.2, 0.45 gives steps of 0.2 and 0.25, which pass,
        // while any fall gives a negative step and fails.
        Assert.All(shown.Zip(shown.Skip(1), (before, after) => after - before), step => Assert.InRange(step, 0, 0.3f));
    }
}
