/*
 * Builds the charging station under a given root: a fixed cabinet, a gauge, a turning collar and a
 * hidden set of arcs. The ChargeStation component is added before the charging clip, because the
 * clip calls its BeginInteraction and EndInteraction. That clip plays once when the Apply
 * animation is triggered, and also drives the glow, the collar and the arcs. The constants place
 * both the cabinet's panel and the separate pieces, so these stay lined up when a value changes.
 */
using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>A yellow pump for the multitool, with a gauge on its chest and two coils that spark while it charges.</summary>
public static class ChargeStationProp
{
    /// <summary>When the multitool goes in, and how long a charge takes. The hands keep the same time.</summary>
    public const float Plugged = 0.3f, Seconds = 1.2f;

    /// <summary>
    /// Front is the housing's front face: Middle plus half its depth of 0.56. Details on the chest
    /// are offset from it in small steps, so that none share a plane.
    /// </summary>
    const float Width = 1.1f, Top = 2.05f, Front = -0.1f, Middle = -0.38f;
    const float GaugeWidth = 0.72f, GaugeHeight = 1.82f, SocketHeight = 1.53f;

    /// <summary>
    /// The tip on the +X side. The other coil is got by negating X.
    /// </summary>
    static readonly Vector3 CoilTip = new(0.4f, 2.72f, Middle);
    static readonly Paint Light = Paint.Glowing(Accents.Charge);

    public static ChargeStation Build(SceneObject root)
    {
        var body = root.Piece("Cabinet", Cabinet);
        // The model extends towards -X from its origin, so placing it at half the width centres
        // the bar while its origin stays at one end. That transform is what the station receives
        // as chargeValueView.
        var gauge = root.Piece("Gauge", Gauge, new(GaugeWidth / 2, GaugeHeight, Front + 0.056f));
        var collar = root.Piece("Collar", Collar, new(0, SocketHeight, Front + 0.04f)).Transform;
        var current = Current(root.Child("Current"));
        // Sets the glow of cabinet and gauge together, with 1 as the resting level.
        var surge = new AnimatedFloat(1, strength => body.GlowStrength = gauge.GlowStrength = strength);

        var animator = root.Add<Animator>();
        var station = root.Add(new ChargeStation
        {
            itemInfo = Items.ChargeStation,
            marker = root.MakeTappable(body, new(0, Top / 2, Middle), new(Width, Top, 0.66f)),
            objectCollider = root.Require<Collider>(),
            animPoint = root.Child("Stand", new(0, 0, 0.95f), yaw: 180).Transform,
            chargeValueView = gauge.Transform,
            maxChargeValue = Economy.StationCharge,
            timeToCharge = Economy.StationSecondsPerUnit,
        });

        // Two whole turns bring the collar back to where it began, so the clip can repeat without
        // a jump. The surge is an arch with a fast flicker on it: it is 1 at both ends, and
        // halfway, at 0.6 seconds, the flicker moves it between 1.4 and 2.2. The arcs show from
        // 0.3, when the multitool goes in, to 1.15.
        var charging = AnimationClip.Once(Seconds)
            .Turn(collar, (Seconds, (0, 0, 720)))
            .Drive(surge, time => 1 + MathF.Sin(time / Seconds * MathF.PI) * (0.8f + 0.4f * MathF.Sin(time * 45)))
            .Show(current, from: Plugged, until: Seconds - 0.05f)
            .AtStart(station.BeginInteraction)
            .AtStart(() => SoundEvents.Play(Sounds.ChargeStation, root.Transform.Position))
            .AtEnd(station.EndInteraction);
        animator.Graph = new AnimationGraph("charge station").State("idle").OneShot(WorldAnimations.Apply, charging, fade: 0);
        return station;
    }

    /// <summary>The lightning between the coils, and into the socket.</summary>
    static SceneObject Current(SceneObject current)
    {
        var socket = new Vector3(0, SocketHeight, Front + 0.08f);
        // Off until the charging clip shows it.
        current.SetActive(false);
        ElectricArc.Add(current, CoilTip, CoilTip with { X = -CoilTip.X }, Accents.Charge, width: 0.5f);
        // Two smaller arcs run inwards from beside the copper contacts to the socket.
        foreach (var side in ModelBuilder.Sides)
            ElectricArc.Add(current, socket + new Vector3(side * 0.42f, 0, -0.02f), socket, Accents.Charge, width: 0.22f);
        current.Glow(socket, Accents.Charge, radius: 0.3f, strength: 0.7f);
        return current;
    }

    /// <summary>
    /// Static fields are set in the order they are written, so CoilTip and Light, which the coils
    /// and emblems use, must stay above this.
    /// </summary>
    static readonly Model Cabinet = Model.Of(m =>
    {
        Housing(m);
        Fascia(m);
        Emblems(m);
        Coils(m);
    });

    /// <summary>Runs from its origin to the reader's right.</summary>
    static readonly Model Gauge = Model.Of(m =>
        m.Plate(Paint.Glowing(Accents.Charge, glow: 1.6f), new(-GaugeWidth / 2, 0, 0), GaugeWidth, 0.11f));

    static readonly Model Collar = Model.Of(m =>
    {
        // Three jaws a third of a turn apart, 0.115 from the origin. The piece is placed on the
        // socket's centre, so turning it carries the jaws around the socket.
        for (var jaw = 0; jaw < 3; jaw++)
        {
            using (m.At(roll: 120 * jaw))
                m.Box(Copper, new(0, 0.115f, 0.05f), new(0.09f, 0.05f, 0.09f), bevel: 0.012f);
        }
    });

    static void Bolt(ModelBuilder m, Paint paint, Vector3 center, float height)
    {
        // The rolls come to 0 and 180 degrees, so one triangle drawn twice makes both halves of
        // the bolt. The outline reaches from -0.5 to 0.5, which makes height the full height of
        // the result.
        foreach (var half in ModelBuilder.Sides)
        {
            using (m.At(center, roll: 90 + 90 * half, scale: height))
                m.Polygon(paint, Vector3.Forward, new(-0.12f, 0.5f, 0), new(0.26f, -0.08f, 0), new(-0.04f, -0.08f, 0));
        }
    }

    static void Housing(ModelBuilder m)
    {
        var shell = Yellow with { Glow = 0.1f };
        m.Shadow(new(0, 0, Middle), Width + 0.1f, 0.72f);
        m.Box(Iron, new(0, 0.09f, Middle), new(Width + 0.1f, 0.18f, 0.72f), bevel: 0.04f);
        // Starts at 0.18, where the foot ends. The sides widen from 0.42 to 0.55, rise straight
        // from 1.1 to 1.85, then slope in to the top.
        m.Prism(shell, new(0, 0, Middle), 0.56f, new(-0.42f, 0.18f), new(0.42f, 0.18f), new(0.55f, 1.1f), new(0.55f, 1.85f),
            new(0.4f, Top), new(-0.4f, Top), new(-0.55f, 1.85f), new(-0.55f, 1.1f));
    }

    /// <summary>The dark panel on its chest: the gauge's scale, and the socket between two contacts.</summary>
    static void Fascia(ModelBuilder m)
    {
        m.Box(Iron, new(0, 1.53f, Front), new(0.88f, 0.84f, 0.08f), bevel: 0.035f);
        m.Stencil("CHARGE", new(0, 1.24f, Front + 0.05f), 0.11f, Accents.Charge, glow: 1.5f);
        // The layers must keep this order: the panel's face at 0.04, this backing at 0.048, the
        // gauge at 0.056 and the ticks at 0.062, so the marks stay visible over the bar.
        m.Plate(Rubber * 0.5f, new(0, GaugeHeight, Front + 0.048f), GaugeWidth + 0.05f, 0.15f);
        // Nine ticks divide the gauge into ten, leaving out the ends: the first is at -0.288 and
        // the fifth at 0. The 10f keeps the division from rounding down to zero.
        for (var tick = 1; tick < 10; tick++)
            m.Plate(Rubber, new(GaugeWidth * (tick / 10f - 0.5f), GaugeHeight, Front + 0.062f), 0.014f, 0.13f);
        m.Cylinder(Rubber, new(0, SocketHeight, Front), new(0, SocketHeight, Front + 0.06f), 0.16f);
        // Ends 0.01 ahead of the rubber ring, so the lit core is not buried in it.
        m.Cylinder(Light, new(0, SocketHeight, Front), new(0, SocketHeight, Front + 0.07f), 0.055f, sides: 8);
        foreach (var side in ModelBuilder.Sides)
            m.Ball(Copper, new(side * 0.39f, SocketHeight, Front + 0.04f), new(0.07f), sides: 6);
    }

    /// <summary>A bolt on its belly, a mat to stand on, and a lit roundel that shows from across a room.</summary>
    static void Emblems(ModelBuilder m)
    {
        Bolt(m, Rubber, new(0, 0.6f, Front + 0.008f), 0.6f);
        m.Patch(Hazard, new(0, 0.015f, 0.4f), Width + 0.1f, 0.5f);

        // The rim reaches down to 2.01, under the housing's top at 2.05, so the roundel looks
        // planted rather than floating.
        m.Cylinder(Iron, new(0, 2.27f, Middle - 0.06f), new(0, 2.27f, Middle + 0.06f), 0.26f, sides: 12);
        Bolt(m, Light, new(0, 2.27f, Middle + 0.07f), 0.42f);
        m.Halo(new(0, 2.27f, Middle + 0.1f), Accents.Charge, radius: 0.8f, strength: 0.35f);
    }

    /// <summary>One on each shoulder, with a strip of light and a hose down the flank below it.</summary>
    static void Coils(ModelBuilder m)
    {
        foreach (var side in ModelBuilder.Sides)
        {
            var tip = CoilTip with { X = side * CoilTip.X };
            // The post starts at 1.95, inside the housing, and tapers to half its radius at the
            // tip.
            m.Cylinder(Enamel, tip with { Y = 1.95f }, tip, 0.06f, 0.03f, sides: 6);
            for (var turn = 0; turn < 3; turn++)
            {
                // The rings shrink as they climb: 0.125, 0.105 and 0.085, each 0.14 above the
                // last.
                var radius = 0.125f - 0.02f * turn;
                m.Lathe(Copper, tip with { Y = 2.18f + 0.14f * turn }, 8, new(0, 0), new(radius, 0.02f), new(0, 0.08f));
            }

            m.Ball(Light, tip, new(0.12f), sides: 6);
            // Lies within the straight stretch of the flank, from about 1.2 to 1.76, and would
            // part from the housing if moved onto a slope.
            m.Box(Light, new(side * 0.55f, 1.48f, Middle), new(0.03f, 0.55f, 0.07f));
            m.Tube(Rubber, RoundShapes.Arc(new(side * 0.48f, 0.9f, Middle), new(side * 0.95f, 0.8f, Middle),
                new(side * 0.72f, 0, -0.6f)), 0.045f, sides: 5);
        }
    }
}
