namespace Vorn.Gameplay;

/// <summary>The one switch for the time scale. Without one in the scene, the static operations do nothing.</summary>
public sealed class TimeController : MonoSingleton<TimeController>
{
    /// <summary>Slow enough that nothing moves, yet safe to divide by.</summary>
    public const float PausedScale = 1e-10f;

    public static void Pause() => I?.PauseTime();
    public static void Unpause() => I?.StartTime();
    public static void SetTimeScale(float timeScale) => I?.SetScale(timeScale);

    public void PauseTime() => SetScale(PausedScale);
    public void StartTime() => SetScale(1);
    public void SetScale(float scale) => Time.Scale = scale;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (I != this)
            GO.Destroy();
    }
}
