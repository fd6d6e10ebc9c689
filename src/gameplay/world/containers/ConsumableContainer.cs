namespace Vorn.Gameplay;

/// <summary>
/// A loot box. Its animator, on the same object, needs the trigger "apply" and an opening clip that ends by calling
/// <see cref="ActivatedObject.EndInteraction"/>; without that event the player never gets the controls back.
/// </summary>
public class ConsumableContainer : EnergyActivatedObject
{
    public SearchPattern? lootPattern { get; set; }

    /// <summary>Paid when there is no chance table, or the draw falls past it.</summary>
    public ConsumablesSet? defaultSet { get; init; }

    /// <summary>The sound event played as the box opens.</summary>
    public string? soundHash { get; init; }

    public override void Run() => StartRoutine(RunProcess());

    public override void Stop()
    {
        DeactivateMarker();
        marker?.GetObject()?.SetActive(false);
    }

    public ConsumablesSet? GetLoot() => lootPattern?.Pick(Rng.Rules.Range(0f, 1f)) ?? defaultSet;

    /// <summary>Closes the box and makes it usable again.</summary>
    public void SetDefault()
    {
        anim?.Rebind();
        marker?.GetObject()?.SetActive(true);
        ActivateMarker();
    }

    IEnumerator RunProcess() => OpenProcess(anim, soundHash);
}
