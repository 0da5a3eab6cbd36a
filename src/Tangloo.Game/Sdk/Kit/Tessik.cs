/*
 * Runs the SDK start-up as an iterator that the caller steps, yielding while a module isn't ready.
 * Most modules raise their flag inside their own Init; UserTag waits for a callback and AbTest for
 * ABTestManager, so those two can hold the sequence for many steps. The user id arrives on a
 * separate path: OnGetZoridComplete gives it to analytics at once and to push when push is up.
 * IsInitialized turns true only after the last module.
 */
using System.Collections;
using System.Globalization;

namespace Tangloo.Game.Sdk;

/// <summary>
/// The start-up kit: it starts the seven SDK modules in their order, each when the one before is ready, and hands the
/// ids one module makes to the others. It runs once per process, with no time-out.
/// </summary>
public static class Tessik
{
    public static bool IsInitialized { get; private set; }

    public static AnalyzeEntry? Analyze { get; private set; }
    public static ZoridEntry? Zorid { get; private set; }
    public static UserTagEntry? UserTag { get; private set; }
    public static AbTestEntry? AbTest { get; private set; }
    public static AdEntry? Ad { get; private set; }
    public static GrtEntry? Grt { get; private set; }
    public static PushEntry? Push { get; private set; }

    public static string NowTime => Device.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>The start-up routine, for the caller to run to its end.</summary>
    public static IEnumerator Init()
    {
        // As this is an iterator, the check and everything after it run on the first step, not
        // when Init is called.
        ThrowIfStarted(IsInitialized);
        (Analyze, Zorid, UserTag, AbTest) = (new(), new(), new(), new());
        (Ad, Grt, Push) = (new(), new(), new());

        Analyze.Init(new AnalyzeInitParameters(false, false));
        while (!Analyze.IsInitialized)
            yield return null;
        // Read only after analytics has started, because the Zorid module is started with this id.
        var uuid = GameAnalytics.GetUUID();
        Log.Info("Tessik Analyze initialized, uuid:" + uuid + "  " + NowTime);

        Zorid.Init(new ZoridInitParameters(false, uuid));
        // Calls back at once if the id is already there, otherwise when it is generated; the
        // sequence doesn't wait for it.
        Zorid.GetZoridAsync(OnGetZoridComplete);
        while (!Zorid.IsInitialized)
            yield return null;
        Log.Info("Tessik Zorid initialized " + NowTime);

        // Gathered once so that the modules below share the same product id and install time; the
        // Brisora id comes from analytics, which is running by now.
        var (productionId, brisoraId, installTime) = (PlatformDefine.ProductionId, GameAnalytics.GetBrisoraId(), SDKManager.FirstEnterDateTime);

        UserTag.Init(new UserTagInitParameters(false, productionId, brisoraId, installTime));
        while (!UserTag.IsInitialized)
            yield return null;
        Log.Info("Tessik UserTag initialized " + NowTime);

        AbTest.Init(new AbTestInitParamters(false, productionId, true));
        // Asks the manager directly, the same flag that AbTestEntry.IsInitialized reads.
        while (!ABTestManager.Instance.IsInited)
            yield return null;
        Log.Info("Tessik AbTest initialized " + NowTime);

        Ad.Init(new AdInitParamters(false, productionId, PlatformDefine.AppStoreUrl, PlatformDefine.AppId));
        while (!Ad.IsInitialized)
            yield return null;
        Log.Info("Tessik Ad initialized " + NowTime);

        Grt.Init(new GrtInitParamters(false, productionId, installTime));
        while (!Grt.IsInitialized)
            yield return null;
        Log.Info("Tessik Grt initialized " + NowTime);

        Push.Init(new PushInitParamters(false, true, installTime, OnPushClick));
        while (!Push.IsInitialized)
            yield return null;
        Log.Info("Tessik Push initialized " + NowTime);

        IsInitialized = true;
        // Comes last, so consent is passed on only when all seven modules report ready.
        GameAnalytics.AgreeConsentMode();
    }

    /// <summary>
    /// Analytics is already running when this is registered, so it can take the id immediately;
    /// push may not be, hence the separate task.
    /// </summary>
    public static void OnGetZoridComplete(string zorid)
    {
        GameAnalytics.SetZORID(zorid);
        DelaySetPushZorid(zorid).Forget();
    }

    /// <summary>The id can come before push has started; this waits for push, then hands it over.</summary>
    public static async Task DelaySetPushZorid(string zorid)
    {
        // The comparison with true also covers a Push that is still null, so the task keeps
        // waiting one frame at a time instead of failing.
        while (Push?.IsInitialized != true)
            await Later.NextFrame();
        PushManager.SetZorid(zorid);
        Log.Info("Tessik DelaySetPushZorid, zorid:" + zorid + "  " + NowTime);
    }

    public static void OnPushClick(Dictionary<string, string>? externData)
    {
    }

    /// <summary>
    /// Shared by the module entries, each passing its own flag, so that a module already marked as
    /// started throws rather than starting twice.
    /// </summary>
    internal static void ThrowIfStarted(bool isStarted)
    {
        if (isStarted)
            throw new InvalidOperationException("Already initialized");
    }
}
