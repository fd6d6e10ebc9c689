namespace Vorn.Content;

/// <summary>Wenda's hands, drawn in front of the world, and what they hold.</summary>
public sealed class Hands
{
    public Hands(Camera eyes, PlayerMove mover, PlayerSoundController sounds)
    {
        var root = eyes.Object.Child("Hands");
        var held = root.Child("Held");
        held.Add(new MeshRenderer());
        var panel = root.Child("Price panel", new(0.2f, -0.1f, 0.5f));
        Tool = root.Add(new ToolView
        {
            infoText = panel.Add(new WorldText { Size = 0.04f }),
            infoPanel = panel,
            holoLight = root.Child("Projection"),
            stageParts = [],
        });
        var animator = mover.handsAnimator = root.Add(new Animator { Graph = Graph() });
        View = root.Add(new PlayerView
        {
            objectInHands = held,
            playerAnim = root.Add(new PlayerAnimator { emptyHandsController = Graph() }),
            playerSounds = sounds,
        });
    }

    public PlayerView View { get; }

    public ToolView Tool { get; }

    AnimationGraph Graph()
    {
        var graph = new AnimationGraph("hands").State("idle");
        foreach (var state in typeof(HandsStates).GetFields())
            graph.OneShot($"{state.GetValue(null)}", AnimationClip.Once(0.4f).AtEnd(() => View.StopState()));
        return graph;
    }
}
