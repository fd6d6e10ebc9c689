namespace VornGame.UI;

/// <summary>The menu's view of the stored wallet, written once, and the buttons that ask for more.</summary>
public sealed class InterfacePanel : Component
{
    Dictionary<string, Label> consumablesText = [];

    public event Action? OnAddGemsClick;
    public event Action? OnAddTokensClick;

    public required ConsumableUIPair[] consumables { get; init; }
    public Button? addGemsButton { get; init; }
    public Button? addTokenButton { get; init; }

    public void SetResourceText()
    {
        foreach (var consumable in PlayerDataController.I.GetValues().consumablesInfo ?? [])
            consumablesText.GetValueOrDefault(consumable.Id)?.Text = TextFormat.Number(consumable.Value);
    }

    /// <summary>Does nothing: neither button depends on an advertisement.</summary>
    public void CheckAds() { }

    protected override void OnCreate()
    {
        consumablesText = ConsumableUIPair.ById(consumables);
        addGemsButton?.Clicked += () => OnAddGemsClick?.Invoke();
        addTokenButton?.Clicked += () => OnAddTokensClick?.Invoke();
    }

    protected override void Start() => SetResourceText();
}
