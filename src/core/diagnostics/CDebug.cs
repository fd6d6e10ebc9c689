using System.Diagnostics.CodeAnalysis;
using EngineLog = Vorn.Engine.Log;

namespace Vorn.Core;

/// <summary>The log, debug lines and an assertion, under one name.</summary>
public static class CDebug
{
    public static bool isDebugBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    public static void Log(object? message, object? context = null) => EngineLog.Info($"{message}", context);

    public static void LogWarning(object message, object? context = null) => EngineLog.Warning($"{message}", context);

    public static void LogError(object? message, object? context = null) => EngineLog.Error($"{message}", context);

    /// <summary>Draws a line for some seconds, or with none for one frame.</summary>
    public static void DrawLine(Vector3 start, Vector3 end, Color color = default, float duration = 0, bool depthTest = true) =>
        DebugLines.Draw(start, end, color, duration, depthTest);

    public static void DrawRay(Vector3 start, Vector3 dir, Color color = default, float duration = 0, bool depthTest = true) =>
        DrawLine(start, start + dir, color, duration, depthTest);

    public static void Assert([DoesNotReturnIf(false)] bool condition)
    {
        if (!condition)
            throw new Exception();
    }
}
