namespace Tangloo.Engine.UI;

/// <summary>Hears the mouse wheel turn over it.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
