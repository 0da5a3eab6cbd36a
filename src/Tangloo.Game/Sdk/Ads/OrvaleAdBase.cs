/*
 * Sets the contract that a platform's ad code fulfils, with no behaviour of its own. Loading,
 * showing and banner calls are keyed by a placement id. Validity, readiness and ad details come
 * back through a callback, so a caller must carry on inside it, while the banner measures and the
 * test tag are returned directly.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The ad library's operations on one platform.</summary>
public abstract class OrvaleAdBase
{
    public abstract void SetADListener(string placementId, IADListener? listener);

    public abstract void SetAdImpressionListener(Action<AdImpressionData>? callback);

    public abstract void SetMuteAd(bool mute);

    public abstract void Load(string placementId);

    public abstract void SetBannerSize(string placementId, int bannerSize);

    public abstract float GetBannerSizePixel(string placementId);

    public abstract float GetBannerOffsetPixel(string placementId);

    public abstract void IsValid(string placementId, string positionId, Action<bool> callback);

    public abstract void GetValidAdInfo(string placementId, string positionId, Action<AdUnitInfo> callback);

    /// <summary>
    /// Takes the same three ids as Show, so a check and the show that follows it can name the same
    /// ad.
    /// </summary>
    public abstract void IsReady(string placementId, string positionId, string adShowId, Action<bool> callback);

    public abstract void Show(string placementId, string positionId, string adShowId);

    public abstract void ShowBannerAD(string placementId, string positionId, BannerPosition position, int offset, bool relativeSafeArea,
        string colorStr);

    public abstract void HideBanner(string placementId);

    public abstract void ShowNetworkDebugger();

    public abstract void Init(OrvaleAdSettings settings);

    public abstract void DisableAdaptiveBanner(OSPlatform platform);

    public abstract void RegisterUid2(string email);

    public abstract void UpdateAdConfig();

    public abstract string GetAdAbTestTag();
}
