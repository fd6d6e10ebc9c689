namespace Vorn.Content;

/// <summary>
/// Makes the places of carried items, each with the release point at which a swap leaves the other item. Saved games keep
/// their numbers, which follow the order of building.
/// </summary>
public sealed class ItemPlaces(FacilityView view, ObjectPointManager manager)
{
    int lastId = WorldIds.TutorialBatteryPoint;

    /// <summary>Build the item as a child of the point's object, with the point's id.</summary>
    public PickPoint PickPoint(Spot spot)
    {
        var id = spot.Kind == SpotKind.FirstBattery ? WorldIds.TutorialBatteryPoint : ++lastId;
        var point = view.At(spot, $"Pick point {id}").Add(new PickPoint { Id = id, releasePoint = ReleasePoint(spot, id) });
        manager.pickPoints.Add(point);
        return point;
    }

    /// <summary>The place of an object whose use releases an item, which is built at <paramref name="item"/>.</summary>
    public RewardPoint RewardPoint(Spot spot, Spot item)
    {
        var id = ++lastId;
        var point = view.At(spot, $"Reward point {id}").Add(new RewardPoint { Id = id, releasePoint = ReleasePoint(item, id) });
        manager.rewardPoints.Add(point);
        return point;
    }

    ObjectPoint ReleasePoint(Spot spot, int id) => view.At(spot, $"Release point {id}").Add(new ObjectPoint { Id = id });
}
