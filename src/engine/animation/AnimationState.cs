namespace Vorn.Engine;

/// <summary>A state of a graph: no clip (the rest pose), one clip, or a row of loops blended by a parameter.</summary>
/// <param name="Stops">The clips, each with the parameter value at which it plays alone, ascending.</param>
/// <param name="FadeSeconds">The length of the cross-fade into this state.</param>
/// <param name="Next">The state that follows when the clip has played once; none holds the last pose.</param>
public sealed record AnimationState(
    string Name, IReadOnlyList<(float At, AnimationClip Clip)> Stops, float FadeSeconds, string? Next, AnimationId? Parameter)
{
    internal AnimationId Id { get; } = Name;

    internal Motion MotionAt(float value)
    {
        if (Stops.Count == 0)
            return default;
        if (value <= Stops[0].At)
            return new(Stops[0].Clip);

        for (var i = 1; i < Stops.Count; i++)
        {
            var (from, to) = (Stops[i - 1], Stops[i]);
            if (value < to.At)
                return new(from.Clip, to.Clip, (value - from.At) / (to.At - from.At));
        }

        return new(Stops[^1].Clip);
    }
}

/// <summary>What a state plays at one moment: up to two clips, kept in step, and the weight of the second.</summary>
readonly record struct Motion(AnimationClip? First, AnimationClip? Second = null, float Weight = 0)
{
    /// <summary>The clip whose cues are heard.</summary>
    public AnimationClip? Lead => Weight > 0.5f ? Second : First;

    public float Length => float.Lerp(First?.Length ?? 0, Second?.Length ?? 0, Weight);
}

/// <summary>A way into a state, from one state or from any, taken on a trigger or while a condition holds.</summary>
sealed record Transition(string? From, string To, AnimationId? Trigger, Func<Animator, bool>? Condition);
