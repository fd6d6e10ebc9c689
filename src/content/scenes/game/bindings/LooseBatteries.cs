namespace Vorn.Content;

/// <summary>Every battery hides itself as the scene starts. This shows again those that no reward releases.</summary>
sealed class LooseBatteries : Component
{
    public required ToolPart First { get; init; }
    public required ToolPart[] Others { get; init; }

    /// <param name="guarded">Batteries that are already built, and are shown with these.</param>
    public static void Place(Level level, IEnumerable<ToolPart> guarded)
    {
        level.Rules.Add(new LooseBatteries
        {
            First = At(Level.Spot(SpotKind.FirstBattery)),
            Others = [.. Facility.Whole.Spots(SpotKind.Battery).Select(At), .. guarded],
        });

        ToolPart At(Spot spot) => CarriedItem.Battery(level.Items.PickPoint(spot), spot.Room.Zone);
    }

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
