namespace Tangloo.Game.ClawMachine;

/// <summary>A control of the machine touched in the 3D scene, on one of its own colliders or one below it.</summary>
public interface IColliderPointer
{
    void OnPointerPressed();

    /// <summary>Goes to the control that took the press, wherever the pointer is let go.</summary>
    void OnPointerReleased();
}
