namespace Vorn.Gameplay;

/// <summary>
/// Shows one advertisement at a time, with the game's audio sources silenced, and tells the caller how it ended.
/// </summary>
public static class ADS
{
    public const string video = AdService.SkippablePlacement;
    public const string rewarded = "rewardedVideo";
    public const string GameIdSetting = "AdsGameId";
    const string DefaultGameId = "1000001";

    static readonly PerRun<(Action? OnCompletedTmp, Action? OnSkippedTmp, Action? OnFailedTmp)> Pending = new();

    public static string gameId => Prefs.GetString(GameIdSetting, DefaultGameId);

    public static bool IsInited => AdService.Current.IsInitialized;

    /// <summary>Always false, which switches optional advertisements off. <see cref="Show"/> asks the service itself.</summary>
    public static bool IsReady => false;

    /// <summary>The start-up hook.</summary>
    public static void Initialize()
    {
        if (AdService.Current.IsSupported && !IsInited)
            AdService.Current.Initialize(gameId, testMode: false);
    }

    /// <summary>False when the service can't show one now; no callback runs then.</summary>
    public static bool Show(bool allowSkip, Action? onCompleted = null, Action? onSkipped = null, Action? onFailed = null)
    {
        if (!AdService.Current.IsReady)
            return false;

        Pending.Value = (onCompleted, onSkipped, onFailed);
        AudioListener.Paused = true;
        ShowRewardedVideo(allowSkip);
        return true;
    }

    public static void ShowRewardedVideo(bool allowSkip) =>
        AdService.Current.Show(allowSkip ? video : rewarded, HandleShowResult);

    public static void HandleShowResult(AdResult result)
    {
        AudioListener.Paused = false;

        // Cleared first, as the callback may show the next one.
        var pending = Pending.Value;
        Pending.Value = default;
        var callback = result switch
        {
            AdResult.Failed => pending.OnFailedTmp,
            AdResult.Skipped => pending.OnSkippedTmp,
            AdResult.Finished => pending.OnCompletedTmp,
            _ => null,
        };
        callback?.Invoke();
    }
}
