namespace Vorn.Content;

/// <summary>Greys a tile whose price the wallet cannot pay, and shows its price in red; a tap still says what is lacking.</summary>
public sealed class Affordance : Component
{
    bool? couldPay;

    public required string Id { get; init; }
    public required Image Symbol { get; init; }
    public required Label Name { get; init; }
    public required Label Price { get; init; }

    /// <summary>Whether the wallet holds the ability's price.</summary>
    public bool CanPay { get; private set; }

    AbilityInfo? row;

    AbilityInfo Row => row ??= AbilityTable.Row(Id);

    protected override void LateUpdate()
    {
        CanPay = ConsumablesController.CanPay(Row.resType, Row.DefaultLevel.cost);
        if (CanPay == couldPay)
            return;

        couldPay = CanPay;
        Symbol.Color = CanPay ? Theme.Accent : Theme.Muted.WithAlpha(0.6f);
        Name.Color = CanPay ? Theme.Ink : Theme.Muted;
        Price.Color = CanPay ? Theme.Ink : Theme.Danger;
    }
}
