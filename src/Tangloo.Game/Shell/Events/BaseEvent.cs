namespace Tangloo.Game.Shell;

/// <summary>Handlers without argument by event key, called in the order they subscribed.</summary>
public sealed class BaseEvent
{
    public readonly Dictionary<string, List<Action>> dict = [];

    public void On(string eventType, Action handler) => HandlerLists.On(dict, eventType, handler);

    public void Off(string eventType, Action handler) => HandlerLists.Off(dict, eventType, handler);

    /// <summary>Calls the handlers subscribed when it began; changes meanwhile show from the next trigger on.</summary>
    public void Trigger(string eventType)
    {
        if (!dict.TryGetValue(eventType, out var handlers))
            return;

        foreach (var handler in handlers.ToArray())
            handler();
    }

    public void Clean(string eventType) => dict.Remove(eventType);
}
