namespace VornGame;

/// <summary>An item that the player grabs and carries, under the rules of the <see cref="CollectManager"/>.</summary>
public class CollectedObject : PlayableObject, ICollectable, IZoneObject
{
    /// <summary>Whether it belongs to the pick point <see cref="pointId"/>, where a carried item is left in exchange.</summary>
    public bool pointLinked { get; init; }

    public int pointId { get; set; }
    public int zoneIndex { get; init; }

    /// <summary>What the hands show while they use the item.</summary>
    public MeshRenderer? objectMesh { get; init; }

    public Animator? animator { get; init; }

    public int PointId => pointLinked ? pointId : WorldIds.NoPoint;
    public int ZoneIndex => zoneIndex;

    public event Action<string, int>? CollectItemEvent;
    public event Action<PlayableObject, int>? CollectFromPointEvent;

    // An item is neither a consumable nor counted by point, so these two never fire.
    public event Action<string, int>? CollectConsumableEvent { add { } remove { } }
    public event Action<string, int, int>? CollectPointItemEvent { add { } remove { } }

    public void Collect() => StartRoutine(CollectProcess());

    public MeshRenderer? GetMesh() => objectMesh;

    public bool IsPointLinked() => pointLinked;

    public Transform GetObject() => Transform;

    public void UpdatePointId(int id)
    {
        if (pointLinked)
            pointId = id;
    }

    protected override void OnCreate() => ActivateMarker();

    protected override void Start() => Register();

    IEnumerator CollectProcess()
    {
        IsBusy = true;
        yield return new WaitWhile(() => PlayerBehaviour.IsAnimationProcess);
        IsBusy = false;

        if (pointLinked)
            CollectFromPointEvent?.Invoke(this, pointId);
        else
            CollectItemEvent?.Invoke(itemInfo.id, 1);
        Deactivate();
    }
}
