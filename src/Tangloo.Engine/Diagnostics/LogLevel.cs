namespace Tangloo.Engine.Diagnostics;

/// <summary>How serious a log line is.</summary>
public enum LogLevel
{
    /// <summary>Detail of each decision, written only while <see cref="Log.IsTracing"/>.</summary>
    Trace,
    Info,
    Warning,
    Error,
}
