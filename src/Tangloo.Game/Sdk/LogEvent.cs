/*
 * Writes an event's key and then its properties, one per line, to the engine log, and afterwards
 * passes the event to the installed sink, if there is one.
 */
using System.Globalization;

namespace Tangloo.Game.Sdk;

/// <summary>A debug log of the game's events, with a sink that a tool may install.</summary>
public static class LogEvent
{
    public delegate void LogEventDelegate(string eventKey, IReadOnlyDictionary<string, object?>? eventProperties);

    private static LogEventDelegate? _logEventDelegate;

    /// <summary>
    /// Replaces the previous sink; null removes it.
    /// </summary>
    public static void SetSink(LogEventDelegate? sink) => _logEventDelegate = sink;

    public static void Log(string eventKey, IReadOnlyDictionary<string, object?>? eventProperties = null)
    {
        Engine.Diagnostics.Log.Info("EventTracker: " + eventKey);
        foreach (var (key, value) in eventProperties ?? new Dictionary<string, object?>())
            Engine.Diagnostics.Log.Info(string.Format(CultureInfo.InvariantCulture, "    {0}:{1}", key, value));
        // The sink gets the caller's own argument, so it must accept null where the loop above
        // used an empty set.
        _logEventDelegate?.Invoke(eventKey, eventProperties);
    }
}
