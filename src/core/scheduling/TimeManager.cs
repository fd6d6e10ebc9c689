using Vorn.Core;

namespace MyTools.Helpers;

/// <summary>Keeps the time steps of the latest frame or physics step, and measures the frame rate.</summary>
public sealed class TimeManager : Component
{
    const float checkFpsDelay = 0.5f;

    static readonly PerRun<(float Delta, float UnscaledDelta, int Fps)> Latest = new();

    float m_Timer = checkFpsDelay;
    int m_Counter;

    public static float DeltaTime => Latest.Value.Delta;
    public static float UnscaledDeltaTime => Latest.Value.UnscaledDelta;

    /// <summary>Frames a second over the last half second; 0 until one has passed.</summary>
    public static int FPS => Latest.Value.Fps;

    public static void Init() => Toolkit.CreateHost<TimeManager>();

    protected override void PhysicsUpdate() => CacheSteps();

    protected override void Update()
    {
        CacheSteps();
        m_Timer -= Time.RealDelta;
        m_Counter++;
        if (m_Timer < 0)
        {
            Latest.Value.Fps = (int)(m_Counter / checkFpsDelay);
            (m_Timer, m_Counter) = (checkFpsDelay, 0);
        }
    }

    static void CacheSteps() => Latest.Value = (Time.Delta, Time.RealDelta, FPS);
}
