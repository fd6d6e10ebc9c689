namespace Vorn.Gameplay;

/// <summary>The kinds of popup window. A scene holds at most one window of each.</summary>
public enum WindowType
{
    message_window,
    make_new_game,
    restore_tokens,
    delete_save,
    game_pause,
    privacy,
    end_game,
    coming_soon,
    no_coins,
}
