namespace Vorn.Gameplay;

/// <summary>The saved place and state of one object.</summary>
public sealed class ObjectInfo
{
    /// <summary>The item id, or the pool tag of a spawned object.</summary>
    public string objectId { get; set; } = "";

    /// <summary>The point it stands at; <see cref="WorldIds.NoPoint"/> while it is carried.</summary>
    public int pointId { get; set; }

    /// <summary>Whether it is out in the world.</summary>
    public bool isActive { get; set; }
}
