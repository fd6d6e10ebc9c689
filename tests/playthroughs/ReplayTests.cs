namespace Vorn.Playthroughs.Tests;

public sealed class ReplayTests
{
    const ulong Seed = 77;

    /// <summary>No bot takes part in the replay, so this also shows that it wins by keys and mouse alone.</summary>
    [Fact]
    public void The_same_seed_and_inputs_give_the_same_end()
    {
        var (tape, frames, ending) = RecordWin();

        Assert.Equal(ending, Replay(Seed, tape, frames));
    }

    /// <summary>Plays a recording back into a new game with no bot, and tells how that ends.</summary>
    public static string Replay(ulong seed, ILookup<int, Stroke> tape, int frames)
    {
        using var replay = new TestRun(Game.Definition, seed);
        for (; Time.FrameCount < frames; replay.Step())
        {
            foreach (var stroke in tape[Time.FrameCount])
                stroke.SendTo(Input.Queue);
        }

        return Ending();
    }

    static (ILookup<int, Stroke> Tape, int Frames, string Ending) RecordWin()
    {
        using var game = new Playthrough(Seed);
        List<(int Frame, Stroke Stroke)> tape = [];
        game.Bot.Fingers.Sent += stroke => tape.Add((Time.FrameCount, stroke));
        game.Play();
        game.Win();
        return (tape.ToLookup(entry => entry.Frame, entry => entry.Stroke), Time.FrameCount, Ending());
    }

    /// <summary>All that a save would keep, and what it would not.</summary>
    public static string Ending()
    {
        GameController.Current.Save();
        var wallet = (Senses.Points, Senses.Tokens, Senses.Energy);
        var position = Senses.The<PlayerBehaviour>().Transform.Position;
        return $"{wallet} {position:R} {Rng.Rules.NextBits()} {File.ReadAllText(GameData.savePath)}";
    }
}
