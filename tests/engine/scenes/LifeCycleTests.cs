/*
 * Checks the order in which components, streams and scenes are called through a frame, a load, a
 * copy and a restart. Probe components and callbacks write into the shared list calls, and the
 * tests compare that list or its tail. xUnit builds the class anew for each test, so the list
 * starts empty. Scene tests hand a definition from Game to TestRun, and the others add objects to
 * a plain run.
 */
using R3;

namespace Vorn.Engine.Tests;

public class LifeCycleTests
{
    readonly List<string> calls = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var run = new TestRun();
        var probe = run.Add(new Probe("", calls));
        // The notes are registered in another order than they are expected in, so the result comes
        // from the phases and not from registration.
        probe.StartRoutine(NoteAfter(Wait.EndOfFrame, "end of frame"));
        // Begun before the frame, this empty wait ends within it.
        probe.StartRoutine(NoteAfter(null, "routine"));
        probe.StartRoutine(NoteAfter(Wait.PhysicsStep, "after physics"));
        Ticks.After(0).Subscribe(_ => calls.Add("timer"));
        Ticks.EveryPhysicsStep().Subscribe(_ => calls.Add("physics stream"));
        Ticks.EveryFrame().Subscribe(_ => calls.Add("stream"));
        Ticks.EveryLateFrame().Subscribe(_ => calls.Add("late stream"));
        Tween.Run(probe.Object, seconds: 1, _ => calls.Add("tween"));
        var clip = AnimationClip.Once(1).AtStart(() => calls.Add("cue"));
        run.Add(new Animator { Graph = new AnimationGraph().State("idle", clip) });
        // Asked for before the frame, yet the probe still lives through all its phases and is
        // disabled and destroyed at the end.
        probe.Object.Destroy();

        // A frame of one physics step's length makes the physics phase run once.
        run.Runtime.Frame(Time.PhysicsStep, draw: () => calls.Add("draw"));

        Assert.Equal(
            "create, enable, start, physics, physics stream, after physics, update, stream, routine, timer, tween, cue, "
                + "late, late stream, draw, end of frame, disable, destroy",
            string.Join(", ", calls));
        Assert.False(probe.IsLive);
    }

    [Fact]
    public void A_scene_creates_all_its_components_before_it_enables_any_and_skips_what_was_switched_off_meanwhile()
    {
        using var run = new TestRun(Game(SceneDefinition.Of("level", () =>
        {
            var (a, b, c) = (new SceneObject("a"), new SceneObject("b"), new SceneObject("c"));
            // Runs while a is being created, before c has had its turn, so c must get neither
            // create nor enable.
            a.Add(new Probe("a", calls) { Created = () => c.SetActive(false) });
            b.Add(new Probe("b", calls));
            c.Add(new Probe("c", calls));
            // Building a scene only puts objects together: no component may wake before the recipe
            // has returned.
            Assert.Empty(calls);
        })));

        Assert.Equal(["a create", "b create", "a enable", "b enable"], calls);
    }

    [Fact]
    public void Switching_a_component_off_and_on_neither_restarts_it_nor_doubles_its_calls()
    {
        using var run = new TestRun();
        var probe = run.Add(new Probe("", calls));
        run.Step();

        probe.Enabled = false;
        probe.Enabled = true;
        run.Step();
        probe.Object.SetActive(false);
        run.Step();
        probe.Object.SetActive(true);
        run.Step();

        Assert.Equal(1, calls.Count(call => call == "start"));
        // Updates come from the first, second and fourth step. The third runs while the object is
        // inactive.
        Assert.Equal(3, calls.Count(call => call == "update"));
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        using var run = new TestRun();
        var faulty = run.Add(new Probe("faulty", calls) { Updated = () => throw new FormatException() });
        run.Add(new Probe("next", calls));

        Assert.IsType<FormatException>(Assert.Single(run.Catch(runtime => runtime.Frame(0.01f))));
        // Written in the same frame, after the faulty probe threw.
        Assert.Contains("next update", calls);
        // The probe goes on failing in each frame. Step turns that into an exception of its own,
        // so a test that expects failures has to use Catch.
        Assert.Throws<InvalidOperationException>(() => run.Step());
    }

    [Fact]
    public void A_held_load_reports_progress_and_replaces_only_what_is_not_kept()
    {
        using var run = new TestRun(Game(SceneDefinition.Of("first", () => { }), new("second", BuildInHalves)));
        var old = run.Add(new Probe("old", calls));
        var kept = run.Add(new Probe("kept", calls));
        kept.Object.KeepAcrossScenes();

        var load = Scenes.LoadInBackground("second");
        load.MayOpen = false;
        run.Step();
        // Building fills the first 0.9 of the progress, so half built reads 0.5 * 0.9 = 0.45.
        Assert.Equal(0.45f, load.Progress, 3);
        run.Step(5);
        // Fully built, the load waits at 0.9 for MayOpen, and the first scene stays active however
        // many frames pass.
        Assert.Equal((0.9f, "first"), (load.Progress, Scenes.Active.Name));
        Assert.DoesNotContain("new create", calls);

        load.MayOpen = true;
        run.Step();
        Assert.Equal((true, false, true), (load.IsDone, old.IsLive, kept.IsRunning));
        // The old scene is torn down before the new one wakes, so the two never run side by side.
        Assert.Equal(["old disable", "old destroy", "new create", "new enable"], calls[^4..]);

        IEnumerable<float> BuildInHalves()
        {
            yield return 0.5f;
            new SceneObject("new").Add(new Probe("new", calls));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_load_that_is_replaced_or_fails_cleans_up_what_it_has_built(bool fails)
    {
        using var run = new TestRun(Game(SceneDefinition.Of("first", () => { }), new("second", BuildHalf)));
        Scenes.LoadInBackground("second");
        // Runs the recipe up to its yield, so an object already exists when the load is replaced
        // or fails.
        run.Step();

        if (!fails)
            Scenes.Load("first");

        // Left alone, the recipe resumes in this frame and throws once. If the load was replaced,
        // the recipe must not resume at all.
        Assert.Equal(fails ? 1 : 0, run.Catch(runtime => runtime.Frame(run.FrameSeconds)).Length);
        // A single entry also shows that the half-built probe was discarded without being created,
        // disabled or destroyed as a live one.
        Assert.Equal(("first", "cleaned up"), (Scenes.Active.Name, Assert.Single(calls)));

        IEnumerable<float> BuildHalf()
        {
            new SceneObject("new").Add(new Probe("new", calls)).WhenDestroyed(() => calls.Add("cleaned up"));
            yield return 0.5f;
            throw new InvalidOperationException("The other half is broken.");
        }
    }

    [Fact]
    public void An_object_cannot_leave_its_parent_to_outlive_its_own_destruction()
    {
        using var run = new TestRun();
        var parent = new SceneObject("parent");
        var child = parent.Child("child");
        // Called in the midst of the parent's destruction, where leaving the parent could
        // otherwise save the child.
        child.Add(new Probe("", calls)).WhenDestroyed(() => child.Transform.SetParent(null));

        parent.DestroyNow();
        // Asking to be kept after destruction must not bring the child back either.
        child.KeepAcrossScenes();

        Assert.Empty(Scenes.AllObjects(includeInactive: true));
    }

    [Fact]
    public void A_copy_wakes_in_place_with_its_own_inner_references()
    {
        using var run = new TestRun();
        List<Vector3> seen = [];
        var template = Template.Asset(() =>
        {
            var root = new SceneObject("lamp");
            var bulb = root.Child("bulb", at: Vector3.Up);
            // The closure holds the bulb of its own build. A copy that shared the template's bulb
            // would report the wrong position.
            return root.Add(new Probe("", calls) { Created = () => seen.Add(bulb.Transform.Position) });
        });

        var copy = template.Copy(new Vector3(5, 0, 0), Quaternion.Identity);
        // Copying a copy works too, and the position is meant in world space: the result is x = 7,
        // not 5 + 7.
        copy.Copy(new Vector3(7, 0, 0), Quaternion.Identity, parent: copy.Transform);

        // Positions are read on creation, so a copy must be in place before it wakes. Only two
        // entries means that the template itself never woke.
        Assert.Equal([new(5, 1, 0), new(7, 1, 0)], seen);
        Assert.False(template.IsRunning);

        // Only what a recipe built as its root can be built again.
        var (lamp, bulb) = (copy.Object, copy.Transform.Children[0].Object);
        Assert.Equal((true, false, false), (lamp.CanBeCopied, bulb.CanBeCopied, new SceneObject("plain").CanBeCopied));
        lamp.DestroyNow();
        Assert.False(lamp.CanBeCopied);
    }

    [Fact]
    public void A_restart_runs_the_quit_hooks_and_starts_cold()
    {
        var counter = new PerRun<int>(() => 10);
        using var run = new TestRun();
        run.Add(new Probe("", calls));
        // Makes the value 11, so the 10 expected below can only come from the factory being run
        // again.
        counter.Value++;
        Time.Scale = 0;

        run.Restart();

        // The quit hook comes first, while the component is still enabled.
        Assert.Equal(["quit", "disable", "destroy"], calls[^3..]);
        Assert.Equal((10, 1f), (counter.Value, Time.Scale));
    }

    static GameDefinition Game(params SceneDefinition[] scenes) => new() { Scenes = scenes };

    IEnumerator NoteAfter(Wait? wait, string note)
    {
        yield return wait;
        // Reached once the wait is over, so the note's place in the list tells in which phase the
        // routine went on.
        calls.Add(note);
    }
}
