namespace Vorn.Engine;

/// <summary>A component that takes part in the picture while it is enabled: a renderer or a light.</summary>
public abstract class Visual : Component
{
    /// <summary>The nearest group on or above this object at the time that the component was enabled.</summary>
    public DrawGroup? Group { get; private set; }

    /// <summary>Its place in a <see cref="Roster{T}"/>.</summary>
    internal int Slot { get; set; }

    protected override void OnEnable()
    {
        Group = Object.GetInParent<DrawGroup>();
        Enter(Stage.Current);
    }

    protected override void OnDisable() => Leave(Stage.Current);

    private protected abstract void Enter(Stage stage);

    private protected abstract void Leave(Stage stage);
}

/// <summary>The enabled visuals of one kind, in no particular order, so that joining and leaving take constant time.</summary>
public sealed class Roster<T> where T : Visual
{
    readonly List<T> members = [];

    public int Count => members.Count;

    public List<T>.Enumerator GetEnumerator() => members.GetEnumerator();

    internal void Add(T visual)
    {
        visual.Slot = members.Count;
        members.Add(visual);
    }

    internal void Remove(T visual)
    {
        var last = members[^1];
        members[last.Slot = visual.Slot] = last;
        members.RemoveAt(members.Count - 1);
    }
}
