/*
 * Checks where collectable items end up when the player picks them, swaps them or comes back in a
 * later scene, and what the registry's lookups find. Each test fills a fresh world with a
 * registry, pick points and items, then steps once so that the registry can place the items before
 * anything is picked. Results are read from the items themselves and from the game state, whose
 * records outlive the registry.
 */
using VornGame;
using static Vorn.Gameplay.Tests.World.WorldRun;

namespace Vorn.Gameplay.Tests.World;

public sealed class CarriedItemTests : IDisposable
{
    static readonly ObjectItem Queen = new() { id = "queen" };

    readonly WorldRun run = new();

    /// <summary>
    /// Evaluated anew on each read, so an assertion sees the records as they stand at that moment.
    /// </summary>
    IEnumerable<(string, int, bool)> Records =>
        run.State.uniqueObjectsState.Select(record => (record.objectId, record.pointId, record.isActive));

    /// <summary>
    /// SingleOrDefault throws when two items are held, so reading this also checks that the player
    /// carries one at most.
    /// </summary>
    string? Carried => run.State.playerInventory.items.SingleOrDefault()?.id;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// With "queen" both items share an id, so the swap must tell them apart by object and not by
    /// id.
    /// </summary>
    [Theory]
    [InlineData("key")]
    [InlineData("queen")]
    public void A_swap_leaves_the_carried_item_beside_the_taken_one_even_when_they_are_alike(string secondId)
    {
        run.AddRegistry(Point(1), Point(2));
        var second = Item(new() { id = secondId }, point: 2);
        var first = Item(Queen, point: 1);
        run.Step();
        // The item was added without a position; the step has moved it to pick point 2.
        Assert.Equal(new(2, 0, 0), second.Transform.Position);

        Take(first);
        Take(second);

        // The queen takes over point 2 but lies at its release point, one unit along Z from where
        // the second item lay.
        Assert.Equal((true, 2, new Vector3(2, 0, 1)), (first.Object.IsActive, first.PointId, first.Transform.Position));
        Assert.Equal((false, -1, secondId), (second.Object.IsActive, second.PointId, Carried));
    }

    [Fact]
    public void A_later_scene_puts_items_where_the_records_left_them_and_the_old_registry_has_let_go()
    {
        var oldRegistry = run.AddRegistry(Point(1), Point(2));
        CollectedObject[] old = [Item(Queen, point: 1), Item(Battery, point: 2)];
        run.Step();
        Take(old[0]);
        Take(old[1]);
        Assert.Equal([("queen", 2, true), ("Quest_Battery", -1, false)], Records);

        oldRegistry.Object.DestroyNow();
        // No registry is left at this point. A third record here would mean that the destroyed one
        // still listens to the collect manager.
        CollectManager.GetInstance()?.CollectObjectFromPoint(Item(new() { id = "stray" }, point: 9), 9);
        Assert.Equal(2, Records.Count());

        run.AddRegistry(Point(1), Point(2));
        // Both items name their first points again, so the later positions can only come from the
        // records: the queen moves from 1 to 2 and the battery stays hidden.
        var (queen, battery) = (Item(Queen, point: 1), Item(Battery, point: 2));
        run.Step();

        Assert.Equal((true, new Vector3(2, 0, 1)), (queen.Object.IsActive, queen.Transform.Position));
        Assert.False(battery.Object.IsActive);
    }

    [Fact]
    public void The_boards_give_the_queen_who_opens_the_wall_and_earns_the_battery()
    {
        var battery = run.Add(new ToolPart { itemInfo = Battery, pointLinked = true, pointId = 7 });
        run.AddRegistry(Point(1), run.Add(new RewardPoint { Id = 7, reward = battery }, at: new(7, 0, 0)));
        var queen = Item(Queen, point: 1);
        var boards =
            run.Add(new ConstructionWoods { itemInfo = new() { id = "boards" }, deskObject = Part(), chessQueen = queen });
        var display = run.Add(new Display
        {
            itemInfo = new() { id = "display" },
            wall = Part(),
            keys = [new(Queen)],
            pointLinked = true,
            pointId = 7,
            reward = [Battery],
            rewardPoints = Set(("token", 5), ("points", 50)),
        });
        run.Step();
        // The step hides the queen and the battery until they are earned, and moves the display to
        // reward point 7.
        Assert.Equal((false, false, 7), (queen.Object.IsActive, battery.Object.IsActive, display.Transform.Position.X));

        display.Pick();
        Assert.True(display.wall.IsActive);
        boards.Pick();
        Take(queen);
        display.Pick();

        Assert.Equal(
            ["Wrong item, try again", "Very good! Correct object", "Very good! Correct object and count!"], run.Messages);
        // The points end at 5, the amount under "token", and not at the 50 under "points". The
        // queen is used up, so nothing is carried.
        Assert.Equal((false, true, 5, null), (display.wall.IsActive, battery.Object.IsActive, run.Points, Carried));
    }

    [Fact]
    public void Zone_queries_tell_exact_types_from_derived_ones_and_active_from_hidden()
    {
        var registry = run.AddRegistry();
        var part = run.Add(new ToolPart { itemInfo = Battery, zoneIndex = 1 });
        var plain = run.Add(new CollectedObject { itemInfo = Queen, zoneIndex = 1 });
        run.Add(new CollectedObject { itemInfo = new() { id = "lost" }, zoneIndex = 3 });
        run.Step();
        // The step has registered this object already; the repeat must not list it twice.
        registry.RegisterObject(plain);

        Assert.Equal([plain], SceneObjectManager.FindZoneActiveObjects<CollectedObject>(1, subclassed: true));
        part.Activate();
        Assert.Equal([part, plain], SceneObjectManager.FindZoneActiveObjects<CollectedObject>(1, subclassed: true));
        Assert.Equal([plain], SceneObjectManager.FindZoneActiveObjects<CollectedObject>(1, subclassed: false));

        plain.Deactivate();
        Assert.Same(plain, SceneObjectManager.FindObjectById<CollectedObject>("queen"));
        // The battery is active but is a ToolPart, and the lookup by id matches the exact type
        // only. A hidden object, by contrast, is still found.
        Assert.Null(SceneObjectManager.FindObjectById<CollectedObject>(Battery.id));
        Assert.Null(SceneObjectManager.FindObjectById<CollectedObject>("lost"));
        // Zone 3 gives null and not an empty list.
        Assert.Null(SceneObjectManager.FindZoneActiveObjects<CollectedObject>(3, subclassed: true));
    }

    /// <summary>
    /// Keeping the release point apart from the pick point lets a test tell a dropped item from one
    /// that was never moved.
    /// </summary>
    PickPoint Point(int id) =>
        run.Add(new PickPoint { Id = id, releasePoint = run.Add(new ObjectPoint { Id = id }, new(id, 0, 1)) }, new(id, 0, 0));

    CollectedObject Item(ObjectItem info, int point) =>
        run.Add(new CollectedObject { itemInfo = info, pointLinked = true, pointId = point });

    /// <summary>
    /// Picks the item and lets two frames pass, so that the exchange is finished before the caller
    /// looks or picks again.
    /// </summary>
    void Take(CollectedObject item)
    {
        item.Pick();
        run.Step(2);
    }
}
