using System.Diagnostics.CodeAnalysis;

namespace Vorn.Core;

/// <summary>What a pool does when all its objects are out.</summary>
public enum PoolBehaviour { CreateNew, ReuseActive, DoNothing }

/// <summary>The copies of one template, kept under one key of an <see cref="ObjectPool"/>.</summary>
public sealed partial class SubPool()
{
    readonly Dictionary<SceneObject, PooledObjectInfo> m_InfoDict = [];
    Pool<PooledObjectInfo>? m_Pool;

    [PoolKey]
    public string? m_Key { get; init; }

    /// <summary>The template that the objects are copied from. An ordinary object cannot be copied, and counts as none.</summary>
    public SceneObject? m_Reference { get; init; }

    /// <summary>How many objects to make in advance. A pool of none never hands anything out.</summary>
    public int m_Count { get; init; }
    public PoolBehaviour m_IfPoolEmpty { get; init; }

    /// <summary>How many objects the pool was set up with, however it has grown since.</summary>
    public int m_PoolCount { get; private set; }

    public string? Key => m_Key;

    [MemberNotNullWhen(true, nameof(Key))]
    public bool ValidKey => !string.IsNullOrWhiteSpace(Key);

    /// <summary>Makes the objects, unless they were built with the scene, and takes them in.</summary>
    public void Init()
    {
        if (m_Pool is not null || !ValidKey)
            return;

        CreateCashedObjects();
        if (!ValidObjects)
            return;

        m_Pool = new(m_Objs.Where(obj => obj.IsLive).Select(TakeIn));
        m_Pool.OnDeactivation += OnDeactivationEvent;
        m_PoolCount = m_Pool.TotalCount;
        m_Objs = null;
    }

    public bool Contains(SceneObject? obj) => obj is not null && m_InfoDict.ContainsKey(obj);

    public bool TrySpawn([NotNullWhen(true)] out SceneObject? obj) => TrySpawn(Vector3.Zero, Quaternion.Identity, null, out obj);

    /// <summary>Hands an object out at a world pose, under a parent or at the root of the scene.</summary>
    public bool TrySpawn(Vector3 position, Quaternion rotation, Transform? parent, [NotNullWhen(true)] out SceneObject? obj)
    {
        obj = null;
        if (!TryGetObjectInfo(out var info) || !info.Obj.IsLive)
            return false;

        obj = info.Obj;
        info.SetPosition(position);
        info.SetRotation(rotation);
        info.SetParent(parent);
        info.OnActivation();
        return true;
    }

    /// <summary>Takes an object back; false if it is not one of this pool's.</summary>
    public bool Despawn(SceneObject? obj)
    {
        if (obj is null || !m_InfoDict.TryGetValue(obj, out var info))
            return false;

        Deactive(info);
        return true;
    }

    /// <summary>Picks the object to hand out next, and counts it as out.</summary>
    public bool TryGetObjectInfo([NotNullWhen(true)] out PooledObjectInfo? info)
    {
        if (m_Pool is { InactiveCount: 0 } && m_IfPoolEmpty == PoolBehaviour.CreateNew && m_Reference.CanBeCopied)
        {
            var extra = TakeIn(CreateObject(m_Reference));
            extra.SetParent(m_Container);
            m_Pool.Add(extra);
        }

        info = m_Pool?.TakeFromInactiveObjs();
        if (m_IfPoolEmpty == PoolBehaviour.ReuseActive)
            info ??= m_Pool?.TakeFromActiveObjs();
        return info is not null;
    }

    public void Deactive(PooledObjectInfo objInfo)
    {
        objInfo.OnDeactivation();
        m_Pool?.ReturnToPool(objInfo);
    }

    public void OnDeactivationEvent(PooledObjectInfo objInfo) => objInfo.SetParent(m_Container);

    PooledObjectInfo TakeIn(SceneObject obj) => m_InfoDict[obj] = new(obj, Deactive);
}
