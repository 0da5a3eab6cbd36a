/*
 * Keeps one combined delegate per event name, which TriggerEvent calls with its argument. Init
 * only waits for the Init of GameUpdateManager.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.EventModule;

/// <summary>Named events with one argument. A name, once heard, stays known even when its last listener leaves.</summary>
public sealed class EventManager : ManagerBase<EventManager>
{
    private readonly Dictionary<string, Action<object?>?> _eventWithObjectDictionary = [];

    public override async Task Init() => await GameUpdateManager.Instance.Init();

    public void StartListening(string eventName, Action<object?> listener)
    {
        _eventWithObjectDictionary.TryGetValue(eventName, out var listeners);
        // For an unknown name listeners is null, and null plus a listener is that listener alone.
        // Adding the same one twice makes it run twice.
        _eventWithObjectDictionary[eventName] = listeners + listener;
    }

    public void StopListening(string eventName, Action<object?> listener)
    {
        if (_eventWithObjectDictionary.TryGetValue(eventName, out var listeners))
            _eventWithObjectDictionary[eventName] = listeners - listener;
    }

    public void TriggerEvent(string eventName, object? parameter)
    {
        // Delegates are immutable, so a listener that joins or leaves during this call changes
        // only the next trigger.
        if (_eventWithObjectDictionary.TryGetValue(eventName, out var listeners))
            listeners?.Invoke(parameter);
    }
}
