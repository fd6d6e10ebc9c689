/*
 * Builds the animation graph that moves both hands, with one state for idling, two for holding an
 * item and one for each act. Graph adds the idle state, then the holds with their pulses, then the
 * acts. An act's clip is made by Act, which gives each hand its timed poses and calls ended when
 * the clip is over; Still makes the motionless clips and calls nothing. Poses are written for a
 * right hand, and Hand mirrors them for the left.
 */
using static Vorn.Content.HandPose;

namespace Vorn.Content;

/// <summary>
/// All that the hands do, with or without the multitool in the right one. The left does the handling. Every act takes the
/// controls away while it lasts, so they are all brief.
/// </summary>
sealed class HandActs(Hand left, Hand right, Multitool? tool, AnimatedFloat itemSize, Action ended)
{
    /// <summary>The animator's flags for an item in the left hand: standing on the palm, or held in the fist.</summary>
    public const string Cradle = "cradle", Clutch = "clutch";

    const string Idle = "idle";
    const float Fade = 0.1f, SettleFade = 0.25f;

    /// <summary>
    /// Where the right hand starts and ends most acts. It is chosen once, so a change of tool needs
    /// a new HandActs.
    /// </summary>
    readonly HandPose home = tool is null ? Resting : HoldingTool;

    /// <summary>The right hand makes room while the left is busy.</summary>
    HandPose Aside => home.Moved(0.03f, -0.03f, -0.02f);

    public AnimationGraph Graph()
    {
        var graph = new AnimationGraph(tool is null ? "empty hands" : "hands with the multitool")
            .State(Idle, Still(Resting), on: PlayerAnimator.ResetTrigger, fade: SettleFade);
        AddHold(graph, Cradle, Offering);
        AddHold(graph, Clutch, Carrying);
        // The acts go in after the holds: both answer the ToolAction trigger, and a hold's own
        // pulse must be found before the general one, which would take the left hand off the item.
        return WithActs(graph);
    }

    /// <summary>A pulse takes only the right hand, so the left holds on through it. The first way out of a state wins.</summary>
    void AddHold(AnimationGraph graph, string hold, HandPose pose)
    {
        var pulse = $"{hold} and pulse";
        // The left hand starts and ends at the hold's pose, so going back to the hold shows no
        // jump.
        var firing = ToolAction(pose, flinch: pose.Moved(0.02f, -0.02f, -0.01f));
        // Both states drive itemSize to 1, which keeps the item at full size through a pulse. If
        // the flag drops during the pulse, the hands first go back to the hold and leave for idle
        // from there.
        graph.State(hold, Still(pose).Drive(itemSize, (0, 1)), fade: SettleFade)
            .State(pulse, firing.Drive(itemSize, (0, 1)), then: hold, fade: Fade)
            .When(hands => hands.GetBool(hold), from: Idle, to: hold)
            .When(hands => !hands.GetBool(hold), from: hold, to: Idle)
            .On(HandsStates.ToolAction, from: hold, to: pulse);
    }

    /// <summary>
    /// ToolDown is a plain state with nothing to follow it, so the hands stay lowered until another
    /// trigger comes.
    /// </summary>
    AnimationGraph WithActs(AnimationGraph graph) => graph
        .OneShot(HandsStates.ToolUp, ToolUp(), Fade)
        .State(HandsStates.ToolDown, ToolDown(), on: HandsStates.ToolDown, fade: SettleFade)
        .OneShot(HandsStates.ToolAction, ToolAction(Resting, flinch: Resting.Moved(0.04f, -0.04f, -0.02f).With(Grip.Open)), Fade)
        .OneShot(HandsStates.Grab, Grab(), Fade)
        .OneShot(HandsStates.Charge, Charge(), Fade)
        .OneShot(HandsStates.TakeLootbox, OpenLid(), Fade)
        .OneShot(HandsStates.TakeItem, PullHandle(), Fade)
        .OneShot(HandsStates.ShelterIn, DuckIn(), Fade)
        .OneShot(HandsStates.ShelterOut, PushOut(), Fade);

    /// <summary>
    /// One key at time 0 for each hand holds it still; the movement into the pose comes from the
    /// state's fade.
    /// </summary>
    AnimationClip Still(HandPose leftPose)
    {
        var clip = AnimationClip.Once(SettleFade);
        left.Act(clip, (0, leftPose));
        right.Act(clip, (0, home));
        return clip;
    }

    /// <summary>
    /// The right hand rises 4 cm past home, tilted by 16 degrees, and then settles.
    /// </summary>
    AnimationClip ToolUp() => Act(0.45f,
        [(0, Lowered), (0.45f, Resting)],
        [(0, Lowered), (0.28f, home.Moved(-0.02f, 0.04f, 0, tilt: 16)), (0.45f, home)])
        .AtStart(() => SoundEvents.Play(Sounds.ToolUp));

    /// <summary>The hands stay down afterwards, out of the way of the view from a shelter.</summary>
    AnimationClip ToolDown() => Act(0.3f, [(0, Resting), (0.3f, Lowered)], [(0, home), (0.3f, Lowered)])
        .AtStart(() => SoundEvents.Play(Sounds.ToolDown));

    AnimationClip ToolAction(HandPose leftPose, HandPose flinch)
    {
        const float Shot = 0.13f, Seconds = 0.45f;
        // Comes 0.06 s after the shot and throws the hand 6 cm back, its pitch going from -6 to
        // -24.
        var kick = Aiming.Moved(0.01f, 0.02f, -0.06f, tilt: 18).With(Grip.Fist);
        var clip = Act(Seconds,
            [(0, leftPose), (0.2f, flinch), (Seconds, leftPose)],
            [(0, home), (Shot, Aiming), (Shot + 0.06f, kick), (Seconds, home)]);
        // Without a tool the hand makes the same movement, but nothing is fired.
        tool?.Fire(clip, at: Shot);
        return clip;
    }

    /// <summary>
    /// The left hand ends closed, just below and behind Carrying, so that the Clutch hold can take
    /// over with a small move.
    /// </summary>
    AnimationClip Grab() => Act(0.5f,
        [(0, Resting), (0.18f, Reaching), (0.28f, Reaching.Moved(0, -0.01f, 0.01f, tilt: -14).With(Grip.Fist)),
            (0.5f, Carrying.Moved(0, -0.05f, -0.03f))],
        [(0, home), (0.2f, Aside), (0.5f, home)]);

    AnimationClip Charge()
    {
        // The times come from the station, so that hands and prop keep step. Plugged must lie
        // between 0.2 and Unplugged, or the keys below would be out of order.
        const float Plugged = ChargeStationProp.Plugged, Seconds = ChargeStationProp.Seconds, Unplugged = Seconds - 0.25f;
        var docked = Aiming.Moved(-0.04f, 0, 0.08f);
        var braced = Pushing.Moved(0.07f, -0.03f, 0.05f, tilt: -12);
        var clip = Act(Seconds,
            [(0, Resting), (Plugged, braced), (Unplugged, braced.With(Grip.Slack)), (Seconds, Resting)],
            [(0, home), (0.2f, Aiming), (Plugged, docked), (Unplugged, docked.With(Grip.Fist)), (Seconds, home)]);
        tool?.Draw(clip, Plugged, Unplugged);
        return clip;
    }

    AnimationClip OpenLid()
    {
        var clip = Act(0.7f,
            [(0, Resting), (0.22f, Lifting), (0.32f, Lifting.With(Grip.Cupped)),
                (0.48f, Lifting.Moved(0.03f, 0.14f, -0.02f, tilt: 30).With(Grip.Open)), (0.7f, Resting)],
            [(0, home), (0.16f, Aiming.Moved(0, -0.02f, 0.03f, tilt: -12)),
                (0.3f, Aiming.Moved(0, -0.02f, 0.03f, tilt: -10).With(Grip.Fist)), (0.7f, home)]);
        // Spans the right hand's keys at 0.16 and 0.3, while it is held out.
        tool?.Draw(clip, 0.14f, 0.34f);
        return clip;
    }

    /// <summary>
    /// The fist closes at 0.23, before the pull, and ends at (0.26, -0.22, 0.47), close to
    /// Carrying.
    /// </summary>
    AnimationClip PullHandle() => Act(0.4f,
        [(0, Resting), (0.15f, Pulling), (0.23f, Pulling.With(Grip.Fist)),
            (0.4f, Pulling.Moved(0.14f, -0.07f, -0.13f).With(Grip.Fist))],
        [(0, home), (0.2f, Aside), (0.4f, home)]);

    AnimationClip DuckIn() => Act(0.6f,
        [(0, Resting), (0.25f, Pushing.Moved(0.1f, 0.02f, 0)), (0.6f, Resting)],
        [(0, home), (0.25f, home.Moved(0.04f, -0.02f, -0.02f, tilt: 24)), (0.6f, home)]);

    /// <summary>
    /// Starts from Lowered, where ToolDown leaves both hands. The right stops 8 cm below home, and
    /// the next state's fade raises it.
    /// </summary>
    AnimationClip PushOut() => Act(0.6f,
        [(0, Lowered), (0.18f, Pushing.Moved(-0.04f, 0, -0.04f)), (0.36f, Pushing.Moved(0.08f, 0.01f, 0.07f)), (0.6f, Resting)],
        [(0, Lowered), (0.6f, home.Moved(0, -0.08f, 0))]);

    /// <summary>
    /// The first key of each hand belongs at 0 and the last at seconds, as in the acts above, so
    /// that the poses fill the clip.
    /// </summary>
    AnimationClip Act(float seconds, (float, HandPose)[] leftPoses, (float, HandPose)[] rightPoses)
    {
        var clip = AnimationClip.Once(seconds).AtEnd(ended);
        left.Act(clip, leftPoses);
        right.Act(clip, rightPoses);
        return clip;
    }
}
