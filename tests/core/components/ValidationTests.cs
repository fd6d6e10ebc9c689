/*
 * Checks the helpers by which components fill their own reference fields, and the link between a
 * menu controller and its view. The small nested classes only give the generic base classes
 * concrete types to work with. The tests build a few objects, run a search or Validate, and then
 * look at which instance the field holds.
 */
using MyTools.Helpers;
using MyTools.Menu;

namespace Vorn.Core.Tests;

public class ValidationTests
{
    sealed class Seeker : MonoValidate;

    sealed class Binder : MonoBinder<Tag, Seeker, Camera>;

    sealed class Controller : MenuUIController<Controller, View>;

    sealed class View : MenuUI<View, Controller>;

    [Fact]
    public void Each_search_looks_in_its_own_direction()
    {
        using var run = new TestRun();
        var above = run.Add(new Tag());
        var seeker = above.Object.Child("middle").Add(new Seeker());
        var below = seeker.Object.Child("below").Add(new Tag());
        Tag? found = null;

        // The seeker's own object has no Tag, so the field stays null for the next search to fill.
        Assert.False(seeker.ValidateGetComponent(ref found));
        Assert.True(seeker.ValidateGetComponentInChildren(ref found));
        // The field already holds the Tag below, so the call succeeds without replacing it. Only
        // the forced call goes on to find the one above.
        Assert.True(seeker.ValidateGetComponentInParent(ref found));
        Assert.Same(below, found);
        seeker.ValidateGetComponentInParent(ref found, forced: true);
        Assert.Same(above, found);
    }

    [Fact]
    public void Only_the_scene_search_replaces_a_destroyed_reference()
    {
        using var run = new TestRun();
        var (seeker, dead, spare) = (run.Add(new Seeker()), run.Add(new Tag()), run.Add(new Tag()));
        Tag? field = dead;
        dead.DestroyNow();

        // A destroyed component is still a C# reference that is not null, and this search takes it
        // as filled.
        Assert.True(seeker.ValidateGetComponent(ref field));
        Assert.Same(dead, field);
        Assert.True(seeker.ValidateFind(ref field));
        Assert.Same(spare, field);
    }

    [Fact]
    public void A_binder_keeps_what_it_was_given_and_finds_what_it_can_of_the_rest()
    {
        using var run = new TestRun();
        // The Tag that is given is the second one, so a binder that searched regardless could be
        // caught taking the first. No Camera is added, which leaves the third field null.
        var (_, given, seeker) = (run.Add(new Tag()), run.Add(new Tag()), run.Add(new Seeker()));
        var binder = run.Add(new Binder { BindedObj1 = given });

        binder.Validate();

        Assert.Equal((given, seeker, null), (binder.BindedObj1, binder.BindedObj2, binder.BindedObj3));
    }

    [Fact]
    public void A_menu_controller_hides_its_view_before_it_tells_its_listeners()
    {
        using var run = new TestRun();
        var (controller, view) = (run.Add(new Controller()), run.Add(new View()));
        controller.Validate();
        view.Validate();
        List<(IMenuUIController, bool, bool, bool)> heard = [];
        // The listener notes whether the view's object is active at the moment of the call, so the
        // last false proves that hiding came first.
        controller.OnSetActive += (sender, state, forced) => heard.Add((sender, state, forced, view.GO.IsActive));
        Assert.True(view.IsActive);

        controller.SetActive(false, forced: true);

        Assert.Equal([(controller, false, true, false)], heard);
        Assert.False(view.IsActive);
    }
}
