/*
 * Turns each lifecycle call of a component into a line of a list that the test supplies, so
 * several probes can share one list and show their order across objects.
 */
namespace Vorn.Engine.Tests;

/// <summary>Writes down every call that it gets.</summary>
sealed class Probe(string name, List<string> calls) : Component
{
    public Action? Created { get; init; }

    public Action? Updated { get; init; }

    protected override void OnCreate()
    {
        // The note comes before the callback, so whatever Created sets off is listed after
        // "create".
        Note("create");
        Created?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void PhysicsUpdate() => Note("physics");

    protected override void Update()
    {
        Note("update");
        Updated?.Invoke();
    }

    protected override void LateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnQuit() => Note("quit");

    /// <summary>
    /// Trim lets an empty name give just "update", without a leading space.
    /// </summary>
    void Note(string call) => calls.Add($"{name} {call}".Trim());
}
