namespace Vorn.Gameplay;

/// <summary>The root of a pooled world object. Its scene object's tag names its pool.</summary>
public class SpawnedObject : Component
{
    public const int NoCell = -1;

    /// <summary>The cell it stands in; <see cref="NoCell"/> while it is parked in the pool.</summary>
    public int IdCell { get; private set; } = NoCell;

    /// <summary>The point it stands on, or last stood on.</summary>
    public int IdPoint { get; private set; }

    public event Action<SpawnedObject>? OnDeathEvent;

    public void SetToPoint(Transform? parent, Vector3 position, Quaternion rotation, int cellId, SpawnPoint point)
    {
        Transform.SetParent(parent);
        Transform.LocalPosition = position;
        Transform.Rotation = rotation;
        IdCell = cellId;
        IdPoint = point.Id;
        Object.SetActive(true);
    }

    public void SetDefault()
    {
        Transform.LocalPosition = Vector3.Zero;
        Object.SetActive(false);
        IdCell = NoCell;
    }

    /// <summary>Sends it back to its pool.</summary>
    public void Remove()
    {
        OnDeathEvent?.Invoke(this);
        SetDefault();
    }
}
