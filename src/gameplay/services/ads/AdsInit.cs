/*
 * Answers an advertising network's requests with fixed results and turns its callbacks into log
 * lines, events or a new label. Requests and callbacks are not linked: a show call triggers no
 * callback, so the events and the label change only when outside code calls the matching "on"
 * method. The state kept here is the initialised flag and the interstitial label, and neither one
 * affects what a request returns.
 */
namespace VornGame;

/// <summary>
/// The calls and callbacks of an advertising network, with no network behind them. No scene holds one: it would unpause
/// the game whenever the window regains focus.
/// </summary>
public sealed class AdsInit : Component
{
    const string CacheLabel = "CACHE INTERSTITIAL";
    const string ShowLabel = "SHOW INTERSTITIAL";

    /// <summary>
    /// Set by Init and never cleared here. No method checks it, so requests and callbacks behave
    /// the same before Init as after it.
    /// </summary>
    public bool IsInited { get; private set; }
    /// <summary>
    /// Alternates between the two captions: a loaded interstitial offers the show caption, and a
    /// shown one returns to the cache caption. A failed load or a close leaves it as it was.
    /// </summary>
    public string interstitialLabel { get; private set; } = CacheLabel;

    public event Action<int, string>? GetRewardedVideoFinishedEvent;
    public event Action<bool>? GetRewardedVideoClosedEvent;

    /// <summary>Never raised, as no video ever starts here.</summary>
    public event Action StartRewardVideoEvent { add { } remove { } }

    public void Init() => IsInited = true;

    protected override void OnFocusChanged(bool focused)
    {
        // Only regaining focus acts. Losing it pauses nothing here.
        if (focused)
            TimeController.Unpause();
    }

    public bool CanShowRewardedVideo() => true;
    /// <summary>
    /// True comes back although no video starts, so a caller must not wait for the finished or
    /// closed event on the strength of it.
    /// </summary>
    public bool ShowRewardedVideo() => true;
    public bool RewardedVideoIsReady() => true;
    public bool InterstitialVideoIsReady() => true;
    // With no network there is nothing to show or hide.
    public void ShowInterstitial() { }
    public void ShowBanner() { }
    public void ShowBannerView() { }
    public void HideBanner() { }
    public void HideBannerView() { }

    public void onBannerLoaded(bool isPrecache) => Log.Info($"Banner loaded, isPrecache:{isPrecache}");
    public void onBannerFailedToLoad() => Log.Info("Banner failed");
    public void onBannerShown() => Log.Info("Banner opened");
    public void onBannerClicked() => Log.Info("banner clicked");

    public void onInterstitialLoaded(bool isPrecache) => Relabel(ShowLabel, "Interstitial loaded");
    public void onInterstitialFailedToLoad() => Log.Info("Interstitial failed to load");
    public void onInterstitialShown() => Relabel(CacheLabel, "Interstitial opened");
    public void onInterstitialClicked() => Log.Info("Interstitial clicked");
    public void onInterstitialClosed() => Log.Info("Interstitial closed");

    public void onNonSkippableVideoLoaded() => Log.Info("NonSkippable Video loaded");
    public void onNonSkippableVideoFailedToLoad() => Log.Info("NonSkippable Video failed to load");
    public void onNonSkippableVideoShown() => Log.Info("NonSkippable Video opened");
    public void onNonSkippableVideoClosed(bool isFinished) => Log.Info($"NonSkippable Video, finished:{isFinished}");
    public void onNonSkippableVideoFinished() => Log.Info("NonSkippable Video finished");

    public void onRewardedVideoLoaded() => Log.Info("Rewarded Video loaded");
    public void onRewardedVideoFailedToLoad() => Log.Info("Rewarded Video failed to load");
    public void onRewardedVideoShown() => Log.Info("Rewarded Video opened");
    /// <summary>
    /// Amount and name go to the subscribers unchanged, and nothing is logged. With no subscriber
    /// the call has no effect.
    /// </summary>
    public void onRewardedVideoFinished(int amount, string name) => GetRewardedVideoFinishedEvent?.Invoke(amount, name);
    public void onRewardedVideoClosed(bool isFinished) => GetRewardedVideoClosedEvent?.Invoke(isFinished);

    // The forms without their flag are not supported.
    public void onRewardedVideoClosed() => throw new NotImplementedException();
    public void onBannerLoaded() => throw new NotImplementedException();
    public void onInterstitialLoaded() => throw new NotImplementedException();
    public void onNonSkippableVideoClosed() => throw new NotImplementedException();

    public void writeExternalStorageResponse(int result) => LogPermission("WRITE_EXTERNAL_STORAGE", result);
    public void accessCoarseLocationResponse(int result) => LogPermission("ACCESS_COARSE_LOCATION", result);

    /// <summary>
    /// Zero means granted and any other number refused: a result of -1 for ACCESS_COARSE_LOCATION
    /// logs "ACCESS_COARSE_LOCATION permission grant refused".
    /// </summary>
    static void LogPermission(string name, int result) =>
        Log.Info($"{name} permission {(result == 0 ? "granted" : "grant refused")}");

    void Relabel(string label, string message)
    {
        interstitialLabel = label;
        Log.Info(message);
    }
}
