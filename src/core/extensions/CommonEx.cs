namespace MyTools.Extensions.Common;

/// <summary>Searches over indexed collections. The <c>NoBox</c> forms take a value-type list without boxing it.</summary>
public static class CommonEx
{
    public static TObj? Find<TObj>(this IList<TObj> collection, Predicate<TObj> match) => FindNoBox(collection, match);

    public static TObj? FindNoBox<TColl, TObj>(this TColl collection, Predicate<TObj> match) where TColl : IList<TObj>
    {
        ArgumentNullException.ThrowIfNull(match);
        Require(collection, nameof(collection));
        for (var i = 0; i < collection.Count; i++)
        {
            if (match(collection[i]))
                return collection[i];
        }
        return default;
    }

    /// <summary>Replaces the contents of <paramref name="otput"/> with the elements that match.</summary>
    public static void FindAll<TObj>(this IList<TObj> collection, IList<TObj> otput, Predicate<TObj> match) =>
        FindAllNoBox(collection, otput, match);

    public static void FindAllNoBox<TColl, TObj>(this TColl collection, TColl otput, Predicate<TObj> match)
        where TColl : IList<TObj>
    {
        Require(otput, nameof(otput));
        ArgumentNullException.ThrowIfNull(match);
        Require(collection, nameof(collection));
        otput.Clear();
        for (var i = 0; i < collection.Count; i++)
        {
            if (match(collection[i]))
                otput.Add(collection[i]);
        }
    }

    /// <summary>The greatest element; the first of them on a tie.</summary>
    public static TObj FindMax<TObj>(this IList<TObj> coll, out int index) where TObj : IComparable<TObj> =>
        FindExtreme(coll, sign: 1, out index);

    /// <summary>The least element; the first of them on a tie.</summary>
    public static TObj FindMin<TObj>(this IList<TObj> coll, out int index) where TObj : IComparable<TObj> =>
        FindExtreme(coll, sign: -1, out index);

    /// <summary>Whether an element equals <paramref name="field"/>, and where; -1 if none does.</summary>
    public static bool HasField<TObj>(this IList<TObj> line, TObj field, out int index) => HasFieldNoBox(line, field, out index);

    public static bool HasFieldNoBox<TColl, TObj>(this TColl line, TObj field, out int index) where TColl : IList<TObj>
    {
        index = -1;
        Require(line, nameof(line));
        Require(field, nameof(field));
        for (var i = 0; i < line.Count && index < 0; i++)
        {
            if (EqualityComparer<TObj>.Default.Equals(line[i], field))
                index = i;
        }
        return index >= 0;
    }

    /// <summary>Runs the action on every element and hands the array back.</summary>
    public static T[]? GroupExecute<T>(this T[]? coms, Action<T>? action)
    {
        if (coms is not null && action is not null)
            Array.ForEach(coms, action);
        return coms;
    }

    /// <summary>Runs the action on every element and hands the list back.</summary>
    public static List<T>? GroupExecute<T>(this List<T>? coms, Action<T>? action)
    {
        if (action is not null)
            coms?.ForEach(action);
        return coms;
    }

    static TObj FindExtreme<TObj>(IList<TObj> coll, int sign, out int index) where TObj : IComparable<TObj>
    {
        index = 0;
        ArgumentNullException.ThrowIfNull(coll);
        for (var i = 1; i < coll.Count; i++)
        {
            if (Math.Sign(coll[i].CompareTo(coll[index])) == sign)
                index = i;
        }
        return coll[index];
    }

    // ThrowIfNull takes an object, and so would box the very lists that the NoBox forms exist for.
    static void Require<T>(T argument, string name)
    {
        if (argument is null)
            throw new ArgumentNullException(name);
    }
}
