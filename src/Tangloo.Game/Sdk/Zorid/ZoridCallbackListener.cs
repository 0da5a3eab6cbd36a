/*
 * Passes the id from a native message to one static callback. The object is created when its name
 * is first asked for, and that name is what the native side is given to answer to.
 */
namespace Tangloo.Game.Sdk;

/// <summary>Receives the user id on the persistent object "ZoridCallbackListener".</summary>
public sealed class ZoridCallbackListener : Component, INativeReceiver
{
    private const string ObjectName = "ZoridCallbackListener";

    private static Node? _listenerObject;
    private static Action<string>? _listener;

    public static string GetListenerObjectName()
    {
        // Checked on each request, so the object is made again if it no longer exists.
        if (!_listenerObject.Exists())
        {
            _listenerObject = new Node(ObjectName);
            _listenerObject.KeepAcrossScenes();
            _listenerObject.Add<ZoridCallbackListener>();
        }

        return ObjectName;
    }

    /// <summary>
    /// One slot: a new callback replaces the previous one, and null drops later ids.
    /// </summary>
    public static void SetListener(Action<string>? callback) => _listener = callback;

    public void OnGenerate(string zorid) => _listener?.Invoke(zorid);

    public bool Receive(string method, string text)
    {
        if (method != "OnGenerate")
            return false;
        OnGenerate(text);
        return true;
    }
}
