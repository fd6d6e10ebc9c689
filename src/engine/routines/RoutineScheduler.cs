namespace Vorn.Engine;

/// <summary>The waiting routines, resumed in the order in which they were started.</summary>
sealed class RoutineScheduler
{
    static readonly PerRun<RoutineScheduler> current = new(() => new());

    readonly List<Routine> routines = [];

    public static RoutineScheduler Current => current.Value;

    public void Start(Routine routine)
    {
        routine.Advance(askFirst: false);
        if (!routine.IsDone)
            routines.Add(routine);
    }

    public void Resume(ResumePoint point) => routines.RunAndDrop(point, static (routine, point) =>
    {
        routine.Resume(point);
        return !routine.IsDone;
    });
}
