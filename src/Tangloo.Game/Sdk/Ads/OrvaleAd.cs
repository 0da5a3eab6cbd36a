/*
 * Gives the game a single ad object and forwards its operations to a platform implementation. Get
 * creates the object on first use, keeps it across scenes and attaches the implementation before
 * returning it. Init checks the settings and passes them on; the other instance methods forward
 * their arguments unchanged. Answers to the readiness and info requests come through callbacks,
 * not return values.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The ad library's one door, on the persistent object "OrvaleAd".</summary>
public sealed class OrvaleAd : Component
{
    private static OrvaleAd? _instance;

    private OrvaleAdBase? _impl;

    public static OrvaleAd Get()
    {
        // Covers both the first call and a component that no longer exists, in which case a new
        // node and implementation are made.
        if (!_instance.Exists())
        {
            var node = new Node("OrvaleAd");
            node.KeepAcrossScenes();
            _instance = node.Add<OrvaleAd>();
            // Must run before the instance is handed out, since every forwarding method relies on
            // the implementation being there.
            _instance.Setup();
        }

        return _instance;
    }

    /// <summary>
    /// Set by Setup, which only Get calls. An OrvaleAd added to a node in another way would have no
    /// implementation, and its calls would fail on null.
    /// </summary>
    private OrvaleAdBase Impl => _impl!;

    /// <summary>A new show id: 36 characters of lower-case hexadecimal digits and hyphens.</summary>
    public static string CreateAdShowId() => Guid.NewGuid().ToString("D");

    /// <exception cref="InvalidOperationException">The settings carry no production id.</exception>
    public void Init(OrvaleAdSettings settings)
    {
        // Set before the id check, so the log switch takes effect even when Init then throws.
        AdLog.isDebug = settings.IsShowLog();
        if (string.IsNullOrEmpty(settings.GetProductionId()))
            throw new InvalidOperationException("OrvaleAd.Init: ProductionId is invalid!!!!!!!!!!");
        Impl.Init(settings);
    }

    public void SetADListener(string placementId, IADListener? listener) => Impl.SetADListener(placementId, listener);

    public void SetAdImpressionListener(Action<AdImpressionData>? callback) => Impl.SetAdImpressionListener(callback);

    public void Load(string placementId) => Impl.Load(placementId);

    public void SetBannerSize(string placementId, int bannerSize) => Impl.SetBannerSize(placementId, bannerSize);

    public float GetBannerSizePixel(string placementId) => Impl.GetBannerSizePixel(placementId);

    public float GetBannerOffsetPixel(string placementId) => Impl.GetBannerOffsetPixel(placementId);

    public void SetMuteAd(bool mute) => Impl.SetMuteAd(mute);

    public void IsValid(string placementId, string positionId, Action<bool> callback) => Impl.IsValid(placementId, positionId, callback);

    public void GetValidAdInfo(string placementId, string positionId, Action<AdUnitInfo> callback) =>
        Impl.GetValidAdInfo(placementId, positionId, callback);

    public void IsReady(string placementId, string positionId, string adShowId, Action<bool> callback) =>
        Impl.IsReady(placementId, positionId, adShowId, callback);

    public void Show(string placementId, string positionId, string adShowId) => Impl.Show(placementId, positionId, adShowId);

    public void ShowBannerAD(string placementId, string positionId, BannerPosition position, int offset, bool relativeSafeArea,
        string colorStr) =>
        Impl.ShowBannerAD(placementId, positionId, position, offset, relativeSafeArea, colorStr);

    public void HideBanner(string placementId) => Impl.HideBanner(placementId);

    public void ShowNetworkDebugger() => Impl.ShowNetworkDebugger();

    public void DisableAdaptiveBanner(OSPlatform platform) => Impl.DisableAdaptiveBanner(platform);

    public void RegisterUid2(string email) => Impl.RegisterUid2(email);

    public void UpdateAdConfig() => Impl.UpdateAdConfig();

    public string GetAdAbTestTag() => Impl.GetAdAbTestTag();

    /// <summary>
    /// Keeps an implementation that is already there, so a repeated call does not discard its
    /// bridge objects.
    /// </summary>
    private void Setup() => _impl ??= new OrvaleAdAndroid();
}
