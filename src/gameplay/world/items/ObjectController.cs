namespace VornGame.Controllers;

/// <summary>A directory of one object for each item id, and a channel for announcing collected items.</summary>
public sealed class ObjectController : MonoSingleton<ObjectController>
{
    readonly Dictionary<string, PlayableObject> objects = [];

    public IReadOnlyDictionary<string, PlayableObject> objectsInGame => objects;
    public PickPoint[] pickPoints { get; init; } = [];

    public event Action<string>? CollectObjectEvent;

    public static void Collect(string code) => I?.CollectObject(code);

    public static void CollectConsumable(string consumable, int amount) => I?.CollectObject(consumable, amount);

    /// <summary>The first object of an item id keeps the entry.</summary>
    public void RegisterObject(PlayableObject obj) => objects.TryAdd(obj.itemInfo.id, obj);

    public void UnRegisterObject(PlayableObject obj) => objects.Remove(obj.itemInfo.id);

    public void CollectObject(string code) => CollectObjectEvent?.Invoke(code);

    /// <summary>Consumables are not announced here; they go through the wallet.</summary>
    public void CollectObject(string consumable, int amount) { }
}

/// <summary>Marks an object as one that picks items up.</summary>
public sealed class Picker : Component;
