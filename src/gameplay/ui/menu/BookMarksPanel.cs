namespace Vorn.Gameplay;

/// <summary>The menu's tab bar. It highlights the tab of the page that it opened last.</summary>
public sealed class BookMarksPanel : Component
{
    Dictionary<Button, ButtonChanger> bookMarksDictionary = [];

    public required Button menuButton { get; init; }
    public required Button settingsButton { get; init; }
    public Button? shopButton { get; init; }

    /// <summary>The tabs that can be highlighted, each with a <see cref="ButtonChanger"/> on its object.</summary>
    public required IReadOnlyList<Button> buttonsList { get; init; }

    public void ShowMenu() => ShowPage(PanelStates.Menu, menuButton);

    public void ShowSettings() => ShowPage(PanelStates.Settings, settingsButton);

    /// <summary>The shop is closed, so its tab only brings up the message window.</summary>
    public void ShowShop() => PopupController.Show(WindowType.message_window);

    public void SetButton(Button changedBtn)
    {
        foreach (var (tab, changer) in bookMarksDictionary)
            changer.SetButton(tab == changedBtn);
    }

    protected override void OnCreate()
    {
        bookMarksDictionary = buttonsList.ToDictionary(tab => tab, tab => tab.Object.Require<ButtonChanger>());
        menuButton.Clicked += ShowMenu;
        settingsButton.Clicked += ShowSettings;
        shopButton?.Clicked += ShowShop;
        SetButton(menuButton);
    }

    void ShowPage(string state, Button tab)
    {
        UIPanelsController.SetState(state);
        SetButton(tab);
    }
}
