namespace Tangloo.Engine.Diagnostics;

/// <summary>The game's log. The host decides where lines go by listening to <see cref="Written"/>.</summary>
public static class Log
{
    /// <summary>The longest message kept whole: a message may carry what a server or a file sent, at any size.</summary>
    public const int MostChars = 4000;

    /// <summary>The longest value kept whole by <see cref="Clip"/>, so that a line keeps room for what follows it.</summary>
    public const int MostValueChars = 1000;

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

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

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.Message, exception);

    private static void Write(LogLevel level, string message, Exception? exception = null) =>
        Written?.Invoke(new LogEntry(level, Clip(message, MostChars), exception));

    /// <summary>The text, or its start and its length when it is longer than <paramref name="most"/>.</summary>
    public static string Clip(string text, int most = MostValueChars)
    {
        if (text.Length <= most)
            return text;
        int cut = char.IsHighSurrogate(text[most - 1]) ? most - 1 : most;
        return $"{text[..cut]}… ({text.Length} characters)";
    }
}
