namespace Vorn.Core;

/// <summary>The entry, step and exit hooks of a state object.</summary>
public interface IState<T>
{
    void OnStartState();

    void OnExecuteState();

    void OnExitState();
}
