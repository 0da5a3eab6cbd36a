/*
 * Routes the game's ad calls to house ads and reports back through posted messages. The game names
 * its receivers first, through setInitListenerCallback, setADListener and setAdImpressionListener;
 * events without a placement or impression receiver are dropped. Show either posts OnError or
 * opens a HouseAdCard, which calls back Completed for an earned reward and Closed at its end.
 * Closed frees the screen and loads the placement again. The banner lives apart from this and does
 * not block a full-window ad.
 */
using System.Text.Json.Nodes;

namespace Tangloo.Platform;

/// <summary>
/// The ad library, with house ads of our own: a rewarded card that pays after a few seconds, a break card and a
/// strip along the bottom. Every show ends in a close or an error, and a shown placement loads its next ad by itself.
/// </summary>
public sealed class AdLibrary(Phone phone) : NativeLibrary(phone)
{
    public const string BridgeClass = "com.quenby.velt.adsdk.AdSdkBridge";
    public const string SettingsClass = "com.quenby.velt.adsdk.AdSdkBridgeSettings";
    public const string Network = "veltads";
    public const float BannerHeight = 150;

    /// <summary>
    /// Settings that are accepted and then ignored; a name outside this set, other than
    /// setInitListenerCallback, throws in Set.
    /// </summary>
    private static readonly HashSet<string> Setters =
        ["setProductionId", "setDefaultConfigFileName", "setSecretKey", "setAlgorithmTimeOut", "setDebug", "setShowLog", "setTestMode", "setSwitchConfig"];

    private readonly Dictionary<string, AdPlacement> _placements = [];
    private string _initReceiver = "";
    private string _impressionReceiver = "";
    private BannerStrip? _banner;

    public override IReadOnlyList<string> ClassNames { get; } = [BridgeClass, SettingsClass];

    /// <summary>The full-window ad on screen, if any.</summary>
    public HouseAdCard? Showing { get; private set; }

    public bool IsBannerShown => _banner.Exists();

    public IReadOnlyCollection<AdPlacement> Placements => _placements.Values;

    public override object? Call(string className, string method, object?[] args)
    {
        // The settings class has its own method names, so it is split off before the bridge's
        // switch.
        if (className == SettingsClass)
            return Set(method, args);
        return method switch
        {
            "init" => Do(Start),
            "updateAdConfig" or "setBannerSize" or "setMuteAd" or "disableAdaptiveBanner" or "registerUid2" => null,
            "setADListener" => Do(() => Placement(Text(args, 0)).Receiver = Text(args, 1)),
            "setAdImpressionListener" => Do(() => _impressionReceiver = Text(args, 0)),
            "load" => Do(() => Load(Placement(Text(args, 0)))),
            "getBannerHeightPixel" => BannerHeight,
            "getBannerOffsetPixel" => 0f,
            "getAdAbTestTag" => "house",
            "isValid" => Do(() => AnswerReady(Text(args, 2), "IsValid", Int(args, 3))),
            "isReady" => Do(() => AnswerReady(Text(args, 3), "IsReady", Int(args, 4))),
            "getValidAdInfo" => Do(() => AnswerAdInfo(Text(args, 2), Int(args, 3))),
            "show" => Do(() => Show(Placement(Text(args, 0)), Text(args, 1))),
            "showBanner" => Do(ShowBanner),
            "hideBanner" => Do(HideBanner),
            "showNetworkDebugger" => Do(() => NetworkDebuggerCard.Open(this)),
            _ => throw Unknown(className, method),
        };
    }

    /// <summary>Tells the placement's receiver how the show went, and loads the next ad.</summary>
    internal void Closed(AdPlacement placement)
    {
        // Cleared before the messages go out, so the library already counts the screen as free
        // when the receiver hears of the close.
        Showing = null;
        Post(placement, "OnADClose", Network);
        Load(placement);
    }

    /// <summary>
    /// Leaves Showing alone, as the card stays up until it is collected or closed.
    /// </summary>
    internal void Completed(AdPlacement placement) => Post(placement, "OnRewardedVideoCompleted", Network);

    /// <summary>
    /// Lets a void action stand as an arm of the switch expression, with null as the call's result.
    /// Answers such as IsReady travel by message instead.
    /// </summary>
    private static object? Do(Action action)
    {
        action();
        return null;
    }

    private object? Set(string method, object?[] args)
    {
        if (!Setters.Contains(method) && method != "setInitListenerCallback")
            throw Unknown(SettingsClass, method);
        if (method == "setInitListenerCallback")
            _initReceiver = Text(args, 0);
        return null;
    }

    /// <summary>
    /// Makes the placement at its first mention, so setting a listener, loading and showing may
    /// come in any order and still share one object per id.
    /// </summary>
    private AdPlacement Placement(string id) => _placements.TryGetValue(id, out var placement) ? placement : _placements[id] = new AdPlacement(id);

    private void Start()
    {
        // The receiver comes from setInitListenerCallback on the settings class, which therefore
        // has to be called before init.
        if (Phone.Switches.AdInitFails)
            Phone.Messages.Post(_initReceiver, "OnInitError", "1001:adsdk init fail");
        else
            Phone.Messages.Post(_initReceiver, "OnInitSuccess");
    }

    private void Load(AdPlacement placement)
    {
        // A house ad has nothing to fetch, so loading finishes at once and is announced straight
        // away.
        placement.IsLoaded = true;
        Post(placement, "OnADLoaded", Network);
    }

    /// <summary>
    /// Rests on the free screen and the switches, not on a placement's IsLoaded. The Error outcome
    /// is missing here on purpose of the test: readiness is reported as true and the show itself
    /// then fails.
    /// </summary>
    private bool CanShow => !Showing.Exists() && Phone.Switches.AdOutcome != AdOutcome.NotReady && !Phone.Switches.AdInitFails;

    /// <summary>
    /// The request id goes back with the answer so the game can match the two: request 7 gets "True
    /// 7" or "False 7".
    /// </summary>
    private void AnswerReady(string receiver, string method, int requestId) =>
        Phone.Messages.Post(receiver, method, $"{(CanShow ? "True" : "False")} {requestId}");

    private void AnswerAdInfo(string receiver, int requestId) => Phone.Messages.Post(receiver, "GetValidAdInfo",
        new JsonObject { ["CallbackId"] = requestId, ["AdUnitInfo"] = new JsonObject { ["IsValid"] = CanShow } }.ToJsonString());

    private void Show(AdPlacement placement, string position)
    {
        // A refused show ends in OnError alone: no card opens, the show count stays, and no close
        // follows.
        if (!CanShow || Phone.Switches.AdOutcome == AdOutcome.Error)
        {
            var error = new JsonObject { ["platform"] = Network, ["code"] = "2110", ["msg"] = "ad show fail" };
            Post(placement, "OnError", error.ToJsonString());
            return;
        }

        placement.Shows++;
        // The kind is read from the id, in any letter case: "Main_Inter" gives a break card, and
        // an id without "inter" a rewarded one.
        var kind = placement.Id.Contains("inter", StringComparison.OrdinalIgnoreCase) ? AdKind.Interstitial : AdKind.Rewarded;
        // Showing is set before OnADShow is posted, so a readiness check made on hearing it
        // already answers False.
        Showing = HouseAdCard.Open(this, placement, kind, Phone.Switches);
        Post(placement, "OnADShow", Network);
        Impression(placement, position, kind);
    }

    private void Impression(AdPlacement placement, string position, AdKind kind)
    {
        // Without an impression listener there is nobody to tell, so the record is not built.
        if (_impressionReceiver.Length == 0)
            return;

        var impression = new JsonObject
        {
            ["PlacementId"] = placement.Id,
            ["Position"] = position,
            ["Platform"] = Network,
            ["AdUnitId"] = "house-" + placement.Id,
            ["AdType"] = kind.ToString().ToLowerInvariant(),
            ["Ecpm"] = 0.0,
        };
        Phone.Messages.Post(_impressionReceiver, "OnAdImpression", impression.ToJsonString());
    }

    private void ShowBanner()
    {
        // A repeated showBanner keeps the strip that is already there instead of stacking a second
        // one.
        if (!_banner.Exists())
            _banner = BannerStrip.Open();
    }

    private void HideBanner()
    {
        if (_banner.Exists())
            _banner.Node.Destroy();
        // Forgets the strip even if it was already gone, so the next showBanner opens a new one.
        _banner = null;
    }

    private void Post(AdPlacement placement, string method, string text)
    {
        // An empty receiver means that setADListener has not named one for this placement, and the
        // event is dropped.
        if (placement.Receiver.Length > 0)
            Phone.Messages.Post(placement.Receiver, method, text);
    }
}
