namespace Vorn.Content;

/// <summary>The catalogue: what can be carried, and what everything else that takes a tap is called.</summary>
public static class Items
{
    public const string BatteryId = "Quest_Battery", CrowbarId = "crowbar", ChessQueenId = "chess_queen";

    // What is carried has a template for the hands to show, and templates belong to a run.
    static readonly PerRun<ObjectMap> catalogue = new(() => new()
    {
        itemsList =
        [
            Carried(BatteryId, ItemModels.Battery, ItemIcons.Battery),
            Carried(CrowbarId, ItemModels.Crowbar, ItemIcons.Crowbar),
            Carried(ChessQueenId, ItemModels.ChessQueen, ItemIcons.ChessQueen),
            Named(WorldIds.KeyCard, ItemIcons.KeyCard),
        ],
    });

    public static ObjectMap Catalogue => catalogue.Value;

    /// <summary>The id of what Wenda carries, if anything.</summary>
    public static string? InHand => GameStateBody.Current.playerInventory.items is [var item, ..] ? item.id : null;

    public static ObjectItem Battery => Find(BatteryId);
    public static ObjectItem Crowbar => Find(CrowbarId);
    public static ObjectItem ChessQueen => Find(ChessQueenId);
    public static ObjectItem KeyCard => Find(WorldIds.KeyCard);

    public static ObjectItem LootBox => Named(GameData.lootboxId);
    public static ObjectItem Shelter => Named(GameData.shelterId);
    public static ObjectItem Switch => Named(GameData.switcherId);
    public static ObjectItem ChargeStation => Named(WorldIds.ChargeStation);
    public static ObjectItem Reactor => Named(WorldIds.Reactor);
    public static ObjectItem Column => Named("tool_column");
    public static ObjectItem Gate => Named("gate");
    public static ObjectItem Boards => Named("boards");
    public static ObjectItem Display => Named("display");

    static ObjectItem Find(string id) => Catalogue.itemsList.First(item => item.id == id);

    /// <summary>The id is also the key of the item's name in the language file.</summary>
    static ObjectItem Named(string id, Sprite? icon = null) => new() { id = id, name = id, description = id, icon = icon };

    static ObjectItem Carried(string id, Model model, Sprite icon)
    {
        var item = Named(id, icon);
        item.objectPrefab = Template.Asset(() => new SceneObject(id).AddCollectable(item, model)).Object;
        return item;
    }

    static CollectedObject AddCollectable(this SceneObject root, ObjectItem item, Model model) =>
        root.Add(new CollectedObject { itemInfo = item, objectMesh = root.Piece("Model", model) });
}
