namespace Vorn.Gameplay;

/// <summary>A menu screen made of blocks. Whenever it has appeared it brings up the privacy policy, unless accepted.</summary>
public sealed class MenuScreenUI : UIScreen
{
    readonly Dictionary<MenuBlockType, UIScreenBlock> _blocks = [];
    UIScreenBlock? _activeBlock;

    public MenuBlock[] blocks { get; init; } = [];
    public SceneObject[] bookMarksObjects { get; init; } = [];

    public void CheckPrivacy()
    {
        if (!PlayerDataController.I.GetValues().policyAccepted)
            UIController.Instance?.Show(NewUIWindowType.PrivacyPolicy);
    }

    /// <summary>Replaces the active block with the one of that kind, if the screen has one.</summary>
    public void HandleBookmarksButtonClick(MenuBlockType blockType)
    {
        _activeBlock?.SetActive(false);
        _activeBlock = _blocks.GetValueOrDefault(blockType);
        _activeBlock?.SetActive(true);
    }

    // A layout may bind buttons to these; the game has nothing behind them.
    public void ButtonSettings() { }
    public void ButtonPlay() { }
    public void ButtonShop() { }
    public void ButtonSelectMode() { }
    public void ButtonCrossPromo() { }
    public void ButtonRating() { }
    public void ButtonSignIn() { }
    public void ButtonShowQuests() { }
    public void ButtonNoAds() { }
    public void ButtonShowAch() { }
    public void ButtonBonusChest() { }
    public void UpdatePlayButton() { }

    protected override void Start()
    {
        foreach (var block in blocks)
            _blocks.Add(block.blockType, block.blockScreen);
    }

    protected override void CustomReactions(ShowHideEvent moment)
    {
        if (moment != ShowHideEvent.AfterShow)
            return;
        HandleBookmarksButtonClick(MenuBlockType.Menu);
        CheckPrivacy();
    }
}
