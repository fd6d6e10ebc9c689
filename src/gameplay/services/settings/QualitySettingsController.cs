namespace VornGame.Controllers;

/// <summary>Applies and stores the graphics quality, starting with the stored choice.</summary>
public sealed class QualitySettingsController : Component
{
    public const string QualityKey = "Quality";

    // The settings panel offers 0 (low) to this.
    const int High = 2;

    protected override void OnCreate() => SetQualitySettings(Prefs.GetInt(QualityKey));

    public void SetQualitySettings(int level)
    {
        Video.QualityLevel = level + 1;
        Video.VerticalSync = level > High;
        Prefs.SetInt(QualityKey, level);
    }
}
