/*
 * Shows the vorn by blending poses. Play only swaps the act and restarts its clock; LateUpdate
 * does the rest each frame, easing the shown stance towards the act's and driving the skeleton,
 * tendrils, light and halos from it. The order there matters: the swerve must be known before the
 * skeleton is posed, and the head is aimed only after posing has moved the trunk that carries it.
 */
namespace Vorn.Content;

/// <summary>The vorn as it is seen. It stands on its object and plays <see cref="Acts"/>; no rule depends on it.</summary>
public sealed class VornFigure : Component
{
    const float LightIntensity = 1.3f;
    const float AuraMetres = 14;
    const float WidestGlance = 70;
    const float GlanceRate = 9, SwerveRate = 4;
    const float SwervePerTurnSpeed = 0.08f, WidestSwerve = 20;

    readonly Skeleton skeleton;
    readonly Tendrils tendrils;
    readonly Light light;
    readonly Halo aura;
    readonly Halo[] eyes;
    readonly ParticleEmitter sparks;
    Vector3 glance;
    float seconds, beat, swerve, lastHeading;

    VornFigure(SceneObject obj, Act act)
    {
        (Act, Stance) = (act, act.At(0));
        skeleton = new(obj);
        var (trunk, head) = (skeleton.Trunk.Object, skeleton.Head.Object);
        tendrils = trunk.Add(new Tendrils());
        aura = trunk.Add(new Halo { Radius = 1.7f });
        eyes = [Eye(-1), Eye(1)];

        obj.Add(new HoverShadow());

        // Under the chin, so that it lights the vorn from below as well as the room.
        light = head.Child("Light", new(0, -0.5f, 0.3f)).Add(new Light { Range = 8 });
        sparks = trunk.Add(new ParticleEmitter
        {
            PlayOnEnable = false,
            Additive = true,
            Color = Color.Hex(0xC8FFF8),
            Rate = 40,
            Lifetime = 0.5f,
            Area = new(0.8f, 0.4f, 1.4f),
            Velocity = Vector3.Down * 2.5f,
            Scatter = 2,
            Acceleration = Physics.Gravity,
            Size = 0.035f,
            Streak = 0.06f,
        });

        Halo Eye(float side) => head.Child("Eye", HeadModels.Eye * new Vector3(side, 1, 1)).Add(new Halo { Radius = 0.24f });
    }

    public Act Act { get; private set; }

    /// <summary>The stance that shows, which follows the act's.</summary>
    public Stance Stance { get; private set; }

    public Transform Head => skeleton.Head;

    Vector3 Viewer => Camera.Main?.Transform.Position ?? Head.Position;

    public static VornFigure AddTo(SceneObject obj, Act act) => obj.Add(new VornFigure(obj, act));

    public void Play(Act act)
    {
        // A repeated call must not reset the clock, or the act would be held at its start.
        if (act == Act)
            return;

        (Act, seconds) = (act, 0);
        if (act == Acts.Convulse)
            sparks.Play();
        else
            sparks.Stop();
    }

    /// <summary>
    /// The constructor runs before AddTo puts the component on its object, so the heading is read
    /// here; left at zero, it would make the first frame bank as if the vorn had just spun round.
    /// </summary>
    protected override void OnCreate() => lastHeading = Transform.Forward.Yaw;

    protected override void LateUpdate()
    {
        seconds += Time.Delta;
        // Easing from the stance that shows, whichever act it came from, keeps a change of act
        // from jumping.
        Stance = Stance.Lerp(Stance, Act.At(seconds), Maths.CatchUp(Act.Snap, Time.Delta));
        // Adding up the tempo keeps the stroke unbroken when the tempo changes; multiplying tempo
        // by time would make the phase jump.
        beat = (beat + Stance.Tempo * MathF.Tau * Time.Delta) % MathF.Tau;
        Swerve();
        skeleton.Pose(Stance, beat, swerve);
        Glance();
        tendrils.Swing(Transform, Stance.Bristle, beat);
        Shine(Stance.Color, Stance.Glow);
    }

    void Swerve()
    {
        var heading = Transform.Forward.Yaw;
        var turnSpeed = Time.Delta > 0 ? Maths.TurnBetween(lastHeading, heading) / Time.Delta : 0;
        // A turn of 90 degrees a second asks for 7.2 degrees, and from 250 on the limit of 20
        // holds.
        var wanted = Math.Clamp(turnSpeed * SwervePerTurnSpeed, -WidestSwerve, WidestSwerve);
        swerve = float.Lerp(swerve, wanted, Maths.CatchUp(SwerveRate, Time.Delta));
        lastHeading = heading;
    }

    void Glance()
    {
        var to = Quaternion.Conjugate(Transform.Rotation) * (Viewer - Head.Position);
        var pitch = -MathF.Atan2(to.Y, to.XZ.Length()) * Maths.RadToDeg;
        // A viewer 70 degrees or more to either side is let go, and the head eases back to the
        // stance's own look.
        var wanted = MathF.Abs(to.Yaw) < WidestGlance ? new Vector3(pitch, to.Yaw, 0) : default;
        glance = Vector3.Lerp(glance, wanted, Maths.CatchUp(GlanceRate, Time.Delta));
        // Built on the object's rotation, not the trunk's, so the lean and bank of the pose do not
        // tip the head.
        Head.Rotation = Transform.Rotation * Quaternion.Euler(Stance.Look + glance * Stance.Stare);
    }

    void Shine(Color color, float glow)
    {
        skeleton.Shine(color, glow);
        (light.Color, light.Intensity) = (color, LightIntensity * glow);
        tendrils.Color = color.WithAlpha(Math.Min(glow, 1));

        // From afar the halos tell the mood; near by they would only veil the face.
        var farness = Maths.SmoothStep(2, AuraMetres, Vector3.Distance(Viewer, Head.Position));
        aura.Color = color.WithAlpha(0.6f * glow * farness);
        foreach (var eye in eyes)
            eye.Color = color.WithAlpha((0.25f + 0.5f * farness) * glow * Stance.Size * Stance.Alertness);
    }
}
