/*
 * Builds a shelf in the bottom left corner with one chip for the key card and one for the carried
 * item. The carried chip's parts go to an InventoryPanel added to the owner, while the key card's
 * chip is only exposed, for Hud to pass to its GamePanel.
 */
namespace Vorn.Content;

/// <summary>What the player holds, over the counters: the carried item and the key card.</summary>
sealed class Belongings
{
    const float Height = 44;

    public Belongings(UiRect parent, UiRect owner)
    {
        // Two chips of 44 and the gap of 8 between them make 96, so another row needs a taller
        // shelf.
        var shelf = parent.Child("Belongings").Pin(Alignment.BottomLeft, new(316, 2 * Height + 8), new(HudWidgets.Margin, 92));
        shelf.Add(new StackLayout { Spacing = 8, Alignment = Alignment.BottomLeft });

        var card = shelf.Item("Key card", height: Height).Chip(Theme.Energy);
        card.Symbol(HudIcons.KeyCard, Theme.Energy, size: 26);
        card.Phrase(Texts.Game("Key_card_ready"), HudWidgets.Words);
        KeyCard = card.Object;

        var carried = shelf.Item("Carried", height: Height).Chip(Theme.Accent);
        var icon = carried.Item("Picture", 34, 34).Picture(null);
        icon.KeepAspect = true;
        Inventory = owner.Add(new InventoryPanel
        {
            inventoryPanel = carried.Object,
            itemIcon = icon,
            itemName = carried.Phrase("", HudWidgets.Words),
            itemMap = Items.Catalogue,
        });
    }

    public InventoryPanel Inventory { get; }
    public SceneObject KeyCard { get; }
}
