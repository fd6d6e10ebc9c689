/*
 * Ends rounds in the two ways open to a player, by walking outside and by surrendering her last
 * life. The first test checks the figures on the end panel and whether records were set; the
 * second repeats the path from capture through battle to surrender, then restarts from the end
 * panel. Both enter the depot first, since that starts the round.
 */
namespace Vorn.Content.Tests;

public sealed class RoundEndTests
{
    static Vector3 Depot => FloorPlan.Doorway(DoorKind.LobbyDoor).Center + Vector3.Forward * 3;

    [Theory]
    [InlineData(false, "000", "00:00")]
    [InlineData(true, "340", "00:07")]
    public void Walking_out_fills_the_end_panel_and_only_a_challenge_sets_records(
        bool challenge, string bestPoints, string bestTime)
    {
        using var game = TestGame.PastTutorial(new() { Points = 340 });
        Challenge.IsOn = challenge;
        SocialService.Current.Authenticate(_ => { });
        var panel = game.Find<EndGamePanel>();

        game.Run(seconds: 5);
        game.PutAt(Depot);
        // The clock should show 00:07, so the 5 s spent in the lobby do not count; with them it
        // would read 00:12.
        game.Run(seconds: 7.2f);
        game.PutAt(FloorPlan.Outside.Center);

        Assert.Equal(PanelStates.EndGame, UIPanelsController.GetStateName());
        Assert.Equal(("340", "00:07", "50 / 50"), (panel.scoreText.Text, panel.timerText.Text, panel.energyRateText?.Text));
        Assert.Equal((bestPoints, bestTime), (panel.bestScoreText.Text, panel.bestTimerText.Text));
    }

    [Fact]
    public void Fighting_back_starts_a_battle_and_the_third_surrender_ends_the_round()
    {
        using var game = TestGame.PastTutorial();
        var (bots, caught, battle) = (game.Find<BotsController>(), game.Find<EndGameWindow>(), game.Find<BattlePanel>());
        game.PutAt(Depot);

        for (var life = 0; life < GameData.playerMaxLifesCount; life++)
        {
            // A surrender that is not the last must return to play before the next capture.
            Assert.Equal(PanelStates.Game, UIPanelsController.GetStateName());
            game.ProvokeCreature(until: () => caught.Object.IsActive);
            game.Run(seconds: 1);
            game.Press(Key.Space);
            game.Run(seconds: 1);

            var button = game.Find<BattleButton>(each => each.Object.IsActive).Transform;
            // Compares the button's place five frames apart, to show that the fight is running
            // before she gives up.
            var before = button.Position;
            game.Step(5);
            Assert.NotEqual(before, button.Position);

            game.Click(battle.surrenderButton);
            game.Step(5);
        }

        Assert.Equal(PanelStates.EndGame, UIPanelsController.GetStateName());
        Assert.Null(bots.GetBotTransform());

        game.Run(seconds: 1);
        game.Press(Key.Space);
        game.RunUntil(() => Scenes.Active.Name == GameData.loadingScene);
        game.RunUntil(() => Scenes.Active.Name == GameData.gameScene && UIPanelsController.GetStateName() == PanelStates.Game);
        // A restart has to bring back normal speed and full lives.
        Assert.Equal((1f, GameData.playerMaxLifesCount), (Time.Scale, TestGame.State.playerController.playerHealth.Hp));
    }
}
