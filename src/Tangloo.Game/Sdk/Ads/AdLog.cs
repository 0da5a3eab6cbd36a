namespace Tangloo.Game.Sdk;

/// <summary>The ad library's own log, which its show-log switch turns off.</summary>
public static class AdLog
{
    public const string TAG = "ADSDK";

    public static bool isDebug = true;

    public static void SetLog(bool debug) => isDebug = debug;

    public static void Log(string content, params object?[] args)
    {
        if (isDebug)
            Engine.Diagnostics.Log.Info($"[{TAG}]: {(args.Length == 0 ? content : string.Format(System.Globalization.CultureInfo.InvariantCulture, content, args))}");
    }
}
