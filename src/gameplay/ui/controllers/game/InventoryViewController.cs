namespace VornGame.ViewControllers;

/// <summary>Holds the inventory panel, which follows the inventory by itself and so needs no wiring.</summary>
public sealed class InventoryViewController : ViewController
{
    public InventoryPanel? inventoryPanel { get; init; }
}
