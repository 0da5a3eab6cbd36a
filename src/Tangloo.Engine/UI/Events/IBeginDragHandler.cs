namespace Tangloo.Engine.UI;

/// <summary>Hears that a press has moved far enough to be a drag.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
