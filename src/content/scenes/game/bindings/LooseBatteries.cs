namespace Vorn.Content;

/// <summary>Every battery hides itself as the scene starts. This shows again those that no reward releases.</summary>
sealed class LooseBatteries : Component
{
    public required ToolPart First { get; init; }
    public required ToolPart[] Others { get; init; }

    public static void Place(Level level) => level.Rules.Add(new LooseBatteries
    {
        First = level.BatteryAt(Level.Spot(SpotKind.FirstBattery)),
        Others = [.. Facility.Whole.Spots(SpotKind.Battery).Select(level.BatteryAt)],
    });

    protected override void Start() => StartRoutine(ShowOnceStarted());

    IEnumerator ShowOnceStarted()
    {
        yield return null;
        if (GameStateBody.Current.tutorialManager.IsTutorial)
            First.Activate();
        foreach (var battery in Others)
            battery.Activate();
    }
}
