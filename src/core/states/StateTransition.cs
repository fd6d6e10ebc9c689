namespace Fsm;

/// <summary>The key of a transition table: the state that is left and the state that is entered.</summary>
public readonly record struct StateTransition<T>(T? InitState, T? EndState)
{
    const int HashSeed = 17;
    const int HashFactor = 23;

    public override int GetHashCode() => InitState is null || EndState is null
        ? 0
        : unchecked((HashSeed * HashFactor + InitState.GetHashCode()) * HashFactor + EndState.GetHashCode());
}
