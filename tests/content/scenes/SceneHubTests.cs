/*
 * Checks the wiring between a scene's controllers and the longer-lived state: the starting point,
 * the lobby door's reaction to upgrades, the recording of dropped items and the time scale. The
 * last two tests leave for the menu, because listeners or a pause carried over from the old scene
 * only show there.
 */
namespace Vorn.Content.Tests;

/// <summary>What <see cref="GameSceneControllers"/> connects, seen in the shipped scene.</summary>
public sealed class SceneHubTests
{
    [Fact]
    public void A_continued_game_starts_at_the_first_zones_point_with_no_cut_scene()
    {
        using var game = TestGame.PastTutorial();
        var start = game.Find<PointsController>().zoneSpawnPoints[0].Transform;

        // Demands the very same transform, since another one at an equal position would also pass
        // the distance check below.
        Assert.Same(start, game.Find<GameSceneControllers>().startPoint);
        Assert.InRange((game.Position - start.Position).Flat.Length(), 0, 0.01f);
        Assert.False(PlayerBehaviour.AreControlsOff);
    }

    [Fact]
    public void The_first_upgrade_leaves_the_lobby_door_to_the_tutorial_and_the_second_opens_it()
    {
        using var game = TestGame.New();
        var lobby = game.Find<LobbyController>();
        game.Run(seconds: 2);

        TestGame.State.toolManager.UpgradeTool(force: true);
        // The first upgrade belongs to the tutorial and must not open the door by itself.
        Assert.False(lobby.IsLobbyDoorActive);

        TestGame.State.toolManager.UpgradeTool(force: true);
        Assert.True(lobby.IsLobbyDoorActive);
    }

    [Fact]
    public void A_scene_that_has_ended_no_longer_hears_of_dropped_items()
    {
        using var game = TestGame.PastTutorial();
        InventoryManager.I.TakeObject(Items.CrowbarId, 1);
        game.Find<PauseController>().OpenMenu();
        game.RunUntil(() => Scenes.Active.Name == GameData.menuScene);

        // Runs with the menu active. A listener left over from the game scene would record the
        // crowbar as dropped when the battery takes its place.
        InventoryManager.I.TakeObject(Items.BatteryId, 1, WorldIds.TutorialBatteryPoint);

        Assert.DoesNotContain(TestGame.State.uniqueObjectsState, record => record.objectId == Items.CrowbarId);
    }

    [Fact]
    public void Time_runs_in_a_menu_that_was_reached_from_a_pause()
    {
        using var game = TestGame.PastTutorial();
        game.Find<PauseController>().PauseGame();
        game.Find<PauseController>().OpenMenu();
        game.RunUntil(() => Scenes.Active.Name == GameData.menuScene);
        game.Step(2);

        Assert.Equal(1, Time.Scale);
    }
}
