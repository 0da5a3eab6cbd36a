/*
 * Takes messages by method name, returning true for the three it knows and false for others.
 * ABTestManager puts it on its node and sets the listener before it starts the platform; OnInit is
 * also what marks the manager as started.
 */
using System.Text.Json.Nodes;

namespace Tangloo.Game.Sdk;

/// <summary>Receives the A/B library's messages on the persistent object "ABTestManager".</summary>
public sealed class ABTestInitListenerInternal : Component, INativeReceiver
{
    private IABTestInitListener? _listener;

    public void SetListener(IABTestInitListener? listenerOuter) => _listener = listenerOuter;

    public bool Receive(string method, string text)
    {
        switch (method)
        {
            case "OnInit":
                // Set before the listener is told, and even without one, so that both the callback
                // and code waiting on IsInited see it true.
                ABTestManager.Instance.IsInited = true;
                _listener?.OnInit(Map(JsonNode.Parse(text)));
                return true;
            case "OnUpdate":
                OnUpdate(text);
                return true;
            case "OnRemoteConfigResult":
                _listener?.OnRemoteConfigResult();
                return true;
            default:
                return false;
        }
    }

    private void OnUpdate(string text)
    {
        if (_listener == null)
            return;

        var update = Json.Read<UpdateInfo>(text);
        UpdateType? type = update.updateType switch
        {
            "user_tag" => UpdateType.USER_TAG,
            "remote_config" => UpdateType.REMOTE_CONFIG,
            "group_id_change" => UpdateType.GROUP_ID_CHANGE,
            _ => null,
        };
        // An update type outside the three gives null and is dropped.
        if (type is { } known)
            _listener.OnUpdate(known, Map(update.userInfo));
    }

    /// <summary>The library's update message.</summary>
    public sealed class UpdateInfo
    {
        public string updateType = "";
        public JsonObject? userInfo;
    }

    /// <summary>
    /// Anything but a JSON object, null included, gives an empty dictionary. The clones have no
    /// parent, so a listener can place them in another JSON tree.
    /// </summary>
    private static Dictionary<string, object?> Map(JsonNode? json) =>
        (json as JsonObject)?.ToDictionary(pair => pair.Key, pair => (object?)pair.Value?.DeepClone()) ?? [];
}
