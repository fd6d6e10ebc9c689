/*
 * Checks the order in which EndGameWindow hides, reports and changes scene once a button is
 * pressed. The constructor builds the window, attaches its listeners and shows it as a popup, so
 * each test starts with it open. The listeners write to bench.Heard, and the scene entries add
 * currLoadedScene as it stands at that moment.
 */
using VornGame.Controllers;

namespace Vorn.Gameplay.Tests;

public sealed class EndGameWindowTests : IDisposable
{
    readonly PanelBench bench = new PanelBench().WithGame();
    readonly EndGameWindow window;

    public EndGameWindowTests()
    {
        var root = bench.Layer();
        window = root.Add(new EndGameWindow
        {
            m_LoadGameBtn = bench.Button(root),
            m_GoToMenuBtn = bench.Button(root),
            m_PauseController = bench.Add(new PauseController()),
            m_RoundController = bench.Add(new RoundController()),
        });
        bench.Step();
        GameStateBody.Current.currLoadedScene = GameData.gameScene;
        window.OnHided += bench.Note("hidden");
        window.OnLoadGameClicked += bench.Note("load");
        window.OnExitToMenuClicked += bench.Note("exit");
        // Where the game is bound for, when the round hears of its end.
        window.m_RoundController.OnRoundEnded += () => bench.Heard.Add($"round ended {GameStateBody.Current.currLoadedScene}");
        Scenes.Opened += scene => bench.Heard.Add($"{scene.Name} {GameStateBody.Current.currLoadedScene}");
        PopupController.Show(WindowType.end_game);
    }

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Reloading_waits_for_an_advertisement_to_end()
    {
        // Before ADS.Initialize the click brings no event and no scene, even after five seconds.
        bench.Click(window.m_LoadGameBtn);
        bench.Run(seconds: 5);
        Assert.Empty(bench.Heard);

        ADS.Initialize();
        bench.Click(window.m_LoadGameBtn);
        bench.Run(seconds: AdService.PlacardSeconds / 2);
        Assert.Empty(bench.Heard);

        // One and a half times PlacardSeconds have now passed in all, so the advertisement is over
        // and the held-back steps follow.
        bench.Run(seconds: AdService.PlacardSeconds);
        Assert.Equal(["hidden", "load", "loading game"], bench.Heard);
    }

    [Fact]
    public void Leaving_stops_the_round_before_the_menu_is_loaded()
    {
        bench.Click(window.m_GoToMenuBtn);
        bench.Step();

        // The round ends while currLoadedScene is still "game"; it changes to "menu" only
        // afterwards.
        Assert.Equal(["hidden", "exit", "round ended game", "loading menu"], bench.Heard);
    }
}
