/*
 * Restarts the level over and over, each time from the middle of something, and compares a census
 * of the runtime and the size of the heap before and after. Warm-up rounds come first, so that
 * what is made once and kept is already there when the first figures are taken. Both measurements
 * go through CountAfresh, so that they are taken at the same point of a fresh scene.
 */
namespace Vorn.Content.Tests;

/// <summary>The heap is the process's, so nothing else may run meanwhile.</summary>
[CollectionDefinition(nameof(RestartTests), DisableParallelization = true)]
[Collection(nameof(RestartTests))]
public sealed class RestartTests
{
    /// <summary>
    /// WarmUps is also the number of ways out, as the round is taken modulo it. The warm-up uses
    /// each way once, and the 20 restarts use each five times.
    /// </summary>
    const int WarmUps = 4, Restarts = 20;

    [Fact]
    public void Twenty_restarts_leave_objects_handlers_and_the_heap_where_they_were()
    {
        const long HeapSlack = 256 * 1024;
        using var game = TestGame.PastTutorial(host: host => host with { Log = entry => Assert.Null(entry.Exception) });
        game.FrameSeconds = 1 / 30f;
        for (var round = 0; round < WarmUps; round++)
            PlayAndRestart(game, round);
        // The tuple is evaluated from left to right, so the heap is measured after the census and
        // its ten seconds of play, as it is at the end.
        var (census, heap) = (CountAfresh(game), GC.GetTotalMemory(forceFullCollection: true));

        for (var round = 0; round < Restarts; round++)
            PlayAndRestart(game, round);

        // Remains must be zero at the end whatever it was at first, while the rest of the census
        // must be equal.
        Assert.Equal(census with { Remains = 0 }, CountAfresh(game));
        // A heap that has shrunk passes. The slack of 262,144 bytes would be used up by a leak of
        // about 13 KB a round.
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - heap, long.MinValue, HeapSlack);
    }

    /// <summary>Counts as the scene opens, before chance has filled it with loot.</summary>
    static Census CountAfresh(TestGame game)
    {
        game.Find<PauseController>().RestartGame();
        // The old level would meet the second wait at once, so its going has to be seen first.
        game.RunUntil(() => !game.IsInLevel);
        game.RunUntil(() => game.IsInLevel);
        game.Step(2);
        var census = Census.Of(game.Runtime);
        game.Run(seconds: 10);
        return census;
    }

    /// <summary>Leaves the scene in the middle of something, by each of the ways out in turn.</summary>
    static void PlayAndRestart(TestGame game, int round)
    {
        game.LeaveLobby();
        game.Press(Key.Digit2);
        game.Press(Key.Digit3);
        switch (round % WarmUps)
        {
            case 0:
                game.Tap(game.InDepot<Shelter>());
                game.Press(Key.Escape);
                game.Choose("Restart");
                break;
            case 1:
                game.ProvokeBattle();
                game.Press(Key.Escape);
                game.Choose("Main menu");
                break;
            case 2:
                game.PutAt(FloorPlan.Doorway(DoorKind.Gate3).To.Center);
                break;
            default:
                game.Tap(game.InDepot<ChargeStation>());
                game.Press(Key.Escape);
                game.Choose("Restart");
                break;
        }

        game.FindWayOn();
        game.Run(seconds: 10);
    }
}
