/*
 * Turns each IPushBridge call into a call on one native helper class. Notifications cross as JSON
 * text and the request type as its number.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The push library on the phone. The permission queries answer before they return.</summary>
public sealed class AndroidPushBridge : IPushBridge
{
    private NativeClass? _bridge;

    /// <summary>
    /// Created on first use and then kept, so that every call goes to the same helper.
    /// </summary>
    private NativeClass Bridge => _bridge ??= new NativeClass("com.brisora.velt.push.PushVeltHelper");

    public void Init() => Bridge.Call("init");

    public void SetZorid(string zorid) => Bridge.Call("initZorid", zorid);

    public void SetPushActive(bool isActive) => Bridge.Call("enablePush", isActive);

    public void AddMultiLocalPush(List<NotificationData> list) => Bridge.Call("addMultiLocalPush", NotificationData.ToJson(list));

    public void AddSingleLocalPush(NotificationData data) => Bridge.Call("addSingleLocalPush", data.ToJson());

    public void RemoveAllLocalPush() => Bridge.Call("removeAllLocalPush");

    public void GetPermissionEnabled(Action<bool> callback) => callback(Bridge.Call<bool>("isPermissionEnabled"));

    /// <summary>
    /// For Setting the question is whether the settings page can be opened. For other types a
    /// request makes sense only while permission is missing, so an enabled permission answers
    /// false.
    /// </summary>
    public void CanRequestPermission(RequestPermissionType type, Action<bool> callback) =>
        callback(type == RequestPermissionType.Setting ? IsGotoSettingEnabled() : !Bridge.Call<bool>("isPermissionEnabled"));

    public bool IsGotoSettingEnabled() => Bridge.Call<bool>("isGotoSettingEnabled");

    public void RequestPermission(RequestPermissionType type, string position) => Bridge.Call("requestPushPermission", (int)type, position);
}
