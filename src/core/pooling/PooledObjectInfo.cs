namespace Vorn.Core;

/// <summary>One pooled object and the components on it that want to hear of its comings and goings.</summary>
/// <remarks>Made without an object or without a way back to its pool, it does nothing.</remarks>
public sealed class PooledObjectInfo
{
    readonly IPooledComponent[] m_PooledComps = [];
    readonly Action<PooledObjectInfo>? m_Deactive;

    public PooledObjectInfo(SceneObject? obj, Action<PooledObjectInfo>? deactive)
    {
        if (obj is null || deactive is null)
            return;

        (Obj, m_Deactive) = (obj, deactive);
        obj.SetActive(false);
        m_PooledComps = obj.GetAllInChildren<IPooledComponent>(includeInactive: true);
        foreach (var component in m_PooledComps)
            component.Deactive += Deactive;
    }

    public SceneObject? Obj { get; }

    /// <summary>Sends the object back to its pool.</summary>
    public void Deactive() => m_Deactive?.Invoke(this);

    public void OnActivation()
    {
        Obj?.SetActive(true);
        foreach (var component in m_PooledComps)
            component.OnActivation();
    }

    public void OnDeactivation()
    {
        foreach (var component in m_PooledComps)
            component.OnDeactivation();
        Obj?.SetActive(false);
    }

    public void SetPosition(Vector3 position) => Obj?.Transform.Position = position;

    public void SetRotation(Quaternion rotation) => Obj?.Transform.Rotation = rotation;

    public void SetParent(Transform? parent)
    {
        if (Obj.IsLive)
            Obj.Transform.SetParent(parent);
    }
}
