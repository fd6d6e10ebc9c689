/*
 * Drives the pause menu, the settings, a restart, a tutorial slide and trips to the main menu by
 * keys and captions, as a player would. After each move the tests compare three things at once:
 * the panel state, the time scale and whether the pointer is captured. AssertStopped and
 * AssertPlaying hold those expectations, and the latter also makes the player walk. The last test
 * searches the run's delegates for handlers that pile up or outlive their objects.
 */
namespace Vorn.Content.Tests;

public sealed class PauseTests
{
    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Space)]
    public void Time_stands_and_the_pointer_is_free_from_the_pause_through_the_settings_until_the_game_goes_on(Key resume)
    {
        using var game = TestGame.PastTutorial();
        game.Answer(Key.Escape);
        AssertStopped(PanelStates.Pause);

        game.Choose("Settings and controls");
        AssertStopped(PanelStates.Settings);
        // Space resumes from the pause but has to do nothing in the settings, where Escape leads
        // back one level.
        game.Answer(Key.Space);
        AssertStopped(PanelStates.Settings);

        game.Answer(Key.Escape);
        AssertStopped(PanelStates.Pause);
        game.Answer(resume);
        AssertPlaying(game);
    }

    [Fact]
    public void Restart_asks_first_and_then_brings_a_fresh_round_that_can_be_played_and_paused()
    {
        using var game = TestGame.PastTutorial();
        var before = game.Player;
        game.Answer(Key.Escape);
        game.Choose("Restart");
        Assert.True(game.Shows("Give up this round?"));
        game.Answer(Key.Escape);
        AssertStopped(PanelStates.Pause);

        game.Choose("Restart");
        // The first click raises the question and this one answers it, since both buttons bear the
        // same caption.
        game.Choose("Restart");
        Assert.Equal(GameData.loadingScene, Scenes.Active.Name);

        game.ArriveIn(GameData.gameScene);
        Assert.NotSame(before, game.Player);
        AssertPlaying(game);
        game.Answer(Key.Escape);
        game.Choose("Continue");
        AssertPlaying(game);
    }

    [Fact]
    public void A_slide_holds_the_game_and_closes_by_key_only_once_it_says_so()
    {
        using var game = TestGame.PastTutorial();
        DialogManager.ActivateStep(DialogStep.show_lootbox);
        game.Run(seconds: 0.5f);
        // Half a second in, the slide does not yet offer to carry on, so both keys must leave it
        // standing. Escape must not open the pause over it either, which is why the state stays
        // Game.
        game.Answer(Key.Space);
        game.Answer(Key.Escape);
        Assert.False(game.Shows("Carry on"));
        AssertStopped(PanelStates.Game);

        game.RunUntil(() => game.Shows("Carry on"), maxSeconds: 2);
        game.Answer(Key.Escape);
        AssertPlaying(game);
    }

    [Fact]
    public void Going_between_menu_and_game_leaves_no_handler_on_a_destroyed_object_and_none_twice()
    {
        using var game = TestGame.AtMenu();
        game.Choose("Accept");
        // The save is written before the restart, so that the menu comes up with a game to
        // continue.
        new PreparedSave().Write();
        game.Restart();
        game.ArriveIn(GameData.menuScene);

        List<(string[] InGame, string[] InMenu)> visits = [];
        // One visit could not show a leak; a handler left behind on each trip makes a later list
        // longer than the first.
        for (var visit = 0; visit < 4; visit++)
        {
            game.Choose("Continue");
            game.ArriveIn(GameData.gameScene);
            game.Run(seconds: 3);
            AssertPlaying(game);

            // The props' own handlers come and go with the number of boxes that is dealt.
            var inGame = Array.FindAll(LiveHandlers(), name => name.Contains("Panel."));

            game.Answer(Key.Escape);
            game.Choose("Main menu");
            game.Choose("Main menu");
            game.ArriveIn(GameData.menuScene);
            Assert.Equal((PanelStates.Menu, 1, false), (UIPanelsController.GetStateName(), Time.Scale, Input.PointerCaptured));
            visits.Add((inGame, LiveHandlers()));
        }

        // Without this, a name filter that matched nothing would let the comparison below pass on
        // empty lists.
        Assert.NotEmpty(visits[0].InGame);
        Assert.All(visits, visit => Assert.Equal(visits[0].InGame, visit.InGame));
        Assert.All(visits, visit => Assert.Equal(visits[0].InMenu, visit.InMenu));

        string[] LiveHandlers()
        {
            var events = Handlers.EventsOf(game.Runtime);
            var handlers = Handlers.Of(events).ToArray();
            Assert.Empty(handlers.Where(Handlers.IsStale).Select(Handlers.Name));
            Assert.Empty(Handlers.Twice(events));
            // Sorted, because the search through references promises no order, and repeated names
            // are kept so that the counts are compared too.
            return [.. handlers.Select(Handlers.Name).Order()];
        }
    }

    static void AssertStopped(string state) => Assert.Equal(
        (state, TimeController.PausedScale, false), (UIPanelsController.GetStateName(), Time.Scale, Input.PointerCaptured));

    static void AssertPlaying(TestGame game)
    {
        Assert.Equal((PanelStates.Game, 1, true), (UIPanelsController.GetStateName(), Time.Scale, Input.PointerCaptured));
        // Input can be dead while all three values look right, so the player also has to cover
        // more than 0.2 metres in 0.3 seconds.
        var start = game.Position;
        game.Hold(Key.W, seconds: 0.3f);
        Assert.True(Vector3.Distance(start, game.Position) > 0.2f, "Wenda cannot walk.");
    }
}
