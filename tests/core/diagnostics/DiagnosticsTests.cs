/*
 * Checks three debugging aids through what they leave behind: a component that removes listed
 * things and reports them in one log message, a gizmo copied from a resource, and two logging
 * facades. Each test starts its own game, because the log and the resources belong to the game.
 */
using MyTools;
using MyTools.Misc;

namespace Vorn.Core.Tests;

public class DiagnosticsTests
{
    [Fact]
    public void The_destructor_removes_what_is_listed_last_first_and_then_itself()
    {
        using var run = new TestRun();
        var level = new SceneObject("Level");
        var (tag, camera, scaffold, gone) = (level.Add<Tag>(), level.Add<Camera>(), level.Child("Scaffold"), level.Child("Gone"));
        gone.DestroyNow();

        // The null and the destroyed object stand among real entries to show that they are passed
        // over. They get no line in the report.
        level.Add(new OnBuildDestructor { m_Components = [tag, null, camera], m_Objects = [scaffold, gone] });
        run.Step();

        Assert.Equal(
            """
            Some objects was destroyed by OnBuildDestructor:
            Component: Camera [empty/Level/]
            Component: Tag [empty/Level/]
            GameObject: empty/Level/Scaffold/
            """,
            Assert.Single(run.Log).Message);
        Assert.Empty(level.Components);
        Assert.Empty(level.Transform.Children);
    }

    [Fact]
    public void The_gizmo_is_copied_from_its_resource_when_the_game_has_it()
    {
        // This game must end before the bare one starts, which has the same toolkit but not its
        // resources.
        using (new ToolkitRun())
        {
            var (first, second) = (XYZGizmo.GetGizmoInst(), XYZGizmo.GetGizmoInst());
            Assert.NotSame(first, second);
            Assert.True(first?.Object.IsActive);
            Near.Equal(Vector3.One, first?.Object.Require<MeshRenderer>().Bounds.Max ?? default);
        }

        using var bare = new TestRun(TestRun.EmptyGame with { BeforeFirstScene = [Toolkit.Init] });
        Assert.Null(XYZGizmo.GetGizmoInst());
    }

    [Fact]
    public void One_facade_writes_to_the_log_and_the_other_never_does()
    {
        using var run = new TestRun();
        // Formatting this would throw, since there is no argument 3, so the call also shows that
        // the text is never put together.
        MyLogger.ErrorFormat("{3}", "too few");
        CDebug.Log(1);
        CDebug.LogWarning(2, "context");
        CDebug.LogError(3);
        CDebug.Assert(true);

        Assert.Equal(["[Info] 1", "[Warning] context: 2", "[Error] 3"], run.Log.Select(entry => entry.ToString()));
        Assert.Throws<Exception>(() => CDebug.Assert(false));
    }
}
