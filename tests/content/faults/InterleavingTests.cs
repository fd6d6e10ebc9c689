/*
 * Forces events to coincide that rarely would in play: a screen and a death, a slide and a pause
 * or fight, the creature and a process under way. The first tests open the screens directly and
 * check who holds time and what is left on top. The last one uses Begin to start a process, lets a
 * chosen number of frames pass, brings the creature to her, and checks that she can still get
 * home.
 */
namespace Vorn.Content.Tests;

/// <summary>Two things at once, at moments too narrow to leave to the monkey's luck.</summary>
public sealed class InterleavingTests
{
    public enum Process { Hoist, Switch, Gate, ShelterIn, ShelterOut }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.M)]
    public void A_screen_that_opens_in_the_frame_of_a_death_does_not_bury_the_end_panel(Key key)
    {
        using var game = TestGame.PastTutorial();
        // With a single point of health, giving up the fight is a death.
        TestGame.State.playerController.playerHealth.health = 1;
        game.LeaveLobby();
        game.Click(game.ProvokeBattle().surrenderButton);
        game.Answer(key);
        game.Answer(key);

        Assert.True(game.Offers(Texts.Popup("Play_again")), game.Situation);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.M)]
    public void A_slide_that_falls_due_in_a_pause_holds_time_with_it_until_both_have_gone(Key key)
    {
        using var game = TestGame.PastTutorial();
        game.Answer(key);
        DialogManager.ActivateStep(DialogStep.show_lootbox);
        // Waits beyond the delay before which a slide cannot be skipped; otherwise the Escape
        // below might not count.
        game.Run(TutorialPanel.SkipDelaySeconds + 1);

        game.Answer(Key.Escape);
        // One Escape removes only one of the two, so the game must still be paused; control
        // returns with the second.
        Assert.True(game.IsPaused, game.Situation);
        game.Answer(Key.Escape);
        game.AssertInControl();
    }

    [Fact]
    public void A_slide_that_falls_due_in_a_fight_waits_until_the_fight_is_over()
    {
        using var game = TestGame.PastTutorial();
        var slides = game.Find<TutorialPanel>();
        game.WakeCreature();
        game.GetCaught();
        DialogManager.ActivateStep(DialogStep.show_lootbox);

        game.StartBattle();
        game.Run(seconds: 1);
        // A second into the fight the slide is still held back; it must then appear within five
        // seconds of the win.
        Assert.False(slides.stepObjects[4].IsActive, game.Situation);
        game.WinBattle();
        game.RunUntil(() => slides.stepObjects[4].IsActive, maxSeconds: 5);
    }

    [Fact]
    public void Slides_and_popups_on_top_of_one_another_hold_time_until_the_last_has_gone()
    {
        using var game = TestGame.PastTutorial();
        DialogManager.ActivateStep(DialogStep.show_lootbox);
        PopupController.Show(WindowType.no_coins);
        PopupController.Show(WindowType.coming_soon);
        DialogManager.ActivateStep(DialogStep.show_hunter);
        game.Run(TutorialPanel.SkipDelaySeconds + 1);

        // Two slides and two popups were asked for, and three answers must clear them. Time is
        // checked before each answer, so a screen that lets go of it too early is caught.
        for (var screens = 3; screens > 0; screens--)
        {
            Assert.True(game.IsPaused, game.Situation);
            game.Answer(Key.Escape);
        }

        game.AssertInControl();
    }

    [Theory]
    [InlineData(Process.Hoist)]
    [InlineData(Process.Switch)]
    [InlineData(Process.Gate)]
    [InlineData(Process.ShelterIn)]
    [InlineData(Process.ShelterOut)]
    public void A_creature_that_comes_upon_her_at_any_moment_of_a_process_leaves_a_way_home(Process process)
    {
        using var game = TestGame.PastTutorial();
        game.Add(new Watchdog(game));
        var (home, bots, gates) = (game.Position, game.Find<BotsController>(), TestGame.State.gatesManager);
        game.WakeCreature();
        // The Gate process needs the first gate still shut; the others get two gates opened for
        // them beforehand.
        if (process != Process.Gate)
        {
            gates.OpenNextGates();
            gates.OpenNextGates();
        }

        game.Run(seconds: 5);
        var ways = new Wayfinder();
        var catches = 0;
        // Counts the real catches, so that the test cannot pass merely because the creature never
        // got to her.
        bots.OnPlayerAttacked += _ => catches++;
        // Frames between the start of the process and the attack: 0 strikes at once, 100 well into
        // it or after it.
        foreach (var frames in (int[])[0, 1, 5, 20, 60, 100])
        {
            // Undoes the last round: whatever is on screen is dealt with, she is back home, the
            // creature patrols, and energy and health are refilled so that an earlier catch cannot
            // decide this one.
            game.FindWayOn();
            game.PutAt(home);
            game.RunUntil(() => BotsController.CurrState == BehaviourType.PATROL, maxSeconds: 180);
            game.FindWayOn();
            game.Gain(GameData.energyId, 20);
            TestGame.State.playerController.playerHealth.RestoreHealth();
            game.BeHunted();
            Begin(game, process);
            game.Step(frames);

            // Finds walkable ground within 5 m of her, measured from floor level, since she may be
            // up on the hoist. The vorn is put there but keeps its own height.
            Assert.True(Navigation.Sample(game.Position with { Y = 0 }, 5, out var beside));
            if (bots.GetBotTransform() is { } vorn)
                vorn.Position = beside with { Y = vorn.Position.Y };
            bots.CatchPlayer();
            game.Run(seconds: 8);
            game.FindWayOn();

            // On the scaffold's deck no walking route is demanded; anywhere else the distance home
            // must be finite.
            var isOnDeck = game.Position.Y > DigScaffold.DeckHeight - 0.5f;
            Assert.True(isOnDeck || float.IsFinite(ways.Distance(game.Position, home)), game.Situation);
        }

        // It stands still while she climbs in.
        Assert.True(catches > 0 || process == Process.ShelterIn);
    }

    /// <summary>
    /// Brings the process just past its start and returns, so that the caller's frames count from
    /// there.
    /// </summary>
    static void Begin(TestGame game, Process process)
    {
        switch (process)
        {
            case Process.Hoist:
                var hoist = game.Find<Lift>();
                var lever = game.Find<Switcher>(each => each.Transform.IsUnder(hoist.liftTransform));
                // A hoist left up by an earlier round is sent down first and given six seconds, so
                // that she boards it at the bottom and the second pull takes her up.
                if (hoist.liftTransform.Position.Y > 1)
                    lever.Run();
                game.Run(seconds: 6);
                game.PutAt(hoist.Transform.Position + Vector3.Up * 0.1f);
                lever.Run();
                break;
            case Process.Switch:
                game.Tap(game.Find<TimeLock>().Switch);
                break;
            case Process.Gate:
                var gate = FloorPlan.Doorway(DoorKind.Gate0);
                game.PutAt(gate.MouthIn(gate.From).Position);
                if (Senses.GatesOpened == 0)
                    PopupController.Show(WindowType.coming_soon);
                game.Answer(Key.Space);
                break;
            // Both shelter cases begin with the same tap. ShelterIn returns while she is climbing
            // in; ShelterOut waits until that is over, lets two frames pass and then presses the
            // key to leave.
            default:
                game.Tap(game.InDepot<Shelter>());
                if (process == Process.ShelterIn)
                    break;
                game.RunUntil(() => !ShelterController.IsShelterProcess);
                game.Step(2);
                game.Press(Key.E);
                break;
        }
    }
}
