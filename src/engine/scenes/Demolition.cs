namespace Vorn.Engine;

/// <summary>Destruction put off to the end of a frame, when no call is under way that could trip over it.</summary>
static class Demolition
{
    static readonly PerRun<List<(Action Destroy, double Due)>> pending = new(() => []);

    public static void Schedule(Action destroy, float afterSeconds) => pending.Value.Add((destroy, Time.Now + afterSeconds));

    public static void Run()
    {
        var list = pending.Value;
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Due <= Time.Now + Time.Tolerance)
                list[i].Destroy();
            else
                list[kept++] = list[i];
        }

        list.RemoveRange(kept, list.Count - kept);
    }
}
