using System.Diagnostics.CodeAnalysis;
using MyTools.Extensions.GameObjects;

namespace Vorn.Core;

// Making and destroying a pool's objects.
public sealed partial class SubPool
{
    readonly ObjectPool? m_PoolCtrl;
    List<SceneObject>? m_Objs;
    bool m_CashedInEditor;

    /// <summary>A pool made during play, ready at once. It keeps its own copy of the template.</summary>
    public SubPool(SceneObject? reference, int count, string? key, ObjectPool? controller) : this()
    {
        m_Key = key;
        if (count <= 0 || !reference.CanBeCopied || !ValidKey)
            return;

        (m_PoolCtrl, m_Count) = (controller, count);
        CreateContainer();
        m_Reference = reference.Copy(m_Container);
        m_Reference.SetActive(false);
        m_Reference.Name = $"{reference.Name} [{key}][REFERENCE]";
        Init();
    }

    /// <summary>Where the idle objects are kept; one is made if none is given.</summary>
    public Transform? m_Container { get; set; }

    /// <summary>Whether objects have been built and wait for <see cref="Init"/>.</summary>
    [MemberNotNullWhen(true, nameof(m_Objs))]
    public bool ValidObjects => m_Objs is { Count: > 0 };

    public static void DestroyObjs(List<SceneObject>? list)
    {
        list?.ForEach(obj => obj.DestroyNow());
        list?.Clear();
    }

    public void CreateContainer()
    {
        if (m_Container.IsLive)
            return;

        m_Container = new SceneObject($"POOL_CONTAINER [{Key}]").Transform;
        if (m_PoolCtrl is not null)
            m_Container.Object.MoveTo(m_PoolCtrl.Object.Scene);
    }

    /// <summary>Builds the objects. Scene-building code may call it to move that work into the loading screen.</summary>
    public void CreateCashedObjects()
    {
        if (m_CashedInEditor || !m_Reference.CanBeCopied || m_Count <= 0 || !ValidKey)
            return;

        CreateContainer();
        InstatiateObjs(m_Reference, m_Count, m_Container, ref m_Objs);
        m_CashedInEditor = true;
    }

    /// <summary>Undoes <see cref="CreateCashedObjects"/>.</summary>
    public void RemoveCashedObjects()
    {
        DestroyObjs(m_Objs);
        m_Container?.Object.DestroyNow();
        m_CashedInEditor = false;
    }

    /// <summary>Replaces the list's objects with new, inactive copies under a parent.</summary>
    public void InstatiateObjs(SceneObject? refer, int count, Transform? parent, ref List<SceneObject>? list)
    {
        if (count <= 0 || !refer.CanBeCopied)
            return;

        DestroyObjs(list);
        list = [.. Enumerable.Repeat(refer, count).Select(CreateObject)];
        list.SetActive(false).SetParent(parent);
    }

    public SceneObject CreateObject(SceneObject refer)
    {
        var copy = refer.Copy();
        copy.Name = $"{refer.Name} [POOLED][{Key}][{copy.Id}]";
        return copy;
    }
}
