/*
 * Init sets the listener, makes sure a receiver exists and only then starts the bridge, so both
 * are in place before the native init.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The user-tag library's door. It starts the native side once; a later start only changes the listener.</summary>
public static class BrisoraUserTag
{
    private static IUserTagBridge? _bridge;
    private static UserTagDataReceiver? _receiver;

    public static void Init(UserTagSettings settings)
    {
        UserTagDataManager.SetInitListener(settings.GetInitListener());
        InitReceiver();
        InitBridge(settings);
    }

    public static void InitReceiver()
    {
        if (!_receiver.Exists())
            _receiver = UserTagDataReceiver.Create();
    }

    public static void InitBridge(UserTagSettings settings)
    {
        if (_bridge != null)
            return;

        _bridge = new AndroidUserTagBridge();
        // A user id that is already known goes over before the native start; a null or empty one
        // is not sent.
        if (UserTagDataManager.GetUserId() is { Length: > 0 } userId)
            _bridge.SetUserId(userId);
        _bridge.Init(settings);
    }

    public static void SetAfData(IReadOnlyDictionary<string, object?>? data)
    {
        // Data given before the bridge exists is dropped, not queued.
        if (data != null)
            _bridge?.SetAfData(data);
    }
}
