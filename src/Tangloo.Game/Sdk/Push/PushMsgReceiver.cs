/*
 * Routes the native push library's messages, each a method name with a text, to the callbacks
 * stored here. The setters fill one slot per kind of answer, and Receive picks the slot by name.
 * Final answers empty their slot, whereas the click handler stays for the life of the component
 * and the settings notices leave their callback in place. Payloads are plain numbers, error texts
 * or, for a click, a JSON object.
 */
using System.Globalization;
using System.Text.Json;

namespace Tangloo.Game.Sdk;

/// <summary>Receives the push library's messages on the persistent object "PushVeltObject".</summary>
public sealed class PushMsgReceiver : Component, INativeReceiver
{
    public const string ObjectName = "PushVeltObject";

    private OnPushClick? _onPushClick;
    private PushPermissionCallback? _pushPermissionCallback;
    private FullScreenIntentPermissionCallback? _fullScreenIntentPermissionCallback;
    private Action<bool>? _onGetPermissionEnabled;
    private Action<bool>? _onCanRequestPermission;

    public void Init(OnPushClick? onPushClick) => _onPushClick = onPushClick;

    public void SetPushPermissionCallback(PushPermissionCallback? callback) => _pushPermissionCallback = callback;

    public void SetFullScreenIntentPermissionCallback(FullScreenIntentPermissionCallback? callback) =>
        _fullScreenIntentPermissionCallback = callback;

    public void SetOnGetPermissionEnabledCallback(Action<bool>? callback) => _onGetPermissionEnabled = callback;

    public void SetOnCanRequestPermissionCallback(Action<bool>? callback) => _onCanRequestPermission = callback;

    /// <summary>
    /// Returns true for a known name even if nobody is waiting, and false for an unknown one. The
    /// names are the contract with the native side and must match it exactly.
    /// </summary>
    public bool Receive(string method, string text)
    {
        switch (method)
        {
            case "ReceiveMsg": ReceiveMsg(text); break;
            case "OnGotoSetting":
                PushManager.Log("OnGotoSetting");
                // Uses the callback without taking it, because the result or error of the same
                // request is still to come.
                _pushPermissionCallback?.OnGotoSetting();
                break;
            case "ReceivePermissionResult":
                PushManager.Log("ReceivePermissionResult :" + text);
                var permission = Take(ref _pushPermissionCallback);
                // When no callback was stored, the argument isn't evaluated, so the text is not
                // parsed either.
                permission?.OnResult(Number(text));
                break;
            case "ReceivePermissionError":
                PushManager.Log("ReceivePermissionError :" + text);
                Take(ref _pushPermissionCallback)?.OnError(text);
                break;
            case "OnGetPermissionEnabled":
                PushManager.Log("OnGetPermissionEnabled :" + text);
                // Any positive number means yes: "1" gives true, "0" gives false.
                Take(ref _onGetPermissionEnabled)?.Invoke(Number(text) > 0);
                break;
            case "ReceiveCanRequestPermission":
                PushManager.Log("ReceiveCanRequestPermission :" + text);
                Take(ref _onCanRequestPermission)?.Invoke(Number(text) > 0);
                break;
            case "OnFullScreenIntentGotoSetting":
                PushManager.Log("OnFullScreenIntentGotoSetting");
                // Keeps the slot filled, as for push permission above, so that the later result
                // still finds its callback.
                _fullScreenIntentPermissionCallback?.OnGotoSetting();
                break;
            case "ReceiveFullScreenIntentPermissionResult":
                PushManager.Log("ReceiveFullScreenIntentPermissionResult :" + text);
                // Hands over the raw number; the callback object maps it to a status.
                Take(ref _fullScreenIntentPermissionCallback)?.OnResult(Number(text));
                break;
            case "ReceiveFullScreenIntentPermissionError":
                PushManager.Log("ReceiveFullScreenIntentPermissionError :" + text);
                Take(ref _fullScreenIntentPermissionCallback)?.OnError(text);
                break;
            default:
                return false;
        }

        return true;
    }

    private void ReceiveMsg(string text)
    {
        PushManager.Log("receive msg:" + text);
        try
        {
            // Expects an object whose values are all strings; a number or nested object as a value
            // throws and leads to the catch below. The text "null" yields null, which the
            // handler's parameter allows.
            var data = JsonSerializer.Deserialize<Dictionary<string, string>>(text);
            _onPushClick?.Invoke(data);
        }
        catch (Exception error)
        {
            PushManager.Log("receive msg exception e : " + error.Message);
            // The tap is still reported, with an empty set, when its data can't be read.
            _onPushClick?.Invoke([]);
        }
    }

    /// <summary>A callback that one message uses up.</summary>
    private static T? Take<T>(ref T? stored) where T : class
    {
        // Empties the slot before the caller invokes the callback, so a callback that stores a new
        // one during its run doesn't have it wiped.
        var taken = stored;
        stored = null;
        return taken;
    }

    /// <summary>
    /// Takes whole numbers with an optional sign and surrounding spaces, independent of the
    /// device's language; other text throws.
    /// </summary>
    private static int Number(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
