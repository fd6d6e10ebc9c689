namespace VornGame.UI;

/// <summary>What flies when a consumable is gained, and where to.</summary>
public readonly record struct UIConsumableData(string id, UiRect targetPoint, Sprite? icon, string hint = "");

/// <summary>
/// Flies an icon to its counter for every gain, and reports the consumable on arrival so that the counter changes only then.
/// <see cref="ConsumablePanel.SetTarget"/> says how the rectangles must be laid out.
/// </summary>
public sealed class ConsumablesVisualizer : Component
{
    /// <summary>How long an icon stands still, so that its number can be read.</summary>
    const float HoldSeconds = 1;

    readonly Dictionary<string, UIConsumableData> consumablesDictionary = [];
    readonly Dictionary<ConsumablePanel, string> panelsWithData = [];
    readonly List<ConsumablePanel> panelsList = [];

    /// <summary>Raised with a consumable's id when its icon has arrived, or at once when none can fly.</summary>
    public event Action<string>? ReachTargetEvent;

    public required UiRect canvasTransform { get; init; }
    public required UIConsumableData[] consumableData { get; init; }

    /// <summary>The parent of the icons.</summary>
    public required UiRect rootTransform { get; init; }

    /// <summary>A template made with <see cref="Template.Asset{T}"/>.</summary>
    public required ConsumablePanel consumablePanelTemplate { get; init; }

    /// <summary>The flights' origin, normally <see cref="rootTransform"/>. Nothing flies while it is hidden.</summary>
    public required UiRect? rootPanelTransform { get; init; }

    public void AddConsumable(string id, int count)
    {
        if (rootPanelTransform is null)
        {
            Log.Error("NotUnregisterThisGO", this);
            return;
        }

        Log.Error("ActualRegisterdGO", this);
        if (!rootPanelTransform.Object.IsActive || !consumablesDictionary.TryGetValue(id, out var data))
        {
            ReachTargetEvent?.Invoke(id);
            return;
        }

        var icon = panelsList.Find(panel => !panel.IsActive) ?? NewIcon();
        icon.SetPanel(rootPanelTransform, data.icon, TextFormat.Number(count));
        panelsWithData[icon] = id;
        icon.SetTarget(SetTargetPosition(id), Vector2.Zero, canvasTransform.LocalScale, HoldSeconds);
    }

    /// <summary>Where on the screen a consumable's icons are sent.</summary>
    public Vector2 SetTargetPosition(string id) => consumablesDictionary[id].targetPoint.Position.XY;

    public void PauseRound()
    {
        foreach (var icon in panelsWithData.Keys)
            icon.Deactivate();
    }

    public void ContinueRound()
    {
        foreach (var icon in panelsWithData.Keys)
            icon.Activate();
    }

    public void ActionDone(ConsumablePanel panel)
    {
        if (panelsWithData.Remove(panel, out var id))
            ReachTargetEvent?.Invoke(id);
    }

    protected override void OnCreate()
    {
        foreach (var data in consumableData)
            consumablesDictionary.TryAdd(data.id, data);
    }

    ConsumablePanel NewIcon()
    {
        var icon = consumablePanelTemplate.Copy(rootTransform);
        icon.ReachTargetEvent += ActionDone;
        panelsList.Add(icon);
        return icon;
    }
}
