namespace Vorn.Content.Tests;

/// <summary>
/// Every link that the HUD's, the battle's and the round's view controllers make, each tried in the real scene.
/// </summary>
public sealed partial class WiringTests : IDisposable
{
    // Started on first use, since listing the rows needs no game.
    readonly Lazy<TestGame> running = new(() => TestGame.PastTutorial(new() { Energy = 20, Tokens = 25 }));

    public static TheoryData<string> Rows => [.. new WiringTests().Table.Keys];

    Dictionary<string, Func<Wire, Wire>> Table => new([.. HudRows, .. AbilityRows, .. BattleRows, .. RoundRows]);

    TestGame Play => running.Value;
    GameStateBody State => Play.Find<GameController>().GameState;
    GamePanel Hud => Play.Find<GamePanel>();
    PauseController Pause => Play.Find<PauseController>();
    RoundController Round => Play.Find<RoundController>();
    BotsController Bots => Play.Find<BotsController>();
    DialogManager Tutorial => Play.Find<DialogManager>();
    AbilityManager Abilities => Play.Find<AbilityManager>();
    EndGamePanel End => Play.Find<EndGamePanel>();
    MessagePanel Messages => Play.Find<MessagePanel>();
    Health Health => State.playerController.playerHealth;
    PlayerMove Mover => Play.Player.playerMotion;
    Label MessageLine => Placed(Messages.taskText);

    public void Dispose()
    {
        if (running.IsValueCreated)
            Play.Dispose();
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_cause_has_its_effects_in_order(string row)
    {
        Play.Step();
        Table[row](new()).Verify();
    }

    static T Placed<T>(T? part) where T : class =>
        part ?? throw new InvalidOperationException($"The scene lacks a {typeof(T).Name}.");

    /// <summary>Gives a component an optional part that the shipped scene does without.</summary>
    static T Fit<T>(Component owner, string property, T part)
    {
        Placed(owner.GetType().GetProperty(property)).SetValue(owner, part);
        return part;
    }

    static Button SpareButton(bool shown)
    {
        var button = UiRect.Create("Spare").Add(new Button());
        button.Object.SetActive(shown);
        return button;
    }
}
