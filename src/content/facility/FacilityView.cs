namespace Vorn.Content;

/// <summary>
/// The facility in a scene. It draws only the rooms that the camera can see into, in the air of the one it is in.
/// </summary>
public sealed class FacilityView : Component
{
    const int SightLines = 160;
    const float AirChangeSeconds = 0.7f;

    readonly Dictionary<Space, DrawGroup> groups = [];
    bool hasAir;

    public required Atmosphere Atmosphere { get; init; }

    /// <summary>What has become of the baked light of the room that the camera is in: red, say, under the alarm.</summary>
    public Vector3 LightTint { get; private set; } = Vector3.One;

    public static FacilityView Create()
    {
        var root = new SceneObject("Facility");
        return root.Add(new FacilityView { Atmosphere = root.Add<Atmosphere>() });
    }

    /// <summary>The object, at the world's origin, under which things are drawn only while their room is in sight.</summary>
    public SceneObject RootOf(Space space) =>
        (groups.TryGetValue(space, out var group) ? group : groups[space] = Object.Child(space.Name).Add<DrawGroup>()).Object;

    /// <summary>Makes an object at a spot, as part of its room.</summary>
    public SceneObject At(Spot spot, string name) => spot.Pose.Child(RootOf(spot.Room), name);

    protected override void Start() => Enabled = Video.IsWatched;

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var room = FloorPlan.RoomAt(camera.Transform.Position);
        foreach (var group in groups.Values)
            group.Hidden = room is not null;
        if (room is null)
            return;

        Breathe(room);
        LookAround(camera.Viewpoint);
    }

    void Breathe(Room room)
    {
        var air = room.Style;
        var share = hasAir ? Time.RealDelta / AirChangeSeconds : 1;
        Atmosphere.FogColor = Color.Lerp(Atmosphere.FogColor, air.Fog, share);
        Atmosphere.FogDensity = Maths.Lerp(Atmosphere.FogDensity, air.FogDensity, share);
        LightTint = Vector3.Lerp(LightTint, groups.GetValueOrDefault(room)?.BakedTint ?? Vector3.One, share);
        hasAir = true;
    }

    /// <summary>Fans the lines over the view as seen from above, which is wider the more steeply the camera looks.</summary>
    void LookAround(in Viewpoint view)
    {
        const float TurnMargin = 12;
        var ahead = view.Forward.Flat.Length() - MathF.Abs(view.Forward.Y) * view.Spread.Y;
        var halfAngle = ahead > 0 ? MathF.Atan2(view.Spread.X, ahead) * Maths.RadToDeg + TurnMargin : 180;
        var heading = Vector3.FromYaw(view.Forward.Yaw - halfAngle);
        var turn = Quaternion.Euler(0, 2 * halfAngle / (SightLines - 1), 0);
        for (var line = 0; line < SightLines; line++, heading = turn * heading)
            Look(view.Eye, heading);
    }

    /// <summary>Walks tile by tile to the first wall, showing every space on the way.</summary>
    void Look(Vector3 from, Vector3 heading)
    {
        var tile = Tile.At(from);
        var step = new Tile(heading.X < 0 ? -1 : 1, heading.Z < 0 ? -1 : 1);
        var perTile = new Vector2(Tile.Metres) / Vector2.Abs(heading.XZ);
        var toEdge = Vector2.Abs((tile.Center + step.Corner / 2 - from).XZ / heading.XZ);
        for (Space? last = null; FloorPlan.SpaceAt(tile) is { } space; last = space)
        {
            if (space != last)
                Show(space);
            if (toEdge.X < toEdge.Y)
                (tile, toEdge.X) = (tile with { X = tile.X + step.X }, toEdge.X + perTile.X);
            else
                (tile, toEdge.Y) = (tile with { Z = tile.Z + step.Z }, toEdge.Y + perTile.Y);
        }
    }

    void Show(Space space)
    {
        if (groups.TryGetValue(space, out var group))
            group.Hidden = false;
    }
}
