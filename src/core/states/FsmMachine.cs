using Fsm;

namespace Vorn.Core;

/// <summary>A state machine that moves only along registered (from, to) pairs, each with an optional callback.</summary>
/// <remarks>Call <see cref="Init"/> before registering or requesting a transition.</remarks>
public class FsmMachine<T>
{
    Dictionary<StateTransition<T>, Action?>? transitionList;
    bool isLocked;

    public T? CurrState { get; private set; }
    public T? PrevState { get; private set; }

    Dictionary<StateTransition<T>, Action?> Table =>
        transitionList ?? throw new InvalidOperationException($"Call {nameof(Init)} before using the transition table.");

    /// <summary>Starts an empty transition table.</summary>
    public void Init() => transitionList = [];

    /// <summary>Allows a change from one state to another. The first registration of a pair wins.</summary>
    public void AddTransition(T init, T end, Action? callback) => Table.TryAdd(new(init, end), callback);

    /// <summary>Changes state if the pair is registered, or at once if forced. The callback still sees the old state.</summary>
    public void TryChangeState(T state, bool forced = false)
    {
        if (isLocked)
            return;

        if (forced)
        {
            SetStateForce(state);
        }
        else if (Table.TryGetValue(new(CurrState, state), out var callback))
        {
            callback?.Invoke();
            (PrevState, CurrState) = (CurrState, state);
        }
    }

    /// <summary>Changes state whatever the table and the lock say. The callback already sees the new state.</summary>
    public void SetStateForce(T state, Action? callback = null)
    {
        PrevState = CurrState ?? PrevState;
        CurrState = state;
        callback?.Invoke();
    }

    /// <summary>Records the current state as the previous one. The machine keeps no state object and calls no hook.</summary>
    public void ChangeState(IState<T> state)
    {
        if (!isLocked)
            PrevState = CurrState;
    }

    public void Lock() => isLocked = true;

    public void UnLock() => isLocked = false;
}
