namespace Tangloo.Engine.UI;

/// <summary>What the pointer did, in screen pixels with y up. <paramref name="Hit"/> is the topmost node under it.</summary>
public readonly record struct PointerEvent(
    Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default, Node? Hit = null, float Wheel = 0);
