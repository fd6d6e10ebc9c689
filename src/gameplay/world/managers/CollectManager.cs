namespace Vorn.Gameplay;

/// <summary>Puts a tapped <see cref="CollectedObject"/> into the player's hands, in exchange for what they held.</summary>
public sealed class CollectManager : ActionManager<ICollectable>
{
    /// <summary>An item left its pick point; the number is its new point id.</summary>
    public event Action<PlayableObject, int>? OnUpdateCollectedObject;

    public static void Init() => Instance ??= new CollectManager();

    public static CollectManager? GetInstance() => Instance as CollectManager;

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
