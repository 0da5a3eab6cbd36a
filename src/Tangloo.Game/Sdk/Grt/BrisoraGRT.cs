namespace Tangloo.Game.Sdk;

/// <summary>The lifetime-value library's door. It starts once; a second start sends nothing.</summary>
public static class BrisoraGRT
{
    private static IGrtBridge? _bridge;
    private static GrtMsgReceiver? _receiver;

    public static GrtMsgReceiver? Receiver => _receiver.OrNull();

    public static void Init(GrtSettings settings)
    {
        if (_bridge == null)
        {
            _bridge = new AndroidGrtBridge();
            _bridge.Init(settings);
        }

        if (!_receiver.Exists())
            _receiver = GrtMsgReceiver.Create();
    }
}
