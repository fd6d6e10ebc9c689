/*
 * Connects the popup windows to the pause, the tint behind them and the effects of their answers.
 * Creation subscribes one pair of handlers to the shows and hides of all assigned windows, while
 * Initialize binds the answers. A window hides before it reports an answer, so the game has
 * already been continued when the effect runs.
 */
namespace Vorn.Gameplay;

/// <summary>
/// Pauses the game and dims the screen behind each of the game scene's popups, and gives their answers an effect.
/// Pauses are not counted: any window that hides continues the game.
/// </summary>
public sealed class PopupViewController : ViewController
{
    public const string NoConnectionText = "No internet connection";
    public const int TokensFromShop = 5;

    public RestoreCoinsWindow? restoreCoinsWindow { get; init; }
    public PauseWindow? pauseWindow { get; init; }
    public NewGameWindow? newGameWindow { get; init; }
    public DeleteSaveWindow? deleteSaveWindow { get; init; }
    public MessageWindow? messageWindow { get; init; }
    public EndGameWindow? endGameWindow { get; init; }
    public ComingSoonWindow? comingSoonWindow { get; init; }
    public NoCoinsPopupWindow? noCoinsPopupWindow { get; init; }
    public required PauseController pauseController { get; init; }
    public required UITint back { get; init; }

    /// <summary>
    /// Call it once: handlers add up, so after a second call one shop answer would grant 10 tokens,
    /// not 5.
    /// </summary>
    public override void Initialize()
    {
        restoreCoinsWindow?.OnRestoreByAdClicked += ShowNoConnection;
        restoreCoinsWindow?.OnRestoreByShopClicked += GrantTokens;
        pauseWindow?.OnExitToMenuClicked += pauseController.OpenMenu;
        // Hiding the first question continues the game, and showing the second pauses it again.
        newGameWindow?.OnPlayNewGameBtn += () => PopupController.Show(WindowType.delete_save);
        newGameWindow?.OnExitMenuClicked += pauseController.OpenMenu;
    }

    protected override void OnCreate()
    {
        PopupWindow?[] windows =
        [
            restoreCoinsWindow, pauseWindow, newGameWindow, deleteSaveWindow,
            messageWindow, endGameWindow, comingSoonWindow, noCoinsPopupWindow,
        ];

        foreach (var window in windows)
        {
            window?.OnShowed += HandleShown;
            window?.OnHided += HandleHidden;
        }
    }

    void HandleShown()
    {
        pauseController.PauseGame();
        back.Show();
    }

    /// <summary>
    /// Also runs when a subscribed window hides itself on registering, before any popup was shown.
    /// </summary>
    void HandleHidden()
    {
        back.Hide();
        pauseController.ContinueGame();
    }

    void ShowNoConnection()
    {
        // The text goes to the assigned window but Show picks the registered one, so both must be
        // the same.
        messageWindow?.Fill(NoConnectionText);
        PopupController.Show(WindowType.message_window);
    }

    static void GrantTokens() =>
        ConsumablesController.HandleConsumableChange(GameData.tokenId, TokensFromShop, ChangeType.INCREASE);
}
