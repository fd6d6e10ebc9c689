/*
 * Checks which requests move the state machine, and what its callbacks see while it moves. Sunday
 * is the zero value of the enum and so the state each test starts in; States pairs the previous
 * state with the current one.
 */
using Fsm;
using static System.DayOfWeek;

namespace Vorn.Core.Tests;

public class FsmMachineTests
{
    readonly FsmMachine<DayOfWeek> machine = new();

    public FsmMachineTests() => machine.Init();

    (DayOfWeek, DayOfWeek) States => (machine.PrevState, machine.CurrState);

    [Fact]
    public void Only_a_registered_pair_changes_state_and_its_first_callback_sees_the_old_one()
    {
        List<DayOfWeek> seen = [];
        machine.AddTransition(Sunday, Monday, () => seen.Add(machine.CurrState));
        // A pair keeps its first callback: this second registration must not add Friday to the
        // list.
        machine.AddTransition(Sunday, Monday, () => seen.Add(Friday));
        machine.AddTransition(Monday, Tuesday, null);

        machine.TryChangeState(Tuesday);
        Assert.Equal((Sunday, Sunday), States);

        machine.TryChangeState(Monday);
        machine.TryChangeState(Tuesday);
        Assert.Equal((Monday, Tuesday), States);
        Assert.Equal([Sunday], seen);
    }

    [Fact]
    public void A_lock_stops_even_a_forced_request_but_not_a_forced_state()
    {
        machine.Lock();
        machine.TryChangeState(Monday, forced: true);
        machine.SetStateForce(Tuesday);
        Assert.Equal((Sunday, Tuesday), States);

        machine.UnLock();
        machine.TryChangeState(Friday, forced: true);
        Assert.Equal((Tuesday, Friday), States);
    }

    [Fact]
    public void A_state_set_by_a_callback_becomes_the_previous_one()
    {
        // The callback runs before the change and the previous state is read after it, so the
        // forced Friday replaces Sunday as the state being left.
        machine.AddTransition(Sunday, Monday, () => machine.SetStateForce(Friday));
        machine.TryChangeState(Monday);

        Assert.Equal((Friday, Monday), States);
    }

    [Fact]
    public void A_transition_hashes_both_its_states_in_order()
    {
        // With Monday as 1 and Tuesday as 2, (17 * 23 + 1) * 23 + 2 is 9018; the swapped pair
        // would give 9040. A null state makes the hash 0.
        Assert.Equal(9018, new StateTransition<DayOfWeek>(Monday, Tuesday).GetHashCode());
        Assert.Equal(0, new StateTransition<string>("a", null).GetHashCode());
    }
}
