using System.Globalization;

namespace Vorn.Content;

/// <summary>What the coming fight will cost, and what the player has to pay with.</summary>
readonly record struct FightTerms(int Sparks, int PerSpark, int Energy, bool CanConvert)
{
    public int Price => Sparks * PerSpark;

    public bool CanPay => Energy >= Price;

    public static FightTerms Of(BattleManager battle)
    {
        var converter = AbilityTable.Row(GameData.converterId).DefaultLevel.cost;
        return new(
            battle.NextPrice / Math.Max(1, battle.NextDifficulty),
            battle.NextDifficulty,
            ConsumablesController.GetConsumableCount(GameData.energyId),
            ConsumablesController.GetConsumableCount(GameData.tokenId) >= converter);
    }

    /// <summary>Puts the terms into the popup's words and on its button.</summary>
    public void Word(Label terms, Label rise, Label fight)
    {
        var key = CanPay ? "Caught_text" : CanConvert ? "Caught_short_convert" : "Caught_short";
        terms.Text = HudWidgets.WithKeys(string.Format(CultureInfo.InvariantCulture, Texts.Popup(key), Sparks, Price, Energy));
        rise.Text = string.Format(
            CultureInfo.InvariantCulture, Texts.Popup("Caught_rise"), BattleManager.MostDifficulty * Sparks,
            BattleManager.CalmSeconds / 60);
        fight.Text = Texts.Fill(Texts.Popup(CanPay ? "Fight_back" : "Fight_back_short"), Price);
    }
}
