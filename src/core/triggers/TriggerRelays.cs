using MyTools.Triggers.Base;

namespace MyTools.Triggers;

/// <summary>Relays the collider's own object.</summary>
public class GameObjectTrigger : Trigger<SceneObject>
{
    protected override SceneObject Lookup(Collider other) => other.Object;
}

/// <summary>Relays the body that the collider belongs to.</summary>
public class RigidbodyTrigger : Trigger<RigidBody>
{
    protected override RigidBody? Lookup(Collider other) => other.Body.IfLive();
}

/// <summary>Relays a component of the collider's object or of its nearest ancestor that has one.</summary>
public class ComponentInParentTrigger<TComp> : Trigger<TComp> where TComp : Component
{
    protected override TComp? Lookup(Collider other) => other.Object.GetInParent<TComp>().IfLive();
}

/// <summary>Relays a component of the collider's own object.</summary>
public class GameObjectComponentTrigger<TComp> : Trigger<TComp> where TComp : Component
{
    protected override TComp? Lookup(Collider other) => other.Object.Get<TComp>().IfLive();
}

/// <summary>Relays a component that sits beside the collider's body.</summary>
public class RigidbodyComponentTrigger<TComp> : Trigger<TComp> where TComp : Component
{
    protected override TComp? Lookup(Collider other) => other.Body?.Object.Get<TComp>().IfLive();
}

// A collider that is destroyed inside a trigger is reported as leaving, when its neighbours are gone too.
file static class LiveOnly
{
    public static T? IfLive<T>(this T? component) where T : Component => component.IsLive ? component : null;
}
