/*
 * Fronts the push library: calls go out through an IPushBridge, and answers come back as messages
 * to a PushMsgReceiver on a persistent node. Init creates both and must run first, since the
 * bridge property throws until then. Provisional permission is refused here without asking the
 * bridge.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The push library's door: the user id, the switch, local notifications and the notification permission.</summary>
public static class PushManager
{
    private static bool _isDebug;
    private static IPushBridge? _pushBridge;
    private static PushMsgReceiver? _receiver;

    private static IPushBridge Bridge => _pushBridge ?? throw new InvalidOperationException("PushManager needs Init first");

    public static void Init(PushSettings settings)
    {
        _isDebug = settings.IsDebug;
        // The receiver and its click handler are in place before the bridge starts, so a message
        // sent during the native init has an object to reach.
        var node = new Node(PushMsgReceiver.ObjectName);
        node.KeepAcrossScenes();
        _receiver = node.Add<PushMsgReceiver>();
        _receiver.Init(settings.OnPushClick);
        _pushBridge = new AndroidPushBridge();
        _pushBridge.Init();
    }

    public static void SetZorid(string? zorid)
    {
        // An empty id is logged and dropped before the bridge is touched, so this path doesn't
        // throw even ahead of Init.
        if (string.IsNullOrEmpty(zorid))
        {
            Engine.Diagnostics.Log.Error("Empty zorid set to push sdk!");
            return;
        }

        Bridge.SetZorid(zorid);
    }

    public static void SetPushActive(bool isActive) => Bridge.SetPushActive(isActive);

    public static void AddMultiLocalPush(List<NotificationData> list) => Bridge.AddMultiLocalPush(list);

    public static void AddSingleLocalPush(NotificationData data) => Bridge.AddSingleLocalPush(data);

    public static void RemoveAllLocalPush() => Bridge.RemoveAllLocalPush();

    public static void GetPermissionEnabled(Action<bool> callback) => Bridge.GetPermissionEnabled(callback);

    public static void CanRequestPermission(RequestPermissionType type, Action<bool>? callback)
    {
        // Provisional is answered false at once; other types are left to the bridge.
        if (type == RequestPermissionType.Provisional)
            callback?.Invoke(false);
        else
            Bridge.CanRequestPermission(type, callback!);
    }

    public static void RequestPermission(RequestPermissionType type, string position, PushPermissionCallback? callback = null)
    {
        if (type == RequestPermissionType.Provisional)
        {
            // Reports Refuse straight away, so a caller gets an outcome although no native request
            // is made.
            callback?.OnResult((int)PushPermissionCallback.PermissionResultStatus.Refuse);
            return;
        }

        Bridge.RequestPermission(type, position);
        // The receiver has a single slot, so a new callback replaces one still waiting; a null
        // callback leaves the slot as it is.
        if (callback != null)
            _receiver!.SetPushPermissionCallback(callback);
    }

    /// <summary>
    /// Writes only when Init was given debug settings; PushMsgReceiver logs its messages through
    /// this.
    /// </summary>
    public static void Log(string msg)
    {
        if (_isDebug)
            Engine.Diagnostics.Log.Info("[PUSH]:" + msg);
    }
}
