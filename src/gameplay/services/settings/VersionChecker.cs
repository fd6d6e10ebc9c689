/*
 * Compares the version kept in the preferences with the running one at start-up, and holds the
 * answer for the rest of the run.
 */
namespace Vorn.Gameplay;

/// <summary>Notices the first run of a version.</summary>
public static class VersionChecker
{
    public const string m_AppVersionPrefsKey = "AppVersion";

    static readonly PerRun<bool> m_IsDifferentVersion = new();

    public static bool IsDifferentVersion => m_IsDifferentVersion.Value;

    /// <summary>The start-up hook.</summary>
    public static void Init()
    {
        if (Prefs.GetString(m_AppVersionPrefsKey) == Device.AppVersion)
            return;

        m_IsDifferentVersion.Value = true;
        // Stored straight away, so the next run of this version finds a match and returns early.
        Prefs.SetString(m_AppVersionPrefsKey, Device.AppVersion);
    }
}
