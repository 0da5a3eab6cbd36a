namespace Tangloo.Game.Sdk;

/// <summary>The analytics library's log: its lines begin "[OrvaleAnalytics] ", and only errors show outside debug.</summary>
public static class AnalyticsLog
{
    private const string Prefix = "[OrvaleAnalytics] ";

    private static bool _isDebug;

    public static void SetDebug(bool isDebug) => _isDebug = isDebug;

    public static bool GetDebug() => _isDebug;

    public static void Log(string msg)
    {
        if (_isDebug)
            Engine.Diagnostics.Log.Info(Prefix + msg);
    }

    public static void LogError(string msg) => Engine.Diagnostics.Log.Error(Prefix + msg);
}
