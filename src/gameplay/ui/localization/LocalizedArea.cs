namespace Vorn.Gameplay;

/// <summary>The groups into which the game's texts fall. Each name is also the area's element name in a language file.</summary>
public enum LocalizedArea
{
    play_screen,
    setting_screen,
    store_screen,
    game_screen,
    common,
    tutorial,
    popups,
    main_quest,
    side_quest,
    items,
    message_info,
}
