namespace Vorn.Gameplay;

/// <summary>A window that offers to reload the saved game or to go back to the menu, and does either itself.</summary>
public abstract class RestartOrLeaveWindow(WindowType kind) : PopupWindow(kind)
{
    public event Action? OnLoadGameClicked;
    public event Action? OnExitToMenuClicked;

    public required Button m_LoadGameBtn { get; init; }
    public required Button m_GoToMenuBtn { get; init; }
    public required PauseController m_PauseController { get; init; }
    public required RoundController m_RoundController { get; init; }

    protected override void SetUp()
    {
        m_LoadGameBtn.Clicked += LoadGame;
        m_GoToMenuBtn.Clicked += GoToMenu;
    }

    protected virtual void LoadGame()
    {
        Answer(OnLoadGameClicked);
        m_PauseController.RestartGame();
    }

    void GoToMenu()
    {
        Answer(OnExitToMenuClicked);
        m_RoundController.StopRound();
        m_PauseController.OpenMenu();
    }
}

/// <summary>
/// Shown when the creature has caught the player, who may fight back (the close button), give up a life instead, or reload
/// the save, which costs an advertisement watched to its end.
/// </summary>
public sealed class EndGameWindow() : RestartOrLeaveWindow(WindowType.end_game)
{
    public event Action? OnGiveUpClicked;

    public Button? GiveUpButton { get; init; }

    protected override void SetUp()
    {
        base.SetUp();
        GiveUpButton?.Clicked += () => Answer(OnGiveUpClicked);
    }

    protected override void LoadGame() => ADS.Show(allowSkip: false, onCompleted: base.LoadGame);
}

/// <summary>Shown when the first main quest is done.</summary>
public sealed class ComingSoonWindow() : RestartOrLeaveWindow(WindowType.coming_soon);
