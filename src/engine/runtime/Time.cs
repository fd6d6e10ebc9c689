namespace Vorn.Engine;

/// <summary>The frame clock, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so a hitch never becomes a leap.</summary>
    public const float MaxFrame = 0.1f;

    /// <summary>Forgives the rounding in a sum of frames, so that sixty sixtieths reach one second.</summary>
    internal const double Tolerance = 1e-6;

    static readonly PerRun<State> state = new(() => new());

    /// <summary>The game time that this frame covers; inside a physics step, <see cref="PhysicsStep"/>.</summary>
    public static float Delta => state.Value.InPhysicsStep ? PhysicsStep : state.Value.Delta;

    /// <summary>The real time that this frame covers.</summary>
    public static float RealDelta => state.Value.RealDelta;

    /// <summary>Game time since the start.</summary>
    public static double Now => state.Value.Now;

    /// <summary>Real time since the start.</summary>
    public static double Real => state.Value.Real;

    public static int FrameCount => state.Value.FrameCount;

    /// <summary>How fast game time runs, from the next frame on.</summary>
    public static float Scale
    {
        get => state.Value.Scale;
        set => state.Value.Scale = Math.Max(0, value);
    }

    internal static void BeginFrame(float realSeconds)
    {
        var time = state.Value;
        time.FrameCount++;
        time.RealDelta = Math.Clamp(realSeconds, 0, MaxFrame);
        time.Delta = time.RealDelta * time.Scale;
        time.Real += time.RealDelta;
        time.Now += time.Delta;
    }

    internal static bool TryBeginPhysicsStep()
    {
        var time = state.Value;
        time.InPhysicsStep = time.Simulated + PhysicsStep <= time.Now + Tolerance;
        if (time.InPhysicsStep)
            time.Simulated += PhysicsStep;
        return time.InPhysicsStep;
    }

    sealed class State
    {
        public double Now, Real, Simulated;
        public float Delta, RealDelta, Scale = 1;
        public int FrameCount;
        public bool InPhysicsStep;
    }
}
