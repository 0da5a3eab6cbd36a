namespace Tangloo.Game.Shell;

/// <summary>Handlers with one argument by event key, called in the order they subscribed.</summary>
public sealed class BaseEvent<T>
{
    public readonly Dictionary<string, List<Action<T>>> dict = [];

    public void On(string eventType, Action<T> handler) => HandlerLists.On(dict, eventType, handler);

    public void Off(string eventType, Action<T> handler) => HandlerLists.Off(dict, eventType, handler);

    /// <summary>Calls the handlers subscribed when it began; changes meanwhile show from the next trigger on.</summary>
    public void Trigger(string eventType, T arg)
    {
        if (!dict.TryGetValue(eventType, out var handlers))
            return;

        foreach (var handler in handlers.ToArray())
            handler(arg);
    }

    public void Clean(string eventType) => dict.Remove(eventType);
}
