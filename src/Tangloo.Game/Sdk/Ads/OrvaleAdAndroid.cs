/*
 * Carries out the ad operations as calls on two native classes, one for the settings and one for
 * everything else. Plain operations pass their arguments straight through, and some return a value
 * at once. Operations that answer later first register their callback with EventCallback, then
 * send the native side the receiver's name and, for requests, an id. The answer comes back to that
 * receiver, which finds the callback by the id.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The ad library on the phone: each operation is one call on its native bridge classes.</summary>
public sealed class OrvaleAdAndroid : OrvaleAdBase
{
    private NativeClass? _bridge;
    private NativeClass? _bridgeSettings;

    /// <summary>
    /// Created on first use and then kept, so making this object does not yet touch the native
    /// classes.
    /// </summary>
    private NativeClass Bridge => _bridge ??= new NativeClass("com.quenby.velt.adsdk.AdSdkBridge");
    private NativeClass BridgeSettings => _bridgeSettings ??= new NativeClass("com.quenby.velt.adsdk.AdSdkBridgeSettings");

    public override void Init(OrvaleAdSettings settings)
    {
        // The settings are all handed over before "init" is called, so that the library starts
        // with them in place.
        BridgeSettings.Call("setProductionId", settings.GetProductionId());
        BridgeSettings.Call("setDefaultConfigFileName", "ad/ad_config.json");
        BridgeSettings.Call("setSecretKey", settings.GetSecretKey());
        BridgeSettings.Call("setAlgorithmTimeOut", settings.GetAlgorithmTimeOut());
        BridgeSettings.Call("setDebug", settings.IsDebug());
        BridgeSettings.Call("setShowLog", settings.IsShowLog());
        BridgeSettings.Call("setTestMode", settings.IsTestMode());
        BridgeSettings.Call("setSwitchConfig", settings.IsSwitchConfigForAndroid());
        // The argument is evaluated first, so the receiver exists before the native side learns
        // its name.
        BridgeSettings.Call("setInitListenerCallback", EventCallback.ForInitListener(settings.GetInitListener()));
        Bridge.Call("init");
    }

    public override void UpdateAdConfig() => Bridge.Call("updateAdConfig");

    public override void SetADListener(string placementId, IADListener? listener)
    {
        // Removing the listener destroys the whole receiver, so this placement's unanswered
        // IsValid, IsReady and GetValidAdInfo requests are dropped too and their callbacks never
        // run.
        if (listener == null)
            EventCallback.Remove(placementId);
        else
            Bridge.Call("setADListener", placementId, EventCallback.ForAdListener(placementId, listener));
    }

    public override void SetAdImpressionListener(Action<AdImpressionData>? callback)
    {
        if (callback != null)
            Bridge.Call("setAdImpressionListener", EventCallback.ForImpressions(callback));
    }

    public override void Load(string placementId) => Bridge.Call("load", placementId);

    public override void SetBannerSize(string placementId, int bannerSize) => Bridge.Call("setBannerSize", placementId, bannerSize);

    /// <summary>
    /// The size asked for here is the banner's height, as the native method name shows.
    /// </summary>
    public override float GetBannerSizePixel(string placementId) => Bridge.Call<float>("getBannerHeightPixel", placementId);

    public override float GetBannerOffsetPixel(string placementId) => Bridge.Call<float>("getBannerOffsetPixel", placementId);

    public override void SetMuteAd(bool mute) => Bridge.Call("setMuteAd", mute);

    public override void IsValid(string placementId, string positionId, Action<bool> callback)
    {
        // The id ties the native answer to this callback. Several requests for one placement can
        // wait at once and be answered in any order.
        var receiver = EventCallback.ForIsValid(placementId, callback, out int requestId);
        Bridge.Call("isValid", placementId, positionId, receiver, requestId);
    }

    public override void GetValidAdInfo(string placementId, string positionId, Action<AdUnitInfo> callback)
    {
        // EventCallback stores callbacks that take text, so this wrapper parses the JSON into an
        // AdUnitInfo when the answer arrives. Text that does not fit throws at that point, and the
        // caller's callback is not run.
        var receiver = EventCallback.ForValidAdInfo(placementId, json => callback(AdUnitInfo.FromJson(json)), out int requestId);
        Bridge.Call("getValidAdInfo", placementId, positionId, receiver, requestId);
    }

    public override void IsReady(string placementId, string positionId, string adShowId, Action<bool> callback)
    {
        // Uses a counter separate from that of IsValid, so both may wait under the same id; the
        // native side's answer method, "IsReady" or "IsValid", tells them apart.
        var receiver = EventCallback.ForIsReady(placementId, callback, out int requestId);
        Bridge.Call("isReady", placementId, positionId, adShowId, receiver, requestId);
    }

    public override void Show(string placementId, string positionId, string adShowId) =>
        Bridge.Call("show", placementId, positionId, adShowId);

    /// <summary>
    /// The native method takes the position and offset before the position id, unlike this one. The
    /// enum goes over as its number, 0 for BOTTOM and 1 for TOP.
    /// </summary>
    public override void ShowBannerAD(string placementId, string positionId, BannerPosition position, int offset, bool relativeSafeArea,
        string colorStr) =>
        Bridge.Call("showBanner", placementId, (int)position, offset, positionId, relativeSafeArea, colorStr);

    public override void HideBanner(string placementId) => Bridge.Call("hideBanner", placementId);

    public override void ShowNetworkDebugger() => Bridge.Call("showNetworkDebugger");

    public override void DisableAdaptiveBanner(OSPlatform platform)
    {
        // Android and All both contain the Android bit and make the call; IOS alone, 2, does
        // nothing here.
        if (platform.HasFlag(OSPlatform.Android))
            Bridge.Call("disableAdaptiveBanner");
    }

    public override void RegisterUid2(string email) => Bridge.Call("registerUid2", email);

    public override string GetAdAbTestTag() => Bridge.Call<string>("getAdAbTestTag");
}
