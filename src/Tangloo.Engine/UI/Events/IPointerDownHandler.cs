namespace Tangloo.Engine.UI;

/// <summary>Hears a press on its node or on a graphic below it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
