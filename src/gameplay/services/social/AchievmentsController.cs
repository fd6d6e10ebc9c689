namespace VornGame.SocialServices;

/// <summary>Reports the progress of achievements, in percent.</summary>
public sealed class AchievmentsController : Component
{
    public void UnlockAchievment(string achievment, double progress, Action<bool>? callback = null) =>
        SocialService.Current.ReportProgress(achievment, progress, callback);

    /// <summary>Does nothing: progress is always reported as a total.</summary>
    public void IncreaseAchievment(string achievment, double progress, Action<bool>? callback = null) { }
}
