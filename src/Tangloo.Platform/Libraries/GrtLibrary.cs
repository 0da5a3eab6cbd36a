/*
 * Answers the four known setters of the settings class and the bridge's init with null, and posts
 * no message back. Any other pair of class and method throws through Unknown.
 */
namespace Tangloo.Platform;

/// <summary>The lifetime-value library. It takes its settings and its start, and estimates nothing.</summary>
public sealed class GrtLibrary(Phone phone) : NativeLibrary(phone)
{
    public const string BridgeClass = "com.brisora.velt.grt.BrisoraGrtBridge";
    public const string SettingsClass = "com.brisora.velt.grt.BridgeSettings";

    /// <summary>
    /// Matched by exact case and only for SettingsClass; a setter name called on BridgeClass
    /// throws.
    /// </summary>
    private static readonly HashSet<string> Setters = ["setProductionId", "setDebug", "setShowLog", "setInstallTime"];

    public override IReadOnlyList<string> ClassNames { get; } = [BridgeClass, SettingsClass];

    public override object? Call(string className, string method, object?[] args) => (className, method) switch
    {
        (SettingsClass, _) when Setters.Contains(method) => null,
        (BridgeClass, "init") => null,
        _ => throw Unknown(className, method),
    };
}
