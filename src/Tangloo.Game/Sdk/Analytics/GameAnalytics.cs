/*
 * Routes events and lookups to the platform implementation that Init creates, and mirrors events
 * to AnalyticsEventTracer while debug is on. Both SendEvent overloads open a transaction, add the
 * pairs and send it; the pair methods are public so that a bundle can write its own. The state is
 * static and set by Init, and going through Impl before that throws AnalyticsNotInitialized.
 */
namespace Tangloo.Game.Sdk;

/// <summary>
/// The analytics library's door. An event is a transaction: opened by name, filled pair by pair, then sent to a
/// set of destinations. Empty texts never reach the native side.
/// </summary>
public static class GameAnalytics
{
    private static AnalyticsSettings? _settings;
    private static AnalyticsBase? _impl;
    private static bool _isDebug;

    public static AnalyticsSettings? Settings => _settings;

    public static void Init(AnalyticsSettings settings)
    {
        _settings = settings;
        _isDebug = settings.IsDebug;
        AnalyticsLog.SetDebug(settings.IsDebug);
        AnalyticsEventTracer.SetExceptionWhenError(settings.ExceptionWhenError);
        // The debug switches and the implementation must be in place before the next call, which
        // reads the conversion data through _impl and logs it in debug.
        _impl = new AnalyticsAndroidImpl();
        AFConversionDataListener.Init(GetAfConversionData());
    }

    public static long BeginTransaction(string name)
    {
        long id = Impl.BeginTransaction(name);
        if (_isDebug)
            AnalyticsEventTracer.Begin(id, name);
        return id;
    }

    public static bool AddEventPairString(long transactionId, string key, string? value)
    {
        // Reading Impl first makes a call before Init throw before anything is traced.
        var impl = Impl;
        Trace(transactionId, key, value);
        // Null or empty text is traced but not passed on, and the result is still true, so one
        // missing text doesn't hold back a whole bundle.
        if (!string.IsNullOrEmpty(value))
            impl.AddEventPairString(transactionId, key, value);
        return true;
    }

    public static bool AddEventPairInt(long transactionId, string key, int value)
    {
        var impl = Impl;
        Trace(transactionId, key, value);
        impl.AddEventPairInt(transactionId, key, value);
        return true;
    }

    public static bool AddEventPairFloat(long transactionId, string key, float value)
    {
        var impl = Impl;
        Trace(transactionId, key, value);
        impl.AddEventPairFloat(transactionId, key, value);
        return true;
    }

    public static bool AddEventPairDouble(long transactionId, string key, double value)
    {
        var impl = Impl;
        Trace(transactionId, key, value);
        impl.AddEventPairDouble(transactionId, key, value);
        return true;
    }

    public static bool AddEventPairBool(long transactionId, string key, bool value)
    {
        var impl = Impl;
        Trace(transactionId, key, value);
        impl.AddEventPairBool(transactionId, key, value);
        return true;
    }

    /// <summary>One whole event from a map; values of a type the library has no pair for are left out.</summary>
    public static void SendEvent(string eventName, IEnumerable<KeyValuePair<string, object?>> args, AnalyticsPlatform platform)
    {
        long id = BeginTransaction(eventName);
        foreach (var (key, value) in args)
        {
            // The cases match the boxed type exactly, with no numeric conversion, so a short, a
            // decimal or a null adds no pair and the event is still sent.
            switch (value)
            {
                case string text: AddEventPairString(id, key, text); break;
                case double number: AddEventPairDouble(id, key, number); break;
                case float number: AddEventPairFloat(id, key, number); break;
                // The long goes out as an int pair that keeps the low 32 bits: 4294967301 is sent
                // as 5, while values within int range are unchanged.
                case long number: AddEventPairInt(id, key, unchecked((int)number)); break;
                case int number: AddEventPairInt(id, key, number); break;
                case bool flag: AddEventPairBool(id, key, flag); break;
            }
        }

        Send(id, platform);
    }

    public static void SendEvent<T>(T bundle, AnalyticsPlatform platform) where T : IAnalyticsBundle
    {
        long id = BeginTransaction(bundle.Name);
        // The bundle decides: when it returns false, Send is skipped for both the tracer and the
        // native side.
        if (bundle.MakeTransaction(id))
            Send(id, platform);
    }

    public static void SetZORID(string id) => Impl.SetZORID(id);

    public static string GetUUID() => Impl.GetUUID();

    public static string GetBrisoraId() => _impl!.GetBrisoraId();

    public static string GetAfConversionData()
    {
        // In debug the native side is asked twice, once for the log and once for the result.
        if (_isDebug)
            AnalyticsLog.Log("GetAfConversionData : " + _impl!.GetAfConversionData());
        return _impl!.GetAfConversionData();
    }

    public static void AgreeConsentMode() => _impl!.AgreeConsentMode();

    private static AnalyticsBase Impl => _impl ?? throw new AnalyticsNotInitialized();

    private static void Send(long transactionId, AnalyticsPlatform platform)
    {
        if (_isDebug)
            AnalyticsEventTracer.End(transactionId, platform);
        // The flags go over as one int, so Firebase with Brisora is 12.
        _impl!.Send(transactionId, (int)platform);
    }

    private static void Trace(long transactionId, string key, object? value)
    {
        if (_isDebug)
            AnalyticsEventTracer.Pair(transactionId, key, value);
    }
}
