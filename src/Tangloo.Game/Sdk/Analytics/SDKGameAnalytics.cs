namespace Tangloo.Game.Sdk;

/// <summary>The one place the game sends its analytics events from: to the maker's own back end, once analytics has started.</summary>
public static class SDKGameAnalytics
{
    public static void SendEvent<T>(T analyticsBundle) where T : IAnalyticsBundle
    {
        if (Tessik.Analyze is not { IsInitialized: true })
        {
            Log.Warning("SDK尚未初始化");
            return;
        }

        GameAnalytics.SendEvent(analyticsBundle, AnalyticsPlatform.Brisora);
    }
}
