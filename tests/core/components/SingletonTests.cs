/*
 * Checks two kinds of singleton: a component, whose current instance changes as instances come, go
 * or are refreshed, and a plain class that is made once a run. The component tests add, destroy or
 * reload and then read Only.I. The plain one is read through ReadOnOtherThreads from eight threads
 * and tasks at once, in two games side by side, and the log lines of its constructor tell how
 * often it was made.
 */
using MyTools.Singleton;

namespace Vorn.Core.Tests;

public class SingletonTests
{
    sealed class Only : MonoSingleton<Only>;

    sealed class Counted : Singleton<Counted>
    {
        public Counted()
        {
            // The log line is what the test counts. Giving up the thread just after it makes it
            // likelier that another reader arrives while the instance is still being made.
            Log.Info("made");
            Thread.Yield();
        }
    }

    [Fact]
    public void The_newest_instance_takes_over_and_the_old_one_going_changes_nothing()
    {
        using var run = new TestRun();
        Assert.Null(Only.I);
        var (first, second) = (run.Add(new Only()), run.Add(new Only()));
        Assert.True(first.Enabled);

        first.Object.DestroyNow();
        Assert.Same(second, Only.I);

        second.Object.DestroyNow();
        Assert.Null(Only.I);
    }

    [Fact]
    public void A_modest_newcomer_is_disabled_and_takes_over_only_when_refreshed()
    {
        using var run = new TestRun();
        var (first, second) = (run.Add(new Only()), run.Add(new Only { m_OverrideSingleton = false }));
        Assert.Same(first, Only.I);
        Assert.False(second.Enabled);

        second.Refresh();
        Assert.Same(second, Only.I);
    }

    [Fact]
    public void Only_a_kept_instance_outlives_its_scene()
    {
        using var run = new TestRun();
        run.Add(new Only());
        Scenes.Load(0);
        run.Step();
        Assert.Null(Only.I);

        // The instance sits on a child, so keeping it has to work for an object that is not a
        // root.
        var kept = new SceneObject("parent").Child("child").Add(new Only());
        kept.MakeDontDestroy();
        Scenes.Load(0);
        run.Step();
        Assert.Same(kept, Only.I);
    }

    [Fact]
    public void A_plain_singleton_is_made_once_a_run_however_many_threads_ask_and_a_game_beside_it_has_its_own()
    {
        using var run = new TestRun();
        var seen = ReadOnOtherThreads();
        // The second game gets a thread of its own while the first is still open on this one.
        var (beside, madeBeside) = ResultOf(OnNewThread(() =>
        {
            using var other = new TestRun();
            return (ReadOnOtherThreads(), other.Log.Count(entry => entry.Message == "made"));
        }));

        Assert.Equal((1, 1, 1), (seen.Distinct().Count(), beside.Distinct().Count(), madeBeside));
        Assert.NotSame(seen[0], beside[0]);
        Assert.Same(seen[0], Counted.I);
        Assert.Single(run.Log, entry => entry.Message == "made");
        run.Restart();
        Assert.NotSame(seen[0], Counted.I);
    }

    /// <summary>Reads the singleton at once on threads and tasks that were never told which game they belong to.</summary>
    static Counted[] ReadOnOtherThreads()
    {
        // Building the array starts all eight reads before the first result is awaited, so that
        // they compete.
        Task<Counted>[] reads =
        [
            .. Enumerable.Range(0, 4).Select(_ => OnNewThread(() => Counted.I)),
            .. Enumerable.Range(0, 4).Select(_ => Task.Run(() => Counted.I)),
        ];
        return [.. reads.Select(ResultOf)];
    }

    static T ResultOf<T>(Task<T> task) => task.GetAwaiter().GetResult();

    static Task<T> OnNewThread<T>(Func<T> read)
    {
        var result = new TaskCompletionSource<T>();
        new Thread(() =>
        {
            try
            {
                result.SetResult(read());
            }
            catch (Exception problem)
            {
                // The error goes into the task and reaches whoever waits for it. Left uncaught on
                // a bare thread, it would end the process.
                result.SetException(problem);
            }
        }).Start();
        return result.Task;
    }
}
