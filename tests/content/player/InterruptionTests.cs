/*
 * Starts each process that takes the controls away, disturbs it with repeated taps, pauses or a
 * catch, and checks that the player is in control at the end. Prepare sets the scene and returns
 * the key, the test presses it, and AssertRecovers waits for the outcome. A new Process value
 * joins the tests that use Everything by itself, but needs its case in Prepare, or it is taken for
 * the tool action.
 */
namespace Vorn.Content.Tests;

/// <summary>Whatever takes the controls away gives them back.</summary>
public sealed class InterruptionTests
{
    public enum Process { LootBox, Battery, ChargeStation, Locker, Reactor, Column, Boards, Shelter, ShelterExit, ToolAction }

    public static TheoryData<Process> Everything => [.. Enum.GetValues<Process>()];

    [Theory]
    [MemberData(nameof(Everything))]
    public void A_process_that_is_tapped_again_and_again_runs_once(Process process)
    {
        using var game = TestGame.PastTutorial(new() { Energy = 12 });
        var key = Prepare(game, process);
        var (payments, acts) = (0, new List<string?>());
        // Notes the hands' state whenever an animation ends, so a process that ran twice shows up
        // as a repeated name.
        game.Player.playerView.OnAnimationEnded += () => acts.Add(game.Player.playerMotion.handsAnimator?.State?.Name);

        // Entering or leaving the shelter ends the loop, because the next press would start the
        // opposite process and be counted as a second run.
        for (var frame = 0; frame < 60 && game.Player.shelterMode == (process == Process.ShelterExit); frame++)
        {
            // Energy is compared around each single press, so a second payment is counted even if
            // energy was gained in between.
            var energy = game.Energy;
            game.Press(key);
            payments += game.Energy < energy ? 1 : 0;
        }

        AssertRecovers(game);
        Assert.Equal(process is Process.LootBox or Process.Shelter or Process.ToolAction ? 1 : 0, payments);
        Assert.Equal(acts.Distinct(), acts);
    }

    [Theory]
    [MemberData(nameof(Everything))]
    public void A_process_goes_on_after_a_pause(Process process)
    {
        using var game = TestGame.PastTutorial(new() { Energy = 12 });
        game.Press(Prepare(game, process));

        // The first pause comes before a walk has had a whole frame.
        for (var pause = 0; pause < 3; pause++)
        {
            // Each round pauses for a second and then lets three frames pass, so the process is
            // interrupted at three points near its start.
            game.Press(Key.Escape);
            game.Run(seconds: 1);
            Assert.True(game.IsPaused);
            game.Press(Key.Escape);
            game.Step(3);
        }

        AssertRecovers(game);
    }

    [Theory]
    [InlineData(Process.LootBox)]
    [InlineData(Process.Battery)]
    [InlineData(Process.ChargeStation)]
    [InlineData(Process.Locker)]
    [InlineData(Process.ToolAction)]
    public void A_catch_holds_the_player_through_the_end_of_a_process_until_the_battle_is_over(Process process)
    {
        using var game = TestGame.PastTutorial();
        game.WakeCreature();
        game.BeHunted();
        // Tilts the view away from level, so that the pitch of 0 after the catch shows that the
        // camera was turned.
        game.MoveMouse(0, -15);
        game.Press(Prepare(game, process));
        // Of these processes only the charge station begins by walking the player to it.
        Assert.Equal(process == Process.ChargeStation, PlayerBehaviour.IsMovingProcess);

        game.GetCaught();
        game.StartBattle();
        // Six seconds let the interrupted process run out. Its own flags must be clear by then,
        // yet its end must not hand back the controls that the battle still holds.
        game.Run(seconds: 6);
        Assert.False(PlayerBehaviour.IsMovingProcess || PlayerBehaviour.IsAnimationProcess);
        Assert.True(PlayerBehaviour.AreControlsOff);
        Assert.Equal(0, game.Pitch, 1f);

        game.WinBattle();
        // Without this the creature could catch the player again while the recovery is checked.
        game.Find<BotsController>().DestroyBot();
        AssertRecovers(game);
    }

    [Fact]
    public void A_walk_that_begins_in_a_pause_arrives_after_it()
    {
        using var game = TestGame.PastTutorial(new() { Energy = 0 });
        var station = game.InDepot<ChargeStation>();
        game.PutNear(station);
        game.Press(Key.Escape);
        game.Run(seconds: 1);

        // Started directly instead of by key, so that the walk begins while the game is paused.
        station.Run();
        game.Run(seconds: 1);
        game.Press(Key.Escape);

        AssertRecovers(game);
        // Energy began at 0, so any gain proves that the player arrived and was charged.
        Assert.True(game.Energy > 0);
    }

    [Fact]
    public void A_thing_that_comes_alive_beside_the_player_can_be_used_at_once()
    {
        using var game = TestGame.PastTutorial(new() { Energy = 0 });
        var station = game.InDepot<ChargeStation>();
        game.PutNear(station);
        station.Deactivate();
        // These frames let the prompt drop the station, so the focus below has to come from
        // Activate while the player stands still.
        game.Step(4);
        Assert.Null(game.Find<UsePrompt>().Focus);

        station.Activate();
        game.Step(3);
        game.Press(Key.E);

        Assert.True(station.IsBusy);
    }

    /// <summary>Brings the player to where a process can start, and gives the key that starts it.</summary>
    static Key Prepare(TestGame game, Process process)
    {
        // The search below accepts only an active column, so it has to be activated first.
        if (process == Process.Column)
            TestGame.State.reactorManager.ActivateColumn();
        // The reactor needs a battery to take and the boards need a crowbar, so the player is
        // given one.
        if (process is Process.Reactor or Process.Boards)
            InventoryManager.I.TakeObject(process == Process.Reactor ? Items.BatteryId : Items.CrowbarId, 1);

        PlayableObject? target = process switch
        {
            Process.LootBox => game.InDepot<ConsumableContainer>(),
            Process.Battery => game.InDepot<ToolPart>(),
            Process.ChargeStation => game.InDepot<ChargeStation>(),
            Process.Locker => game.InDepot<Container>(),
            Process.Reactor => game.Find<ReactorView>(),
            Process.Column => game.Find<WorkbenchColumn>(column => column.IsActive()),
            Process.Boards => game.Find<ConstructionWoods>(),
            Process.Shelter or Process.ShelterExit => game.InDepot<Shelter>(),
            _ => null,
        };
        // The tool action has no target and is started by its own key from where the player
        // stands.
        if (target is null)
            return Key.Digit1;

        game.PutNear(target);
        // Leaving needs a player who is already inside, so the way in is played to its end and the
        // returned key then starts the exit.
        if (process == Process.ShelterExit)
        {
            game.Press(Key.E);
            game.Settle();
            Assert.True(game.Player.shelterMode);
        }

        return Key.E;
    }

    /// <summary>
    /// A process may end inside the shelter, where the player is not yet free, so this steps out
    /// before it checks the controls.
    /// </summary>
    static void AssertRecovers(TestGame game)
    {
        game.Settle();
        if (game.Player.shelterMode)
        {
            game.Press(Key.E);
            game.Settle();
        }

        game.AssertInControl();
    }
}
