/*
 * Checks the object pool: how objects are handed out, come back and are kept apart by key. Most
 * tests make a pool with PoolOf and draw from it with Spawn, which turns a refusal into null. The
 * objects are copies of template, whose Spark writes down each call the pool makes and can ask to
 * be taken back. Fields are set in order, so a game is already open when the template is built,
 * and xUnit gives each test a new one.
 */
namespace Vorn.Core.Tests;

public sealed class ObjectPoolTests : IDisposable
{
    const string Sparks = PoolTest.PoolKey;

    readonly TestRun run = new();
    readonly SceneObject template = Template.Asset(() =>
    {
        var root = new SceneObject("Spark");
        // The component sits on a child, so the pool has to look below the root to find it.
        root.Child("tail").Add(new Spark());
        return root;
    });

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_object_is_placed_and_woken_and_can_send_itself_back()
    {
        var pool = PoolOf(2);
        var parent = run.Add(new Tag(), at: new(5, 0, 0)).Transform;

        Assert.True(pool.TrySpawn(Sparks, new(1, 2, 3), Quaternion.Identity, parent, out var obj));
        // The position asked for is one in the world, not relative to the parent at (5, 0, 0).
        Assert.Equal((parent, new Vector3(1, 2, 3)), (obj.Transform.Parent, obj.Transform.Position));
        Assert.Equal($"Spark [POOLED][{Sparks}][{obj.Id}]", obj.Name);

        var spark = obj.GetAllInChildren<Spark>().Single();
        // Raising Deactive is all the component does, and the pool must be listening to take the
        // whole object back.
        spark.GoBack();
        // The component is told after its object is switched on and before it is switched off, so
        // it is active in both calls.
        Assert.Equal(["out while active", "back while active"], spark.Heard);
        Assert.Equal((false, $"POOL_CONTAINER [{Sparks}]"), (obj.IsActive, obj.Transform.Parent?.Object.Name));
        // The object that came back last goes out first, although another has been waiting in the
        // pool.
        Assert.Same(obj, Spawn(pool));
    }

    [Theory]
    [InlineData(PoolBehaviour.CreateNew, new[] { 0, 1, 2, 3 })]
    [InlineData(PoolBehaviour.ReuseActive, new[] { 0, 1, 0, 1 })]
    [InlineData(PoolBehaviour.DoNothing, new[] { 0, 1, -1, -1 })]
    public void An_empty_pool_follows_its_policy(PoolBehaviour policy, int[] expected)
    {
        var pool = PoolOf(2, policy);
        List<SceneObject?> spawned = [.. expected.Select(_ => Spawn(pool))];

        // Each number is the place at which that object first appeared, or -1 if nothing came.
        // With two objects, 0, 1, 0, 1 means that the one out longest is taken again, and 0 to 3
        // means four different ones.
        Assert.Equal(expected, spawned.Select(obj => obj is { IsActive: true } ? spawned.IndexOf(obj) : -1));
        Assert.Equal(2, pool.m_Pools[0].m_PoolCount);
    }

    [Theory]
    [InlineData(Sparks, 0, Sparks)]
    [InlineData(" ", 1, " ")]
    [InlineData(Sparks, 1, "other")]
    public void A_pool_without_objects_or_a_key_gives_nothing(string key, int count, string asked)
    {
        var pool = run.Add(new ObjectPool { m_Pools = [new() { m_Key = key, m_Reference = template, m_Count = count }] });

        Assert.False(pool.TrySpawn(asked, out _));
    }

    [Fact]
    public void A_pool_of_an_ordinary_object_gives_nothing_and_spoils_no_other()
    {
        // This is an object of the scene and not a template asset, and the pool refuses it as a
        // reference, both in its list and in CreatePool.
        var plain = new SceneObject("Plain");
        var pool = run.Add(new ObjectPool
        {
            m_Pools = [new() { m_Key = "plain", m_Reference = plain, m_Count = 2 }, new() { m_Key = Sparks, m_Reference = template, m_Count = 1 }],
        });
        pool.CreatePool(plain, 1, "late");

        // There is no container for either refused pool, so nothing was left half made.
        Assert.Equal(["Plain", "ObjectPool", $"POOL_CONTAINER [{Sparks}]"], Scenes.Active.Roots.Select(root => root.Name));
        Assert.Equal((false, false), (pool.TrySpawn("plain", out _), pool.TrySpawn("late", out _)));
        Assert.NotNull(Spawn(pool));
    }

    [Fact]
    public void Despawning_twice_does_not_hand_an_object_out_twice_and_strangers_are_refused()
    {
        var pool = PoolOf(1, PoolBehaviour.DoNothing);
        var obj = Spawn(pool);

        // The second call succeeds too but must not queue the object again. With one object and
        // DoNothing, a double entry would show up as a second spawn that is not null.
        Assert.True(pool.Despawn(obj) && pool.Despawn(obj));
        Assert.False(pool.Despawn(new SceneObject("stranger")));
        Assert.Equal((obj, null), (Spawn(pool), Spawn(pool)));
    }

    [Fact]
    public void A_destroyed_object_is_never_handed_out()
    {
        // ReuseActive would take the object that is out, but that one is destroyed, so the pool
        // gives nothing.
        var pool = PoolOf(1, PoolBehaviour.ReuseActive);
        Spawn(pool)?.DestroyNow();

        Assert.Null(Spawn(pool));
    }

    [Fact]
    public void A_pool_made_during_play_copies_its_own_reference_and_needs_a_new_key()
    {
        var pool = PoolOf(1);
        pool.CreatePool(template, 1, "late");

        Assert.True(pool.TrySpawn("late", out var obj));
        // The name shows two steps of copying: first a reference for this pool, marked with its
        // key, and then the pooled object made from that.
        Assert.Equal((true, $"Spark [late][REFERENCE] [POOLED][late][{obj.Id}]"), (obj.IsActive, obj.Name));
        Assert.Throws<ArgumentException>(() => pool.CreatePool(template, 1, "late"));
        Assert.Equal($"{Sparks} late", string.Join(' ', pool.Keys));
    }

    [Fact]
    public void Objects_built_ahead_are_used_or_can_be_removed_again()
    {
        var subPool = new SubPool { m_Key = Sparks, m_Reference = template, m_Count = 3 };
        subPool.CreateCashedObjects();
        subPool.RemoveCashedObjects();
        Assert.Empty(Scenes.Active.Roots);

        subPool.CreateCashedObjects();
        run.Add(new ObjectPool { m_Pools = [subPool] });
        // There are 3 and not 6, so the pool took over the objects built ahead and made no more.
        Assert.Equal(3, Scenes.FindAll<Spark>(includeInactive: true).Length);
    }

    [Fact]
    public void Spawning_and_despawning_allocate_nothing()
    {
        var pool = PoolOf(1);
        var obj = Spawn(pool);
        // Room for the notes is made beforehand, because a growing list would count as an
        // allocation. The first round of spawning and despawning also gets one-time costs out of
        // the way before the count is read.
        obj?.GetAllInChildren<Spark>().Single().Heard.Capacity = 1000;
        pool.Despawn(obj);
        var before = GC.GetAllocatedBytesForCurrentThread();

        pool.Despawn(Spawn(pool));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_hand_tester_lines_objects_up_and_starts_afresh_when_all_are_back()
    {
        PoolOf(5);
        run.Add(new PoolTest { m_Count = 3, m_RmInd = 1 });

        // The pool holds five, so it is m_Count that stops the row at three after four presses.
        Assert.Equal([0, 1, 2], RowAfter(Key.Keypad1, Key.Keypad1, Key.Keypad1, Key.Keypad1));
        Assert.Equal([2], RowAfter(Key.Keypad0, Key.Keypad3, Key.Keypad0));
        // The first key sends the last object back, and the next one placed stands at 0 again
        // instead of going on from 3.
        Assert.Equal([0], RowAfter(Key.Keypad3, Key.Keypad1));

        IEnumerable<float> RowAfter(params Key[] keys)
        {
            Array.ForEach(keys, run.Press);
            // FindAll leaves out inactive objects here, so only those that are out of the pool are
            // counted.
            return Scenes.FindAll<Spark>().Select(spark => spark.Transform.Position.Z).Order();
        }
    }

    static SceneObject? Spawn(ObjectPool pool) => pool.TrySpawn(Sparks, out var obj) ? obj : null;

    ObjectPool PoolOf(int count, PoolBehaviour policy = default) => run.Add(new ObjectPool
    {
        m_Pools = [new() { m_Key = Sparks, m_Reference = template, m_Count = count, m_IfPoolEmpty = policy }],
    });

    sealed class Spark : Component, IPooledComponent
    {
        public event Action? Deactive;

        public List<string> Heard { get; } = [];

        public void GoBack() => Deactive?.Invoke();

        /// <summary>
        /// The note depends on the state at the moment of the call, which lets a test check the
        /// order of switching and telling.
        /// </summary>
        public void OnActivation() => Heard.Add(Object.IsActive ? "out while active" : "out");

        public void OnDeactivation() => Heard.Add(Object.IsActive ? "back while active" : "back");
    }
}
