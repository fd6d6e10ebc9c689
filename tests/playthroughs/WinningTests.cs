/*
 * Plays whole games from many seeds in parallel, requires a win from each, and then holds their
 * average pace within bounds. Win plays one game and returns its journal; the journals gather in a
 * concurrent bag and go to Pacing when the last game is over. Slow frame rates are tried apart
 * from that, with the win as the only demand.
 */
using System.Collections.Concurrent;

namespace Vorn.Playthroughs.Tests;

/// <summary>Whole games, from the privacy window to the snow, with the creature on.</summary>
public sealed class WinningTests(Xunit.Abstractions.ITestOutputHelper output)
{
    const int Seeds = 20;

    [Fact]
    public void Every_seed_is_won_and_the_games_keep_their_pace()
    {
        var (journals, failures) = (new ConcurrentBag<Journal>(), new ConcurrentBag<string>());
        // The upper bound is exclusive, so the seeds are 1 to 20.
        Parallel.For(1, Seeds + 1, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            // Kept as text with its seed, so one lost game does not hide the others.
            if (Record.Exception(() => journals.Add(Win((ulong)seed))) is { } failure)
                failures.Add($"Seed {seed}: {failure}");
        });
        // Comes before the averages, since a lost game leaves no journal and would be missing from
        // them.
        Assert.True(failures.IsEmpty, string.Join('\n', failures));

        var pacing = new Pacing(journals);
        output.WriteLine($"{pacing}");

        // A newcomer, who has to search, takes about twice as long as the bot.
        Assert.InRange(pacing.Seconds() / 60, 15, 22.5);
        Assert.All(Pacing.Quests, quest => Assert.InRange(pacing.PointsInTime(quest), 0.8, 1.2));
        // In games of 20 minutes on average, these two may take 3 minutes together.
        Assert.InRange(pacing.Seconds(Activity.Grinding) + pacing.Seconds(Activity.Drought), 0, 0.15 * pacing.Seconds());
        Assert.All(Pacing.Quests, quest => Assert.InRange(pacing.Times(Activity.Running, quest), 1, 10));
        Assert.All([Activity.Stunning, Activity.Hiding], activity => Assert.InRange(pacing.Times(activity), 1, 20));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    public void It_can_be_won_on_a_slow_machine(int framesPerSecond) =>
        Win(seed: (ulong)(100 + framesPerSecond), framesPerSecond);

    static Journal Win(ulong seed, int framesPerSecond = 60)
    {
        using var game = new Playthrough(seed) { FrameSeconds = 1f / framesPerSecond };
        game.Play(game.Bot.Menus.StartGame("New game"));
        game.Win();
        return game.Bot.Journal;
    }
}
