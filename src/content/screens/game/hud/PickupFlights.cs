/*
 * Sets up a ConsumablesVisualizer with a starting point near the crosshair, a template for the
 * flying chip, and a target and picture for each consumable id. The targets are children of the
 * labels in Counters, which must therefore be built first. Flight makes the chip, whose outer rect
 * travels while Queueing shifts only the body inside it.
 */
namespace Vorn.Content;

/// <summary>Gains that appear beside the crosshair and then fly to their counters.</summary>
static class PickupFlights
{
    const float UnitsPerSecond = 1100;
    const float SymbolSize = 26;

    /// <summary>
    /// Measured from the bottom left corner, where Build pins the root: a screen of 1280 by 720
    /// gives (730, 430).
    /// </summary>
    static readonly Vector2 Origin = new(Screen.Width / 2f + 90, Screen.Height / 2f + 70);
    static readonly Drawing Energy = Coloured(Icons.Bolt, Theme.Energy);
    static readonly Drawing Token = Coloured(Icons.Token, Theme.Accent);
    static readonly Drawing Points = Coloured(Icons.Star, Theme.Ink);

    public static ConsumablesVisualizer Build(UiRect parent, UiRect owner, Counters counters)
    {
        var root = parent.Child("Pickups").Pin(Alignment.BottomLeft, Vector2.Zero, Origin);
        return owner.Add(new ConsumablesVisualizer
        {
            canvasTransform = owner,
            rootTransform = root,
            rootPanelTransform = root,
            consumablePanelTemplate = Template.Asset(Flight),
            consumableData =
            [
                new(GameData.energyId, TargetAt(counters.Energy), Energy),
                new(GameData.tokenId, TargetAt(counters.Tokens), Token),
                new(GameData.pointsId, TargetAt(counters.Points), Points),
            ],
        });
    }

    static Drawing Coloured(Icon icon, Color color) => new(SymbolSize, SymbolSize, sketch =>
        icon.DrawOn(sketch, SymbolSize / 2, SymbolSize / 2, SymbolSize, color));

    /// <summary>
    /// Shifted left of the label's edge by LandingOffset, so that the landing point follows any
    /// change to that constant.
    /// </summary>
    static UiRect TargetAt(Label counter) =>
        counter.Rect.Child("Landing").Pin(Alignment.Left, Vector2.Zero, new(-ConsumablePanel.LandingOffset, 0));

    static ConsumablePanel Flight()
    {
        var flight = UiRect.Create("Pickup").Pin(Alignment.Center, Vector2.Zero);
        var body = flight.Child("Body").Pin(Alignment.Center, new(0, 36)).Chip();
        var icon = body.Item("Symbol", SymbolSize, SymbolSize).Picture(null);
        var amount = body.Item("Amount").Row(0).Add(new FitToContent { Width = true }).Rect;
        // The plus sign is a phrase of its own, so that numbersText holds nothing but the number.
        amount.Phrase("+", HudWidgets.Figure);
        flight.Add(new Queueing(body));
        return flight.Add(new ConsumablePanel
        {
            consumableIcon = icon,
            numbersText = amount.Phrase("", HudWidgets.Figure),
            speed = UnitsPerSecond,
            hideDistance = 4,
        });
    }

    /// <summary>All gains start on one point, so each waits on a line of its own, and joins its path once under way.</summary>
    sealed class Queueing(UiRect body) : Widget
    {
        /// <summary>
        /// A body is 36 high, so lines of 40 leave a gap of 4.
        /// </summary>
        const float LineHeight = 40, JoinDistance = 240;

        /// <summary>
        /// The shift shrinks with the distance from the start: the third chip, index 2, hangs 80
        /// below at first, 40 below after 120 units, and not at all from 240 on. When an earlier
        /// sibling is removed, the index drops and the chip moves up a line.
        /// </summary>
        protected override void LateUpdate() => body.AnchoredPosition =
            new(0, -LineHeight * Transform.SiblingIndex * Maths.Clamp01(1 - Rect.AnchoredPosition.Length() / JoinDistance));
    }
}
