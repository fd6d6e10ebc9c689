namespace VornGame;

/// <summary>
/// The definition of an interactive object or carried item. Its id ties markers, records, quests and keys together.
/// </summary>
public sealed class ObjectItem
{
    public required string id { get; init; }
    public string name { get; init; } = "";

    /// <summary>The key of its displayed name in <see cref="LocalizedArea.items"/>.</summary>
    public string description { get; init; } = "";

    public Sprite? icon { get; init; }

    /// <summary>
    /// A template with a <see cref="CollectedObject"/>, whose mesh the hands show when the item is used as a key.
    /// </summary>
    public SceneObject? objectPrefab { get; set; }
}

/// <summary>The catalogue of item definitions, in which the inventory panel looks up what is carried.</summary>
public sealed class ObjectMap
{
    public List<ObjectItem> itemsList { get; init; } = [];

    public ObjectItem? GetItem(string itemId) => itemsList.Find(item => item.id == itemId);

    public bool HasItem(string itemId) => GetItem(itemId) is not null;
}

/// <summary>The description of an item that is put together from others.</summary>
public sealed record CompositeObject(string objectCode, string objectName, string description, Sprite? icon);
