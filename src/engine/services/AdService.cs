namespace Vorn.Engine;

public enum AdResult { Failed, Skipped, Finished }

/// <summary>The advertisement service: a placard that stays up for three seconds of real time. The game draws it.</summary>
public sealed class AdService
{
    public const string SkippablePlacement = "video";
    public const float PlacardSeconds = 3f;

    static readonly PerRun<AdService> current = new(() => new());

    Action<AdResult>? answer;
    float secondsLeft;

    AdService() { }

    public event Action? Opened;
    public event Action<AdResult>? Closed;

    public static AdService Current => current.Value;

    public bool IsSupported { get; set; } = true;
    public string? GameId { get; private set; }
    public bool IsTestMode { get; private set; }
    public bool IsInitialized => GameId is not null;
    public bool IsReady => IsInitialized && !IsShowing;

    /// <summary>The placement on screen, if any.</summary>
    public string? Placement { get; private set; }
    public bool IsShowing => Placement is not null;
    public bool CanSkip => Placement == SkippablePlacement;

    public void Initialize(string gameId, bool testMode) => (GameId, IsTestMode) = (gameId, testMode);

    /// <summary>Puts the placard up and answers when it closes; with Failed in the next frame when it isn't ready.</summary>
    public void Show(string placement, Action<AdResult> onResult)
    {
        if (!IsReady)
        {
            DeviceServices.AnswerNextFrame(onResult, AdResult.Failed);
            return;
        }

        (Placement, secondsLeft, answer) = (placement, PlacardSeconds, onResult);
        Opened?.Invoke();
    }

    public void Skip()
    {
        if (CanSkip)
            Close(AdResult.Skipped);
    }

    internal void Step()
    {
        if (IsShowing && (secondsLeft -= Time.RealDelta) <= 0)
            Close(AdResult.Finished);
    }

    void Close(AdResult result)
    {
        var caller = answer;
        (Placement, secondsLeft, answer) = (null, 0, null);
        Closed?.Invoke(result);
        caller?.Invoke(result);
    }
}
