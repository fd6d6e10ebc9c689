namespace Vorn.Gameplay;

/// <summary>The popup over the paused game. Its close button continues the game.</summary>
public sealed class PauseWindow() : PopupWindow(WindowType.game_pause)
{
    public event Action? OnExitToMenuClicked;

    public required Button goToMenuBtn { get; init; }

    protected override void SetUp() => goToMenuBtn.Clicked += () => Answer(OnExitToMenuClicked);
}

/// <summary>Offers to start over or to leave.</summary>
public sealed class NewGameWindow() : TextPopupWindow(WindowType.make_new_game)
{
    public event Action? OnExitMenuClicked;
    public event Action? OnPlayNewGameBtn;

#pragma warning disable CS0067 // Lives cannot be restored, so the button is not bound.
    public event Action? OnRestoreLifeClicked;
#pragma warning restore CS0067

    public required Button exitToMenuBtn { get; init; }
    public required Button playNewGameBtn { get; init; }
    public Button? restoreLifesBtn { get; init; }

    protected override void SetUp()
    {
        exitToMenuBtn.Clicked += () => Answer(OnExitMenuClicked);
        playNewGameBtn.Clicked += () => Answer(OnPlayNewGameBtn);
    }
}

/// <summary>Asks before a new game replaces the saved one.</summary>
public sealed class DeleteSaveWindow() : TextPopupWindow(WindowType.delete_save)
{
    public event Action? OnDeleteSaveClicked;

    public required Button deleteSaveBtn { get; init; }

    protected override void SetUp() => deleteSaveBtn.Clicked += () => Answer(OnDeleteSaveClicked);
}

/// <summary>Offers two ways to more tokens when an ability cannot be paid.</summary>
public sealed class RestoreCoinsWindow() : TextPopupWindow(WindowType.restore_tokens)
{
    public event Action? OnRestoreByAdClicked;
    public event Action? OnRestoreByShopClicked;

    public required Button restoreByAd { get; init; }
    public required Button restoreByShop { get; init; }

    protected override void SetUp()
    {
        restoreByAd.Clicked += () => Answer(OnRestoreByAdClicked);
        restoreByShop.Clicked += () => Answer(OnRestoreByShopClicked);
    }
}

/// <summary>Offers an ability's price for an advertisement. Whoever shows it listens for that one answer.</summary>
public sealed class NoCoinsPopupWindow() : PopupWindow(WindowType.no_coins)
{
    public event Action? OnConfirmClicked;
    public event Action? OnDeclineClicked;

    public required Button m_ConfirmBtn { get; init; }
    public required Button m_DeclineBtn { get; init; }

    protected override void SetUp()
    {
        m_ConfirmBtn.Clicked += () => Answer(OnConfirmClicked);
        m_DeclineBtn.Clicked += () => Answer(OnDeclineClicked);
    }
}
