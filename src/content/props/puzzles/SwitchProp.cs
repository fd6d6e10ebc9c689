/*
 * Assembles a working lever switch on a given object: a case, a lever that turns, two lamps, an
 * Animator and the Switcher that ties them to the player's tap. Build returns the Switcher, and
 * callers add their own OnInteract handlers to give the pull an effect; the lever's movement is
 * already wired.
 */
using static Vorn.Content.Palette;

namespace Vorn.Content;

/// <summary>A big lever at chest height with a red and a green lamp. Its origin is on the floor, under its back.</summary>
static class SwitchProp
{
    /// <summary>
    /// The middle of the case, from which the lever, lamps and tap box are measured. The post below
    /// has a fixed height of 1.1 and meets the case at 1.03, so raising this by more than 0.07
    /// opens a gap.
    /// </summary>
    const float Y = 1.35f;

    static readonly Model Case = Model.Of(m =>
    {
        m.Box(Gunmetal, new(0, 0.55f, 0.05f), new(0.14f, 1.1f, 0.1f));
        m.Box(Yellow with { Glow = 0.12f }, new(0, Y, 0.08f), new(0.46f, 0.64f, 0.16f), bevel: 0.03f);
        m.Box(Rubber, new(0, Y - 0.07f, 0.16f), new(0.3f, 0.38f, 0.03f), bevel: 0.01f);
        foreach (var side in ModelBuilder.Sides)
            m.Cylinder(Iron, new(side * 0.1f, Y + 0.21f, 0.15f), new(side * 0.1f, Y + 0.21f, 0.18f), 0.06f, sides: 8);
    });

    /// <summary>
    /// Modelled around its axle at the origin, so that turning the piece swings the grip about it.
    /// </summary>
    static readonly Model Lever = Model.Of(m =>
    {
        m.Cylinder(Steel, new(-0.12f, 0, 0), new(0.12f, 0, 0), 0.03f, sides: 6);
        m.Cylinder(Red, new(-0.14f, 0.14f, 0.15f), new(0.14f, 0.14f, 0.15f), 0.03f, sides: 6);
        foreach (var side in ModelBuilder.Sides)
            m.Beam(Steel, new(side * 0.09f, 0, 0), new(side * 0.09f, 0.14f, 0.15f), 0.025f);
    });

    static readonly Model RedLamp = Bulb(RedLight), GreenLamp = Bulb(GreenLight);

    public static Switcher Build(SceneObject root, int cost, float reach = Tappable.Reach)
    {
        var marker = root.MakeTappable(root.Piece("Case", Case), new(0, Y, 0.12f), new(0.46f, 0.64f, 0.22f), reach: reach);
        var lever = root.Piece("Lever", Lever, new(0, Y - 0.07f, 0.18f)).Transform;
        // A turn of 86 degrees takes the grip from 0.14 above the axle to about 0.14 below. It is
        // held there until 0.55 and is back up at 1, so the lever's rest position tells nothing of
        // what was switched.
        var pull = AnimationClip.Once(1)
            .Turn(lever, (0.15f, (86, 0, 0), Ease.In), (0.55f, (86, 0, 0)), (1, Vector3.Zero))
            .AtStart(() => SoundEvents.Play(Sounds.Switch, lever.Position));
        var graph = new AnimationGraph().State("up").OneShot(WorldAnimations.Apply, pull, fade: 0);
        var animator = root.Add(new Animator { Graph = graph });
        var switcher = root.Add(new Switcher
        {
            itemInfo = Items.Switch,
            marker = marker,
            cost = cost,
            m_MarkerType = MarkerMode.SWITCHER,
            redLight = root.Piece("Red lamp", RedLamp, new(0.1f, Y + 0.21f, 0.18f)).Object,
            greenLight = root.Piece("Green lamp", GreenLamp, new(-0.1f, Y + 0.21f, 0.18f)).Object,
        });
        // Subscribed before the switcher is returned, so the lever is triggered ahead of the
        // handlers that callers add.
        switcher.OnInteract += _ => animator.SetTrigger(WorldAnimations.Apply);
        return switcher;
    }

    static Model Bulb(Color color) => Model.Of(m =>
    {
        m.Ball(Paint.Glowing(color, 4), default, new(0.09f), sides: 6);
        m.Halo(default, color, radius: 0.3f, strength: 0.7f);
    });
}
