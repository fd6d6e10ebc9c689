/*
 * Builds the column of ability tiles and the AbilityPanel that runs them. Tile makes one button
 * with its symbol, name, key and price, and returns them as an AbilityButton. Two of the tiles
 * pass in a function, Countdown or Yield, that adds a second label after the price. The panel goes
 * on the owner and not on the strip, which it holds as the object to show or hide.
 */
namespace Vorn.Content;

/// <summary>The multitool's four abilities down the right edge, clear of the hands, each with its key and its price.</summary>
static class AbilityStrip
{
    const float Gap = 6;

    /// <summary>Over the right sleeve, and over the battle's way to give up.</summary>
    const float Lift = 110;

    static readonly Vector2 TileSize = new(158, 48);
    static readonly Typography Price = Theme.Small.At(14).In(Theme.Ink);

    /// <summary>A running ability shows a clock and is not greyed out, so that its countdown can be read.</summary>
    static readonly ControlLook Look = ControlLook.Default with { Disabled = Color.White };

    public static AbilityPanel Build(UiRect parent, UiRect owner)
    {
        // The height is that of four tiles and three gaps, 4 * 48 + 3 * 6 = 210; another tile
        // would need both counts raised.
        var strip = parent.Child("Abilities")
            .Pin(Alignment.BottomRight, new(TileSize.X, 4 * TileSize.Y + 3 * Gap), new(-HudWidgets.Margin, Lift))
            .Column(Gap);

        var toolAction = Tile(strip, GameData.toolActionId, HudIcons.Pulse, HudKeys.ToolAction);
        var smartHint = Tile(strip, GameData.smartHintId, HudIcons.Target, HudKeys.SmartHint);
        var doubleScore = Tile(strip, GameData.doubleScoreId, HudIcons.Double, HudKeys.DoubleScore, Countdown);
        var converter = Tile(strip, GameData.converterId, HudIcons.Convert, HudKeys.Converter, Yield);

        // A thin bar, 158 - 20 = 138 wide, along the foot of the tile. It starts empty and is
        // handed to the panel as doubleScoreImage.
        var timeLeft = doubleScore.button.Rect.Child("Time left").Pin(Alignment.Bottom, new(TileSize.X - 20, 3), new(-2, 2))
            .Picture(Plates.Rounded, Theme.Accent);
        (timeLeft.Fill, timeLeft.FillAmount) = (ImageFill.FromLeft, 0);

        return owner.Add(new AbilityPanel
        {
            panel = strip.Object,
            toolActionButton = toolAction,
            smartHintButton = smartHint,
            doubleScoreButton = doubleScore,
            converterButton = converter,
            doubleScoreImage = timeLeft,
        });
    }

    static Label Countdown(UiRect terms) => terms.Phrase("", Price.At(13).In(Theme.Accent));

    /// <summary>
    /// Puts an arrow before the amount, so that the row reads as price, arrow, yield. Only the
    /// amount is returned, since the arrow never changes.
    /// </summary>
    static Label Yield(UiRect terms)
    {
        terms.Phrase("→", Price.At(12).In(Theme.Muted));
        return terms.Phrase("", Price.In(Theme.Energy));
    }

    static AbilityButton Tile(UiRect strip, string id, Icon icon, Shortcut key, Func<UiRect, Label>? detail = null)
    {
        var tile = strip.Item(id, TileSize.X, TileSize.Y);
        tile.Pivot = Alignment.Center.Fraction;
        var button = tile.Plate().Add(new Button { Look = Look }).PressedBy(key);
        tile.Add(new EmptyCanvasRenderer());
        var symbol = tile.Child("Symbol").At(10, 11, 26, 26).Icon(icon, Theme.Accent);
        var name = tile.Child("Name").At(44, 4, 80, 20).Label(Texts.Game(id), HudWidgets.Words.At(15));
        tile.KeyCap(key.Name, Alignment.Right, new(-8, 0));

        var terms = tile.Child("Terms").At(43, 24, 84, 20).Row(3);
        // Prices are in energy or in tokens: a resource other than energy gets the token symbol.
        var costsEnergy = AbilityTable.Row(id).resType == GameData.energyId;
        terms.Symbol(costsEnergy ? Icons.Bolt : Icons.Token, costsEnergy ? Theme.Energy : Theme.Accent, size: 14);
        var price = terms.Phrase("", Price);
        // An empty item, which sets the price apart from a second label by one more of the row's
        // spacings.
        terms.Item("Gap");
        // Recolours these three parts only when the wallet's ability to pay changes, not every
        // frame.
        tile.Add(new Affordance { Id = id, Symbol = symbol, Name = name, Price = price });

        return new()
        {
            abilityId = id,
            button = button,
            buttonImage = tile.Add(new ButtonChanger { image = symbol, activeSprite = icon, disableSprite = Icons.Clock }),
            textValues = detail is null ? [price] : [price, detail(terms)],
        };
    }
}
