/*
 * Receives the native side's messages by method name and passes them to C# listeners and
 * callbacks. The static For methods find or create the right receiver, store the listener or
 * callback in it and return the receiver's name, which the caller hands to the native library.
 * Messages then come in through Receive, which sends events to the current listener and answers to
 * the callback stored under their request id. All receivers sit in one static table, and Remove
 * takes a placement's receiver out of it.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tangloo.Game.Sdk;

/// <summary>
/// Where the ad library's messages arrive: one receiver per placement, named "EventCallback_" and the placement id,
/// for its ad events and answers, and the shared "EventCallback_Listener" for the start and for impressions.
/// Answers are matched to their callbacks by request id, and each request is answered once.
/// </summary>
public sealed class EventCallback : Component, INativeReceiver
{
    public const string ListenerName = "EventCallback_Listener";
    private const string Prefix = "EventCallback_";

    /// <summary>
    /// Keyed by placement id, and by ListenerName for the shared receiver. An entry may outlive its
    /// node, which is why Find checks IsAlive.
    /// </summary>
    private static readonly Dictionary<string, EventCallback> _dictionary = [];

    private string? _placementId;
    private IInitListener? _initListener;
    private IADListener? _iadListener;
    /// <summary>
    /// The last id given out. Each kind of request counts for itself in each placement, so ids
    /// repeat between kinds and must be looked up in the dictionary of their own kind.
    /// </summary>
    private int isValidCallbackIndex;
    private readonly Dictionary<int, Action<bool>?> _isValidListenerDict = new(4);
    private int validAdInfoCallbackIndex;
    private readonly Dictionary<int, Action<string>?> _validAdInfoListenerDict = new(4);
    private readonly Dictionary<int, Action<bool>?> _isReadyListenerDict = new(4);
    private int isReadyCallbackIndex;
    private Action<AdImpressionData>? _adImpressionListener;

    public string? PlacementId => _placementId;

    public void SetPlacementId(string placementId) => _placementId = placementId;

    public void SetInitListener(IInitListener? listener) => _initListener = listener;

    public void SetAdListener(IADListener? listener) => _iadListener = listener;

    public void SetAdImpressionListener(Action<AdImpressionData>? listener) => _adImpressionListener = listener;

    /// <summary>
    /// A placement holds one listener; a later call replaces the earlier one and returns the same
    /// name while the receiver lives.
    /// </summary>
    public static string ForAdListener(string placementId, IADListener listener)
    {
        var receiver = Placement(placementId);
        receiver.SetAdListener(listener);
        return receiver.Name;
    }

    /// <summary>
    /// The callback is stored before the name and id go back to the caller, so an answer cannot
    /// come before its entry exists. The first request of a receiver gets id 1, the next 2.
    /// </summary>
    public static string ForIsValid(string placementId, Action<bool> callback, out int requestId)
    {
        var receiver = Placement(placementId);
        requestId = ++receiver.isValidCallbackIndex;
        receiver._isValidListenerDict[requestId] = callback;
        return receiver.Name;
    }

    public static string ForIsReady(string placementId, Action<bool> callback, out int requestId)
    {
        var receiver = Placement(placementId);
        requestId = ++receiver.isReadyCallbackIndex;
        receiver._isReadyListenerDict[requestId] = callback;
        return receiver.Name;
    }

    public static string ForValidAdInfo(string placementId, Action<string> callback, out int requestId)
    {
        var receiver = Placement(placementId);
        requestId = ++receiver.validAdInfoCallbackIndex;
        receiver._validAdInfoListenerDict[requestId] = callback;
        return receiver.Name;
    }

    public static string ForInitListener(IInitListener? listener)
    {
        var receiver = Shared();
        receiver.SetInitListener(listener);
        return receiver.Name;
    }

    public static string ForImpressions(Action<AdImpressionData> listener)
    {
        var receiver = Shared();
        receiver.SetAdImpressionListener(listener);
        return receiver.Name;
    }

    /// <summary>Drops a placement's receiver with its unanswered requests; true if it had one.</summary>
    public static bool Remove(string placementId)
    {
        // With the entry gone, the next request for this placement makes a new receiver whose ids
        // start at 1 again.
        if (!_dictionary.Remove(placementId, out var receiver))
            return false;

        receiver._iadListener = null;
        if (receiver.IsAlive)
            receiver.Node.DestroyNow();
        return true;
    }

    /// <summary>
    /// Returns false only for a method name it does not know; a known event without a listener
    /// still counts as received. Malformed text makes the parsing methods throw, and the exception
    /// passes through to the caller.
    /// </summary>
    public bool Receive(string method, string text)
    {
        switch (method)
        {
            case "OnADLoaded": _iadListener?.OnADLoaded(text); break;
            case "OnError": OnError(text); break;
            case "OnADShow": _iadListener?.OnADShow(text); break;
            case "OnADClick": _iadListener?.OnADClick(text); break;
            case "OnADClose": _iadListener?.OnADClose(text); break;
            case "OnRewardedVideoCompleted": _iadListener?.OnRewardedVideoCompleted(text); break;
            case "OnInitSuccess": _initListener?.OnSuccess(); break;
            case "OnInitError": OnInitError(text); break;
            case "IsValid": Answer(_isValidListenerDict, text); break;
            case "IsReady": Answer(_isReadyListenerDict, text); break;
            case "GetValidAdInfo": OnValidAdInfo(text); break;
            case "OnAdImpression": OnAdImpression(text); break;
            default: return false;
        }

        return true;
    }

    /// <summary>The placement's receiver, made on first need.</summary>
    private static EventCallback Placement(string placementId)
    {
        var receiver = Find(placementId, Prefix + placementId);
        receiver._placementId = placementId;
        return receiver;
    }

    private static EventCallback Shared() => Find(ListenerName, ListenerName);

    /// <summary>
    /// Reuses the receiver while it is alive. A dead one is replaced by a new object, which starts
    /// without the listeners and waiting requests of the old one.
    /// </summary>
    private static EventCallback Find(string key, string name)
    {
        if (_dictionary.TryGetValue(key, out var known) && known.IsAlive)
            return known;

        var node = new Node(name);
        var receiver = node.Add<EventCallback>();
        _dictionary[key] = receiver;
        // Answers can arrive after a scene change, and the receiver has to be there still.
        node.KeepAcrossScenes();
        return receiver;
    }

    /// <summary>
    /// Expects an object such as {"platform":"admob","code":1200,"msg":"no fill"}; the code may be
    /// a number or a string, as it is read through its text. The parts are checked even when no
    /// listener is set.
    /// </summary>
    private void OnError(string text)
    {
        var error = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("An ad error is a JSON object");
        string Part(string key) => error[key]?.ToString() ?? throw new JsonException($"An ad error has a \"{key}\"");
        var (platform, code, msg) = (Part("platform"), int.Parse(Part("code"), CultureInfo.InvariantCulture), Part("msg"));
        _iadListener?.OnError(platform, new AdError(code, msg));
    }

    /// <summary>
    /// Splits "code:message" text: "1001:adsdk init fail" gives code 1001 and message "adsdk init
    /// fail". Empty text gives code 0 and message "null", and a code that is not a number is
    /// reported on the console and becomes 0.
    /// </summary>
    private void OnInitError(string text)
    {
        if (_initListener == null)
            return;

        AdLog.Log("EventCallbackOnInitError " + text);
        int code = 0;
        string msg = "null";
        if (!string.IsNullOrEmpty(text))
        {
            var parts = text.Split(':');
            if (!int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out code))
                Console.WriteLine($"Not an error code: {parts[0]}");
            if (parts.Length >= 2)
                msg = parts[1];
        }

        _initListener.OnError(new AdError(code, msg));
    }

    /// <summary>
    /// Reads an answer such as "true 3", the result and then the request id, and calls the callback
    /// waiting under 3. Fewer than two parts, or parts of the wrong type, throw a FormatException.
    /// </summary>
    private static void Answer(Dictionary<int, Action<bool>?> pending, string text)
    {
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2 || !bool.TryParse(parts[0], out var answer)
            || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            throw new FormatException($"Not an answer: {text}");
        // The entry is removed before the callback runs, so a repeated answer finds nothing and is
        // ignored, and the callback may start new requests freely.
        if (!pending.Remove(id, out var callback))
            return;
        callback?.Invoke(answer);
    }

    /// <summary>
    /// Here the id travels inside the JSON, as "CallbackId". The info is turned back into text
    /// because the stored callbacks take JSON and parse it themselves.
    /// </summary>
    private void OnValidAdInfo(string text)
    {
        var answer = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("Ad unit info is a JSON object");
        int id = answer["CallbackId"]?.GetValue<int>() ?? throw new JsonException("Ad unit info carries its \"CallbackId\"");
        var info = answer["AdUnitInfo"] ?? throw new JsonException("Ad unit info carries its \"AdUnitInfo\"");
        if (_validAdInfoListenerDict.Remove(id, out var callback))
            callback?.Invoke(info.ToJsonString());
    }

    /// <summary>
    /// Without a listener the text is not parsed at all, so even malformed text passes quietly.
    /// </summary>
    private void OnAdImpression(string text)
    {
        if (_adImpressionListener != null)
            _adImpressionListener(AdImpressionData.FromJson(text));
    }
}
