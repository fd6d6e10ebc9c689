namespace Vorn.Gameplay;

/// <summary>One prize of a chance table, with its absolute probability as a fraction of 1.</summary>
public readonly record struct SetInfo(float chanceRatio, ConsumablesSet consumablesSet);

/// <summary>The chance table of a loot box. What its ratios leave of 1 goes to the box's default set.</summary>
public sealed class SearchPattern
{
    public SetInfo[] info { get; init; } = [];

    /// <summary>
    /// The prize for a roll from 0 to 1, or null. The rarest come first, so an overfull table never loses them.
    /// </summary>
    public ConsumablesSet? Pick(float roll)
    {
        var sum = 0f;
        foreach (var entry in info.OrderBy(entry => entry.chanceRatio))
        {
            sum += entry.chanceRatio;
            if (roll <= sum)
                return entry.consumablesSet;
        }

        return null;
    }
}
