namespace Tangloo.Game.Shell;

/// <summary>The ads that the host can show.</summary>
public interface IAdManager
{
    bool IsRewardAdAvailable { get; }

    void ShowRewardAd(Action? rewardCallBack, Action? rewardFailedCallBack = null);

    void ShowInterstitial();

    void ShowBanner();

    void HideBanner();
}
