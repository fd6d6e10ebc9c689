namespace Vorn.Content;

/// <summary>Puts the machines that the player uses at their spots.</summary>
public sealed class UsableProps
{
    public UsableProps(Level level)
    {
        Burst.Stock();
        Reactor = ReactorProp.Build(level.At(SpotKind.Reactor));
        foreach (var (stage, place) in level.Each(SpotKind.Column).Index())
            ColumnProp.Build(place.Object, stage);
        ChargeStations = [.. level.Each(SpotKind.ChargeStation).Select(place => ChargeStationProp.Build(place.Object))];
        Lockers = [.. level.Each(SpotKind.KeyCardLocker).Select(place => KeyCardLockerProp.Build(place.Object))];
        level.Rules.Spawner.SpawnObjectEvent += (spawned, _, _, _) => JoinRoom(spawned.Object, level.View);
    }

    public ReactorView Reactor { get; }

    /// <summary>The lobby's comes first.</summary>
    public IReadOnlyList<ChargeStation> ChargeStations { get; }

    /// <summary>By the number of the main gate beside which each stands.</summary>
    public IReadOnlyList<Container> Lockers { get; }

    /// <summary>Has a pooled prop drawn only while its room is in sight. Renderers find their room as they wake.</summary>
    static void JoinRoom(SceneObject obj, FacilityView view)
    {
        if (FloorPlan.RoomAt(obj.Transform.Position) is not { } room)
            return;

        obj.SetActive(false);
        obj.Transform.SetParent(view.RootOf(room).Transform);
        obj.SetActive(true);
    }
}
