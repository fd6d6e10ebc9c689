using System.Collections.Concurrent;
using System.Reflection;

namespace Vorn.Engine;

[Flags]
enum Phase
{
    Physics = 1,
    Update = 2,
    Agents = 4,
    Late = 8,
}

/// <summary>The running components of each phase of the frame, in the order in which they began to run.</summary>
sealed class ComponentCalls
{
    const BindingFlags Callbacks = BindingFlags.Instance | BindingFlags.NonPublic;

    static readonly PerRun<ComponentCalls> current = new(() => new());
    static readonly Phase[] Phases = Enum.GetValues<Phase>();
    static readonly ConcurrentDictionary<Type, Phase> PhasesByType = new();

    readonly List<Component>[] lists = [.. Phases.Select(_ => new List<Component>())];
    readonly Queue<Component> pendingStarts = new();

    public static ComponentCalls Current => current.Value;

    /// <summary>Scratch space for the components of the hierarchies being switched on or off.</summary>
    public List<Component> Waking { get; } = [];

    public void QueueStart(Component component) => pendingStarts.Enqueue(component);

    public void RunStarts()
    {
        while (pendingStarts.TryDequeue(out var component))
            component.RunStart();
    }

    public void Enlist(Component component)
    {
        var missing = PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases) & ~component.Listed;
        component.Listed |= missing;
        foreach (var phase in Phases)
        {
            if ((missing & phase) != 0)
                ListOf(phase).Add(component);
        }
    }

    /// <summary>Calls every running component, and drops those that have stopped on the way.</summary>
    public void Run(Phase phase) => ListOf(phase).RunAndDrop(phase, static (component, phase) => component.Call(phase));

    List<Component> ListOf(Phase phase) => lists[BitOperations.TrailingZeroCount((int)phase)];

    static Phase OverriddenPhases(Type type) => Phases
        .Where(phase => Overrides(type, Component.MethodOf(phase)))
        .Aggregate(default(Phase), (all, phase) => all | phase);

    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, Callbacks, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
