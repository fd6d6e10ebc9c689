namespace Vorn.Engine;

/// <summary>Lists of per-frame work, whose items may add further items while they run.</summary>
static class WorkList
{
    /// <summary>
    /// Runs every item in order and drops those that answer false. Items that are added meanwhile wait for the next pass.
    /// Pass a static lambda and what it needs, so that nothing is allocated.
    /// </summary>
    public static void RunAndDrop<T, TArgument>(this List<T> items, TArgument argument, Func<T, TArgument, bool> run)
    {
        int count = items.Count, kept = 0;
        for (var i = 0; i < count; i++)
        {
            var item = items[i];
            if (run(item, argument))
                items[kept++] = item;
        }

        items.RemoveRange(kept, count - kept);
    }
}
