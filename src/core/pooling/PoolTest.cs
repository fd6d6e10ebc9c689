namespace Vorn.Core;

/// <summary>Tries a pool by hand: keypad 1 adds to a row, 3 returns the oldest, 0 returns one from the middle.</summary>
public sealed class PoolTest : Component
{
    public const string PoolKey = "dummy1";

    readonly List<SceneObject> m_List = [];
    int z;

    /// <summary>The most objects that may be out.</summary>
    public int m_Count { get; init; } = 10;

    /// <summary>The place in the row that keypad 0 empties.</summary>
    public int m_RmInd { get; init; } = 5;

    protected override void Update()
    {
        if (ObjectPool.I is not { } pool)
            return;

        if (Input.WasPressed(Key.Keypad1))
            Spawn(pool);
        if (Input.WasPressed(Key.Keypad3))
            Despawn(pool, 0);
        if (Input.WasPressed(Key.Keypad0))
            Despawn(pool, m_RmInd);
    }

    void Spawn(ObjectPool pool)
    {
        if (m_List.Count >= m_Count || !pool.TrySpawn(PoolKey, new(0, 0, z), Quaternion.Identity, null, out var obj))
            return;

        m_List.Add(obj);
        z++;
    }

    void Despawn(ObjectPool pool, int index)
    {
        if (!pool.Despawn(m_List.ElementAtOrDefault(index)))
            return;

        m_List.RemoveAt(index);
        if (m_List.Count == 0)
            z = 0;
    }
}

/// <summary>Logs each time its object is handed out or taken back. It never asks to go back itself.</summary>
public sealed class PooledObjectTest : Component, IPooledComponent
{
    public event Action? Deactive { add { } remove { } }

    public void OnActivation() => Log.Warning($"ACTIVATION!!!! {Object.Name}");

    public void OnDeactivation() => Log.Warning($"DEACTIVATION!!!! {Object.Name}");
}
