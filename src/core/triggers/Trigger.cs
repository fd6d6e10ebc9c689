using MyTools.Helpers;

namespace MyTools.Triggers.Base;

/// <summary>Turns the colliders that cross this object's trigger into typed events, keeping no record of them.</summary>
public abstract class Trigger<T> : ImprovedBehaviour, ITriggerListener where T : class
{
    public event Action<T>? OnEnter;
    public event Action<T>? OnExit;

    void ITriggerListener.OnTriggerEnter(Collider other) => EnterEvent(other);

    void ITriggerListener.OnTriggerExit(Collider other) => ExitEvent(other);

    /// <summary>What a collider stands for, or null to ignore it.</summary>
    protected virtual T? Lookup(Collider other) => null;

    protected virtual void EnterEvent(Collider other)
    {
        if (Lookup(other) is { } obj)
            Enter(obj);
    }

    protected virtual void ExitEvent(Collider other)
    {
        if (Lookup(other) is { } obj)
            Exit(obj);
    }

    protected void Enter(T obj) => OnEnter?.Invoke(obj);

    protected void Exit(T obj) => OnExit?.Invoke(obj);
}
