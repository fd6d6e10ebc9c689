namespace VornGame.ViewControllers;

/// <summary>Binds the menu's buttons and its two popups, and asks for the privacy policy to be accepted.</summary>
public sealed class UIMenuViewController : Component
{
    /// <summary>The stored setting that holds the address of the privacy policy.</summary>
    public const string PrivacyAddressSetting = "PrivacyAddress";

    /// <summary>The page that is opened without that setting, beside the program.</summary>
    public const string ShippedPrivacyPage = "privacy.html";

    public ChangeNameController? changeNameController { get; init; }
    public required InterfacePanel interfacePanel { get; init; }
    public ShopPanel? shopPanel { get; init; }
    public BookMarksPanel? sidePanel { get; init; }
    public required MenuPanel menuPanel { get; init; }
    public required PopupWindow messageWindow { get; init; }
    public required PopupWindow privacyWindow { get; init; }
    public required UITint back { get; init; }
    public IReadOnlyList<PopupWindow> windows { get; private set; } = [];

    public void Init()
    {
        InitWindows();
        interfacePanel.OnAddGemsClick += ShowMessage;
        interfacePanel.OnAddTokensClick += ShowMessage;
        menuPanel.OnStartBtnClicked += StartNewGame;
        menuPanel.OnContinueBtnClicked += () => ADS.Show(allowSkip: false, onCompleted: ContinueGame);

        if (!PlayerDataController.I.GetValues().policyAccepted)
            PopupController.Show(WindowType.privacy);
    }

    public void InitWindows()
    {
        windows = [privacyWindow, messageWindow];
        foreach (var window in windows)
        {
            window.OnShowed += back.Show;
            window.OnHided += back.Hide;
        }

        if (privacyWindow is PrivacyPolicyWindow privacy)
        {
            privacy.OnReadPrivacyBtnClicked -= ReadPrivacy;
            privacy.OnReadPrivacyBtnClicked += ReadPrivacy;
            privacy.OnAcceptClicked -= AcceptPrivacy;
            privacy.OnAcceptClicked += AcceptPrivacy;
        }
    }

    static string PrivacyAddress => Prefs.GetString(PrivacyAddressSetting, ShippedPrivacyPage);

    /// <summary>Shows the privacy policy in the system's browser, and answers whether it could.</summary>
    public static bool OpenPrivacy() => Device.OpenAddress(PrivacyAddress);

    /// <summary>Where no browser can be started, the window says so and where the policy is.</summary>
    public void ReadPrivacy()
    {
        if (!OpenPrivacy() && privacyWindow is PrivacyPolicyWindow privacy)
            privacy.ShowUnopened(Device.PageAt(PrivacyAddress) is { IsFile: true } file ? file.LocalPath : PrivacyAddress);
    }

    public void AcceptPrivacy() => GameController.Current.AcceptPolicy();

    /// <summary>Pays the play energy that a watched advertisement earns.</summary>
    public void ShowRewardedVideo(int amount, string name) => EnergyController.ChangeEnergyByAdsView();

    /// <summary>The reward is paid as it is earned, so the advertisement's closing changes nothing.</summary>
    public void RewarderVideoClosed(bool finished) { }

    /// <summary>Everything that this controller listens to ends with the scene, so there is nothing to undo.</summary>
    public void DestroyEvents() { }

    static void ShowMessage() => PopupController.Show(WindowType.message_window);

    static void StartNewGame()
    {
        GameController.Current.StartGame();
        OpenGameScene();
    }

    static void ContinueGame()
    {
        GameController.Current.LoadGame();
        OpenGameScene();
    }

    static void OpenGameScene()
    {
        GameStateBody.Current.currLoadedScene = GameData.gameScene;
        Scenes.Load(GameData.loadingScene);
    }
}
