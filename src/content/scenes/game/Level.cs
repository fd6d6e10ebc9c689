namespace Vorn.Content;

/// <summary>The facility of a game scene while it is being filled with things to use.</summary>
public sealed class Level(FacilityView view, SceneRules rules)
{
    public FacilityView View => view;
    public SceneRules Rules => rules;
    public ItemPlaces Items { get; } = new(view, rules.ItemPoints);

    /// <summary>The only spot of its kind.</summary>
    public static Spot Spot(SpotKind kind) => Facility.Whole.Spots(kind).Single();

    /// <summary>The only spot of its kind in a room.</summary>
    public static Spot Spot(SpotKind kind, Room room) => Facility.Whole.Spots(kind).Single(spot => spot.Room == room);

    /// <summary>A new battery, on a pick point of its own.</summary>
    public ToolPart BatteryAt(Spot spot) => CarriedItem.Battery(Items.PickPoint(spot), spot.Room.Zone);

    /// <summary>A new object at the only spot of its kind.</summary>
    public SceneObject At(SpotKind kind) => view.At(Spot(kind), kind.ToString());

    /// <summary>A new object at every spot of a kind, in the blueprint's order of rooms.</summary>
    public (Spot Spot, SceneObject Object)[] Each(SpotKind kind) =>
        [.. Facility.Whole.Spots(kind).Select(spot => (spot, view.At(spot, kind.ToString())))];
}
