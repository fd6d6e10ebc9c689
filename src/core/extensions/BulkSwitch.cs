namespace MyTools.Extensions;

/// <summary>The loops behind every bulk switch. A missing collection is nothing to do.</summary>
static class BulkSwitch
{
    public static TList? All<TList, TItem, TValue>(TList? items, Action<TItem, TValue> set, TValue value)
        where TList : class, IReadOnlyList<TItem>
    {
        for (var i = 0; i < items?.Count; i++)
            set(items[i], value);
        return items;
    }

    /// <summary>Gives all items the opposite state, and then one of them, if the index names one, the state itself.</summary>
    public static TList? One<TList, TItem>(TList? items, Action<TItem, bool> set, int index, bool state)
        where TList : class, IReadOnlyList<TItem>
    {
        All(items, set, !state);
        if (index >= 0 && index < items?.Count)
            set(items[index], state);
        return items;
    }
}
