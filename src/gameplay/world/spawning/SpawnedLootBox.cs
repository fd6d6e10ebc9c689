namespace Vorn.Gameplay;

/// <summary>
/// A pooled loot box. It announces when the <see cref="ConsumableContainer"/> on the same object has been searched.
/// </summary>
public sealed class SpawnedLootBox : SpawnedObject
{
    ConsumableContainer? consumableContainer;

    public event Action<SpawnedLootBox>? OnDestroyEvent;

    public void DeactivateAfterSearch(IActivable obj) => OnDestroyEvent?.Invoke(this);

    /// <summary>Closes a used box again. One that has not started yet arms itself when it does.</summary>
    public void Reset() => consumableContainer?.SetDefault();

    protected override void Start()
    {
        consumableContainer = Object.Get<ConsumableContainer>();
        consumableContainer?.OnActionEnded += DeactivateAfterSearch;
    }
}
