namespace Vorn.Gameplay;

/// <summary>
/// The one switch for the time scale. Without one in the scene, the static operations do nothing. Play runs at
/// <see cref="PlayScale"/>, which is 1 unless the tuning slows the game down to watch it closely.
/// </summary>
public sealed class TimeController : MonoSingleton<TimeController>
{
    /// <summary>Slow enough that nothing moves, yet safe to divide by.</summary>
    public const float PausedScale = 1e-10f;

    /// <summary>The slowest play: any slower and a running game could not be told from a paused one.</summary>
    public const float SlowestPlay = 0.05f;

    public static void Pause() => I?.PauseTime();
    public static void Unpause() => I?.StartTime();
    public static void SetTimeScale(float timeScale) => I?.SetScale(timeScale);

    /// <summary>Sets the speed of play, at once if the game is running, else when it next runs.</summary>
    public static void SetPlayScale(float scale) => I?.ChangePlayScale(scale);

    float PlayScale { get; set; } = 1;

    public void PauseTime() => SetScale(PausedScale);
    public void StartTime() => SetScale(PlayScale);
    public void SetScale(float scale) => Time.Scale = scale;

    void ChangePlayScale(float scale)
    {
        var isRunning = Time.Scale > PausedScale;
        PlayScale = Math.Clamp(scale, SlowestPlay, 1);
        if (isRunning)
            StartTime();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (I != this)
            GO.Destroy();
    }
}
