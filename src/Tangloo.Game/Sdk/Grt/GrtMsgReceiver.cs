/*
 * Hands one lifetime value from the native side to a listener. Create puts the component on a node
 * that outlives scene changes, SetLTVListener stores the callback, and Receive routes the matching
 * message to GetLTV.
 */
using System.Globalization;

namespace Tangloo.Game.Sdk;

/// <summary>Receives the lifetime value on the persistent object "GrtMsgReceiver"; each callback hears one value.</summary>
public sealed class GrtMsgReceiver : Component, INativeReceiver
{
    public const string MsgReceiverLTVMethodName = "GetLTV";
    public const string ObjectName = "GrtMsgReceiver";

    private Action<double>? _action;

    public static GrtMsgReceiver Create()
    {
        var node = new Node(ObjectName);
        node.KeepAcrossScenes();
        return node.Add<GrtMsgReceiver>();
    }

    public void SetLTVListener(Action<double>? callback) => _action = callback;

    public void GetLTV(string value)
    {
        // The invariant culture makes "0.25" a quarter whatever the device's language; without a
        // listener the text is not parsed.
        if (_action != null)
            _action(double.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture));
        _action = null;
    }

    public bool Receive(string method, string text)
    {
        if (method != MsgReceiverLTVMethodName)
            return false;
        GetLTV(text);
        return true;
    }
}
