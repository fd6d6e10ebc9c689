namespace Vorn.Content;

/// <summary>Keeps whatever Wenda carries in her left hand.</summary>
public sealed class HeldItem : Component
{
    public required PlayerView Hands { get; init; }

    public required Animator Animator { get; init; }

    protected override void Start()
    {
        Hands.OnHandReleased += Show;
        InventoryManager.I.OnInventoryChanged += Show;
        WhenDestroyed(() => InventoryManager.I.OnInventoryChanged -= Show);
        Show();
    }

    static Hold HoldOn(string itemId) => itemId switch
    {
        Items.CrowbarId => new(HandActs.Clutch, new(0, 0.025f, -0.14f), Tilt: -80, Scale: 0.48f),
        Items.ChessQueenId => new(HandActs.Clutch, new(0, 0.15f, 0), Tilt: 0, Scale: 0.46f),
        _ => new(HandActs.Cradle, new(0, 0.04f, 0.03f), Tilt: 0, Scale: 0.3f),
    };

    void Show()
    {
        var item = Items.InHand is { } id ? Items.Catalogue.GetItem(id) : null;
        var hold = item is null ? null : HoldOn(item.id);
        Animator.SetBool(HandActs.Cradle, hold?.Grip == HandActs.Cradle);
        Animator.SetBool(HandActs.Clutch, hold?.Grip == HandActs.Clutch);
        Hands.objectInHands.SetActive(false);
        hold?.Place(Hands.objectInHands.Transform);
        Hands.SetObjectToHand(item?.objectPrefab?.Get<CollectedObject>());
    }

    /// <param name="Grip">The animator's flag for it.</param>
    /// <param name="Point">The point of the model that lies in the middle of the fist.</param>
    /// <param name="Tilt">The pitch that stands the model upright.</param>
    /// <param name="Scale">Things are made large to be found in a room, and would fill the view.</param>
    sealed record Hold(string Grip, Vector3 Point, float Tilt, float Scale)
    {
        public void Place(Transform item)
        {
            // The hand is rolled over, and the item is rolled back to stand upright in it.
            var pose = Grip == HandActs.Cradle ? HandPose.Offering : HandPose.Carrying;
            item.LocalRotation = Quaternion.Euler(0, 0, pose.Angles.Z) * Quaternion.Euler(Tilt, 0, 0);
            item.LocalPosition = item.LocalRotation * -Point * Scale;
            item.LocalScale = new(Scale);
        }
    }
}
