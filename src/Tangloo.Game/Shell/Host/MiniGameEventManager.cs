/*
 * Keeps one combined delegate per event name, to which each new listener is appended.
 */
namespace Tangloo.Game.Shell;

/// <summary>Named events of the host.</summary>
public static class MiniGameEventManager
{
    private static readonly Dictionary<string, Action> _eventDictionary = [];
    private static readonly Dictionary<string, Action<string>> _eventWithStringDictionary = [];

    public static bool HasListeners(string eventName) =>
        _eventDictionary.ContainsKey(eventName) || _eventWithStringDictionary.ContainsKey(eventName);

    /// <summary>
    /// A missing name yields null, and null plus a listener is that listener; adding one twice
    /// holds it twice.
    /// </summary>
    public static void StartListening(string eventName, Action listener) =>
        _eventDictionary[eventName] = _eventDictionary.GetValueOrDefault(eventName) + listener;
}
