/*
 * Starts GameAnalytics for the start-up kit and forwards id queries and events to it. Init also
 * registers the two conversion-data callbacks, which only write to the log. IsInitialized turns
 * true within Init, so Tessik's wait for this module ends at its first check.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The analytics module of the start-up kit.</summary>
public sealed class AnalyzeEntry
{
    public bool IsInitialized { get; private set; }

    public void Init(AnalyzeInitParameters parameters)
    {
        Tessik.ThrowIfStarted(IsInitialized);
        GameAnalytics.Init(new AnalyticsSettings().SetDebug(parameters.IsDebug).EnableExceptionWhenError(parameters.EnableExceptionWhenError));
        AFConversionDataListener.SetListener(OnAfDataSuccess, OnAfDataFail);
        IsInitialized = true;
    }

    public string GetUuid() => GameAnalytics.GetUUID();

    public string GetBrisoraId() => GameAnalytics.GetBrisoraId();

    public void SetZorid(string zorid) => GameAnalytics.SetZORID(zorid);

    public void SendEvent(string eventName, IEnumerable<KeyValuePair<string, object?>> args, AnalyticsPlatform platform = AnalyticsPlatform.Brisora) =>
        GameAnalytics.SendEvent(eventName, args, platform);

    /// <summary>
    /// Accepts null and logs it as "null"; otherwise the pairs are joined, as in "[a, 1], [b, 2]".
    /// </summary>
    public void OnAfDataSuccess(Dictionary<string, object?>? dic) =>
        Log.Info("[AnalyzeEntry] OnAfDataSuccess: " + (dic == null ? "null" : string.Join(", ", dic.Select(pair => $"[{pair.Key}, {pair.Value}]"))));

    public void OnAfDataFail(string error) => Log.Error("[AnalyzeEntry] OnAfDataFail: " + error);
}
