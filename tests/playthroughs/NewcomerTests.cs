/*
 * Lets a bot play whole games and checks that it wins, both over a range of seeds and through a
 * replay of its recorded strokes. Both tests go through Win, which steps a game until the bot has
 * no more to do, checks the ending and returns the frame count and a description of the end. The
 * bot is made outside Win, so its diary outlives a game that failed.
 */
using System.Collections.Concurrent;

namespace Vorn.Playthroughs.Tests;

/// <summary>Whole games played by the newcomer, who knows only what a player perceives, with the creature on.</summary>
public sealed class NewcomerTests(Xunit.Abstractions.ITestOutputHelper output)
{
    const int Seeds = 10;

    const float LongestSeconds = 45 * 60;

    [Fact]
    public void A_newcomer_wins_within_the_time_and_tells_what_each_quest_cost()
    {
        var (diaries, failures) = (new ConcurrentDictionary<int, Diary>(), new ConcurrentDictionary<int, string>());
        // The upper bound is exclusive, so this plays seeds 1 to 10. Failures are collected rather
        // than thrown, so that the report below covers every seed before the assertion fails the
        // test.
        Parallel.For(1, Seeds + 1, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            var bot = new Newcomer();
            if (Record.Exception(() => Win((ulong)seed, bot)) is { } failure)
                failures[seed] = failure.Message;
            diaries[seed] = bot.Diary;
        });

        foreach (var (seed, diary) in diaries.OrderBy(entry => entry.Key))
        {
            output.WriteLine($"Seed {seed}: {(failures.TryGetValue(seed, out var failure) ? failure : "won")}");
            for (var quest = 0; quest < diary.Quests.Count; quest++)
                output.WriteLine($"  quest {quest + 1}: {diary.Quests[quest]}");
        }

        output.WriteLine("Averages:");
        for (var quest = 0; quest < GameData.mainQuestCount; quest++)
        {
            var costs = diaries.Values.Select(diary => diary.Quests[quest]).ToArray();
            output.WriteLine(
                $"  quest {quest + 1}: {costs.Average(cost => cost.Seconds) / 60,5:0.0} min {costs.Average(cost => cost.Catches),5:0.0} caught "
                + $"{costs.Average(cost => cost.FightsWon),5:0.0} won {costs.Average(cost => cost.FightsLost),5:0.0} lost "
                + $"{costs.Min(cost => cost.LowestEnergy),4} least energy {costs.Average(cost => cost.IdleTaps),5:0.0} idle E");
        }

        Assert.True(failures.IsEmpty, string.Join('\n', failures.Select(entry => $"Seed {entry.Key}: {entry.Value}")));
    }

    /// <summary>No bot takes part in the replay, so this also shows that the newcomer plays by keys and mouse alone.</summary>
    [Fact]
    public void A_replay_of_its_strokes_ends_the_same()
    {
        const ulong Seed = 3;
        List<(int Frame, Stroke Stroke)> tape = [];
        var bot = new Newcomer();
        // Each stroke is kept with the frame it was sent in; several may share one, hence the
        // lookup by frame below.
        bot.Fingers.Sent += stroke => tape.Add((Time.FrameCount, stroke));
        var (frames, ending) = Win(Seed, bot);

        Assert.Equal(ending, ReplayTests.Replay(Seed, tape.ToLookup(entry => entry.Frame, entry => entry.Stroke), frames));
    }

    static (int Frames, string Ending) Win(ulong seed, Newcomer bot)
    {
        using var game = new TestRun(Game.Definition, seed);
        // The bot acts before each step, and its false ends the loop.
        for (var end = Time.Real + LongestSeconds; bot.Act(); game.Step())
        {
            if (Time.Real > end)
                throw new StuckException($"the game went on past {LongestSeconds / 60} minutes");
        }

        // The panel alone does not prove a win, so the newcomer must also stand outside.
        Assert.Equal((PanelStates.EndGame, FloorPlan.Outside), (UIPanelsController.GetStateName(), bot.Sees.Room));
        return (Time.FrameCount, ReplayTests.Ending());
    }
}
