namespace Vorn.Content.Tests;

/// <summary>
/// Plays at random. Blind input would hardly ever work a prop or meet the creature, so some of its moves are errands for
/// the bot, which it breaks off at the worst moments. It acts through the input queue alone.
/// </summary>
public sealed class Monkey
{
    const int Fingers = 3;

    /// <summary>Without the key to the cheats, which can put the story out of order.</summary>
    static readonly Key[] AnyKey = [.. Enum.GetValues<Key>().Except([Key.F1])];

    static readonly Key[] WalkingKeys = [Key.W, Key.W, Key.A, Key.S, Key.D, Key.Left, Key.Right, Key.LeftControl];
    static readonly Key[] BoundKeys =
        [Key.E, Key.E, Key.MouseLeft, Key.Space, Key.Space, Key.Escape, Key.M, Key.Tab, Key.Digit1, Key.Digit2, Key.Digit4];

    readonly TestGame game;
    readonly Autoplayer bot = new();
    readonly Rng rng;
    readonly Action[] moves;
    readonly Queue<string> trail = [];

    public Monkey(TestGame game, ulong seed, bool cheats)
    {
        (this.game, rng) = (game, new(seed));
        (int Weight, Action Move)[] table =
        [
            (14, () => TapKey(rng.Pick(BoundKeys))), (3, () => TapKey(rng.Pick(AnyKey))), (12, HoldOrLiftKey), (6, MoveMouse),
            (8, Touch), (3, Click), (10, PressControl), (1, Type), (1, LookAway), (1, ChangeFrameRate),
            (2, () => game.Run(rng.Range(0.5f, 4))), (cheats ? 3 : 0, () => TapKey(Key.F1)),
            (4, UseSomething), (2, MeetCreature), (4, () => RunErrand("the story", () => bot.Story.Play())),
        ];
        moves = [.. table.SelectMany(row => Enumerable.Repeat(row.Move, row.Weight))];
    }

    /// <summary>The last things that it did, for the report of a failure.</summary>
    public string Trail => string.Join('\n', trail);

    Vector2 Anywhere => new(rng.Range(0f, Screen.Width), rng.Range(0f, Screen.Height));

    /// <summary>Makes a move, and lets from no time at all to a moment pass.</summary>
    public void Move()
    {
        rng.Pick(moves)();
        game.Step(rng.Chance(0.5f) ? rng.Range(0, 3) : rng.Range(3, 20));
    }

    public void LetGo()
    {
        foreach (var key in AnyKey)
            Input.Queue.KeyUp(key);
        for (var pointer = PointerInput.MouseId; pointer < Fingers; pointer++)
            Input.Queue.Pointer(pointer, PointerAction.Cancel, default);
        game.Step();
    }

    void TapKey(Key key)
    {
        Note($"taps {key}");
        Input.Queue.KeyDown(key);
        Input.Queue.KeyUp(key);
    }

    void HoldOrLiftKey()
    {
        var key = rng.Pick(WalkingKeys);
        if (Input.IsHeld(key))
            Input.Queue.KeyUp(key);
        else
            Input.Queue.KeyDown(key);
    }

    void MoveMouse()
    {
        Input.Queue.MoveMouse(Anywhere - Anywhere);
        Input.Queue.Scroll(rng.Range(-2, 3));
    }

    void Touch() => Input.Queue.Pointer(rng.Range(0, Fingers), rng.Pick(Enum.GetValues<PointerAction>()), Anywhere);

    void Click() => ClickAt(Anywhere, "blindly");

    void ClickAt(Vector2 point, string what)
    {
        Note($"clicks {what}, on {Ui.Pick(point)?.Parent?.Object.Name}/{Ui.Pick(point)?.Object.Name}");
        var pointer = rng.Range(PointerInput.MouseId, Fingers);
        Input.Queue.Pointer(pointer, PointerAction.Down, point);
        Input.Queue.Pointer(pointer, PointerAction.Up, point);
    }

    void PressControl()
    {
        const float ChanceToLeave = 0.05f;
        Control[] controls = [.. Scenes.FindAll<Control>().Where(Ui.CanPress)];
        if (controls.Length == 0)
            return;

        var control = rng.Pick(controls);
        if (Ui.PressPoint(control) is { } point && (!EndsTheRound(control) || rng.Chance(ChanceToLeave)))
            ClickAt(point, "a control");
    }

    static bool EndsTheRound(Control control) => control.Object.GetInChildren<Label>()?.Text is { } caption
        && (caption == Texts.Common("Main_menu") || caption.StartsWith(Texts.Common("Restart"), StringComparison.Ordinal));

    void Type() => Input.Queue.Type(rng.Pick(["a", "<b>", "{0}", "\"\\", "ß語😀", " "]));

    void LookAway()
    {
        Note("looks away");
        game.Runtime.SetFocus(false);
        game.Clock.Advance(TimeSpan.FromMinutes(rng.Range(0, 40)));
        game.Runtime.SetFocus(true);
    }

    void ChangeFrameRate() => game.FrameSeconds = 1f / rng.Pick([60, 60, 30, 12]);

    /// <summary>Picks the kind first, or it would be loot boxes all day.</summary>
    void UseSomething() => RunErrand("something to use", () =>
    {
        var kinds = Senses.Usable<PlayableObject>().Where(thing => thing.marker is not null).GroupBy(thing => thing.GetType());
        return bot.Moves.Nearest(rng.Pick([.. kinds])) is { } thing ? bot.Moves.Use(thing) : Plan.Idle(0);
    });

    void MeetCreature() => RunErrand("the creature", () => bot.Moves.WalkTo(bot.Sees.Creature ?? bot.Sees.Position));

    void RunErrand(string aim, Func<IEnumerator> plan)
    {
        const float LongestSeconds = 15;
        if (!game.IsPlayerFree)
            return;

        Note($"goes after {aim}");
        var (scene, end, meddles) = (Scenes.Active, Time.Real + rng.Range(1, LongestSeconds), rng.Chance(0.7f));
        try
        {
            bot.Follow(plan().Until(() => Time.Real > end || Scenes.Active != scene || (meddles && !game.IsPlayerFree)));
            while (bot.Act())
                game.Step();
        }
        catch (StuckException)
        {
            // The bot does not expect company at the keyboard. Whether the game is stuck is judged after the monkey lets go.
        }
    }

    void Note(string deed)
    {
        const int Kept = 25;
        trail.Enqueue($"frame {Time.FrameCount}: {deed} ({game.Situation})");
        if (trail.Count > Kept)
            trail.Dequeue();
    }
}
