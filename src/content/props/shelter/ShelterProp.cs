/*
 * Assembles the shelter's scene object, its Shelter component and the two animation graphs that
 * component is given. Parts creates the pieces first, because the clips hold on to their
 * transforms. Whole swings the door and can collapse, while Wreck knows only the ruined state.
 * Both take the ruined pose from Ruin, so a collapse ends where the wrecked graph stands.
 */
using static Vorn.Content.ShelterModels;

namespace Vorn.Content;

/// <summary>A blue cupboard to hide in. Whoever is inside watches the room through the slats of its door.</summary>
public static class ShelterProp
{
    /// <summary>How long the door takes to swing wide enough to pass.</summary>
    public const float DoorSeconds = 0.3f;

    /// <summary>
    /// State names, which the transitions must match. Wrecked is a state in both graphs.
    /// </summary>
    const string Shut = "shut", Opening = "opening", Closing = "closing", Wrecked = "wrecked";

    // The blow lands a moment after the creature sets about it.
    const float Impact = 0.2f, CollapseSeconds = 0.95f;

    // Where the player stands is just outside the door's swing.
    static readonly Vector3 Doorstep = new(0, 0, 1.8f), Inside = new(0, 0, -0.05f), Lurk = new(0, 0, 2.4f);
    /// <summary>
    /// Past a right angle, outwards. The hinge is at z 0.55 and the leaf is 1.1 wide, so its edge
    /// reaches z 1.65 at most, short of the doorstep at 1.8.
    /// </summary>
    static readonly Vector3 Ajar = new(0, -105, 0);

    /// <summary>The recipe of the pool's template.</summary>
    public static SpawnedObject Build()
    {
        var root = new SceneObject("Shelter") { Tag = GameData.shelterId };
        var parts = new Parts(root);
        // The division applies to the whole vector: the centre is (0, 1.15, -0.1) for a box of 1.4
        // by 2.3 by 1.3.
        var (middle, size) = (new Vector3(0, Height, Front + Back) / 2, new Vector3(Width, Height, Front - Back));
        root.Add<Animator>();
        // Initialisers run from top to bottom, so MakeTappable has run before the collider is
        // looked up on the root.
        root.Add(new Shelter
        {
            itemInfo = Items.Shelter,
            marker = root.MakeTappable(parts.Body, middle, size),
            m_MarkerType = MarkerMode.SHELTER,
            cost = Economy.ShelterCost,
            m_ShelterCollider = root.Require<Collider>(),
            m_StartPoint = root.Child("Start", Doorstep, yaw: 180).Transform,
            m_InnerPoint = root.Child("Inside", Inside).Transform,
            m_OuterPoint = root.Child("Outside", Doorstep).Transform,
            m_AttackPoint = root.Child("Attack", Lurk, yaw: 180).Transform,
            m_DefaultShelterAnim = Whole(parts),
            m_DestroyedShelterAnim = Wreck(parts),
        });
        return root.Add<SpawnedObject>();
    }

    /// <summary>No way leads out of the collapse, so that leaving in the middle of it cannot mend the door.</summary>
    static AnimationGraph Whole(Parts parts)
    {
        // Only the end pose is keyed. The graph also enters this clip from Closing, when the door
        // may stand at any angle.
        var opening = AnimationClip.Once(0.5f)
            .Turn(parts.Door, (0.5f, Ajar, Ease.Overshoot))
            .AtStart(() => parts.Play(Sounds.ShelterOpen));
        // The door meets the frame at 0.28, bounces 3 degrees open and settles by 0.45. The sound
        // starts 0.03 before the first contact.
        var closing = AnimationClip.Once(0.45f)
            .Turn(parts.Door, (0, Ajar), (0.28f, (0, 0, 0), Ease.In), (0.36f, (0, -3, 0), Ease.Out), (0.45f, (0, 0, 0), Ease.In))
            .At(0.25f, () => parts.Play(Sounds.ShelterClose));
        // The shake fades linearly to zero at CollapseSeconds, so the body ends back at its
        // origin. Ruin only turns the body, which leaves its position free for this track.
        var collapse = Ruin(parts, Impact, CollapseSeconds)
            .Move(parts.Body.Transform, time => Vector3.Right * (0.03f * MathF.Sin(time * 55) * (CollapseSeconds - time)))
            .At(Impact, () => parts.Play(Sounds.ShelterSmashed))
            .At(Impact, () => Burst.Smash.Play(parts.Body.Transform.ToWorld(new(0, 1.5f, Front + 0.3f))));

        // Opening has no following state, so the door stays open until DoorClose, which is heeded
        // only from there. Closing falls through to Shut by itself, and DoorOpen can interrupt it.
        return new AnimationGraph("shelter")
            .State(Shut)
            .State(Opening, opening, fade: 0.05f)
            .State(Closing, closing, then: Shut, fade: 0)
            .State(Wrecked, collapse, on: WorldAnimations.Destroy)
            .On(WorldAnimations.DoorOpen, Opening, from: Shut)
            .On(WorldAnimations.DoorOpen, Opening, from: Closing)
            .On(WorldAnimations.DoorOpen, Opening, from: Opening)
            .On(WorldAnimations.DoorClose, Closing, from: Opening);
    }

    /// <summary>
    /// With both moments at zero the ruined pose holds from the start, with no visible fall. Door
    /// events lead back to the same state, so the door never swings.
    /// </summary>
    static AnimationGraph Wreck(Parts parts) => new AnimationGraph("wrecked shelter")
        .State(Wrecked, Ruin(parts, from: 0, until: 0), on: WorldAnimations.Destroy)
        .On(WorldAnimations.DoorOpen, Wrecked)
        .On(WorldAnimations.DoorClose, Wrecked);

    /// <summary>Between two moments the door is torn half off, the roof is knocked askew and the lights go out.</summary>
    static AnimationClip Ruin(Parts parts, float from, float until) => AnimationClip.Once(CollapseSeconds)
        .Turn(parts.Door, (from, (0, 0, 0)), (until, (14, -118, -9), Ease.Overshoot))
        .Move(parts.Door, (from, (0, 0, 0)), (until, (0, 0.05f, 0.08f), Ease.Out))
        .Turn(parts.Roof.Transform, (from, (0, 0, 0)), (until, (-9, 11, 10), Ease.Overshoot))
        .Move(parts.Roof.Transform, (from, (0, 0, 0)), (until, (0.06f, 0.1f, 0), Ease.Overshoot))
        .Turn(parts.Body.Transform, (from, (0, 0, 0)), (until, (-2, 4, -3), Ease.Overshoot))
        .Drive(parts.Power, (from, 1), (until, 0, Ease.Out))
        .Show(parts.Damage, from);

    /// <summary>
    /// The pieces that the clips move. Roof and Door hang under Body and follow its tilt and shake,
    /// while Damage hangs under the root and stays still on the floor.
    /// </summary>
    sealed class Parts
    {
        public Parts(SceneObject root)
        {
            Body = root.Piece("Body", ShelterModels.Body);
            Roof = Body.Object.Piece("Roof", ShelterModels.Roof, new(0, Height, (Front + Back) / 2));
            Door = Body.Object.Piece("Door", ShelterModels.Door, new(-DoorWidth / 2, 0, Front)).Transform;
            Damage = root.Piece("Damage", ShelterModels.Damage).Object;
            // Hidden until Ruin shows it.
            Damage.SetActive(false);

            var halo = Roof.Object.Glow(Beacon, Accents.Shelter, radius: 1, strength: 0.55f);
            // One number dims the body, the roof and the halo together. It rests at 1, and Ruin
            // drives it to 0.
            Power = new(1, power =>
            {
                Body.GlowStrength = Roof.GlowStrength = power;
                halo.Tint = Color.White.WithAlpha(power);
            });
        }

        public MeshRenderer Body { get; }
        public MeshRenderer Roof { get; }
        public Transform Door { get; }
        public SceneObject Damage { get; }
        public AnimatedFloat Power { get; }

        public void Play(string sound) => SoundEvents.Play(sound, Door.Position);
    }
}
