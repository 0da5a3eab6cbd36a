using Tangloo.Game.Shell;

namespace Tangloo.Game.Sdk;

/// <summary>The ad interface the game hands to the host layer: rewarded ads are granted at once, nothing else shows.</summary>
public sealed class MaxAdManager : IAdManager
{
    private readonly bool _isRewardedAdReady = true;

    public bool IsRewardAdAvailable => _isRewardedAdReady;

    public void ShowRewardAd(Action? rewardCallBack, Action? rewardFailedCallBack = null)
    {
        Log.Info("请集成 AppLovin SDK");
        rewardCallBack?.Invoke();
    }

    public void ShowInterstitial() => Log.Info(GlobalSettings.IsNoAd ? "NoAd 模式下不播放插屏广告" : "尝试播放插屏广告");

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }
}
