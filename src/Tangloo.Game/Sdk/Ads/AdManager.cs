/*
 * Puts the game's ad rules in front of OrvaleAd. InitAd registers one listener per placement and
 * starts loading; until it has run, requests are refused with a warning, except that the no-ads
 * switch is checked first for rewarded ads and interstitials. A show first asks IsReady, and only
 * a positive answer stops the music and calls Show. The listeners later report the end of the ad,
 * which brings the music back.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.Sdk;

/// <summary>
/// The game's one door to its ads: a placement for each kind, the no-ads switch, interstitials at least 30 s apart,
/// no music while a full-window ad plays, and a plain yes or no for a rewarded one.
/// </summary>
public sealed class AdManager
{
    public static string rePlacementId = "reward";
    public static string intPlacementId = "interstitial";
    public static string banPlacementId = "banner";

    private const double InterstitialSpacingSeconds = 30;

    public InterAdListener? interAdListener;
    public BannerAdListener? bannerAdListener;
    public RewardAdListener? rewardAdListener;
    public DateTime enterInitAdTime;

    private bool _Init;

    public static AdManager Instance { get; } = new();

    public void InitAd()
    {
        // A second call would replace the listeners, and with them any reward callbacks still
        // waiting.
        if (_Init)
            return;

        _Init = true;
        interAdListener = new InterAdListener(OnInterAdClose);
        bannerAdListener = new BannerAdListener();
        rewardAdListener = new RewardAdListener();
        var ads = OrvaleAd.Get();
        // Listeners go in before the loads, so that no load result arrives without one.
        ads.SetADListener(intPlacementId, interAdListener);
        ads.SetADListener(banPlacementId, bannerAdListener);
        ads.SetADListener(rePlacementId, rewardAdListener);
        ads.Load(rePlacementId);
        ads.Load(intPlacementId);
        ads.Load(banPlacementId);
        // Starts the interstitial spacing, so no interstitial shows in the first 30 seconds after
        // this either.
        enterInitAdTime = Device.Now;
        Log.Info("AdManager 广告初始化完成");
    }

    public static bool IsInitialized() => Instance._Init;

    /// <summary>
    /// With no-ads on, the answer is true without asking the library, in step with ShowRewardedAd,
    /// which then grants the reward at once.
    /// </summary>
    public static void IsRewardAdReady(string positionId, Action<bool> callback)
    {
        if (GlobalSettings.IsNoAd)
            callback(true);
        else if (!IsInitialized())
            NotReady(callback);
        else
            OrvaleAd.Get().IsValid(rePlacementId, positionId, callback);
    }

    public static void ShowRewardedAd(string positionId, string adShowId, Action<bool> callback)
    {
        if (GlobalSettings.IsNoAd)
        {
            callback(true);
            return;
        }

        if (!IsInitialized())
        {
            NotReady(callback);
            return;
        }

        var listener = Instance.rewardAdListener!;
        // One listener serves all rewarded shows, so these callbacks replace those of the show
        // before. They are set before Show, so that they are in place when the ad's events come.
        listener.rewardCallback = () => Finish(callback, true);
        listener.failCallback = () => Finish(callback, false);
        OrvaleAd.Get().IsReady(rePlacementId, rePlacementId, adShowId, ready =>
        {
            if (!ready)
            {
                // Nothing will show, so nothing else may answer.
                listener.rewardCallback = listener.failCallback = null;
                callback(false);
                return;
            }

            GlobalAudio.Instance.StopBgm();
            OrvaleAd.Get().Show(rePlacementId, rePlacementId, adShowId);
        });
    }

    public static void ShowInterAd(string positionId, string adShowId)
    {
        if (GlobalSettings.IsNoAd)
            return;
        if (!IsInitialized())
        {
            Log.Warning("插页广告尚未初始化");
            return;
        }

        // After a show at 12:00:00, a request at 12:00:20 is dropped silently, while one at
        // 12:00:30 passes, as 30 is not less than 30.
        if ((Device.Now - Instance.enterInitAdTime).TotalSeconds < InterstitialSpacingSeconds)
            return;

        Log.Info("插屏广告展示:" + intPlacementId + "," + positionId + "," + adShowId);
        OrvaleAd.Get().IsReady(intPlacementId, intPlacementId, adShowId, ready =>
        {
            if (!ready)
                return;
            // The time moves only when an ad is about to show, so an attempt that finds nothing
            // ready does not cost another 30 seconds.
            Instance.enterInitAdTime = Device.Now;
            GlobalAudio.Instance.StopBgm();
            OrvaleAd.Get().Show(intPlacementId, intPlacementId, adShowId);
        });
    }

    public static void ShowBannerAd(string positionId = "banner")
    {
        if (!IsInitialized())
            Log.Warning("横幅广告尚未初始化");
        else
            OrvaleAd.Get().ShowBannerAD(banPlacementId, positionId, BannerPosition.BOTTOM, 0, false, "");
    }

    public static void HideBannerAd()
    {
        if (!IsInitialized())
            Log.Warning("横幅广告尚未初始化");
        else
            OrvaleAd.Get().HideBanner(banPlacementId);
    }

    public static string GetShowId()
    {
        if (IsInitialized())
            return OrvaleAd.CreateAdShowId();
        Log.Warning("广告尚未初始化");
        return "";
    }

    public void OnInterAdClose() => GlobalAudio.Instance.PlayBgm();

    private static void NotReady(Action<bool> callback)
    {
        Log.Warning("广告尚未初始化");
        callback(false);
    }

    /// <summary>
    /// Serves both outcomes, so the music stopped before Show returns with a reward and without
    /// one.
    /// </summary>
    private static void Finish(Action<bool> callback, bool isRewarded)
    {
        callback(isRewarded);
        GlobalAudio.Instance.PlayBgm();
    }
}
