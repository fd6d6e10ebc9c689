/*
 * Takes messages and drops them, since the bodies are all empty; a call still evaluates its
 * arguments, so an interpolated string is built for nothing.
 */
namespace Vorn.Core;

/// <summary>The toolkit's muted channel: messages too routine for the game's log. Nothing sent here is written.</summary>
public static class MyLogger
{
    public static void Log(string msg) { }
    public static void Warning(string msg) { }
    public static void Error(string msg) { }

    /// <summary>
    /// The format is never parsed, so placeholders that don't match the arguments go unnoticed
    /// here.
    /// </summary>
    public static void LogFormat(string format, params object?[] args) { }
    public static void WarningFormat(string format, params object?[] args) { }
    public static void ErrorFormat(string format, params object?[] args) { }

    /// <summary>
    /// No parameter mentions T, so callers have to write the type argument out.
    /// </summary>
    public static void ObjectLog<T>(string msg) { }
    public static void ObjectWarning<T>(string msg) { }
    public static void ObjectError<T>(string msg) { }

    public static void ObjectLogFormat<T>(string format, params object?[] args) { }
    public static void ObjectWarningFormat<T>(string format, params object?[] args) { }
    public static void ObjectErrorFormat<T>(string format, params object?[] args) { }

    public static void NotFoundWarning<T>() { }
    public static void NotFoundError<T>() { }
    public static void NotFoundObjectWarning<TObj, TFound>() { }
    public static void NotFoundObjectError<TObj, TFound>() { }
}
