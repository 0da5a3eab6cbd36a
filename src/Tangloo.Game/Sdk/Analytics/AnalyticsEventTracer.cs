/*
 * Builds a readable line for each event in step with the native transaction and under the same id:
 * Begin opens a container, Pair appends to it, and End removes and logs it. GameAnalytics calls
 * these only while its debug flag is on. Pair and End ignore an id that isn't open, and a second
 * Begin on an open id logs an error and leaves the first line untouched.
 */
using System.Globalization;
using System.Text;

namespace Tangloo.Game.Sdk;

/// <summary>In debug, one log line per event: its name, its pairs and where it went. One spare buffer is reused.</summary>
public static class AnalyticsEventTracer
{
    private static readonly Dictionary<long, EventContainer> events = [];
    private static EventContainer? _cacheContainer;
    private static bool _exceptionWhenError;

    public static bool ExceptionWhenError => _exceptionWhenError;

    public static void SetExceptionWhenError(bool value) => _exceptionWhenError = value;

    public static void Begin(long transactionId, string name)
    {
        if (events.ContainsKey(transactionId))
        {
            AnalyticsLog.LogError("Error in begin transaction exist [TransactionId] = " + transactionId.ToString(CultureInfo.InvariantCulture));
            return;
        }

        // Taking the spare empties the slot, so two events open at once don't write into one
        // buffer.
        var container = _cacheContainer ?? new EventContainer();
        _cacheContainer = null;
        container.Open(name);
        events[transactionId] = container;
    }

    public static void Pair(long transactionId, string key, object? value)
    {
        if (events.TryGetValue(transactionId, out var container))
            container.Add(key, value);
    }

    public static void End(long transactionId, AnalyticsPlatform platform)
    {
        if (!events.Remove(transactionId, out var container))
            return;

        container.Close(platform);
        AnalyticsLog.Log(container.ToString());
        // The text is already logged, so the buffer may be reused; if the slot is full, this
        // container is dropped.
        _cacheContainer ??= container;
    }

    /// <summary>The trace line of one open event.</summary>
    public sealed class EventContainer
    {
        private readonly StringBuilder _builder = new();

        public string EventName { get; private set; } = "";
        public int ParamCount { get; private set; }

        public void Open(string name)
        {
            _builder.Clear();
            (EventName, ParamCount) = (name, 0);
            _builder.Append(CultureInfo.InvariantCulture, $"[Analyze:{name}]");
        }

        public void Add(string key, object? value)
        {
            _builder.Append(CultureInfo.InvariantCulture, $"[{key}:{value}]");
            ParamCount++;
        }

        /// <summary>
        /// A knit_show event with level 3 reads [Analyze:knit_show][level:3]=&gt; [Brisora].
        /// </summary>
        public void Close(AnalyticsPlatform platform) => _builder.Append(CultureInfo.InvariantCulture, $"=> [{platform}]");

        public override string ToString() => _builder.ToString();
    }
}
