namespace Vorn.Content;

/// <summary>Wenda's hands, drawn in front of the world, and what they hold.</summary>
public sealed class Hands
{
    /// <summary>A little more than the room's light, which lifts the hands off the floor behind them.</summary>
    const float Brightness = 1.45f;

    public Hands(Camera eyes, PlayerMove mover, PlayerSoundController sounds)
    {
        var root = eyes.Object.Child("Hands");
        var group = root.Add(new DrawGroup { Overlay = true, BakedTint = new(Brightness) });
        root.Add(new HandSway { Eyes = eyes, Mover = mover, Group = group });
        var (left, right) = (new Hand(root, side: -1), new Hand(root, side: 1));

        var multitool = new Multitool(right.Palm);
        Tool = multitool.View;

        // Carried things shrink away while the hand is needed for something else.
        var pocket = left.Palm.Child("Pocket", Hand.InFist);
        pocket.Transform.LocalScale = Vector3.Zero;
        var itemSize = new AnimatedFloat(0, size => pocket.Transform.LocalScale = new(size));
        var item = pocket.Child("Item");
        item.Add(new MeshRenderer());

        Animator = mover.handsAnimator = root.Add(new Animator { Graph = Acts(multitool) });
        View = root.Add(new PlayerView
        {
            objectInHands = item,
            playerAnim = root.Add(new PlayerAnimator { emptyHandsController = Acts(tool: null) }),
            playerSounds = sounds,
        });
        root.Add(new HeldItem { Hands = View, Animator = Animator });

        AnimationGraph Acts(Multitool? tool) => new HandActs(left, right, tool, itemSize, EndAct).Graph();
    }

    public PlayerView View { get; }

    public ToolView Tool { get; }

    public Animator Animator { get; }

    void EndAct() => View.StopState();
}
