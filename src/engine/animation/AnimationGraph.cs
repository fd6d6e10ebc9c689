namespace Vorn.Engine;

/// <summary>The states of an animator and the ways between them. The first state is the default.</summary>
/// <example>
/// <code>
/// new AnimationGraph()
///     .Blend("walk", by: "speed", (0, stand), (1, stride))
///     .OneShot("grab", grab)                      // on the trigger "grab", then back to "walk"
///     .State("stunned", slump, on: "shocked")     // stays until a transition leads out
///     .On("recover", from: "stunned", to: "walk");
/// </code>
/// </example>
public sealed class AnimationGraph(string name = "animation")
{
    public const float DefaultFadeSeconds = 0.15f;

    readonly List<AnimationState> states = [];
    readonly List<Transition> transitions = [];

    public IReadOnlyList<AnimationState> States => states;

    internal AnimationState? Default => states is [var first, ..] ? first : null;

    /// <summary>Adds a state.</summary>
    /// <param name="clip">None for the rest pose.</param>
    /// <param name="on">A trigger that leads here from any state.</param>
    /// <param name="then">The state that follows the clip.</param>
    /// <param name="fade">Seconds of cross-fade into this state.</param>
    public AnimationGraph State(
        string state, AnimationClip? clip = null, string? on = null, string? then = null, float fade = DefaultFadeSeconds)
    {
        Add(new(state, clip is null ? [] : [(0, clip)], fade, then, Parameter: null));
        return on is null ? this : On(on, state);
    }

    /// <summary>Adds a state that the trigger of the same name plays from anywhere, and that returns to the default.</summary>
    public AnimationGraph OneShot(string trigger, AnimationClip clip, float fade = DefaultFadeSeconds) =>
        State(trigger, clip, on: trigger, then: states[0].Name, fade);

    /// <summary>Adds a state that blends between loops by a float parameter, following its changes smoothly.</summary>
    public AnimationGraph Blend(string state, string by, params (float At, AnimationClip Clip)[] stops) =>
        Add(new(state, [.. stops.OrderBy(stop => stop.At)], DefaultFadeSeconds, Next: null, by));

    /// <summary>Adds a transition on a trigger. With a <paramref name="from"/>, the trigger waits for that state.</summary>
    public AnimationGraph On(string trigger, string to, string? from = null)
    {
        transitions.Add(new(from, to, trigger, Condition: null));
        return this;
    }

    /// <summary>Adds a transition on the animator's parameters, such as <c>a => a.GetBool("flying")</c>.</summary>
    public AnimationGraph When(Func<Animator, bool> condition, string to, string? from = null)
    {
        transitions.Add(new(from, to, Trigger: null, condition));
        return this;
    }

    /// <summary>A copy to swap in, in which one state plays another clip.</summary>
    public AnimationGraph With(string state, AnimationClip clip)
    {
        var replaced = Require(state);
        var copy = new AnimationGraph(name);
        copy.states.AddRange(states.Select(each => each == replaced ? each with { Stops = [(0, clip)] } : each));
        copy.transitions.AddRange(transitions);
        return copy;
    }

    /// <summary>The state that a trigger leads to, if it leads anywhere.</summary>
    public AnimationState? TargetOf(AnimationId trigger)
    {
        foreach (var transition in transitions)
        {
            if (transition.Trigger == trigger)
                return Find(transition.To);
        }

        return null;
    }

    public AnimationState? Find(AnimationId id)
    {
        foreach (var state in states)
        {
            if (state.Id == id)
                return state;
        }

        return null;
    }

    public override string ToString() => name;

    /// <summary>Where a trigger leads from a state; with no trigger, where the conditions lead.</summary>
    internal AnimationState? Follow(AnimationState current, AnimationId? trigger, Animator animator)
    {
        foreach (var transition in transitions)
        {
            if (transition.Trigger != trigger || (transition.From ?? current.Name) != current.Name)
                continue;
            // A trigger may restart its own state; a condition that still holds must not.
            if (transition.Condition is null || (transition.To != current.Name && transition.Condition(animator)))
                return Find(transition.To);
        }

        return null;
    }

    /// <summary>Fails on a misspelt state when the object is built, not when the transition is first taken.</summary>
    internal void Validate()
    {
        var mentioned = states.Select(state => state.Next).Concat(transitions.SelectMany(each => new[] { each.From, each.To }));
        foreach (var state in mentioned.OfType<string>())
            Require(state);
    }

    AnimationState Require(string state) =>
        Find(state) ?? throw new InvalidOperationException($"The graph \"{name}\" has no state \"{state}\".");

    AnimationGraph Add(AnimationState state)
    {
        if (Find(state.Id) is not null)
            throw new InvalidOperationException($"The graph \"{name}\" already has a state \"{state.Name}\".");
        states.Add(state);
        return this;
    }
}
