namespace Tangloo.Game.Sdk;

/// <summary>Hears the rewarded ad: a video watched to its end pays when it closes; anything else fails. Each show is answered once.</summary>
public sealed class RewardAdListener : IADListener
{
    public Action? rewardCallback;
    public Action? failCallback;
    public bool isRewarded;

    public override void OnADShow(string platform) => isRewarded = false;

    public override void OnRewardedVideoCompleted(string platform) => isRewarded = true;

    public override void OnADClose(string platform) => Answer(isRewarded ? rewardCallback : failCallback);

    public override void OnError(string platform, AdError adError) => Answer(failCallback);

    private void Answer(Action? outcome)
    {
        rewardCallback = failCallback = null;
        outcome?.Invoke();
    }
}
