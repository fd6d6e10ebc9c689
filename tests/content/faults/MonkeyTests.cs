/*
 * Lets a monkey play at random from eleven points of the story, while a watchdog component checks
 * each frame and notes what comes about. Play alternates stretches of random moves with a pause in
 * which the monkey lets go and the game must show a way on. PlayAll runs the starting points of a
 * class one after another, pools what was seen and compares it with what the class expects. One
 * start in each class is also played to the end by the bot.
 */
namespace Vorn.Content.Tests;

public enum StoryPoint { Menu, OpeningRide, Tutorial, Depot, Labs, Hoist, Shelter, Battle, EndPanel, Penniless, Cheats }

/// <summary>Over an hour of random play in all: no exception, no fall out of the level, and always a way on.</summary>
public static class MonkeyTests
{
    /// <summary>
    /// Both are measured on Time.Real. A start has 360 seconds and each stretch takes at least 20,
    /// so there are at most 18 checks, fewer when finding a way on takes long.
    /// </summary>
    const float Minutes = 6, SecondsBetweenChecks = 20;

    // Each class names things that must have come about, to show that the monkey really plays. They run side by side.
    public sealed class AtTheStart
    {
        [Fact]
        public void Random_play_breaks_nothing_and_the_game_can_still_be_finished() => PlayAll(
            [StoryPoint.Menu, StoryPoint.OpeningRide, StoryPoint.Tutorial],
            finishes: StoryPoint.Tutorial,
            PanelStates.Settings, PanelStates.Pause, typeof(ToolPart), typeof(ReactorView));
    }

    public sealed class InTheZones
    {
        [Fact]
        public void Random_play_breaks_nothing_and_the_game_can_still_be_finished() => PlayAll(
            [StoryPoint.Depot, StoryPoint.Labs, StoryPoint.Hoist],
            finishes: StoryPoint.Hoist,
            typeof(ChargeStation), typeof(ToolPart), BehaviourType.CHASE, BehaviourType.STUNNED);
    }

    public sealed class InTrouble
    {
        [Fact]
        public void Random_play_breaks_nothing_and_the_game_can_still_be_finished() => PlayAll(
            [StoryPoint.Shelter, StoryPoint.Battle, StoryPoint.EndPanel, StoryPoint.Penniless, StoryPoint.Cheats],
            finishes: StoryPoint.Penniless,
            BehaviourType.BATTLE, PanelStates.EndGame, GameData.loadingScene, typeof(ChargeStation));
    }

    /// <summary>
    /// An expected thing may come from any one of the starts, since their sets are joined before
    /// the comparison. Types are matched exactly, so a tap on a subclass does not count for its
    /// base.
    /// </summary>
    static void PlayAll(StoryPoint[] starts, StoryPoint finishes, params object[] expected) =>
        Assert.Empty(expected.Except([.. starts.SelectMany(start => Play(start, seed: 1, start == finishes))]));

    public static HashSet<object> Play(StoryPoint from, ulong seed, bool finishes)
    {
        using var game = StartAt(from, seed);
        var (monkey, watchdog) = (new Monkey(game, seed, cheats: from == StoryPoint.Cheats), game.Add(new Watchdog(game)));
        try
        {
            for (var end = Time.Real + Minutes * 60; Time.Real < end;)
            {
                for (var check = Time.Real + SecondsBetweenChecks; Time.Real < check;)
                {
                    monkey.Move();
                    watchdog.CheckThatScreensStopTime();
                }

                // Held keys and pointers would go on acting during the search for a way on, so
                // they are released first.
                monkey.LetGo();
                game.FindWayOn();
                // FindWayOn has just returned with the player free to walk, so a creature still in
                // one of these states has been left behind by whatever put it there.
                Assert.False(BotsController.I?.GetBotTransform() is not null
                    && BotsController.CurrState is BehaviourType.PAUSE or BehaviourType.ATTACK or BehaviourType.BATTLE,
                    $"The creature is stuck: {game.Situation}");
            }

            // This is a copy taken before the bot finishes the game, so what the bot brings about
            // does not count as the monkey's doing.
            var seen = watchdog.Seen;
            game.FrameSeconds = 1 / 30f;
            if (finishes)
                game.PlayOn();
            return seen;
        }
        catch (Exception fault)
        {
            // The seed, the start and the trail of last moves go into the message, as they are
            // what is needed to replay the failure.
            throw new InvalidOperationException($"From {from} with seed {seed}: {fault.Message}\n{monkey.Trail}", fault);
        }
    }

    static TestGame StartAt(StoryPoint point, ulong seed)
    {
        var game = point switch
        {
            StoryPoint.Menu => TestGame.AtMenu(seed),
            StoryPoint.OpeningRide or StoryPoint.Tutorial => TestGame.New(seed),
            StoryPoint.Penniless => TestGame.PastTutorial(new() { Energy = 0, Tokens = 0 }, seed),
            _ => TestGame.PastTutorial(seed: seed),
        };

        game.FrameSeconds = 1 / 30f;
        // The menu and the opening ride have no case, because the game already stands there when
        // it is made.
        switch (point)
        {
            case StoryPoint.Tutorial:
                game.PlayOn(until: () => Senses.Carried is not null);
                break;
            // The cheats start where the depot does. They differ only in the monkey, which then
            // also taps F1.
            case StoryPoint.Depot or StoryPoint.Cheats:
                game.PlayOn(until: () => BotsController.CurrState == BehaviourType.PATROL);
                break;
            case StoryPoint.Labs:
                game.PlayOn(until: () => Senses.GatesOpened == 1);
                break;
            case StoryPoint.Hoist:
                var hoist = game.Find<Lift>();
                game.PlayOn(until: () => hoist.state == LiftState.MOVE);
                break;
            case StoryPoint.Shelter:
                game.PlayOn(until: () => ShelterController.IsShelterProcess);
                break;
            case StoryPoint.Battle:
                game.LeaveLobby();
                game.ProvokeBattle();
                break;
            case StoryPoint.EndPanel:
                game.PutAt(FloorPlan.Doorway(DoorKind.Gate3).To.Center);
                break;
            case StoryPoint.Penniless:
                // Takes off whatever energy the game holds by now, so that play begins at zero
                // even if the start has given some.
                EnergyController.ChangeEnergy(-EnergyController.GetEnergy());
                break;
        }

        return game;
    }
}
