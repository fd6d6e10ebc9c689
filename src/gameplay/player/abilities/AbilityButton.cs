namespace Vorn.Gameplay;

/// <summary>The widgets of one ability on the <see cref="AbilityPanel"/>.</summary>
public sealed class AbilityButton
{
    /// <summary>The id of its row in <see cref="GameData.Abilities"/>.</summary>
    public required string abilityId { get; init; }
    public required Button button { get; init; }
    public required ButtonChanger buttonImage { get; init; }

    /// <summary>The price; then, for the double score, its time, and for the converter, the energy it gives.</summary>
    public required Label[] textValues { get; init; }

    internal void SetUsable(bool usable)
    {
        buttonImage.SetButton(usable);
        button.Interactable = usable;
    }

    internal void ShowTerms(int level)
    {
        var terms = AbilityTable.Row(abilityId).Level(level);
        textValues[0].Text = TextFormat.Number(terms.cost);
        if (abilityId == GameData.converterId)
            textValues[1].Text = TextFormat.Number(terms.Yield);
    }
}
