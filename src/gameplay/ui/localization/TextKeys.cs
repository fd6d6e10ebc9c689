/*
 * Pairs an area with a key and looks the text up in the LocalizationManager each time Text is
 * read, so a key itself holds no text. The static keys of PanelTexts can therefore be built before
 * the manager exists, but reading Text that early throws InvalidOperationException.
 */
namespace Vorn.Gameplay;

/// <summary>Names one text of the language file.</summary>
public readonly record struct TextKey(LocalizedArea Area, string Key)
{
    /// <summary>The text itself; empty when its area could not be read.</summary>
    public string Text => LocalizationManager.Instance.GetText(Area, Key) ?? "";
}

/// <summary>The texts with which the panels label themselves. A language file must hold every one.</summary>
public static class PanelTexts
{
    /// <summary>
    /// Loading does not check these keys. If play_screen was read without an id "Header", the fault
    /// shows only as a KeyNotFoundException when Text is read; if the whole area is unread, Text is
    /// empty.
    /// </summary>
    public static readonly TextKey MenuHeader = new(LocalizedArea.play_screen, "Header");
    public static readonly TextKey MenuDescription = new(LocalizedArea.play_screen, "Description");
    public static readonly TextKey BestPoints = new(LocalizedArea.play_screen, "Best_points");
    public static readonly TextKey CurrentPoints = new(LocalizedArea.play_screen, "Current_points");

    public static readonly TextKey NewGame = new(LocalizedArea.common, "New_game");
    public static readonly TextKey Continue = new(LocalizedArea.common, "Continue");

    public static readonly TextKey Graphics = new(LocalizedArea.setting_screen, "Graphics");
    public static readonly TextKey Volume = new(LocalizedArea.setting_screen, "Volume");
    public static readonly TextKey GraphicsLow = new(LocalizedArea.setting_screen, "Graphics_low");
    public static readonly TextKey GraphicsMedium = new(LocalizedArea.setting_screen, "Graphics_medium");
    public static readonly TextKey GraphicsHigh = new(LocalizedArea.setting_screen, "Graphics_high");

    /// <summary>
    /// The string, not the field's name, must equal the id in the file, including case: ShopHeader
    /// finds the child of store_screen whose id is "Energy_header".
    /// </summary>
    public static readonly TextKey ShopHeader = new(LocalizedArea.store_screen, "Energy_header");
    public static readonly TextKey ShopLimit = new(LocalizedArea.store_screen, "Energy_current");
    public static readonly TextKey RestorePurchases = new(LocalizedArea.store_screen, "Restore_purchase");
    public static readonly TextKey Buy = new(LocalizedArea.store_screen, "Buy");

    public static readonly TextKey OpenPrivacy = new(LocalizedArea.popups, "Open_privacy");
    public static readonly TextKey AcceptPrivacy = new(LocalizedArea.popups, "Accept_privacy");
    public static readonly TextKey Privacy = new(LocalizedArea.popups, "Privacy_text");
    public static readonly TextKey PrivacyUnopened = new(LocalizedArea.popups, "Privacy_unopened");
}
