/*
 * Builds the game's menus in the facility without starting a game, then raises each window in turn
 * by calling the controllers directly. Each window is closed again before the next, so that
 * pictures do not overlap. The endings come last, since the second changes the player's health.
 */
using Vorn.Gameplay;
using VornGame.UI;
using VornGame.ViewControllers;

namespace Vorn.Gallery;

/// <summary>What comes up over the game: the popups, pause, settings, the slides and both endings.</summary>
sealed class WindowAlbum() : Album("windows")
{
    public override void Shoot(Studio studio)
    {
        GameMenus? built = null;
        // Build runs in the callback, as the scene opens, and its result is carried out through
        // the captured variable; the next line stops the album if the callback never ran.
        using var run = studio.InFacility(_ => built = Build());
        var menus = built ?? throw new InvalidOperationException("The scene did not open.");
        Studio.Aim(FloorPlan.Rooms[0].Center with { Y = 1.7f }, FloorPlan.Rooms[0].Center + new Vector3(1, 1.7f, 4));
        run.Step();
        UIPanelsController.SetState(PanelStates.Pause);
        PopupController.Show(WindowType.game_pause);
        Shoot("pause");
        Ui.Press(Scenes.FindAll<Button>().First(button => button.Caption.Text == Texts.Common("Restart")));
        Shoot("pause asks again");
        // Escape dismisses the question that Restart raised; the pause state and its popup are
        // then closed separately.
        run.Press(Key.Escape);
        UIPanelsController.CloseCurrentState();
        PopupController.Hide(WindowType.game_pause);

        // Filled ahead of the loop, which shows the message window along with the others.
        menus.PopupView.messageWindow?.Fill(PopupViewController.NoConnectionText);
        // Pause has its pictures above, and privacy is taken in the menu album.
        foreach (var kind in Enum.GetValues<WindowType>().Except([WindowType.game_pause, WindowType.privacy]))
        {
            PopupController.Show(kind);
            Shoot($"popup {kind}");
            PopupController.Hide(kind);
        }

        for (var slide = 0; slide < menus.Slides.stepObjects.Length; slide++)
        {
            menus.Slides.ShowStep(slide);
            // Waits out the skip delay, and Shoot adds half a second, so the slide is pictured
            // with its delay over.
            run.Run(TutorialPanel.SkipDelaySeconds);
            Shoot($"slide {slide + 1}");
            menus.Slides.HideStep();
            run.Run(seconds: 0.5f);
        }

        // The figures go in before the state brings the screen up. The score of 10450 and the time
        // of 2134 both exceed the bests of 8200 and 1710.
        menus.End.SetScoreText(10450);
        menus.End.SetTimerText(2134);
        menus.End.SetBestParameters(8200, 1710);
        menus.End.SetEnergy(47, 50);
        UIPanelsController.SetState(PanelStates.EndGame);
        Shoot("end escaped");
        GameStateBody.Current.playerController.playerHealth.health = 0;
        // Setting the state again with health at zero brings up the lost ending in place of the
        // escape.
        UIPanelsController.SetState(PanelStates.EndGame);
        Shoot("end lost");

        void Shoot(string name)
        {
            run.Run(seconds: 0.5f);
            studio.Shoot(name);
        }
    }

    /// <summary>
    /// GameStateBody comes first, and the endings later reach the player through its Current. The
    /// panels must be assigned before the controller's Init.
    /// </summary>
    static GameMenus Build()
    {
        GameStateBody.Init(null);
        var rules = new SceneObject("Rules");
        var menus = new GameMenus(rules.Add(new PauseController()), rules.Add(new RoundController()), rules.Add(new BattleManager()));
        rules.Add(new UIPanelsController { panels = menus.States }).Init();
        return menus;
    }
}
