namespace Vorn.Core;

/// <summary>
/// Keeps idle objects on a stack and busy ones in the order they were taken, so that the oldest can be reused.
/// Each object keeps one list node for life, so taking and returning allocate nothing.
/// </summary>
public sealed class Pool<T>(int capacity = 0) : IEnumerable<T> where T : class
{
    readonly Dictionary<T, LinkedListNode<T>> nodes = new(capacity);
    readonly Stack<LinkedListNode<T>> m_InactiveObjs = new(capacity);
    readonly LinkedList<T> activeObjs = [];

    /// <summary>A pool of idle objects, of which the last is handed out first.</summary>
    public Pool(IEnumerable<T?> objs) : this()
    {
        foreach (var obj in objs)
            Add(obj);
    }

    public event Action<T>? OnActivation;
    public event Action<T>? OnDeactivation;

    public int InactiveCount => m_InactiveObjs.Count;
    public int ActiveCount => activeObjs.Count;
    public int TotalCount => nodes.Count;

    /// <summary>Adds an idle object, unless the pool already holds it.</summary>
    public void Add(T? obj)
    {
        if (obj is not null && !Contains(obj))
            m_InactiveObjs.Push(nodes[obj] = new(obj));
    }

    public bool Contains(T? obj) => obj is not null && nodes.ContainsKey(obj);

    /// <summary>Takes the idle object that was returned last.</summary>
    public T? TakeFromInactiveObjs() => m_InactiveObjs.TryPop(out var node) ? Activate(node) : null;

    /// <summary>Takes the busy object that was taken first, which makes it the newest.</summary>
    public T? TakeFromActiveObjs()
    {
        if (activeObjs.First is not { } oldest)
            return null;

        Deactivate(oldest);
        return Activate(oldest);
    }

    /// <summary>Makes a busy object idle; false for any other object.</summary>
    public bool ReturnToPool(T? obj)
    {
        if (obj is null || !nodes.TryGetValue(obj, out var node) || node.List is null)
            return false;

        Deactivate(node);
        m_InactiveObjs.Push(node);
        return true;
    }

    /// <summary>The idle objects in the order they would be taken, then the busy ones from oldest to newest.</summary>
    public IEnumerator<T> GetEnumerator() => m_InactiveObjs.Select(node => node.Value).Concat(activeObjs).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    T Activate(LinkedListNode<T> node)
    {
        activeObjs.AddLast(node);
        OnActivation?.Invoke(node.Value);
        return node.Value;
    }

    void Deactivate(LinkedListNode<T> node)
    {
        OnDeactivation?.Invoke(node.Value);
        activeObjs.Remove(node);
    }
}
