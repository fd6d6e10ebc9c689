namespace Vorn.Content;

/// <summary>What using an object would do right now, as the prompt words it.</summary>
/// <param name="Key">The key of the text, which may have a place for the item's name.</param>
/// <param name="IsPossible">False when the text says what is lacking instead.</param>
/// <param name="Item">The item taken, used or lacking.</param>
/// <param name="Energy">The price.</param>
public readonly record struct Usage(string Key, bool IsPossible = true, ObjectItem? Item = null, int Energy = 0)
{
    public string Text => Texts.Fill(Texts.Game(Key), ItemName.ToLowerInvariant());

    string ItemName => Item is null ? "" : new TextKey(LocalizedArea.items, Item.description).Text;

    static GameStateBody State => GameStateBody.Current;

    public static Usage Of(PlayableObject target) => target switch
    {
        Gate when State.missionManager.GetCurrentMainQuestState() is { currBlockNumber: > 0 } => new("Use_gate"),
        Gate => new("Use_gate_unpowered", IsPossible: false),
        // Once it runs it has had a battery, and one that has just gone in must not seem to have been refused.
        ReactorView { isWorking: true, keys: [{ keyObject: var key }, ..] } when Items.InHand != key.id =>
            new("Use_lacking_more", IsPossible: false, key),
        ApplicableObject { keys: [{ keyObject: var key }, ..] } when Items.InHand != key.id =>
            new("Use_lacking", IsPossible: false, key),
        ReactorView => new("Use_reactor"),
        ApplicableObject { keys: [{ keyObject: var key }, ..] } => new("Use_item", Item: key),
        CollectedObject => new(Items.InHand is null ? "Use_take" : "Use_swap", Item: target.itemInfo),
        WorkbenchColumn => new(State.toolManager.IsToolEnabled ? "Use_part" : "Use_tool"),
        ChargeStation or EnergyActivatedObject when !State.toolManager.IsToolEnabled => new("Use_no_tool", IsPossible: false),
        ChargeStation => new("Use_charger"),
        Container => new("Use_locker"),
        Shelter shelter => Priced("Use_shelter", shelter),
        ConsumableContainer box => Priced("Use_loot_box", box),
        Switcher lever => Priced("Use_switch", lever),
        _ => new("Use_other"),
    };

    static Usage Priced(string key, EnergyActivatedObject target) =>
        ConsumablesController.GetConsumableCount(GameData.energyId) >= target.cost
            ? new(key, Energy: target.cost)
            : new("Use_no_energy", IsPossible: false, Energy: target.cost);
}
