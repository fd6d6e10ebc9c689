namespace VornGame;

/// <summary>An object that runs a process of its own when tapped.</summary>
public interface IActivable
{
    void Run();

    void Stop();
}

/// <summary>An object that is used with a carried key item.</summary>
public interface IApplicable
{
    KeyStruct[] GetKeys();

    bool Apply();
}

/// <summary>An item that the player can pick up and carry.</summary>
public interface ICollectable
{
    /// <summary>An item that belongs to no point was taken: its id and count.</summary>
    event Action<string, int>? CollectItemEvent;

    event Action<string, int>? CollectConsumableEvent;

    event Action<string, int, int>? CollectPointItemEvent;

    /// <summary>An item was taken from the point with the given id.</summary>
    event Action<PlayableObject, int>? CollectFromPointEvent;

    void Collect();

    /// <summary>The mesh that the hands show while they use the item.</summary>
    MeshRenderer? GetMesh();

    bool IsPointLinked();
}
