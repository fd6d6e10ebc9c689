namespace Vorn.Content;

/// <summary>How the objective names what the smart hint has lit, and where it lies.</summary>
public static class HintWords
{
    /// <summary>Fills the {0} of a text with the thing's name and its {1} with its room's.</summary>
    public static string Fill(string text, PlayableObject target) =>
        Texts.Fill(text, Name(target), RoomOf(target).Name.ToLowerInvariant());

    /// <summary>A thing set into a wall counts as in the room that it faces.</summary>
    public static Room RoomOf(Component thing) => FloorPlan.RoomAt(thing.Transform.Position)
        ?? FloorPlan.RoomAt(thing.Transform.Position + thing.Transform.Forward) ?? FloorPlan.Outside;

    static string Name(PlayableObject target) => target switch
    {
        CollectedObject => new TextKey(LocalizedArea.items, target.itemInfo.description).Text.ToLowerInvariant(),
        Gate gate => Texts.Fill(Texts.Game("Hinted_gate"), gate.zoneIndex + 1),
        ReactorView => Texts.Game("Hinted_reactor"),
        ConstructionWoods => Texts.Game("Hinted_boards"),
        Display => Texts.Game("Hinted_display"),
        Switcher => Texts.Game("Hinted_switch"),
        _ => Texts.Game("Hinted_other"),
    };
}
