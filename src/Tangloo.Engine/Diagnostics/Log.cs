namespace Tangloo.Engine.Diagnostics;

/// <summary>The game's log. The host decides where lines go by listening to <see cref="Written"/>.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>Whether <see cref="Trace(string)"/> lines are written; they follow each decision, so they are off unless asked for.</summary>
    public static bool IsTracing { get; set; }

    public static void Trace(string message)
    {
        if (IsTracing)
            Written?.Invoke(new LogEntry(LogLevel.Trace, message));
    }

    public static void Trace(ref TraceMessage message)
    {
        if (IsTracing)
            Written?.Invoke(new LogEntry(LogLevel.Trace, message.ToStringAndClear()));
    }

    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, exception.Message, exception));
}
