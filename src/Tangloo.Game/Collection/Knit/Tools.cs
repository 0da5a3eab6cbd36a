namespace Tangloo.Game.Collection;

/// <summary>Where one element of the interface lies in the space of another's parent.</summary>
public static class Tools
{
    public static Vector2 ToParentLocal(RectNode element, Node target)
    {
        var space = element.Parent as RectNode ?? element;
        return space.ScreenToLocal(target.Position.XY);
    }
}
