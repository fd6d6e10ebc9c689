/*
 * Builds the opening ride as one clip of fourteen seconds, with its sets, titles and camera moves.
 * Descend fills the far set, Arrive dresses the car and doors in the lobby, and Film moves the
 * camera through both; all write to the same clip and share the times at the top. HeightAt is the
 * one source for the fall, so car, camera, passing lamp and depth counter stay together. Clip
 * values are offsets or factors on the rest pose, which is the state after arrival: car landed,
 * gate folded, doors open.
 */
namespace Vorn.Content;

/// <summary>
/// The cut scene that opens a new game. The descent is played on a set far from the station; when the jolt puts the lights
/// out, the camera moves to the same car in the lobby. At rest everything stands as the ride leaves it.
/// </summary>
public static class OpeningRide
{
    public const float Seconds = 14;

    /// <summary>The moment at which the car lands.</summary>
    public const float Jolt = 10.3f;

    public const float Braking = 9, DoorsPart = 11.3f;

    const string Ride = "ride";
    /// <summary>
    /// The cut must fall while the screen is black, which Build's darkness track holds from Jolt +
    /// 0.3 to Cut + 0.15, or 10.6 to 10.9 s.
    /// </summary>
    const float Cut = Jolt + 0.45f, WalkOut = 12.1f;
    const float Descent = 74;

    /// <summary>Beyond the camera's far plane, so that neither the set nor the station is drawn from the other.</summary>
    static readonly Vector3 SetOffset = Vector3.Back * 300;

    static readonly Vector3 Eye = new(0, PlayerRig.EyeHeight, -0.7f);

    public static CutSceneBehaviour Build(Level level, Camera camera)
    {
        var spot = Level.Spot(SpotKind.LiftCar);
        var root = spot.Pose.Child(level.View.Object, "Opening ride");
        var titles = new OpeningTitles();
        var clip = AnimationClip.Once(Seconds);

        Descend(clip, root.Child("Set", SetOffset));
        Arrive(clip, level.View, spot);
        Film(clip, root, camera);
        // Black clears in the first 1.2 s, returns just after the jolt, then flickers to 0.3 and
        // back to 0.8 like failing lamps before it lifts as the doors part.
        clip.Show(titles.Root)
            .Drive(titles.Darkness, (0, 1), (1.2f, 0), (Jolt + 0.1f, 0), (Jolt + 0.3f, 1),
                (Cut + 0.15f, 1), (Cut + 0.22f, 0.3f), (Cut + 0.32f, 0.8f), (DoorsPart, 0))
            .Drive(titles.Caption, (0.7f, 0), (1.3f, 1), (3.4f, 1), (4, 0))
            .Drive(titles.Title, (3.9f, 0), (4.6f, 1), (6.1f, 1), (6.8f, 0))
            .Scale(titles.Card, (3.9f, 0.94f), (6.8f, 1.04f, Ease.Linear))
            .Drive(titles.Letterbox, (Seconds - 0.9f, 1), (Seconds, 0));

        var animator = root.Add(new Animator { Graph = new AnimationGraph().State("arrived").State(Ride, clip, fade: 0) });
        var ride = root.Add(new CutSceneBehaviour { cutSceneAnimationRef = Ride, cutSceneSoundRef = Sounds.LiftRide });
        // Running out and being skipped both end in Stop, so there is one way out of the ride.
        clip.AtEnd(ride.Stop);
        titles.Skip.Clicked += ride.Stop;
        // Applies the clip's first frame at once; otherwise the rest pose, with its open doors,
        // could show for a moment.
        ride.OnCutSceneBegin += () => animator.Advance(0);
        // Back to the rest pose, so a ride skipped halfway still leaves the gate and doors open.
        ride.OnCutSceneCompleted += animator.Rebind;
        return ride;
    }

    /// <summary>The car falls steadily, brakes too late, and lands hard.</summary>
    static float HeightAt(float time)
    {
        const float Slowing = 0.35f, Window = Jolt - Braking;
        var braked = Math.Clamp(time - Braking, 0, Window);
        // The fall takes 74 m over 10.3 - 0.35 * 1.3 = 9.845 s of full speed, about 7.5 m/s.
        // Braking starts at 6.4 m and takes off up to 0.7 of the speed, so the car still does some
        // 2.3 m/s when it reaches 0 at the jolt. The Min holds it there afterwards.
        return Descent * (1 - (MathF.Min(time, Jolt) - Slowing * braked * braked / Window) / (Jolt - Slowing * Window));
    }

    static void Descend(AnimationClip clip, SceneObject set)
    {
        set.Add(new Atmosphere { FogColor = Color.Hex(0x0C1C38), FogDensity = 0.016f, Ambient = Color.Hex(0x6A80A0) });
        // It is the largest model outside the facility, and only a watched ride needs it.
        if (Video.IsWatched)
            set.Piece("Shaft", IceShaft.Model);

        var car = set.Piece("Car", LiftCage.Car).Object;
        Gate(car);
        var counter = Counter(car);
        // One light plays all the tower's lamps for the car, standing a metre nearer to it than
        // they do.
        var lamp = set.Child("Passing lamp", IceShaft.LampOffset + Vector3.Back)
            .Add(new Light { Intensity = 1.7f, Range = 4.6f });
        car.Child("Frost", new(0, -1.5f, 2.6f)).Add(Frost());
        // The sparks start 0.3 s ahead of the braking, so they are already flying when the car
        // slows.
        foreach (var side in ModelBuilder.Sides)
            clip.At(Braking - 0.3f, car.Child("Brake", new(side * 1.1f, 0.3f, 1.7f)).Add(BrakeSparks(side)).Play);

        // Hidden at rest; the clip shows the set only up to the cut.
        set.SetActive(false);
        clip.Show(set, until: Cut)
            .Move(car.Transform, time => Vector3.Up * HeightAt(time))
            .Move(lamp.Transform, time => Vector3.Up * NearestLamp(time))
            .Drive(new AnimatedColor(Color.White, color => lamp.Color = color), time => IceShaft.LampColor(NearestLamp(time)))
            .Drive(new AnimatedFloat(0, depth => counter.Text = Reading(depth)),
                time => Blueprint.Depth * (1 - HeightAt(time) / Descent));

        static float NearestLamp(float time) =>
            MathF.Round((HeightAt(time) + LiftCage.Height / 2) / IceShaft.LampSpacing) * IceShaft.LampSpacing;
    }

    static void Arrive(AnimationClip clip, FacilityView view, Spot spot)
    {
        // Each leaf slides 0.2 m less than its width, which leaves its striped edge in view.
        const float Folded = 0.1f, Slide = Doorway.Width / 2 - 0.2f;
        var car = view.At(spot, "Lift car");
        Counter(car);
        var gate = Gate(car);
        gate.LocalScale = new(Folded, 1, 1);
        // These factors multiply the folded rest scale: 10 * 0.1 gives the full width until the
        // doors part, and 1 leaves the gate folded.
        clip.Scale(gate, (0, (1 / Folded, 1, 1)), (DoorsPart, (1 / Folded, 1, 1)), (WalkOut, Vector3.One))
            .At(Cut, car.Puff(new(0, 2.5f, 1), new(2.4f, 0, 0.6f), Vector3.Down * 0.7f, Machinery.Dust, count: 8).Play);

        var landing = view.In(FloorPlan.Doorway(DoorKind.LiftDoor), "Lift door");
        foreach (var (place, model) in LiftCage.Doors.Index())
        {
            // The leaf rests open, so minus its slide brings it back to the shut position in the
            // middle.
            var open = Vector3.Right * ModelBuilder.Sides[place] * Slide;
            var leaf = landing.Piece("Leaf", model, open).Transform;
            clip.Move(leaf, (0, -open), (DoorsPart, -open), (DoorsPart + 1.6f, Vector3.Zero));
        }
    }

    /// <summary>
    /// Wenda's eyes: up at the counter, down into the cavern, and out through the doors to where the game begins.
    /// </summary>
    static void Film(AnimationClip clip, SceneObject root, Camera camera)
    {
        var head = root.Child("Head", Eye).Transform;
        camera.Transform.MoveUnderParent(head);
        camera.Transform.LocalRotation = Quaternion.Identity;
        // The head already rests at Eye, so its flat part is taken off; the walk then ends above
        // the starting spot at eye height.
        var start = root.Transform.ToLocal(Level.Spot(SpotKind.TutorialStart).Position) - Eye.Flat;
        // The moves on the head add up. This one carries it with the car on the set and drops to
        // zero at the cut, which puts the camera into the lobby's car at the same place and angle.
        clip.Move(head, time => time < Cut ? SetOffset + Vector3.Up * HeightAt(time) : default)
            .Move(head, Machinery.Judder(0, Braking, 0.003f))
            .Move(head, Machinery.Judder(Braking, Cut, 0.014f))
            .Move(head, (3, Vector3.Zero), (4.6f, (0, 0, 0.95f)), (7, (0, 0, 1.05f)), (8.8f, Vector3.Zero))
            .Move(head, (WalkOut, Vector3.Zero), (Seconds, start))
            .Move(head, (Jolt, Vector3.Zero), (Jolt + 0.12f, (0, -0.45f, 0.1f), Ease.Out),
                (Cut, (0, -0.35f, 0.1f)), (WalkOut, Vector3.Zero))
            .Turn(head,
                (0, (-10, -16, 0)), (2.6f, (-4, 3, 0)), (4.6f, (2, -4, 0)), (5.8f, (3, 0, 0), Ease.Linear),
                (7.2f, (-3, 6, 0)), (8.8f, (-3, 0, 0)), (Jolt, (-2, 0, 1)),
                (Jolt + 0.12f, (9, 0, -6), Ease.Out), (Cut, (7, 0, -4)), (WalkOut, Vector3.Zero));
    }

    /// <summary>Streams upwards past the falling car.</summary>
    static ParticleEmitter Frost() => new()
    {
        Color = new(0.85f, 0.93f, 1, 0.5f),
        Rate = 40,
        Lifetime = 1,
        Area = new(5, 0, 1.6f),
        Velocity = Vector3.Up * 7,
        Size = 0.02f,
        Streak = 0.025f,
    };

    /// <summary>
    /// They wait for Play, since the set is switched on at the start of the ride, long before the
    /// brakes.
    /// </summary>
    static ParticleEmitter BrakeSparks(float side) => new()
    {
        PlayOnEnable = false,
        Additive = true,
        Color = Color.Hex(0xFFE0A0),
        EndColor = Palette.RedLight,
        Rate = 70,
        Lifetime = 0.6f,
        Velocity = new(-side * 1.1f, 4.5f, 0),
        Scatter = 1.1f,
        Size = 0.025f,
        Streak = 0.04f,
    };

    /// <summary>
    /// Hung from the left jamb on the set and in the lobby alike, so that the cut does not show.
    /// </summary>
    static Transform Gate(SceneObject car) =>
        car.Piece("Gate", LiftCage.Gate, new(-LiftCage.GateHalf, 0, LiftCage.Half - 0.06f)).Transform;

    /// <summary>
    /// Starts at the full depth, which is right for the lobby's car; on the set the clip counts it
    /// up from 0.
    /// </summary>
    static WorldText Counter(SceneObject car) =>
        car.Child("Counter", LiftCage.Counter).Add(new WorldText
        {
            Text = Reading(Blueprint.Depth),
            Size = 0.2f,
            Color = Palette.AmberLight,
            Font = Font.Bold,
        });

    /// <summary>
    /// Pads to three digits, so 7.4 reads "007 m" and the text keeps its length as it counts.
    /// </summary>
    static string Reading(float depth) => $"{depth:000} m";
}
