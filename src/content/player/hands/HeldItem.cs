namespace Vorn.Content;

/// <summary>Keeps whatever Wenda carries in her left hand.</summary>
public sealed class HeldItem : Component
{
    /// <summary>The middle of what a cupped left hand holds.</summary>
    public static readonly Vector3 InPalm = new(0, -0.052f, 0.088f);

    public required PlayerView Hands { get; init; }

    public required Animator Animator { get; init; }

    protected override void Start()
    {
        Hands.OnHandReleased += Show;
        InventoryManager.I.OnInventoryChanged += Show;
        WhenDestroyed(() => InventoryManager.I.OnInventoryChanged -= Show);
        Show();
    }

    /// <summary>The point of the model that lies in the palm, how it is turned from the way it stands, and its size.</summary>
    static (Vector3 Hold, Vector3 Angles, float Scale) GripOn(string itemId) => itemId switch
    {
        Items.CrowbarId => (new(0, 0.025f, -0.12f), new(-62, 0, 0), 0.5f),
        Items.ChessQueenId => (new(0, 0.1f, 0), default, 0.48f),
        _ => (new(0, 0.15f, 0), default, 0.34f),
    };

    void Show()
    {
        var item = GameStateBody.Current.playerInventory.GetItems() is [var first, ..] ? Items.Catalogue.GetItem(first.id) : null;
        Animator.SetBool(HandActs.CarryingParameter, item is not null);
        Hands.objectInHands.SetActive(false);
        if (item is null)
            return;

        // The hand is held thumb up, a quarter turn from the way that things stand.
        var (hold, angles, scale) = GripOn(item.id);
        var held = Hands.objectInHands.Transform;
        held.LocalRotation = Quaternion.Euler(0, 0, -90) * Quaternion.Euler(angles);
        held.LocalPosition = held.LocalRotation * -hold * scale;
        held.LocalScale = new(scale);
        Hands.SetObjectToHand(item.objectPrefab?.Get<CollectedObject>());
    }
}
