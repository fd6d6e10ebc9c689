namespace VornGame.UI;

/// <summary>Shows the icon and the name of the item that the player carries.</summary>
public sealed class InventoryPanel : Component
{
    /// <summary>Shown while an item is carried.</summary>
    public required SceneObject inventoryPanel { get; init; }

    public required Image itemIcon { get; init; }
    public required Label itemName { get; init; }

    /// <summary>Each item's description is a key of the area <see cref="LocalizedArea.items"/>.</summary>
    public required ObjectMap? itemMap { get; init; }

    public void UpdateData()
    {
        var items = GameStateBody.Instance?.playerInventory.GetItems() ?? [];
        SetItemInfo(items);
        inventoryPanel.SetActive(items.Count > 0);
    }

    /// <summary>An item that the catalogue lacks leaves the last icon and name in place.</summary>
    public void SetItemInfo(List<InventoryItemInfo> items)
    {
        if (items is not [var carried, ..] || itemMap?.GetItem(carried.id) is not { } definition)
            return;

        itemIcon.Sprite = definition.icon;
        itemName.Text = new TextKey(LocalizedArea.items, definition.description).Text;
    }

    public void ActivatePanel() => inventoryPanel.SetActive(true);

    public void DeactivatePanel() => inventoryPanel.SetActive(false);

    protected override void Start()
    {
        InventoryManager.I.OnInventoryChanged += UpdateData;
        UpdateData();
    }

    protected override void OnDestroy() => InventoryManager.I.OnInventoryChanged -= UpdateData;
}
