namespace Tangloo.Game.Shell;

/// <summary>
/// The game's string-keyed event bus, for parts that should not know each other. A trigger runs the handlers at once,
/// in subscription order; an exception in one ends the trigger and reaches whoever triggered it.
/// </summary>
public static class LogicEvent
{
    private static readonly BaseEvent<object?> event1 = new();
    private static readonly BaseEvent event2 = new();

    public static void On(string eventType, Action handler) => event2.On(eventType, handler);

    public static void On(string eventType, Action<object?> handler) => event1.On(eventType, handler);

    /// <summary>The same as the plain form; the type names what the raiser sends.</summary>
    public static void On<T>(string eventType, Action<object?> handler) => event1.On(eventType, handler);

    public static void Off(string eventType, Action handler) => event2.Off(eventType, handler);

    public static void Off(string eventType, Action<object?> handler) => event1.Off(eventType, handler);

    public static void Trigger(string eventType) => event2.Trigger(eventType);

    public static void Trigger(string eventType, object? arg) => event1.Trigger(eventType, arg);

    public static void Clean(string eventType)
    {
        event1.Clean(eventType);
        event2.Clean(eventType);
    }
}
