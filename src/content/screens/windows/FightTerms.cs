using System.Globalization;

namespace Vorn.Content;

/// <summary>What the coming fight will cost, what the player has to pay with, and what the fights after it would cost.</summary>
readonly record struct FightTerms(int Sparks, int PerSpark, int Energy, int Tokens, bool CanPay, bool CanConvert, int PriceAfter, int CalmPrice)
{
    static readonly AbilityParamInfo Converter = AbilityTable.Row(GameData.converterId).DefaultLevel;

    public int Price => Sparks * PerSpark;

    /// <summary>Whether the fight can be had at all: paid as it stands, or once tokens have been turned into energy.</summary>
    public bool CanFight => CanPay || CanConvert;

    public static FightTerms Of(BattleManager battle)
    {
        var energy = ConsumablesController.GetConsumableCount(GameData.energyId);
        var conversions = Math.Max(0, (int)MathF.Ceiling((battle.Price - energy) / (float)Math.Max(1, Converter.Yield)));
        return new(
            battle.Price / Math.Max(1, battle.Difficulty),
            battle.Difficulty,
            energy,
            ConsumablesController.GetConsumableCount(GameData.tokenId),
            ConsumablesController.CanPay(GameData.energyId, battle.Price),
            ConsumablesController.CanPay(GameData.tokenId, conversions * Converter.cost),
            battle.PriceAfter,
            battle.CalmPrice);
    }

    /// <summary>Puts the terms into the popup's words, and on the button of the fight, which is offered only if it can be had.</summary>
    public void Word(Label terms, Label rise, Button fight, Button giveUp)
    {
        var key = CanPay ? "Caught_text" : CanConvert ? "Caught_short_convert" : "Caught_short";
        terms.Text = HudWidgets.WithKeys(string.Format(
            CultureInfo.InvariantCulture, Texts.Popup(key), Sparks, Price, Energy, Converter.cost, Converter.Yield, Tokens));
        rise.Text = HudWidgets.WithKeys(string.Format(
            CultureInfo.InvariantCulture, Texts.Popup("Caught_rise"), PriceAfter, BattleManager.CalmSeconds / 60, CalmPrice));
        fight.Caption.Text = Texts.Fill(Texts.Popup("Fight_back"), Price);
        fight.Object.SetActive(CanFight);
        giveUp.Object.SetActive(!CanFight);
    }
}
