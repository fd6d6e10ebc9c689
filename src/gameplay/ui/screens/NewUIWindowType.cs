/*
 * Names the windows that can be asked of UIController.Show. Whether a kind is a screen or a popup
 * is settled by the controller's setup lists, not by its number here; a kind in neither list only
 * gets an error logged.
 */
namespace Vorn.Gameplay;

/// <summary>The kinds of screen and popup that a <see cref="UIController"/> can hold.</summary>
public enum NewUIWindowType
{
    MainMenu = 0,
    Gameplay = 1,
    Battle = 2,
    GameOver = 3,
    GameOverWin = 4,
    Pause = 5,
    MainSettings = 10,
    MainLevelSelect = 20,
    MainAvatarSelect = 30,
    MainAvatarUnlock = 40,
    SkinUnlockForAds = 41,
    SkinUnlockedBar = 42,
    MainLevelLoading = 50,
    InitialFakeLoading = 51,
    MessageWindow = 60,
    NewGame = 61,
    DeleteSave = 62,
    PrivacyPolicy = 64,
    ComingSoon = 66,
    RateApp = 100,
    ReviewApp = 101,
    Tutorial_1 = 110,
    Tutorial_2 = 111,
    WhatsNew = 120,
    MainIAPSubscription = 200,
    MainIAPNonConsumable = 210,
    MainIAPConsumable = 250,
    Exit = 666,
}
