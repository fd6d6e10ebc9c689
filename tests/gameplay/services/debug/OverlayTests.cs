/*
 * Checks the debug overlays against a running arena: the labels of AdditionalParamsViewer and the
 * line that BotRoadDebugger draws along an agent's path. Both tests start a patrol, let game time
 * pass and then destroy the creature, to see what stays on show without it. xUnit builds a new
 * instance for each test, so each has its own arena, torn down by Dispose.
 */
using Vorn.Gameplay.Tests.Creatures;
using VornGame;
using VornGame.Tools;

namespace Vorn.Gameplay.Tests;

public sealed class OverlayTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void The_overlay_finds_the_creature_while_hidden_and_keeps_its_level_once_it_is_gone()
    {
        var viewer = arena.Run.Add(new AdditionalParamsViewer
        {
            botsController = arena.Bots,
            playerSpeedText = NewLabel(),
            spawnVornText = NewLabel(),
            vornBehaviourText = NewLabel(),
            vornSpeedText = NewLabel(),
            vornDiffValueText = NewLabel(),
        });
        arena.Run.Step();
        // This first toggle hides the panel, and the label stays at "-" through a second of
        // patrol; the later toggle shows it, and one step is then enough to fill it.
        viewer.HideOrShowPanel();
        arena.StartPatrol();
        arena.Run.Run(seconds: 1);
        Assert.Equal("-", viewer.vornBehaviourText.Text);

        viewer.HideOrShowPanel();
        arena.Run.Step();
        Assert.Equal(("PATROL", "1"), (viewer.vornBehaviourText.Text, viewer.vornDiffValueText.Text));
        Assert.NotEqual("0.0", viewer.vornSpeedText.Text);

        arena.Bots.DestroyBot();
        arena.Run.Step(2);
        Assert.Equal(
            ("-", "0.0", "1"), (viewer.vornBehaviourText.Text, viewer.vornSpeedText.Text, viewer.vornDiffValueText.Text));

        static Label NewLabel() => UiRect.Create("label").Add(new Label());
    }

    [Fact]
    public void The_path_line_follows_the_agent_and_empties_when_it_has_gone()
    {
        var line = arena.Run.Add(new LineRenderer());
        arena.PatrolPoints = [Dummy.Point(0, 0, 12)];
        arena.StartPatrol();
        var agent = arena.Creature.Object.Require<NavAgent>();

        arena.Run.Add(new BotRoadDebugger { lineRenderer = line }).SetBot(agent);
        arena.Run.Run(seconds: 0.5f);
        Assert.Equal(agent.Corners[^1], line.Points[^1]);

        arena.Bots.DestroyBot();
        arena.Run.Run(seconds: 0.5f);
        Assert.Empty(line.Points);
    }
}
