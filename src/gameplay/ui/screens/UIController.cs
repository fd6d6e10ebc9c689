/*
 * Switches screens and popups by telling them to show or hide, and keeps its records from the
 * moments that they announce. Init must run before the first Show, since its handlers maintain
 * nowShownScreen, previouslyShownScreen and popupsStack. ShowScreen notes its target in NextScreen
 * and hides the current screen, whose AfterHide handler then shows the target. Popups leave the
 * screen as it is and open at once.
 */
namespace Vorn.Gameplay;

public sealed record ScreenSetup(NewUIWindowType type, UICanvasGroup screen);

public sealed record PopupSetup(NewUIWindowType type, UICanvasGroup popup);

/// <summary>
/// Runs fading screens, one at a time, with a stack of popups over them, and opens on the main menu. An alternative to
/// <see cref="UIPanelsController"/> and <see cref="PopupController"/>, which the game's own scenes use.
/// </summary>
public sealed class UIController : Component
{
    const int FramesPerSecond = 60;

    static readonly PerRun<UIController?> m_instance = new();

    readonly Stack<UICanvasGroup> popupsStack = new(capacity: 2);
    /// <summary>
    /// Written only by the handlers from Init. A screen that is fading out is both: it becomes the
    /// previous one at BeforeHide and stays the current one until the next screen's BeforeShow.
    /// </summary>
    UICanvasGroup? nowShownScreen, previouslyShownScreen;

    public static UIController? Instance =>
        m_instance.Value.IsLive ? m_instance.Value : m_instance.Value = Scenes.Find<UIController>();

    public float screenShowTime { get; init; } = 0.1f;
    public float screenHideTime { get; init; } = 0.1f;
    public ScreenSetup[] screenSetups { get; init; } = [];
    public PopupSetup[] popupSetups { get; init; } = [];
    public SceneObject? mainBackground { get; init; }
    public Camera? mainCamera { get; init; }

    /// <summary>The screen to show once the current one has faded out.</summary>
    public UICanvasGroup? NextScreen { get; private set; }

    UICanvasGroup? TopPopup => popupsStack.TryPeek(out var top) ? top : null;

    /// <summary>Shows the screen of that kind or, failing that, the popup.</summary>
    public void Show(NewUIWindowType type)
    {
        // Screens are searched first, so a kind found in both lists shows its screen. Among
        // several setups of one kind the first counts.
        if (Array.Find(screenSetups, setup => setup.type == type) is { screen: var screen })
            ShowScreen(screen);
        else if (Array.Find(popupSetups, setup => setup.type == type) is { popup: var popup })
            ShowPopup(popup);
        else
            Log.Error($"Neither a screen nor a popup is set up for {type}.", this);
    }

    public void ShowScreen(UICanvasGroup screen)
    {
        // Must precede Hide, which with a hide time of 0 raises AfterHide within this call. A
        // second request during the fade replaces the target and cuts the running fade short, so
        // just the latest target appears.
        NextScreen = screen;
        if (nowShownScreen is null)
            screen.Show(0);
        else
            nowShownScreen.Hide(screenHideTime);
    }

    /// <summary>
    /// Remembers one screen, not a history: after A and then B, repeated calls lead to A, B, A and
    /// so on.
    /// </summary>
    public void ShowPreviousScreen()
    {
        if (previouslyShownScreen is null)
            Log.Error("There is no previous screen to return to.", this);
        else
            ShowScreen(previouslyShownScreen);
    }

    public void ShowPopup(UICanvasGroup popup)
    {
        // A UIPopup with an animation would log a warning if given a time, so it is asked to use
        // its own.
        if (popup is UIPopup animated)
            animated.ShowByAnimation();
        else
            popup.Show(UIPopupAnimation.ANIMATION_TIME_DEFAULT);
    }

    /// <summary>Popups must close in the reverse order of their opening.</summary>
    public void HidePopup(UICanvasGroup popup)
    {
        if (popup is UIPopup animated)
            animated.HideByAnimation();
        else
            popup.Hide(UIPopupAnimation.ANIMATION_TIME_DEFAULT);
    }

    public void HidePopup()
    {
        if (TopPopup is { } top)
            HidePopup(top);
        else
            Log.Error("There is no popup to close.", this);
    }

    public bool TestNowShownScreen(UICanvasGroup group) => group == nowShownScreen;

    public bool TestNowShownScreen(NewUIWindowType type) => IsScreenOf(type, nowShownScreen);

    public bool TestPreviouslyShownScreen(UICanvasGroup group) => group == previouslyShownScreen;

    public bool TestPreviouslyShownScreen(NewUIWindowType type) => IsScreenOf(type, previouslyShownScreen);

    /// <summary>
    /// Counts just the top of the stack: a popup under another one, or one that has begun to hide,
    /// gives false.
    /// </summary>
    public bool TestNowShownPopup(UICanvasGroup group) => group == TopPopup;

    public bool TestNowShownPopup(NewUIWindowType type) =>
        popupSetups.Any(setup => setup.type == type && setup.popup == TopPopup);

    public bool TestNowShown(NewUIWindowType type) => TestNowShownScreen(type) || TestNowShownPopup(type);

    public bool TestAndHidePopup(UIPopup popup) => HidePopupIf(TestNowShownPopup(popup));

    public bool TestAndHidePopup(NewUIWindowType type) => HidePopupIf(TestNowShownPopup(type));

    protected override void Start()
    {
        Video.TargetFrameRate = FramesPerSecond;
        Video.NeverSleep = true;
        // Without the handlers the menu would appear but nowShownScreen would stay null, and the
        // next ShowScreen would not hide the menu.
        Init();
        Show(NewUIWindowType.MainMenu);
    }

    void Init()
    {
        foreach (var (_, screen) in screenSetups)
        {
            Reset(screen);
            screen.Subscribe(ShowHideEvent.BeforeShow, () => nowShownScreen = screen);
            screen.Subscribe(ShowHideEvent.BeforeHide, () => previouslyShownScreen = screen);
            screen.Subscribe(ShowHideEvent.AfterHide, () =>
            {
                previouslyShownScreen = screen;
                NextScreen?.Show(screenShowTime);
            });
        }

        foreach (var (_, popup) in popupSetups)
        {
            Reset(popup);
            popup.Subscribe(ShowHideEvent.BeforeShow, () => popupsStack.Push(popup));
            // Takes off whatever is on top without looking which popup is hiding, hence the rule
            // about closing in reverse order.
            popup.Subscribe(ShowHideEvent.BeforeHide, () => popupsStack.TryPop(out _));
        }
    }

    static void Reset(UICanvasGroup group)
    {
        // Subscribers from before still hear this hide and are then dropped. Init adds its own
        // handlers after this call, or they would be lost too.
        group.Hide(0);
        group.UnsubscribeAll();
    }

    bool IsScreenOf(NewUIWindowType type, UICanvasGroup? group) =>
        screenSetups.Any(setup => setup.type == type && setup.screen == group);

    /// <summary>
    /// The caller tests before the hiding starts, because BeforeHide takes the popup off the stack.
    /// The result tells whether a popup was told to hide.
    /// </summary>
    bool HidePopupIf(bool isOnTop)
    {
        if (isOnTop)
            HidePopup();
        return isOnTop;
    }
}
