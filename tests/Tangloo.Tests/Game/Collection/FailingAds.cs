/*
 * Gives a test control over reward ads: ShowRewardAd counts the call and then, before returning,
 * runs the reward or the failure callback as WillPlay says.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Collection;

/// <summary>Ads that fail until they are told to play.</summary>
public sealed class FailingAds : IAdManager
{
    public bool WillPlay { get; set; }

    public int Shown { get; private set; }

    public bool IsRewardAdAvailable => true;

    public void ShowRewardAd(Action? rewardCallBack, Action? rewardFailedCallBack = null)
    {
        // Counted before the callback, so a callback that reads Shown finds this ad included.
        Shown++;
        (WillPlay ? rewardCallBack : rewardFailedCallBack)?.Invoke();
    }

    public void ShowInterstitial()
    {
    }

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }
}
