/*
 * Passes settings, attribution data and the user id to the native library, calling its methods by
 * name. Both class wrappers are created on first use and then reused.
 */
using System.Text.Json;

namespace Tangloo.Game.Sdk;

/// <summary>The user-tag library on the phone: its settings, then its start.</summary>
public sealed class AndroidUserTagBridge : IUserTagBridge
{
    private NativeClass? _bridge;
    private NativeClass? _bridgeSettings;

    private NativeClass Bridge => _bridge ??= new NativeClass("com.brisora.velt.usertag.BrisoraUserTagBridge");
    private NativeClass BridgeSettings => _bridgeSettings ??= new NativeClass("com.brisora.velt.usertag.BridgeSettings");

    public void Init(UserTagSettings settings)
    {
        // The method names are plain strings, so a mismatch shows only at run time. All settings
        // go over before init is called.
        BridgeSettings.Call("setProductionId", settings.GetProductionId());
        BridgeSettings.Call("setBrisoraId", settings.GetBrisoraId());
        BridgeSettings.Call("setDebug", settings.IsDebug());
        BridgeSettings.Call("setShowLog", settings.IsShowLog());
        BridgeSettings.Call("setInstallTime", settings.GetInstallTime());
        Bridge.Call("init");
    }

    /// <summary>
    /// The map crosses to the native side as one JSON string.
    /// </summary>
    public void SetAfData(IReadOnlyDictionary<string, object?> data) => Bridge.Call("setAfData", JsonSerializer.Serialize(data));

    public void SetUserId(string userId) => Bridge.Call("setUserId", userId);
}
