namespace Vorn.Content;

/// <summary>
/// Tells the player, once, which of the kept files could not be read and what that means for the game. It waits until
/// the menu has read its files; one found damaged later is told at the next visit to the menu.
/// </summary>
sealed class DamageNotice : Component
{
    public required UiRect Layer { get; init; }

    protected override void Start() => StartRoutine(ShowSoon());

    IEnumerator ShowSoon()
    {
        // The profile, the save and the services read their files as the menu opens.
        yield return Wait.RealSeconds(MenuController.StartDelaySeconds);
        if (DataFolder.TakeSetAside() is [_, ..] files)
            Show(files);
    }

    void Show(string[] files)
    {
        var box = new DialogBox(Layer, Texts.Popup("Damaged_title"), Icons.Warning, Theme.Danger);

        // It may come up over the privacy policy, which must not show through.
        box.Root.Dimmed();
        foreach (var meaning in files.Select(Meaning).Distinct())
            box.Say(meaning);
        box.Say(Texts.Popup("Damaged_kept"));
        box.Suggest(Texts.Common("All_right"), Icons.Check).PressedBy(Shortcut.Back).Does(() => ServiceScreens.Dismiss(box.Root));
    }

    /// <summary>What the loss of a file means, said in the player's terms.</summary>
    static string Meaning(string path)
    {
        var name = Path.GetRelativePath(DataFolder.Root, path).Replace('\\', '/');
        var key = name switch
        {
            _ when Same(path, GameData.savePath) => "Damaged_save",
            _ when Same(path, DataSaver.PathOf(PlayerDataController.playerDataFileName)) =>
                SaveLoadManager.IsSaveEnabled() ? "Damaged_wallet_saved" : "Damaged_wallet",
            _ when Same(path, DataSaver.PathOf(GameDataController.gameDataFileName)) => "Damaged_progress",
            DataController.FileName => "Damaged_profile",
            Prefs.FileName => "Damaged_settings",
            SaveFile.SpareKeyFile => "Damaged_key",
            SocialService.ScoresFile => "Damaged_scores",
            SocialService.AchievementsFile => "Damaged_achievements",
            NotificationService.FileName => "Damaged_reminders",
            AnalyticsService.FileName => "Damaged_events",
            $"{MyPlayerPrefs.FileName}.{MyPlayerPrefs.FileExtension}" => "Damaged_store",
            _ => null,
        };
        return key is null ? Texts.Fill(Texts.Popup("Damaged_other"), name) : Texts.Popup(key);
    }

    static bool Same(string path, string other) => Path.GetFullPath(path) == Path.GetFullPath(other);
}
