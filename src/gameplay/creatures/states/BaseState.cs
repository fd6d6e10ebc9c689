namespace Vorn.Gameplay;

/// <summary>A state object that can be bound to a creature's behaviour.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006", Justification = "The name the state machine knows it by.")]
public interface BaseState<T> : IState<T>
{
    void Init(IBehaviour behaviour);
}

/// <summary>
/// The idle state as an object. It can be bound but not run: the creature's states are values of
/// <see cref="BehaviourType"/>, and each hook here fails so that nobody comes to rely on it.
/// </summary>
public sealed class IdleState : BaseState<MoveBehaviour>
{
    public MoveBehaviour? moveBehaviour { get; private set; }

    public void Init(IBehaviour behaviour) => moveBehaviour = behaviour as MoveBehaviour;

    public void OnStartState() => throw new NotImplementedException();

    public void OnExecuteState() => throw new NotImplementedException();

    public void OnExitState() => throw new NotImplementedException();
}
