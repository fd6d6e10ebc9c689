namespace Vorn.Playthroughs.Tests;

/// <summary>The shipped game at its first start, with the bot at the keyboard.</summary>
public sealed class Playthrough(ulong seed = 1) : TestRun(Game.Definition, seed)
{
    const float LongestSeconds = 45 * 60;

    public Autoplayer Bot { get; } = new();
    public Senses Sees => Bot.Sees;

    public static int Lives => Senses.State.playerController.playerHealth.Hp;

    /// <summary>A new game, played up to the moment when the lobby door opens.</summary>
    public static Playthrough PastTutorial(ulong seed = 1)
    {
        var game = new Playthrough(seed);
        game.Play(game.Bot.Menus.StartGame("New game"));
        game.PlayUntil(() => !Senses.State.tutorialManager.IsTutorial && !game.Sees.IsLockedIn);
        return game;
    }

    /// <summary>Lets the bot see a plan through; by default the one in hand.</summary>
    public void Play(IEnumerator? plan = null)
    {
        if (plan is not null)
            Bot.Follow(plan);
        for (var end = Time.Real + LongestSeconds; Bot.Act(); Step())
        {
            if (Time.Real > end)
                throw new StuckException($"the game goes on and on, lately with {Bot.Journal.Stints.LastOrDefault()}");
        }
    }

    public void PlayUntil(Func<bool> condition)
    {
        Play(Bot.Story.Play(condition));
        Assert.False(Sees.HasEnded, "The game ended first.");
    }

    /// <summary>Plays the rest of the story, and checks that it ends as a win should.</summary>
    public void Win()
    {
        Play(Bot.Story.Play());
        Assert.Equal((PanelStates.EndGame, FloorPlan.Doorway(DoorKind.Gate3).To), (UIPanelsController.GetStateName(), Sees.Room));
        Assert.Equal((GameData.mainQuestCount, GameData.toolMaxStage), (Senses.GatesOpened, Senses.ToolStage));
    }
}
