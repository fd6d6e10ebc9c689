namespace Vorn.Gameplay;

/// <summary>One battery slot of the reactor.</summary>
public sealed class ToolPartSlot
{
    public bool isBusy { get; private set; }

    /// <summary>The battery shown while the slot is busy. A slot without one is never filled.</summary>
    public SceneObject? slotPart { get; init; }

    public void SetBusy(bool busy)
    {
        if (slotPart is null)
            return;

        isBusy = busy;
        slotPart.SetActive(busy);
    }
}
