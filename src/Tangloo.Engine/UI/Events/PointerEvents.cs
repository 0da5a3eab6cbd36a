namespace Tangloo.Engine.UI;

/// <summary>Turns the pointer into events for the UI: down, drag, up, click, in that order.</summary>
public static class PointerEvents
{
    /// <summary>In pixels. A hand that clicks is never quite still.</summary>
    public const float DragThreshold = 10;

    private static Node? _pressed;
    private static Node? _clickable;
    private static Node? _draggable;
    private static Vector2 _pressPosition;
    private static bool _isDragging;

    public static bool IsOverUI => HitTest(Pointer.Position) != null;

    /// <summary>The node of the topmost graphic that catches the pointer at a point of the screen.</summary>
    public static Node? HitTest(Vector2 point) => CanvasHits.Topmost(point);

    /// <summary>The node whose handlers would hear a press at a point of the screen.</summary>
    public static Node? ReceiverAt(Vector2 point) => PointerHandlers.Nearest(HitTest(point), PointerAction.AnyPress);

    internal static void Step()
    {
        bool hasMoved = (Pointer.IsDown || Pointer.WasReleased) && Pointer.Delta != Vector2.Zero;
        if (!Pointer.WasPressed && !Pointer.WasReleased && !hasMoved && Pointer.Wheel == 0)
            return;

        if (Pointer.WasPressed)
            _pressPosition = Pointer.Position;
        var pointer = new PointerEvent(Pointer.Position, Pointer.Delta, _pressPosition, HitTest(Pointer.Position), Pointer.Wheel);

        if (Pointer.WasPressed)
            Press(pointer);
        if (hasMoved)
            Drag(pointer);
        if (Pointer.WasReleased)
            Release(pointer);
        if (pointer.Wheel != 0)
            PointerHandlers.Send(PointerHandlers.Nearest(pointer.Hit, PointerAction.Wheel), PointerAction.Wheel, pointer);
    }

    private static void Press(in PointerEvent pointer)
    {
        if (Scenes.IsLoading)
        {
            (_pressed, _clickable, _draggable) = (null, null, null);
            return;
        }

        _pressed = PointerHandlers.Nearest(pointer.Hit, PointerAction.AnyPress);
        _clickable = PointerHandlers.Nearest(pointer.Hit, PointerAction.Click);
        _draggable = PointerHandlers.Nearest(pointer.Hit, PointerAction.AnyDrag);
        PointerHandlers.Send(_pressed, PointerAction.Down, pointer);
    }

    private static void Drag(in PointerEvent pointer)
    {
        if (!_isDragging && _draggable != null && Vector2.Distance(pointer.Position, _pressPosition) >= DragThreshold)
            BeginDrag(pointer);
        if (_isDragging)
            PointerHandlers.Send(_draggable, PointerAction.Drag, pointer);
    }

    private static void BeginDrag(in PointerEvent pointer)
    {
        _isDragging = true;
        PointerHandlers.Send(_draggable, PointerAction.BeginDrag, pointer);

        // Scrolling a list by one of its buttons lets go of the button.
        if (_clickable != _draggable)
            _clickable = null;
        if (_pressed != _draggable)
        {
            PointerHandlers.Send(_pressed, PointerAction.Up, pointer);
            _pressed = null;
        }
    }

    private static void Release(in PointerEvent pointer)
    {
        bool isClick = _clickable == PointerHandlers.Nearest(pointer.Hit, PointerAction.Click);
        PointerHandlers.Send(_pressed, PointerAction.Up, pointer);
        if (isClick)
            PointerHandlers.Send(_clickable, PointerAction.Click, pointer);
        if (_isDragging)
            PointerHandlers.Send(_draggable, PointerAction.EndDrag, pointer);
        (_pressed, _clickable, _draggable, _isDragging) = (null, null, null, false);
    }
}
