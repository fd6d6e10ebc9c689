namespace Vorn.Engine;

/// <summary>A message for later. Its banner shows the game's icon and a small bell tinted <paramref name="IconColor"/>.</summary>
public sealed record Notification(DateTime DueUtc, string Title, string Text, Color IconColor);

/// <summary>
/// Local notifications. The schedule is kept in a file; the game draws a banner for one that falls due in play.
/// </summary>
public sealed class NotificationService
{
    public const string FileName = "notifications.json";

    static readonly PerRun<NotificationService> current = new(() => new());

    readonly List<Notification> scheduled = Json.LoadList<Notification>(FileName);
    readonly List<Notification> shown = [];

    // What fell due while the game was closed is old news by now and gets no banner.
    NotificationService() => Deliver(announce: false);

    public event Action<Notification>? FellDue;

    public static NotificationService Current => current.Value;

    public IReadOnlyList<Notification> Scheduled => scheduled;
    public IReadOnlyList<Notification> Shown => shown;

    /// <summary>Schedules a message, in place of a waiting one with the same words.</summary>
    public void Schedule(TimeSpan delay, string title, string text, Color iconColor)
    {
        scheduled.RemoveAll(waiting => waiting.Title == title && waiting.Text == text);
        scheduled.Add(new(Clock.UtcNow + delay, title, text, iconColor));
        Json.Save(FileName, scheduled);
    }

    public void ClearShown() => shown.Clear();

    internal void Step() => Deliver(announce: true);

    void Deliver(bool announce)
    {
        for (var i = 0; i < scheduled.Count; i++)
        {
            var notification = scheduled[i];
            if (notification.DueUtc > Clock.UtcNow)
                continue;

            scheduled.RemoveAt(i--);
            shown.Add(notification);
            Json.Save(FileName, scheduled);
            if (announce)
                FellDue?.Invoke(notification);
        }
    }
}
