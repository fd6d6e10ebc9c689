using static Vorn.Content.DigScaffold;
using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>
/// The excavation's earned battery, at the top of a hoist. A landing is barred whenever the platform is elsewhere, and has a
/// free switch that fetches it, so nobody can fall, be crushed or be left behind.
/// </summary>
static class HoistPuzzle
{
    /// <summary>The lift stops up to this far short of a stage.</summary>
    const float Overrun = 0.09f;

    const float Speed = 1.1f, Floor = 0.05f, Sill = 0.1f, Edge = Shaft - 0.06f, RaySpacing = 0.6f;

    static readonly Model Platform = Model.Of(m =>
    {
        m.Block(Iron, new(0, Floor - 0.15f, 0), new(2 * Shaft - 0.02f, 0.3f, 2 * Shaft - 0.02f));
        m.Patch(Grating, new(0, Floor + 0.004f, 0), 2 * Edge, 2 * Edge - 0.5f);
        m.Beam(Yellow, new(-1.3f, 2.5f, 0), new(1.3f, 2.5f, 0), 0.12f);
        foreach (var side in ModelBuilder.Sides)
        {
            m.Patch(Hazard, new(0, Floor + 0.004f, side * (Edge - 0.125f)), 2 * Edge, 0.25f);
            m.Railing(new(side * Edge, Floor, -Edge + 0.1f), new(side * Edge, Floor, Edge - 0.1f));
            m.Box(Yellow, new(side * 1.3f, 1.28f, 0), new(0.1f, 2.55f, 0.14f));
        }
    });

    static readonly Model Rail = Model.Of(m => m.Railing(new(-Edge, 0, 0), new(Edge, 0, 0)));

    /// <summary>The size of a rail that has folded into the floor.</summary>
    static readonly Vector3 Folded = new(1, 0.02f, 1);

    static readonly Model LabelPlate = Model.Of(m => m.Box(Rubber, default, new(0.72f, 0.22f, 0.12f), bevel: 0.02f));

    public static Prize Build(Level level)
    {
        var root = level.At(SpotKind.Lift);
        var platform = root.Piece("Platform", Platform).Object;
        var lift = root.Add(new Lift
        {
            liftTransform = platform.Transform,
            doorTransform = BuildEnclosure(platform),
            checkerPoints = [.. Rays(platform)],
            // The tower's side stops each ray, so that nobody outside is taken for a passenger.
            mask = GameLayers.DefaultMask | GameLayers.LocationMask,
            speed = Speed,
        });

        foreach (var side in ModelBuilder.Sides)
            RaiseRail(lift, platform, new(0, Floor, side * Edge), () => lift.state == LiftState.MOVE);

        var ground = root.Child("Ground", Vector3.Down * Overrun).Transform;
        var deck = root.Child("Deck", Vector3.Up * (DeckHeight - Floor + Overrun)).Transform;
        var call = Landing(lift, ground, new(0, 0, Shaft + Sill), yaw: 0);
        Landing(lift, deck, new(0, DeckHeight, -Shaft - Sill), yaw: 180);

        var lever = platform.Child("Switch", new(-1.25f, Floor, 0), yaw: 90);
        Label(lever, "UP / DOWN");
        SwitchProp.Build(lever, cost: 0, reach: 1.3f).OnInteract += _ => Send(lift, IsAt(lift, ground) ? deck : ground);

        var prize = new Prize(level, Level.Spot(SpotKind.Lift).Room, lead: call);
        lift.ActivateLiftEvent += _ =>
        {
            if (IsAt(lift, deck))
                prize.Award();
        };
        return prize;
    }

    static bool IsAt(Lift lift, Transform stage) =>
        lift.state == LiftState.WAIT && MathF.Abs(lift.liftTransform.Position.Y - stage.Position.Y) < DeckHeight / 2;

    static void Send(Lift lift, Transform stage)
    {
        if (IsAt(lift, stage))
            return;

        lift.CheckPlayer();
        lift.CallLift(stage);
    }

    /// <param name="yaw">Faces away from the shaft.</param>
    /// <returns>The switch that calls the platform.</returns>
    static Switcher Landing(Lift lift, Transform stage, Vector3 threshold, float yaw)
    {
        var landing = lift.Object.Child($"{stage.Object.Name} landing", threshold, yaw);
        var bar = Bar(landing, Vector3.Back * Sill);
        RaiseRail(lift, landing, default, () => !IsAt(lift, stage));
        var call = SwitchProp.Build(landing.Child("Call switch", new(Shaft + 0.45f, 0, 0.1f)), cost: 0);
        call.OnInteract += _ => Send(lift, stage);

        var label = Label(call.Object, "");
        Refresh();
        lift.ActivateLiftEvent += _ => Refresh();
        return call;

        void Refresh()
        {
            var isHere = IsAt(lift, stage);
            bar.SetActive(!isHere);
            (label.Text, label.Color) = isHere ? ("STEP ON", GreenLight) : ("CALL", AmberLight);
        }
    }

    /// <summary>
    /// Blocks one end of the shaft at once, and far higher than the rail that shows it. The platform's and the landing's stand
    /// in one plane, so that both push a straddling player the same way, and never off the platform into the shaft.
    /// </summary>
    static SceneObject Bar(SceneObject parent, Vector3 foot) =>
        new Solid(Bounds.Around(foot + Vector3.Up * 1.5f, new(Shaft, 1.5f, 0.05f))).AddTo(parent, "Bar");

    static void RaiseRail(Lift lift, SceneObject parent, Vector3 foot, Func<bool> isUp)
    {
        const float Seconds = 0.3f;
        var rail = parent.Piece("Rail", Rail, foot).Transform;
        rail.LocalScale = isUp() ? Vector3.One : Folded;
        lift.ActivateLiftEvent += _ => rail.TweenScale(isUp() ? Vector3.One : Folded, Seconds);
    }

    static WorldText Label(SceneObject lever, string text) =>
        lever.Piece("Label", LabelPlate, new(0, 1.78f, 0.08f)).Object.Readout(text, new(0, 0, 0.07f), 0.1f, AmberLight);

    static Transform BuildEnclosure(SceneObject platform)
    {
        var enclosure = platform.Child("Enclosure");
        foreach (var side in ModelBuilder.Sides)
            Bar(enclosure, new(0, Floor, side * Shaft));

        enclosure.Add(new Hum { Sound = Sounds.LiftHum, Ending = Sounds.LiftStop });
        var beacon = enclosure.Beacon(new(0, 2.65f, 0));
        var flash = AnimationClip.Loop(1.2f).Show(beacon).Turn(beacon.Transform, (1.2f, (0, 360, 0), Ease.Linear));
        enclosure.Add(new Animator { Graph = new AnimationGraph().State("moving", flash) });
        return enclosure.Transform;
    }

    static IEnumerable<Transform> Rays(SceneObject platform)
    {
        for (var z = -2; z <= 2; z++)
            yield return platform.Child("Ray", new(-Shaft + 0.01f, 1, z * RaySpacing), yaw: 90).Transform;
    }
}
