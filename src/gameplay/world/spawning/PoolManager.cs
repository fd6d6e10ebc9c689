namespace Vorn.Gameplay;

/// <summary>
/// The game scene's loot boxes and shelters, by tag. It makes one object a frame when the scene starts, and never grows.
/// </summary>
public sealed class PoolManager : Component
{
    static readonly PerRun<PoolManager?> instance = new();

    readonly Dictionary<string, Stack<SpawnedObject>> objectPools = [];
    readonly Dictionary<string, Transform> objectPoolsParents = [];

    /// <summary>The pool created last.</summary>
    public static PoolManager? Instance => instance.Value;

    /// <summary>Without one the pool never becomes ready.</summary>
    public PoolConfig? poolConfig { get; init; }

    public bool IsInited { get; private set; }

    /// <summary>
    /// The object made or returned last, still hidden; null when the tag is unknown, still filling or exhausted.
    /// </summary>
    public SpawnedObject? GetObject(string objectTag) =>
        objectPools.TryGetValue(objectTag, out var pool) && pool.TryPop(out var obj) ? obj : null;

    public void ReturnObject(SpawnedObject obj)
    {
        objectPools.GetValueOrDefault(obj.Object.Tag)?.Push(obj);
        Log.Info("return item to pull");
        obj.Transform.SetParent(objectPoolsParents[obj.Object.Tag]);
        obj.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnCreate()
    {
        instance.Value = this;
        if (poolConfig is not null)
            StartRoutine(Fill(poolConfig));
    }

    IEnumerator Fill(PoolConfig config)
    {
        foreach (var (template, count, objectTag) in config.pools)
        {
            var holder = new SceneObject(objectTag, Transform).Transform;
            objectPoolsParents.Add(objectTag, holder);

            var pool = new Stack<SpawnedObject>(count);
            for (var i = 0; i < count; i++)
            {
                var obj = template.Copy(holder);
                obj.SetDefault();
                obj.OnDeathEvent += ReturnObject;
                pool.Push(obj);
                yield return Wait.EndOfFrame;
            }

            if (pool.Count > 0)
                objectPools.Add(objectTag, pool);
        }

        IsInited = true;
    }
}
