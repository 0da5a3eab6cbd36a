/*
 * Copies each value of a GrtSettings into the native settings class and then calls init on the
 * native bridge class. Both native classes are created on the first Init and reused by later ones.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The lifetime-value library on the phone: its settings, then its start.</summary>
public sealed class AndroidGrtBridge : IGrtBridge
{
    private NativeClass? _bridge;
    private NativeClass? _bridgeSettings;

    public void Init(GrtSettings settings)
    {
        _bridgeSettings ??= new NativeClass("com.brisora.velt.grt.BridgeSettings");
        _bridge ??= new NativeClass("com.brisora.velt.grt.BrisoraGrtBridge");
        _bridgeSettings.Call("setProductionId", settings.GetProductionId());
        _bridgeSettings.Call("setDebug", settings.IsDebug());
        _bridgeSettings.Call("setShowLog", settings.IsShowLog());
        _bridgeSettings.Call("setInstallTime", settings.GetInstallTime());
        _bridge.Call("init");
    }
}
