/*
 * Routes an event in two steps: Nearest climbs from a node to the first one with a willing
 * component, and Send then calls the willing components on that node alone. Both rely on Handles,
 * so a node is chosen by the same test that later decides who is called.
 */
namespace Tangloo.Engine.UI;

/// <summary>Finds the components that handle a pointer event, and calls them.</summary>
internal static class PointerHandlers
{
    /// <summary>
    /// Holds a copy of one node's components while Send walks them, and is emptied afterwards.
    /// </summary>
    private static readonly List<Component> Receivers = [];

    /// <summary>The node itself or its nearest parent that handles any of the actions.</summary>
    public static Node? Nearest(Node? node, PointerAction actions)
    {
        for (; node != null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                // Inactive or disabled components don't count, so the search goes on to the
                // parent.
                if (HandlesAny(node.Components[i], actions))
                    return node;
            }
        }

        return null;
    }

    public static void Send(Node? node, PointerAction action, in PointerEvent pointer)
    {
        if (node == null)
            return;

        // A handler may add or destroy components.
        Receivers.AddRange(node.Components);
        foreach (var component in Receivers)
        {
            // Asked just before each call, so a component that an earlier handler disabled is
            // skipped. The event travels in the tuple because a lambda cannot capture an in
            // parameter.
            if (Handles(component, action))
                Guard.Run(static call => Call(call.component, call.action, call.pointer), (component, action, pointer));
        }

        Receivers.Clear();
    }

    private static bool HandlesAny(Component component, PointerAction actions)
    {
        // Splits the mask, since Handles understands single actions only. For AnyDrag, 56, it
        // passes over 1, 2 and 4, then tests 8, 16 and 32.
        for (int bit = 1; bit <= (int)actions; bit <<= 1)
        {
            if (((int)actions & bit) != 0 && Handles(component, (PointerAction)bit))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The trigger arm must stay first: a trigger handles just the actions with listeners, and
    /// never the wheel, for which it has no signal. The last arm takes whatever is left as the
    /// wheel, so a combined mask would be misread here.
    /// </summary>
    private static bool Handles(Component component, PointerAction action) => component.IsActiveAndEnabled && action switch
    {
        _ when component is PointerTrigger trigger => trigger.SignalFor(action)?.HasListeners == true,
        PointerAction.Down => component is IPointerDownHandler,
        PointerAction.Up => component is IPointerUpHandler,
        PointerAction.Click => component is IPointerClickHandler,
        PointerAction.BeginDrag => component is IBeginDragHandler,
        PointerAction.Drag => component is IDragHandler,
        PointerAction.EndDrag => component is IEndDragHandler,
        _ => component is IWheelHandler,
    };

    /// <summary>
    /// Expects a component that Handles has accepted; a pair that matches no case is silently
    /// ignored.
    /// </summary>
    private static void Call(Component component, PointerAction action, PointerEvent pointer)
    {
        switch (action, component)
        {
            case (_, PointerTrigger trigger):
                trigger.SignalFor(action)?.Raise(pointer);
                break;
            case (PointerAction.Down, IPointerDownHandler handler):
                handler.OnPointerDown(pointer);
                break;
            case (PointerAction.Up, IPointerUpHandler handler):
                handler.OnPointerUp(pointer);
                break;
            case (PointerAction.Click, IPointerClickHandler handler):
                handler.OnPointerClick(pointer);
                break;
            case (PointerAction.BeginDrag, IBeginDragHandler handler):
                handler.OnBeginDrag(pointer);
                break;
            case (PointerAction.Drag, IDragHandler handler):
                handler.OnDrag(pointer);
                break;
            case (PointerAction.EndDrag, IEndDragHandler handler):
                handler.OnEndDrag(pointer);
                break;
            case (PointerAction.Wheel, IWheelHandler handler):
                handler.OnWheel(pointer);
                break;
        }
    }
}
