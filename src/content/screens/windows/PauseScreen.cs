namespace Vorn.Content;

/// <summary>
/// The pause popup and the pause state as one screen, with one set of buttons. The popup holds time still and the backdrop up,
/// also while the state has given way to the settings.
/// </summary>
sealed class PauseScreen
{
    public PauseScreen(UiRect layer, PauseController pause)
    {
        var popup = layer.Child("Pause");
        var box = new DialogBox(popup, Texts.Popup("Paused"), Icons.Pause);
        var resume = box.Offer(PanelTexts.Continue.Text, Icons.Play, Shortcut.Back, ButtonStyle.Main).PressedBy(Shortcut.Confirm);
        var settings = box.Offer(Texts.Common("Settings_and_controls"), Icons.Sliders);
        var restart = box.OfferGivingUp(Texts.Common("Restart"), Icons.Restart);
        var leave = box.OfferGivingUp(Texts.Common("Main_menu"), Icons.Home);
        box.Row("Warning", 44).Label(Texts.Popup("Paused_warning"), Theme.Small, Alignment.BottomLeft);

        Page = box.Root.Hidden().Object;
        Window = popup.Add(new PauseWindow { closeButton = resume, goToMenuBtn = leave });
        var panel = Page.Add(new PausePanel
        {
            continueButton = resume,
            settingsButton = settings,
            restartButton = restart,
            mainMenuButton = leave,
        });
        panel.RestartEvent += Window.Hide;
        panel.RestartEvent += pause.RestartGame;
    }

    public PauseWindow Window { get; }

    /// <summary>What the pause state shows.</summary>
    public SceneObject Page { get; }
}
