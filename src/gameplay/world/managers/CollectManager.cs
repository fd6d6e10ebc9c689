namespace Vorn.Gameplay;

/// <summary>Puts a tapped <see cref="CollectedObject"/> into the player's hands, in exchange for what they held.</summary>
public sealed class CollectManager : ActionManager<ICollectable>
{
    static readonly PerRun<CollectManager?> _instance = new();

    /// <summary>An item left its pick point; the number is its new point id.</summary>
    public event Action<PlayableObject, int>? OnUpdateCollectedObject;

    public static void Init() => _instance.Value ??= new();

    public static CollectManager? GetInstance() => _instance.Value;

    public static void RegisterObject(ICollectable obj) => _instance.Value?.Register(obj);

    public static void UnRegisterObject(ICollectable obj) => _instance.Value?.UnRegister(obj);

    public static void HoldAction(ICollectable obj) => _instance.Value?.ExecuteAction(obj);

    public override void Register(ICollectable obj)
    {
        base.Register(obj);
        obj.CollectItemEvent += InventoryManager.I.TakeObject;
        obj.CollectFromPointEvent += CollectObjectFromPoint;
    }

    public override void UnRegister(ICollectable obj)
    {
        base.UnRegister(obj);
        obj.CollectItemEvent -= InventoryManager.I.TakeObject;
        obj.CollectFromPointEvent -= CollectObjectFromPoint;
    }

    public override void ExecuteAction(ICollectable obj)
    {
        PlayerBehaviour.PlayAnimState(HandsStates.Grab, 1);
        obj.Collect();
    }

    public void CollectObjectFromPoint(PlayableObject obj, int pointId)
    {
        if (obj is ToolPart && pointId == WorldIds.TutorialBatteryPoint)
            DialogManager.ActivateStep(DialogStep.take_battery);

        // The exchange comes first: while the new item still has its point, it cannot be mistaken for the one put down.
        InventoryManager.I.TakeObject(obj.itemInfo.id, 1, pointId);
        (obj as IZoneObject)?.UpdatePointId(WorldIds.NoPoint);
        OnUpdateCollectedObject?.Invoke(obj, WorldIds.NoPoint);
    }
}
