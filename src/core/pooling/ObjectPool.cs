using System.Diagnostics.CodeAnalysis;
using MyTools.Singleton;

namespace Vorn.Core;

/// <summary>The scene's pools of ready-made objects, by key, so that nothing is made or destroyed during play.</summary>
public sealed class ObjectPool : MonoSingleton<ObjectPool>, IPoolKeys
{
    readonly Dictionary<string, SubPool> m_PoolsDict = [];

    public List<SubPool> m_Pools { get; init; } = [];

    public string?[] Keys => [.. m_Pools.Select(pool => pool.Key)];

    public bool TrySpawn(string key, [NotNullWhen(true)] out SceneObject? obj) =>
        TrySpawn(key, Vector3.Zero, Quaternion.Identity, null, out obj);

    /// <summary>Hands an object out at a world pose, under a parent or at the root of the scene.</summary>
    public bool TrySpawn(
        string key, Vector3 position, Quaternion rotation, Transform? parent, [NotNullWhen(true)] out SceneObject? obj)
    {
        obj = null;
        return m_PoolsDict.TryGetValue(key, out var pool) && pool.TrySpawn(position, rotation, parent, out obj);
    }

    /// <summary>Takes an object back; false if no pool owns it.</summary>
    public bool Despawn(SceneObject? obj)
    {
        foreach (var pool in m_Pools)
        {
            if (pool.Despawn(obj))
                return true;
        }
        return false;
    }

    /// <exception cref="ArgumentException">The key is taken.</exception>
    public void CreatePool(SceneObject? reference, int count, string key)
    {
        // Asked first, so that a refused pool leaves no objects behind.
        if (m_PoolsDict.ContainsKey(key))
            throw new ArgumentException($"There is a pool \"{key}\" already.", nameof(key));

        m_Pools.Add(m_PoolsDict[key] = new(reference, count, key, this));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var pool in m_Pools)
        {
            if (!pool.ValidKey)
                continue;
            m_PoolsDict.Add(pool.Key, pool);
            pool.Init();
        }
    }
}
