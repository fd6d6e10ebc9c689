/*
 * Builds the fight's screen hidden on the canvas: a banner, five lanes with a spark button in
 * each, and a button to give up. Build returns a BattlePanel that holds the parts for the rest of
 * the game to drive. The banner's PriceLine looks at the BattleManager in each LateUpdate and
 * rewrites the advice when it has changed.
 */
using System.Globalization;

namespace Vorn.Content;

/// <summary>
/// The struggle with the creature: sparks that bounce in their lanes, under a line that says what to do and what it costs.
/// </summary>
static class BattleScreen
{
    public const int Sparks = 5;
    const float SparkSize = 92, LaneGap = 150, LaneLength = 400;

    static readonly Drawing Spark = new(SparkSize, SparkSize, sketch =>
    {
        const float Middle = SparkSize / 2;
        // Each shape covers the one before, so the glow comes first and the bolt last. The disc's
        // radius of 35 leaves 11 units of the 92-unit square around it for the glow.
        sketch.Blur(Sketch.Circle(Middle, Middle, 36), Theme.Energy.WithAlpha(0.7f), spread: 4)
            .Fill(Sketch.Circle(Middle, Middle, 35), Theme.Energy, Color.Hex(0xE8892B))
            .Stroke(Sketch.Circle(Middle, Middle, 29.5f), Theme.Night.WithAlpha(0.5f), width: 1.5f);
        Icons.Bolt.DrawOn(sketch, Middle, Middle, size: 38, Theme.Night);
    });

    public static BattlePanel Build(UiRect canvas, BattleManager battle)
    {
        var screen = canvas.Child("Battle").Hidden();
        screen.Add(new EmptyCanvasRenderer());
        screen.Add(new Modal());
        Explain(screen, battle);

        // Lane creates objects as it runs and the result is walked twice below, so without ToArray
        // a second set of lanes would be built.
        var lanes = Enumerable.Range(0, Sparks).Select(index => Lane(screen, index)).ToArray();
        var giveUp = screen.Child("Give up").Pin(Alignment.BottomRight, new(290, 54), new(-HudWidgets.Margin, HudWidgets.Margin));
        return canvas.Add(new BattlePanel
        {
            panel = screen.Object,
            surrenderButton = giveUp.Button(Texts.Game("Give_up"), ButtonStyle.Grave, icon: HudIcons.Heart),
            battleButtons = [.. lanes.Select(lane => lane.Spark)],
            battleButtonsObjects = [.. lanes.Select(lane => lane.Rect)],
        });
    }

    static (UiRect Rect, BattleButton Spark) Lane(UiRect screen, int index)
    {
        // The offset counts from the middle lane: with five lanes, indices 0 to 4 land at -300,
        // -150, 0, 150 and 300. Dividing by 2f keeps an even number of lanes centred too.
        var lane =
            screen.Child("Lane").Pin(Alignment.Center, new(6, LaneLength), new((index - (Sparks - 1) / 2f) * LaneGap, -14));
        lane.Picture(Plates.Rounded, Theme.Night.WithAlpha(0.45f));
        var spark = lane.Child("Spark").Pin(Alignment.Center, new(SparkSize));
        spark.Add(new Image { Sprite = Spark });
        spark.Add(new Button());
        return (lane, spark.Add(new BattleButton { ID = index }));
    }

    static void Explain(UiRect screen, BattleManager battle)
    {
        // The height of 0 is not final, as Sheet fits it to the rows.
        var banner = screen.Child("Banner").Pin(Alignment.Top, new(640, 0), new(0, -HudWidgets.Margin)).Sheet(spacing: 0);
        banner.Item("Title", height: 38).Label(Texts.Game("Battle_title"), Theme.Title.At(28), Alignment.Center);
        var advice = banner.Item("Advice", height: 26).Label("", Theme.Body, Alignment.Center);
        banner.Add(new PriceLine(advice, battle));
    }

    /// <summary>
    /// Names the fight's price as the catch did, or, once the rest cannot be paid, the ways out that are open: a conversion only
    /// if the tokens are there.
    /// </summary>
    sealed class PriceLine(Label label, BattleManager battle) : Component
    {
        static readonly AbilityParamInfo Converter = AbilityTable.Row(GameData.converterId).DefaultLevel;

        (string, int)? shown;

        /// <summary>
        /// Null equals no pair, so the line is written afresh each time the screen is shown. That
        /// picks up a new Difficulty or Price even if the key and PriceLeft are as before.
        /// </summary>
        protected override void OnEnable() => shown = null;

        protected override void LateUpdate()
        {
            var key = battle.CanPayTheRest ? "Battle_advice"
                : ConsumablesController.CanPay(GameData.tokenId, Converter.cost) ? "Battle_no_energy" : "Battle_no_tokens";
            if ((key, battle.PriceLeft) == shown)
                return;

            shown = (key, battle.PriceLeft);
            // All three texts share one numbering: 0 difficulty, 1 price, 2 price left, 3
            // conversion cost, 4 its yield. Keys light up after formatting.
            label.Text = HudWidgets.WithKeys(string.Format(
                CultureInfo.InvariantCulture, Texts.Game(key), battle.Difficulty, battle.Price, battle.PriceLeft, Converter.cost,
                Converter.Yield));
        }
    }
}
