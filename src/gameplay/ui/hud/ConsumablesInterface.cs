namespace VornGame.UI;

/// <summary>The label that counts one consumable.</summary>
public readonly record struct ConsumableUIPair(string id, Label textField)
{
    /// <summary>The labels by id. The first pair of an id wins.</summary>
    internal static Dictionary<string, Label> ById(IEnumerable<ConsumableUIPair> pairs) =>
        pairs.DistinctBy(pair => pair.id).ToDictionary(pair => pair.id, pair => pair.textField);
}

/// <summary>The counters of energy, tokens and points, and the progress of the points towards the next gate.</summary>
public sealed class ConsumablesInterface : Component
{
    const int PointsDigits = 5;

    Dictionary<string, Label> consumableTexts = [];

    public required ConsumableUIPair[] consumablePairs { get; init; }
    public required Label pointsForGatesText { get; init; }

    /// <summary>An image with a fill.</summary>
    public required Image pointsForGatesBar { get; init; }

    public void Init() => consumableTexts = ConsumableUIPair.ById(consumablePairs);

    public void UpdateConsumablesInfo(string id, int amount, int limit)
    {
        if (!consumableTexts.TryGetValue(id, out var label))
            return;

        switch (id)
        {
            case GameData.energyId:
                label.Text = OutOf(amount, limit);
                break;
            case GameData.tokenId:
                label.Text = TextFormat.Number(amount);
                break;
            case GameData.pointsId:
                label.Text = TextFormat.Number(amount, PointsDigits);
                ShowGateProgress(amount);
                break;
        }
    }

    protected override void OnCreate() => Init();

    static string OutOf(int amount, int total) => $"{TextFormat.Number(amount)}/{TextFormat.Number(total)}";

    void ShowGateProgress(int points)
    {
        if (GameStateBody.Instance?.gatesManager.GetNextGateInfo() is not { } gate)
            return;

        var threshold = GameData.gatesScore[gate.zoneIndex];
        pointsForGatesText.Text = OutOf(points, threshold);
        pointsForGatesBar.FillAmount = points / (float)threshold;
    }
}
