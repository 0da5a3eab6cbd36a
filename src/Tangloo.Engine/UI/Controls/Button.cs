namespace Tangloo.Engine.UI;

/// <summary>Calls its listeners when it, or a graphic below it, is tapped.</summary>
public sealed class Button : Control, IPointerClickHandler
{
    public Signal Clicked { get; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked.Raise();
    }
}
