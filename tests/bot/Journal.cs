namespace Vorn.Bot;

public enum Activity { Tutorial, Batteries, Looting, Grinding, Charging, Drought, Gate, Running, Stunning, Hiding, Fighting }

/// <param name="Quest">The main quest under way, counted from 0.</param>
public sealed record Entry(int Quest, Activity Activity)
{
    public float Seconds { get; internal set; }
}

/// <summary>Where a game's time went: the raw material for balancing it.</summary>
public sealed class Journal
{
    readonly List<Entry> entries = [];

    public IReadOnlyList<Entry> Entries => entries;

    public int Count(Activity activity) => entries.Count(entry => entry.Activity == activity);

    public float Seconds(Func<Entry, bool> counts) => entries.Where(counts).Sum(entry => entry.Seconds);

    /// <summary>Follows a plan, and books its time as one entry.</summary>
    internal IEnumerator Book(Activity activity, IEnumerator steps)
    {
        var entry = new Entry(Senses.GatesOpened, activity);
        entries.Add(entry);
        for (var plan = new Plan(steps); plan.Advance(); entry.Seconds += Time.RealDelta)
            yield return null;
    }
}
