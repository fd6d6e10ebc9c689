/*
 * Checks how marker objects are baked into stored points and turned back into objects, once for
 * points kept in world space and once for points kept relative to their controller. The same test
 * runs on both sets through IBakery, and a second one drives the enumerator over the stored arrays
 * directly.
 */
using MyTools.Helpers;
using MyTools.Helpers.CashedPointUnderHood;

namespace Vorn.Core.Tests;

public class CashedPointTests
{
    interface IBakery
    {
        void Bake();

        void Unbake();
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 50)]
    public void Baked_points_come_back_in_world_space_or_with_their_controller(bool local, float x)
    {
        using var run = new TestRun();
        var set = run.Add<CashedPointControllerBase<string>>(local ? new LocalSet() : new GlobalSet(), at: new(10, 0, 0));
        set.GO.Child("first", at: new(0, 1, 0)).Add(new Marker { info = "a" });
        set.GO.Child("second", at: new(0, 2, 0)).Add(new Marker { info = "b" }).GO.SetActive(false);

        ((IBakery)set).Bake();
        ((IBakery)set).Bake();
        // The second bake finds no markers left and must keep the points of the first. The
        // inactive marker counts as well.
        Assert.Equal(["a", "b"], set.GetPoints().Select(point => point.info));
        Assert.Empty(set.TR.Children);

        // The points were baked with the set at x = 10. Moving it to 50 leaves world points at 10,
        // while local ones come along to 50.
        set.TR.Position = new(50, 0, 0);
        ((IBakery)set).Unbake();
        Assert.Equal(
            [("Point (0)", new Vector3(x, 1, 0), "a"), ("Point (1)", new Vector3(x, 2, 0), "b")],
            set.GO.GetAllInChildren<Marker>().Select(marker => (marker.GO.Name, marker.TR.Position, marker.info ?? "")));
        Assert.Empty(set.GetPoints());
    }

    [Fact]
    public void An_enumerator_refuses_uneven_arrays_and_reads_off_the_ends()
    {
        // The second array is empty although count is 1, so there is no point to step to.
        Assert.False(new CashedPointsEnumerator<int>([default], [], [1], count: 1).MoveNext());

        var points = new CashedPointsEnumerator<int>([default], [default], [7], count: 1);
        // Current throws both before the first step and after the last.
        Assert.Throws<InvalidOperationException>(() => points.Current);
        Assert.Equal((true, 7, false), (points.MoveNext(), points.Current.info, points.MoveNext()));
        Assert.Throws<InvalidOperationException>(() => points.Current);
    }

    sealed class Marker : CashedPointBase<string>;

    sealed class GlobalSet : GlobalCashedPointController<Marker, string>, IBakery
    {
        public void Bake() => CashPoints();

        public void Unbake() => UncashPoints();
    }

    sealed class LocalSet : LocalCashedPointController<Marker, string>, IBakery
    {
        public void Bake() => CashPoints();

        public void Unbake() => UncashPoints();
    }
}
