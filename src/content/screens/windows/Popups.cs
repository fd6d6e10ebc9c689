/*
 * Builds each popup as a DialogBox filled with text and buttons, then adds to the box's root the
 * window component that works them. Behaviour is left to those windows, except that Caught also
 * subscribes to its window's events. GameMenus builds all but Privacy on one layer and hands them
 * to PopupViewController. The private methods hold the pieces that several popups share.
 */
namespace Vorn.Content;

/// <summary>The layouts and words of the popup windows. Each hides itself once it has registered.</summary>
public static class Popups
{
    /// <summary>
    /// The label from Say becomes the window's description, so the text can still be set after
    /// building. The only button also answers to Back.
    /// </summary>
    public static MessageWindow Message(UiRect layer, string text = "")
    {
        var box = Box(layer, "Message", Icons.Info);
        return box.Root.Add(new MessageWindow
        {
            description = box.Say(text),
            closeButton = box.Suggest(Texts.Common("All_right"), Icons.Check).PressedBy(Shortcut.Back),
        });
    }

    /// <summary>
    /// Labels and captions start blank and are handed to the window, so the words have to be filled
    /// in through its fields.
    /// </summary>
    public static PrivacyPolicyWindow Privacy(UiRect layer)
    {
        var box = Box(layer, "Privacy", Icons.Shield);
        var (words, accept, read) = (box.Say(""), box.Suggest("", Icons.Check), box.Offer("", Icons.Info));
        // The row starts with no height and FitToContent takes it from the text, so a note of any
        // length fits. It stays off until the holder of unopenedNote turns it on.
        var unopened = box.Row("Unopened", 0).Label("", Theme.Small, Alignment.TopLeft);
        unopened.Rect.Add(new FitToContent { Height = true });
        unopened.Object.SetActive(false);
        return box.Root.Add(new PrivacyPolicyWindow
        {
            description = words,
            acceptBtn = accept,
            acceptBtnText = accept.Caption,
            readPrivacyBtn = read,
            readBtnText = read.Caption,
            unopenedNote = unopened,
        });
    }

    public static NewGameWindow NewGame(UiRect layer)
    {
        var box = Box(layer, "Start_over", Icons.Restart);
        // Initialisers run from top to bottom, so their order is also the order in which the box
        // is given its text and buttons.
        return box.Root.Add(new NewGameWindow
        {
            description = box.Say(Texts.Popup("Start_over_text")),
            playNewGameBtn = box.Suggest(PanelTexts.NewGame.Text, Icons.Play),
            exitToMenuBtn = ToMenu(box),
            closeButton = NotNow(box),
        });
    }

    public static DeleteSaveWindow DeleteSave(UiRect layer)
    {
        var box = Box(layer, "Delete_save", Icons.Warning, Theme.Danger);
        // Deleting is an Offer in the Grave style and nothing goes through Suggest, so the box
        // does not put deletion forward.
        return box.Root.Add(new DeleteSaveWindow
        {
            description = box.Say(Texts.Popup("Delete_save_text")),
            deleteSaveBtn = box.Offer(Texts.Popup("Delete_save_yes"), Icons.Warning, style: ButtonStyle.Grave),
            closeButton = NotNow(box),
        });
    }

    public static RestoreCoinsWindow RestoreTokens(UiRect layer)
    {
        var box = Box(layer, "Restore", Icons.Token);
        // The count is read from PopupViewController, so the button's number follows the one kept
        // there.
        var take = Texts.Fill(Texts.Popup("Restore_stores"), PopupViewController.TokensFromShop);
        return box.Root.Add(new RestoreCoinsWindow
        {
            description = box.Say(Texts.Popup("Restore_text")),
            restoreByShop = box.Suggest(take, Icons.Token),
            restoreByAd = Advert(box),
            closeButton = NotNow(box),
        });
    }

    public static NoCoinsPopupWindow NoTokens(UiRect layer)
    {
        var box = Box(layer, "No_tokens", Icons.Token);
        box.Say(Texts.Popup("No_tokens_text"));
        // Declining is the suggested answer and also takes Back. With the advert switched off it
        // is the only button left.
        return box.Root.Add(new NoCoinsPopupWindow
        {
            m_DeclineBtn = box.Suggest(Texts.Common("Carry_on"), Icons.Play).PressedBy(Shortcut.Back),
            m_ConfirmBtn = Advert(box),
        });
    }

    /// <summary>
    /// Says what the coming fight costs, whether it can be paid, and what the next would cost. A fight that cannot be had is not
    /// offered: giving up takes its place as the main answer.
    /// </summary>
    public static EndGameWindow Caught(UiRect layer, PauseController pause, RoundController round, BattleManager battle)
    {
        var box = Box(layer, "Caught", Icons.Eye, Theme.Danger);
        var terms = box.Say("");
        var rise = box.Say("");
        // Of these two suggested answers FightTerms.Word shows just one: fight if energy or
        // converted tokens can pay, otherwise giveUp.
        var fight = box.Suggest("", Icons.Bolt);
        var giveUp = box.Suggest(Texts.Game("Give_up"), HudIcons.Heart);
        var window = box.Root.Add(new EndGameWindow
        {
            closeButton = fight,
            GiveUpButton = giveUp,
            m_LoadGameBtn = box.OfferGivingUp(Texts.Popup("Restart_after_advert"), Icons.Film),
            m_GoToMenuBtn = ToMenu(box),
            m_PauseController = pause,
            m_RoundController = round,
        });
        // Worked out afresh at each showing, as energy, tokens and price may have changed. With a
        // price of 30, 10 energy and a yield of 15, the gap of 20 takes 2 conversions, and the
        // tokens must cover both.
        window.OnShowed += () => FightTerms.Of(battle).Word(terms, rise, fight, giveUp);
        // The window is not given the battle, so this event is what carries the player's choice to
        // it.
        window.OnGiveUpClicked += battle.InterruptBattle;
        return window;
    }

    public static ComingSoonWindow SectorClear(UiRect layer, PauseController pause, RoundController round)
    {
        var box = Box(layer, "Sector_clear", Icons.Gate);
        box.Say(Texts.Popup("Sector_clear_text"));
        return box.Root.Add(new ComingSoonWindow
        {
            closeButton = box.Suggest(Texts.Common("Carry_on"), Icons.Play).PressedBy(Shortcut.Back),
            m_LoadGameBtn = box.OfferGivingUp(Texts.Common("Restart"), Icons.Restart),
            m_GoToMenuBtn = ToMenu(box),
            m_PauseController = pause,
            m_RoundController = round,
        });
    }

    static DialogBox Box(UiRect layer, string key, Icon icon, Color? accent = null) =>
        new(layer, Texts.Popup($"{key}_title"), icon, accent);

    static Button ToMenu(DialogBox box) => box.OfferGivingUp(Texts.Common("Main_menu"), Icons.Home);

    /// <summary>
    /// Tokens for an advertisement are on offer only if one is ready: otherwise the answer could only be an apology.
    /// </summary>
    static Button Advert(DialogBox box)
    {
        // The button is made in either case and only switched off, so the window has one to hold
        // even without an advert.
        var offer = box.Offer(Texts.Common("Watch_advert"), Icons.Film);
        offer.Object.SetActive(ADS.IsReady);
        return offer;
    }

    /// <summary>
    /// Serves as closeButton and is bound to Back, so that key leaves the popup without taking up
    /// its offer.
    /// </summary>
    static Button NotNow(DialogBox box) => box.Offer(Texts.Common("Not_now"), Icons.Close, Shortcut.Back);
}
