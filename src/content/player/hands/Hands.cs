/*
 * Builds both hands, the multitool and the carried item under one "Hands" child of the eyes'
 * object, then wires up what moves them. Two animation graphs drive the same hands: one knows the
 * multitool, the other is for empty hands. An act that ends calls back through EndAct to the
 * view's StopState.
 */
namespace Vorn.Content;

/// <summary>Wenda's hands, drawn in front of the world, and what they hold.</summary>
public sealed class Hands
{
    public Hands(Camera eyes, PlayerMove mover, PlayerSoundController sounds)
    {
        var root = eyes.Object.Child("Hands");
        root.Add(new HandLighting { Eyes = eyes, Group = root.Add(new DrawGroup { Overlay = true }) });
        root.Add(new HandSway { Eyes = eyes.Transform, Mover = mover });
        var (left, right) = (new Hand(root, side: -1), new Hand(root, side: 1));

        var multitool = new Multitool(right.Palm);
        Tool = multitool.View;

        // Carried things shrink away while the hand is needed for something else.
        var pocket = left.Palm.Child("Pocket", Hand.InFist);
        pocket.Transform.LocalScale = Vector3.Zero;
        var itemSize = new AnimatedFloat(0, size => pocket.Transform.LocalScale = new(size));
        // HeldItem poses and scales this child, while the graphs scale the pocket above it, so
        // neither overwrites the other's size.
        var item = pocket.Child("Item");
        item.Add(new MeshRenderer());

        Animator = mover.handsAnimator = root.Add(new Animator { Graph = Acts(multitool) });
        View = root.Add(new PlayerView
        {
            objectInHands = item,
            playerAnim = root.Add(new PlayerAnimator { emptyHandsController = Acts(tool: null) }),
            playerSounds = sounds,
        });
        // Comes last because it takes both View and Animator, which are set just above.
        root.Add(new HeldItem { Hands = View, Animator = Animator });

        // EndAct looks up View only when it is called, so the first graph can be built before View
        // is set.
        AnimationGraph Acts(Multitool? tool) => new HandActs(left, right, tool, itemSize, EndAct).Graph();
    }

    public PlayerView View { get; }

    public ToolView Tool { get; }

    public Animator Animator { get; }

    void EndAct() => View.StopState();
}
