/*
 * Gives each kind of event its own bit, so one mask can ask for several.
 */
namespace Tangloo.Engine.UI;

/// <summary>The kinds of pointer event.</summary>
[Flags]
internal enum PointerAction
{
    Down = 1,
    Up = 2,
    Click = 4,
    BeginDrag = 8,
    Drag = 16,
    EndDrag = 32,
    Wheel = 64,
    AnyPress = Down | Up | Click,
    AnyDrag = BeginDrag | Drag | EndDrag,
}
