namespace Tangloo.Engine.Diagnostics;

/// <summary>One line of the log, with the exception behind it if one escaped.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"[{Level}] {Exception?.ToString() ?? Message}";
}
