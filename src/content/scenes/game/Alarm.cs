/*
 * Runs the emergency lighting through the active state of one object: enabling it lights the
 * beacons, each update turns them and tints the rooms, and disabling it starts a fade back to
 * normal. The beacons hang under the rooms' roots and not under this object, so they have to be
 * switched separately. All the rooms get the same tint, which lets the fade read its starting
 * colour from the first.
 */
namespace Vorn.Content;

/// <summary>The lobby's emergency lighting: the rooms throb red and beacons turn, until the reactor runs.</summary>
sealed class Alarm : Component
{
    const float TurnSeconds = 1.8f;
    const float RecoverySeconds = 3;

    /// <summary>
    /// Factors for the baked light, by red, green and blue; one in all three leaves it unchanged.
    /// </summary>
    static readonly Vector3 Dim = new(0.62f, 0.17f, 0.15f), Bright = new(1.3f, 0.26f, 0.2f);

    static readonly Model Housing = Model.Of(m =>
    {
        m.Box(Palette.Iron, new(0, -0.15f, -0.08f), new(0.26f, 0.05f, 0.4f), bevel: 0.01f);
        m.Cylinder(Palette.Gunmetal, new(0, -0.13f, 0), new(0, -0.07f, 0), 0.12f, sides: 8);
        var dome = Paint.Glowing(Palette.RedLight, glow: 0.25f);
        m.Lathe(dome, default, 8, new(0.1f, -0.07f), new(0.09f, 0.07f), new(0.05f, 0.12f), new(0, 0.13f));
    });

    readonly List<Transform> beacons = [];

    /// <summary>
    /// Must not be empty, as the first room lends its tint and runs the fade.
    /// </summary>
    public required DrawGroup[] Rooms { get; init; }

    /// <summary>The alarm's switch, which starts off.</summary>
    public static SceneObject Build(FacilityView view)
    {
        var root = view.Object.Child("Alarm");
        var groups = LobbyFixtures.Spaces.Select(space => view.RootOf(space).Require<DrawGroup>());
        var alarm = root.Add(new Alarm { Rooms = [.. groups] });
        foreach (var room in LobbyFixtures.Spaces.OfType<Room>().Where(room => !room.Design.IsSideRoom))
        {
            foreach (var doorway in room.Doorways)
                alarm.AddBeacon(doorway.MouthIn(room).Child(view.RootOf(room), "Beacon"), doorway.Height);
        }

        root.Child("Klaxon", Level.Spot(SpotKind.Reactor).Position).Add(new Hum { Sound = Sounds.Alarm });
        root.SetActive(false);
        return root;
    }

    protected override void OnEnable() => SetBeacons(lit: true);

    protected override void Update()
    {
        // The fraction of the current turn, which drives both effects: at 4.5 s it is 0.5, so the
        // beacons stand at 180 degrees and the tint is midway. The tint is brightest at 0.25 and
        // dimmest at 0.75.
        var turns = (float)(Time.Now / TurnSeconds % 1);
        Tint(Vector3.Lerp(Dim, Bright, 0.5f + 0.5f * MathF.Sin(turns * MathF.Tau)));
        foreach (var beacon in beacons)
            beacon.LocalRotation = Quaternion.Euler(0, 360 * turns, 0);
    }

    protected override void OnDisable()
    {
        // When the scene itself is going away, there is nothing to restore and no room to run a
        // fade.
        if (!Object.Scene.IsLoaded)
            return;

        SetBeacons(lit: false);
        // A room carries the fade, since this object's own routines have just ended.
        Rooms[0].StartRoutine(Recover(Rooms[0].BakedTint));
    }

    IEnumerator Recover(Vector3 from)
    {
        for (var seconds = 0f; seconds < RecoverySeconds; seconds += Time.Delta)
        {
            Tint(Vector3.Lerp(from, Vector3.One, Maths.SmoothStep(0, RecoverySeconds, seconds)));
            yield return null;
        }

        // The loop stops once the time reaches RecoverySeconds, so its last step can fall short of
        // full; this lands exactly on the unchanged light.
        Tint(Vector3.One);
    }

    void AddBeacon(SceneObject mouth, float doorHeight)
    {
        var housing = mouth.Child("Housing", new(Doorway.Width / 2 - 0.15f, doorHeight + 0.5f, 0.36f));
        Housing.AddTo(housing);

        var lamp = housing.Child("Lamp");
        lamp.Add(new Halo { Color = Palette.RedLight.WithAlpha(0.9f), Radius = 0.7f });
        var beam = lamp.Child("Beam", pitch: 18);
        beam.Add(new LightBeam { Color = Palette.RedLight.WithAlpha(0.45f), Length = 3, Angle = 32 });
        // Starts dark by itself, since switching off the alarm's object does not reach a lamp
        // under a room.
        lamp.SetActive(false);
        beacons.Add(lamp.Transform);
    }

    void SetBeacons(bool lit) => beacons.ForEach(beacon => beacon.Object.SetActive(lit));

    void Tint(Vector3 tint)
    {
        foreach (var room in Rooms)
            room.BakedTint = tint;
    }
}
