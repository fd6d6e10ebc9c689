/*
 * Plays the real game behind a window and restarts it again and again, counting the window's GPU
 * objects after each round. A count that changes after the warm-up means that a restart leaks
 * objects or drops them.
 */
using Vorn.Content;
using Vorn.Gameplay;

namespace Vorn.Window.Tests;

/// <summary>The shipped game, drawn in this process.</summary>
[Collection(HostTests.InProcess)]
public sealed class RestartTests
{
    [WindowFact]
    public void Twenty_restarts_leave_the_GPU_objects_where_they_were()
    {
        const int WarmUps = 2, Restarts = 20;
        using var display = new VirtualDisplay();
        display.AdoptForThisProcess();
        using var window = new GameWindow("Restarts", width: 480, height: 270);
        using var run = new TestRun(Game.Definition) { FrameSeconds = 0.1f };
        GameController.Current.StartGame();
        Scenes.Load(GameData.gameScene);
        run.RunUntil(IsInGame);

        var counts = Enumerable.Range(0, WarmUps + Restarts).Select(_ => Restart()).ToArray();

        // Of the 22 counts the first is skipped, so the second warm-up is the level that the 20
        // restarts must keep.
        Assert.Single(counts.Skip(WarmUps - 1).Distinct());

        int Restart()
        {
            Scenes.Find<PauseController>()?.RestartGame();
            // The old scene must be left first, or the next wait for the game scene would be over
            // at once.
            run.RunUntil(() => !IsInGame());
            window.Draw();
            run.RunUntil(IsInGame);
            run.Run(seconds: 2);
            window.Draw();

            // What belongs to an asset goes when the asset has been collected.
            GC.Collect();
            // This draw comes after the collection, so that the window can let go of what the dead
            // assets held before it counts.
            window.Draw();
            return window.GpuObjectCount;
        }

        static bool IsInGame() => Scenes.Active.Name == GameData.gameScene;
    }
}
