/*
 * Checks that the player's hands, the tool's parts and the hologram with a price follow the tool's
 * state. The constructor ties a ToolViewController to the player and writes the tool's events into
 * one list; tests then change Tool and read View after enough frames for the animations.
 */
namespace Vorn.Gameplay.Tests.Player;

public sealed class ToolTests : IDisposable
{
    readonly PlayerRun run = new();
    readonly List<string> heard = [];

    public ToolTests()
    {
        run.Add(new ToolViewController()).SetPlayer(run.Player);
        Tool.OnToolEnabled += () => heard.Add("enabled");
        Tool.OnToolShow += () => heard.Add("show");
        Tool.OnToolUpgrade += stage => heard.Add($"stage {stage}");
    }

    /// <summary>
    /// Looked up at each use, because State returns whichever game state is current.
    /// </summary>
    ToolManager Tool => run.State.toolManager;
    ToolView View => run.Player.playerTool;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_first_upgrade_brings_the_tool_and_the_fifth_is_the_last()
    {
        // The sixth call must pass in silence: the expected list ends with stage 5.
        for (var i = 0; i < 6; i++)
            Tool.UpgradeTool(force: true);

        Assert.Equal(["enabled", "show", "stage 1", "stage 2", "stage 3", "stage 4", "stage 5"], heard);
        // Reading the stage after a restart shows that it was stored.
        run.Restart();
        Assert.Equal(5, Holdings.ToolStage);
    }

    /// <summary>
    /// The enabled flag is set in both cases, but at stage 0 it must not count: the hands stay
    /// empty and the flag reads false. Stage 3 is announced once, not as three steps.
    /// </summary>
    [Theory]
    [InlineData(0, "empty", new string[0])]
    [InlineData(3, "multitool", new[] { "enabled", "show", "stage 3" })]
    public void A_second_into_the_scene_the_hands_catch_up_with_the_stage(int stage, string hands, string[] events)
    {
        (Holdings.ToolStage, Tool.isToolEnabled) = (stage, true);
        // Stops just short of the full second, when nothing may have happened yet.
        run.Run(seconds: 0.9f);
        Assert.Empty(heard);

        run.Run(seconds: 1);

        Assert.Equal(events, heard);
        // Counts active parts from the first up to a gap, so a hole in the row gives too low a
        // number.
        Assert.Equal((stage > 0, stage), (Tool.IsToolEnabled, View.stageParts.TakeWhile(part => part.IsActive).Count()));
        Assert.Equal(hands, run.Player.playerView.playerAnim.baseAnimator.Graph?.ToString());
        Assert.False(PlayerBehaviour.AreControlsOff);
    }

    /// <summary>
    /// One unit below the price of 10, and exactly the price.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void A_price_shows_whether_it_can_be_paid_even_straight_after_another_was_hidden(int energy, bool affordable)
    {
        Holdings.Gain(GameData.energyId, energy);
        // Before the first upgrade there is no tool to show a price on, so the text stays empty.
        Tool.ShowInfo(3);
        Assert.Equal("", View.infoText.Text);
        Tool.UpgradeTool(force: true);

        // Hides and shows within one frame; the folding begun here must not close the price that
        // follows.
        Tool.ShowInfo(3, active: false);
        Tool.ShowInfo(10, active: true);
        run.Run(seconds: 1);
        Assert.Equal(("10", affordable ? View.activeColor : View.inactiveColor), (View.infoText.Text, View.infoText.Color));
        Assert.Equal((true, Vector3.One), (View.infoPanel.IsActive, View.infoPanel.Transform.LocalScale));

        Tool.HideInfo();
        run.Run(seconds: 0.4f);
        Assert.False(View.infoPanel.IsActive || View.holoLight.IsActive);
    }

    [Fact]
    public void A_hologram_folds_away_with_its_price_on_it_and_never_shows_empty()
    {
        Tool.UpgradeTool(force: true);
        Tool.ShowInfo(3);
        run.Run(seconds: 1);

        Tool.HideInfo();
        var frames = 0;
        // The bound keeps a hologram that never closes from hanging the test. The range checked
        // afterwards rejects both that and one that vanishes without folding.
        for (; View.infoPanel.IsActive && frames < 100; frames++)
        {
            Assert.Equal("3", View.infoText.Text);
            run.Step();
        }

        Assert.InRange(frames, 2, 99);
        // The text is cleared once the panel is gone, not while it can still be seen.
        Assert.Equal(("", false), (View.infoText.Text, View.holoLight.IsActive));
    }

    [Fact]
    public void A_finished_scene_no_longer_hears_of_upgrades()
    {
        Scenes.Load(0);
        run.Step();

        // View still belongs to the player of the finished scene, so a handler left attached would
        // switch on one of its parts.
        Tool.UpgradeTool(force: true);
        Tool.ShowInfo(1);

        Assert.DoesNotContain(View.stageParts, part => part.IsSwitchedOn);
    }
}
