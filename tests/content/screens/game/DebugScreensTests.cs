namespace Vorn.Content.Tests;

public sealed class DebugScreensTests : IDisposable
{
    readonly TestGame game = TestGame.PastTutorial(new() { Energy = 0, Tokens = 0 });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cheats_reach_the_game()
    {
        var cheats = Open<CheatPanel>();
        foreach (var cheat in cheats.Object.GetAllInChildren<Button>().Where(button => button != cheats.gatesOpenButton))
            game.Click(cheat);
        game.Press(Key.F1);

        Assert.Equal(
            (GameData.cheatEnergy, GameData.cheatToken, GameData.cheatPoints, 2),
            (game.Energy, game.Tokens, game.Points, TestGame.ToolStage));
        Assert.True(game.Find<BotsController>().GetBotTransform().IsLive && game.Find<AdditionalParamsViewer>().IsRunning);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_players_tuning_takes_effect_at_once_and_outlives_the_run()
    {
        var before = MetresInHalfASecond();
        Slide(Open<ParametersChanger>().directionalSpeedSlider, to: 0.1f);
        game.Press(Key.F1);
        var tuned = MetresInHalfASecond();
        Assert.InRange(tuned, 0.1f, before * 0.6f);

        game.Restart();
        game.Run(seconds: 3);
        Assert.Equal(tuned, MetresInHalfASecond(), tolerance: 0.1f);

        float MetresInHalfASecond()
        {
            var hall = FloorPlan.Doorway(DoorKind.LobbyDoor);
            game.PutAt(hall.From.Center, facing: hall.Center);
            var start = game.Position;
            game.Hold(Key.W, seconds: 0.5f);
            game.Run(seconds: 0.3f);
            return Vector2.Distance(start.XZ, game.Position.XZ);
        }
    }

    [Fact]
    public void The_creatures_tuning_takes_effect_on_closing_and_is_stored_but_not_restored()
    {
        game.LeaveLobby();
        var bots = game.Find<BotsController>();
        var shipped = bots.m_BotParameters.parameters.visibilityRange;
        Slide(Open<BotParametersChanger>().visibilityRangeSlider, to: 0.9f);
        game.Press(Key.F1);

        Assert.InRange(bots.GetParams().visibilityRange, 85, 95);
        Assert.Matches("\"visibilityRange\":(8[5-9]|9)", Prefs.GetString("botData"));

        game.Restart();
        game.Step(3);
        Assert.Equal(shipped, game.Find<BotsController>().m_BotParameters.parameters.visibilityRange);
    }

    [Fact]
    public void The_host_does_not_open_over_the_map_whose_pause_its_closing_would_end()
    {
        game.Press(Key.M);
        game.Press(Key.F1);
        Assert.False(game.Find<DebugPanelsController>().IsOpen);
    }

    T Open<T>() where T : DebugPanel
    {
        game.Press(Key.F1);
        var (tab, panel) = game.Find<DebugPanelsController>().debugPanels.Single(each => each.panel is T);
        game.Click(Assert.IsType<Button>(tab));
        return Assert.IsType<T>(panel);
    }

    void Slide(Slider? slider, float to)
    {
        var track = Assert.IsType<Slider>(slider).Rect.ScreenBounds;
        game.Click(track.Min + track.Size * new Vector2(to, 0.5f));
    }
}
