namespace Vorn.Bot;

/// <summary>
/// Plays the game with keys and mouse, on any host: <c>while (bot.Act()) runtime.Frame(seconds);</c>
/// It reads the world to find its way, and changes nothing but the input queue.
/// </summary>
public sealed class Autoplayer
{
    Plan plan;

    /// <summary>Sets out to win a new game from the menu.</summary>
    public Autoplayer()
    {
        (Menus, Moves, Supplies, Survival, Story) = (new(Fingers), new(this), new(this), new(this), new(this));
        plan = new(WinNewGame());
    }

    public Fingers Fingers { get; } = new();
    public Journal Journal { get; } = new();

    public Menus Menus { get; }
    public Moves Moves { get; }
    public Supplies Supplies { get; }
    public Survival Survival { get; }
    public Story Story { get; }

    /// <summary>Only in the game scene.</summary>
    public Senses Sees => Bearings.Senses;

    /// <summary>Only in the game scene.</summary>
    public Wayfinder Ways => Bearings.Ways;

    (Senses Senses, Wayfinder Ways) Bearings
    {
        get => field.Senses?.Scene == Scenes.Active ? field : field = (new(), new());
    }

    /// <summary>Drops the plan in hand for another.</summary>
    public void Follow(IEnumerator steps) => plan = new(steps);

    /// <summary>Queues the input for the next frame. False once the plan is done.</summary>
    /// <exception cref="StuckException">The game has left no way on.</exception>
    public bool Act()
    {
        var goesOn = plan.Advance();
        Fingers.Settle();
        return goesOn;
    }

    IEnumerator WinNewGame()
    {
        yield return Menus.StartGame(PanelTexts.NewGame.Text);
        yield return Story.Play();
    }
}
