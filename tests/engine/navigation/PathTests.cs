/*
 * Checks path finding from mesh building up to moving agents. Solids become a NavMesh, a
 * Pathfinder answers queries on it, and a NavAgent walks the result. Blocking belongs to the
 * pathfinder and leaves the mesh as it was, so one mesh can serve several. Random layouts check
 * general rules, and hand-made yards check measured cases.
 */
namespace Vorn.Engine.Tests;

public class PathTests
{
    const float Radius = 0.5f;

    /// <summary>
    /// Filled anew by each query. The random tests use lists local to a seed instead, so that seeds
    /// do not share one.
    /// </summary>
    readonly List<Vector3> path = [];

    [Fact]
    public void A_path_keeps_the_walkers_radius_from_every_wall_and_closed_obstacle() => Yard.ForSeeds(100, (_, rng) =>
    {
        // Skip leaves out the room's floor, which would otherwise count as a wall that every path
        // touches.
        var walls = Yard.Room(30).Skip(1).Select(wall => wall.Shape).Concat(Enumerable.Range(0, 25).Select(_ => Wall())).ToList();
        // Three ways for a solid to reach the path finder: known to the mesh in advance and closed
        // later, unknown until it is closed, and excluded for good while building.
        Shape[] cut = [Wall(), Wall()], uncut = [Wall()], excluded = [Wall()];
        var settings = new NavSettings { Radius = Radius, Obstacles = cut, Excluded = excluded };
        var pathfinder = new Pathfinder(NavMesh.Build([Shape.Box(new(0, -0.5f, 0), new(30, 1, 30)), .. walls], settings));
        List<Vector3> corners = [];
        // Added only after the build, so that the settings alone keep paths away from them.
        walls.AddRange(excluded);

        // Obstacles close one by one, and each joins the walls to be checked only once it is
        // blocked.
        foreach (var obstacle in cut.Concat(uncut))
        {
            pathfinder.Block(obstacle);
            walls.Add(obstacle);
            for (var query = 0; query < 10; query++)
            {
                // Targets may lie outside the room, which reaches 15 from the middle; the path
                // must then end at the nearest place that can be walked to.
                var (from, to) = (rng.Within(15), rng.Within(20));
                Assert.True(pathfinder.FindPath(from, to, corners));
                foreach (var point in Along(corners))
                    Assert.DoesNotContain(walls, wall => wall.DistanceTo(point + Vector3.Up) < Radius - 0.01f);

                // No place that can be walked to is nearer the target than the path's end.
                var end = corners[^1];
                // Overwrites the corners, which is why the first path's end is kept above.
                pathfinder.FindPath(from, rng.Within(15), corners);
                Assert.True(Vector3.Distance(end, to) <= Vector3.Distance(corners[^1], to) + 0.02f);
            }
        }

        Shape Wall() => Shape.Box(
            rng.Within(14, y: 5),
            new(rng.Range(0.01f, 1), 10, rng.Range(0.3f, 10)),
            Quaternion.Euler(0, rng.Chance(0.5f) ? rng.Range(0f, 180) : rng.Range(0, 2) * 90, 0));
    });

    /// <summary>
    /// One path may rightly go far round: when its goal lies within a post's margin, or against a row of posts, the
    /// nearest open floor can be on the far side. So the average is held near straight: over 30,000 layouts it was
    /// 0.25 % longer, and a funnel through the middles of the portals makes it 1.3 %. The longest single path of those
    /// 900,000 was 1.19 times the straight line, so one much longer is a wrong turn.
    /// </summary>
    [Fact]
    public void Among_scattered_posts_paths_are_nearly_straight_on_average_and_in_the_open_they_are_straight()
    {
        // Guards the two sums, which all seeds share.
        var gate = new Lock();
        var (paths, excess) = (0, 0.0);
        Yard.ForSeeds(40, (_, rng) =>
        {
            var posts = Enumerable.Range(0, 12).Select(_ => Yard.Box(rng.Within(15, y: 2), new(0.6f, 4, 0.6f), yaw: rng.Next() * 90));
            var pathfinder = new Pathfinder(NavMesh.Build([Yard.Floor(44), .. posts], new()));
            List<Vector3> corners = [];

            for (var query = 0; query < 30; query++)
            {
                var from = Quaternion.Euler(0, rng.Range(0f, 360), 0) * new Vector3(0, 0, 20);
                // Lies about 10 beyond the middle on the far side, so the way leads through the
                // posts.
                var to = -from.Normalized * 10 + rng.Within(5);
                pathfinder.FindPath(from, to, corners);

                // If a sphere of radius 1.2 clears every point of the straight line, no post is
                // near enough to bend the path, and it must have just its two ends.
                if (Along([from, to]).All(point => Physics.Overlap(Shape.Sphere(point + Vector3.Up * 2, 1.2f)) is null))
                    Assert.Equal(2, corners.Count);
                // Measured between the path's own ends, as the start or goal may have been moved
                // to open floor.
                var ratio = Length(corners) / Vector3.Distance(corners[0], corners[^1]);
                Assert.InRange(ratio, 0.999f, 1.3f);
                lock (gate)
                    (paths, excess) = (paths + 1, excess + ratio - 1);
            }
        });

        Assert.InRange(excess / paths, 0, 0.005);
    }

    [Fact]
    public void A_deck_is_reached_by_its_ramp_and_the_floor_beneath_it_stays_a_floor_of_its_own()
    {
        using var run = new TestRun();
        // The ramp rises 6 × sin 30° = 3 and ends at z = 6 × cos 30° = 5.196. The deck's top is at
        // 3 and its near edge at 9.196 - 4, so the two meet without a gap.
        var deck = Yard.Box(new(0, 2.9f, 9.196f), new(8, 0.2f, 8));
        var pathfinder = new Pathfinder(NavMesh.Build([Yard.Floor(40), Yard.Ramp(foot: 0, length: 6, degrees: 30), deck], new()));
        Vector3 below = new(0, 0, 10), above = new(0, 3, 10);

        pathfinder.FindPath(below, above + Vector3.Up, path);

        Assert.Equal(0, Vector3.Distance(above, path[^1]), 0.01f);
        // The path must come back to the ramp's foot near z = 0 instead of jumping up to the deck.
        // That is about 10 back, 6 up the ramp and 4.8 along the deck, so at least 20.8.
        Assert.InRange(path.Min(corner => corner.Z), -1, 0.5f);
        Assert.InRange(Length(path), 20, 26);
        Assert.True(pathfinder.CanReach(above, below, within: 0.01f));
    }

    /// <summary>
    /// The first row passes. Each of the others breaks one limit: a sill of 0.4 is too high to step
    /// on, 1.9 is too low for the head, and 0.95 is narrower than twice the radius.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 2.1f, 2, true)]
    [InlineData(0.4f, 2.1f, 2, false)]
    [InlineData(0, 1.9f, 2, false)]
    [InlineData(0, 2.1f, 0.95f, false)]
    public void A_doorway_must_fit_the_walker(float sill, float headroom, float width, bool passes)
    {
        using var run = new TestRun();
        var solids = Yard.Room(10);
        // The centres are offset by half the height, which puts the top of the sill at sill and
        // the underside of the lintel at sill + headroom.
        solids.Add(Yard.Box(new(0, sill - 0.5f, 0), new(10, 1, 1)));
        solids.Add(Yard.Box(new(0, sill + headroom + 0.5f, 0), new(10, 1, 1)));
        solids.AddRange(new[] { -1, 1 }.Select(side => Yard.Box(new(side * (2.5f + width / 2), 2, 0), new(5, 4, 1))));
        // Fills the whole doorway, but a trigger is not solid and must not block the way.
        solids.Add(Yard.Box(default, new(10, 10, 1), trigger: true));
        var pathfinder = new Pathfinder(NavMesh.Build(solids, new() { Radius = Radius }));

        Assert.Equal(passes, pathfinder.CanReach(new(3, 0, -3), new(3, 0, 3), within: 0.1f));
        // The point lies inside the side wall, whose face is at z = 0.5. With the radius the
        // nearest floor starts at z = 1, about 0.6 away, so a search within 0.5 finds nothing.
        Assert.True(pathfinder.Sample(new(3, 0, 0.4f), maxDistance: 1, out var nearest));
        Assert.Equal(1.1f, nearest.Z, 0.11f);
        Assert.False(pathfinder.Sample(new(3, 0, 0.4f), maxDistance: 0.5f, out _));
    }

    [Fact]
    public void An_agent_waits_at_a_closed_gate_and_goes_on_when_it_opens_without_touching_the_shared_mesh()
    {
        using var run = new TestRun();
        var gate = run.Add(new NavObstacle { Size = new(20, 4, 0.2f) }, at: new(0, 2, 0));
        var mesh = Navigation.Mesh = NavMesh.Build(Yard.Room(20), new() { Radius = Radius, Obstacles = [gate.Shape] });
        var agent = run.Add(new NavAgent { Speed = 4, AutoBraking = false, BaseOffset = 0.7f }, at: new(0, 0, -8));
        Vector3 goal = new(0, 0, 8);

        agent.SetDestination(goal);
        // The gate's face is at -0.1 and the radius keeps the agent at -0.6 or before. That is 7.4
        // to walk, 1.85 s at speed 4, and the end of the reachable way counts as arrival.
        run.RunUntil(() => agent.HasArrived, maxSeconds: 2.2f);
        Assert.InRange(agent.Transform.Position.Z, -0.81f, -0.6f);
        // A new pathfinder on the same mesh passes the gate, while the shared one, in which the
        // gate is closed, does not.
        Assert.True(new Pathfinder(mesh).CanReach(-goal, goal, within: 0.1f));
        Assert.False(Navigation.PathfinderFor(mesh).CanReach(-goal, goal, within: 0.1f));

        gate.Enabled = false;
        run.Run(3);
        // The base offset keeps the transform 0.7 above the floor.
        Assert.Equal(0, Vector3.Distance(goal + Vector3.Up * 0.7f, agent.Transform.Position), 0.01f);
    }

    [Fact]
    public void An_agent_climbs_turns_holds_brakes_and_finds_paths_without_allocating()
    {
        using var run = new TestRun();
        Navigation.Mesh = NavMesh.Build([Yard.Floor(40), Yard.Ramp(foot: 0, length: 12, degrees: 30)], new());
        var agent = run.Add(new NavAgent { StoppingDistance = 2 }, at: new(8, 0, 8));
        // On a 30° slope the height at z = 9 is 9 × tan 30°, about 5.2, so the goal lies on the
        // ramp.
        Vector3 goal = new(0, 5.2f, 9);
        agent.SetDestination(goal);
        // Gets the agent moving, and lets first-time allocations happen before they are counted.
        run.Run(1);

        agent.IsStopped = true;
        var held = agent.Transform.Position;
        run.Run(1);
        Assert.Equal(held, agent.Transform.Position);

        agent.IsStopped = false;
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Setting the same goal again and again must neither allocate nor keep the agent from
        // arriving.
        for (var poll = 0; poll < 50; poll++)
        {
            agent.SetDestination(goal);
            run.Step(12);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        var at = agent.Transform.Position;
        // Distance is taken on the ground plane and must equal the stopping distance.
        Assert.Equal(2, Vector2.Distance(goal.XZ, at.XZ), 0.1f);
        Assert.Equal(at.Z * MathF.Tan(MathF.PI / 6), at.Y, 0.2f);
        Assert.True(Vector3.Angle(agent.Transform.Forward, (goal - at).Flat) < 5);
    }

    static float Length(List<Vector3> corners) => corners.Zip(corners.Skip(1), Vector3.Distance).Sum();

    static IEnumerable<Vector3> Along(List<Vector3> corners) =>
        from leg in corners.Zip(corners.Skip(1))
        let steps = (int)(Vector3.Distance(leg.First, leg.Second) * 5) + 1
        from step in Enumerable.Range(0, steps + 1)
        select Vector3.Lerp(leg.First, leg.Second, (float)step / steps);
}
