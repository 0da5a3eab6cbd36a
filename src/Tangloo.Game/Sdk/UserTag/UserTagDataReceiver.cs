/*
 * Routes messages from the native side by method name to the user-tag or attribution manager. Each
 * known message first stores its text and then notifies, so listeners see the new data; if storing
 * throws, no listener is called.
 */
namespace Tangloo.Game.Sdk;

/// <summary>Receives tag data and install-attribution data on the persistent object "UserTagDataReceiver".</summary>
public sealed class UserTagDataReceiver : Component, INativeReceiver
{
    public const string ObjectName = "UserTagDataReceiver";

    public static UserTagDataReceiver Create()
    {
        var node = new Node(ObjectName);
        node.KeepAcrossScenes();
        return node.Add<UserTagDataReceiver>();
    }

    public bool Receive(string method, string text)
    {
        switch (method)
        {
            case "UpdateUserTagData":
                UserTagDataManager.UpdateUserTagData(text);
                UserTagDataManager.NotifyUserTagDataUpdate();
                return true;
            case "UpdateAfData":
                AfDataManager.UpdateAfData(text);
                AfDataManager.NotifyAfDataUpdate();
                return true;
            // False tells the caller that this object does not handle the method.
            default:
                return false;
        }
    }
}
