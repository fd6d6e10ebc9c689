/*
 * Computes the creature's navigation mesh from the solids of the sections outside the lobby, on
 * the first read of Mesh, and keeps it for later reads. It depends on the whole facility and its
 * fixed spots, not on what one game places there.
 */
namespace Vorn.Content;

/// <summary>Where the creature can go: everywhere but the lobby and the surface. It is surveyed once in a process.</summary>
public static class HuntingGround
{
    const float Headroom = 2.2f;

    /// <summary>Spots whose objects the creature goes round, whether or not one stands there in this game.</summary>
    static readonly (SpotKind Kind, Vector3 Size)[] Footprints =
    [
        (SpotKind.Shelter, new(1.2f, 2, 1)),
        (SpotKind.Loot, new(0.9f, 2, 0.5f)),
        (SpotKind.ChargeStation, new(1, 2, 0.6f)),
        (SpotKind.KeyCardLocker, new(1, 2, 0.6f)),
        (SpotKind.Boards, new(1.9f, 2, 1.1f)),
        (SpotKind.Display, new(0.8f, 2, 0.8f)),
        (SpotKind.Searchlight, new(0.5f, 2, 0.5f)),
        (SpotKind.Lift, new(2 * DigScaffold.Shaft, 2, 2 * DigScaffold.Shaft)),
    ];

    /// <summary>
    /// Lazy lets one thread run Survey while others wait, so GameScene can start it in a task and
    /// read the result later.
    /// </summary>
    static readonly Lazy<NavMesh> mesh = new(Survey);

    public static NavMesh Mesh => mesh.Value;

    static NavMesh Survey()
    {
        // The lobby door's bounds grown by the creature's overreach, cut out below so that it
        // halts short of the door.
        var doorstep = FloorPlan.Doorway(DoorKind.LobbyDoor).Bounds.Grown(VornRig.Overreach);
        var solids = Facility.Whole.Sections
            .Where(section => !LobbyFixtures.Holds(section.Space) && section.Space != FloorPlan.Outside)
            .SelectMany(section => Shell.FloorSolids(section.Space).Concat(section.Model.Solids));
        // Footprint boxes are raised by half their height because a spot marks the floor: a height
        // of 2 puts the centre 1 above it. Doorways that are not open go in as obstacles, apart
        // from the excluded ground.
        return NavMesh.Build(solids.Select(solid => Shape.Box(solid.Pose.Position, solid.Size, solid.Pose.Rotation)), new()
        {
            Radius = VornRig.Radius,
            Height = Headroom,
            Excluded =
            [
                Shape.Box(doorstep.Center, doorstep.Size),
                .. from footprint in Footprints
                   from spot in Facility.Whole.Spots(footprint.Kind)
                   select Shape.Box(spot.Position + Vector3.Up * footprint.Size.Y / 2, footprint.Size, spot.Pose.Rotation),
            ],
            Obstacles =
            [
                .. from doorway in FloorPlan.Doorways
                   where doorway.Kind != DoorKind.Open
                   select Shape.Box(doorway.Bounds.Center, doorway.Bounds.Size),
            ],
        });
    }
}
