namespace VornGame;

/// <summary>
/// An object used with a carried key item, under the rules of the <see cref="ApplicableManager"/>. It is never hidden by its
/// own operations. An animator on the same object, if there is one, gets the trigger "apply".
/// </summary>
public class ApplicableObject : PlayableObject, IApplicable, IZoneObject
{
    protected Animator? selfAnim;

    public float timer { get; init; } = 1;

    /// <summary>The items it accepts. With none, a tap is enough.</summary>
    public KeyStruct[] keys { get; init; } = [];

    /// <summary>Enabled exactly while the object is active.</summary>
    public Collider? interactionCollider { get; init; }

    public bool deactivateAfterUse { get; init; } = true;

    /// <summary>Whether it stands at the reward point <see cref="pointId"/> and releases that point's reward.</summary>
    public bool pointLinked { get; init; }

    public int pointId { get; set; }
    public int zoneIndex { get; init; }

    /// <summary>Whether a use walks the player to <see cref="animationPoint"/> and plays the object's animation.</summary>
    public bool hasAnimation { get; init; }

    public Transform? animationPoint { get; init; }

    /// <summary>One reward notification is sent for each entry.</summary>
    public ObjectItem[]? reward { get; init; }

    /// <summary>The count of its first pair is credited as points.</summary>
    public ConsumablesSet? rewardPoints { get; init; }

    /// <summary>Switched off when the reward is taken.</summary>
    public SceneObject? cubeDetector { get; init; }

    public ObjectItem[] keysArray { get; private set; } = [];

    public int PointId => pointId;
    public int ZoneIndex => zoneIndex;

    /// <summary>A reward was released: its item id and this object's point id.</summary>
    public event Action<string, int>? OnRewardTakeEvent;

    public event Action<IApplicable>? OnApplyEnded;
    public event Action<IApplicable>? OnApplyBegin;

    public override void Activate() => SetUsable(true);

    public override void Deactivate()
    {
        DeactivateMarker();
        SetUsable(false);
    }

    public KeyStruct[] GetKeys() => keys;

    public bool CheckKey(string id) => keys.Any(key => key.keyObject.id == id);

    public virtual bool Apply()
    {
        StartRoutine(ApplyProcess());
        return true;
    }

    public void UpdatePointId(int id)
    {
        if (pointLinked)
            pointId = id;
    }

    public void TakeReward()
    {
        if (deactivateAfterUse)
            Deactivate();
        TakeRewardPoints();
        if (reward is null)
            return;

        cubeDetector?.SetActive(false);
        if (!pointLinked)
            return;
        foreach (var item in reward)
            OnRewardTakeEvent?.Invoke(item.id, pointId);
    }

    public void TakeRewardPoints()
    {
        if (rewardPoints?.consumables is [var first, ..])
            ConsumablesController.HandleConsumableChange(GameData.pointsId, first.count, ChangeType.INCREASE);
    }

    protected override void OnCreate()
    {
        selfAnim = Object.Get<Animator>();
        ListKeyItems();
        ActivateMarker();
    }

    protected override void Start()
    {
        Register();
        Activate();
    }

    protected void ListKeyItems() => keysArray = Array.ConvertAll(keys, key => key.keyObject);

    protected void BeginApply()
    {
        IsBusy = true;
        OnApplyBegin?.Invoke(this);
    }

    protected void EndApply()
    {
        IsBusy = false;
        OnApplyEnded?.Invoke(this);
    }

    void SetUsable(bool usable)
    {
        isActive = usable;
        interactionCollider?.Enabled = usable;
    }

    IEnumerator ApplyProcess()
    {
        BeginApply();

        // The key is already used up, so a walk that cannot start skips the show but not the outcome.
        var inHand = keys is [var key, ..] ? key.keyObject.objectPrefab?.Get<CollectedObject>() : null;
        if (hasAnimation && PlayerBehaviour.Interact(itemInfo.id, animationPoint, inHand))
        {
            yield return new WaitWhile(() => PlayerBehaviour.IsMovingProcess);
            selfAnim?.SetTrigger(WorldAnimations.Apply);
            yield return new WaitWhile(() => PlayerBehaviour.IsInteractProcess);
        }

        EndApply();
        TakeReward();
    }
}
