/*
 * Gathers log entries by subscribing to Log.Written on construction; the filtered views are lazy
 * queries over the one list, so each enumeration reflects what has been logged by then.
 */
namespace Tangloo.Tests.Harness;

/// <summary>Everything logged since it was made.</summary>
public sealed class LogRecorder
{
    public LogRecorder() => Log.Written += Entries.Add;

    public List<Tangloo.Engine.Diagnostics.LogEntry> Entries { get; } = [];

    public IEnumerable<string> Messages => Entries.Select(entry => entry.Message);

    public IEnumerable<string> Errors => Entries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public IEnumerable<Exception> Exceptions => Entries.Select(entry => entry.Exception).OfType<Exception>();
}
