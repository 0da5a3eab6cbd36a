/*
 * Holds one signal per press or drag action, which PointerHandlers looks up through SignalFor,
 * first to see whether anyone listens and then to raise it.
 */
namespace Tangloo.Engine.UI;

/// <summary>Offers a node's pointer events to listeners. Those that nobody listens to pass on to its parents.</summary>
public sealed class PointerTrigger : Component
{
    public Signal<PointerEvent> Down { get; } = new();
    public Signal<PointerEvent> Up { get; } = new();
    public Signal<PointerEvent> Click { get; } = new();
    public Signal<PointerEvent> BeginDrag { get; } = new();
    public Signal<PointerEvent> Drag { get; } = new();
    public Signal<PointerEvent> EndDrag { get; } = new();

    public void Clear()
    {
        // The enum's values include Wheel and the combined masks, for which SignalFor gives null,
        // hence the conditional call.
        foreach (var action in Enum.GetValues<PointerAction>())
            SignalFor(action)?.Clear();
    }

    internal Signal<PointerEvent>? SignalFor(PointerAction action) => action switch
    {
        PointerAction.Down => Down,
        PointerAction.Up => Up,
        PointerAction.Click => Click,
        PointerAction.BeginDrag => BeginDrag,
        PointerAction.Drag => Drag,
        PointerAction.EndDrag => EndDrag,
        _ => null,
    };
}
