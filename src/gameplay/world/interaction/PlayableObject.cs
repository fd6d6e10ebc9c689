namespace Vorn.Gameplay;

/// <summary>
/// The base of every interactive object. A tap on its marker is announced as <see cref="OnItemPicked"/>, and the manager of
/// the object's kind decides what follows. The marker shows only while the object is active and the camera has a clear line
/// to a collider on this component's own scene object, which belongs on the interactive layer.
/// </summary>
public class PlayableObject : Component, IPickable
{
    protected bool isActive = true;

    /// <summary>Its id tags the marker, keys the saved record and names the object to quests and the inventory.</summary>
    public required ObjectItem itemInfo { get; init; }

    /// <summary>Without a marker the object cannot be tapped.</summary>
    public PickedObject? marker { get; set; }

    /// <summary>True while the object's process runs. The hands may give the controls back before it ends.</summary>
    public bool IsBusy { get; protected set; }

    public event Action<PlayableObject>? OnItemPicked;
    public event Action? OnActivated;
    public event Action? OnDeactivated;

    public virtual void Pick()
    {
        if (!IsBusy)
            OnItemPicked?.Invoke(this);
    }

    public virtual void Activate()
    {
        isActive = true;
        OnActivated?.Invoke();
        Object.SetActive(true);
    }

    public virtual void Deactivate()
    {
        isActive = false;
        OnDeactivated?.Invoke();
        Object.SetActive(false);
    }

    public virtual bool IsActive() => isActive;

    public ObjectItem GetInfo() => itemInfo;

    public PickedObject? GetMarker() => marker;

    public void Register() => SceneObjectManager.Register(this);

    public void PlaceToPoint(ObjectPoint point)
    {
        Transform.MoveUnderParent(point.GetTransform());
        Activate();
    }

    protected void ActivateMarker() => marker?.Activate(Pick, itemInfo.id);

    protected void DeactivateMarker() => marker?.Deactivate();
}
