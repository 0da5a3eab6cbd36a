namespace Tangloo.Game.Sdk;

/// <summary>Hears the interstitial: closed or failed, the music comes back.</summary>
public sealed class InterAdListener(Action closeCallback) : IADListener
{
    public Action closeCallback = closeCallback;

    public override void OnError(string platform, AdError adError)
    {
        Log.Error($"插屏广告错误回调 {platform} {adError.Code} {adError.Msg}");
        closeCallback();
    }

    public override void OnADClose(string platform) => closeCallback();
}
