/*
 * Casts a ray from the main camera on a press, finds the control that owns the collider hit, and
 * remembers it so that the release reaches the same control wherever the pointer then is.
 */
namespace Tangloo.Game.ClawMachine;

/// <summary>Hands presses that land on the machine's colliders to the control they belong to, unless the screen took them.</summary>
public sealed class ColliderPointer : Component
{
    private IColliderPointer? _pressed;

    protected override void OnFrame()
    {
        if (Pointer.WasPressed && !PointerEvents.IsOverUI && Camera.Main is { } camera
            && Rays.Cast(camera.ScreenRay(Pointer.Position), out var hit))
        {
            _pressed = ControlOf(hit.Node);
            _pressed?.OnPointerPressed();
        }

        if (Pointer.WasReleased && _pressed != null)
        {
            // Cleared before the call, so the control is already let go of if its handler throws.
            var released = _pressed;
            _pressed = null;
            released.OnPointerReleased();
        }
    }

    private static IColliderPointer? ControlOf(Node? node)
    {
        // Climbs from the collider's node towards the root; a disabled control is passed over and
        // the search goes on above it.
        for (; node != null; node = node.Parent)
        {
            if (node.Get<IColliderPointer>() is { } control && ((Component)control).IsActiveAndEnabled)
                return control;
        }

        return null;
    }
}
