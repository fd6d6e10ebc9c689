using System.Runtime.CompilerServices;

namespace Vorn.Bot;

/// <summary>
/// Follows an enumerator frame by frame: it yields null to let a frame pass, or another plan to see that through.
/// </summary>
public sealed class Plan(IEnumerator steps)
{
    readonly Stack<IEnumerator> open = new([steps]);

    /// <summary>Does this frame's part. False once the plan has come to its end.</summary>
    public bool Advance()
    {
        while (open.TryPeek(out var innermost))
        {
            if (!innermost.MoveNext())
                open.Pop();
            else if (innermost.Current is IEnumerator inner)
                open.Push(inner);
            else
                return true;
        }

        return false;
    }

    public static IEnumerator Idle(float seconds)
    {
        for (var end = Time.Real + seconds; Time.Real < end;)
            yield return null;
    }

    /// <summary>Stands by for something that the game owes the player.</summary>
    public static IEnumerator Await(
        Func<bool> condition, float maxSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Time.Real + maxSeconds; !condition();)
            yield return Time.Real < end ? null : throw new StuckException($"waited {maxSeconds} s for {what}");
    }
}

public static class PlanSteps
{
    /// <summary>Drops a plan, wherever it has got to, as soon as a condition holds.</summary>
    public static IEnumerator Until(this IEnumerator steps, Func<bool> condition)
    {
        for (var plan = new Plan(steps); !condition() && plan.Advance();)
            yield return null;
    }

    /// <summary>Drops a plan after a while.</summary>
    public static IEnumerator For(this IEnumerator steps, float seconds)
    {
        var end = Time.Real + seconds;
        yield return steps.Until(() => Time.Real > end);
    }
}

/// <summary>The game has left the player with no way on.</summary>
public sealed class StuckException(string problem) : Exception($"Stuck after {Time.Real:0} s{Whereabouts}: {problem}.")
{
    static string Whereabouts => Scenes.Find<PlayerBehaviour>()?.Transform.Position is { } at
        ? $" in {FloorPlan.SpaceAt(at)} at {at:0.0}, with the creature in state {BotsController.CurrState}"
        : $" in the scene \"{Scenes.Active.Name}\"";
}
