namespace MyTools.Extensions.Components;

/// <summary>Bulk switches for rigid bodies, and a safe way to start a routine.</summary>
public static class ComponentEx
{
    public static void SetKinematic(this RigidBody rb, bool state) => rb.IsKinematic = state;

    public static void SetKinematic(this IReadOnlyList<RigidBody>? rbs, bool state) =>
        BulkSwitch.All<IReadOnlyList<RigidBody>, RigidBody, bool>(rbs, SetKinematic, state);

    /// <summary>Gives one body the state and all the others its opposite.</summary>
    public static void SetKinematicOne(this IReadOnlyList<RigidBody>? rbs, int index, bool state) =>
        BulkSwitch.One<IReadOnlyList<RigidBody>, RigidBody>(rbs, SetKinematic, index, state);

    /// <summary>Makes the routine and starts it on the component, if both are there.</summary>
    public static Routine? StartCoroutine(this Func<IEnumerator>? routine, Component? behaviour) =>
        routine is not null && behaviour.IsLive ? behaviour.StartRoutine(routine()) : null;
}
