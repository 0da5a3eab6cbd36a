/*
 * Answers reads of the system version, the running activity and the device id. Call serves the
 * static side, while the activity handle carries its own switch and hands out two further handles
 * that throw on whatever method is called on them.
 */
namespace Tangloo.Platform;

/// <summary>The phone's own classes: its system version, the running activity and the secure settings' device id.</summary>
public sealed class SystemLibrary(Phone phone) : NativeLibrary(phone)
{
    public const string VersionClass = "android.os.Build$VERSION";
    public const string PlayerClass = "tangloo.host.Player";
    public const string SecureClass = "android.provider.Settings$Secure";

    private static readonly NativeHandle Application = new("application", method => throw Unknown("application", method));
    private static readonly NativeHandle Resolver = new("content resolver", method => throw Unknown("content resolver", method));

    private static readonly NativeHandle Activity = new("activity", method => method switch
    {
        "getApplication" => Application,
        "getContentResolver" => Resolver,
        _ => throw Unknown("activity", method),
    });

    public override IReadOnlyList<string> ClassNames { get; } = [VersionClass, PlayerClass, SecureClass];

    /// <summary>
    /// The "get:" names are the form in which PhoneBridge.GetStatic passes a field read. The device
    /// id needs exactly a handle and "android_id"; other arguments fall through and throw.
    /// </summary>
    public override object? Call(string className, string method, object?[] args) => (className, method) switch
    {
        (VersionClass, "get:SDK_INT") => Phone.Switches.SdkInt,
        (PlayerClass, "get:currentActivity") => Activity,
        (SecureClass, "getString") when args is [NativeHandle, "android_id"] => Phone.Store.GetOrMake("android_id", NewId),
        _ => throw Unknown(className, method),
    };

    /// <summary>
    /// Eight bytes give 16 hex digits. GetOrMake calls this only while no non-empty id is stored.
    /// </summary>
    private static string NewId() => Convert.ToHexStringLower(Guid.NewGuid().ToByteArray()[..8]);
}
