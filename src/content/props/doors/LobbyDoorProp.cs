/*
 * Builds a door of two jaws, the upper rising and the lower sinking into the floor, with a clip
 * for opening and one for slamming shut. Jaw makes the front half of one jaw and BothFaces repeats
 * it behind. Build places both jaws with a barrier, a beacon and steam, and puts the clips into
 * states of an animator under names from WorldAnimations.
 */
using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>The blast door between the lobby and the depot: two toothed jaws that meet at chest height.</summary>
public static class LobbyDoorProp
{
    /// <summary>
    /// The jaws end Tooth above and below Seam, at 1.55 and 1.05, and teeth of twice that length
    /// fill the space between.
    /// </summary>
    const float Seam = 1.3f, Tooth = 0.25f, Depth = 0.44f;
    const float OpenSeconds = 3.4f, SlamSeconds = 0.9f, CloseSeconds = 1.3f;

    /// <summary>
    /// The upper teeth end at 1.05 when shut, so this lifts their tips to 0.35 below GateHeight.
    /// </summary>
    static readonly Vector3 Raised = Vector3.Up * (Doorway.GateHeight - Seam - 0.1f);
    /// <summary>
    /// The lower teeth reach 1.55, and a drop of 1.56 hides them 0.01 under the floor.
    /// </summary>
    static readonly Vector3 Sunk = Vector3.Down * (Seam + Tooth + 0.01f);

    static readonly Model Upper = Model.Of(m => BothFaces(m, () =>
    {
        Jaw(m, Seam + Tooth, Doorway.GateHeight, teeth: [-1.5f, 0, 1.5f], towards: -1);
        m.Box(Enamel, new(0, 2.95f, Depth / 2), new(2.7f, 1.1f, 0.1f), bevel: 0.04f);
        m.Stencil("RIME STATION", new(0, 3.13f, Depth / 2 + 0.06f), 0.29f, Teal.Color);
        m.Stencil("BLAST DOOR - KEEP CLEAR", new(0, 2.72f, Depth / 2 + 0.06f), 0.15f, Iron.Color);
        m.Box(Paint.Glowing(TealLight), new(0, 2.16f, Depth / 2), new(2.7f, 0.05f, 0.04f));
    }));

    /// <summary>
    /// These teeth stand midway between the upper ones. At height 1.05 the upper tooth at 0 ends at
    /// x = 0.24 and this one at 0.75 begins at 0.25, and the gap of 0.01 holds all the way up. Move
    /// or widen a tooth in one jaw only and they run into each other.
    /// </summary>
    static readonly Model Lower = Model.Of(m => BothFaces(m, () => Jaw(m, 0, Seam - Tooth, teeth: [-0.75f, 0.75f], towards: 1)));

    public static SceneObject Build(FacilityView view)
    {
        var doorway = FloorPlan.Doorway(DoorKind.LobbyDoor);
        var root = view.In(doorway, "Lobby door");
        var (upper, lower) = (root.Piece("Upper jaw", Upper).Transform, root.Piece("Lower jaw", Lower).Transform);
        var barrier = root.Bar(doorway, z: 0, Depth + 0.2f);
        var beacon = root.Beacon(new(0, Doorway.GateHeight - 0.25f, 0.8f));
        var steam = root.Puff(new(0, Seam, 0.3f), new(3.6f, 0.2f, 0), new(0, -0.2f, 0.9f), Machinery.Steam);

        // The upper jaw jerks loose at 0.4 and hangs until 0.9, when both start to travel. The
        // barrier goes at 2.2, before the lower jaw is down at 2.4 and the upper one is up at 3.4.
        var open = AnimationClip.Once(OpenSeconds)
            .Move(upper, (0.4f, Vector3.Zero), (0.55f, (0, 0.1f, 0), Ease.Out), (0.9f, (0, 0.08f, 0)), (OpenSeconds, Raised))
            .Move(upper, Machinery.Judder(0.4f, OpenSeconds, 0.005f))
            .Move(lower, (0.9f, Vector3.Zero), (2.4f, Sunk))
            .Hide(barrier, from: 2.2f)
            .Show(beacon, until: OpenSeconds)
            .Turn(beacon.Transform, time => Vector3.Up * time * 320)
            .At(0.4f, steam.Play);
        // Starts from the open pose, so it is meant to follow the opening; with no fade, the jaws
        // jump there if it is played from shut. The second upper track adds a bounce of 0.06 after
        // the landing, and SlamSeconds ties landing, steam and sound together.
        var close = AnimationClip.Once(CloseSeconds)
            .Move(upper, (0, Raised), (SlamSeconds, Vector3.Zero, Ease.In))
            .Move(upper, (SlamSeconds, Vector3.Zero), (1, (0, 0.06f, 0), Ease.Out), (1.15f, Vector3.Zero, Ease.In))
            .Move(lower, (0, Sunk), (SlamSeconds, Vector3.Zero))
            .Show(barrier)
            .At(SlamSeconds, steam.Play)
            .At(SlamSeconds, () => SoundEvents.Play(Sounds.DoorSlam, root.Transform.Position));
        root.Add(new Animator
        {
            Graph = new AnimationGraph()
                .State("shut")
                .State(WorldAnimations.LobbyDoorOpenState, open, fade: 0)
                .State(WorldAnimations.LobbyDoorCloseState, close, fade: 0),
        });
        return root;
    }

    /// <summary>
    /// Turning by 180 degrees, unlike mirroring, keeps the lettering readable from behind. It also
    /// swaps left and right, so the tooth positions have to be symmetric about 0.
    /// </summary>
    static void BothFaces(ModelBuilder m, Action face)
    {
        face();
        using (m.At(yaw: 180))
            face();
    }

    /// <summary>The front half of a jaw, with its teeth pointing up (1) or down (-1).</summary>
    static void Jaw(ModelBuilder m, float bottom, float top, float[] teeth, float towards)
    {
        const float Z = Depth / 4, Band = 0.3f;
        // The toothed edge is the top of a jaw that points up and the bottom of one that points
        // down; towards then carries the sign for all that is measured from that edge.
        var (edge, middle) = (towards > 0 ? top : bottom, (bottom + top) / 2);
        m.Box(Surface.Panels.In(0x3A9096), new(0, middle, Z), new(Doorway.Width, top - bottom, Depth / 2));
        m.Box(Hazard, new(0, edge - towards * (Band / 2 - 0.004f), Z + 0.015f), new(Doorway.Width, Band, Depth / 2 + 0.03f));
        foreach (var x in teeth)
        {
            var tip = towards * 2 * Tooth;
            m.Prism(towards > 0 ? Gunmetal : Steel, new(x, edge, Z), Depth / 2,
                new(-0.5f, 0), new(0.5f, 0), new(0.24f, tip), new(-0.24f, tip));
        }

        foreach (var side in ModelBuilder.Sides)
        {
            m.Box(Gunmetal, new(side * 1.68f, middle - towards * Band / 2, Depth / 2),
                new(0.26f, top - bottom - Band, 0.2f), bevel: 0.04f);
            // Fills the wedge beside the outermost upper teeth, which narrow from x = 2 to 1.74
            // towards their tips.
            if (towards > 0)
                m.Prism(Gunmetal, new(side * 2, edge, Z), Depth / 2, new(0, 0), new(0, 2 * Tooth), new(-side * 0.26f, 0));
        }
    }
}
