/*
 * Plays the whole tutorial once, from the first slide to a restart from the save. Slides and voice
 * lines are gathered in one list as they start, so a single comparison at the end checks their
 * order relative to each other. The steps depend on one another: battery, reactor, workbench,
 * charge station, then the lobby door.
 */
namespace Vorn.Content.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void The_tutorial_runs_from_the_lift_to_the_written_save()
    {
        using var game = TestGame.New();
        List<string> story = [];
        // Subscribed before the first action so that no line is missed. Sounds outside the voice
        // folder add an empty list, which leaves the story unchanged.
        SoundEvents.Started += sound =>
            story.AddRange(sound.Path.StartsWith("event:/Voice") ? [Path.GetFileName(sound.Path)] : []);
        game.Find<TutorialPanel>().OnPanelShowed += index => story.Add($"slide {index}");
        var lobby = game.Find<LobbyController>();

        game.CloseSlide();
        Assert.True(lobby.m_LaserWall.IsActive && lobby.m_EmergencyEffects[0].IsActive);

        var battery = game.Find<ToolPart>(part => part.PointId == WorldIds.TutorialBatteryPoint);
        game.PutNear(battery);
        game.CloseSlide();
        game.Use(battery);
        Assert.False(lobby.m_LaserWall.IsActive);

        game.Use(game.Find<ReactorView>());
        Assert.False(lobby.m_EmergencyEffects[0].IsActive);

        var column = game.Find<WorkbenchColumn>(each => each.ID == 0);
        game.RunUntil(column.IsActive, maxSeconds: 60);
        game.Use(column);
        game.CloseSlide();

        game.Use(game.Find<DialogManager>().chargeStation);
        game.CloseSlide();
        // Saving must still be off here; it is the end of the tutorial that writes the save.
        Assert.False(SaveLoadManager.IsSaveEnabled());

        game.RunUntil(() => lobby.IsLobbyDoorActive);
        Assert.Equal(["slide 0", "slide 1", "What_is_this_place", "01", "02", "03", "slide 2", "04", "slide 3", "05"], story);

        game.Restart();
        game.Run(3);
        Assert.Equal((false, 1, 20), (TestGame.State.tutorialManager.IsTutorial, TestGame.ToolStage, game.Energy));
        // Objects are looked up afresh after the restart. The one busy slot is the tutorial's
        // battery, which therefore must not lie at its point again.
        Assert.Equal(1, game.Find<ReactorView>().slots.Count(slot => slot.isBusy));
        Assert.True(game.Find<LobbyController>().IsLobbyDoorActive);
        Assert.False(game.Find<ToolPart>(part => part.PointId == WorldIds.TutorialBatteryPoint).Object.IsActive);
    }
}
