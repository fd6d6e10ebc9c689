namespace VornGame;

/// <summary>Clears the notifications on show when its scene opens: the player is back.</summary>
public sealed class NotificationManager : Component
{
    protected override void OnCreate() => NotificationService.Current.ClearShown();
}
