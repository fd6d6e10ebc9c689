/*
 * Checks the shorthands for scene objects: switching one item of a list against the rest, writing
 * paths, changing parents and searching. Each test builds a small hierarchy in the game held by
 * run, which xUnit makes anew for each test and Dispose ends. The expected values depend on the
 * order in which objects are added, since siblings and search results are listed in that order.
 */
using MyTools.Extensions.Components;
using MyTools.Extensions.GameObjects;
using MyTools.Extensions.SceneManagement;
using MyTools.Extensions.Transforms;

namespace Vorn.Core.Tests;

public sealed class HierarchyTests : IDisposable
{
    readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1, true, new[] { false, true, false })]
    [InlineData(0, false, new[] { false, true, true })]
    [InlineData(3, true, new[] { false, false, false })]
    [InlineData(-1, true, new[] { false, false, false })]
    public void Switching_one_gives_all_the_others_the_opposite_state(int index, bool state, bool[] expected)
    {
        // The same index and state go through five kinds of list, and each must show the same
        // pattern. Index 1 with true gives false, true, false. An index outside the list, such as
        // 3 or -1, matches no item, so each gets the opposite state.
        RigidBody[] bodies = [run.Add(new RigidBody()), run.Add(new RigidBody()), run.Add(new RigidBody())];
        List<BoxCollider> boxes = [.. bodies.Select(body => body.Object.Add<BoxCollider>())];
        List<SceneObject> objects = [.. bodies.Select(body => body.Object)];
        Transform[] children = [.. objects.Select(obj => obj.Child("child").Transform)];

        bodies.SetKinematicOne(index, state);
        Assert.Equal(expected, bodies.Select(body => body.IsKinematic));
        Assert.Equal(expected, bodies.SetEnabledOne(index, state)?.Select(body => body.Enabled));
        Assert.Equal(expected, EnabledColliderEx.SetEnabledOne(boxes, index, state)?.Select(box => box.Enabled));
        Assert.Equal(expected, objects.SetActiveOne(index, state)?.Select(obj => obj.IsSwitchedOn));
        Assert.Equal(expected, children.SetActiveOne(index, state)?.Select(child => child.Object.IsSwitchedOn));
        // A null array comes back as null and does not throw.
        Assert.Null(default(SceneObject[]).SetActiveOne(index, state));
    }

    [Fact]
    public void A_path_numbers_only_the_siblings_that_share_a_name()
    {
        var level = new SceneObject("Level");
        level.Child("Door");
        // The lower-case name differs from its neighbours, so it gets no number, and the last Door
        // is number 2 and not 3.
        level.Child("door");
        var frame = level.Child("Door").Child("Frame");

        Assert.Equal("Level/Door/Frame/", frame.GetPath());
        Assert.Equal("Level/Door [2]/Frame/", frame.GetPathWithSiblingIndex());
        Assert.Equal("Level/door/", level.Transform.Children[1].GetPathWithSiblingIndex());
    }

    [Fact]
    public void Re_parenting_keeps_the_world_pose_unless_the_object_is_moved_under()
    {
        var parent = run.Add(new Tag(), at: new(5, 0, 0)).Transform;
        Transform[] items = [run.Add(new Tag(), at: new(0, 1, 0)).Transform];

        items.SetParent(parent);
        // The item stays at (0, 1, 0) in the world although its parent stands at (5, 0, 0).
        // MoveUnderParent then brings it to the parent's own position.
        Assert.Equal((parent, new Vector3(0, 1, 0)), (items[0].Parent, items[0].Position));
        items[0].MoveUnderParent(parent);
        Assert.Equal(parent.Position, items[0].Position);
    }

    [Fact]
    public void Searches_pass_over_what_is_inactive_or_not_loaded()
    {
        var root = run.Add(new Tag());
        var hidden = root.Object.Child("hidden").Add<Tag>();
        var deep = root.Object.Child("a").Child("b").Add<Tag>();
        var last = run.Add(new Tag());
        hidden.Object.SetActive(false);
        // The list starts with the hidden Tag to show that the search clears it first.
        List<Tag> found = [hidden];
        Tag? field = null;

        Scenes.Active.FindObjectsOfType(found);
        Assert.Equal([root, deep, last], found);
        // The template's scene is not a loaded one, so even its active Tag is not found.
        Assert.Null(Template.Asset(() => new SceneObject("asset").Add<Tag>()).Object.Scene.FindObjectOfType<Tag>());
        // Both searches start at the inactive object itself. The one downwards finds nothing,
        // while the one upwards passes over it and reaches the root.
        Assert.False(hidden.Object.ValidateGetComponentInChildren(ref field));
        Assert.True(hidden.Object.ValidateGetComponentInParent(ref field));
        Assert.Same(root, field);
    }
}
