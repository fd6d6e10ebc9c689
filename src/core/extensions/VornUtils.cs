namespace Vorn.Core;

/// <summary>Random draws without replacement, from the rules' generator. The source is left as it is.</summary>
public static class VornUtils
{
    /// <summary>Some elements in random order; all of them if there are not that many.</summary>
    public static List<T> GetRandomElements<T>(this IEnumerable<T> list, int elementsCount) =>
        [.. Shuffled(list).Take(elementsCount)];

    /// <summary>
    /// The same among the elements that meet a condition, which is asked only until enough are found: never for a count
    /// of none, so a missing condition fails only where it would be asked.
    /// </summary>
    public static List<T> GetRandomElementsWithCondition<T>(
        this IEnumerable<T> list, int elementsCount, Func<T, bool> condition)
    {
        List<T> chosen = [];
        foreach (var element in Shuffled(list))
        {
            if (chosen.Count >= elementsCount)
                break;
            if (condition(element))
                chosen.Add(element);
        }
        return chosen;
    }

    static List<T> Shuffled<T>(IEnumerable<T> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        List<T> copy = [.. list];
        Rng.Rules.Shuffle(copy);
        return copy;
    }
}
