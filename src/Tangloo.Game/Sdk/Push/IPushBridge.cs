/*
 * Separates PushManager from the platform's native calls.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The push library on one platform.</summary>
public interface IPushBridge
{
    void Init();

    void SetZorid(string zorid);

    void SetPushActive(bool isActive);

    void AddMultiLocalPush(List<NotificationData> list);

    void AddSingleLocalPush(NotificationData data);

    void RemoveAllLocalPush();

    void GetPermissionEnabled(Action<bool> callback);

    void CanRequestPermission(RequestPermissionType type, Action<bool> callback);

    /// <summary>
    /// Returns no outcome; it arrives later as a message to PushMsgReceiver, where PushManager
    /// stores the caller's callback.
    /// </summary>
    void RequestPermission(RequestPermissionType type, string position);
}
