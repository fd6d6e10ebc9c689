namespace Vorn.Bot;

/// <summary>Finds routes for the player's body, which fits through more than the creature's and may enter the lobby.</summary>
public sealed class Wayfinder
{
    const float Clearance = PlayerRig.Radius + 0.1f;

    /// <summary>Holds a loot box or a shelter, which can turn up at any of their spots.</summary>
    static readonly Vector3 SpawnedSize = new(1.2f, 2, 0.9f);

    static readonly Doorway[] Doors = [.. FloorPlan.Doorways.Where(doorway => doorway.Kind != DoorKind.Open)];

    readonly Pathfinder pathfinder = new(Survey());
    readonly HashSet<Doorway> shut = [];
    readonly List<Vector3> corners = [];

    /// <summary>The corners of the way to the reachable floor nearest a point, valid until the next question.</summary>
    public IReadOnlyList<Vector3> Route(Vector3 from, Vector3 to)
    {
        CheckDoors();
        pathfinder.FindPath(from, to, corners);
        return corners;
    }

    /// <summary>The metres to walk; infinite if the way ends further than <paramref name="within"/> from the point.</summary>
    public float Distance(Vector3 from, Vector3 to, float within = 1.6f) =>
        Route(from, to) is [.., var end] && (end - to).Flat.Length() <= within && MathF.Abs(end.Y - to.Y) < PlayerRig.Height
            ? corners.Prepend(from).Zip(corners, Vector3.Distance).Sum()
            : float.PositiveInfinity;

    static NavMesh Survey() => NavMesh.Build(Scenes.FindAll<Collider>().Where(IsFixed(Senses.The<Lift>().Transform)), new()
    {
        Radius = Clearance,
        Height = PlayerRig.Height,
        StepHeight = 0.25f,
        Obstacles = [.. Doors.Select(ShapeOf)],
        Excluded =
        [
            .. from spot in Facility.Whole.Spots(SpotKind.Loot).Concat(Facility.Whole.Spots(SpotKind.Shelter))
               select Shape.Box(spot.Position + Vector3.Up * SpawnedSize.Y / 2, SpawnedSize, spot.Pose.Rotation),
        ],
    });

    /// <summary>
    /// Whatever stands still. The hoist does not: mapped as it happened to be, a platform in mid-ride would leave an island in
    /// the air over a shaft whose landings are barred for good. Without it the map has the shaft's floor, which the platform
    /// covers level when it rests below, and the hoist is ridden without the map.
    /// </summary>
    static Func<Collider, bool> IsFixed(Transform hoist) => collider =>
        collider.Enabled && (1 << collider.Object.Layer & Reach.Solids) != 0 && !collider.Transform.IsUnder(hoist)
            && !Array.Exists(Doors, door => Bars(collider, door));

    static bool Bars(Collider collider, Doorway door) =>
        collider.Bounds.Center is var middle && FloorPlan.SpaceAt(middle) == door && middle.Y > 0 && middle.Y < door.Height;

    static Shape ShapeOf(Doorway door) => Shape.Box(door.Bounds.Center, door.Bounds.Size);

    /// <summary>Feels through the doorway a little off its middle, where two leaves would meet.</summary>
    internal static bool IsShut(Doorway door)
    {
        var offset = door.Pose.Rotation * new Vector3(0.3f, 1, 0);
        var (front, back) = (door.MouthIn(door.From).Position + offset, door.MouthIn(door.To).Position + offset);
        return Physics.Linecast(front, back, out _, Reach.Solids, hitTriggers: false);
    }

    void CheckDoors()
    {
        foreach (var door in Doors)
        {
            if (!IsShut(door))
            {
                if (shut.Remove(door))
                    pathfinder.Unblock(ShapeOf(door));
            }
            else if (shut.Add(door))
            {
                pathfinder.Block(ShapeOf(door));
            }
        }
    }
}
