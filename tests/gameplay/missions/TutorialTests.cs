/*
 * Drives the tutorial step by step on a StoryRun and compares the lines, slides and callbacks
 * logged in its Story with the expected order. Steps are triggered through the static
 * ActivateStep, and time is then run forward so that voice lines and delayed follow-ups can play
 * out. The scene's lasers, door and station show what each step has done. The last test checks the
 * cut scene manager alone, without a tutorial.
 */
using static Vorn.Gameplay.DialogManager;
using static Vorn.Gameplay.DialogStep;

namespace Vorn.Gameplay.Tests.Missions;

public sealed class TutorialTests
{
    [Fact]
    public void The_tutorial_runs_from_the_cut_scene_to_the_written_save()
    {
        using var game = new StoryRun();
        var (set, lobby) = (game.Set, game.Set.Lobby);
        set.Director.OnColumnActivated += () => game.Story.Add("column");
        game.StartQuests();

        // The callback logs "arrived" when the ride ends, which must come before the first slide.
        game.Add(new CutSceneManager { cutScenes = [set.Lift] }).ShowCutScene(0, () => game.Story.Add("arrived"));
        game.CloseSlide();
        ActivateStep(enter_to_lobby);
        game.CloseSlide();
        Assert.True(lobby.m_LaserWall.IsSwitchedOn);
        ActivateStep(take_battery);
        ActivateStep(enter_to_reactor);
        Assert.False(lobby.m_LaserWall.IsSwitchedOn || set.StationIsUsable);

        game.InsertBatteries(1);
        Assert.False(lobby.m_EmergencyEffects[0].IsSwitchedOn);
        // The two runs bracket the moment when the column activates: not by 45.5 seconds after the
        // battery, but by 46.5.
        game.Run(seconds: 45.5f);
        Assert.DoesNotContain("column", game.Story);
        game.Run(seconds: 1);

        GameStateBody.Current.toolManager.UpgradeTool(force: false);
        game.CloseSlide();
        Assert.True(set.StationIsUsable);
        set.Station.TryReleaseCharge();
        game.CloseSlide();

        // Follow-ups run out even while the game is paused.
        Time.Scale = 0;
        // Again a bracket: the door and the saving are still off after 9.5 seconds and on after
        // 10.5.
        game.Run(seconds: 9.5f);
        Assert.False(lobby.IsLobbyDoorActive || SaveLoadManager.IsSaveEnabled());
        game.Run(seconds: 1);

        Assert.True(lobby.IsLobbyDoorActive);
        // Read from the file itself, because the flag in memory would not prove that the save was
        // written.
        Assert.Contains("\"isTutorial\": false", File.ReadAllText(GameData.savePath));
        Assert.Equal(
            ["arrived", "slide 0", "slide 1", "What_is_this_place", "01", "02", "column", "03", "slide 2", "04", "slide 3", "05"],
            game.Story);
    }

    [Fact]
    public void A_new_line_cuts_the_chain_and_its_follow_up_gives_way_to_the_pending_one()
    {
        using var game = new StoryRun();
        ActivateStep(activate_reactor);
        // At 3 seconds the first 2-second line is over and 01 is halfway through.
        game.Run(StoryRun.LineSeconds * 1.5f);

        ActivateStep(enable_tool);
        game.Run(seconds: 60);

        Assert.Equal(["What_is_this_place", "01", "03"], game.Story);
        Assert.Equal(enable_tool, CurrentStep);
    }

    [Fact]
    public void A_step_acts_once_unless_forced_and_an_early_reactor_can_still_act_later()
    {
        using var game = new StoryRun();
        List<DialogStep> acted = [];
        game.Set.Director.OnDialogStepCompleted += acted.Add;

        // The first turn_on_reactor comes before enter_to_reactor, so it does nothing and is not
        // used up; the second one acts. The repeated find_tool is ignored until it is forced.
        foreach (var step in new[] { turn_on_reactor, show_shelter, enter_to_reactor, turn_on_reactor, find_tool, find_tool })
            ActivateStep(step);
        ActivateStep(find_tool, force: true);

        Assert.Equal([enter_to_reactor, turn_on_reactor, find_tool, find_tool], acted);
        Assert.Equal(["09", "09"], game.Story);
    }

    [Fact]
    public void Walking_through_the_lobby_of_a_continued_game_leaves_its_reactor_and_station_working()
    {
        using var game = new StoryRun();
        game.StartQuests();
        game.InsertBatteries(1);
        // Ends the tutorial so that the game can be saved, which Continue needs.
        Complete();
        game.Continue();
        game.Run(seconds: 2);

        // In a new game these same two steps leave the station unusable. Here they must not undo
        // what the loaded game has already switched on.
        ActivateStep(enter_to_lobby);
        ActivateStep(enter_to_reactor);

        Assert.True(game.Set.Reactor.workingSource.IsSwitchedOn && game.Set.StationIsUsable);
        Assert.Equal((true, false), (game.Set.Lobby.IsLobbyDoorActive, game.Set.Lobby.m_LaserWall.IsSwitchedOn));
    }

    [Fact]
    public void Switched_off_the_tutorial_does_nothing()
    {
        using var game = new StoryRun(tutorialOff: true);

        // Steps are forced, so even the override must not get past the switch. The lasers stay on
        // as the stage built them.
        foreach (var step in Enum.GetValues<DialogStep>())
            ActivateStep(step, force: true);
        game.Run(seconds: 60);

        Assert.Empty(game.Story);
        Assert.True(game.Set.Lobby.m_LaserWall.IsSwitchedOn);
    }

    [Fact]
    public void A_cut_scene_waits_to_be_run_gives_way_to_the_next_and_completes_only_once()
    {
        using var run = new TestRun();
        var manager = run.Add(new CutSceneManager { cutScenes = [StoryRun.Stage.NewCutScene(), StoryRun.Stage.NewCutScene()] });
        List<string> ended = [];
        // Longer than the 3-second clip, so a scene that started by itself would be over before it
        // is shown.
        run.Run(seconds: 5);

        manager.ShowCutScene(0, () => ended.Add("first"));
        // There are two scenes, so index 2 has none. The call must neither run its callback nor
        // interrupt the first scene.
        manager.ShowCutScene(2, () => ended.Add("missing"));
        Assert.Empty(ended);
        manager.ShowCutScene(1, () => ended.Add("second"));
        // Showing the second scene ends the first at once and runs its callback without waiting
        // for the clip.
        Assert.Equal(["first"], ended);

        run.Run(StoryRun.CutSceneSeconds + 0.1f);
        // Replayed without a callback: a second "first" in the list would mean that the old one
        // had been kept.
        manager.ShowCutScene(0);
        run.Run(StoryRun.CutSceneSeconds + 0.1f);
        Assert.Equal(["first", "second"], ended);
        Assert.DoesNotContain(manager.cutScenes, cutScene => cutScene.IsPlaying);
    }
}
