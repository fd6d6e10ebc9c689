/*
 * Lets tweens advance without engine callbacks of their own: they add a handler to one of three
 * static events, and the component that Init creates raises each event in its phase. Handlers can
 * be added before Init, but wait until that component runs.
 */
using MyTools.Helpers;
using Vorn.Core;

namespace MyTools.Tween.Internal;

public delegate void TweenUpdate(float deltaTime, float unscaledDeltaTime);

/// <summary>Relays the frame's three phases to the running tweens, so that the engine has only one component to call.</summary>
public sealed class MyTweenController : Component
{
    static readonly PerRun<TweenUpdate?> Updates = new(), LateUpdates = new(), FixedUpdates = new();

    /// <summary>
    /// Removing a handler that was never added does nothing, which MyTween.Unsubscribe relies on.
    /// </summary>
    public static event TweenUpdate OnUpdate { add => Updates.Value += value; remove => Updates.Value -= value; }
    public static event TweenUpdate OnLateUpdate { add => LateUpdates.Value += value; remove => LateUpdates.Value -= value; }
    public static event TweenUpdate OnFixedUpdate { add => FixedUpdates.Value += value; remove => FixedUpdates.Value -= value; }

    public static void Init() => Toolkit.CreateHost<MyTweenController>();

    protected override void PhysicsUpdate() => Raise(FixedUpdates);

    protected override void Update() => Raise(Updates);

    protected override void LateUpdate() => Raise(LateUpdates);

    static void Raise(PerRun<TweenUpdate?> phase) => phase.Value?.Invoke(TimeManager.DeltaTime, TimeManager.UnscaledDeltaTime);
}
