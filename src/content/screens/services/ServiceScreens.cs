namespace Vorn.Content;

/// <summary>
/// Draws what the machine's services ask for, over every scene: placards, banners, the text box and the leaderboards. Each is
/// built when it is called for and destroyed when it is done, so they cost nothing in between.
/// </summary>
public sealed class ServiceScreens : Widget
{
    UiRect? banners;

    public static void Create()
    {
        var layer = Canvas.Create("Services", ScreenOrder.Services).Rect;
        layer.Object.KeepAcrossScenes();
        layer.Add(new ServiceScreens());
    }

    /// <summary>Takes a screen away at once, and destroys it with the frame's end.</summary>
    internal static void Dismiss(UiRect screen) => screen.Hidden().Object.Destroy();

    // Like this component, the services last for the run, so nothing is ever unsubscribed.
    protected override void OnCreate()
    {
        AdService.Current.Opened += () => Placard.Show(Rect, AdService.Current);
        TextKeyboard.Current.Opened += entry => TextBox.Show(Rect, entry);
        SocialService.Current.LeaderboardsRequested += () => LeaderboardScreen.Show(Rect);
        NotificationService.Current.FellDue += news => Announce(news.Title, news.Text, Icons.Bell, news.IconColor);
        DataFolder.WriteFailed += _ => WarnOfDisk();
        if (DataFolder.WriteFailure is not null)
            WarnOfDisk();
    }

    void WarnOfDisk() => Announce(Texts.Popup("No_disk_title"), Texts.Popup("No_disk_text"), Icons.Warning, Theme.Danger);

    /// <summary>A banner, which lets the pointer through and goes by itself.</summary>
    void Announce(string title, string text, Icon icon, Color color)
    {
        const float Width = 520, Height = 84, Seconds = 7, FadeSeconds = 0.3f;
        banners ??= Canvas.Create("Banners", ScreenOrder.Services + 1, Rect).Rect
            .Pin(Alignment.Top, new(Width, 0), new(0, -84)).Column(spacing: 8);

        var banner = banners.Item(title, height: Height).Panel(Theme.Panel.WithAlpha(0.97f));
        banner.Child("Logo").At(18, 16, 52, 52).Picture(Logo.Mark);
        banner.Child("Symbol").At(Width - 42, 14, 22, 22).Icon(icon, color);
        banner.Child("Title").At(86, 12, 380, 24).Label(title, Theme.Action);
        banner.Child("Text").At(86, 37, 416, 40).Label(text, Theme.Small, Alignment.TopLeft);
        var group = banner.Add(new UiGroup { BlocksPointer = false });
        Tween.Run(banner.Object, Seconds, share => group.Alpha = MathF.Min(share, 1 - share) * Seconds / FadeSeconds)
            .InRealTime()
            .OnComplete(() => Dismiss(banner));
    }
}
