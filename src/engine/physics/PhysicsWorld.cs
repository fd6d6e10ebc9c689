namespace Vorn.Engine;

/// <summary>One run's colliders. All its work is driven by those that changed; the idle ones are never visited.</summary>
sealed class PhysicsWorld
{
    static readonly PerRun<PhysicsWorld> current = new(() => new());

    readonly ColliderGrid grid = new();
    readonly Contacts contacts = new();
    readonly List<Collider> unfiled = [];
    readonly List<Collider> found = new(256);
    int lastId;

    public static PhysicsWorld Current => current.Value;

    /// <summary>Encloses every collider.</summary>
    public Bounds Reach
    {
        get
        {
            FileChanges();
            return grid.Reach;
        }
    }

    public int NextId() => ++lastId;

    public void NoteChange(Collider collider)
    {
        if (!collider.AwaitsFiling)
            unfiled.Add(collider);
        collider.AwaitsFiling = true;
    }

    /// <summary>The running colliders whose bounds meet the given ones. The list is reused by the next call.</summary>
    public List<Collider> Near(Bounds bounds)
    {
        FileChanges();
        grid.Find(bounds, found);
        return found;
    }

    public void Step()
    {
        FileChanges();
        contacts.Update(this);
    }

    void FileChanges()
    {
        foreach (var collider in unfiled)
        {
            if (collider.IsFiled)
                grid.Remove(collider, collider.Filed.Bounds);

            collider.AwaitsFiling = false;
            collider.IsFiled = collider.IsRunning;
            if (collider.IsFiled)
            {
                collider.Filed = collider.Shape;
                grid.Add(collider, collider.Filed.Bounds);
            }

            contacts.NoteChange(collider);
        }

        unfiled.Clear();
    }
}
