/*
 * Follows the player into a shelter and out again, and checks the price, the order of the
 * announcements, refusals, damage and a broken-off entry. The constructor adds a shelter costing 4
 * to a world with 10 energy, logs the controller's events as words and steps once. Entering and
 * leaving take time, during which IsShelterProcess is true, so the tests run until it ends before
 * they take the next step.
 */
using static Vorn.Gameplay.Tests.World.WorldRun;

namespace Vorn.Gameplay.Tests.World;

public sealed class ShelterTests : IDisposable
{
    readonly WorldRun run = new() { Energy = 10 };
    readonly List<string> stages = [];
    readonly ShelterController controller;
    readonly Shelter shelter;

    public ShelterTests()
    {
        run.AddRegistry();
        shelter = Cupboard(cost: 4);
        controller = run.Add(new ShelterController());
        controller.OnShelterEnterStarted += () => stages.Add("entering");
        // Logs the name of the point handed over; "attack" is the child that Cupboard creates
        // under that name.
        controller.OnShelterEntered += point => stages.Add(point.Object.Name);
        controller.OnShelterEnterEnded += () => stages.Add("inside");
        controller.OnShelterLeaveStarted += () => stages.Add("leaving");
        // The current shelter can still be read inside this handler and is null only afterwards.
        controller.OnShelterLeaveEnded += () => stages.Add($"out of {ShelterController.GetCurrentShelter()?.Object}");
        run.Step();
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_stay_is_paid_once_and_announced_in_order_whatever_is_tapped_on_the_way()
    {
        shelter.Pick();
        TapUntilTheDoorShuts();
        Assert.Same(shelter, ShelterController.GetCurrentShelter());

        ShelterController.ShelterLeave();
        TapUntilTheDoorShuts();
        // The player is out already, so this must add no second "leaving".
        ShelterController.ShelterLeave();

        Assert.Equal(["entering", "attack", "inside", "leaving", "out of shelter"], stages);
        Assert.Equal((6, true), (run.Energy, shelter.m_ShelterCollider.Enabled));
        Assert.Null(ShelterController.GetCurrentShelter());
    }

    /// <summary>
    /// Energy 3 is below the price of 4, and last opened zone -1 means that no zone is open. With
    /// exactly 4 the entry succeeds and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "too dear")]
    [InlineData(4, -1, "locked")]
    [InlineData(4, 0, null)]
    public void Entry_needs_the_price_and_an_opened_zone(int energy, int lastOpenedZone, string? refusal)
    {
        run.Energy = energy;
        GameDataController.I.GetValues().lastOpenedZoneNum = lastOpenedZone;

        shelter.Pick();

        Assert.Equal((refusal, refusal is null), (run.Messages.SingleOrDefault(), ShelterController.IsShelterProcess));
        Assert.Equal(refusal is null ? 0 : energy, run.Energy);
    }

    [Fact]
    public void A_smashed_shelter_can_be_left_but_not_entered_again()
    {
        shelter.Pick();
        run.RunUntil(() => !ShelterController.IsShelterProcess);

        shelter.Hit();
        // The wrecked look replaces the whole one about a second after the hit, between 0.9 and
        // 1.1 seconds.
        run.Run(0.9f);
        Assert.Same(shelter.m_DefaultShelterAnim, shelter.Object.Require<Animator>().Graph);
        run.Run(0.2f);
        Assert.Same(shelter.m_DestroyedShelterAnim, shelter.Object.Require<Animator>().Graph);

        ShelterController.ShelterLeave();
        run.RunUntil(() => ShelterController.GetCurrentShelter() is null);
        shelter.Pick();

        // Energy stays at 6, 10 less one price, so the refused second entry cost nothing.
        Assert.Equal((false, true, 6), (ShelterController.IsShelterProcess, shelter.Object.IsActive, run.Energy));
    }

    [Fact]
    public void A_broken_off_entry_ends_the_action_and_never_arrives()
    {
        shelter.Pick();
        run.Run(0.5f);

        controller.BreakProcess();
        // Long enough for the entry to have finished, had it not been broken off.
        run.Run(3);

        Assert.Equal(
            (false, false, true), (ShelterController.IsShelterProcess, shelter.IsBusy, shelter.m_ShelterCollider.Enabled));
        Assert.DoesNotContain("inside", stages);
    }

    /// <summary>
    /// Taps on the shelter and asks to leave on each check while the process runs, and stops once
    /// it is over. The taps are a side effect of the condition, so they end with the process and
    /// cannot start a new one.
    /// </summary>
    void TapUntilTheDoorShuts() => run.RunUntil(() =>
    {
        if (!ShelterController.IsShelterProcess)
            return true;
        ActivableManager.HoldAction(shelter);
        ShelterController.ShelterLeave();
        return false;
    });
}
