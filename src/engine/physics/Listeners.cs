namespace Vorn.Engine;

/// <summary>
/// Hears a solid collider come into a trigger and leave it; the running listeners on both objects are told. One of the
/// two must be a <see cref="CharacterMotor"/> or belong to a <see cref="RigidBody"/>. Switching either on counts as
/// coming, and off as leaving. Within a step, leaving is told first and inner volumes first; then coming, outer first.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>Hears two solid colliders meet and part, when at least one belongs to a <see cref="RigidBody"/>.</summary>
public interface IContactListener
{
    void OnContactBegin(Collider other) { }

    void OnContactEnd(Collider other) { }
}
