namespace Vorn.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. <paramref name="Context"/> is the object it is about, if any.</summary>
public sealed record LogEntry(LogLevel Level, string Message, object? Context = null, Exception? Exception = null)
{
    public override string ToString() => Context is null ? $"[{Level}] {Message}" : $"[{Level}] {Context}: {Message}";
}

/// <summary>The debug log. The host decides where it goes.</summary>
public static class Log
{
    public static void Info(string message, object? context = null) => Write(new(LogLevel.Info, message, context));

    public static void Warning(string message, object? context = null) => Write(new(LogLevel.Warning, message, context));

    public static void Error(string message, object? context = null) => Write(new(LogLevel.Error, message, context));

    /// <summary>Records an exception that nothing handled, with its stack. Any of these fails a test.</summary>
    public static void Exception(Exception exception, object? context = null) =>
        Write(new(LogLevel.Exception, exception.ToString(), context, exception));

    /// <summary>Runs a callback into game code, so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action callback) => Guard(callback, static callback => callback());

    /// <summary>The same without a closure, for per-frame code: pass a static lambda and what it works on.</summary>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Exception(exception, target as Component);
        }
    }

    static void Write(LogEntry entry) => Runtime.Current.Host.Log(entry);
}
