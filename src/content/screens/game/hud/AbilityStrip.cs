namespace Vorn.Content;

/// <summary>The multitool's four abilities along the bottom of the screen, each with its key and its price.</summary>
static class AbilityStrip
{
    const float Gap = 8;

    static readonly Vector2 TileSize = new(140, 54);
    static readonly Typography Price = Theme.Small.At(14).In(Theme.Ink);

    /// <summary>A running ability shows a clock and is not greyed out, so that its countdown can be read.</summary>
    static readonly ControlLook Look = ControlLook.Default with { Disabled = Color.White };

    public static AbilityPanel Build(UiRect parent, UiRect owner)
    {
        var strip = parent.Child("Abilities")
            .Pin(Alignment.Bottom, new(4 * TileSize.X + 3 * Gap, TileSize.Y), new(0, HudWidgets.Margin))
            .Row(Gap, Alignment.Center);

        var toolAction = Tile(strip, GameData.toolActionId, HudIcons.Pulse, HudKeys.ToolAction);
        var smartHint = Tile(strip, GameData.smartHintId, HudIcons.Target, HudKeys.SmartHint);
        var doubleScore = Tile(strip, GameData.doubleScoreId, HudIcons.Double, HudKeys.DoubleScore, Countdown);
        var converter = Tile(strip, GameData.converterId, HudIcons.Convert, HudKeys.Converter, Yield);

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
        var symbol = tile.Child("Symbol").At(11, 16, 27, 27).Icon(icon, Theme.Accent);
        tile.Child("Name").At(46, 7, 88, 20).Label(Texts.Game(id), HudWidgets.Words.At(15));
        tile.KeyCap(key.Name, Alignment.TopLeft, new(12, 13));

        var terms = tile.Child("Terms").At(45, 27, 90, 20).Row(3);
        var costsEnergy = AbilityTable.Row(id).resType == GameData.energyId;
        terms.Symbol(costsEnergy ? Icons.Bolt : Icons.Token, costsEnergy ? Theme.Energy : Theme.Accent, size: 14);
        var price = terms.Phrase("", Price);
        terms.Item("Gap");

        return new()
        {
            abilityId = id,
            button = button,
            buttonImage = tile.Add(new ButtonChanger { image = symbol, activeSprite = icon, disableSprite = Icons.Clock }),
            textValues = detail is null ? [price] : [price, detail(terms)],
        };
    }
}
