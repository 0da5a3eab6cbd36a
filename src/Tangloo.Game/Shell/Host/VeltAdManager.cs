namespace Tangloo.Game.Shell;

/// <summary>The host's own ads when the game gives none: every reward is granted at once.</summary>
public sealed class VeltAdManager : IAdManager
{
    public bool IsLogin = true;

    public bool IsRewardAdAvailable => true;

    public void ShowRewardAd(Action? rewardCallBack, Action? rewardFailedCallBack = null) => rewardCallBack?.Invoke();

    public void ShowInterstitial() => Log.Info(nameof(ShowInterstitial));

    public void ShowBanner() => Log.Info(nameof(ShowBanner));

    public void HideBanner() => Log.Info(nameof(HideBanner));
}
