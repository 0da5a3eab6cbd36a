namespace Tangloo.Game.Sdk;

/// <summary>The remote configuration by key, with the listeners of each key. Cached values only ever accumulate.</summary>
public sealed class RemoteConfigManager
{
    private static RemoteConfigManager? _instance;

    public readonly Dictionary<string, Dictionary<string, object?>> remoteConfigData = [];
    public readonly Dictionary<string, List<Action<Dictionary<string, object?>>>> configUpdateListeners = [];

    public static RemoteConfigManager Inst => _instance ??= new RemoteConfigManager();

    /// <param name="isFirst">Calls the listener at once with what is cached, or with an empty map.</param>
    public void AddConfigUpdateListener(string key, Action<Dictionary<string, object?>>? listener, bool isFirst = false)
    {
        if (listener == null)
            return;

        if (!configUpdateListeners.TryGetValue(key, out var listeners))
            configUpdateListeners[key] = listeners = [];
        listeners.Add(listener);
        if (isFirst)
            listener(remoteConfigData.GetValueOrDefault(key) ?? []);
    }

    public void RemoveConfigUpdateListener(string key, Action<Dictionary<string, object?>> listener)
    {
        if (!configUpdateListeners.TryGetValue(key, out var listeners))
        {
            Log.Warning("Listener for key " + key + " does not exist.");
            return;
        }

        listeners.Remove(listener);
        if (listeners.Count == 0)
            configUpdateListeners.Remove(key);
    }

    /// <summary>The first map of a key is kept as it is given; later ones are copied into it.</summary>
    public void TriggerConfigUpdate(string key, Dictionary<string, object?>? data = null)
    {
        if (!remoteConfigData.TryGetValue(key, out var cached))
            remoteConfigData[key] = cached = data ?? [];
        else if (data != null)
        {
            foreach (var (name, value) in data)
                cached[name] = value;
        }

        if (!configUpdateListeners.TryGetValue(key, out var listeners))
        {
            Log.Warning("No listener found for key " + key + ".");
            return;
        }

        foreach (var listener in listeners.ToArray())
            listener(cached);
    }
}
