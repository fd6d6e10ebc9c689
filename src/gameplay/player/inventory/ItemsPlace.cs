namespace VornGame;

/// <summary>A place that accepts certain items. One that accepts none removes itself.</summary>
public sealed class ItemsPlace : Component
{
    public List<string> itemsCodes { get; init; } = [];

    /// <summary>Whether something is offered and all of it is accepted here.</summary>
    public bool CheckItems(List<string> checkingItems) =>
        checkingItems.Count > 0 && checkingItems.TrueForAll(itemsCodes.Contains);

    protected override void OnCreate()
    {
        if (itemsCodes.Count == 0)
            Object.Destroy();
    }
}
