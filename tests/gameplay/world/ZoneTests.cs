/*
 * Checks how zones are stocked with loot boxes and shelters, along with patrol points, outlines
 * and location templates. A Level lays out zones and an object pool in a WorldRun; Saved may then
 * plant a record, which has to happen before Fill spawns from it. Search opens a box, and the
 * handlers that Fill connected free its cell and may bring a replacement. Expected ids follow one
 * scheme, zone counted from 1, then cell, then place in the cell, so 121 is the second loot-box
 * point of cell 2 in the first zone.
 */
using static Vorn.Gameplay.Tests.World.WorldRun;

namespace Vorn.Gameplay.Tests.World;

public class ZoneTests
{
    [Fact]
    public void Points_are_numbered_by_zone_and_cell_with_loot_boxes_first()
    {
        using var run = new WorldRun();
        var level = new Level(run, zones: 2);
        // Index 1 is the second zone and index 2 its cell with Id 3, so the points start at 230;
        // the shelter follows the two loot boxes as 232.
        var cell = level.Points.zonesContainerArray[1].cells[2];

        Assert.Equal([230, 231, 232], cell.lootBoxPoints.Concat(cell.shelterPoints).Select(point => point.Id));
        Assert.Equal(cell.Id, PointsController.CellIdOf(232));
    }

    [Fact]
    public void Patrol_points_are_the_active_objects_below_a_zones_parent()
    {
        using var run = new WorldRun();
        var route = Part("route").Transform;
        route.Object.Child("a").Child("b");
        route.Object.Child("off").SetActive(false);
        var start = run.Add(new SpawnPoint());
        var points = run.Add(
            new PointsController { tutorialSpawnPoint = start, zoneSpawnPoints = [start], enemyPointsParents = [route] });

        // The nested b counts too, while the inactive child and the route itself are left out.
        // Only one parent is set, so index 1 gives null.
        Assert.Equal(["a", "b"], points.GetEnemyPoints(0)?.Select(point => point.Object.Name));
        Assert.Null(points.GetEnemyPoints(1));
    }

    [Theory]
    [InlineData(5, 5, 1)]
    [InlineData(9, 1, 1)]
    [InlineData(15, 5, 0)]
    [InlineData(15, 0, 0)]
    [InlineData(-0.2f, 5, 0)]
    public void An_outline_holds_a_point_at_any_height(float x, float z, int inside)
    {
        // The outline lies at height 0 and the point at 99, so only x and z can decide. The case
        // (15, 0) is in line with the lower edge but beyond its end.
        Vector3[] square = [new(0, 0, 0), new(10, 0, 0), new(10, 0, 10), new(0, 0, 10)];

        Assert.Equal(inside, ZoneOnScene.IsPointInsidePolygon(square, new(x, 99, z)));
    }

    [Fact]
    public void A_new_game_scatters_boxes_over_distinct_cells_within_the_zones_bounds_and_records_them()
    {
        HashSet<int> counts = [];
        // One seed gives one count, so several are needed for both 2 and 3 to turn up.
        for (ulong seed = 1; seed <= 10; seed++)
        {
            using var run = new WorldRun(seed);
            var level = new Level(run).Fill();
            var boxes = level.Placed.LootBoxes;

            counts.Add(boxes.Count);
            Assert.Distinct(boxes.Select(box => box.IdCell));
            // Level puts each point at an x equal to its id, so the position tells which point a
            // box stands on.
            Assert.All(boxes, box => Assert.Equal(new(box.IdPoint, 0, 0), box.Transform.Position));
            Assert.Equal(boxes.Select(box => box.IdPoint), level.Record.lootboxInfo.Select(record => record.pointId));
            Assert.Equal(Assert.Single(level.Placed.Shelters).IdPoint, Assert.Single(level.Record.shelterInfo).pointId);
        }

        Assert.Equal([2, 3], counts.Order());
    }

    [Fact]
    public void A_saved_zone_gets_back_exactly_those_of_its_objects_whose_points_still_exist()
    {
        using var run = new WorldRun();
        // Here 999 and -1 match no point and 112 is a shelter's point, which leaves 121 and 130.
        // Saved lists only boxes, and no shelter is added to make up for it.
        var level = new Level(run).Saved(121, 999, 112, -1, 130).Fill();

        Assert.Equal([121, 130], level.Placed.LootBoxes.Select(box => box.IdPoint));
        Assert.Empty(level.Placed.Shelters);
    }

    [Fact]
    public void A_zone_is_refilled_only_below_its_minimum_in_another_cell_with_a_box_that_opens_again()
    {
        using var run = new WorldRun();
        var level = new Level(run).Saved(110, 120, 130).Fill();

        // Three boxes less one is still the minimum of 2, so nothing is added. The next search
        // would leave only cell 3, so a box comes back in cell 2, and the last one brings it to
        // cell 1.
        Assert.Equal([1, 3], level.Search(cell: 2));
        Assert.Equal([2, 3], level.Search(cell: 1));
        Assert.Equal([1, 3], level.Search(cell: 2));

        // Three searches at 10 points each, the last of them on a box that was placed as a refill.
        Assert.Equal(30, run.Points);
        Assert.Equal([1, 3], level.Record.lootboxInfo.Select(record => PointsController.CellIdOf(record.pointId)).Order());
        var cells = level.Points.zonesContainerArray[0].cells;
        Assert.Equal([2, 4, 5], cells.Where(cell => cell.IsLootBoxPointFree()).Select(cell => cell.Id));
    }

    [Fact]
    public void A_box_searched_from_another_zone_frees_its_own_cell_and_no_two_boxes_ever_share_a_point()
    {
        using var run = new WorldRun(seed: 3);
        var level = new Level(run, zones: 2, pooledBoxes: 12).Fill();
        var zones = level.Points.zonesContainerArray;
        int[] Held(int zone) => [.. zones[zone].cells.Where(cell => !cell.IsLootBoxPointFree()).Select(cell => cell.Id)];
        var (inFirst, inSecond) = (Held(0), Held(1));

        // The player has crossed into the second zone, and turns back to a box of the first.
        PlayerDataController.I.GetValues().currPlayerZoneIndex = 1;
        var box = level.Placed.LootBoxes.First(box => box.IdPoint < 200);
        level.Search(box);

        Assert.DoesNotContain(box.IdCell, Held(0));
        // The first zone is one cell down and gets no refill, while the second keeps what it had
        // and may gain a box.
        Assert.Equal(inFirst.Length - 1, Held(0).Length);
        Assert.Superset(inSecond.ToHashSet(), Held(1).ToHashSet());
        // The player's zone changes on every turn whatever box is taken, so searches and refills
        // keep crossing between zones.
        for (var i = 0; i < 6; i++)
        {
            PlayerDataController.I.GetValues().currPlayerZoneIndex = i % 2;
            level.Search(level.Placed.LootBoxes[i % level.Placed.LootBoxes.Count]);
            Assert.Distinct(level.Placed.LootBoxes.Select(each => each.IdPoint));
        }
    }

    [Fact]
    public void An_exhausted_pool_or_a_player_zone_out_of_range_only_leaves_boxes_out()
    {
        using var run = new WorldRun();
        // With a single box in the pool, the record for 110 is served and the one for 120 goes
        // without.
        var level = new Level(run, pooledBoxes: 1).Saved(110, 120).Fill();
        Assert.Single(level.Placed.LootBoxes);

        // The level has one zone, so index 7 matches none and the search below brings no refill.
        PlayerDataController.I.GetValues().currPlayerZoneIndex = 7;

        Assert.Empty(level.Search(cell: 1));
    }

    [Fact]
    public void The_pool_makes_one_object_a_frame_and_hands_out_a_tag_only_when_it_is_complete()
    {
        using var run = new WorldRun();
        var pool = new Level(run, pooledBoxes: 4).Pool;

        // Two frames give three objects, one short of the four boxes that the tag needs, so
        // GetObject still returns null.
        run.Step(2);
        Assert.Equal(3, pool.Object.GetAllInChildren<SpawnedObject>(includeInactive: true).Length);
        Assert.Null(pool.GetObject("lootbox"));
        run.RunUntil(() => pool.IsInited);

        var box = pool.GetObject("lootbox");
        // Takes a second box, which leaves two unused; the returned one is still handed out ahead
        // of them.
        pool.GetObject("lootbox");
        box?.Remove();
        Assert.Same(box, pool.GetObject("lootbox"));
    }

    [Fact]
    public void Location_templates_are_copied_one_a_frame_and_their_copies_reported()
    {
        using var run = new WorldRun();
        var location = Template.Asset(() =>
        {
            var start = Part("location").Add<SpawnPoint>();
            return start.Object.Add(new PointsController { tutorialSpawnPoint = start, zoneSpawnPoints = [start] });
        });
        // The first template has no PointsController, so only the copy of the second is reported.
        var spawn = run.Add(new LocationSpawn { Templates = [Template.Asset(() => Part()).Transform, location.Transform] });
        List<string> heard = [];
        spawn.GetPointsControllerEvent += points => heard.Add($"{points.Object}");
        spawn.EndLocationSpawnEvent += () => heard.Add("end");

        spawn.StartRoutine(spawn.SpawnLocation());
        Assert.Empty(heard);
        run.Step(2);

        Assert.Equal(["LocationRoot/location", "end"], heard);
    }

    /// <summary>Zones of five cells, each with two loot-box points and a shelter point, whose x is their number.</summary>
    sealed class Level
    {
        readonly WorldRun run;

        public Level(WorldRun run, int zones = 1, int pooledBoxes = 3)
        {
            this.run = run;
            run.AddRegistry();
            var start = run.Add(new SpawnPoint());
            Points = run.Add(new PointsController
            {
                zonesContainerArray = [.. Enumerable.Range(0, zones).Select(AddZone)],
                tutorialSpawnPoint = start,
                zoneSpawnPoints = [start],
            });
            // Has to run once the zones are built, since a point's number depends on its zone and
            // cell.
            foreach (var point in Scenes.FindAll<SpawnPoint>())
                point.Transform.Position = new(point.Id, 0, 0);

            var box = Template.Asset(() => LootBox(loot: Set(("points", 10))).Object.Add<SpawnedLootBox>());
            var shelter = Template.Asset(() => Cupboard().Object.Add<SpawnedObject>());
            var config = new PoolConfig { pools = [new(box, pooledBoxes, "lootbox"), new(shelter, 1, "shelter")] };
            Pool = run.Add(new PoolManager { poolConfig = config });
            Placed = run.Add(new SpawnedObjectManager());
        }

        public PointsController Points { get; }
        public PoolManager Pool { get; }
        public SpawnedObjectManager Placed { get; }
        public ZoneObjectInfo Record => run.State.zonesObjectState[0];

        /// <summary>
        /// Replaces the recorded boxes of the first zone only. Fill then restores these instead of
        /// scattering new ones.
        /// </summary>
        public Level Saved(params int[] boxPoints)
        {
            Record.lootboxInfo =
                [.. boxPoints.Select(id => new ObjectInfo { objectId = "lootbox", pointId = id, isActive = true })];
            return this;
        }

        public Level Fill()
        {
            var spawner = run.Add(new ZoneObjectsSpawner { zonesContainers = Points.zonesContainerArray });
            var filled = false;
            // Connected before SpawnObjects, so that no spawned object goes unregistered. A box
            // removed later comes back through the other two handlers, which free its cell and let
            // the spawner refill.
            spawner.SpawnObjectEvent += Placed.RegisterObject;
            Placed.ObjectRemoved += spawner.RestoreObjectOnScene;
            Placed.OnPointReleased += spawner.ReleaseCellPoints;
            spawner.CompleteSpawnEvent += () => filled = true;
            spawner.SpawnObjects();
            run.RunUntil(() => filled);
            return this;
        }

        /// <summary>Opens the box of a cell, and lists the cells that hold one afterwards.</summary>
        public int[] Search(int cell) => Search(Placed.LootBoxes.Single(box => box.IdCell == cell));

        public int[] Search(SpawnedObject box)
        {
            box.Object.Require<ConsumableContainer>().Pick();
            // Outlasts the opening, so that the box is gone and any replacement stands before the
            // cells are listed.
            run.Run(OpeningSeconds + 0.1f);
            Assert.All(Placed.LootBoxes, box => Assert.Equal("closed", box.Object.Require<Animator>().State?.Name));
            return [.. Placed.LootBoxes.Select(box => box.IdCell).Order()];
        }

        ZonesContainer AddZone(int id) => run.Add(new ZonesContainer
        {
            id = id,
            info = new() { minLootBoxCount = 2, maxLootBoxCount = 4, minShelterCount = 1, maxShelterCount = 2 },
            cells = [.. Enumerable.Range(1, 5).Select(AddCell)],
        });

        /// <summary>
        /// The initializer is evaluated before the outer Add, so points exist before their cell,
        /// and likewise cells before their zone.
        /// </summary>
        ZoneOnScene AddCell(int id) => run.Add(new ZoneOnScene
        {
            Id = id,
            lootBoxPoints = [run.Add(new SpawnPoint()), run.Add(new SpawnPoint())],
            shelterPoints = [run.Add(new SpawnPoint())],
        });
    }
}
