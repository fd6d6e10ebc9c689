/*
 * Lays out the title page and hands its controls to the panels that drive it. The constructor
 * builds everything on one hidden modal layer, and MenuScene then takes Menu and Wallet from it.
 * Buttons that only change the page or quit are bound here, while Continue and New game go unbound
 * into the MenuPanel. The energy window must exist already, because the chip is bound to it.
 */
namespace Vorn.Content;

/// <summary>The logo and the main choices down the left, and the player's profile in the top right corner.</summary>
sealed class TitlePage
{
    const float Left = 72, Width = 330, ChipHeight = 40;

    readonly UiRect choices;

    public TitlePage(UiRect layer, ChangeNameController names, EnergyPanel energy)
    {
        var page = layer.ModalLayer("Title").Hidden();
        page.Child("Shade").At(0, 0, 760, Screen.Height).Picture(Plates.Fade, Theme.Night.WithAlpha(0.94f));
        // Moved left by the padding, to 42, so that the letters and not their glow line up with
        // the choices at 72.
        page.Child("Logo").At(Left - Logo.Padding, 44, Logo.Width, Logo.Height).Picture(Logo.Title);
        page.Child("Version").At(Left, 676, Width, 20)
            .Label(Texts.Fill(Texts.Menu("Version"), Device.AppVersion), Theme.Small.At(13).In(Theme.Muted * 0.75f));

        // Choices and profile sit under a node of their own, so the entrance at the end fades them
        // in and leaves the logo and the texts alone.
        var controls = page.Child("Controls");
        // Must be set before the first call of Choice, which adds its button to this column.
        choices = controls.Child("Choices").At(Left, 326, Width, 330).Column(spacing: 6);
        // With a save, New game is a quiet button with a plus. Without one it becomes a main
        // button, with the play icon and the confirm shortcut.
        var hasSave = SaveLoadManager.CanContinue();
        var resume = Choice("Continue", "", Icons.Play, isMain: true);
        var start = Choice("New game", "", hasSave ? Icons.Plus : Icons.Play, isMain: !hasSave);
        // If no leaderboards controller is found, the sign-in is skipped and the button below does
        // nothing.
        var boards = Scenes.Find<LeaderboardsController>();
        boards?.StartAuth();
        Choice("Scenarios", Texts.Menu("Scenarios"), Icons.Flag).Does(MenuScene.ShowScenarios);
        Choice("Leaderboards", Texts.Menu("Leaderboards"), Icons.Trophy).Does(() => boards?.ViewLeaderboards());
        Choice("Settings", Texts.Common("Settings"), Icons.Sliders).Does(() => UIPanelsController.SetState(PanelStates.Settings));
        Choice("Quit", Texts.Menu("Quit"), Icons.Power).Does(() => Runtime.Current.QuitRequested = true);

        Menu = page.Add(new MenuPanel
        {
            playButton = start,
            playButtonText = start.Caption,
            continueButton = resume,
            continueButtonText = resume.Caption,
            headerText = page.Child("Header").At(Left, 222, 400, 20).Label("", Theme.Overline.At(14)),
            descrText = page.Child("Description").At(Left, 250, 372, 56).Label("", Theme.Body.At(17), Alignment.TopLeft),
        });

        // The three items take 156 + 204 + 220 and two gaps of 8, which makes 596 of the 640 here.
        // A wider item has 44 units to grow into.
        var profile = controls.Child("Profile").Pin(Alignment.TopRight, new(640, ChipHeight), new(-32, -28));
        profile.Row(spacing: 8, Alignment.Right);
        Wallet = Tokens(profile.Item("Tokens", 156, ChipHeight));
        PlayEnergy.Chip(profile.Item("Play energy", 204, ChipHeight)).Does(energy.OpenPanel);
        Name(profile.Item("Name", 220, ChipHeight), names);

        // The buttons are bound a moment after the scene opens, so that is when they finish fading in.
        Entrance.AddGuardedTo(controls, MenuController.StartDelaySeconds + 0.05f, cue: layer);
    }

    public MenuPanel Menu { get; }
    public InterfacePanel Wallet { get; }

    Button Choice(string name, string text, Icon icon, bool isMain = false) => choices.Item(name, height: Widgets.ButtonHeight)
        .Button(text, isMain ? ButtonStyle.Main : ButtonStyle.Quiet, isMain ? Shortcut.Confirm : null, icon);

    /// <summary>
    /// The amount is tied to the token's id, and only that phrase is handed to the panel; the word
    /// beside it is fixed.
    /// </summary>
    static InterfacePanel Tokens(UiRect chip)
    {
        chip.Picture(Plates.Control, Theme.Panel);
        chip.Child("Symbol").Pin(Alignment.Left, new(22), new(16, 0)).Icon(Icons.Token, Theme.Accent);
        var words = chip.Child("Words").Stretch(new(48, 0, 8, 0)).Row(spacing: 5);
        var amount = words.Phrase("0", Theme.Action);
        words.Phrase(Texts.Menu("Token_count"), Theme.Action);
        return chip.Add(new InterfacePanel { consumables = [new(GameData.tokenId, amount)] });
    }

    static void Name(UiRect chip, ChangeNameController names)
    {
        const int LongestShown = 16;
        // Rich text is turned off below because the player types this name, and markup in it
        // should appear as plain characters.
        var caption = chip.Button("", icon: Icons.Pencil).Does(names.OpenKeyboard).Caption;
        (caption.RichText, caption.MinFontSize) = (false, 9);
        // The event brings a name changed while the page is open, and WhenShown brings the saved
        // one at each showing.
        names.GetNewNameEvent += Show;
        chip.Add(new WhenShown(() => Show(DataController.GetData()?.playerName ?? "")));

        void Show(string name)
        {
            name = string.IsNullOrWhiteSpace(name) ? Texts.Menu("No_name") : name;
            // A name of 16 characters stays whole; one of 17 is cut to 15 and an ellipsis, which
            // makes 16 again.
            caption.Text = name.Length > LongestShown ? $"{name[..(LongestShown - 1)]}…" : name;
            // The social service gets the full name and not the shortened caption. For a blank
            // name it gets the same replacement text as the chip.
            SocialService.Current.LocalUser = SocialService.Current.LocalUser with { Name = name };
        }
    }
}
