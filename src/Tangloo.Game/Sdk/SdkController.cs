using Tangloo.Game.Shell;

namespace Tangloo.Game.Sdk;

/// <summary>What the game asks of the phone without knowing which kit answers: toasts, buzzes, taps, shares and ads.</summary>
public sealed class SdkController
{
    public bool IsOpenInterstitialAd = true;
    public bool IsOpenLevelVersionTest;

    private int _defaultLevelVersion = 1;

    public int DefaultLevelVersion => _defaultLevelVersion;

    public void ShowToast(string msg) => TipManager.ShowTip(msg);

    public void TriggerVibrate(int level) => GlobalVibrate.Instance.TriggerVibrate(level);

    public void TriggerVibrate(float amplitude, float frequency, float duration) =>
        GlobalVibrate.Instance.TriggerVibrate(amplitude, frequency, duration);

    public void TapBtn()
    {
        TriggerVibrate(0);
        GlobalAudio.Instance.PlaySfx(Sfx.ButtonClick, 1, false);
    }

    /// <summary>Nothing is registered under the key "0", so neither action runs.</summary>
    public void Share(Action? success, Action? fail = null) =>
        RadaVozoZidavuvu.Utilities.GetMiniShareApp().Share("0", success, fail);

    /// <summary>A rewarded ad through the host layer; the clock stands and taps are blocked until it ends.</summary>
    public void PlayAd(string position, Action? success, Action? fail = null)
    {
        GameTime.Pause();
        RadaVozoZidavuvu.Instance.ShowMask();
        if (GlobalSettings.IsNoAd)
        {
            EndAd(null);
            success?.Invoke();
            return;
        }

        RadaVozoZidavuvu.Ad.ShowRewardAd(
            () =>
            {
                EndAd("on_ad_complete");
                success?.Invoke();
            },
            () =>
            {
                EndAd("on_ad_fail");
                fail?.Invoke();
            });
    }

    /// <summary>Every level plays the second version in this build.</summary>
    public int GetLevelVersion() => 2;

    public void SetDefaultLevelVersion(int version) => _defaultLevelVersion = version;

    private static void EndAd(string? outcome)
    {
        GameTime.Play();
        if (outcome != null)
            LogEvent.Log(outcome);
        RadaVozoZidavuvu.Instance.HideMask();
    }
}
