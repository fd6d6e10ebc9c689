namespace Vorn.Bot.Newcomers;

/// <summary>
/// Plays the game as a person new to it would: with only what the screen shows, what it sees and hears, and its own body,
/// through the same keys and mouse as <see cref="Autoplayer"/>: <c>while (bot.Act()) runtime.Frame(seconds);</c>
/// Its plans ask <see cref="Perception"/> and nothing else.
/// </summary>
public sealed class Newcomer
{
    Plan plan;

    public Newcomer()
    {
        Menus = new(Fingers);
        (Legs, Nerve, Errands) = (new(this), new(this), new(this));
        plan = new(WinNewGame());
    }

    public Fingers Fingers { get; } = new();
    public Diary Diary { get; } = new();
    public Menus Menus { get; }

    internal Legs Legs { get; }
    internal Nerve Nerve { get; }
    internal Errands Errands { get; }

    /// <summary>Only in the game scene.</summary>
    public Perception Sees => field?.Scene == Scenes.Active ? field : field = new();

    /// <summary>Queues the input for the next frame. False once the plan is done.</summary>
    public bool Act()
    {
        if (Perception.IsInGame)
        {
            Sees.Perceive();
            Diary.Note(Sees);
        }

        var goesOn = plan.Advance();
        Fingers.Settle();
        return goesOn;
    }

    IEnumerator WinNewGame()
    {
        yield return Menus.StartGame(PanelTexts.NewGame.Text);
        yield return Errands.Play();
    }
}
