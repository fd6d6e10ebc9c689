namespace Vorn.Bot;

public enum Activity
{
    Tutorial,
    Batteries,

    /// <summary>Opening a box that lay on the way.</summary>
    Looting,

    /// <summary>Going after boxes once the batteries are in.</summary>
    Grinding,

    /// <summary>Topping up at a station that lay on the way.</summary>
    Charging,

    /// <summary>Getting energy without which nothing can go on.</summary>
    Drought,

    Gate,
    Running,
    Stunning,
    Hiding,
    Fighting,
}

/// <summary>An unbroken stretch of one activity, with the main quest (from 0) and the points at its start.</summary>
public sealed record Stint(Activity Activity, int Quest, int Points)
{
    public float Seconds { get; internal set; }
}

/// <summary>Where a game's time went: the raw material for balancing it.</summary>
public sealed class Journal
{
    readonly List<Stint> stints = [];

    public IReadOnlyList<Stint> Stints => stints;

    /// <summary>Follows a plan, and books the time that it takes.</summary>
    internal IEnumerator Book(Activity activity, IEnumerator steps)
    {
        // The walk out into the snow belongs to the last quest.
        var quest = Math.Min(Senses.GatesOpened, GameData.mainQuestCount - 1);
        for (var plan = new Plan(steps); plan.Advance();)
        {
            if (stints is not [.., var last] || (last.Activity, last.Quest) != (activity, quest))
                stints.Add(last = new(activity, quest, Senses.Points));
            last.Seconds += Time.RealDelta;
            yield return null;
        }
    }
}
